/*
 * Runs the profile tool as its command line would and checks what it writes to disk. Each test
 * makes a seasoned profile, spoils it through Read and a write of the bytes, restocks it and reads
 * it again. The tests tell success from refusal by the exit code, and they work in a temporary
 * folder that Dispose deletes.
 */
using Google.Protobuf;
using Kordens.Tools.Verbs;

namespace Kordens.Game.Tests.Tools;

public sealed class ProfileVerbTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string File_ => Path.Combine(_folder.FullName, "data.dat");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Restocking_gives_back_what_business_took_and_leaves_the_copy_as_the_cloud_knows_it()
    {
        Assert.Equal(0, Profile("--make-seasoned", File_));
        var used = Read();
        // One chest is left because restocking needs one to copy. All 24 chests afterwards must
        // equal it.
        while (used.ListChest.Count > 1)
            used.ListChest.RemoveAt(0);
        used.CritData.Coin = 3;
        used.CritData.Gem = 0;
        var card = used.ListCard.First(card => card.Level > 0);
        card.PowerPoint = 0;
        // One bought deal holds a card and the other a coin reward, so both kinds must become free
        // to buy again.
        used.ListDailyDeal.Add(
            new DailyDealItemData
            {
                Slot = 1,
                CardID = "Shuriken",
                IsBought = true,
            }
        );
        used.ListDailyDeal.Add(
            new DailyDealItemData
            {
                Slot = 2,
                Reward = "Coin",
                IsBought = true,
            }
        );
        File.WriteAllBytes(File_, used.ToByteArray());

        Assert.Equal(0, Profile("--restock", File_));

        var restocked = Read();
        // Meta and GameID must come through unchanged, since these are what the test's name means
        // by the copy the cloud knows.
        Assert.Equal(used.Meta, restocked.Meta);
        Assert.Equal(used.GameID, restocked.GameID);
        Assert.Equal(24, restocked.ListChest.Count);
        // Protobuf messages compare by value, so separate copies count as equal.
        Assert.All(restocked.ListChest, chest => Assert.Equal(used.ListChest[0], chest));
        Assert.Equal((1_000_000, 100_000), (restocked.CritData.Coin, restocked.CritData.Gem));
        Assert.Equal(50_000, restocked.ListCard.First(found => found.CardType == card.CardType).PowerPoint);
        Assert.All(restocked.ListDailyDeal, deal => Assert.False(deal.IsBought));
    }

    [Fact]
    public void Restocking_refuses_a_profile_with_no_chest_to_copy_and_leaves_it_alone()
    {
        Assert.Equal(0, Profile("--make-seasoned", File_));
        var empty = Read();
        empty.ListChest.Clear();
        File.WriteAllBytes(File_, empty.ToByteArray());

        Assert.Equal(1, Profile("--restock", File_));
        // Equality with the emptied profile shows that the refusal changed nothing on disk.
        Assert.Equal(empty, Read());
    }

    private UserData Read() => UserData.Parser.ParseFrom(File.ReadAllBytes(File_));

    /// <summary>
    /// Returns the exit code of the verb, 0 for success and 1 for a refusal.
    /// </summary>
    private static int Profile(params string[] arguments) => new ProfileVerb().Build().Parse(arguments).Invoke();
}
