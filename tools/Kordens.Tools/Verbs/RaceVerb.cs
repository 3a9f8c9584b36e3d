/*
 * Plays one or more races without a window and reports on each. ChosenRaces turns the options into
 * a list of races that exist, Run repeats each of them for a range of seeds, and Race plays one
 * and prints its report. The races run one after another on one shared display, which has graphics
 * only when pictures are wanted. The exit code is 1 if nothing matches the options or a race has
 * faults; who wins doesn't affect it.
 */
using System.CommandLine;
using Kordens.Desktop.Sdl;
using Kordens.Tools.Racing;

namespace Kordens.Tools.Verbs;

/// <summary>Prints one JSON line a race. Faults and the totals go to the error stream.</summary>
public sealed class RaceVerb : IVerb
{
    private readonly Option<string> _arena = new("--arena")
    {
        Description = "The arena, which is also the highest that the player has opened.",
        DefaultValueFactory = _ => DesignContainer.FirstArenaID,
    };
    private readonly Option<int?> _map = new("--map")
    {
        Description = "The map's number. By default the game chooses.",
    };
    private readonly Option<bool> _all = new("--all") { Description = "Every race map of every arena." };
    private readonly Option<long> _seed = new("--seed")
    {
        Description = "The first seed.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> _seeds = new("--seeds")
    {
        Description = "How many seeds to run on each map.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int?> _scripted = new("--scripted")
    {
        Description = "Plays this one of a new player's scripted races, from 1.",
    };
    private readonly Option<string?> _record = new("--record")
    {
        Description = "Saves the race's recording there; with several races, a folder takes one for each.",
        HelpName = "FILE",
    };
    private readonly Option<string?> _shots = new("--shots")
    {
        Description = "Saves a picture of every second there.",
        HelpName = "DIR",
    };

    public Command Build()
    {
        var command = new Command(
            "race",
            "Runs the real match, with an autopilot as the player, until everybody is home."
        )
        {
            _arena,
            _map,
            _all,
            _seed,
            _seeds,
            _scripted,
            _record,
            _shots,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Hands over null for a picture or recording callback that wasn't asked for. The report is
    /// printed as soon as its race ends, so a long batch shows its progress.
    /// </summary>
    private static RaceReport Race(RaceOptions race, long seed, string? folder, IDisplay display, string? recordTo)
    {
        var options = new HeadlessOptions { Seed = seed, Display = display };
        var report = RaceReport.Run(
            race,
            options,
            folder is null ? null : second => Shoot(folder, seed, second),
            recordTo is null ? null : bytes => File.WriteAllBytes(recordTo, bytes)
        );

        Console.WriteLine(report.ToJson());
        foreach (var fault in report.Faults)
            Console.Error.WriteLine($"  {fault}");
        return report;
    }

    /// <summary>
    /// Takes the arena and map from the running match, not from the options, so the name is right
    /// even when the game chose the map. Seconds are padded to three digits to sort in order:
    /// AR_004-2-7-005.png is second 5 of seed 7.
    /// </summary>
    private static void Shoot(string folder, long seed, int second)
    {
        var setup = GamePlayController.Instance.gameParam;
        var name = $"{setup.ArenaID}-{setup.MapID}-{seed}-{second:000}.png";
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name), Screenshot.Take()!.ToPng());
    }

    private int Run(ParseResult given)
    {
        var races = ChosenRaces(given);
        if (races.Count == 0)
        {
            Console.Error.WriteLine("There is no such map or scripted race.");
            return 1;
        }

        var folder = given.GetValue(_shots);
        // Stays alive until Run returns, by which time all the races that draw on it are over.
        using var offscreen = folder is null ? null : new OffscreenGraphics();
        var display = new VirtualDisplay { Graphics = offscreen?.Graphics };
        // Zero or a negative count still runs one seed.
        var seeds = Math.Max(1, given.GetValue(_seeds));
        var record = given.GetValue(_record);
        // Decides what --record means: a file for a single race, otherwise a folder. Two maps with
        // three seeds make 6 races and so 6 files in it.
        var isOneRace = races.Count * seeds == 1;
        if (record is not null && !isOneRace)
            Directory.CreateDirectory(record);
        // ToList is what plays the races: all seeds of one map, then the next map. With --seed 10
        // and --seeds 3 each map gets 10, 11 and 12.
        var reports = (
            from race in races
            from offset in Enumerable.Range(0, seeds)
            let seed = given.GetValue(_seed) + offset
            let recordTo = record is null || isOneRace ? record : Path.Combine(record, RecordingName(race, seed))
            select Race(race, seed, folder, display, recordTo)
        ).ToList();

        var faulty = reports.Count(report => report.Faults.Count > 0);
        var won = reports.Count(report => report.PlayerPlace == 1);
        var close = reports.Count(report => report.IsContest);
        Console.Error.WriteLine($"{reports.Count} races, {faulty} with faults, {close} close, {won} won by the player");
        return faulty == 0 ? 0 : 1;
    }

    /// <summary>
    /// Without --map the middle stays empty, as in AR_004--7.dat, and the seed tells the files
    /// apart. The replay verb looks for this extension in a folder.
    /// </summary>
    private static string RecordingName(RaceOptions race, long seed) =>
        FormattableString.Invariant($"{race.Arena}-{race.Map}-{seed}.dat");

    /// <summary>
    /// An empty list means that the options match nothing, which Run reports as an error.
    /// </summary>
    private List<RaceOptions> ChosenRaces(ParseResult given)
    {
        var race = new RaceOptions
        {
            Arena = given.GetRequiredValue(_arena),
            Map = given.GetValue(_map),
            Scripted = given.GetValue(_scripted),
        };
        // Booted only while the scripted races and maps are looked up, and disposed of on return,
        // before the first race starts.
        using var run = Headless.Boot();
        // Without --scripted the value is null, both comparisons are false and the check passes. A
        // given number must lie between 1 and the count, so 0 is refused.
        if (race.Scripted < 1 || race.Scripted > AIDesignParam.ScriptedBattle.Count())
            return [];

        var maps = MapFile.All.ToList();
        // Without --map, map 1 stands in for the check that the arena exists, but the race keeps
        // its null so that the game can choose.
        if (!given.GetValue(_all))
            return maps.Contains(new(race.Arena, race.Map ?? 1)) ? [race] : [];

        // Replaces only the arena and map, so --scripted carries over to each race.
        return [.. from map in maps where !map.IsTutorial select race with { Arena = map.ArenaId, Map = map.Number }];
    }
}
