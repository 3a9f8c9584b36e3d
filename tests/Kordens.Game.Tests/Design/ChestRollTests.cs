/*
 * Checks what a chest roll gives: coins, points spread over cards, extra cards from the cycle
 * tables, the limit of five cards and fixed contents. With builds a game whose chest has known
 * points per rarity, and Roll opens it for AR_000. Because those points are fixed, totals can be
 * compared exactly while the choice of cards stays random. Tests change card levels or the cycle
 * position between rolls to move from one case to the next.
 */
using static Kordens.Game.Tests.Design.DesignGame;

namespace Kordens.Game.Tests.Design;

public sealed class ChestRollTests
{
    /// <summary>
    /// Two cycle positions that mark no rarity, so a test sees cycle cards only from the tables it
    /// passes itself.
    /// </summary>
    private const string NoMarks = "{'ARR': [{}, {}]}";

    private static RewardChestItemDesignMap Chests => Tables._RewardChestItemDesignParse.Parse;

    /// <summary>A game whose one chest, "C", holds exactly these points of each rarity.</summary>
    private static DesignGame With(int[] points, string winning = NoMarks, string small = NoMarks, string big = NoMarks)
    {
        // An equal minimum and maximum pin the amount. The array runs from one star to five, so
        // [9, 4, 0, 0, 0] means 9 one-star and 4 two-star points.
        var ranges = string.Join(", ", points.Select(amount => $"{{'min': {amount}, 'max': {amount}}}"));
        var contents = $"{{'arena': 'AR_000', 'coin': {{'min': 10, 'max': 13}}, 'starCards': [{ranges}]}}";
        return new(
            ("RewardChest", $"{{'ARRAY': [{{'id': 'C', 'Data': [{contents}]}}]}}"),
            ("WiningCycle", winning),
            ("SmallMegaCycle", small),
            ("BigMegaCycle", big)
        );
    }

    private static List<CardItemAndPowerPointReward> Roll(enumChestType type = enumChestType.Wood) =>
        Chests.GetRewardChestItem_ListCard(type, "C", "AR_000");

    private static int Points(IEnumerable<CardItemAndPowerPointReward> cards, int rarity) =>
        cards.Where(card => DesignContainer.GetRarity(card.CardID) == rarity).Sum(card => card.PowerPoint);

    [Fact]
    public void Coins_stay_below_the_maximum_and_a_chest_without_a_row_is_empty()
    {
        using var game = With([5, 0, 0, 0, 0]);

        // The maximum of 13 is exclusive.
        Assert.Equal([10, 11, 12], Outcomes(() => Chests.GetRewardChestItem_Coin("C", "AR_000")));
        Assert.Equal(0, Chests.GetRewardChestItem_Coin("C", "AR_001"));
        Assert.Empty(Chests.GetRewardChestItem_ListCard(enumChestType.Wood, "C", "AR_001"));
    }

    [Fact]
    public void A_race_chest_feeds_only_owned_cards_that_can_still_grow()
    {
        using var game = With([9, 4, 0, 0, 0]);
        game.SetLevel(DesignContainer.MaxLevelCard(enumCardType.Bomb), enumCardType.Bomb);

        // The total is 9 rather than 13: a new player owns no two-star card, so those 4 points go
        // to nobody.
        Assert.Equal([9], Outcomes(() => Roll().Sum(card => card.PowerPoint)));
        // Bomb is owned too, but it is at its top level and gets nothing.
        Assert.Equal(["SH_Shield", "WP_Shuriken"], Outcomes(() => Roll()[^1].CardID));
    }

    [Fact]
    public void A_shop_chest_deals_all_its_points_to_at_most_five_different_cards()
    {
        using var game = With([40, 30, 20, 0, 0]);

        // The pattern "is var cards" matches whatever Roll returns. It serves to name one roll, so
        // that all three sums come from the same chest.
        Assert.Equal(
            [(40, 30, 20)],
            Outcomes(() =>
                Roll(enumChestType.IapChest) is var cards
                    ? (Points(cards, 1), Points(cards, 2), Points(cards, 3))
                    : default
            )
        );
        Assert.Equal([3, 4, 5], Outcomes(() => Roll(enumChestType.IapChest).Count));
        Assert.Equal(
            [true],
            Outcomes(() => Roll(enumChestType.IapChest).CountBy(card => card.CardID).All(card => card.Value == 1))
        );
    }

