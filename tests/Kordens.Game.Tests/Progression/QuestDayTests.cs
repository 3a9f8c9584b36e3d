/*
 * Plays the daily quest cycle in a headless game: three quests on offer, a claim that brings in
 * the next one, and a change of day at noon. The tests read the live trackers through the
 * QuestManager singleton and the saved records through the profile's DailyQuestTrackData, and
 * check that both agree. Progress goes in through QuestDoing.CheckQuest, a claim through the
 * COMPLETE_A_QUEST event or the quest screen. A test that restarts quits the first game and
 * disposes it before it builds the second on the same storage.
 */
namespace Kordens.Game.Tests.Progression;

public sealed class QuestDayTests
{
    private static QuestManager Quests => QuestManager.Instance;

    [Fact]
    public void A_new_player_gets_three_quests_that_are_replaced_at_the_next_noon()
    {
        using var game = Headless.Home().Run(1.5);
        var track = game.Profile.DailyQuestTrackData;

        Assert.Equal(3, Quests.GetNumberOfQuest());
        // Sequences are compared position by position, so the live list and the saved records must
        // hold the same quests in the same order.
        Assert.Equal(Quests.ListDailyQuest.Select(q => q.QuestID), track.CurrentDailyQuest.Select(q => q.QuestID));
        Assert.Equal(Noon(game.Clock.Now), track.TimeResetDailyQuest);
        Assert.Equal(3, track.CurrentDailyQuest.Select(q => q.QuestID).Distinct().Count());
    }

    [Fact]
    public void A_day_offers_nine_quests_and_then_its_rows_run_out()
    {
        using var game = Headless.Home().Run(1.5);
        List<int> left = [];
        // The three quests at the start and six replacements make nine. Claims 1 to 6 are each
        // refilled to three; from the seventh on nothing is left to draw, and the list shrinks to
        // 2, 1 and 0.
        for (var claim = 1; claim <= 9; claim++)
        {
            DispatchAll(EVENT_NAME.COMPLETE_A_QUEST, Quests.ListDailyQuest[0].QuestID);
            left.Add(Quests.GetNumberOfQuest());
        }

        Assert.Equal([3, 3, 3, 3, 3, 3, 2, 1, 0], left);
        Assert.Equal(9, game.Profile.DailyQuestTrackData.QuestDoneCount);
    }

    [Fact]
    public void A_finished_quest_is_claimable_after_a_restart_and_pays_once()
    {
        var storage = new MemoryStorage();
        string questID;
        int coins;
        using (var game = Headless.Home(options: new() { Storage = storage }).Run(1.5))
        {
            questID = Quests.ListDailyQuest[0].QuestID;
            // A report of 1000 reaches the target in one step, which a "Single" quest needs. The
            // key is the quest ID in lower case, and isCheat lets the report count outside the
            // quest's arena.
            QuestDoing.CheckQuest(questID.ToLowerInvariant(), 1000, forceNow: true, isCheat: true);
            SaveManager.Instance.SaveData();
            coins = (int)game.Profile.CritData.Coin;
            game.Runtime.Quit();
        }

        using var again = Headless.Home(options: new() { Storage = storage }).Run(1.5);
        var tracker = Quests.GetQuestDoingByID(questID)!;
        // Fetched before the claim, because the claim removes the record from the profile and the
        // same lookup then gives null, while its reward is still needed for the check.
        var record = SaveGameHelper.GetDailyQuestData(again.Profile, questID)!;
        Assert.True(tracker.Complete);
        Assert.False(tracker.IsListening);

        again.Click("Quests").Run(1).Click("Quest").Run(2);

        Assert.Equal(coins + record.CoinRewardValue, again.Profile.CritData.Coin);
        Assert.Null(SaveGameHelper.GetDailyQuestData(again.Profile, questID));
        Assert.Equal(1, again.Profile.DailyQuestTrackData.QuestDoneCount);
    }

    [Fact]
    public void A_reload_stops_the_old_trackers_so_that_only_the_new_ones_write()
    {
        using var game = Headless.Home().Run(1.5);
        // A "Single" quest drops a report below its target, so a report of 1 could leave it at 0
        // and prove nothing. The other kinds keep it.
        var record = game.Profile.DailyQuestTrackData.CurrentDailyQuest.First(q => q.QuestType != "Single");
        var old = Quests.GetQuestDoingByID(record.QuestID)!;

        // Builds new trackers over the same saved records. If the old tracker still listened, it
        // would take the next report as well and its value would be 1, not 0.
        Quests.Initialize();
        QuestDoing.CheckQuest(record.QuestID.ToLowerInvariant(), 1, isCheat: true);

        Assert.Equal(0, old.CurrentValue);
        Assert.Equal(1, Quests.GetQuestDoingByID(record.QuestID)!.CurrentValue);
        Assert.Equal(1, record.Value);
    }

