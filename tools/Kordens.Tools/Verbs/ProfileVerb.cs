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
        var restock = new Option<bool>("--restock")
        {
            Description =
                "Fills FILE up again as it stands: chests to open, card points and a card to upgrade, coins and gems, "
                + "and every daily deal for sale.",
        };
        var command = new Command(
            "profile",
            "Prints the id, coins, trophies, chests, paid matches, card levels and sold daily deals (slot:free or slot:priced) of a profile."
        )
        {
            file,
            create,
            make,
            restock,
        };
        command.SetAction(parsed =>
            parsed.GetValue(make) ? MakeSeasoned(parsed.GetRequiredValue(file))
            : parsed.GetValue(restock) ? Restock(parsed.GetRequiredValue(file))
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
            var sold = profile
                .ListDailyDeal.Where(deal => deal.IsBought)
                .Select(deal => $"{deal.Slot}:{(IsFree(deal) ? "free" : "priced")}")
                .ToList();
            Console.WriteLine(
                $"{Holdings.Of(profile)} CardLevels = {profile.ListCard.Sum(card => card.Level)}"
                    + $" DealsSold = {(sold.Count > 0 ? string.Join(',', sold) : "none")}"
            );
            return 0;
        }
        catch (Exception failure)
            when (failure is IOException or InvalidProtocolBufferException or InvalidDataException)
        {
            Console.Error.WriteLine($"{file.FullName} can't be read: {failure.Message}");
            return 1;
        }
    }

    /// <summary>A free deal grants its reward and names neither a card nor a chest to sell.</summary>
    private static bool IsFree(DailyDealItemData deal) =>
        deal.Reward.Length > 0 && deal.CardID.Length == 0 && deal.OfferChest.Length == 0;

    private static int MakeSeasoned(FileInfo file)
    {
        using var game = Headless.Home(Season);
        SaveManager.Instance.SaveData();
        Runtime.Get<StorageWriter>().WaitUntilWritten();
        File.WriteAllBytes(file.FullName, game.Storage.Files[SaveManager.FileBinary]);
        return 0;
    }

    /// <summary>
    /// Gives a stored profile back what the shop, the chest shelf and the upgrades take, so that they can be tried
    /// again and again. It leaves the profile's id, version and device alone: to the cloud it is the same copy.
    /// </summary>
    private static int Restock(FileInfo file)
    {
        UserData profile;
        try
        {
            profile = UserData.Parser.ParseFrom(File.ReadAllBytes(file.FullName));
        }
        catch (Exception failure) when (failure is IOException or InvalidProtocolBufferException)
        {
            Console.Error.WriteLine($"{file.FullName} can't be read: {failure.Message}");
            return 1;
        }
        if (!SaveManager.IsWhole(profile) || profile.ListChest.Count == 0)
        {
            Console.Error.WriteLine($"{file.FullName} is incomplete, or has no chest to copy.");
            return 1;
        }
        // The design's tables tell the cards' top levels and the points that each level takes.
        using var game = Headless.Home();
        for (var chest = 0; profile.ListChest.Count < ChestRounds * 3; chest++)
            profile.ListChest.Add(profile.ListChest[chest].Clone());
        profile.CritData.Coin = Math.Max(profile.CritData.Coin, 1_000_000);
        profile.CritData.Gem = Math.Max(profile.CritData.Gem, 100_000);
        foreach (var card in profile.ListCard.Where(card => card.Level > 0))
        {
            if (card.Level > 1 && card.Level >= DesignContainer.MaxLevelCard(card.CardType))
                card.Level--;
            SaveGameHelper.AddPowerPoint(card, Math.Max(0, 50_000 - card.PowerPoint));
        }
        foreach (var deal in profile.ListDailyDeal)
            deal.IsBought = false;
        File.WriteAllBytes(file.FullName, profile.ToByteArray());
        game.Runtime.Quit();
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
