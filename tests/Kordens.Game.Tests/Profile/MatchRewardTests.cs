/*
 * Checks what the end of a match does to a profile: coins, trophies, chests, arenas, rank and the
 * level of the bots. Finish books a whole match in the first arena, while other tests call
 * AddTrophy or AddGamePlayed directly to isolate one rule. A new player first goes through
 * scripted battles with fixed results, so tests of the ordinary rules call SkipScriptedBattles
 * first. Expected amounts come from the design tables, which lets those tables change without
 * breaking the tests.
 */
namespace Kordens.Game.Tests.Profile;

public sealed class MatchRewardTests : IDisposable
{
    private const string Meadow = "AR_000";
    private const string Desert = "AR_001";

    private readonly ProfileRun _run = ProfileRun.NewPlayer();

    private UserData Data => _run.Data;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_win_pays_the_prize_the_kills_trophies_and_a_chest()
    {
        SkipScriptedBattles();
        var coins = Data.CritData.Coin;
        // The match reads its coins for kills from this shared field, so it has to be set before
        // Finish.
        GameManagerController.Instance._coinBonusKill = 6;

        var reward = Finish(place: 1);

        Assert.Equal(
            (Design(Meadow).MaxPrize, 6, Design(Meadow).WinTrophy),
            (reward.CoinWin, reward.CoinKill, reward.TrophyWin)
        );
        Assert.Equal((coins + reward.CoinWin + 6, reward.TrophyWin), (Data.CritData.Coin, Data.CritData.Trophy));
        var chest = Assert.Single(Data.ListChest);
        // The sub ID InGame marks an ordinary chest; the scripted battles use a number instead.
        Assert.Equal((reward.ChestID, "InGame", Meadow), (chest.ChestID, chest.SubID, chest.ArenaID));
    }

    [Fact]
    public void A_win_near_the_cap_shows_only_the_trophies_that_it_books()
    {
        SkipScriptedBattles();
        // Leaves room for 5 trophies under the arena's cap, so the prize is cut to 5 in the reward
        // as well as in the profile.
        _run.Store.GetArea(Meadow)!.Trophy = Design(Meadow).TrophyFarm - 5;

        var reward = Finish(place: 1);

        Assert.Equal((5, 5), (reward.TrophyWin, Data.CritData.Trophy));
    }

    [Fact]
    public void A_loss_shows_in_full_while_the_total_stops_at_zero()
    {
        var reward = Finish(place: 4);

        // The player has no trophies to lose. The reward still shows the full loss, but both
        // totals stay at 0 and do not go negative.
        Assert.Equal((-Design(Meadow).LoseTrophy, "n/a"), (reward.TrophyWin, reward.ChestID));
        Assert.Equal((0, 0), (Data.CritData.Trophy, _run.Store.GetArea(Meadow)!.Trophy));
    }

    [Fact]
    public void With_the_quota_used_up_a_win_shows_no_chest()
    {
        // Bounded, so that a quota which never runs out fails here rather than hangs.
        for (var chest = 0; chest < ChestQuota.Maximum; chest++)
            SaveGameHelper.SetCollectChest(Data);

        Assert.Equal("n/a", Finish(place: 1).ChestID);
        Assert.Empty(Data.ListChest);
    }

    [Fact]
    public void The_scripted_battles_give_fixed_chests_and_leave_the_bots_alone()
    {
        for (var battle = 0; battle < AIDesignParam.ScriptedBattle.Count(); battle++)
        {
            // The flag must hold until the last scripted battle is finished, and be off straight
            // after it.
            Assert.True(Data.GameTut);
            Finish(place: 1);
        }

        Assert.False(Data.GameTut);
        // A row of wins would normally raise the score or the level of the bots; scripted ones
        // must leave both at 0.
        Assert.True(_run.Store.GetArea(Meadow) is { WinRate: 0, CurrentLevel: 0 });

        // The first chest comes from battle 0, won at place 1, so its contents are looked up under
        // that battle's key.
        var chest = Data.ListChest[0];
        var key = AIDesignParam.ScriptedBattle.GetValue(0).Chest_ID_rank_1;
        var reward = SaveGameHelper.AddChestReward(Data, chest.Type, chest.SubID, chest.ArenaID, "", null);
        Assert.Equal(AIDesignParam.ChestAI.GetValue(key)!.Coin, reward.Coin);
    }

    [Theory]
    [InlineData(1, "CH_KING")]
    [InlineData(2, "CH_SILVER")]
    [InlineData(3, "CH_WOOD")]
    [InlineData(4, null)]
    public void The_first_scripted_battle_gives_each_place_on_the_podium_its_own_chest(int place, string? chestID)
    {
        Finish(place);

        Assert.Equal(
            chestID is null ? [] : [(chestID, "1")],
            Data.ListChest.Select(chest => (chest.ChestID, chest.SubID))
        );
    }

