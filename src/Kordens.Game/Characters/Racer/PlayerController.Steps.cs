namespace Kordens.Game.Characters;

// The steps that the roster calls in every tick.
public abstract partial class PlayerController
{
    private const float RescueDepth = -2;
    private const float RescueHeight = 25;

    /// <summary>The local player has crossed the start line, and the controls were unlocked for it.</summary>
    protected bool _passStart { get; set; }

    public virtual void UpdateCharacter(float timeUpdate)
    {
        if (Runner is not { _isPlayGame: true })
            return;

        UpdateStun(timeUpdate);
        UpdateTouchJump(timeUpdate);
        StepRacer(timeUpdate, inTutorial: false);
    }

    /// <summary>
    /// The tick of a race, and of the first match's, which differs in its moves, its jumps, its deaths, which the lesson
    /// takes over, and its locks, which end only when the lesson allows.
    /// </summary>
    private void StepRacer(float timeUpdate, bool inTutorial)
    {
        if (!HasAny(PlayerState.WINING | PlayerState.FALL_HOLE))
        {
            if (inTutorial)
                UpdateRunControlTutorial(timeUpdate);
            else
                UpdateRunControl(timeUpdate);
        }
        PowerUp.UpdatePower(timeUpdate);
        RunOnIfWallIsGone();
        if (HasAny(PlayerState.IDLE))
            return;

        UpdateCourse(timeUpdate, sinksForGood: !inTutorial);
        UpdateFallMissing(timeUpdate);
        TakeTreasureIfReached();
        if (IsJump())
        {
            if (inTutorial)
                UpdateStateJumpTutorial(timeUpdate);
            else
                UpdateStateJump();
        }
        Dispatch(this, EVENT_NAME.MASTER_UPDATE_TIME, timeUpdate);

        PlayerModel.UpdateChangeAlpha(timeUpdate, _timeImmortal);
        if (!IsFinish)
        {
            if (!inTutorial)
                UpdateKnockOut(timeUpdate);
            else if (ReportDeathToLesson())
                return;
        }
        UpdateImmortality(timeUpdate);

        UpdateAnimation(timeUpdate);
        UpdateTaunt(timeUpdate);
        UpdateAngleRun();
        if (AfterStart() || EndRanking != NoPlace)
            UpdateRunDistance();
        if (_isLockedMove && Collisions.below)
        {
            if (!inTutorial)
                UnlockMove();
            else if (TutorialInstance.Instance is { canBeUnlockMove: true })
                UnlockMoveTutorial();
        }
        if (!inTutorial)
            PowerUp.UpdateEffect(timeUpdate);
    }

    public virtual void FixedUpdateCharacter(float timeUpdate) => UIHpInfo?.StepLift();

    public virtual void LateUpdateCharacter(float timeUpdate)
    {
        if (HasAny(PlayerState.REBORN))
            GlideToRebornPoint();
    }

    /// <summary>Reads the player's input. It comes before the move, so a jump lifts off in the tick of its press.</summary>
    protected virtual void UpdateTouchJump(float timeUpdate) { }

    /// <summary>Steers, and notices the lines and marks of the course as the racer reaches them.</summary>
    /// <param name="sinksForGood">Whether a racer that sinks in a pit dies at the bottom, or waits there for the lesson.</param>
    private void UpdateCourse(float timeUpdate, bool sinksForGood)
    {
        var isDriven = IsRun() || HasAny(PlayerState.RUN_TO_4_TH | PlayerState.RUN_TO_WIN);
        SetDirectionalInput(new(isDriven ? Heading : 0, 0));

        if (HasAny(PlayerState.RUN))
            UpdateStateRun();

        if (HasAny(PlayerState.ONLY_RUN))
            UpdateStateOnlyRun();
        else if (HasAny(PlayerState.RUN_TO_4_TH))
            UpdateStateRunTo_4th();
        else if (HasAny(PlayerState.RUN_TO_WIN))
            UpdateStateRunToWin();
        else if (HasAny(PlayerState.FALL_HOLE))
            UpdateFallHole(timeUpdate, sinksForGood);
    }

    private void UpdateStateRun()
    {
        if (!(RunBack ? IsEndGame() : IsEnd()))
            return;

        SetPlayerState(PlayerState.ONLY_RUN);
        PowerUp.ClearAllPowerUp();

        // A sprint that ends beyond the course does not hand the run back by itself.
        if (_animState == CharAnimState.DASH)
            SetAnimState(CharAnimState.RUN, looping: true);
        if (!RunBack)
            LockControls();
    }

    private void UpdateStateOnlyRun()
    {
        if (RunBack && !IsFinish && IsEndGame())
            SetPlayerEnding();
    }

    /// <summary>Starts the fall of a racer that has run off its ground.</summary>
    private void UpdateFallMissing(float timeUpdate)
    {
        _timeFall -= timeUpdate;
        if (State != PlayerState.RUN || IsCollsion())
            return;

        if (Position.Y <= RescueDepth)
            Node.Teleport(Position.WithY(RescueHeight));
        if (_animState == CharAnimState.RUN)
            SetPlayerFall();
    }

    private void UpdateRunDistance()
    {
        PercentRun = Maths.Fraction(_map._start.X, _map._treasure.X, Position.X);
        TotalPerRun = RunBack ? 1 - PercentRun / 2 : PercentRun / 2;
        if (RunBack && EndRanking != NoPlace)
            TotalPerRun += GameContant.MAX_PLAYER - EndRanking;
    }
}
