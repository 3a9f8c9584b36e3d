using System.CommandLine;
using Kordens.Desktop.Sdl;
using Kordens.Tools.Soak;

namespace Kordens.Tools.Verbs;

/// <summary>
/// Prints one JSON line. The first faults, each with the inputs before it, go to the error stream. While restarts are
/// due the game also draws now and then, off the screen, so that drawing at each window size is tried too.
/// </summary>
public sealed class SoakVerb : IVerb
{
    private readonly Option<int> _matches = new("--matches")
    {
        Description = "How many matches to get through. The first fifth of them is played with restarts.",
        DefaultValueFactory = _ => 200,
    };
    private readonly Option<long> _seed = new("--seed")
    {
        Description = "The same seed plays the same game, input for input.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<bool> _trace = new("--trace") { Description = "Lists every input and booking." };
    private readonly Option<string?> _shots = new("--shots")
    {
        Description = "Saves a picture of each of the first faults there.",
        HelpName = "DIR",
    };

    public Command Build()
    {
        var command = new Command("soak", "Plays the real game as an impatient player would, and counts what breaks.")
        {
            _matches,
            _seed,
            _trace,
            _shots,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var journal = new Journal(Console.Error, given.GetValue(_trace));
        var folder = given.GetValue(_shots) is { } path ? Directory.CreateDirectory(path).FullName : null;
        using var offscreen = new OffscreenGraphics();
        if (folder is not null)
            journal.Told += name => File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), Screenshot.Take()!.ToPng());

        var machine = GameMemory.Apply(
            new HeadlessOptions
            {
                Seed = given.GetValue(_seed),
                Display = new VirtualDisplay { Graphics = offscreen.Graphics },
            }
        );
        var report = new SoakRun(given.GetValue(_matches), machine, journal).Play();
        Console.WriteLine(report.ToJson());
        return report.Passes() ? 0 : 1;
    }
}
