using System.Diagnostics;
using System.Globalization;
using Kordens.Desktop.Data;

namespace Kordens.Tools.Bench;

/// <summary>One start of the game's own program, watched from outside through its log.</summary>
/// <param name="MenuSeconds">From starting the process until the loading screen has faded from the home screen.</param>
/// <param name="LongestFrameMilliseconds">The longest frame from the first until then, as the game logs it.</param>
/// <param name="Steps">The lines of the log until then that time the start's steps, and those of its long frames.</param>
public sealed record Launch(
    double MenuSeconds,
    long PeakBytes,
    double LongestFrameMilliseconds,
    IReadOnlyList<string> Steps
)
{
    /// <summary>About as long as a quick player takes to find a match. Meanwhile the music is being synthesised.</summary>
    public static readonly TimeSpan StayAtHome = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(10);

    /// <param name="program">The game's executable.</param>
    /// <param name="dataFolder">An empty one makes this the very first start.</param>
    /// <param name="soundDriver">SDL's name for it; null leaves the choice to SDL.</param>
    public static Launch Measure(string program, string dataFolder, string? soundDriver)
    {
        var log = Path.Combine(dataFolder, FileLog.FileName);
        File.Delete(log);
        var start = new ProcessStartInfo(program)
        {
            Environment =
            {
                ["KORDENS_DATA_DIR"] = dataFolder,
                [$"KORDENS_{nameof(GameSettings.DebugLog)}"] = bool.TrueString,
                [$"KORDENS_{nameof(GameSettings.TutorialsDone)}"] = bool.TrueString,
                ["SDL_AUDIO_DRIVER"] = soundDriver,
            },
        };

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!ShowsHome(log))
            {
                if (game.WaitForExit(BetweenLooks))
                    throw new InvalidOperationException(
                        $"The game ended with code {game.ExitCode} before its home screen; its error stream says why."
                    );
                if (clock.Elapsed > Patience)
                    throw new TimeoutException("The game never reached its home screen.");
            }

            var seconds = Timings.RoundUp(clock.Elapsed.TotalSeconds);
            game.WaitForExit(StayAtHome);
            game.Refresh();
            var lines = Read(log).Split('\n');
            return new(seconds, game.PeakWorkingSet64, LongestFrame(lines), StepsOf(lines));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool ShowsHome(string log) =>
        File.Exists(log) && Read(log).Contains(BootLog.HomeIsReady, StringComparison.Ordinal);

    /// <summary>The figure of the first line that gives it, which comes with the home screen.</summary>
    private static double LongestFrame(string[] lines)
    {
        var line = lines.First(line => line.Contains(BootLog.LongestFrame, StringComparison.Ordinal));
        return double.Parse(line[(line.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
    }

    private static string[] StepsOf(string[] lines) =>
        [
            .. lines
                .TakeWhile(line => !line.Contains(BootLog.LongestFrame, StringComparison.Ordinal))
                .Where(line =>
                    line.Contains(BootLog.StepMark, StringComparison.Ordinal)
                    || line.Contains(Renderer.LongFrameNote, StringComparison.Ordinal)
                ),
        ];

    private static string Read(string log)
    {
        using var lines = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return lines.ReadToEnd();
    }
}
