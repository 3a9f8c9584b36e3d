using System.CommandLine;
using Google.Protobuf;
using Kordens.Tools.Soak;

namespace Kordens.Tools.Verbs;

/// <summary>
/// Prints, on one line, what a stored profile holds as far as the soak's ledger follows it, and the levels of its
/// cards; or writes a profile to play from: a new player's that has done the tutorials, for a game in a real window
/// that is to begin at the home screen, or a seasoned player's.
/// </summary>
public sealed class ProfileVerb : IVerb
{
    /// <summary>How many of each kind of chest a seasoned profile has to open.</summary>
    private const int ChestRounds = 8;

    public Command Build()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "A stored profile, such as data.dat." };
        var create = new Option<bool>("--new")
        {
            Description = "Writes a new player's profile there, with the tutorials done, in place of reading one.",
        };
        var make = new Option<bool>("--make-seasoned")
        {
            Description =
                "Writes FILE instead: a player past the first battles, with coins, gems, chests to open and cards to upgrade.",
        };
        var command = new Command(
            "profile",
            "Prints the id, coins, trophies, chests, paid matches and card levels of a profile."
        )
        {
            file,
            create,
            make,
        };
        command.SetAction(parsed =>
            parsed.GetValue(make) ? MakeSeasoned(parsed.GetRequiredValue(file))
            : parsed.GetValue(create) ? Create(parsed.GetRequiredValue(file))
            : Run(parsed.GetRequiredValue(file))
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
            Console.WriteLine($"{Holdings.Of(profile)} CardLevels = {profile.ListCard.Sum(card => card.Level)}");
            return 0;
        }
        catch (Exception failure)
            when (failure is IOException or InvalidProtocolBufferException or InvalidDataException)
        {
            Console.Error.WriteLine($"{file.FullName} can't be read: {failure.Message}");
            return 1;
        }
    }

    private static int MakeSeasoned(FileInfo file)
    {
        using var game = Headless.Home(Season);
        SaveManager.Instance.SaveData();
        Runtime.Get<StorageWriter>().WaitUntilWritten();
        File.WriteAllBytes(file.FullName, game.Storage.Files[SaveManager.FileBinary]);
        return 0;
    }

    /// <summary>Enough of everything that the shop, the chest shelf and the cards' upgrades can be tried many times.</summary>
    private static void Season(UserData profile)
    {
        profile.GameTut = false;
        profile.PlayTimes = AIDesignParam.ScriptedBattle.Count();
        profile.CritData.Coin = 1_000_000;
        profile.CritData.Gem = 100_000;
        foreach (var card in profile.ListCard.Where(card => card.Level > 0))
            SaveGameHelper.AddPowerPoint(card, 50_000);
        SampleProfiles.AddChests(ChestRounds);
    }
}
