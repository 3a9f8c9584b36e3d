namespace Kordens.Game.Tutorial;

/// <summary>
/// The tutorials' dialogue box: the guide at the lower left, a speech bubble beside it, and a dimming layer behind.
/// Tapping the bubble or the layer moves the dialogue on; with its touch off the pointer passes through it all.
/// </summary>
public static class TutorialDialogLayout
{
    public const string GuideRig = "tutorial/guide";
    public const string GuideIdle = "idle";
    public const string GuideTouch = "touch";
    public const string GuideHold = "hold";

    /// <summary>The hand that points for the guide, in both tutorials.</summary>
    public const string HandRig = "tutorial/hand";

    public const string GuideName = "TUT_GUIDE_NAME";

    private const float BubbleWidth = 700;
    private const float BubbleHeight = 300;

    /// <summary>A line of the guide's, by the key of its text.</summary>
    public static Dialog GuideSays(string textKey) =>
        new() { _title = Localisation.Get(GuideName), _dialogCodeName = textKey };

    /// <param name="captions">The animated captions that the box holds for its director, in the box's caption order.</param>
    public static DialogController Build(DialogConfig? config, int order, IReadOnlyList<Rig> captions)
    {
        var overlay = Picture.Solid(Palette.Ink.WithAlpha(0.55f)).Named("Overlay");
        var overlayButton = overlay.Node.Add(new Button());

        var guide = Rig.Create(GuideRig).At(-350, 60).Scaled(2f);
        guide.Play(GuideIdle, loop: true);

        var title = Labels.Heading("", 40);
        var message = Labels.Body("", 44).Wrapped(BubbleWidth - 90, BubbleHeight - 110);
        var richText = new Node("RichText");
        var bubble = Panels.Bubble(BubbleWidth, BubbleHeight, tailX: -260).Named("Bubble");
        var plainBubble = Panels.Cream(BubbleWidth, BubbleHeight).Named("Bubble2").Inactive();
        var messagePanel = Layouts
            .Holder("Message", Panels.Heading(title, 320).Anchored(Anchor.Top, y: 18), message.At(0, -24), richText)
            .Sized(BubbleWidth, BubbleHeight);
        messagePanel.Node.Add(new Group());
        var speech = Layouts
            .Holder("Speech", bubble, plainBubble, messagePanel)
            .Sized(BubbleWidth, BubbleHeight)
            .At(150, 380);
        speech.Node.Add(new HitArea());
        var panelButton = speech.Node.Add(new Button());

        var box = Layouts.Holder("Box", guide, speech).Pinned(Anchor.Bottom).Sized(Screens.ColumnWidth, 700);
        var shown = Layouts.Layer("Dialog", overlay.FillingWindow(), box);
        var panel = shown.Node.Add(new AnimatedPanel { HiddenScale = 1, HideSeconds = 0.25f });

        var captionHolder = Layouts.Layer("Captions");
        foreach (var caption in captions)
            caption.Node.SetParent(captionHolder.Node, keepWorld: false);

        var root = Screens.Root("TutorialDialog", order, shown, captionHolder);
        var controller = root.Add(
            new DialogController
            {
                dialogConfig = config,
                title = title,
                tempFixText = message,
                text = richText,
                UiElement = panel,
                PanelCanvasGroup = messagePanel.Node.Group,
                BlockTouch = root.Group,
                overlay = overlay.Node,
                Bg_Dialog = bubble.Node,
                Bg_Dialog2 = plainBubble.Node,
                skeletonAnim = guide,
                TextSkeletonHolder = captionHolder.Node,
                TextSkeletonAnims = captions,
            }
        );
        panelButton.Clicked += controller.OnPanelTouch;
        overlayButton.Clicked += controller.OnOverlayTouch;
        return controller;
    }
}
