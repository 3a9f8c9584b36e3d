namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    /// <summary>Fills the chest quota and takes away the crown medals.</summary>
    public static void ReadChestDesign(UserData data)
    {
        data.CurCrowCollect = 0;
        data.CurChestCollect = ChestQuota.Maximum;
        data.TimeCollectChest = TimeService.GetCurrentTimeStamp();
    }

    /// <summary>Takes one chest from the quota. False when it has none.</summary>
    public static bool SetCollectChest(UserData data)
    {
        var now = TimeService.GetCurrentTimeStamp();

        // Only the home screen keeps the stored count fresh, and a chest may have come back during the match.
        data.CurChestCollect = ChestQuota.Available(data.TimeCollectChest - now);
        if (data.CurChestCollect < 1)
            return false;

        data.CurChestCollect--;
        data.TimeCollectChest = Math.Max(data.TimeCollectChest, now) + ChestQuota.PeriodSeconds;
        GameManagerController.Instance.LoadTimeCollect();
        return true;
    }

    /// <inheritdoc cref="AddChest(UserData, Chest, bool)"/>
    public static bool AddChest(
        UserData data,
        enumChestType type,
        string arenaID,
        string chestID,
        string subID,
        bool foreAdd
    )
    {
        var chest = new Chest
        {
            Type = type,
            ArenaID = arenaID,
            ChestID = chestID,
            SubID = subID,
        };
        return AddChest(data, chest, foreAdd);
    }

    /// <summary>
    /// Adds a waiting chest and takes one from the quota. With the quota used up, it is refused unless
    /// <paramref name="foreAdd"/> is set.
    /// </summary>
    public static bool AddChest(UserData data, Chest chestData, bool foreAdd)
    {
        if (!SetCollectChest(data) && !foreAdd)
            return false;

        data.ListChest.Add(chestData);
        if (chestData.Type == enumChestType.Gold)
            CountForQuest(QuestParser.Q_COLLECT_GOLDEN_CHEST);
        CountForQuest(QuestParser.Q_COLLECT_CHEST);
        return true;
    }

    /// <summary>
    /// Opens a chest: decides its contents and grants them. The caller takes it off the waiting list.
    /// </summary>
    /// <param name="data">The live profile.</param>
    /// <param name="type">The kind of chest.</param>
    /// <param name="subID">"InGame" for drawn contents; anything else names a row of fixed contents.</param>
    /// <param name="arenaID">The arena whose rewards apply.</param>
    /// <param name="chestUID">The pack id of a bought chest; other chests ignore it.</param>
    /// <param name="_shopData">The pack that a bought chest came from.</param>
    public static RewardChest AddChestReward(
        UserData data,
        enumChestType type,
        string subID,
        string arenaID,
        string chestUID,
        ShopData? _shopData
    )
    {
        var isBought = type is enumChestType.IapChest or enumChestType.SpecialOfferChest;
        var chestID = isBought ? chestUID : DesignContainer.ConvertChestID(type);
        var reward =
            subID == GameContant.CHEST_IN_GAME
                ? DrawnContents(type, chestID, arenaID, _shopData)
                : FixedContents($"{chestID}-{subID}");

        AddCoin(data, reward.Coin + reward.Bonus_Coin);
        AddGem(data, reward.Gem + reward.Bonus_Gem);
        data.CurCrowCollect += reward.Medal;
        if (isBought)
            AddIAPChestCycle(data, reward.CycleWill, DesignContainer.CheckIAPChestGetBigDesign(chestID));
        else
            AddRewardWinningCycle(data, reward.CycleWill);
        GrantCards(data, reward.ListCard);
        return reward;
    }

    /// <summary>
    /// Draws a chest's contents from the reward table without granting them, as for a shop's preview.
    /// </summary>
    public static RewardChest DrawChest(enumChestType type, string chestID, string arenaID)
    {
        var table = Tables._RewardChestItemDesignParse.Parse;
        return new RewardChest
        {
            Coin = table.GetRewardChestItem_Coin(chestID, arenaID),
            Medal = table.GetRewardChestItem_Medal(chestID, arenaID),
            CycleWill = table.GetRewardChestItem_CycleWinning(chestID, arenaID),
            ListCard = table.GetRewardChestItem_ListCard(type, chestID, arenaID),
        };
    }

    private static RewardChest DrawnContents(enumChestType type, string chestID, string arenaID, ShopData? pack)
    {
        if (type == enumChestType.IapChest && pack?.RewardChestChestFix is { } previewed)
        {
            Log.Info("Su Dung Phan Luong Moi _ Chest System");
            return previewed;
        }

        var reward = DrawChest(type, chestID, arenaID);
        if (type == enumChestType.SpecialOfferChest && pack?.SpecialOfferData is { } offer)
        {
            var shop = Tables._ShopDesignParse.Parse;
            reward.Bonus_Gem = (int)(shop.FindGemDesignByID(offer.Offer_GemPackID)?.Value ?? 0);
            reward.Bonus_Coin = (int)(shop.FindCoinDesignByID(offer.Offer_GoldPackID)?.Value ?? 0);
        }

        return reward;
    }

    private static RewardChest FixedContents(string key)
    {
        var row =
            AIDesignParam.ChestAI.GetValue(key)
            ?? throw new KeyNotFoundException($"The Chest_Cheat table has no row {key}.");
        return new RewardChest
        {
            Coin = row.Coin,
            Medal = row.Medal,
            ListCard = AIDesignParam.ChestAI.GetCardReward(key),
        };
    }

    private static void GrantCards(UserData data, IEnumerable<CardItemAndPowerPointReward> rewards)
    {
        foreach (var reward in rewards)
        {
            if (FindCard(data, DesignContainer.ConvertTrapType(reward.CardID)) is { } card)
                AddPowerPoint(card, reward.PowerPoint);
        }
    }
}
