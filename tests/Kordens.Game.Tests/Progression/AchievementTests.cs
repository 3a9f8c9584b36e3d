/*
 * Follows achievements from a gameplay report to the stored record and on to the games service.
 * QuestDoing.CheckQuest passes a report to the trackers in VantryAchivementManager, which write
 * value and state into the profile's records. Initialize rebuilds the trackers from those records,
 * so a test that edits a record by hand calls it afterwards. A finished achievement is Complete
 * until the service has accepted it, and then Success.
 */
namespace Kordens.Game.Tests.Progression;

public sealed class AchievementTests
{
    private const string Kills = AchievementParser.ACHIEVEMENT_004;
    private const string Ranks = AchievementParser.ACHIEVEMENT_006;
    private const string Unlock = AchievementParser.ACHIEVEMENT_003;

    /// <summary>
    /// Looks the record up anew on each call, and throws if the profile has none with this id.
    /// </summary>
    private static Achivement Record(UserData profile, string id) => profile.ListAchivement.First(a => a.ID == id);

    [Fact]
    public void Progress_is_stored_and_resumed_after_a_restart()
    {
        var storage = new MemoryStorage();
        using (var game = Headless.Home(options: new() { Storage = storage }))
        {
            Record(game.Profile, Kills).Value = 10;
            // The tracker takes up the edited 10 only here. The report below adds one to it,
            // giving 11.
            VantryAchivementManager.Instance.Initialize();
            QuestDoing.CheckQuest(AchievementParser.kill_01, 1);
            Assert.Equal(11, Record(game.Profile, Kills).Value);
            SaveManager.Instance.SaveData();
            game.Runtime.Quit();
        }

        using var again = Headless.Home(options: new() { Storage = storage });
        var tracker = VantryAchivementManager.Instance.ListQuest.First(q => q.AchievementID == Kills);
        // The second game runs on the same storage, so the 11 can only have come from the saved
        // file.
        Assert.Equal((11, 250), (tracker.CurrentValue, tracker.TargetValue));
        QuestDoing.CheckQuest(AchievementParser.kill_01, 1);
        Assert.Equal(12, Record(again.Profile, Kills).Value);
    }

    [Fact]
    public void A_set_report_replaces_progress_and_completes_at_the_target()
    {
        using var game = Headless.Home();
        var tracker = VantryAchivementManager.Instance.ListQuest.First(q => q.AchievementID == Ranks);

        // Added together these would make 17, but the record ends at 10, so each report replaces
        // the one before. The tracker must also stay open after 3 and 4, because a completed one
        // stops listening.
        foreach (var rank in (int[])[3, 4, 10])
            QuestDoing.CheckQuest(AchievementParser.rank_01, rank, forceNow: true);

        Assert.True(tracker.Complete);
        Assert.False(tracker.IsListening);
        Assert.Equal(
            (10, enumQuestState.Complete),
            (Record(game.Profile, Ranks).Value, Record(game.Profile, Ranks).State)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Signed_out_each_report_is_declined_at_once_and_a_finished_achievement_stays_unreported(
        bool hasGamesService
    )
    {
        var outside = new Outside { Games = { SignIns = Answer.Fail } };
        using var game = Headless.Home(services: hasGamesService ? outside.Services() : new()).Run(2);
        QuestDoing.CheckQuest(AchievementParser.unlock_01, 1);
        Assert.Equal(enumQuestState.Complete, Record(game.Profile, Unlock).State);

        // The list catches each call of the callback. A single false before any tick shows that
        // the answer comes at once, and only once.
        List<bool> answers = [];
        VantryAchivementManager.Instance.ReportAchievement(Unlock, 100, answers.Add);
        Assert.Equal([false], answers);
        VantryAchivementManager.Instance.ReportALLAchievement();
        game.Tick(3);

        Assert.Empty(outside.Games.Reports);
        Assert.Equal(enumQuestState.Complete, Record(game.Profile, Unlock).State);
        VantryAchivementManager.Instance.Initialize();
        // A finished achievement gets no tracker again, even though it was never reported.
        Assert.DoesNotContain(VantryAchivementManager.Instance.ListQuest, q => q.AchievementID == Unlock);
    }

    [Fact]
    public void The_leaderboard_button_reports_open_achievements_by_percent_and_a_finished_one_turns_reported_once_taken()
    {
        var outside = new Outside();
        var ids = new Dictionary<string, string> { [Unlock] = "unlock", [Kills] = "kills" };
        using var game = Headless.Home(services: outside.Services(new() { Achievements = ids })).Run(2);
        Assert.True(SocialManagerController.Instance.IsGooglePlayConnected());
        // With a target of 250 this is 10 percent, the figure expected in the report. The finished
        // achievement is sent as 100.
        Record(game.Profile, Kills).Value = 25;
        VantryAchivementManager.Instance.Initialize();
        QuestDoing.CheckQuest(AchievementParser.unlock_01, 1);

        game.Click("Leaders");
        // The click only sends the reports. The state may change once the service has answered,
        // which takes the ticks below.
        Assert.Equal(enumQuestState.Complete, Record(game.Profile, Unlock).State);
        game.Tick(2);

        Assert.Equal(game.Profile.CritData.Trophy, outside.Games.Posted);
        Assert.Contains(("kills", 10.0), outside.Games.Reports);
        Assert.Contains(("unlock", 100.0), outside.Games.Reports);
        Assert.Equal(enumQuestState.Success, Record(game.Profile, Unlock).State);
        // Clearing the list leaves only what the second round sends, and an achievement already at
        // Success must not be in it.
        outside.Games.Reports.Clear();
        VantryAchivementManager.Instance.Initialize();
        VantryAchivementManager.Instance.ReportALLAchievement();
        game.Tick(2);
        Assert.DoesNotContain(outside.Games.Reports, report => report.Id == "unlock");
    }
}
