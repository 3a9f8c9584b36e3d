namespace Kordens.Game.Traps;

/// <summary>
/// A saw that drops and rolls until it meets a rival or a wall. It deals no damage, and no card deploys it: it would
/// need a card type, a template and a row in <see cref="NewTrapManager"/>.
/// </summary>
public sealed class TrapMoving : BladeTrap
{
    private const float RunUpSeconds = 0.2f;

    private float targetVelocityX;

    public required Controller2Ds controller { get; init; }
    public required float _gravity { get; init; }

    private GroundRun Motion => field ??= new(controller, _gravity);

    public override void AppearTrap()
    {
        Tweens.Between(0, _direction * speedRun, RunUpSeconds, SetSpeed).For(this);
        PlaySound(SOUND_ID_CALL.SFX_THROWING);
    }

    protected override void Prepare(int level)
    {
        base.Prepare(level);
        Motion.Reset();
        targetVelocityX = 0;
    }

    protected override void Step(float seconds)
    {
        if (trapState == TrapState.APPEAR)
            Drop(seconds);
        else if (trapState == TrapState.MOVING)
            Roll(seconds);
    }

    protected override void OnDameTrigger(ColliderEvent contact, string tag)
    {
        if (IsUnderWay && MultiplayerManager.RacerTagged(tag) is { } racer && CanHitRival(racer))
            SetTrapState(TrapState.DISAPPEAR);
    }

    private void Drop(float seconds)
    {
        if (controller.collisions.below)
        {
            SetTrapState(TrapState.MOVING);
            SetSpeed(_direction * speedRun);
        }
        Motion.Step(targetVelocityX, seconds);
        if (HasFallenOut)
            SetTrapState(TrapState.DISAPPEAR);
    }

    private void Roll(float seconds)
    {
        Spin();
        Motion.Step(targetVelocityX, seconds);
        if (HasFallenOut || controller.collisions.IsAtWall)
            SetTrapState(TrapState.DISAPPEAR);
    }

    private void SetSpeed(float speed)
    {
        targetVelocityX = speed;
        Motion.velocity = Motion.velocity.WithX(speed);
    }
}
