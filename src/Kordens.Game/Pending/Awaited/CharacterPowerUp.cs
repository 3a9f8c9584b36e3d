/*
 * Keeps a racer's power-up flags, which other code can both read and set. The methods leave the
 * flags alone, so each one holds the value last assigned to it, false at first. No method depends
 * on another having run before it.
 */
namespace Kordens.Game.Traps;

public sealed class CharacterPowerUp : Component
{
    public bool _isShield { get; set; }

    public bool _isHealingShield { get; set; }

    public bool _isBulldozerShield { get; set; }

    public bool _isGodzilla { get; set; }

    public bool _isDash { get; set; }

    public bool _isPush { get; set; }

    public bool _isSlow { get; set; }

    public void Initialize(ICharacter character) { }

    public void InitPower() { }

    public void ClearAllPowerUp() { }

    public void ClearObject() { }

    public void ClearPowerUpType(enumCardType type) { }

    public void AddPower(enumCardType type, int lvl) { }

    public void UpdatePower(float timeUpdate) { }

    public void UpdateEffect(float timeUpdate) { }

    public void GodzillaLoseDamage(int damage) { }

    public void CheckOnEndJumpEventGodzilla() { }

    public void SetAnimRunGodzilla() { }

    public void SetAnimJumpGodzilla() { }

    public void SetAnimLandingGodzilla() { }

    public void SetPlaySmokeFootStepEffectGodzilla() { }

    public void SetGodzillaAngle(float angle, float direct) { }

    public void SetBulldozerAngle(float angle) { }

    /// <summary>
    /// Null for each type, so a caller must be ready to find no power of that kind.
    /// </summary>
    public PowerController? GetCurrentPowerByType(enumCardType type) => null;

    public void AddEffect(EffectSlow effect) { }
}
