/*
 * Drives a tutorial mask over a row of buttons: where a tap goes, when the step advances and how
 * gesture steps chain. The static Mask builds the screen and is also used by the stage tests. The
 * tests call Begin, then either click the highlight or report a finished step through OnNextStep.
 * Clicks that get through to a button land in _clicked, and _stageSteps counts the masks'
 * announcements that they are done.
 */
namespace Kordens.Game.Tests.Tutorial;

public sealed class TutorialMaskTests : IDisposable
{
    private readonly Headless _game = Headless.Bare();
    private readonly List<string> _clicked = [];
    private int _stageSteps;

    public TutorialMaskTests() => AddListener(null, TutorialStage.EVENT_TUTORIALSTAGE_NEXTSTEP, () => _stageSteps++);

    public void Dispose() => _game.Dispose();

    /// <summary>A screen of buttons in a row, and over it a mask that points at each in turn.</summary>
    internal static TutorialMask Mask(
        Headless game,
        List<string> clicked,
        TutorialMaskConfig? config,
        int targets,
        bool waitsForReport = true
    )
    {
        var buttons = new List<Node>();
        for (var i = 0; i < targets; i++)
        {
            var name = $"Target{i}";
            var button = Buttons.Primary(name, new(200, 120));
            button.Clicked += () => clicked.Add(name);
            // Centres lie 300 apart, at -300, 0, 300 and 600 for four targets. Buttons 200 wide
            // thus leave gaps of 100 and never overlap.
            buttons.Add(button.At(-300 + 300 * i, 0).Node);
        }

        Picture Piece(string name, float size) =>
            Picture.Solid(Color.White.WithAlpha(0.2f)).Sized(size, size).Named(name);
        var mask = new TutorialMask
        {
            tutorialMaskConfig = config,
            overlay = Picture.Solid(Color.Black.WithAlpha(0.5f)).Named("Overlay"),
            maskCircle = Piece("Circle", 220),
            maskCircleClick = Piece("CircleClick", 220),
            maskCircle2 = Piece("Circle2", 220),
            maskCircleClick2 = Piece("CircleClick2", 220),
            pointingFinger = Piece("Finger", 80),
            targetClicks = buttons,
            needDispatchEvent = waitsForReport,
        };
        mask.overlay.FillingWindow();
        // The second circle and the finger are drawn above the first click circle, so they must
        // let the pointer through or they could take the tap meant for it. The click circles and
        // the overlay keep catching it.
        foreach (var piece in new[] { mask.maskCircle, mask.maskCircle2, mask.pointingFinger })
            piece.CatchesPointer = false;
        var layer = Layouts.Layer(
            "Mask",
            mask.overlay,
            mask.maskCircle,
            mask.maskCircleClick,
            mask.maskCircle2,
            mask.maskCircleClick2,
            mask.pointingFinger
        );
        layer.Node.Add(mask);
        // The layer comes last so that it lies over the buttons. A tap can then reach a button
        // only by way of the mask.
        Stage.Keep(Screens.Root("Screen", 10, [.. buttons.Select(node => node.Frame), layer]));
        game.Tick(2);
        return mask;
    }

    private TutorialMask Mask(TutorialMaskConfig? config, int targets, bool waitsForReport = true) =>
        Mask(_game, _clicked, config, targets, waitsForReport);

    private static TutorialMaskConfig Steps(params StepAnimation[] kinds) =>
        new() { stepConfigs = [.. kinds.Select(kind => new TutorialMaskConfig.StepConfig { stepAnimation = kind })] };

    [Fact]
    public void A_short_configuration_is_lengthened_with_tap_steps_that_stay_in_it()
    {
        var config = Steps(StepAnimation.Drag);
        config.stepConfigs[0].size = 0;
        // Turns the size of 0 into 1, and the jump speed, which the test has not set, reads 200.
        config.OnValidate();
        Assert.Equal((200f, 1f), (config.stepConfigs[0].jumpSpeed, config.stepConfigs[0].size));

        var mask = Mask(config, targets: 3);
        mask.Begin();
        // One step for three targets: Begin adds two to the very list that was passed in, so a
        // configuration shared between masks would keep them.
        Assert.Equal(3, config.stepConfigs.Count);
        Assert.All(config.stepConfigs.Skip(1), step => Assert.Equal(StepAnimation.Tap, step.stepAnimation));
        Assert.False(mask.IsFinish());
    }

