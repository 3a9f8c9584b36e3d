/*
 * Runs one of six numbered checks on the design tables and the player's save. The number picks the
 * branch: the pool, owned-card and chest checks log what they find, while the grant changes the
 * profile. The chest log and the grant share one draw, fed by the chest type, chest id and arena
 * set on the component, and only the grant uses the three cycle values.
 */
namespace Kordens.Game.Cheats;

/// <summary>
/// Tries one rule of the card and chest tables by hand, chosen by <see cref="switchLog"/>, and logs what it gives. A
/// control bound to <see cref="TestRandomCard"/> starts a run.
/// </summary>
public sealed class TestThuatToanQuangVaoDay : Component
{
    public int switchLog { get; set; } = 1;
    public enumChestType TypeChestTest { get; set; } = enumChestType.Wood;
    public string ChestIDTest { get; set; } = "CH_WOOD";
    public enumArena ArenaIDTest { get; set; } = enumArena.Ar000;
    /// <summary>
    /// The three cycles count from 1, and the grant stores each less 1, so a value of 1 becomes
    /// index 0.
    /// </summary>
    public int WiningCycleChest { get; set; } = 1;
    public int IAPCycleChestBig { get; set; } = 1;
    public int IAPCycleChestSmall { get; set; } = 1;

    /// <summary>
    /// Null while there is no save manager; the owned-card check then lists nothing and the grant
    /// returns at once.
    /// </summary>
    private static UserData? Profile => SaveManager.Existing?.MainData;

    public void TestRandomCard()
    {
        // A number outside 1 to 6 does nothing.
        switch (switchLog)
        {
            case 1 or 2:
                LogPool(poolAlreadyHave: switchLog == 1);
                break;
            case 3:
                LogFoundCards();
                break;
            case 4:
                LogChestCards();
                break;
            case 5:
                GrantChestCards();
                break;
            case 6:
                // The result is discarded, so the log line shows only that the call returned
                // without throwing.
                _ = DesignParseData.Instance.GoldConvert.GetGoldConvertDesignData();
                Log.Info("LOL");
                break;
        }
    }

    private static void LogPool(bool poolAlreadyHave)
    {
        foreach (var (rarity, cards) in DesignContainer.GetDictionaryTrapID_RariryPairFilterPool(poolAlreadyHave, true))
        {
            foreach (var card in cards)
                Log.Info($"Key {rarity} __ value {card}");
        }
    }

    private static void LogFoundCards()
    {
        foreach (var card in Profile?.ListCard.Where(card => card.Level > 0) ?? [])
        {
            var id = DesignContainer.ConvertTrapID(card.CardType);
            Log.Info(
                $"<color=green>CardID {id} Rarity: {DesignContainer.GetRarity(card.CardType)} Level: {card.Level} PowerPoint: {card.PowerPoint}</color>"
            );
        }
    }

    private List<CardItemAndPowerPointReward> DrawChestCards() =>
        DesignParseData.Instance._RewardChestItemDesignParse.Parse.GetRewardChestItem_ListCard(
            TypeChestTest,
            ChestIDTest,
            DesignContainer.ConvertArenaToID(ArenaIDTest)
        );

    /// <summary>
    /// Leaves the profile's cycles as they are before drawing, unlike the grant.
    /// </summary>
    private void LogChestCards()
    {
        foreach (var (index, reward) in DrawChestCards().Index())
            Log.Info($"RewardCard({index}): CardID({reward.CardID}): PowerPoint({reward.PowerPoint})");
    }

    /// <summary>Sets the three cycles, draws the chest and adds its points to the cards; marks nothing.</summary>
    private void GrantChestCards()
    {
        if (Profile is not { } profile)
            return;

        SaveGameHelper.SetRewardCycleIndex(profile, WiningCycleChest - 1);
        SaveGameHelper.SetIAPChestCycleIndex(profile, IAPCycleChestSmall - 1, isBigChest: false);
        SaveGameHelper.SetIAPChestCycleIndex(profile, IAPCycleChestBig - 1, isBigChest: true);
        foreach (var reward in DrawChestCards())
        {
            // When no card is found for a reward, that reward is skipped and the rest still count.
            if (SaveGameHelper.FindCard(profile, DesignContainer.ConvertTrapType(reward.CardID)) is { } card)
                SaveGameHelper.AddPowerPoint(card, reward.PowerPoint);
        }
    }
}
