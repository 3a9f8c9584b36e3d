/*
 * Runs each content check that is discovered over the content folder, prints the faults and a
 * total, and exits with 1 if there are any.
 */
using System.CommandLine;

namespace Kordens.Tools.Verbs;

public sealed class CheckVerb : IVerb
{
    public Command Build()
    {
        var command = new Command("check", "Cross-checks all content and names the file and field of each fault.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var content = ContentFolder.Locate();
        var checks = Discover.All<IContentCheck>().ToList();
        // The list is complete before printing starts, so a check that throws leaves no partial
        // output.
        var faults = checks.SelectMany(check => check.RunOn(content)).ToList();

        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
