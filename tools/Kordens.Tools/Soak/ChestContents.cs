namespace Kordens.Tools.Soak;

/// <summary>A chest as the ledger knows it from where it came.</summary>
/// <param name="ChestID">The design id of a won chest, the pack id of a bought one.</param>
/// <param name="SubID">"InGame" for contents drawn from the chest table; else the key of a row of fixed contents.</param>
public readonly record struct ChestOpened(enumChestType Type, string ChestID, string ArenaID, string SubID)
{
    public bool IsBought => Type is enumChestType.IapChest or enumChestType.SpecialOfferChest;

    public bool IsDrawn => SubID == GameContant.CHEST_IN_GAME;

    /// <summary>Whether a bought chest walks the big cycle of shop chests, rather than the small one.</summary>
    public bool IsBig =>
        string.Equals(
            DesignParseData.Instance._ShopDesignParse.Parse.GetGemItemBasedOnID(ChestID)?.ValueParameter,
            ShopDesignContent.BigChestKind,
            StringComparison.OrdinalIgnoreCase
        );

    public override string ToString() => $"{Type} chest {ChestID}/{SubID} of {ArenaID}";
}

/// <summary>What an opening granted, as its screen reveals it.</summary>
/// <param name="Cards">Points by card id.</param>
public sealed record ChestGrant(
    int Coins,
    int Gems,
    int Medals,
    int BonusCoins,
    int BonusGems,
    IReadOnlyDictionary<string, int> Cards
)
{
    public static ChestGrant Of(UIOpenChest screen) =>
        new(
            screen._totalCoinReward,
            screen._totalGemReward,
            screen._totalMedalReward,
            screen._totalBonusGold,
            screen._totalBonusGem,
            screen._listCardRewardGetFromDesign.ToDictionary(row => row.CardID, row => row._numPowerPointMerge)
        );
}

/// <summary>What the roll of a chest reads of the profile, as it was before the opening.</summary>
/// <param name="Levels">Card levels by card id; 0 for a card not found yet.</param>
/// <param name="WinningCycle">The stored position of the cycle of won chests.</param>
/// <param name="SmallCycle">The stored position of the small cycle of shop chests.</param>
/// <param name="BigCycle">The stored position of the big cycle.</param>
public sealed record ChestRollState(
    IReadOnlyDictionary<string, int> Levels,
    int WinningCycle,
    int SmallCycle,
    int BigCycle
)
{
    public static ChestRollState Of(UserData profile) =>
        new(
            profile.ListCard.ToDictionary(card => DesignContainer.ConvertTrapID(card.CardType), card => card.Level),
            profile.RewardWinningCycle,
            profile.IapChestSmallCycle,
            profile.IapChestBigCycle
        );
}

/// <summary>
/// Reads what a chest may give from its own rows of the chest, card, cycle and shop tables, and tells every way in which
/// a grant differs from that. The rolls themselves can't be repeated, so the amounts are checked against their ranges,
/// the cards against the rarities and pools that the row and the profile allow, and the totals of each rarity against
/// the points that the row deals out.
/// </summary>
public static class ChestContents
{
    /// <summary>A chest has room for this many cards.</summary>
    private const int CardSlots = 5;

    private static DesignParseData Tables => DesignParseData.Instance;

    /// <summary>Every difference between the grant and what the chest may give; none for a fair grant.</summary>
    /// <param name="chest">The chest that was opened.</param>
    /// <param name="before">The profile as the roll read it.</param>
    /// <param name="grant">What was granted.</param>
    /// <param name="offerID">The special offer that a bought chest came with, or null.</param>
    public static List<string> Differences(ChestOpened chest, ChestRollState before, ChestGrant grant, string? offerID)
    {
        List<string> differences = [];
        void Expect(bool holds, string what)
        {
            if (!holds)
                differences.Add(what);
        }

        var (bonusCoins, bonusGems) = chest.IsDrawn ? OfferBonus(chest, offerID) : (0, 0);
        Expect(grant.BonusCoins == bonusCoins, $"{grant.BonusCoins} bonus coins, not {bonusCoins}");
        Expect(grant.BonusGems == bonusGems, $"{grant.BonusGems} bonus gems, not {bonusGems}");
        Expect(grant.Gems == 0, $"{grant.Gems} gems, which no chest holds");

        if (!chest.IsDrawn)
            CheckFixed(chest, before, grant, Expect);
        else if (RowOf(chest) is not { } row)
        {
            Expect(grant.Coins == 0, $"{grant.Coins} coins from a chest without a row");
            Expect(grant.Medals == 0, $"{grant.Medals} crowns from a chest without a row");
            Expect(grant.Cards.Count == 0, $"{grant.Cards.Count} cards from a chest without a row");
        }
        else
        {
            Expect(IsDrawable(grant.Coins, row.coin), $"{grant.Coins} coins, outside {Describe(row.coin)}");
            Expect(IsDrawable(grant.Medals, row.medal), $"{grant.Medals} crowns, outside {Describe(row.medal)}");
            CheckCards(chest, before, grant, row, Expect);
        }

        return differences;
    }

