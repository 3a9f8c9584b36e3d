namespace Kordens.Tools.Bench;

/// <summary>
/// The profile that the bench's ordinary start, race and tour play on: the player owns every card, pair of boots and
/// pet and every racer but the first one on sale, has chests waiting and the crown chest ready, and the special offer
/// is running, so that the menu shows all it can and the shop has a racer to sell.
/// </summary>
public static class StockedProfile
{
    /// <summary>Stocks the profile that a start has left in the data folder, on today's clock, and writes it back.</summary>
    public static void Write(string dataFolder)
    {
        var path = Path.Combine(dataFolder, SaveManager.FileBinary);
        var storage = new MemoryStorage();
        storage.Files[SaveManager.FileBinary] = File.ReadAllBytes(path);
        using (Headless.Home(Stock, new HeadlessOptions { Storage = storage, StartTime = DateTimeOffset.UtcNow }))
        {
            if (SaveManager.Instance.FetchSpecialOffers().Count == 0)
                throw new InvalidOperationException("The stocked profile has no special offer on show.");
            SaveManager.Instance.SaveData();
            Runtime.Get<StorageWriter>().WaitUntilWritten();
        }
        File.WriteAllBytes(path, storage.Files[SaveManager.FileBinary]);
    }

    private static void Stock(UserData profile)
    {
        SampleProfiles.Rich(profile);
        var offers = DesignParseData.Instance._NonConsumableOfferDesignParse.Parse;
        var onSale = offers.GetNonConsumableOffer(order: 1)!.ItemID;
        var racer = profile.ListCharacter.First(character => character.CharID == onSale);
        if (racer.State == enumItemState.Using)
            throw new InvalidOperationException($"The racer on sale, {onSale}, is the one that the bench races with.");
        racer.State = enumItemState.Lock;
    }
}
