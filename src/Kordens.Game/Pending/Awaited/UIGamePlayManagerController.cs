namespace Kordens.Game.MatchUi;

public sealed class UIGamePlayManagerController : Component
{
    public void EnableHintTapTap(bool enable, bool isFast) { }

    public void ShowWinning(int rank) { }

    public void Initialize() { }

    public void UpdateObject(float timeUpdate) { }

    public void SetUIAvailabe(bool value) { }

    public void ShowResultFake() { }

    public void ShowUIResumeGame(float timeActionResume, float timePause) { }
}
