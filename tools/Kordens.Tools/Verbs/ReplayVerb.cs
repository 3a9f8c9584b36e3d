/*
 * Plays recordings back and sums up how far they strayed. Run takes one file or a folder's .dat
 * files in order, and Replay turns each into a report and a fidelity, or null if it can't be read.
 * The exit code is 1 if a recording was unreadable, had errors or ended with other places;
 * distance and drift are only printed.
 */
using System.CommandLine;
using Google.Protobuf;
using Kordens.Desktop;
using Kordens.Desktop.Sdl;
using Kordens.Tools.Racing;

namespace Kordens.Tools.Verbs;

/// <summary>Prints one JSON line a replay, as <c>race</c> does, and how closely it followed its recording.</summary>
public sealed class ReplayVerb : IVerb
{
    private static readonly Vector2 WindowSize = new(540, 960);

    private readonly Argument<string> _file = new("FILE")
    {
        Description = "A recording of race --record, or a folder of them.",
    };
    private readonly Option<bool> _window = new("--window") { Description = "Shows the replay in a window." };

    public Command Build()
    {
        var command = new Command("replay", "Plays a recorded race back, moved by its records alone.")
        {
            _file,
            _window,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var path = given.GetRequiredValue(_file);
        // A path that isn't a folder is taken as a file, so a mistyped one fails later, in Replay,
        // and counts as faulty.
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.dat").Order().ToList() : [path];
        // One window serves all the replays in turn.
        using var window = given.GetValue(_window) ? new GameWindow(DesktopGame.Title, WindowSize) : null;
        var (faulty, differ) = (0, 0);
        var (endDistances, drift) = (new List<double>(), 0.0);
        foreach (var file in files)
        {
            // An unreadable recording counts as faulty but adds nothing to the distances or the
            // drift.
            if (Replay(file, window) is not var (report, fidelity))
            {
                faulty++;
                continue;
            }

            Console.WriteLine(report.ToJson());
            Console.Error.WriteLine($"  {Path.GetFileName(file)}: {fidelity}");
            foreach (var fault in report.Faults)
                Console.Error.WriteLine($"  {fault}");
            // Only errors make a replay faulty here, though all its faults are printed.
            faulty += report.Errors > 0 ? 1 : 0;
            differ += fidelity.SamePlaces ? 0 : 1;
            endDistances.Add(fidelity.EndDistance);
            drift = Math.Max(drift, fidelity.Drift);
        }

        // Share picks by rank, so the distances must be sorted first. Of five, a share of 0.5
        // gives the third, as 2.5 rounds up to 3, and 1 gives the last.
        endDistances.Sort();
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"{files.Count} replays, {faulty} with faults, {differ} with other places; racers were within {Share(0.5):0.000} of their records at their last changes in half of them, {Share(0.75):0.000} in three quarters and {Share(1):0.000} in all, and drifted up to {drift:0.000}"
            )
        );
        return faulty == 0 && differ == 0 ? 0 : 1;

        // The largest end distance of the replay at that share of them, the closest first.
        double Share(double share) =>
            endDistances.Count == 0 ? 0 : endDistances[(int)Math.Ceiling(share * endDistances.Count) - 1];
    }

    /// <summary>
    /// Returns null for a file that can't be read or parsed, so that the rest still play. Other
    /// exceptions end the whole run.
    /// </summary>
    private static (RaceReport, ReplayFidelity)? Replay(string file, GameWindow? window)
    {
        try
        {
            var options = new HeadlessOptions { Display = window ?? (IDisplay)new VirtualDisplay() };
            return ReplayRun.Run(File.ReadAllBytes(file), options, window is null ? null : Show);
        }
        catch (Exception failure)
            when (failure is IOException or InvalidProtocolBufferException or InvalidDataException)
        {
            Console.Error.WriteLine($"  {file}: {failure.Message}");
            return null;
        }

        // Passed on only when there is a window, so it can use it without a check.
        void Show(Runtime runtime)
        {
            window.ReadEvents(runtime);
            window.DrawFrame();
        }
    }
}
