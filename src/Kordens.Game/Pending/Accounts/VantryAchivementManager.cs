namespace Kordens.Game.Pending;

/// <summary>Stands in for the achievements; it hands the trophy score and the leaderboard on, and tracks nothing.</summary>
public sealed class VantryAchivementManager
{
    public static VantryAchivementManager Instance => Runtime.Get<VantryAchivementManager>();

    public void Initialize() { }

    public void ReportLeaderBoard(long score) =>
        SocialManagerController.Existing?.ReportLeaderBoard(
            score,
            GameServices.Current.Settings.LeaderboardId,
            reported => Log.Info($"ReportLeaderBoard: {reported}")
        );

    public void ShowLeaderBoard() => SocialManagerController.Existing?.ShowLeaderBoard();

    public void ReportALLAchievement() { }
}
