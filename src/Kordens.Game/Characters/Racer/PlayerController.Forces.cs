namespace Kordens.Game.Characters;

// What obstacles and powers do to the racer's movement.
public abstract partial class PlayerController
{
    private const string DashPlatformTemplate = "Dash_Platform";

    /// <summary>The lift of a knock-back or a stun, as a share of a full jump's.</summary>
    private const float KnockShare = 0.5f;
    private const float ThrowBackLift = 5;

    // Shares of the jump's run speed with which the racer is driven backwards.
    private const float ThrowBackShare = 2 / 3f;
    private const float PushBackShare = 0.4f;

    /// <summary>
    /// Whether a knock-back is a jump that only a racer who can be hurt takes; otherwise it shoves any racer, and a stun
    /// only spares one already stunned.
    /// </summary>
    protected virtual bool KnocksOnlyTheHurtable => true;

    private bool _isStun;
    private float _current_Stun_time;
    private float _old_speed;

    public void AddForce(Vector2 force)
    {
        if (IsDie())
            return;

        SetPlayerState(PlayerState.JUMP, isMerge: true);
        Velocity = Velocity.WithY(force.Y);
        Dispatch(this, EVENT_NAME.MASTER_JUMP, Velocity);
        _IsForceJumpNow = true;
    }

    public void ThrowBackPlayer() => KnockBack(ThrowBackShare, ThrowBackLift);

    public void PushBackPlayer() => KnockBack(PushBackShare, extraLift: 0);

    public void BounceSlightly()
    {
        if (_isStun || (KnocksOnlyTheHurtable && !CanBeDame()))
            return;

        var giant = DesignParamController.Instance._paramater._powerGodzilla;
        Velocity = Velocity.WithY(KnockLift() + giant._stun_height);

        // The stun outlasts a knock-back, whose backward speed must not be what the racer is left with.
        SetSpeedRun((SpeedRun > 0 ? SpeedRun : SpeedRunDes) * giant._stun_speed_decrease_multiply);
        Effects?.AddFX_Stun(this, Heading, giant._stun_anim_time);
        (_isStun, _current_Stun_time, _old_speed) = (true, giant._stun_anim_time, SpeedRun);
    }

    public Node? CheckAndAddDashPlatform()
    {
        if (Collisions.below)
            return null;

        var platform = MapObjectManager.Existing?.SpawnObject(DashPlatformTemplate);
        platform?.Get<DashPlatform>()?.Initialize(UserID, Position, RunBack);
        return platform;
    }

    private void KnockBack(float speedShare, float extraLift)
    {
        if (KnocksOnlyTheHurtable && !CanBeDame())
            return;

        PlayHitReaction(force: true);
        if (KnocksOnlyTheHurtable)
            SetPlayerState(PlayerState.JUMP, isMerge: true);
        var sideways = RunsIntoSteepSlope ? Velocity.X : -maxJumpVelocity * KnockShare * Collisions.slopeNormal.X;
        Velocity = new(sideways, KnockLift() + extraLift);
        SetSpeedRun(-_speedRunJump * speedShare);
    }

    private float KnockLift() =>
        RunsIntoSteepSlope
            ? Velocity.Y
            : maxJumpVelocity * KnockShare * (Collisions.slidingDownMaxSlope ? Collisions.slopeNormal.Y : 1);

    private void UpdateStun(float timeUpdate)
    {
        if (!_isStun)
            return;

        _isStun = _current_Stun_time > 0;
        _current_Stun_time -= timeUpdate;
        SetSpeedRun(_isStun ? 0 : _old_speed);
    }
}
