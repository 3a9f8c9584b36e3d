namespace Kordens.Tools.Driver;

/// <summary>A race for <see cref="Headless.Race(RaceOptions, HeadlessOptions?)"/>, run on a throw-away profile.</summary>
public sealed record RaceOptions
{
    /// <summary>Also the highest arena that the profile has opened.</summary>
    public string Arena { get; init; } = DesignContainer.FirstArenaID;

    /// <summary>Null lets the game choose, as it does when the player picks the arena.</summary>
    public int? Map { get; init; } = 2;

    /// <summary>The text of a map that replaces that one.</summary>
    public string? MapText { get; init; }

    /// <summary>How many race, the player included; 0 leaves it to the bot tables.</summary>
    public int Racers { get; init; }

    /// <summary>The player's first cards. The starting deck fills the other slots.</summary>
    public IReadOnlyList<enumCardType> Deck { get; init; } = [];

    public int CardLevel { get; init; } = 1;

    /// <summary>Which of a new player's scripted races this is, from 1; null for a player who is past them.</summary>
    public int? Scripted { get; init; }

    /// <summary>Makes the bots run on without ever jumping or playing a card.</summary>
    public bool PausesBots { get; init; }

    /// <summary>Last changes to the profile, before the match is prepared.</summary>
    public Action<UserData>? AdjustProfile { get; init; }

    /// <summary>Begins the match's set-up without the search screen and its fee. No tick is run.</summary>
    public void Enter()
    {
        var (matches, profile) = (GameParamManager.Instance, SaveManager.Instance.MainData);
        matches._gameParamEditor.NumberPlayer = Racers;
        var chosen = ArenaMapsController.Instance.SetPlayWithArena(Arena, profile.GameTut, profile.PlayTimes);
        matches.InputDateOffline(Arena, Map ?? chosen, profile);
        MatchScene.Enter();
    }
}