    [Fact]
    public void An_arena_gives_no_more_than_its_cap_but_takes_whole_losses()
    {
        var arena = _run.Store.GetArea(Desert)!;
        var cap = Design(Desert).TrophyFarm;
        var farmedOut = _run.Reports(AchievementParser.trophy_01);
        arena.Trophy = cap - 5;

        // Only works out the amount. The next call still books the full 5, so nothing was booked
        // here.
        Assert.Equal(5, SaveGameHelper.SetCorrectWinTrophy(10, Desert));
        SaveGameHelper.AddTrophy(Data, 10, Desert);
        Assert.Empty(farmedOut);

        // The call before filled the arena without a report. This one finds it already full, adds
        // nothing and sets off the report.
        SaveGameHelper.AddTrophy(Data, 10, Desert);
        Assert.Equal((cap, 5), (arena.Trophy, Data.CritData.Trophy));
        Assert.Single(farmedOut);

        // The cap limits gains only: the loss of 3 is taken whole from the arena and from the
        // total, 5 - 3 = 2.
        SaveGameHelper.AddTrophy(Data, -3, Desert);
        Assert.Equal((cap - 3, 2), (arena.Trophy, Data.CritData.Trophy));
    }

    /// <summary>
    /// With 5 places left a gain of 10 books 5. At 20 over, a gain books 0 and not -20, and a loss
    /// of 3 books -3 without pulling the arena down to its cap.
    /// </summary>
    [Theory]
    [InlineData(-5, 10, 5)]
    [InlineData(20, 10, 0)]
    [InlineData(20, -3, -3)]
    public void A_profile_over_the_cap_of_an_arena_gains_nothing_there_and_loses_only_the_loss(
        int overCap,
        int change,
        int booked
    )
    {
        // A profile can be over the cap once a new table lowers it.
        _run.Store.GetArea(Desert)!.Trophy = Design(Desert).TrophyFarm + overCap;
        // High enough that the floor at zero cannot hide part of a loss.
        Data.CritData.Trophy = 100;

        Assert.Equal(booked, SaveGameHelper.SetCorrectWinTrophy(change, Desert));
        SaveGameHelper.AddTrophy(Data, change, Desert);
        Assert.Equal(100 + booked, Data.CritData.Trophy);
    }

    [Fact]
    public void Trophies_open_active_arenas_and_raise_the_rank_for_good()
    {
        SkipScriptedBattles();
        var firstUnlock = _run.Reports(AchievementParser.unlock_01);

        // One trophy short of the threshold keeps the arena shut; the next call reaches it
        // exactly, which is enough.
        SaveGameHelper.AddTrophy(Data, Design(Desert).TrophyUnlock - 1);
        Assert.Equal(Meadow, SaveGameHelper.GetHighestUnlockArea());
        SaveGameHelper.AddTrophy(Data, 1);
        Assert.Equal(Desert, SaveGameHelper.GetHighestUnlockArea());
        Assert.True(GameManagerController.Instance.IsUnlockNewArena);

        // Added to a total above zero, this would overflow an int, so the sum has to stop at the
        // largest value.
        SaveGameHelper.AddTrophy(Data, int.MaxValue);
        Assert.Equal(int.MaxValue, Data.CritData.Trophy);
        // Takes the trophies away again. The arenas opened and the rank reached must both remain.
        SaveGameHelper.AddTrophy(Data, int.MinValue);

        Assert.Equal(("AR_004", 4), (SaveGameHelper.GetHighestUnlockArea(), Data.IndexArenaPlaying));
        Assert.Equal(DesignParseData.Instance.LevelDesign.Count(), Data.CritData.Level);
        // Several arenas opened along the way, but the first unlock is reported once.
        Assert.Single(firstUnlock);
    }

    [Fact]
    public void Runs_of_wins_and_losses_step_the_bots_within_their_levels()
    {
        // Without this the matches could count as scripted ones, which do not move the bots.
        SkipScriptedBattles();
        var arena = _run.Store.GetArea(Desert)!;
        var steps = AIDesignParam.AIBotLvl.GetValue(Desert)!;
        var top = AIDesignParam.GetMaxBotLevelByArena(Desert);
        arena.CurrentLevel = 1;

        // Third place counts as a win. One win short of the step leaves the level at 1 with the
        // score built up; the next win raises the level and clears the score.
        Assert.Equal((1, steps.Win - 1), After(place: 3, times: steps.Win - 1));
        Assert.Equal((2, 0), After(place: 3, times: 1));
        // More wins than needed: the level stops at the top and the score does not pile up there.
        Assert.Equal((top, 0), After(place: 1, times: steps.Win * top));
        Assert.Equal((top - 1, 0), After(place: 4, times: steps.Lose));
        // The same at the lower end, where the level stops at 1.
        Assert.Equal((1, 0), After(place: 4, times: steps.Lose * top));

        // A score that an older table left below the step down is still no reason for a win to ease the bots.
        (arena.CurrentLevel, arena.WinRate) = (2, -2 * steps.Lose);
        // The win adds 1 to the score. Though the result is still far below the step down, the
        // level stays at 2, since only a loss may lower it.
        Assert.Equal((2, 1 - 2 * steps.Lose), After(place: 1, times: 1));

        (int Level, int Score) After(int place, int times)
        {
            // Records the matches alone, without rewards, so trophies and chests play no part.
            for (var match = 0; match < times; match++)
                _run.Store.AddGamePlayed(place, Desert);
            return (arena.CurrentLevel, arena.WinRate);
        }
    }

    private static ArenaDesMap Design(string arenaID) => DesignContainer.GetArea(arenaID)!;

    private RewardBattle Finish(int place) => SaveGameHelper.AddRewardEndGame(Data, place, Meadow);

    /// <summary>
    /// Sets both the flag and the number of matches played, as they would stand after the scripted
    /// battles.
    /// </summary>
    private void SkipScriptedBattles()
    {
        Data.GameTut = false;
        Data.PlayTimes = AIDesignParam.ScriptedBattle.Count();
    }
}