    /// <summary>The stored cycle positions once the chest has moved its own cycle on by the row's points.</summary>
    public static (int Winning, int Small, int Big) CyclesAfter(ChestOpened chest, ChestRollState before)
    {
        var points = chest.IsDrawn ? RowOf(chest)?.cycle ?? 0 : 0;
        if (!chest.IsBought)
        {
            // The cycle of won chests starts again at 0; those of shop chests at 1.
            var length = Tables._RewardWiningCycleDesignParse.Parse.ARR.Count;
            var position = before.WinningCycle + points;
            if (position > length - 1)
                position -= length;
            return (Math.Max(position, 0), before.SmallCycle, before.BigCycle);
        }

        var isBig = chest.IsBig;
        var moved = Math.Max(ShopWrap((isBig ? before.BigCycle : before.SmallCycle) + points, isBig), 0);
        return isBig ? (before.WinningCycle, before.SmallCycle, moved) : (before.WinningCycle, moved, before.BigCycle);
    }

    /// <summary>The chest's row for its arena: the first of its id whose first element names that arena.</summary>
    private static RewardChestItemDesign? RowOf(ChestOpened chest) =>
        Tables
            ._RewardChestItemDesignParse.Parse.ARRAY.FirstOrDefault(row =>
                row.id == chest.ChestID && row.Data.Count > 0 && row.Data[0].arena == chest.ArenaID
            )
            ?.Data[0];

    /// <summary>A special offer's chest brings the coins and gems of the packs that the offer's row names.</summary>
    private static (int Coins, int Gems) OfferBonus(ChestOpened chest, string? offerID)
    {
        if (chest.Type != enumChestType.SpecialOfferChest || offerID is null)
            return (0, 0);

        var offer = Tables._SpecialOfferParse.Parse.ARRAY.LastOrDefault(row => row.IDPack == offerID);
        if (offer is null)
            return (0, 0);

        var shop = Tables._ShopDesignParse.Parse.ARRAY;
        int ValueOf(string pack, string kind) =>
            (int)(shop.LastOrDefault(row => row.IDPack == pack && row.ValueParameter == kind)?.Value ?? 0);
        return (
            ValueOf(offer.Gold_Pack_ID, ShopDesignContent.CoinKind),
            ValueOf(offer.Gem_Pack_ID, ShopDesignContent.GemKind)
        );
    }

    /// <summary>Fixed contents give the row's coins, crowns and cards exactly, less the cards already at their top.</summary>
    private static void CheckFixed(
        ChestOpened chest,
        ChestRollState before,
        ChestGrant grant,
        Action<bool, string> expect
    )
    {
        var key = $"{chest.ChestID}-{chest.SubID}";
        if (AIDesignParam.ChestAI.GetValue(key) is not { } row)
        {
            expect(false, $"no row of fixed contents {key}");
            return;
        }

        expect(grant.Coins == row.Coin, $"{grant.Coins} coins, not the {row.Coin} of {key}");
        expect(grant.Medals == row.Medal, $"{grant.Medals} crowns, not the {row.Medal} of {key}");
        var cards = new Dictionary<string, int>();
        foreach (var card in row.ReadCards().Where(card => !IsMaxed(card.CardID, before)))
            cards[card.CardID] = cards.GetValueOrDefault(card.CardID) + card.PowerPoint;
        expect(
            cards.Count == grant.Cards.Count
                && cards.All(card => grant.Cards.GetValueOrDefault(card.Key) == card.Value),
            $"the cards {Describe(grant.Cards)}, not the {Describe(cards)} of {key}"
        );
    }

    /// <summary>
    /// Each rarity deals its rolled points out over its pool, and a rarity that the cycle marks gets one point more, as
    /// an extra card. The five slots of a chest may drop the points of the lowest cards, but only where extra cards
    /// pushed them out.
    /// </summary>
    private static void CheckCards(
        ChestOpened chest,
        ChestRollState before,
        ChestGrant grant,
        RewardChestItemDesign row,
        Action<bool, string> expect
    )
    {
        var marked = MarkedRarities(chest, before);
        expect(grant.Cards.Count <= CardSlots, $"{grant.Cards.Count} cards, more than a chest has room for");

        foreach (var (id, points) in grant.Cards)
        {
            var rarity = Rarity(id);
            expect(rarity is >= 1 and <= DesignContainer.RarityCount, $"{id}, which is no card of the table");
            expect(points >= 1, $"{points} points for {id}");
            expect(!IsMaxed(id, before), $"{id}, which was at its top level");
            // A chest won in a race gives a card not found yet only as the extra card of its rarity.
            expect(
                chest.IsBought || IsFound(id, before) || marked.Contains(rarity),
                $"{id}, not found yet, from a chest whose cycle marks no extra {rarity}-star card"
            );
        }

        var mayHaveDropped = marked.Count > 0 && grant.Cards.Count == CardSlots;
        for (var rarity = 1; rarity <= DesignContainer.RarityCount; rarity++)
        {
            var granted = grant.Cards.Where(card => Rarity(card.Key) == rarity).ToList();
            var total = granted.Sum(card => card.Value);
            var unfound = granted.Count(card => !IsFound(card.Key, before));
            var (dealt, extra) = Pools(chest, before, rarity);
            var range = row.starCards.ElementAtOrDefault(rarity - 1);
            var (least, most) = dealt ? ((int)range.min, (int)range.max) : (0, 0);
            if (marked.Contains(rarity) && extra)
                (least, most) = (least + 1, most + 1);

            var cards = $"{total} points of {rarity}-star cards ({Describe(granted.ToDictionary())})";
            expect(total <= most, $"{cards}, more than the {most} that the row gives");
            expect(total >= least || mayHaveDropped, $"{cards}, fewer than the {least} that the row gives");
            if (!chest.IsBought && marked.Contains(rarity) && HasUnfound(before, rarity))
                expect(unfound == 1, $"{unfound} new {rarity}-star cards, where the cycle gives one");
        }
    }

