namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    /// <summary>Adds the design's achievements that the profile lacks. True when there was one.</summary>
    public static bool UpdateSyncAchievement(UserData data) =>
        AddMissing(
            data.ListAchivement,
            AchievementParser.Achivement.ListAchievement(),
            achievement => achievement.ID,
            id => new Achivement { ID = id }
        );

    /// <summary>Stores an achievement's progress. Settling a complete one keeps its value.</summary>
    public static void UpdateAchievement(UserData data, string achievementID, int vaule, enumQuestState state)
    {
        foreach (var achievement in data.ListAchivement)
        {
            if (achievement.ID != achievementID)
                continue;

            if (!IsSettling(achievement.State, state))
                achievement.Value = vaule;
            achievement.State = state;
        }
    }

    /// <summary>
    /// Stores a daily quest's progress and marks the profile. Settling a complete one stores its target.
    /// </summary>
    public static void UpdateQuest(UserData data, string questID, int value, enumQuestState state)
    {
        if (GetDailyQuestData(data, questID) is { } quest)
        {
            quest.Value = IsSettling(quest.State, state) ? quest.TargetValue : value;
            quest.State = state;
        }

        SaveManager.Instance.SetDataDirty();
    }

    /// <summary>Starts every one of today's quests from nothing.</summary>
    public static void ResetAllQuestToDoing(UserData data)
    {
        foreach (var quest in data.DailyQuestTrackData.CurrentDailyQuest)
        {
            quest.Value = 0;
            quest.State = enumQuestState.Doing;
        }

        QuestManager.Existing?.ResetProgress();
    }

    /// <summary>One of today's quests; null when it is not among them.</summary>
    public static DailyQuestData? GetDailyQuestData(UserData data, string id)
    {
        // By index, to make no garbage: a race reports every jump to the quests.
        var quests = data.DailyQuestTrackData.CurrentDailyQuest;
        for (var index = 0; index < quests.Count; index++)
        {
            if (quests[index].QuestID == id)
                return quests[index];
        }

        return null;
    }

    /// <summary>Prices today's quests for the player's highest arena, and marks the profile.</summary>
    public static void UpdateOldDailyQuest()
    {
        var table = Tables._DailyQuestDesignParse.Parse;
        foreach (var quest in LiveProfile.DailyQuestTrackData.CurrentDailyQuest)
        {
            quest.CoinRewardValue = table.GetCoinValueByQuestID(quest.QuestID, quest.TargetValue);
            quest.GemRewardValue = table.GetGemValueByQuestID(quest.QuestID);
        }

        SaveManager.Instance.SetDataDirty();
    }

    /// <summary>Whether the daily gift may be taken.</summary>
    public static bool CheckDailyRewardReady(UserData data) => HasRunOut(data.DailyQuestTrackData.EndTimeDailyGift);

    /// <summary>Whether the rounds of ad gifts start again.</summary>
    public static bool CheckRewardAdsResetDaily(UserData data) => HasRunOut(data.DailyQuestTrackData.EndTimeAdsGift);

    private static bool HasRunOut(int endStamp) => endStamp <= TimeService.GetCurrentTimeStampUTC();

    private static bool IsSettling(enumQuestState from, enumQuestState to) =>
        from == enumQuestState.Complete && to == enumQuestState.Success;

    private static void CountForQuest(string questKey) => QuestDoing.CheckQuest(questKey.ToLowerInvariant(), 1);
}
