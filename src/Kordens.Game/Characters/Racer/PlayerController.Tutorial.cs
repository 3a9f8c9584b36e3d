namespace Kordens.Game.Characters;

// The racer in the first match, where the lesson decides when it may jump, holds it still, and takes over its deaths.
public abstract partial class PlayerController
{
    /// <summary>How long a frozen racer's animation runs on before it stops in its running pose.</summary>
    private const float FreezePoseSeconds = 0.1f;

    private Routine? _freezePose;

    private static TutorialInstance? Lesson => TutorialInstance.Instance;

    private static TutorialGameplayController? TutorialRunner => TutorialGameplayController.Instance;

    public virtual void InitializeTutorial(PlayerData playerData, MapParam mapParam)
    {
        Initialize(playerData, mapParam);
        SetDefaultAnim();
    }

    public void UpdatePlayerTutorial(float timeUpdate)
    {
        UpdateTouchJumpTutorial(timeUpdate);
        StepRacer(timeUpdate, inTutorial: true);
    }

    public void FixedUpdatePlayerTutorial(float timeUpdate) { }

    public void LateUpdatePlayerTutorial(float timeUpdate) => LateUpdateCharacter(timeUpdate);

    /// <summary>Stops the racer where it stands, in a running pose, until the lesson lets it go.</summary>
    public void FreezeTutorial()
    {
        SetAnimState(CharAnimState.RUN, looping: false, force: true, timeScale: 0);
        Velocity = Vector2.Zero;
        SpeedRun = 0;
        LockMoveTutorial();
        SetPlayerIdle(maintainAnim: true);
        _freezePose?.Kill();
        _freezePose = After(FreezePoseSeconds, HoldPose);
    }

    public void UnFreezeTutorial()
    {
        _freezePose?.Kill();
        ResumeCharacterSkeletonAnim();
        SetPlayerRun();
        SetSpeedRun(SpeedRunDes);
        UnlockMoveTutorial();
    }

    /// <summary>Puts a racer that fell back where the lesson began, seen again, in a frozen running pose.</summary>
    public void PutBackTutorial(Vector2 position, float runPose)
    {
        _hole = null;
        PlayerModel.StopPainting();
        ChangeColor(1);
        BodyRig.Node.SetActive(true);
        SetAnimToFrame(CharAnimState.RUN, runPose);
        Node.Teleport(position);
    }

    /// <summary>Reads the player's input in the first match; only the local player has any.</summary>
    protected virtual void UpdateTouchJumpTutorial(float timeUpdate) { }

    /// <summary>Presses the jump, which takes off only while the lesson asks for one, wherever the racer is.</summary>
    protected void OnJumpInputDownTutorial()
    {
        var lesson = Lesson;
        var isAsked = lesson is { CanJump: true };
        if (isAsked)
            lesson!.ShowJumpGesture();
        if (State == PlayerState.RUN)
            CloseJumpRetry();
        if (!isAsked)
            return;

        if (Collisions.slidingDownMaxSlope)
        {
            if (!RunsIntoSteepSlope)
                Velocity = maxJumpVelocity * Collisions.slopeNormal;
        }
        else
        {
            // A racer that the lesson froze takes off running, so that the jump carries it forward and lands.
            if (HasAny(PlayerState.IDLE))
                SetPlayerRun();
            SetSpeedRun(_speedRunJump);
            Velocity = new(SpeedRun * Heading, maxJumpVelocity);
            UnlockMoveTutorial();
            lesson!.CanJump = false;
        }

        Dispatch(this, EVENT_NAME.MASTER_JUMP, Velocity);
        Dispatch(this, EVENT_NAME.MASTER_UPDATE_SPEED, SpeedRun);
        SetPlayerState(PlayerState.JUMP, isMerge: true);
        SetAnimState(CharAnimState.JUMP, looping: false);
    }

