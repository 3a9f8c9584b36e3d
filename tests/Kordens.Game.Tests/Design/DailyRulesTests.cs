/*
 * Checks the daily offers: card and chest deals, free deals, gifts and quests. Each test replaces
 * one or two tables with a few rows, sets the arenas, coins, gems or cards that the rule looks at,
 * and asks the table which rows it picks. Columns a row leaves out are filled with zero, so a
 * missing requirement is always met. Reach unlocks one arena, and the rules go by the highest open
 * one.
 */
using static Kordens.Game.Tests.Design.DesignGame;

namespace Kordens.Game.Tests.Design;

public sealed class DailyRulesTests
{
    [Fact]
    public void Card_deals_need_the_means_and_an_owned_card_for_each_slot_of_a_rarity()
    {
        // Rows are listed out of slot order on purpose: the result has to follow Slot, not the
        // table.
        using var game = new DesignGame(
            (
                "DailyDeal_Card",
                """
                {'ARRAY': [
                  {'Name': 'second', 'Slot': 5, 'Rarity': 2}, {'Name': 'first', 'Slot': 4, 'Rarity': 2},
                  {'Name': 'dear', 'Slot': 1, 'Rarity': 1, 'MinCoinRequire': 500, 'MinGemRequire': 1},
                  {'Name': 'gems', 'Slot': 2, 'Rarity': 1, 'MinGemRequire': 1000},
                  {'Name': 'unowned', 'Slot': 3, 'Rarity': 3}]}
                """
            )
        );
        (game.Profile.CritData.Coin, game.Profile.CritData.Gem) = (400, 1000);
        game.SetLevel(1, enumCardType.Push);
        static IEnumerable<string> Deals() =>
            Tables._DailyDealCardDesignParse.Parse.GetDailyCardNew().Select(deal => deal.Name);

        // The deal "dear" fails on coins alone, as 400 is below 500, although its gems are met.
        // Exactly 1000 gems are enough for "gems".
        Assert.Equal(["gems"], Deals());
        game.Reach("AR_003");
        // The two-star deals wait for AR_003 even though Push is owned already. One owned two-star
        // card fills one deal, so the lower slot, "first", wins and "second" drops out.
        Assert.Equal(["gems", "first"], Deals());
        game.Profile.CritData.Gem = 999;
        Assert.Equal(["first"], Deals());
    }

    /// <summary>
    /// Either currency is enough: 50 gems and no coins reach "better". Even 9000 coins do not reach
    /// "best" before AR_003 is open. With AR_003 open, 500 coins and 50 gems pay only for lesser
    /// deals, so the cheapest deal of that arena is given all the same.
    /// </summary>
    [Theory]
    [InlineData("AR_000", 0, 0, null)]
    [InlineData("AR_001", 0, 0, "cheap")]
    [InlineData("AR_002", 0, 50, "better")]
    [InlineData("AR_002", 9000, 0, "better")]
    [InlineData("AR_003", 500, 50, "floor")]
    public void The_chest_deal_is_the_best_affordable_but_never_below_the_arena(
        string arena,
        int coins,
        int gems,
        string? deal
    )
    {
        using var game = new DesignGame(
            (
                "DailyDeal_Chest",
                """
                {'ARRAY': [
                  {'Name': 'cheap', 'ArenaRequire': 'AR_001', 'MinCoinRequire': 100, 'MinGemRequire': 10},
                  {'Name': 'better', 'ArenaRequire': 'AR_001', 'MinCoinRequire': 600, 'MinGemRequire': 50},
                  {'Name': 'best', 'ArenaRequire': 'AR_003', 'MinCoinRequire': 4000, 'MinGemRequire': 400},
                  {'Name': 'floor', 'ArenaRequire': 'AR_003', 'MinCoinRequire': 2000, 'MinGemRequire': 200}]}
                """
            )
        );
        game.Reach(arena);
        (game.Profile.CritData.Coin, game.Profile.CritData.Gem) = (coins, gems);

        Assert.Equal(deal, Tables._DailyDealChestDesignParse.Parse.GetDailyChest()?.Name);
    }

