namespace Kordens.Game.Pending;

/// <summary>Stands in for the achievements and the leaderboard; it reports nothing.</summary>
public sealed class VantryAchivementManager
{
    public static VantryAchivementManager Instance => Runtime.Get<VantryAchivementManager>();

    public void Initialize() { }

    public void ReportLeaderBoard(long score) { }

    public void ShowLeaderBoard() { }

    public void ReportALLAchievement() { }
}
