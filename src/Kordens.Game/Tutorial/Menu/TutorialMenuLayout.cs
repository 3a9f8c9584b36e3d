namespace Kordens.Game.Tutorial;

/// <summary>
/// The menu tutorial's layers over the menu, back to front: the darkening, the raised controls (drawn in an order of
/// their own), the catcher over them, the guide's box with its captions, the hurry layer of the second step, the hand,
/// and the blocker of the moments between steps. Where a layer takes no taps, the pointer passes through it.
/// </summary>
public static class TutorialMenuLayout
{
    /// <summary>The captions of the menu tutorial, by number; 13 belongs to no step.</summary>
    public static readonly IReadOnlyList<int> Captions = [7, 8, 9, 10, 11, 12, 14, 15, 16, 17];

    /// <summary>One dialogue configuration for each opening of the box, and the one that the Play step takes.</summary>
    public const int DialogueCount = 10;

    private const int DarkOrder = TutorialMenuManager.RaisedOrder - 50;
    private const int CatcherOrder = TutorialMenuManager.RaisedOrder + 1;
    private const int DialogOrder = TutorialMenuManager.RaisedOrder + 20;
    private const int QuickenOrder = TutorialMenuManager.RaisedOrder + 25;
    private const int HandOrder = TutorialMenuManager.RaisedOrder + 30;
    private const int BlockOrder = TutorialMenuManager.RaisedOrder + 40;

    /// <summary>How far up the box stands: between the deck strip and the collection's first row.</summary>
    private const float BoxY = 430;

    /// <summary>Where it stands while a card goes into the deck: a little lower, so that the guide leaves the card free.</summary>
    private const float RaisedBoxY = 330;

    private const float HandScale = 1.2f;

    /// <summary>
    /// Where the fingertip lies from the hand's place. The hand stands off its control by a fixed offset, upright, or
    /// turned for a tab; from here the finger then touches just below and right of the control's middle, or, turned,
    /// just above and right of a tab's.
    /// </summary>
    private static readonly Vector2 FingerFromHand = new(-99, 251);

    /// <summary>The director, asleep until the menu switches it on.</summary>
    public static TutorialMenuManager Build()
    {
        var configs = Dialogues();
        var box = TutorialDialogLayout.Build(configs[0], DialogOrder, CaptionRigs());

        foreach (var caption in box.TextSkeletonAnims)
            caption.Node.Get<PoppingCaption>()?.Bubble = box.UiElement;

        // The tutorial's own darkening lies behind; the box's would dim the raised control too.
        box.overlay.Get<Picture>()!.Alpha = 0;
        var holder = box.Node.Frame.Stretched().At(0, BoxY);

        var dark = Screens.Root("TutorialDark", DarkOrder, Picture.Solid(Palette.Ink.WithAlpha(0.78f)).FillingWindow());
        var catcher = new Node("TutorialTapCatcher").With(new HitArea()).Frame;
        catcher.IgnoresLayout = true;
        catcher.Node.Add(new TutorialUIListener());
        catcher.Node.Add(new Canvas { SortingOrder = CatcherOrder });

        var quicken = Screens.Root("TutorialQuicken", QuickenOrder, Clear().FillingWindow());
        var quickenButton = quicken.Add(new Button());

        var rig = Rig.Create(TutorialDialogLayout.HandRig);
        rig.Node.LocalScale = new Vector2(HandScale);
        rig.Node.LocalPosition = FingerFromHand;
        var hand = new Node("Hand");
        rig.Node.SetParent(hand, keepWorld: false);
        var handGroup = hand.Add(new Group());
        var handLayer = Screens.Root("TutorialHand", HandOrder, hand);
        handLayer.Get<Canvas>()!.TakesHits = false;

        var block = Screens.Root("TutorialBlock", BlockOrder, Clear().FillingWindow());
        var location1 = Layouts.Holder("DialogLocation1").Stretched().At(0, BoxY);
        var location2 = Layouts.Holder("DialogLocation2").Stretched().At(0, RaisedBoxY);

        var root = Layouts
            .Layer("MenuTutorial", dark, holder, quicken, handLayer, block, location1, location2, catcher)
            .Node.Inactive();
        root.Add(new Group());
        dark.SetActive(false);
        quicken.SetActive(false);
        block.SetActive(false);
        catcher.Node.SetActive(false);

        var director = root.Add(
            new TutorialMenuManager
            {
                BlackOverlay = dark,
                BlockTouchOverlay = block,
                QuickenOverlay = quicken,
                Hand = hand,
                HandAnim = rig,
                HandAnimCanvasGroup = handGroup,
                DialogControllerTut = box,
                DialogHolder = holder,
                DialogLocation1 = location1,
                DialogLocation2 = location2,
                TutorialUIListnerT1 = catcher,
                listDialogConfigs = configs,
            }
        );
        quickenButton.Clicked += director.Quicken;
        return director;
    }

    /// <summary>A layer that shows nothing and takes every tap.</summary>
    private static Picture Clear() => Picture.Solid(Color.White.WithAlpha(0));

    private static List<DialogConfig> Dialogues() =>
        [
            .. Enumerable
                .Range(1, DialogueCount)
                .Select(number => new DialogConfig
                {
                    dialogs = [TutorialDialogLayout.GuideSays($"TUT_MENU_DIALOG_{number}")],
                }),
        ];

    /// <summary>The box's caption slots in its order (1 to 5, 5.1, 6 to 17); those of the first match stay empty here.</summary>
    private static List<Rig> CaptionRigs()
    {
        var rigs = new List<Rig>();
        for (var slot = 0; slot < 18; slot++)
        {
            var number = slot;
            rigs.Add(Captions.Contains(number) ? Caption(number) : Unused(number));
        }
        return rigs;
    }

    private static Rig Caption(int number) =>
        TutorialCaptions.Build(CaptionLook.InBubble, $"Caption{number}", $"TUT_CAPTION_{number}");

    private static Rig Unused(int slot)
    {
        var rig = new Node($"CaptionSlot{slot}").Add(new Rig(Skeleton.Get(CaptionLook.InBubble.RigId)) { Alpha = 0 });
        rig.Node.SetActive(false);
        return rig;
    }
}
