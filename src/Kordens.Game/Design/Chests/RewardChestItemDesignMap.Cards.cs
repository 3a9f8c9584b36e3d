namespace Kordens.Game.Design;

// The steps that turn a roll's points into cards. Each appends to the list it is given. They run on a chest's first
// opening, so they are written as plain loops: query operators over value types would be compiled in that frame.
public sealed partial class RewardChestItemDesignMap
{
    /// <summary>The entries that a chest's reveal has room for.</summary>
    private const int CardSlots = 5;

    /// <summary>Spreads the points over cards that the player owns. Points of a rarity with no such card are lost.</summary>
    public static void DictionaryTrapRarityPairFilterPool_Original(
        List<CardItemAndPowerPointReward> rewards,
        PowerPointAndFlagCycle roll
    )
    {
        var owned = UpgradablePool(found: true);
        var spareSlots = CardSlots;
        foreach (var rarity in owned.Keys)
        {
            if (roll.PowerPoint(rarity) > 0)
                spareSlots--;
        }
        for (var rarity = 1; rarity <= DesignContainer.RarityCount; rarity++)
        {
            if (owned.TryGetValue(rarity, out var cards))
                Spread(rewards, cards, roll.PowerPoint(rarity), ref spareSlots);
        }
    }

    /// <summary>Adds a card for each flagged rarity: a new one while any is left to find, else one that is owned.</summary>
    public static void DictionaryTrapRarityPairFilterPool_WinningCycle(
        List<CardItemAndPowerPointReward> rewards,
        PowerPointAndFlagCycle roll
    )
    {
        var unfound = UpgradablePool(found: false);
        var owned = UpgradablePool(found: true);
        for (var rarity = 1; rarity <= DesignContainer.RarityCount; rarity++)
        {
            if (roll.AddCard(rarity) <= 0)
                continue;

            if (unfound.TryGetValue(rarity, out var cards))
                rewards.Add(new(Dice.Game.Pick(cards), 1));
            else if (owned.TryGetValue(rarity, out cards))
                rewards.Add(new(Dice.Game.Pick(cards), roll.AddCard(rarity)));
        }
    }

    /// <summary>Spreads the points over all cards, found or not. A flagged rarity adds a card not yet drawn, if it can.</summary>
    public static void DictionaryTrapRarityPairNoFilterPool_IAPSHOP(
        List<CardItemAndPowerPointReward> rewards,
        PowerPointAndFlagCycle roll
    )
    {
        var pool = DesignContainer.GetDictionaryTrapID_RariryPair_NoFilter(removeCardFullUpgrade: true);
        var spareSlots = CardSlots;
        for (var rarity = 1; rarity <= DesignContainer.RarityCount; rarity++)
        {
            if (roll.PowerPoint(rarity) > 0)
                spareSlots--;
        }
        for (var rarity = 1; rarity <= DesignContainer.RarityCount; rarity++)
        {
            if (!pool.TryGetValue(rarity, out var cards))
                continue;

            var drawn = Spread(rewards, cards, roll.PowerPoint(rarity), ref spareSlots);
            if (roll.AddCard(rarity) < 1)
                continue;

            var others = cards.Except(drawn).ToList();
            rewards.Add(new(Dice.Game.Pick(others.Count > 0 ? others : cards), 1));
        }
    }

    /// <summary>Gives all the points of each rarity to one card that the player owns.</summary>
    public static void DictionaryTrapRarityPairFilterPool_Old(
        List<CardItemAndPowerPointReward> rewards,
        PowerPointAndFlagCycle roll
    )
    {
        var owned = UpgradablePool(found: true);
        for (var rarity = 1; rarity <= DesignContainer.RarityCount; rarity++)
        {
            if (roll.PowerPoint(rarity) > 0 && owned.TryGetValue(rarity, out var cards))
                rewards.Add(new(Dice.Game.Pick(cards), roll.PowerPoint(rarity)));
        }
    }

    /// <summary>A new list with each card once, in the order of first appearance, its points summed.</summary>
    public static List<CardItemAndPowerPointReward> MergeListCardReward(
        IEnumerable<CardItemAndPowerPointReward> rewardCards
    )
    {
        List<string> order = [];
        var sums = new Dictionary<string, int>();
        foreach (var card in rewardCards)
        {
            if (sums.TryGetValue(card.CardID, out var sum))
                sums[card.CardID] = checked(sum + card.PowerPoint);
            else
            {
                order.Add(card.CardID);
                sums.Add(card.CardID, card.PowerPoint);
            }
        }

        var merged = new List<CardItemAndPowerPointReward>(order.Count);
        foreach (var id in order)
            merged.Add(new(id, sums[id]));
        return merged;
    }

    /// <summary>
    /// Keeps the last five entries. Dropped points pass to kept cards only within the run of one rarity that the cut
    /// goes through.
    /// </summary>
    /// <returns>Whether the list was shortened.</returns>
    public static bool DictionaryTrapRarityPairFilterPool_Optimize_5Slot(List<CardItemAndPowerPointReward> rewards)
    {
        var cut = rewards.Count - CardSlots;
        if (cut <= 0)
            return false;

        var rarity = DesignContainer.GetRarity(rewards[cut].CardID);
        bool InRun(CardItemAndPowerPointReward card) => DesignContainer.GetRarity(card.CardID) == rarity;

        var receivers = rewards.Skip(cut).TakeWhile(InRun).Count();
        for (var dropped = cut - 1; dropped >= 0 && InRun(rewards[dropped]); dropped--)
        {
            var to = cut + Dice.Game.Range(0, receivers);
            rewards[to] = rewards[to] with { PowerPoint = rewards[to].PowerPoint + rewards[dropped].PowerPoint };
        }
        rewards.RemoveRange(0, cut);
        return true;
    }

    private static Dictionary<int, List<string>> UpgradablePool(bool found) =>
        DesignContainer.GetDictionaryTrapID_RariryPairFilterPool(found, removeCardfaullUpgrade: true);

    /// <summary>
    /// Deals one rarity's points out in random shares, a card for each, until the spare slots of the whole roll run
    /// out; then one card takes all that is left.
    /// </summary>
    /// <returns>The cards drawn while slots were left.</returns>
    private static List<string> Spread(
        List<CardItemAndPowerPointReward> rewards,
        List<string> cards,
        int points,
        ref int spareSlots
    )
    {
        List<string> drawn = [];
        if (spareSlots < 0 && points > 0)
            rewards.Add(new(Dice.Game.Pick(cards), points));

        while (spareSlots >= 0 && points > 0)
        {
            var share = Dice.Game.Range(1, points + 1);
            var card = Dice.Game.Pick(cards);
            if (--spareSlots < 0)
                share = points;

            rewards.Add(new(card, share));
            drawn.Add(card);
            points -= share;
        }
        return drawn;
    }
}
