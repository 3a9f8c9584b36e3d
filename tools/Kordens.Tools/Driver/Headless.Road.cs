using Kordens.Tools.Racing;

namespace Kordens.Tools.Driver;

// The road of a match, by the buttons that a player presses: home, arena, search, race, result, and home or again.
public sealed partial class Headless
{
    private const double LongestRaceSeconds = 300;

    public UIFindMatchResult MatchScreen => Menu.GetUIFindMatchResult()!;

    /// <summary>From home: presses Play, and the fee of the arena that comes up.</summary>
    /// <param name="racers">How many race from now on, the player included; 0 leaves it to the bot tables.</param>
    public Headless StartSearch(int racers = 0)
    {
        GameParamManager.Instance._gameParamEditor.NumberPlayer = racers;
        Click("Play").RunUntil(() => Menu.GetUIChoseArea() is { _isActive: true });
        return Click($"Fee {Profile.ListArena[Profile.IndexArenaPlaying].ArenaID}");
    }

    /// <summary>From a search: lets the autopilot run the race, and presses Proceed.</summary>
    public Headless RaceToResult()
    {
        var pilot = Autopilot.Engage(Input);
        RunUntilGo().RunUntil(() => Hud.GroupButtonBottom.Node.IsActive, LongestRaceSeconds);
        pilot.Node.Destroy();
        return Click("Proceed").RunUntil(() => MatchScreen.typeSearching == TypeSearching.Result);
    }

    /// <summary>From home: books a match and opens its result, without the fee or the race.</summary>
    public Headless SkipToResult(int place, int racers = 4, int killCoins = 0, bool isKicked = false)
    {
        BookResult(place, racers, killCoins);
        Menu.Initialize(GameManagerController.Instance.MainGUICamera, fromSearching: true, isKicked);
        return this;
    }

    /// <summary>From home: books a match as if the player had finished in that place, and opens nothing.</summary>
    public Headless BookResult(int place, int racers = 4, int killCoins = 0)
    {
        StartSearch(racers).Run(1);

        var matches = GameParamManager.Instance;
        foreach (var (index, player) in matches.ListPlayers.Index())
            player.Ranking =
                index == 0 ? place
                : index < place ? index
                : index + 1;
        GameManagerController.Instance._coinBonusKill = killCoins;
        matches.SetRewardEnd();
        return this;
    }

    /// <summary>Runs until a result has shown its last reward, and no pop-up covers Play Again.</summary>
    public Headless RunThroughRewards() =>
        RunUntil(() => MatchScreen.Rewards._rectPlay.Node is { IsActive: true } play && Pointers.CanReach(play))
            .Run(0.5);
}
