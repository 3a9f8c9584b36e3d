namespace Kordens.Game.Characters;

public abstract partial class PlayerController
{
    private const float accelerationTimeGrounded = 0.1f;
    private const float accelerationTimeAirborne = 0.2f;

    /// <summary>The vertical speed after a bump against a ceiling.</summary>
    private const float _ForceHitAbove = -3;

    /// <summary>The squared distance below which two unit vectors are one direction.</summary>
    private const float SameDirection = 1e-10f;

    /// <summary>Whether a head that hits a ceiling in the air sends the racer down at once.</summary>
    protected virtual bool BumpsOffCeilings => true;

    private Vector2 directionalInput;
    private float velocityXSmoothing;
    private bool _isLockedMove;

    /// <summary>The direction of travel that is on record.</summary>
    private Vector2 newChangeMove;

    public Vector2 Velocity { get; set; }
    public Vector2 VectorMove { get; set; }
    public float SpeedRun { get; protected set; }
    public float SpeedRunDes { get; private set; }
    public float SlowPercent { get; set; } = 1;

    /// <summary>The way the racer is steered. Setting it here makes no record.</summary>
    protected Vector2 DirectionalInput
    {
        get => directionalInput;
        set => directionalInput = value;
    }

    public void SetSpeedRun(float speed) => SpeedRun = PowerUp._isSlow ? speed * SlowPercent : speed;

    public void RestSpeed()
    {
        SetSpeedRun(SpeedRunDes);
        Dispatch(this, EVENT_NAME.MASTER_UPDATE_SPEED, SpeedRun);
    }

    public virtual void SetPlayerRun()
    {
        Record(enumCharEvent.SET_PLAYER_RUN);
        if (IsFinish)
            return;

        SetSpeedRun(SpeedRunDes);
        SetPlayerState(PlayerState.RUN);
        SetAnimState(CharAnimState.RUN, looping: true);
        EndRise();
        Dispatch(this, EVENT_NAME.RESET_ACTION_JUMP);
        Dispatch(this, EVENT_NAME.MASTER_RUN);
        Dispatch(this, EVENT_NAME.MASTER_UPDATE_SPEED, SpeedRun);
    }

    public void SetPlayerIdle(bool maintainAnim)
    {
        Record(enumCharEvent.SET_PLAYER_IDLE, maintainAnim);
        if (IsFinish)
            return;

        SetPlayerState(PlayerState.IDLE);

        // At a wall the racer keeps leaning on it, and so notices when the way is free.
        if (!IsFacingWall())
            SetDirectionalInput(Vector2.Zero);
        if (!maintainAnim)
            SetAnimState(CharAnimState.IDLE, looping: true);
        PowerUp.ClearPowerUpType(enumCardType.Dash);
        PowerUp.ClearPowerUpType(enumCardType.Push);
        Dispatch(this, EVENT_NAME.MASTER_IDLE);
    }

    /// <summary>Sets the way the racer runs: an x of 1, -1 or 0.</summary>
    public void SetDirectionalInput(Vector2 input)
    {
        if (input.X == directionalInput.X)
            return;
        directionalInput = input;
        RecordMovement(enumChangePosition.All);
    }

    /// <summary>Holds the racer still, in the pose it has.</summary>
    public void Freeze()
    {
        BodyRig.TimeScale = 0;
        SetPlayerIdle(maintainAnim: true);
        Velocity = Vector2.Zero;
        SpeedRun = 0;
        LockMove();
    }

    public void UnFreeze()
    {
        ResumeCharacterSkeletonAnim();
        SetSpeedRun(SpeedRunDes);
        UnlockMove();
    }

    /// <summary>Stops sideways movement until the racer runs on the ground. The controls stay usable.</summary>
    public void LockMove()
    {
        UnlockControls();
        _isLockedMove = true;
    }

    public void UnlockMove()
    {
        UnlockControls();
        _isLockedMove = false;
    }

    private void UpdateRunControl(float timeUpdate)
    {
        PrepareMove(timeUpdate);
        VectorMove = Controller.SyncMove(Velocity * timeUpdate, out var first, out var last);
        RecordIfTurned((last - first).Unit());
        SettleAfterMove(timeUpdate);
    }

    private void PrepareMove(float timeUpdate)
    {
        if (HasAny(PlayerState.DESTROY))
            SetDirectionalInput(Vector2.Zero);
        CalculateVelocity(timeUpdate);
    }

    private void SettleAfterMove(float timeUpdate)
    {
        if (Collisions.slidingDownMaxSlope && Collisions.below)
            Velocity = Velocity.WithY(Velocity.Y - Collisions.slopeNormal.Y * Gravity * timeUpdate);
        else if (Collisions.below)
            Velocity = Velocity.WithY(0);
        Dispatch(this, EVENT_NAME.MASTER_UPDATE_VELOCITY, Velocity);
    }

    private void CalculateVelocity(float timeUpdate)
    {
        var goal = directionalInput.X * SpeedRun;
        var (x, y) = (Collisions.IsAtWall ? 0 : Velocity.X, Velocity.Y);
        var settle = Collisions.below ? accelerationTimeGrounded : accelerationTimeAirborne;

        // A wall holds only a racer that runs into it: one that was knocked back against it must get away again.
        var isBlocked = (Collisions.right && goal >= 0) || (Collisions.left && goal <= 0);
        x = _isLockedMove || isBlocked ? 0 : Maths.Spring(x, goal, ref velocityXSmoothing, settle, timeUpdate);

        if (BumpsOffCeilings && Collisions.above && !Collisions.below)
            y = _ForceHitAbove;
        Velocity = new(x, y + Gravity * timeUpdate);
    }

    /// <summary>Eases the horizontal speed towards a goal, more slowly in the air.</summary>
    protected float SmoothedRunSpeed(float goal, float timeUpdate) =>
        Maths.Spring(
            Velocity.X,
            goal,
            ref velocityXSmoothing,
            Collisions.below ? accelerationTimeGrounded : accelerationTimeAirborne,
            timeUpdate
        );

    private void RecordIfTurned(Vector2 direction)
    {
        if (Vector2.DistanceSquared(direction, newChangeMove) < SameDirection)
            return;
        newChangeMove = direction;
        RecordMovement(enumChangePosition.All);
    }
}
