namespace Kordens.Tools.Driver;

// The first match, played as a new player plays it.
public sealed partial class Headless
{
    /// <summary>Long enough to hold a jump over the lesson's pit.</summary>
    private const double HighJumpSeconds = 0.8;

    public TutorialInstance Lesson => TutorialInstance.Instance!;

    /// <summary>Whether the hand asks for something now.</summary>
    public static bool HandShows => TutorialInstance.Instance?.HandAnim.Node.IsActive == true;

    /// <summary>A new player's game, in the first match as soon as it can be played.</summary>
    public static Headless FirstMatch(HeadlessOptions? options = null, GameServices? services = null) =>
        FirstRun(options, services).Click("Play").RunUntilFirstMatchRuns();

    public Headless RunUntilFirstMatchRuns() =>
        RunUntil(() => TutorialGameplayController.Instance is { _isPlayGame: true, _isAvailable: true });

    /// <summary>Runs until the lesson reaches a step, or beyond it.</summary>
    public Headless RunUntilStep(int step, double mostSeconds = 60) =>
        RunUntil(() => TutorialInstance.Instance is { } lesson && lesson.currentStep >= step, mostSeconds);

    /// <summary>Does what the hand asks, at each lesson, and runs on to the menu.</summary>
    public Headless PlayFirstMatch(bool withKeys = false) => PlayFirstMatchUntil(int.MaxValue, withKeys);

    /// <summary>Does what the hand asks until the lesson has reached a step; past step 10, until the menu.</summary>
    public Headless PlayFirstMatchUntil(int step, bool withKeys = false)
    {
        bool Reached() => TutorialInstance.Instance is not { } lesson || lesson.currentStep >= step;

        foreach (var lesson in (int[])[3, 4, 7])
        {
            RunUntil(() => Reached() || (HandShows && Lesson.currentStep == lesson));
            if (Reached())
                return this;
            if (lesson == 3)
                TapRace(withKeys);
            else if (lesson == 4)
                HoldRace(withKeys, HighJumpSeconds);
            else
                PlayTheCard(withKeys);
        }
        return step > LastStep ? RunUntilMenuAfterFirstMatch() : RunUntil(Reached);
    }

    private const int LastStep = 10;

    private Headless PlayTheCard(bool withKeys) =>
        withKeys
            ? Press(Key.Digit1)
            : Click(TutorialGameplayController.Instance!._uiGamePlayManager._uiSelectTrapEnergy._listDeploys[0]);

    public Headless RunUntilMenuAfterFirstMatch(double mostSeconds = 60) =>
        RunUntil(
            () =>
                TutorialGameplayController.Instance is null
                && IsLoaded
                && GameManagerController.UIMainMenu is { } menu
                && !menu.IsFading,
            mostSeconds
        );

    /// <summary>A short touch of the race, by a click or by Space.</summary>
    public Headless TapRace(bool withKeys)
    {
        if (withKeys)
            return Tap();
        return ClickAt(RaceSpot);
    }

    /// <summary>A touch of the race held for a while, by the mouse button or by Space.</summary>
    public Headless HoldRace(bool withKeys, double seconds)
    {
        if (withKeys)
        {
            Hold(true).Run(seconds);
            return Hold(false);
        }
        Input.Press(RaceSpot);
        Run(seconds);
        Input.Release(RaceSpot);
        return Tick();
    }

    /// <summary>A point of the race that no part of the interface covers.</summary>
    private static Vector2 RaceSpot => new(0, 150);
}
