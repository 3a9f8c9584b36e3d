/*
 * Takes pictures of the game's screens, set by set, without a window. Run builds one display and
 * one Studio that all chosen sets share, and TryTake runs a set and then disposes of the game it
 * left running. A failing set is reported and the next still runs. The exit code is 0 only if no
 * set failed and at least one picture was taken.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kordens.Desktop.Sdl;
using Kordens.Tools.Shots;

namespace Kordens.Tools.Verbs;

public sealed class ShotsVerb : IVerb
{
    private const int LargestSide = 8192;

    public Command Build()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var size = new Option<Vector2>("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => Screen.DesignSize / 2,
        };
        var only = new Option<string>("--only")
        {
            Description =
                "One set, and after a slash the start of its pictures' names. The sets: "
                + string.Join(", ", Discover.All<IShotSet>().Select(NameOf)),
            HelpName = "SET[/NAME]",
        };

        var command = new Command("shots", "Saves a PNG of every screen and pop-up, drawn by the real renderer.")
        {
            folder,
            size,
            only,
        };
        // Splits at the first slash only: a/b/c means set a and the prefix b/c. Without a slash
        // the prefix is empty.
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(only)?.Split('/', 2))
        );
        return command;
    }

    private static int Run(string folder, Vector2 size, string[]? only)
    {
        Directory.CreateDirectory(folder);
        using var offscreen = new OffscreenGraphics();
        var display = new VirtualDisplay { Graphics = offscreen.Graphics };
        var studio = new Studio(display, folder, prefix: only?.ElementAtOrDefault(1) ?? "");

        var failures = 0;
        foreach (var set in Discover.All<IShotSet>().Where(set => IsChosen(set, only?[0])))
        {
            // Set again for each set, so that a size left by the one before doesn't carry over.
            display.Size = size;
            failures += TryTake(set, studio) ? 0 : 1;
        }

        Console.WriteLine($"{studio.Taken} pictures, {failures} sets failed");
        // Counting the pictures makes an --only that matches nothing fail too.
        return failures == 0 && studio.Taken > 0 ? 0 : 1;
    }

    private static bool TryTake(IShotSet set, Studio studio)
    {
        try
        {
            set.Take(studio);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{NameOf(set)}: {failure}");
            return false;
        }
        finally
        {
            // The run's textures must go before the renderer does.
            Runtime.Running?.Dispose();
        }
    }

    /// <summary>
    /// Sets on request are left out of a full run and taken only when named.
    /// </summary>
    private static bool IsChosen(IShotSet set, string? name) =>
        name is null ? !set.IsOnRequest : NameOf(set).Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The name to give to --only: a class called MenuShots would answer to menu.
    /// </summary>
    private static string NameOf(IShotSet set) => set.GetType().Name.Replace("Shots", "").ToLowerInvariant();

    private static Vector2 ParseSize(ArgumentResult given)
    {
        // A side that isn't a whole number becomes 0, which the range below refuses. So 1080x
        // fails on its second side, and 1x2x3 for having three.
        var sides = given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides.ToArray() is [> 0 and <= LargestSide and var width, > 0 and <= LargestSide and var height])
            return new Vector2(width, height);

        given.AddError("The size must be a width and a height, such as 1080x1920.");
        return default;
    }
}
