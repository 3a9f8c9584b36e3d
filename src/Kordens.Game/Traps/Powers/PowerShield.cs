/*
 * Adds only its own sound and bubble; ShieldingPower keeps the time, the angle and the clean-up.
 */
namespace Kordens.Game.Traps;

/// <summary>The plain shield.</summary>
public sealed class PowerShield() : ShieldingPower(EVENT_NAME.FX_SHIELD)
{
    protected override void Active(int lvl)
    {
        RaceSounds.PlayAt(_player.Position, SOUND_ID_CALL.SFX_ARMOR_ON);
        Raise(EffectInGameManager.Instance.AddFX_ShieldDefene(_player, Vector2.Zero));
    }
}
