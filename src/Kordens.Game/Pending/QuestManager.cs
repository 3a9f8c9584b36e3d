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

    public void Initialize() { }

    public void ResetProgress() { }
}
