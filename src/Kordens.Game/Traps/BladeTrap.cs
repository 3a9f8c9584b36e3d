/*
 * Handles the blade's look and fade, leaving Step and OnDameTrigger to subclasses. Prepare resets
 * facing, tint and rotation for each deployment; disappearing fades the blade to clear, and the
 * fade's end moves the trap to DESTROY.
 */
namespace Kordens.Game.Traps;

/// <summary>A trap that is one spinning blade, and fades away when it meets something.</summary>
public abstract class BladeTrap : BasicTrapController
{
    private const float FadeSeconds = 0.2f;
    private const float DegreesPerTick = 20;

    private float rotation;

    public required SpriteView Blade { get; init; }

    /// <summary>Reports racers.</summary>
    public required CheckerCollider _checkDameTrigger { get; init; }
    public required float speedRun { get; init; }

    protected bool IsUnderWay => trapState is TrapState.APPEAR or TrapState.MOVING;

    public override void SetColor(Color color, bool forceNow) => Tint(Blade, color, forceNow, FadeSeconds);

    public override void DisappearTrap()
    {
        // The state is stored only after this hook, so a repeated DISAPPEAR is caught here and
        // does not restart the fade.
        if (trapState != TrapState.DISAPPEAR)
            SetColor(Color.Clear, forceNow: false);
    }

    protected override void OnWake() => Listeners.OnRacerEnter(_checkDameTrigger, OnDameTrigger);

    protected override void Prepare(int level)
    {
        Blade.FlipX = _direction < 0;
        SetColor(Color.White, forceNow: true);
        rotation = 0;
    }

    protected abstract void OnDameTrigger(ColliderEvent contact, string tag);

    /// <summary>One tick's turn, the way a wheel would roll.</summary>
    protected void Spin()
    {
        // Applied before it advances: with direction 1, the first tick shows 0 and the next -20.
        Blade.Node.LocalRotation = rotation;
        rotation -= DegreesPerTick * _direction;
    }
}
