/*
 * Runs the quest book on the home screen: its button, its badge and its animation.
 * UpdateQuestNotify first brings QuestManager's running count up to date through CountGifts and
 * CountFinishedQuests, then draws the badge and picks the idle or the highlighted loop. The count,
 * and the flags that keep a gift from being counted twice, live in QuestManager, so they last
 * between calls.
 */
namespace Kordens.Game.Menu;

public sealed partial class UIHomeState
{
    public const string QuestBookRig = "menu/quest-book";
    public const string ANIM_IDLE = "01_idle";
    public const string ANIM_HIGHTLIGHT = "02_active";

    private const float BookFadeSeconds = 0.25f;
    private const float HighlightFadeSeconds = 0.2f;

    public required RectNote _NoteQuest { get; init; }
    public required Rig _questSkeleton { get; init; }

    public void OnButtonQuest()
    {
        if (IsCurrent)
            MainMenu.ShowQuest();
    }

    /// <summary>Recounts the gifts and finished quests that wait for the player, and shows the number.</summary>
    public void UpdateQuestNotify()
    {
        var quests = QuestManager.Instance;
        CountGifts(quests);
        CountFinishedQuests(quests);

        var waiting = quests._NumQuestNotify;
        // A negative count gives the badge its already-seen colour, so 3 goes in as -3 and still
        // reads 3.
        _NoteQuest.SetNotifi(quests._HasCheckAllQuest ? -waiting : waiting);
        if (quests._HasCheckAllQuest || waiting == 0)
        {
            _questSkeleton.Play(ANIM_IDLE, loop: true);
            return;
        }

        // Starts from transparent, so that the highlight fades in instead of cutting over from the
        // idle loop.
        _questSkeleton.Alpha = 0;
        _questSkeleton.Play(ANIM_HIGHTLIGHT, loop: true);
        FadeQuestBook(1, HighlightFadeSeconds);
    }

    private static void CountGifts(QuestManager quests)
    {
        var track = Profile.DailyQuestTrackData;
        if (!quests._HasTrackFreeGift && (!track.HasSeenAllAds || SaveGameHelper.CheckRewardAdsResetDaily(Profile)))
        {
            quests.IncreaseNotify();
            quests._HasTrackFreeGift = true;
        }

        var isDailyGiftReady =
            track.IsDailyGiftReady || track.BeginTimeDailyGift == 0 || SaveGameHelper.CheckDailyRewardReady(Profile);
        if (!quests._HasTrackDailyGift && isDailyGiftReady)
        {
            quests.IncreaseNotify();
            quests._HasTrackDailyGift = true;
        }
    }

    private static void CountFinishedQuests(QuestManager quests)
    {
        // Takes out what the last call added before counting afresh, so that no quest counts
        // twice: with 1 gift and 2 finished quests, 3 drops to 1, and with a third quest finished
        // it rises to 4.
        quests.DecreaseNotifyByNumber(quests._NumQuestHadCount);
        quests._NumQuestHadCount = 0;
        foreach (var quest in Profile.DailyQuestTrackData.CurrentDailyQuest)
        {
            quests.CheckCompleteQuest(quest.QuestID);
            if (quest.State == enumQuestState.Complete)
            {
                quests.IncreaseNotify();
                quests._NumQuestHadCount++;
            }
        }
        quests._HasTrackQuest = true;
    }

    private void FadeQuestBook(float alpha, float seconds = BookFadeSeconds) =>
        _questSkeleton.FadeAfresh(alpha, seconds);
}
