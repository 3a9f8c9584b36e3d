/*
 * Puts the card bar on screen for a match and drives it. Initialize attaches the bar, hands it the
 * deck in use and then announces that the interface is ready; UpdateObject passes the elapsed time
 * on to it.
 */
namespace Kordens.Game.MatchUi;

public sealed class UIGamePlayManagerController : Component
{
    public void EnableHintTapTap(bool enable, bool isFast) { }

    public void ShowWinning(int rank) { }

    private readonly UISelectTrap_EnergyController _bar = CardBarLayout.Build();

    public void Initialize()
    {
        Node.AddChild(Screens.Root("Cards", 10, _bar));
        // GetBattleCardUse returns null when no deck is marked as in use, and the ! does not check
        // for that, so a deck must be chosen before this runs.
        _bar.Initialize(SaveGameHelper.GetBattleCardUse(SaveManager.Instance.MainData)!);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.WATING_INT_UI_INGAME);
    }

    public void UpdateObject(float timeUpdate) => _bar.UpdateObject(timeUpdate);

    public void SetUIAvailabe(bool value)
    {
        // False does nothing: it neither hides the bar nor cancels a start already scheduled.
        if (value)
            After(0.5f, GamePlayController.Instance.StartGame);
    }

    public void ShowResultFake() { }

    public void ShowUIResumeGame(float timeActionResume, float timePause) { }
}
