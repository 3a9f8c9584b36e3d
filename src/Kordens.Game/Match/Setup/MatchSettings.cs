namespace Kordens.Game.Match;

/// <summary>The designer's settings for all matches.</summary>
/// <param name="Normal">For every match but the tutorial.</param>
/// <param name="Tutorial">For the tutorial, whose first racer is the player.</param>
/// <param name="BeginX">How far behind the start the first racer stands.</param>
/// <param name="randRandom">About how much further back the line of racers reaches.</param>
/// <param name="BannerSeconds">How long the rank banner stands alone after its entrance.</param>
/// <param name="TimeOutSeconds">How long a player who is not last then waits for the others.</param>
public sealed record MatchSettings(
    GameParamEditor Normal,
    GameParamEditor Tutorial,
    float BeginX = 1,
    float randRandom = 1,
    float BannerSeconds = 1,
    int TimeOutSeconds = 5
)
{
    internal static readonly string AssetPath = DesignFile.AssetPath(nameof(MatchSettings));

    public static MatchSettings Load() => DesignFile.Read<MatchSettings>(AssetPath);
}

/// <summary>How the setup of a kind of match is built.</summary>
public sealed class GameParamEditor
{
    public enumGameMode mode { get; set; }

    /// <summary>Above 0, the number of racers, the player included. Otherwise the bot tables decide.</summary>
    public int NumberPlayer { get; set; } = 1;

    public enumWinRate winRate { get; set; }

    /// <summary>Overrides the bots' level.</summary>
    public int level { get; set; }

    /// <summary>With <see cref="gameTut"/>, sets the profile back to this scripted race, from 1; -1 leaves it alone.</summary>
    public int playTimes { get; set; } = -1;

    /// <summary>Takes the number of racers from the scripted races, whatever the profile says.</summary>
    public bool gameTut { get; set; }

    /// <summary>Hand-made racers, which enter before any generated bot.</summary>
    public List<PlayerDataEditor> ListPlayers { get; init; } = [];

    /// <summary>In the first match, where each bot starts, in the order they are spawned; the player starts at 4.5.</summary>
    public List<float> StartXPosBot { get; init; } = [];
}
