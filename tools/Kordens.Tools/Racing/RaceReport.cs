using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Tools.Racing;

/// <summary>How one race went, with the autopilot as the player. The times are null when nobody came home.</summary>
/// <param name="Errors">Logged exceptions.</param>
/// <param name="Hash">Of the racers' states over all ticks.</param>
public sealed record RaceReport(
    string Arena,
    int Map,
    long Seed,
    int Racers,
    int Finished,
    double? WinnerSeconds,
    double? LastSeconds,
    int Deaths,
    int CardsPlayed,
    int Errors,
    string Hash
)
{
    private const double MostSeconds = 300;
    private const double ContestSpread = 1.5;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>-1 if the player never came home.</summary>
    [JsonIgnore]
    public int PlayerPlace { get; init; }

    /// <summary>Everybody came home, the last within one and a half times the winner's time.</summary>
    [JsonIgnore]
    public bool IsContest => Finished == Racers && LastSeconds <= WinnerSeconds * ContestSpread;

    /// <summary>The first logged exception, and where each racer that never came home was left.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Faults { get; init; } = [];

    /// <summary>Where each racer was at the end, by user id.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, Vector2> Ends { get; init; } = new Dictionary<string, Vector2>();

    /// <summary>Runs a race until every racer is home or five minutes have passed.</summary>
    /// <param name="race">What to run.</param>
    /// <param name="options">The machine, with the seed.</param>
    /// <param name="eachSecond">Called at GO and after each second of the race, with the seconds so far.</param>
    /// <param name="recording">Records the race from GO, and receives the recording at the end.</param>
    public static RaceReport Run(
        RaceOptions race,
        HeadlessOptions options,
        Action<int>? eachSecond = null,
        Action<byte[]>? recording = null
    )
    {
        using var game = Headless.Race(race, options with { ToleratesExceptions = true });
        Autopilot.Engage(game.Input);
        if (recording is not null)
            game.Runner.Timeline.StartTimeLine(isRecode: true, isReplay: false);
        var watcher = RaceWatcher.Begin();
        for (var second = 0; second < MostSeconds && !watcher.IsEverybodyHome; second++)
        {
            eachSecond?.Invoke(second);
            game.TryRunUntil(() => watcher.IsEverybodyHome, 1 - GameTime.TickSeconds / 2);
        }

        var report = Of(game, watcher, options.Seed);
        if (recording is not null)
        {
            game.Runner.Timeline.SaveTimeline();
            recording(game.Storage.Read(MultiplayerTimeline.FileName)!);
        }

        // What is thrown while the game is taken down counts too.
        game.Runtime.Dispose();
        var exceptions = game.Log.Exceptions;
        return report with { Errors = exceptions.Count, Faults = [.. exceptions.Take(1), .. report.Faults] };
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    internal static RaceReport Of(Headless game, RaceWatcher watcher, long seed)
    {
        var (setup, arrivals) = (game.Runner.gameParam, watcher.Arrivals);
        return new(
            setup.ArenaID,
            setup.MapID,
            seed,
            game.Racers.Count,
            arrivals.Count,
            arrivals is [var first, ..] ? Math.Round(first, 2) : null,
            arrivals is [.., var last] ? Math.Round(last, 2) : null,
            watcher.Deaths,
            watcher.CardsPlayed,
            Errors: 0,
            $"{watcher.Hash:x16}"
        )
        {
            PlayerPlace = game.Player.EndRanking,
            Faults = [.. game.Racers.Where(racer => !racer.IsFinish).Select(Describe)],
            Ends = game.Racers.ToDictionary(racer => racer.UserID, racer => racer.Position),
        };
    }

    private static string Describe(ICharacter racer)
    {
        var cell = racer.Position / GameContant.CELL_WIDTH;
        var (way, state) = (racer.RunBack ? "back" : "out", ((PlayerController)racer).State);
        return $"{racer.PlayerType} {racer.GetTag()} is at cell ({cell.X:0.0}, {cell.Y:0.0}) on the way {way}: {state}";
    }
}
