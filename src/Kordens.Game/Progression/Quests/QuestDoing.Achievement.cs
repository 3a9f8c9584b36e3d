using System.Globalization;

namespace Kordens.Game.Progression;

// The achievements' half of a tracker.
public sealed partial class QuestDoing
{
    /// <summary>Keys whose achievements complete on their first report, whatever the table's target.</summary>
    private static readonly string[] FirstReportKeys = [AchievementParser.unlock_01, AchievementParser.trophy_01];

    /// <summary>Sets an achievement's tracker up from its profile record, and starts listening.</summary>
    public void Initialized(string achievementID, float currentValue)
    {
        AchievementID = achievementID;
        CurrentValue = currentValue;
        var row = AchievementParser.Achivement.GetValue(achievementID);
        QuestID = row?.QuestID ?? "";
        TargetValue = FirstReportKeys.Contains(QuestID) ? 1 : ParseTarget(row?.Value ?? "");
        CheckComplete();
        Complete = false;
        AddEventKey();
    }

    /// <summary>An achievement's report: it adds up, or is set, and is never clipped to the target.</summary>
    public void Check_Value(int value, bool forceNow, bool isCheat, bool isRemove)
    {
        CurrentValue = forceNow ? value : CurrentValue + value;
        var state = enumQuestState.Doing;
        if (CheckComplete())
        {
            RemoveEventKey();
            state = enumQuestState.Complete;
        }

        SaveGameHelper.UpdateAchievement(SaveManager.Instance.MainData, AchievementID, (int)CurrentValue, state);
        SaveManager.Instance.SetDataDirty();
    }

    public void AddEventKey()
    {
        AddListener<int, bool, bool, bool>(this, EventKey, Check_Value);
        IsListening = true;
    }

    public void RemoveEventKey()
    {
        RemoveListener<int, bool, bool, bool>(this, EventKey, Check_Value);
        IsListening = false;
    }

    private static float ParseTarget(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var target))
            return target;

        Log.Error($"float.Parse faile: '{text}' is not a number");
        return 0;
    }
}