    /// <summary>The rarities that the chest's cycle position marks for an extra card.</summary>
    private static List<int> MarkedRarities(ChestOpened chest, ChestRollState before)
    {
        if (!chest.IsBought)
            return Position(Tables._RewardWiningCycleDesignParse.Parse, Math.Max(WinningWrap(before.WinningCycle), 0));

        // A special offer's chest reads the big table, at the position of the cycle that its pack walks.
        var isBig = chest.IsBig;
        var position = Math.Max(ShopWrap(isBig ? before.BigCycle : before.SmallCycle, isBig), 0);
        var table =
            isBig || chest.Type == enumChestType.SpecialOfferChest
                ? Tables._IAPBigMegaCycleParse.Parse
                : Tables._IAPSmallMegaCycleParse.Parse;
        return Position(table, position);
    }

    private static List<int> Position<TRow>(CycleMap<TRow> table, int position)
        where TRow : CyclePosition
    {
        var row = table.ARR.ElementAtOrDefault(position) ?? table.ARR.FirstOrDefault();
        if (row is null)
            return [];
        int[] marks = [row.OneStar, row.TwoStar, row.ThreeStar, row.FourStar, row.FiveStar];
        return [.. Enumerable.Range(1, marks.Length).Where(rarity => marks[rarity - 1] > 0)];
    }

    /// <summary>
    /// Whether a rarity's rolled points have cards to go to, and whether its extra card has one. A chest won in a race
    /// deals its points to cards already found; a bought one to any card below its top.
    /// </summary>
    private static (bool Dealt, bool Extra) Pools(ChestOpened chest, ChestRollState before, int rarity)
    {
        var open = Cards().Where(card => card.Rarity == rarity && !IsMaxed(card.ID, before)).ToList();
        var found = open.Any(card => IsFound(card.ID, before));
        return chest.IsBought ? (open.Count > 0, open.Count > 0) : (found, open.Count > 0);
    }

    private static bool HasUnfound(ChestRollState before, int rarity) =>
        Cards().Any(card => card.Rarity == rarity && !IsFound(card.ID, before) && !IsMaxed(card.ID, before));

    private static IEnumerable<(string ID, int Rarity)> Cards() =>
        from card in Tables._TrapDesignCardParse.Parse.Maps
        select (card.Key, card.Value[0].Rarity);

    private static int Rarity(string id) =>
        Tables._TrapDesignCardParse.Parse.Maps.TryGetValue(id, out var rows) ? rows[0].Rarity : -1;

    private static bool IsFound(string id, ChestRollState before) => before.Levels.GetValueOrDefault(id) > 0;

    /// <summary>The top level is one below the card's last row.</summary>
    private static bool IsMaxed(string id, ChestRollState before) =>
        Tables._TrapDesignCardParse.Parse.Maps.TryGetValue(id, out var rows)
        && before.Levels.GetValueOrDefault(id) >= rows.Max(row => row.Level) - 1;

    private static int WinningWrap(int stored)
    {
        var length = Tables._RewardWiningCycleDesignParse.Parse.ARR.Count;
        return stored > length - 1 ? stored - length + 1 : stored;
    }

    private static int ShopWrap(int stored, bool isBig)
    {
        var length = isBig
            ? Tables._IAPBigMegaCycleParse.Parse.ARR.Count
            : Tables._IAPSmallMegaCycleParse.Parse.ARR.Count;
        return stored > length - 1 ? stored - length + 1 : stored;
    }

    /// <summary>Amounts are drawn from the lower end up to the upper, which is never reached unless the two are equal.</summary>
    private static bool IsDrawable(int amount, RewardChestItemRandomRange range)
    {
        var (from, until) = ((int)range.min, (int)range.max);
        return from == until ? amount == from
            : from < until ? amount >= from && amount < until
            : amount <= from && amount > until;
    }

    private static string Describe(RewardChestItemRandomRange range) => $"{(int)range.min} to {(int)range.max}";

    private static string Describe(IReadOnlyDictionary<string, int> cards) =>
        cards.Count == 0 ? "none" : string.Join(", ", cards.Select(card => $"{card.Key} +{card.Value}"));
}