    [Fact]
    public void A_marked_rarity_brings_a_new_card_then_an_owned_one_then_nothing()
    {
        // With no points in the chest, whatever comes out is due to the mark. Its 7 does not set
        // the amount: the card arrives with 1 point.
        using var game = With([0, 0, 0, 0, 0], winning: "{'ARR': [{'OneStar': 7}]}");
        Assert.Equal([new("DH_Dash", 1)], Outcomes(() => Roll().Single()));

        game.SetLevel(1, enumCardType.Dash);
        // Once Dash is owned there is no new one-star card left, so the mark picks among the four
        // owned ones.
        Assert.Equal(4, Outcomes(() => Roll().Single().CardID).Length);

        game.SetLevel(99, enumCardType.Dash, enumCardType.Bomb, enumCardType.Shield, enumCardType.Shuriken);
        Assert.Empty(Roll());
    }

    [Fact]
    public void A_shop_cycles_first_position_gives_a_point_where_later_ones_give_a_card()
    {
        using var game = With(
            [0, 0, 1, 0, 0],
            small: "{'ARR': [{'ThreeStar': 1}, {'ThreeStar': 1}]}",
            big: "{'ARR': [{}, {'FiveStar': 1}]}"
        );
        // At the first position the mark adds a point that may land on the card already drawn,
        // leaving one card with 2 points. At position 1 it always brings a second card.
        Assert.Contains(1, Outcomes(() => Roll(enumChestType.IapChest).Count));
        Assert.Equal([2], Outcomes(() => Points(Roll(enumChestType.IapChest), 3)));

        game.Profile.IapChestSmallCycle = 1;
        Assert.Equal([2], Outcomes(() => Roll(enumChestType.IapChest).Count));
        // Neither the chest's points nor the small cycle hold a five-star entry, so this point
        // comes from the big cycle.
        Assert.Equal(1, Points(Roll(enumChestType.SpecialOfferChest), 5));
    }

    [Fact]
    public void Folding_to_five_passes_on_only_the_points_of_the_rarity_at_the_cut()
    {
        using var game = new DesignGame();
        List<CardItemAndPowerPointReward> cards =
        [
            new("TP_Bomb", 100),
            new("DH_Push", 10),
            new("WP_Shotgun", 1),
            new("TP_TimerBomb", 1),
            new("TP_SmartBomb", 1),
            new("TP_ToiletFlush", 1),
            new("WP_Beast", 1),
        ];

        Assert.True(RewardChestItemDesignMap.DictionaryTrapRarityPairFilterPool_Optimize_5Slot(cards));

        // Seven cards become five, in the same list. Bomb's 100 points are lost, while 10 + 1 + 1
        // = 12 remain on the two cards left of the next rarity. The three rarer cards are
        // untouched.
        Assert.Equal(12, cards[0].PowerPoint + cards[1].PowerPoint);
        Assert.Equal([new("TP_SmartBomb", 1), new("TP_ToiletFlush", 1), new("WP_Beast", 1)], cards[2..]);
    }

    [Fact]
    public void Fixed_contents_leave_out_cards_at_their_top_level()
    {
        using var game = new DesignGame(("Chest_Cheat", "{'CH_WOOD-1': {'Cards': 'TP_Bomb-4,DH_Dash-2'}}"));
        game.SetLevel(DesignContainer.MaxLevelCard(enumCardType.Bomb), enumCardType.Bomb);

        // Bomb's 4 points are dropped, not handed to Dash, and Dash is given although the player
        // does not own it yet.
        Assert.Equal([new("DH_Dash", 2)], AIDesignParam.ChestAI.GetCardReward("CH_WOOD-1"));
    }

    /// <summary>
    /// Both ends of the range count and the centre itself is left out. At equal distance the higher
    /// position comes first: around 1 the order is 2, 0, then 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 0, 3, 4 })]
    [InlineData(4, new[] { 3, 2, 1, 0 })]
    public void Positions_open_outwards_from_the_centre(int centre, int[] order) =>
        Assert.Equal(order, RewardChestItemDesignMap.GetListOpenAlgorithm(0, 4, centre));
}
