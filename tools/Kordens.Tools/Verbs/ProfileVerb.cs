using System.CommandLine;
using Google.Protobuf;
using Kordens.Tools.Soak;

namespace Kordens.Tools.Verbs;

/// <summary>
/// Prints, on one line, what a stored profile holds as far as the soak's ledger follows it; or writes a new player's
/// profile that has done the tutorials, for a game in a real window that is to begin at the home screen.
/// </summary>
public sealed class ProfileVerb : IVerb
{
    public Command Build()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "A stored profile, such as data.dat." };
        var create = new Option<bool>("--new")
        {
            Description = "Writes a new player's profile there, with the tutorials done, in place of reading one.",
        };
        var command = new Command("profile", "Prints the id, coins, trophies, chests and paid matches of a profile.")
        {
            file,
            create,
        };
        command.SetAction(parsed =>
            parsed.GetValue(create) ? Create(parsed.GetRequiredValue(file)) : Run(parsed.GetRequiredValue(file))
        );
        return command;
    }

    private static int Create(FileInfo file)
    {
        var storage = new MemoryStorage();
        using (var game = Headless.Home(options: new() { Storage = storage }))
        {
            (game.Profile.Meta.HasFinishGameplayTutorial, game.Profile.Meta.HasFinishMenuTutorial) = (true, true);
            game.Runtime.Quit();
        }
        File.WriteAllBytes(file.FullName, storage.Files[SaveManager.FileBinary]);
        return 0;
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
