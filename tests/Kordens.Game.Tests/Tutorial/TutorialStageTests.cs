/*
 * Checks how stages, their masks and the stored stage number work together. The constructor puts a
 * TutorialManager on the stage. Each test then calls its Preload, after setting the stored number
 * where it needs one, and before it builds stages with StageOf. Ending a stage's last mask ends
 * the stage, which raises the stored number and starts the next stage, and _events records the
 * order.
 */
namespace Kordens.Game.Tests.Tutorial;

public sealed class TutorialStageTests : IDisposable
{
    private readonly Headless _game = Headless.Bare();
    private readonly TutorialManager _service = new();
    private readonly List<string> _events = [];

    public TutorialStageTests()
    {
        Stage.Keep(new Node("Tutorials").With(_service));
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    private TutorialStage StageOf(string name, int steps = 1)
    {
        List<TutorialMask?> masks = [];
        for (var i = 0; i < steps; i++)
        {
            // Each mask gets a click list of its own that nobody reads, since these tests end
            // masks directly.
            var mask = TutorialMaskTests.Mask(_game, [], null, targets: 1, waitsForReport: false);
            masks.Add(mask);
        }

        var stage = new TutorialStage
        {
            stepTutorialMasks = masks,
            OnStageEnter = [() => _events.Add(name + " enter")],
            OnStageEnd = [() => _events.Add(name + " end")],
        };
        Stage.Keep(new Node(name).With(stage));
        _game.Tick();
        return stage;
    }

    /// <summary>
    /// All digits are joined before they are read as a number: Tutorial_0_3 gives 03, thus 3, and
    /// St1age2 gives 12.
    /// </summary>
    [Theory]
    [InlineData("Stage3", 3)]
    [InlineData("Tutorial_0_3", 3)]
    [InlineData("St1age2", 12)]
    public void A_stage_is_numbered_by_the_digits_of_its_name(string name, int number) =>
        Assert.Equal(number, TutorialStage.NumberOf(name));

    [Fact]
    public void Stages_before_the_stored_one_stay_done_and_the_next_begins_when_the_stored_one_ends()
    {
        // Must come before Preload, so that the manager finds stage 2 stored when it loads.
        Preferences.Set(TutorialManager.CurrentStageNumberKey, 2);
        _service.Preload();
        var first = StageOf("Stage1");
        var second = StageOf("Stage2", steps: 2);
        var third = StageOf("Stage3");

        first.Begin();
        DispatchAll(TutorialManager.EVENT_TUTORIALMANGER_NEXTSTAGEREADY, 1);
        // Neither Begin nor the ready event starts a stage below the stored number, so its step
        // stays at -1.
        Assert.Equal(-1, first.currentStep);
        Assert.True(first.checkStageCompleted());

        DispatchAll(TutorialManager.EVENT_TUTORIALMANGER_NEXTSTAGEREADY, 2);
        Assert.Equal(0, second.currentStep);
        second.stepTutorialMasks[0]!.End();
        Assert.Equal(1, second.currentStep);
        Assert.Equal(-1, third.currentStep);

        // Ending the last mask sets off the whole chain at once, with no tick between: stage 2
        // ends, 3 is stored and stage 3 enters.
        second.stepTutorialMasks[1]!.End();
        Assert.Equal(["Stage2 enter", "Stage2 end", "Stage3 enter"], _events);
        Assert.Equal(3, TutorialManager.StoredStage);
        Assert.Equal(0, third.currentStep);
    }

    [Fact]
    public void Ending_a_stage_that_is_not_the_stored_one_is_only_logged()
    {
        Preferences.Set(TutorialManager.CurrentStageNumberKey, 1);
        _service.Preload();
        var second = StageOf("Stage2");
        second.End();
        // The stored number is 1 and the stage's is 2, so End leaves the stored one as it was.
        Assert.Contains("Invalid stage.\nCurrentStage: 1- Stage Number: 2", _game.Log.Lines(LogLevel.Info));
        Assert.Equal(1, TutorialManager.StoredStage);
    }

    [Fact]
    public void A_step_with_a_dialogue_shows_its_mask_once_the_dialogue_is_done()
    {
        _service.Preload();
        var stage = StageOf("Stage0", steps: 2);
        var box = DialogControllerTests.Build(_game, null);
        // Dialogues match masks by index, and null means a step without one. The name Stage0b
        // still gives number 0.
        var withDialogue = new TutorialStage { stepTutorialMasks = stage.stepTutorialMasks, stepDialogs = [box, null] };
        Stage.Keep(new Node("Stage0b").With(withDialogue));
        _game.Tick();

        withDialogue.Begin();
        var mask = withDialogue.stepTutorialMasks[0]!;
        _game.Tick(2);
        Assert.False(mask.hasBeginTutorial);
        // Three touches are not enough for this dialogue; the fourth finishes it and starts the
        // mask in the same call.
        for (var tap = 0; tap < 3; tap++)
            box.OnPanelTouch();
        Assert.False(mask.hasBeginTutorial);
        box.OnPanelTouch();
        Assert.True(mask.hasBeginTutorial);
        Assert.False(box.allowTouch);
    }
}
