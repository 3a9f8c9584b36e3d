namespace Kordens.Game.Progression;

// The daily quests' half of a tracker.
public sealed partial class QuestDoing
{
    /// <summary>
    /// Sets a daily quest's tracker up. One rebuilt at its target is complete, and doesn't listen, so that its row can be
    /// claimed after a restart.
    /// </summary>
    public void InitializedForDailyQuest(string questID, float currentValue, float targetValue, string questType)
    {
        QuestID = questID;
        CurrentValue = currentValue;
        TargetValue = targetValue;
        _enumQuestType = KindOf(questType);
        Complete = false;
        if (CheckComplete())
        {
            CurrentValue = TargetValue;
            return;
        }

        if (_enumQuestType == enumQuestType.SINGLE)
            AddEventKeyDailyQuest_Single();
        else
            AddEventKeyDailyQuest();
    }

    /// <summary>A quest that needs one report to reach its target by itself.</summary>
    public void Check_Value_DailyQuest_Single(int value, bool forceNow, bool isCheat, bool isRemove)
    {
        if (IsOutsideItsArena(isCheat))
            return;

        CurrentValue = value;
        var state = enumQuestState.Doing;
        if (CheckComplete())
        {
            CurrentValue = TargetValue;
            RemoveEventKeyDailyQuest_Single();
            state = enumQuestState.Complete;
        }
        else
        {
            CurrentValue = 0;
        }

        Store(state, isRemove);
    }

    /// <summary>A quest whose reports add up, or, with <paramref name="forceNow"/>, are set.</summary>
    public void Check_Value_DailyQuest(int value, bool forceNow, bool isCheat, bool isRemove)
    {
        if (IsOutsideItsArena(isCheat))
            return;

        CurrentValue = forceNow ? value : CurrentValue + value;
        var state = enumQuestState.Doing;
        if (CheckComplete())
        {
            CurrentValue = TargetValue;
            RemoveEventKeyDailyQuest();
            state = enumQuestState.Complete;
        }

        Store(state, isRemove);
    }

    public void AddEventKeyDailyQuest()
    {
        AddListener<int, bool, bool, bool>(this, EventKey, Check_Value_DailyQuest);
        IsListening = true;
    }

    public void AddEventKeyDailyQuest_Single()
    {
        AddListener<int, bool, bool, bool>(this, EventKey, Check_Value_DailyQuest_Single);
        IsListening = true;
    }

    public void RemoveEventKeyDailyQuest()
    {
        RemoveListener<int, bool, bool, bool>(this, EventKey, Check_Value_DailyQuest);
        IsListening = false;
    }

    public void RemoveEventKeyDailyQuest_Single()
    {
        RemoveListener<int, bool, bool, bool>(this, EventKey, Check_Value_DailyQuest_Single);
        IsListening = false;
    }

    private bool IsOutsideItsArena(bool isCheat) =>
        IsTrackArena && !isCheat && ArenaID != QuestManager.Instance.CurrentInGameArena;

    private void Store(enumQuestState state, bool isRemove)
    {
        if (!isRemove)
            SaveGameHelper.UpdateQuest(SaveManager.Instance.MainData, QuestID, (int)CurrentValue, state);
    }
}
