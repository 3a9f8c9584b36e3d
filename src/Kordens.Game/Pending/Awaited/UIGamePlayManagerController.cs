namespace Kordens.Game.MatchUi;

public sealed class UIGamePlayManagerController : Component
{
    public void EnableHintTapTap(bool enable, bool isFast) { }

    public void ShowWinning(int rank) { }
}
