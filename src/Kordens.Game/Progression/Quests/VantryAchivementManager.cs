namespace Kordens.Game.Progression;

/// <summary>
/// The achievements: a tracker for each one still open, and the reports of achievements and of the trophy score to
/// the platform's games service.
/// </summary>
public sealed class VantryAchivementManager : Singleton<VantryAchivementManager>
{
    /// <summary>The trackers of the open achievements.</summary>
    public List<QuestDoing> ListQuest { get; } = [];

    private static UserData Profile => SaveManager.Instance.MainData;

    /// <summary>Tracks every achievement of the profile that is still open.</summary>
    public void Initialize()
    {
        // A reload must not leave the old trackers listening: they would write last.
        foreach (var quest in ListQuest)
            quest.StopListening();
        ListQuest.Clear();

        foreach (var achievement in Profile.ListAchivement)
        {
            if (achievement.State != enumQuestState.Doing)
                continue;

            if (AchievementParser.Achivement.GetValue(achievement.ID) is null)
            {
                Log.Warning($"The achievement {achievement.ID} is not in the table, and is not tracked");
                continue;
            }

            var tracker = new QuestDoing();
            tracker.Initialized(achievement.ID, achievement.Value);
            ListQuest.Add(tracker);
        }
    }

    /// <summary>Reports the progress of every open achievement, and the completion of every finished one.</summary>
    public void ReportALLAchievement()
    {
        foreach (var quest in ListQuest)
        {
            var id = quest.AchievementID;
            ReportAchievement(id, quest.Percent * 100, result => Log.Info($"{id}: {result}"));
        }

        foreach (var achievement in Profile.ListAchivement)
        {
            if (achievement.State != enumQuestState.Complete)
                continue;

            var id = achievement.ID;
            ReportAchievement(id, 100, result => Settle(id, result));
        }
    }

    /// <param name="id">An achievement of the table, such as <c>ACHIEVEMENT_001</c>.</param>
    /// <param name="percent">0 to 100.</param>
    /// <param name="callback">Whether the service took the report.</param>
    public void ReportAchievement(string id, double percent, Action<bool> callback) =>
        SocialManagerController.Instance.ReportAchievement(AchievementParser.GetAchivemetID(id), percent, callback);

    public void ReportLeaderBoard(long score) =>
        SocialManagerController.Instance.ReportLeaderBoard(
            score,
            GameServices.Current.Settings.LeaderboardId,
            result => Log.Info($"ReportLeaderBoard: {result}")
        );

    public void ShowLeaderBoard() => SocialManagerController.Instance.ShowLeaderBoard();

    public void ShowAchievement() => SocialManagerController.Instance.ShowAchievement();

    /// <summary>Only a report that the service took turns a finished achievement into a reported one.</summary>
    private static void Settle(string id, bool isTaken)
    {
        if (!isTaken)
            return;

        SaveGameHelper.UpdateAchievement(Profile, id, 0, enumQuestState.Success);
        SaveManager.Instance.SetDataDirty();
    }
}
