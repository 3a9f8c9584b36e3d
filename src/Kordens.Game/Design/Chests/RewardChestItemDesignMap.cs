/*
 * Turns a chest id and an arena into coins, medals and cards, each from its own call that looks up
 * the same row. For cards, the row's ranges first become an array of points by rarity. Shop and
 * special-offer chests then draw from found and unfound cards alike, while other types spread the
 * points over owned cards and add extras that may be new. Both paths take a position in a cycle
 * from the live profile, and it decides which rarities earn an extra card. Amounts and cards are
 * rolled anew on each call, so a caller that shows a result and then grants it must keep the first
 * one.
 */
namespace Kordens.Game.Design;

public sealed class RewardChestItemDesignParse(string pathLoad)
    : TypedTable<RewardChestItemDesignMap>(pathLoad, RewardChestItemDesignMap.Table);

/// <summary>
/// Rolls the contents of chests. It reads the profile and changes nothing; a chest without a row for the arena is empty.
/// </summary>
public sealed partial class RewardChestItemDesignMap() : GroupedMap<RewardChestItemDesignCollection>(row => row.id)
{
    public const string Table = "RewardChest";

    /// <summary>
    /// Rows whose Data is empty never match, so a row that is returned has a first entry. If
    /// several rows fit, the first in the group wins.
    /// </summary>
    public RewardChestItemDesignCollection? GetChestFollowType(string chestID, string arenaID) =>
        Maps.GetValueOrDefault(chestID)?.Find(row => row.Data is [var first, ..] && first.arena == arenaID);

    public int GetRewardChestItem_Coin(string chestID, string arenaID) => DrawAmount(Contents(chestID, arenaID)?.coin);

    public int GetRewardChestItem_Medal(string chestID, string arenaID) =>
        DrawAmount(Contents(chestID, arenaID)?.medal);

    public int GetRewardChestItem_CycleWinning(string chestID, string arenaID) =>
        Contents(chestID, arenaID)?.cycle ?? 0;

    /// <summary>Rolls a chest's cards: at most five entries, each card once.</summary>
    public List<CardItemAndPowerPointReward> GetRewardChestItem_ListCard(
        enumChestType type,
        string chestID,
        string arenaID
    )
    {
        if (Contents(chestID, arenaID) is not { } contents)
            return [];

        // Index 0 holds the points of one star. The upper bound of the dice is exclusive, hence
        // the + 1: a range of 2 to 4 can give 2, 3 or 4.
        var points = new int[contents.starCards.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = Dice.Game.Range((int)contents.starCards[i].min, (int)contents.starCards[i].max + 1);
        var drawn = type is enumChestType.IapChest or enumChestType.SpecialOfferChest
            ? DrawShopCards(type, chestID, points)
            : DrawMatchCards(points);

        // Merging comes before the cut, so that repeats don't use up slots: six draws that name
        // one card twice become five entries and lose nothing.
        var cards = MergeListCardReward(drawn);
        DictionaryTrapRarityPairFilterPool_Optimize_5Slot(cards);
        Log.Info($"Chest {chestID} of {arenaID} drew {Describe(drawn)} and gives {Describe(cards)}");
        return cards;
    }

    /// <summary>
    /// At the very first position of a shop cycle, a flagged rarity that has points gets one more point in place of
    /// its extra card.
    /// </summary>
    /// <param name="points">By rarity, one star first.</param>
    public static void CodeHardCheatCycleOneIAPForDesign(int currentCycleIAP, List<int> listCycle, int[] points)
    {
        if (currentCycleIAP != 0)
            return;

        for (var i = 0; i < points.Length; i++)
        {
            // The points are tested first, so a rarity without points keeps its flag. With points
            // [4, 0, 0] and flags [1, 3], the result is [5, 0, 0] and [3]. Both arguments are
            // changed in place.
            if (points[i] > 0 && listCycle.Remove(i + 1))
                points[i]++;
        }
    }

    /// <summary>The other positions from min to max, nearest to the centre first, and right before left.</summary>
    public static List<int> GetListOpenAlgorithm(int min, int max, int currentCenter) =>
        min >= max
            ? []
            :
            [
                .. Enumerable
                    .Range(min, max - min + 1)
                    .Where(position => position != currentCenter)
                    .OrderBy(position => Math.Abs(position - currentCenter))
                    .ThenByDescending(position => position),
            ];

    private static List<CardItemAndPowerPointReward> DrawMatchCards(int[] points)
    {
        var position = SaveGameHelper.GetRewardCycleIndex(LivePlayer.Profile);
        var roll = new PowerPointAndFlagCycle(points, DesignContainer.WantMoreCardInputReward(position));

        List<CardItemAndPowerPointReward> cards = [];
        // The later cut drops entries from the front, so the flagged cards go last to outlast the
        // spread ones, unless merging joins them to an earlier entry.
        DictionaryTrapRarityPairFilterPool_Original(cards, roll);
        DictionaryTrapRarityPairFilterPool_WinningCycle(cards, roll);
        return cards;
    }

    private static List<CardItemAndPowerPointReward> DrawShopCards(enumChestType type, string chestID, int[] points)
    {
        var position = SaveGameHelper.GetIAPChestCycleIndex(
            LivePlayer.Profile,
            DesignContainer.CheckIAPChestGetBigDesign(chestID)
        );
        var flagged = DesignContainer.WantMoreCardInputIAPChest(
            position,
            chestID,
            forceUseBigDesign: type == enumChestType.SpecialOfferChest
        );
        // This edits both the flags and the points, so it has to run before the roll is built from
        // them.
        CodeHardCheatCycleOneIAPForDesign(position, flagged, points);

        List<CardItemAndPowerPointReward> cards = [];
        DictionaryTrapRarityPairNoFilterPool_IAPSHOP(cards, new PowerPointAndFlagCycle(points, flagged));
        return cards;
    }

    /// <summary>
    /// Fractions are cut off before the roll. A null range, as from a chest without a row, fails
    /// the pattern and gives 0.
    /// </summary>
    private static int DrawAmount(RewardChestItemRandomRange? range) =>
        range is var (min, max) ? Dice.Game.Range((int)min, (int)max) : 0;

    private static string Describe(List<CardItemAndPowerPointReward> cards) =>
        $"[{string.Join(", ", cards.Select(card => $"{card.CardID} ({DesignContainer.GetRarity(card.CardID)}*) +{card.PowerPoint}"))}]";

    /// <summary>
    /// Indexing Data needs no check of its own, because the lookup matches only rows with a first
    /// entry.
    /// </summary>
    private RewardChestItemDesign? Contents(string chestID, string arenaID) =>
        GetChestFollowType(chestID, arenaID)?.Data[0];
}
