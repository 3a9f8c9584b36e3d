namespace Kordens.Game.MatchUi;

public sealed class CinematicEndGameController : Component
{
    public void PlayWin() { }

    public void PlayEndGameDecor(bool MainWin1st, bool IsMain) { }
}