    [Fact]
    public void Free_deals_follow_their_weights()
    {
        using var game = new DesignGame(
            (
                "DailyDeal_FreeOffer",
                "{'ARRAY': [{'Name': 'a', 'AppearRate': 10}, {'Name': 'never'}, {'Name': 'b', 'AppearRate': 60}]}"
            )
        );

        var drawn = Enumerable
            .Range(0, 1000)
            .CountBy(_ => Tables._DailyDealFreeOfferDesignParse.Parse.GetRandomDailyDealFreeOffer()?.Name ?? "")
            .ToDictionary();

        // The weights behave as percentages: about 100 and 600 of 1000 draws. The remaining 30
        // percent yield no deal.
        Assert.InRange(drawn["a"], 60, 140);
        Assert.InRange(drawn["b"], 540, 660);
        Assert.DoesNotContain("never", drawn.Keys);
        // Each draw without a deal logs one error, so the two counts must agree.
        Assert.Equal(drawn[""], game.Errors.Count(line => line == "No Random DailyDeal Offer. CHECK ASAP!"));
    }

    [Fact]
    public void Of_two_rows_for_an_arena_the_daily_gift_takes_the_first_and_the_ad_gift_the_last()
    {
        using var game = new DesignGame(
            (
                "DailyReward_DailyGift",
                "{'ARRAY': [{'GiftID': 'a', 'ArenaID': 'AR_001'}, {'GiftID': 'b', 'ArenaID': 'AR_002'}, {'GiftID': 'c', 'ArenaID': 'AR_002'}, {'GiftID': 'd', 'ArenaID': 'AR_003'}]}"
            ),
            (
                "AdsGift_Value",
                "{'ARRAY': [{'Arena': 'AR_001'}, {'Arena': 'AR_002'}, {'Arena': 'AR_002', 'CoinRound1': 7}, {'Arena': 'AR_003'}]}"
            )
        );
        var gifts = Tables._DailyGiftDesignParse.Parse;
        // No arena with a row of its own is open yet, and the first row is given rather than
        // nothing.
        Assert.Equal("a", gifts.GetDailyGift()?.GiftID);

        game.Reach("AR_002");
        Assert.Equal("b", gifts.GetDailyGift()?.GiftID);
        // The earlier AR_002 row has 0 here, so 7 shows that the later one was used. The AR_003
        // row after it rules out simply taking the end of the table.
        Assert.Equal(7, Tables._AdsGiftValueDesignParse.Parse.GetAdsGiftValue()?.CoinRound1);
    }

    /// <summary>
    /// AR_000 uses the columns ending in Arena1 and AR_001 those ending in Arena2. The maximum is
    /// exclusive, so 5 to 8 gives 5, 6 or 7, while an equal minimum and maximum give that number.
    /// Six units pay 6 * 10 = 60 or 6 * 20 = 120. AR_005, for which the row sets no terms, falls
    /// back to the first ones.
    /// </summary>
    [Theory]
    [InlineData("AR_000", new[] { 2 }, 60)]
    [InlineData("AR_001", new[] { 5, 6, 7 }, 120)]
    [InlineData("AR_005", new[] { 2 }, 60)]
    public void A_quests_terms_follow_the_highest_arena(string arena, int[] targets, int coinsForSix)
    {
        using var game = new DesignGame(
            (
                "DailyQuest",
                """
                {'ARRAY': [{'QuestID': 'Q_KILL',
                  'CoinPerArena1': 10, 'QuantityMinArena1': 2, 'QuantityMaxArena1': 2,
                  'CoinPerArena2': 20, 'QuantityMinArena2': 5, 'QuantityMaxArena2': 8}]}
                """
            )
        );
        game.Reach(arena);
        var quests = Tables._DailyQuestDesignParse.Parse;

        Assert.Equal(targets, Outcomes(() => quests.GetTargetValueQuest("Q_KILL")));
        Assert.Equal(coinsForSix, quests.GetCoinValueByQuestID("Q_KILL", 6));
    }

    [Fact]
    public void Quests_are_never_drawn_twice()
    {
        using var game = new DesignGame(
            ("DailyQuest", "{'ARRAY': [{'QuestID': 'a'}, {'QuestID': 'b'}, {'QuestID': 'c'}]}")
        );
        var quests = Tables._DailyQuestDesignParse.Parse;
        game.Profile.DailyQuestTrackData.CurrentDailyQuest.Add(new DailyQuestData { QuestID = "b" });

        // The full draw ignores running quests, so b still appears; all six orders occur and none
        // repeats a quest. Only the replacement draw below leaves out b.
        Assert.Equal(
            ["abc", "acb", "bac", "bca", "cab", "cba"],
            Outcomes(() => string.Concat(quests.GetRandomDailyQuest(3).Select(quest => quest.QuestID)))
        );
        Assert.Equal(["a", "c"], Outcomes(() => quests.GetNewDailyQuestNotDuplicate()!.QuestID));
    }
}
