namespace Kordens.Game.Progression;

// The claims, their replacements, and the reset at noon.
public sealed partial class QuestManager
{
    /// <summary>Removes a claimed quest and, while the day's quota allows, draws another in its place.</summary>
    public void OnAQuestComplete(string questID)
    {
        Track.QuestDoneCount++;
        if (GetQuestDoingByID(questID) is { } tracker)
        {
            tracker.StopListening();
            ListDailyQuest.Remove(tracker);
        }
        if (SaveGameHelper.GetDailyQuestData(Profile, questID) is { } record)
            Track.CurrentDailyQuest.Remove(record);
        SaveManager.Instance.SetDataDirty();

        var dice = DrawDice();
        if (Track.QuestDoneCount + 2 >= NumberOfQuestPerDay || Table.GetNewDailyQuestNotDuplicate(dice) is not { } row)
            return;

        AddQuest(row, dice);
        DispatchAll(EVENT_NAME.ON_GET_NEW_QUEST, row.QuestID);
    }

    /// <summary>Whether a record is still one of today's, so that a claim in the tick after the reset pays nothing.</summary>
    public static bool IsCurrent(DailyQuestData record) => Track.CurrentDailyQuest.Contains(record);

    private IEnumerator<Wait> CheckReset()
    {
        while (true)
        {
            yield return Wait.Seconds(ResetCheckSeconds);
            _currentTimeStamp = TimeService.GetCurrentTimeStamp();
            TimeStillResetDailyQuest = Track.TimeResetDailyQuest - _currentTimeStamp;
            if (TimeStillResetDailyQuest < 1)
            {
                ResetDay();
                yield break;
            }
        }
    }

    /// <summary>Pays what is finished and unclaimed, and starts a new day of quests.</summary>
    private void ResetDay()
    {
        ReceiveAllReward();
        Track.QuestDoneCount = 0;
        Track.CurrentDailyQuest.Clear();
        Track.TimeResetDailyQuest = TimeService.NextMidNoon();
        TimeStillResetDailyQuest = Track.TimeResetDailyQuest - _currentTimeStamp;
        IsReset = true;
        SaveManager.Instance.SetDataDirty();
        Initialize();
    }
}
