namespace Kordens.Game.Pending;

/// <summary>Stands in for the daily quests: it keeps the counters that a match writes, and tracks nothing.</summary>
public sealed class QuestManager
{
    public static QuestManager Instance => Runtime.Get<QuestManager>();

    public string CurrentInGameArena { get; set; } = "";
    public int _KillInBattle { get; set; }
    public int _FallWaterTimes { get; set; }
    public bool IsCarryChestBack { get; set; }
    public bool HasDieWhenCarryChestBack { get; set; }

    public bool _HasTrackFreeGift { get; set; }
    public bool _HasTrackDailyGift { get; set; }
    public bool _HasTrackQuest { get; set; }
    public bool _HasCheckAllQuest { get; set; }
    public int _NumQuestHadCount { get; set; }

    /// <summary>The number on the quest badge. There is nothing to claim, so it stays 0.</summary>
    public int _NumQuestNotify => 0;

    public void IncreaseNotify() { }

    public void DecreaseNotifyByNumber(int number) { }

    public void CheckCompleteQuest(string questID) { }

    public void Initialize() { }

    public void ResetProgress() { }

    /// <summary>Makes every quest of the table one of today's.</summary>
    public void GetAllDailyQuest() { }
}
