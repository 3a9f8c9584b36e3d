namespace Kordens.Game.Characters;

public abstract partial class PlayerController
{
    /// <summary>A falling racer may still jump while more than this is left on its fall timer.</summary>
    private const float LateJumpTimer = 0.075f;

    /// <summary>How near the ground must be for that.</summary>
    private const float LateJumpReach = 0.5f;

    // Seconds from the press that make a jump a high one for the quests: when let go, and when held to the landing.
    private const float HighJumpReleased = 0.25f;
    private const float HighJumpHeld = 0.55f;

    private float maxJumpVelocity;
    private float minJumpVelocity;
    private bool _IsForceJumpNow;

    /// <summary>Counts down from the start of a fall; one that outlasts it ends in a roll.</summary>
    private float _timeFall;

    /// <summary>When the jump began that the quests have not heard of yet.</summary>
    private double? _jumpStart;

    public float Gravity { get; private set; }

    /// <summary>The run speed while a jump is held.</summary>
    public float _speedRunJump { get; protected set; }

    /// <summary>On a slope too steep to stand on, a racer can't push off while it runs uphill.</summary>
    private bool RunsIntoSteepSlope =>
        Collisions.slidingDownMaxSlope && directionalInput.X == -Maths.Sign(Collisions.slopeNormal.X);

    /// <summary>Presses the jump; true if the racer took off.</summary>
    public bool OnJumpInputDown()
    {
        Record(enumCharEvent.ON_JUMP_INPUT_DOWN);
        if (IsDash || !HasFootingForJump())
            return false;

        _jumpStart = GameTime.Now;
        if (!Collisions.slidingDownMaxSlope)
            Velocity = Velocity.WithY(maxJumpVelocity);
        else if (!RunsIntoSteepSlope)
            Velocity = maxJumpVelocity * Collisions.slopeNormal;
        Dispatch(this, EVENT_NAME.MASTER_JUMP, Velocity);
        Dispatch(this, EVENT_NAME.MASTER_UPDATE_SPEED, SpeedRun);

        SetPlayerState(PlayerState.JUMP, isMerge: true);
        SetAnimState(CharAnimState.JUMP, looping: false);
        CloseJumpRetry();
        SetSpeedRun(_speedRunJump);
        return true;
    }

    /// <summary>Lets go of the jump, which cuts the rise short.</summary>
    public void OnJumpInputUp()
    {
        Record(enumCharEvent.ON_JUMP_INPUT_UP);
        if (!IsJump() || IsDash)
            return;

        ReportJump(HighJumpReleased);
        if (!_IsForceJumpNow)
            Velocity = Velocity.WithY(MathF.Min(Velocity.Y, minJumpVelocity));
        SetSpeedRun(SpeedRunDes);
        Dispatch(this, EVENT_NAME.MASTER_JUMP, Velocity);
    }

    public void SetPlayerFall()
    {
        Record(enumCharEvent.SET_PLAYER_FALL);
        if (IsFinish)
            return;

        EndRise();
        SetPlayerState(PlayerState.FALL, isMerge: true);
        SetAnimState(CharAnimState.FALL, looping: false);
        RestSpeed();
        _playRoll = true;
        _timeFall = Tuning._timeRollFall;
    }

    /// <summary>Forgets the press that began the jump.</summary>
    protected virtual void EndTouchJump() { }

    private void ReadMovement()
    {
        (SpeedRunDes, _speedRunJump) = (Tuning._speedRun, Tuning._speedRunJump);
        maxJumpVelocity = 2 * Tuning._maxJumpHeight / Tuning._timeToJumpApex;
        Gravity = -maxJumpVelocity / Tuning._timeToJumpApex;
        minJumpVelocity = MathF.Sqrt(2 * -Gravity * Tuning._minJumpHeight);
    }

    private bool HasFootingForJump()
    {
        if (State == PlayerState.RUN)
            return Collisions.below;

        var hasJustFallen = HasAny(PlayerState.FALL) && _timeFall > LateJumpTimer && !_IsForceJumpNow;
        return hasJustFallen && Probe.Ray(Position, -Vector2.UnitY, LateJumpReach, RaceLayers.Terrain) is not null;
    }

    private void UpdateStateJump()
    {
        if (IsDash)
            return;

        if (Velocity.Y < 0)
            SetPlayerFall();
        else if (Velocity.Y == 0 && Collisions.below)
            SetPlayerRun();
        Dispatch(this, EVENT_NAME.MASTER_UPDATE_VELOCITY, Velocity);
    }

    private void EndRise()
    {
        _IsForceJumpNow = false;
        UnsetPlayerState(PlayerState.JUMP);
    }

    private void SetRunAffterJump()
    {
        ReportJump(HighJumpHeld);
        UnsetPlayerState(PlayerState.JUMP | PlayerState.FALL);
        EndTouchJump();
        SetPlayerRun();
        RestSpeed();
    }

    private void ReportJump(float highAfterSeconds)
    {
        if (IsMain() && _jumpStart is { } start)
            Quests.Jumped(isHigh: GameTime.Now - start >= highAfterSeconds);
        _jumpStart = null;
    }
}
