using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using Kordens.Desktop;
using Kordens.Desktop.Sdl;
using Kordens.Tools.Bench;

namespace Kordens.Tools.Verbs;

/// <summary>
/// Prints one JSON line. The game's own program is started twice on a new data folder: for the very first start, on
/// a new player's profile, and for an ordinary one, on the stocked profile that the race and the tour then play on in
/// this process. The peak memory is the highest of the three.
/// </summary>
public sealed class BenchVerb : IVerb
{
    private const int BytesPerMegabyte = 1 << 20;
    private const double TenthsPerMegabyte = 10;
    private const double TenthsPerByte = 10;

    /// <summary>SDL's driver that asks for sound in real time and throws it away.</summary>
    private const string SilentDriver = "dummy";

    private static readonly Vector2 WindowSize = new(540, 960);

    /// <summary>The names of the tour's steps quote the buttons that they tap, and read better unescaped.</summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Option<string> _arena = new("--arena")
    {
        Description = "The arena.",
        DefaultValueFactory = _ => "AR_004",
    };
    private readonly Option<int> _map = new("--map")
    {
        Description = "The map's number.",
        DefaultValueFactory = _ => 2,
    };
    private readonly Option<long> _seed = new("--seed") { Description = "The seed.", DefaultValueFactory = _ => 1 };
    private readonly Option<FileInfo?> _frames = new("--frames")
    {
        Description =
            "Writes each frame of the race to a file: its times, the main thread's bytes and compiled methods, and what happened in it for the first time.",
    };
    private readonly Option<FileInfo?> _bootFrames = new("--boot-frames")
    {
        Description =
            "Writes each start's steps up to the home screen and its frames of over two refreshes, with the collections and compiling in them, as the game logged them.",
    };
    private readonly Option<string> _program = new("--program")
    {
        Description = "The program whose start is timed, such as a published one.",
        DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, typeof(DesktopGame).Assembly.GetName().Name!),
    };

    public Command Build()
    {
        var command = new Command("bench", "Times the start and a full race in a real window. Build it in Release.")
        {
            _arena,
            _map,
            _seed,
            _frames,
            _bootFrames,
            _program,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>Without a sound device the game would synthesise and mix nothing, and seem cheaper than it is.</summary>
    private static string? ChooseSoundDriver()
    {
        using var device = SdlSoundOut.TryOpen(out _);
        if (device is not null)
            return null;
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, SilentDriver);
        return SilentDriver;
    }

    private static object Figures(TimedRace race, ScreenTour tour, Launch first, Launch usual, string renderer)
    {
        var peak = Peak(first, usual);
        return new
        {
            tick_ms_p50 = race.Ticks.Median,
            tick_ms_p99 = race.Ticks.Percentile(99),
            frame_ms_p50 = race.Frames.Median,
            frame_ms_p99 = race.Frames.Percentile(99),
            floor_ms_p50 = race.FloorFrames.Median,
            floor_ms_p99 = race.FloorFrames.Percentile(99),
            race_floor_ms_p50 = race.RaceFloorFrames.Median,
            race_floor_ms_p99 = race.RaceFloorFrames.Percentile(99),
            race_floor_vertices_max = race.MostFloorVertices,
            race_floor_draw_calls = race.FloorDrawCalls,
            race_floor_game_draw_calls = race.FloorFrameDrawCalls,
            draw_calls_max = race.MostDrawCalls,
            // Rounded up to a tenth, so that a figure just over its limit never reads as within it.
            bytes_per_tick = Math.Ceiling(race.AllocatedBytes * TenthsPerByte / race.Ticks.Count) / TenthsPerByte,
            gen2 = race.FullCollections,
            menu_seconds = usual.MenuSeconds,
            menu_seconds_first = first.MenuSeconds,
            peak_mb = Megabytes(peak.Bytes),
            peak_mb_in = peak.In,
            tick_ms_max = race.Ticks.Longest,
            frame_ms_max = race.Frames.Longest,
            first_use_frame_ms_max = Timings.RoundUp(race.LongestFirstUse),
            compiled_in_race = race.FrameCompiles.Sum(),
            loading_frame_ms_max = race.LoadingFrames.Longest,
            screen_frame_ms_max = tour.Frames.Longest,
            screen_frame_ms_max_in = tour.LongestFrameStep,
            screen_frame_ms_max_by_step = tour.LongestFrameByStep,
            boot_frame_ms_max = usual.LongestFrameMilliseconds,
            boot_frame_ms_max_first = first.LongestFrameMilliseconds,
            ticks = race.Ticks.Count,
            cards_played = race.CardsPlayed,
            hash = $"{race.Hash:x16}",
            renderer,
        };
    }

    /// <summary>The highest memory of the three processes, and what that one ran.</summary>
    private static (long Bytes, string In) Peak(Launch first, Launch usual) =>
        new[]
        {
            (Bytes: first.PeakBytes, In: "the very first start"),
            (Bytes: usual.PeakBytes, In: "an ordinary start"),
            (Bytes: Process.GetCurrentProcess().PeakWorkingSet64, In: "home, the race and the tour"),
        }.MaxBy(peak => peak.Bytes);

    /// <summary>Rounded up, so that a peak just over a limit never reads as within it.</summary>
    private static double Megabytes(long bytes) =>
        Math.Ceiling(bytes * TenthsPerMegabyte / BytesPerMegabyte) / TenthsPerMegabyte;

    /// <summary>Tab-separated, a line of headings and then a line a frame. Times are in milliseconds.</summary>
    private static void WriteFrames(TimedRace race, FileInfo file)
    {
        using var lines = file.CreateText();
        lines.WriteLine("frame\ttick_ms\ttick_cpu_ms\tframe_ms\tbytes\tcompiled\tcollected\tnew");
        for (var i = 0; i < race.Frames.Count; i++)
        {
            lines.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{i}\t{race.Ticks[i]:0.###}\t{race.TickProcessorTimes[i]:0.###}\t{race.Frames[i]:0.###}\t{race.FrameBytes[i]}\t{race.FrameCompiles[i]}\t{(race.FrameCollects[i] ? 1 : 0)}\t{race.News!.Describe(i)}"
                )
            );
        }
    }

    private static void WriteBootFrames(Launch first, Launch usual, FileInfo file)
    {
        using var lines = file.CreateText();
        foreach (var (start, launch) in new[] { ("The very first start", first), ("An ordinary start", usual) })
        {
            lines.WriteLine($"{start}:");
            foreach (var step in launch.Steps)
                lines.WriteLine(step);
        }
    }

    private void Run(ParseResult given)
    {
        var data = Directory.CreateTempSubdirectory("kordens-bench-");
        var cloud = Directory.CreateTempSubdirectory("kordens-bench-cloud-");
        try
        {
            UseLocalServices(cloud.FullName);
            OtherDevice.LeaveCopy(cloud.FullName, ScreenTour.AccountName);
            Console.WriteLine(JsonSerializer.Serialize(Measure(given, data.FullName), Json));
        }
        finally
        {
            data.Delete(recursive: true);
            cloud.Delete(recursive: true);
        }
    }

    /// <summary>
    /// For all three starts: the test store, which charges nothing, so that the shop sells all it has; and a cloud of
    /// the bench's own, so that its sign-ins neither find nor leave accounts in the usual one.
    /// </summary>
    private static void UseLocalServices(string cloudFolder)
    {
        Environment.SetEnvironmentVariable($"KORDENS_{nameof(GameSettings.TestStore)}", bool.TrueString);
        Environment.SetEnvironmentVariable($"KORDENS_{nameof(GameSettings.CloudDatabaseUrl)}", cloudFolder);
    }

    private object Measure(ParseResult given, string dataFolder)
    {
        if (typeof(KordensGame).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true })
            throw new InvalidOperationException("The game is built for debugging: build it in Release.");
        var soundDriver = ChooseSoundDriver();
        var first = Launch.Measure(given.GetRequiredValue(_program), dataFolder, soundDriver);
        StockedProfile.Write(dataFolder);
        var usual = Launch.Measure(given.GetRequiredValue(_program), dataFolder, soundDriver);
        if (given.GetValue(_bootFrames) is { } bootFrames)
            WriteBootFrames(first, usual, bootFrames);

        Environment.SetEnvironmentVariable(
            "KORDENS_Seed",
            given.GetValue(_seed).ToString(CultureInfo.InvariantCulture)
        );
        using var game = new DesktopGame(dataFolder, () => new(DesktopGame.Title, WindowSize, isPaced: false));
        using var race = new TimedRace(game);
        var tour = new ScreenTour(game, race);
        race.Start();
        tour.StayHomeAfterStart();
        race.Play(
            new RaceOptions
            {
                Arena = given.GetRequiredValue(_arena),
                Map = given.GetValue(_map),
                Racers = GameContant.MAX_PLAYER,
            }
        );
        tour.Take();
        tour.TakePromotion();
        if (game.Window.Size != WindowSize)
            throw new InvalidOperationException(
                $"The window was {game.Window.Size}, not {WindowSize}: the figures don't compare."
            );
        if (given.GetValue(_frames) is { } frames)
            WriteFrames(race, frames);
        return Figures(race, tour, first, usual, game.Window.RendererName);
    }
}