    [Fact]
    public void A_tap_on_the_highlight_reaches_the_target_and_a_tap_beside_it_does_nothing()
    {
        var mask = Mask(null, targets: 2);
        mask.Begin();
        _game.Tick(2);

        // Away from the highlight the tap ends at the mask, which logs it and passes nothing on.
        _game.ClickAt(new(0, 600));
        Assert.Contains("NOT MASK", _game.Log.Lines(LogLevel.Info));
        Assert.Empty(_clicked);

        _game.ClickAt(mask.maskCircleClick.Node.Frame.CanvasCenter);
        Assert.Equal(["Target0"], _clicked);
        // The button has been clicked, but this mask waits for a report, so the step stays until
        // OnNextStep names the target.
        Assert.Equal(0, mask.currentStep);

        mask.OnNextStep(mask.targetClicks![0]);
        Assert.Equal(1, mask.currentStep);
        // The highlight takes time to travel, so its place is compared only after a second.
        _game.Run(1);
        Assert.Equal(mask.targetClicks[1].Frame.CanvasCenter, mask.maskCircleClick.Node.Frame.CanvasCenter);

        _game.ClickAt(mask.maskCircleClick.Node.Frame.CanvasCenter);
        Assert.Equal(["Target0", "Target1"], _clicked);
        // No report follows the last tap. The mask still closes within this time, announces it
        // once and hides its overlay.
        _game.Run(10.2);
        Assert.Equal(1, _stageSteps);
        Assert.False(mask.overlay.Node.IsActiveSelf);
    }

    [Fact]
    public void Without_waiting_for_a_report_the_mask_moves_on_at_the_tap()
    {
        var mask = Mask(null, targets: 2, waitsForReport: false);
        mask.Begin();
        _game.Tick(2);
        _game.ClickAt(mask.maskCircleClick.Node.Frame.CanvasCenter);
        Assert.Equal(1, mask.currentStep);
    }

    /// <summary>
    /// The drop kind is that of step 1. A Tap there is covered by the drag itself, so the step goes
    /// from 0 to 2. A Move or Drag is a gesture of its own and is stopped at, giving 1.
    /// </summary>
    [Theory]
    [InlineData(StepAnimation.Tap, 2)]
    [InlineData(StepAnimation.Move, 1)]
    [InlineData(StepAnimation.Drag, 1)]
    public void A_drag_step_skips_its_drop_target_unless_that_one_is_a_gesture(StepAnimation dropKind, int expected)
    {
        var mask = Mask(Steps(StepAnimation.Drag, dropKind, StepAnimation.Tap, StepAnimation.Tap), targets: 4);
        mask.Begin();
        _game.Tick(2);
        Assert.True(mask.isDrag);

        // A drag is reported with the target it was dropped on, index 1, and not with the one it
        // started from.
        mask.OnNextStep(mask.targetClicks![1]);
        Assert.Equal(expected, mask.currentStep);
    }

    [Fact]
    public void A_move_that_follows_a_drag_starts_by_itself()
    {
        var mask = Mask(
            Steps(StepAnimation.Drag, StepAnimation.Drag, StepAnimation.Move, StepAnimation.Tap),
            targets: 4
        );
        mask.Begin();
        _game.Tick(2);
        mask.OnNextStep(mask.targetClicks![1]);
        Assert.Equal(1, mask.currentStep);
        mask.OnNextStep(mask.targetClicks[2]);
        Assert.Equal(2, mask.currentStep);
        // Nobody reports the move: it plays and ends by itself, which takes the mask from step 2
        // to step 3.
        _game.Run(8);
        Assert.Equal(3, mask.currentStep);
    }
}
