/*
 * Times a five-second wait for a character. ShowClock starts or restarts it, OnUpdate counts it
 * down, and when it runs out SET_RUN_BACK is dispatched with the player given to Initialize, which
 * must therefore run first.
 */
namespace Kordens.Game.MatchUi;

public class PlayerHPInfoController : Component
{
    private ICharacter _player = null!;
    private float _wait;

    public Group _hpCanvas { get; set; } = null!;

    public void Initialize(ICharacter player) => _player = player;

    public void ResetInfo(ICharacter player, bool reborn) { }

    public void ShowHP(float val) { }

    public void ShowClock() => _wait = 5;

    public void UpdateWaitLock(float tm)
    {
        // The first test keeps an idle timer from firing, so each wait that runs out dispatches
        // once: with 0.02 left and a step of 0.05 it falls to -0.03, dispatches, and is skipped
        // from then on.
        if (_wait > 0 && (_wait -= tm) <= 0)
            EventSystemServiceStatic.DispatchEnum(_player, enumCharEvent.SET_RUN_BACK);
    }

    protected override void OnUpdate() => UpdateWaitLock(GameTime.Delta);

    public void SetCountDown(int time) { }

    public void ShowAnimHPReborn(float time) { }

    public void UpdatePosition() { }

    public void UpdateHPByPercent(float percent) { }

    public void OnDamage(int currentHP, int damage) { }

    public void OnHeal(int currentHP, int heal) { }

    public void ChangeRanking() { }

    public void SetDiamondHead(bool isActive, bool isFirstTime) { }

    public void RemoveEvent() { }

    public void UpdateMaxHp(ICharacter player) { }

    public void UpdateHealingShieldInstantly() { }

    public void FlashColorHealth(float seconds) { }
}
