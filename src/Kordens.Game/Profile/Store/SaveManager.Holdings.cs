namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>Adds coins, or spends them when negative. The caller checks the balance.</summary>
    public void AddCoin(int value)
    {
        SaveGameHelper.AddCoin(MainData, value);
        SetDataDirty();
    }

    /// <summary>Adds gems, or spends them when negative. The caller checks the balance.</summary>
    public void AddGem(int value)
    {
        SaveGameHelper.AddGem(MainData, value);
        SetDataDirty();
    }

    /// <summary>Counts a completed store purchase. Does not mark the profile.</summary>
    public void AddBuySuccessCount() => MainData.TrackingPurchaseSuccessCount++;

    /// <summary>The collection's card of that type, found or not; null only for a type that is no card.</summary>
    public CardItem? GetCard(enumCardType type) => SaveGameHelper.FindCard(MainData, type);

    /// <summary>Whether this is a card that the player has yet to find.</summary>
    public bool CheckNotFoundStatus(CardItem? card) => card is { PowerPoint: < 1, Level: < 1 };

    /// <summary>A new list of the cards found so far.</summary>
    public List<CardItem> GetListCardHaveCurrent() => [.. MainData.ListCard.Where(card => card.Level > 0)];

    /// <summary>Whether the player has found a card of that rarity.</summary>
    public bool CheckListCardHaveOfUser_ExistRarity(int rarity) =>
        CheckListCardHaveOfUser_ExistRarity_AndCount(rarity, 1);

    /// <summary>Whether the player has found that many cards of that rarity, and one at least.</summary>
    public bool CheckListCardHaveOfUser_ExistRarity_AndCount(int rarity, int needNumberCard)
    {
        if (rarity < 1 || rarity > DesignContainer.GetMaxRarity())
            return false;

        var found = GetListCardHaveCurrent().Count(card => DesignContainer.GetRarity(card.CardType) == rarity);
        return found >= Math.Max(needNumberCard, 1);
    }

    /// <summary>Merges a chest's card rewards into one row a card, in order of first appearance.</summary>
    public List<CardItemDisplay> SortListCardReward(IEnumerable<CardItemAndPowerPointReward> rewardCards) =>
        [
            .. rewardCards
                .GroupBy(reward => reward.CardID, reward => reward.PowerPoint)
                .Select(points => new CardItemDisplay { CardID = points.Key, _numPowerPointMerge = points.Sum() }),
        ];

    /// <summary>How many chests wait to be opened.</summary>
    public int GetTotalChest() => MainData.ListChest.Count;

    /// <summary>
    /// Adds a waiting chest when the chest quota has room, or with <paramref name="foreAdd"/> anyway.
    /// </summary>
    public void AddChestReward(enumChestType type, string arenaID, string chestID, string subID, bool foreAdd)
    {
        if (SaveGameHelper.AddChest(MainData, type, arenaID, chestID, subID, foreAdd))
            SetDataDirty();
    }

    /// <summary>
    /// Adds this record itself when the chest quota has room, or with <paramref name="foreAdd"/> anyway.
    /// </summary>
    public void AddChestReward(Chest chestData, bool foreAdd)
    {
        if (SaveGameHelper.AddChest(MainData, chestData, foreAdd))
            SetDataDirty();
    }
}
