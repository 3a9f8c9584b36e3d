using System.CommandLine;
using Google.Protobuf;
using Kordens.Tools.Soak;

namespace Kordens.Tools.Verbs;

/// <summary>Prints, on one line, what a stored profile holds as far as the soak's ledger follows it.</summary>
public sealed class ProfileVerb : IVerb
{
    public Command Build()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "A stored profile, such as data.dat." };
        var command = new Command("profile", "Prints the id, coins, trophies, chests and paid matches of a profile.")
        {
            file,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(file)));
        return command;
    }

    private static int Run(FileInfo file)
    {
        try
        {
            var profile = UserData.Parser.ParseFrom(File.ReadAllBytes(file.FullName));
            if (!SaveManager.IsWhole(profile))
                throw new InvalidDataException("The profile is incomplete.");
            Console.WriteLine(Holdings.Of(profile));
            return 0;
        }
        catch (Exception failure)
            when (failure is IOException or InvalidProtocolBufferException or InvalidDataException)
        {
            Console.Error.WriteLine($"{file.FullName} can't be read: {failure.Message}");
            return 1;
        }
    }
}