    protected void OnJumpInputUpTutorial()
    {
        if (!IsJump())
            return;

        Velocity = Velocity.WithY(MathF.Min(Velocity.Y, minJumpVelocity));
        SetSpeedRun(SpeedRunDes);
        Dispatch(this, EVENT_NAME.MASTER_JUMP, Velocity);
        ReportEndOfShortJump();
    }

    /// <summary>Any hit in the first match kills at once, and leaves the racer to the lesson.</summary>
    private void SetPlayerDestroyTutorial()
    {
        Sounds.Play(SOUND_ID_CALL.SFX_KILLED);
        Effects?.AddFX_Explosion_Meat(Position);
        Effects?.AddFX_Explosion_BoomFireBelow(Position, Heading);
        Velocity = Vector2.Zero;
        SetDirectionalInput(Vector2.Zero);
        ChangeColor(0);
        _timeDestroy = KnockOutSeconds;
        PlayerModel.RemoveShuriken();
        BodyRig.Node.SetActive(false);
        PlayerModel._smokeRun.Node.SetActive(false);
        SetPlayerState(PlayerState.DESTROY);
        SetAnimState(CharAnimState.IDLE, looping: true);
    }

    private void UpdateStateJumpTutorial(float timeUpdate)
    {
        if (Velocity.Y < 0)
        {
            SetPlayerFall();
            ReportEndOfShortJump();
        }
        else if (Velocity.Y == 0 && Collisions.below && !IsDash && Lesson is { canBeUnlockMove: true })
        {
            SetPlayerRun();
        }
        Dispatch(this, EVENT_NAME.MASTER_UPDATE_VELOCITY, Velocity);
    }

    /// <summary>Moves in two halves through the air and on slopes, so that a fast jump does not pass through a bank.</summary>
    private void UpdateRunControlTutorial(float timeUpdate)
    {
        PrepareMove(timeUpdate);
        var isUneven = InAir() || HasAny(PlayerState.FALL) || Collisions.climbingSlope || Collisions.descendingSlope;
        var substeps = isUneven ? 2 : 1;
        var moved = Vector2.Zero;
        for (var i = 0; i < substeps; i++)
        {
            var move = Velocity * (timeUpdate / substeps);
            if (Maths.Sign(move.X) == Heading && IsFacingWall())
                move = move.WithX(0);
            moved = Controller.MoveTutorial(move);
        }
        VectorMove = moved * substeps;
        SettleAfterMove(timeUpdate);
    }

    /// <summary>Tells the lesson of a racer that died or sank; true when the racer now waits for it.</summary>
    private bool ReportDeathToLesson()
    {
        if (HasAny(Dying))
        {
            DispatchAll(EVENT_NAME.TUT_GAMEPLAY_DIE_HOLE);
            SetPlayerState(PlayerState.IDLE, isMerge: true);
            UnsetPlayerState(PlayerState.FALL_HOLE);
            FreezeTutorial();
            if (IsMain())
                Lesson?.hasDie = true;
            return true;
        }

        if (Position.Y < 0)
            DispatchAll(EVENT_NAME.TUT_GAMEPLAY_DIE_HOLE);
        return false;
    }

    /// <summary>Only the player's own jump ends the lesson: a bot's that was under way when it froze does not.</summary>
    private void ReportEndOfShortJump()
    {
        if (IsMain() && Lesson is { IsJumpShort: true })
            DispatchAll(EVENT_NAME.TUT_GAMEPLAY_FINISH_JUMP_SHORT);
    }

    private void LockMoveTutorial()
    {
        TutorialRunner?.LockControl(false, false, true, StateCard.UNLOCK);
        _isLockedMove = true;
    }

    private void UnlockMoveTutorial()
    {
        if (IsLocalRacer)
            TutorialRunner?.LockControl(false, false, true, StateCard.UNLOCK);
        _isLockedMove = false;
    }

    private void HoldPose() => BodyRig.TimeScale = 0;
}
