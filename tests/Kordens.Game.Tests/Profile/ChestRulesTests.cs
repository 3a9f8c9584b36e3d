/*
 * Checks how chests are earned, limited and opened, on a new player's profile. A time-based quota
 * limits unforced chests, so tests move ProfileRun's clock to refill it. AddChest and Open wrap
 * the SaveGameHelper calls with the values that rarely vary, and the tests compare the returned
 * reward with what reached the profile. Points from opened chests feed separate cycles for won and
 * bought ones.
 */
namespace Kordens.Game.Tests.Profile;

public sealed class ChestRulesTests : IDisposable
{
    private const string Arena = "AR_000";

    private readonly ProfileRun _run = ProfileRun.NewPlayer();

    private UserData Data => _run.Data;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The time is divided by the period and rounded up: exactly one period costs 1 chest, one
    /// second more costs 2. Negative time costs nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 2)]
    public void Each_begun_period_costs_the_quota_one_chest(int periods, int seconds, int missing) =>
        Assert.Equal(ChestQuota.Maximum - missing, ChestQuota.Available(periods * ChestQuota.PeriodSeconds + seconds));

    /// <summary>
    /// The largest int would cost far more chests than there are, and rounding it up must not
    /// overflow either.
    /// </summary>
    [Fact]
    public void A_clock_set_far_back_leaves_the_quota_at_zero() => Assert.Equal(0, ChestQuota.Available(int.MaxValue));

    /// <summary>
    /// The case of 100 periods shows that time spent with a full quota is not saved up for later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void The_quota_gives_all_its_chests_then_one_for_each_period_however_long_it_has_been_full(int periodsAway)
    {
        _run.MoveClock(periodsAway * ChestQuota.PeriodSeconds);
        for (var left = ChestQuota.Maximum - 1; left >= 0; left--)
        {
            Assert.True(AddChest());
            Assert.Equal(left, Data.CurChestCollect);
        }

        // One second before the period ends nothing has come back, so only a forced chest gets in.
        _run.MoveClock(ChestQuota.PeriodSeconds - 1);
        Assert.False(AddChest());
        Assert.True(AddChest(forced: true));

        // The forced chest did not put off the refill: this second completes the period and brings
        // back a single chest.
        _run.MoveClock(1);
        Assert.True(AddChest());
        Assert.False(AddChest());
        // The full quota, one forced chest and one refilled chest.
        Assert.Equal(ChestQuota.Maximum + 2, _run.Store.GetTotalChest());
    }

    [Fact]
    public void Every_chest_counts_for_its_quest_and_a_gold_one_for_another()
    {
        var any = _run.Reports(QuestParser.Q_COLLECT_CHEST);
        var golden = _run.Reports(QuestParser.Q_COLLECT_GOLDEN_CHEST);

        AddChest(enumChestType.Wood);
        AddChest(enumChestType.Gold);

        Assert.Equal([1, 1], any);
        Assert.Equal([1], golden);
    }

    [Fact]
    public void Opening_a_chest_grants_exactly_what_it_shows()
    {
        var coins = Data.CritData.Coin;

        // The pack ID has no say for a won chest.
        var reward = Open(enumChestType.Silver, packID: "ignored");

        Assert.True(reward is { Coin: > 0, ListCard.Count: > 0 });
        Assert.Equal((coins + reward.Coin, reward.Medal), (Data.CritData.Coin, Data.CurCrowCollect));
        Assert.Equal(reward.CycleWill, Data.RewardWinningCycle);
        // The reward may list a card more than once, so its rows are merged first. Both sides are
        // sorted because their order carries no meaning.
        Assert.Equal(
            _run.Store.SortListCardReward(reward.ListCard)
                .Select(row => (DesignContainer.ConvertTrapType(row.CardID), row._numPowerPointMerge))
                .Order(),
            Data.ListCard.Where(card => card.PowerPoint > 0).Select(card => (card.CardType, card.PowerPoint)).Order()
        );
    }

    [Fact]
    public void A_bought_chest_gives_what_was_previewed()
    {
        // The unknown card must be skipped without stopping the rest, so only Dash's 3 points
        // arrive.
        var previewed = new RewardChest { CycleWill = 1, ListCard = [new("DH_Dash", 3), new("no such card", 9)] };

        var reward = Open(enumChestType.IapChest, "CH_MAGIC", new ShopData { RewardChestChestFix = previewed });

        Assert.Same(previewed, reward);
        Assert.Equal(3, Data.ListCard.Sum(card => card.PowerPoint));
        // The two bought cycles are added up, so the test does not depend on which of them this
        // chest feeds. The won cycle must stay at 0.
        Assert.Equal((0, 1), (Data.RewardWinningCycle, Data.IapChestSmallCycle + Data.IapChestBigCycle));
    }

    [Fact]
    public void A_special_offers_chest_adds_its_coin_and_gem_packs()
    {
        var offer = Assert.Single(_run.Store.FetchSpecialOffers());
        // Cloned, since opening the chest changes the live amounts.
        var before = Data.CritData.Clone();

        var reward = Open(enumChestType.SpecialOfferChest, offer.SpecialOfferData!.Offer_ChestID, offer);

        Assert.True(reward is { Bonus_Coin: > 0, Bonus_Gem: > 0 });
        Assert.Equal(before.Coin + reward.Coin + reward.Bonus_Coin, Data.CritData.Coin);
        Assert.Equal(before.Gem + reward.Bonus_Gem, Data.CritData.Gem);
    }

    /// <summary>
    /// Both cycles start one short of their maximum. One point reaches it, giving 0 for won chests
    /// and 1 for bought; three points go two past it, giving 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(3, 2, 3)]
    public void Won_chests_cycle_back_to_zero_and_bought_ones_to_one(int points, int won, int bought)
    {
        Data.RewardWinningCycle = DesignContainer.MaxPointRewardWinningCycle() - 1;
        Data.IapChestBigCycle = DesignContainer.MaxPointIAPChestCycle(true) - 1;

        SaveGameHelper.AddRewardWinningCycle(Data, points);
        SaveGameHelper.AddIAPChestCycle(Data, points, isBigChest: true);

        Assert.Equal((won, bought, 0), (Data.RewardWinningCycle, Data.IapChestBigCycle, Data.IapChestSmallCycle));
    }

    private bool AddChest(enumChestType type = enumChestType.Wood, bool forced = false) =>
        SaveGameHelper.AddChest(Data, new Chest { Type = type }, forced);

    private RewardChest Open(enumChestType type, string packID, ShopData? pack = null) =>
        SaveGameHelper.AddChestReward(Data, type, GameContant.CHEST_IN_GAME, Arena, packID, pack);
}