    [Fact]
    public void Noon_pays_the_finished_quests_once_into_the_saved_profile_and_going_back_in_time_resets_nothing()
    {
        using var game = Headless.Home().Run(1.5);
        var track = game.Profile.DailyQuestTrackData;
        var finished = track.CurrentDailyQuest[0];
        QuestDoing.CheckQuest(finished.QuestID.ToLowerInvariant(), 1000, forceNow: true, isCheat: true);
        // Claiming a second quest raises the done count, so the 0 expected after noon shows a real
        // reset.
        DispatchAll(EVENT_NAME.COMPLETE_A_QUEST, track.CurrentDailyQuest[1].QuestID);
        // Read after the claim, so that anything it paid stays out of the sum expected from noon.
        var (coins, gems) = (game.Profile.CritData.Coin, game.Profile.CritData.Gem);
        var unfinished = track.CurrentDailyQuest.Where(q => q != finished).Select(q => q.QuestID).ToList();

        game.Sleep(TimeSpan.FromHours(3)).Run(2);

        Assert.Equal(coins + finished.CoinRewardValue, game.Profile.CritData.Coin);
        Assert.Equal(gems + finished.GemRewardValue, game.Profile.CritData.Gem);
        Assert.Equal((0, 3), (track.QuestDoneCount, track.CurrentDailyQuest.Count));
        Assert.Equal(Noon(game.Clock.Now), track.TimeResetDailyQuest);
        SaveManager.Instance.SaveData();
        game.Tick(2);
        // Parsing the stored file shows that the payment reached the storage and not just the
        // profile in memory.
        var saved = UserData.Parser.ParseFrom(game.Storage.Files[SaveManager.FileBinary]);
        Assert.Equal(coins + finished.CoinRewardValue, saved.CritData.Coin);

        var drawn = track.CurrentDailyQuest.Select(q => q.QuestID).ToList();
        // The reset time has already moved on to the next noon. A clock set back two hours is
        // still before it, so no second draw or payment is due.
        game.Clock.Now -= TimeSpan.FromHours(2);
        game.Run(3);
        Assert.Equal(drawn, track.CurrentDailyQuest.Select(q => q.QuestID));
        Assert.Equal(coins + finished.CoinRewardValue, game.Profile.CritData.Coin);

        SaveManager.Instance.SaveData();
        game.Runtime.Quit();
        // Ends the first game before the second one starts. The using statement disposes it once
        // more at the end of the test, so a second disposal has to be harmless.
        game.Dispose();
        using var again = Headless.Home(options: new() { Storage = game.Storage, StartTime = game.Clock.Now }).Run(3);
        Assert.Equal(coins + finished.CoinRewardValue, again.Profile.CritData.Coin);
        Assert.Equal(drawn, again.Profile.DailyQuestTrackData.CurrentDailyQuest.Select(q => q.QuestID));
    }

    [Fact]
    public void The_day_turns_at_noon_on_the_players_own_clock()
    {
        // 11:30 seven hours east of UTC is 04:30 UTC: the day turns half an hour later, not at noon UTC.
        var east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null);
        var options = new HeadlessOptions
        {
            StartTime = new(2026, 3, 2, 4, 30, 0, TimeSpan.Zero),
            AdjustHost = host =>
            {
                ((ManualClock)host.Clock).Zone = east;
                return host;
            },
        };
        using var game = Headless.Home(options: options).Run(1.5);
        var track = game.Profile.DailyQuestTrackData;
        Assert.Equal(new DateTime(2026, 3, 2, 12, 0, 0), TimeService.ToDateTime(track.TimeResetDailyQuest));
        var finished = track.CurrentDailyQuest[0];
        QuestDoing.CheckQuest(finished.QuestID.ToLowerInvariant(), 1000, forceNow: true, isCheat: true);
        var coins = game.Profile.CritData.Coin;

        // The game starts at 11:30 local time. After 25 minutes it is about 11:55 and nothing may
        // be paid; the next 10 minutes lead to about 12:05, past the turn.
        game.Sleep(TimeSpan.FromMinutes(25)).Run(2);
        Assert.Equal(coins, game.Profile.CritData.Coin);
        game.Sleep(TimeSpan.FromMinutes(10)).Run(2);

        Assert.Equal(coins + finished.CoinRewardValue, game.Profile.CritData.Coin);
        Assert.Equal(new DateTime(2026, 3, 3, 12, 0, 0), TimeService.ToDateTime(track.TimeResetDailyQuest));
    }

    /// <summary>
    /// Gives the next noon as Unix seconds. 09:00 yields 12:00 of the same day, while 12:00 sharp
    /// or 15:00 yields 12:00 of the day after, because the comparison is strict. Noon is built with
    /// a zero offset, so the result fits a clock that runs on UTC; the test with an eastern zone
    /// states its dates outright instead.
    /// </summary>
    private static int Noon(DateTimeOffset now)
    {
        var noon = new DateTimeOffset(now.Date.AddHours(12), TimeSpan.Zero);
        return (int)(now < noon ? noon : noon.AddDays(1)).ToUnixTimeSeconds();
    }
}
