/*
 * Follows the shared dash curve, step by step in the base class, while the racer leaves a ghost
 * trail with its cards locked and body raised.
 */
namespace Kordens.Game.Traps;

/// <summary>A burst of speed.</summary>
public sealed class PowerDash : SprintPower
{
    protected override void Active(int lvl)
    {
        RaceSounds.PlayAt(_player.Position, SOUND_ID_CALL.SFX_DASH);
        _player.PowerUp.EnableGhostTrail(true);
        Follow(DashCurve);
        TakeControl();
        _player.SetAnimState(CharAnimState.DASH, looping: true);
        RaiseModel();
    }

    protected override void ClearUp()
    {
        EndBoost();
        base.ClearUp();
    }
}
