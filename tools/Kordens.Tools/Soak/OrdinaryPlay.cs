namespace Kordens.Tools.Soak;

/// <summary>The sensible half of the player: one input at a time, towards the next race or towards the home screen.</summary>
public sealed class OrdinaryPlay(Headless game, Dice dice, Journal journal)
{
    private const int TicksBetweenSteps = 20;

    /// <summary>The chance of passing over an arena when a higher one can be played.</summary>
    private const float Ambition = 0.7f;

    /// <summary>The chance of opening a chest, when there is one, before going to race.</summary>
    private const float Curiosity = 0.7f;

    /// <summary>Whether the home screen is up, with no match still being cleared away behind it.</summary>
    public static bool IsHome => Whereabouts.Now == Place.Home && GamePlayController.Existing is null;

    public void StepTowardsRace()
    {
        if (TryFollowLesson())
        {
            game.Tick(TicksBetweenSteps);
            return;
        }

        switch (Whereabouts.Now)
        {
            case Place.Home:
                if (!TryOpenChest() && !TryClick("Play"))
                    TryClick("CloseChests");
                break;
            case Place.ArenaChoice:
                ChooseArena();
                break;
            case Place.Result when CanAfford(GameParamManager.Instance.ArenaID):
                TryClick("PlayAgain");
                break;
            case Place.Search:
                break;
            case Place.FirstRun:
                TryClick("Play");
                break;
            case Place.FirstMatch:
                FollowTheLesson();
                break;
            default:
                GoBack();
                break;
        }
        game.Tick(TicksBetweenSteps);
    }

    /// <summary>Does what the hand of the first match asks: a tap, a long press, or the bomb card.</summary>
    private void FollowTheLesson()
    {
        if (!Headless.HandShows)
            return;
        switch (game.Lesson.currentStep)
        {
            case 3:
                journal.Input("tap the race");
                game.TapRace(withKeys: dice.Chance(0.5f));
                break;
            case 4:
                journal.Input("hold the race");
                game.HoldRace(withKeys: dice.Chance(0.5f), seconds: dice.Range(0.1f, 1f));
                break;
            case 7:
                TryClick("Card1");
                break;
        }
    }

    public void StepTowardsHome()
    {
        // A new player's way home is through the first match.
        if (Whereabouts.Now is Place.FirstRun or Place.FirstMatch)
        {
            StepTowardsRace();
            return;
        }
        if (!TryFollowLesson())
            GoBack();
        game.Tick(TicksBetweenSteps);
    }

    /// <summary>While the menu's lesson runs, does as it says: taps the guide's box, or what the hand points at.</summary>
    private bool TryFollowLesson()
    {
        if (GameManagerController.UIMainMenu?.MyTutorialMenuManager is not { Node.IsActive: true } lesson)
            return false;

        if (lesson.DialogControllerTut.TakesTaps)
        {
            journal.Input("tap the guide");
            game.Input.Click(Vector2.Zero);
        }
        else if (lesson.needUpdateEquipCunningCard)
        {
            journal.Input("hurry the guide");
            game.Input.Stroke(Key.Space);
        }
        else if (game.TutorialPoints)
        {
            journal.Input("tap what the hand points at");
            game.Input.Click(lesson.TutorialUIListnerT1.CanvasCenter);
        }
        return true;
    }

    private void GoBack()
    {
        switch (Whereabouts.Now)
        {
            case Place.Boot or Place.Home or Place.FirstRun or Place.FirstMatch:
                break;
            case Place.Race:
                // The racing itself is the autopilot's.
                if (GamePlayController.Existing is { UIGameplayManager.GroupButtonBottom.Node.IsActive: true })
                    TryClick("Proceed");
                break;
            default:
                journal.Input("go back");
                game.Input.Stroke(Key.Escape);
                break;
        }
    }

    private void ChooseArena()
    {
        var open = game.Profile.ListArena.Where(arena => !arena.IsLock && CanAfford(arena.ArenaID)).ToList();
        var shown = open.FindLastIndex(arena => Pointers.FindReachable($"Fee {arena.ArenaID}") is not null);
        if (shown < 0)
            TryClick("Previous");
        else if (shown < open.Count - 1 && dice.Chance(Ambition))
            TryClick("Next");
        else
            TryClick($"Fee {open[shown].ArenaID}");
    }

    /// <summary>Sometimes opens the crown chest or the best chest waiting; the chest screen is then left by Escape.</summary>
    private bool TryOpenChest()
    {
        if (!dice.Chance(Curiosity))
            return false;
        if (game.Profile.CurCrowCollect >= CrownChestBar.CrownsPerChest)
            return TryClick("CrownChest");
        return game.Profile.ListChest.Count > 0 && TryClick("Chests");
    }

    private bool CanAfford(string arenaID) => game.Profile.CritData.Coin >= DesignContainer.GetArea(arenaID)!.Fee;

    private bool TryClick(string name) => TryClick(game, journal, name);

    /// <summary>Clicks the button of that name if the player can reach it.</summary>
    internal static bool TryClick(Headless game, Journal journal, string name)
    {
        if (Pointers.FindReachable(name) is not { } button)
            return false;

        journal.Input($"choose {name}");
        game.Input.Click(button.Frame.CanvasCenter);
        return true;
    }
}
