namespace Kordens.Game.Tests.Progression;

public sealed class AchievementTests
{
    private const string Kills = AchievementParser.ACHIEVEMENT_004;
    private const string Ranks = AchievementParser.ACHIEVEMENT_006;
    private const string Unlock = AchievementParser.ACHIEVEMENT_003;

    private static Achivement Record(UserData profile, string id) => profile.ListAchivement.First(a => a.ID == id);

    [Fact]
    public void Progress_is_stored_and_resumed_after_a_restart()
    {
        var storage = new MemoryStorage();
        using (var game = Headless.Home(options: new() { Storage = storage }))
        {
            Record(game.Profile, Kills).Value = 10;
            VantryAchivementManager.Instance.Initialize();
            QuestDoing.CheckQuest(AchievementParser.kill_01, 1);
            Assert.Equal(11, Record(game.Profile, Kills).Value);
            SaveManager.Instance.SaveData();
            game.Runtime.Quit();
        }

        using var again = Headless.Home(options: new() { Storage = storage });
        var tracker = VantryAchivementManager.Instance.ListQuest.First(q => q.AchievementID == Kills);
        Assert.Equal((11, 250), (tracker.CurrentValue, tracker.TargetValue));
        QuestDoing.CheckQuest(AchievementParser.kill_01, 1);
        Assert.Equal(12, Record(again.Profile, Kills).Value);
    }

    [Fact]
    public void A_set_report_replaces_progress_and_completes_at_the_target()
    {
        using var game = Headless.Home();
        var tracker = VantryAchivementManager.Instance.ListQuest.First(q => q.AchievementID == Ranks);

        foreach (var rank in (int[])[3, 4, 10])
            QuestDoing.CheckQuest(AchievementParser.rank_01, rank, forceNow: true);

        Assert.True(tracker.Complete);
        Assert.False(tracker.IsListening);
        Assert.Equal(
            (10, enumQuestState.Complete),
            (Record(game.Profile, Ranks).Value, Record(game.Profile, Ranks).State)
        );
    }

    [Fact]
    public void A_finished_achievement_stays_unreported_while_the_games_service_declines()
    {
        using var game = Headless.Home();
        QuestDoing.CheckQuest(AchievementParser.unlock_01, 1);
        Assert.Equal(enumQuestState.Complete, Record(game.Profile, Unlock).State);

        VantryAchivementManager.Instance.ReportALLAchievement();
        game.Tick(3);

        Assert.Equal(enumQuestState.Complete, Record(game.Profile, Unlock).State);
        VantryAchivementManager.Instance.Initialize();
        Assert.DoesNotContain(VantryAchivementManager.Instance.ListQuest, q => q.AchievementID == Unlock);
    }
}
