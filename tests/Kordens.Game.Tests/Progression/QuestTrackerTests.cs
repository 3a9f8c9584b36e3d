/*
 * Checks how a quest tracker turns reports into a value and a completed state. Track builds a
 * QuestDoing that listens for one key, and the static QuestDoing.CheckQuest reaches it by that key
 * in lower case, without a reference to the tracker. A headless game has to be running first,
 * since the arena and the daily quests come from its QuestManager.
 */
namespace Kordens.Game.Tests.Progression;

public sealed class QuestTrackerTests
{
    private const string Key = QuestParser.Q_KILL;

    /// <summary>A report below 0 stands for a miss: 0, set.</summary>
    [Theory]
    [InlineData("Multi", 5, new[] { 1, 1, 1, 1, 1 }, 5, true)]
    [InlineData("Multi", 5, new[] { 4, 3 }, 5, true)]
    [InlineData("Multi", 5, new[] { 2, 1 }, 3, false)]
    [InlineData("Single", 3, new[] { 2 }, 0, false)]
    [InlineData("Single", 3, new[] { 2, 3 }, 3, true)]
    [InlineData("InARow", 3, new[] { 1, 1, -1 }, 0, false)]
    [InlineData("InARow", 3, new[] { 1, 1, -1, 1, 1, 1 }, 3, true)]
    public void Reports_add_up_reset_or_must_reach_the_target_at_once_by_kind(
        string kind,
        int target,
        int[] reports,
        int progress,
        bool isComplete
    )
    {
        using var game = Headless.Home();
        var tracker = Track(kind, target);

        // A miss is sent as 0 with forceNow, which sets an InARow count back: 1, 1, miss gives 0,
        // and three more hits give 3. In the Multi row, 4 and 3 stop at the target of 5, not at 7.
        foreach (var report in reports)
            QuestDoing.CheckQuest(Key.ToLowerInvariant(), Math.Max(0, report), forceNow: report < 0);

        Assert.Equal(progress, tracker.CurrentValue);
        Assert.Equal(isComplete, tracker.Complete);
        Assert.Equal(!isComplete, tracker.IsListening);
    }

    [Fact]
    public void A_quest_of_its_own_arena_counts_only_there_unless_the_report_is_a_cheat()
    {
        using var game = Headless.Home();
        var tracker = Track("Multi", 5, tracksArena: "AR_002");

        // Neither this report, sent before an arena is set, nor the one from AR_001 counts. The
        // cheat makes 1, and the report from AR_002 makes 2.
        QuestDoing.CheckQuest(Key.ToLowerInvariant(), 1);
        QuestManager.Instance.CurrentInGameArena = "AR_001";
        QuestDoing.CheckQuest(Key.ToLowerInvariant(), 1);
        QuestDoing.CheckQuest(Key.ToLowerInvariant(), 1, isCheat: true);
        QuestManager.Instance.CurrentInGameArena = "AR_002";
        QuestDoing.CheckQuest(Key.ToLowerInvariant(), 1);

        Assert.Equal(2, tracker.CurrentValue);
    }

    [Fact]
    public void Removing_a_key_completes_its_trackers_and_writes_nothing()
    {
        using var game = Headless.Home();
        var quest = game.Profile.DailyQuestTrackData.CurrentDailyQuest[0];
        var tracker = QuestManager.Instance.GetQuestDoingByID(quest.QuestID)!;

        QuestDoing.RemoveQuest(quest.QuestID.ToLowerInvariant());

        Assert.True(tracker.Complete);
        Assert.False(tracker.IsListening);
        // Completion by removal stays in the tracker: the saved record keeps its value of 0 and
        // its Doing state, so the quest does not become claimable.
        Assert.Equal((0, enumQuestState.Doing), (quest.Value, quest.State));
    }

    private static QuestDoing Track(string kind, int target, string tracksArena = "")
    {
        // The arena is set before the tracker is initialised, so it is in place when the first
        // report can arrive.
        var tracker = new QuestDoing { IsTrackArena = tracksArena != "", ArenaID = tracksArena };
        tracker.InitializedForDailyQuest(Key, 0, target, kind);
        return tracker;
    }
}
