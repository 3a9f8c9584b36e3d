namespace Kordens.Game.Tutorial;

/// <summary>
/// What the first match brings into the pool scene: its runner, with the lesson's camera, roster and interface, and
/// the lesson itself, with its dialogue box, captions, hand and overlays.
/// </summary>
public static class TutorialContainer
{
    /// <summary>Where the hand asks for a jump: a little right of the screen's middle, over the race.</summary>
    private static readonly Vector2 HandOnRace = new(140, -120);

    /// <summary>Large enough to darken any window round the card that it lies behind.</summary>
    private const float ShadeSize = 8000;

    private const float ShadeAlpha = 0.6f;

    public static Node Build()
    {
        var camera = TutorialCameraFollow.Build();
        var hud = HudLayout.Build();
        var healthBars = OverlayLayout.Build(camera.gameCamera, hud._uiRuningProcess.killIcon.Node);
        var interfaceCamera = new Camera { DrawsWorld = false };
        var settings = GameParamManager.Instance.Settings.Tutorial;
        var rosterNode = new Node("TutorialRoster");
        var roster = rosterNode.Add(new TutorialMultiplayerManager { StartXPosBot = settings.StartXPosBot });

        var box = TutorialDialogLayout.Build(FirstMatchDialog(), CanvasOrders.Hud + 2, TutorialCaptions.FirstMatch());
        KeepOnlyTheGuide(box);

        var hand = Rig.Create(TutorialDialogLayout.HandRig);
        hand.Node.Position = HandOnRace;
        hand.Node.SetActive(false);
        // The lesson's overlays let the pointer through to the race and the card bar.
        var white = Picture.Solid(Color.White).Named("WhiteFlash");
        white.CatchesPointer = false;
        white.Node.Add(new Group());
        white.Node.SetActive(false);
        var quicken = new Node("Quicken").Add(new HitArea()).FillingWindow();
        var quickenButton = quicken.Node.Add(new Button());
        quicken.Node.SetActive(false);
        var lessonLayer = Screens.Root("TutorialLayer", CanvasOrders.Hud + 1, white.FillingWindow(), quicken, hand);

        var shade = Picture.Solid(Palette.Ink.WithAlpha(ShadeAlpha)).Named("CardShade").Sized(ShadeSize, ShadeSize);
        shade.CatchesPointer = false;
        shade.Node.Add(new Group { Alpha = 0 });
        shade.Node.SetActive(false);
        lessonLayer.AddChild(shade.Node);

        var lesson = new Node("TutorialInstance").Add(
            new TutorialInstance
            {
                _tutorialCameraFollow = camera,
                DialogControllerTut = box,
                HandAnim = hand,
                BlackOverlay = shade.Node,
                WhiteOverlay = white.Node,
                QuickenOverlay = quicken.Node,
                TutorialCanvasGroup = lessonLayer.Group,
                HandOnRace = HandOnRace,
            }
        );
        quickenButton.Clicked += lesson.Quicken;

        var container = new Node(
            "TutorialContainer",
            Node.Holding(new TutorialManagerForDesign()),
            rosterNode,
            camera.Node,
            Node.Holding(interfaceCamera),
            Node.Holding(new EffectInGameManager()),
            healthBars.Node,
            hud.Node,
            lessonLayer,
            box.Node,
            lesson.Node
        );
        MatchScene.DrawInterfaceWith(container, interfaceCamera);

        return container.With(
            new TutorialGameplayController
            {
                _tutorialCameraFollow = camera,
                _tutorialMultiPlayerManager = roster,
                _uiGamePlayManager = hud,
            }
        );
    }

    /// <summary>One entry a caption: the box moves on with the lesson, though its own lines stay hidden.</summary>
    private static DialogConfig FirstMatchDialog() =>
        new() { dialogs = [.. TutorialCaptions.FirstMatchTexts.Select(TutorialDialogLayout.GuideSays)] };

    /// <summary>In the race the guide stands alone: no dimming and no bubble, so the race stays in view.</summary>
    private static void KeepOnlyTheGuide(DialogController box)
    {
        box.overlay.SetActive(false);
        box.Bg_Dialog.SetActive(false);
        box.Bg_Dialog2.SetActive(false);
    }
}
