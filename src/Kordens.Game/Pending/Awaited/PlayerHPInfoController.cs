namespace Kordens.Game.MatchUi;

public class PlayerHPInfoController : Component
{
    public Group _hpCanvas { get; set; } = null!;

    public void Initialize(ICharacter player) { }

    public void ResetInfo(ICharacter player, bool reborn) { }

    public void ShowHP(float val) { }

    public void ShowClock() { }

    public void UpdateWaitLock(float tm) { }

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
