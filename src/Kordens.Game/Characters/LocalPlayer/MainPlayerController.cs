/*
 * Turns the player's touch into jumps or taps. UpdateTouchJump and its tutorial twin read the
 * touch once per step and then branch on the runner's lock: unlocked, Steer and SteerRun handle
 * it; locked, the racer first passes the start, once, and after that a press goes to Tap. The
 * touch flags describe only the last read, so UpdateTouch has to come before every check of them.
 * A press, or an event from the bus, lives on in _timeAITouch, which later steps count down.
 */
namespace Kordens.Game.Characters;

/// <summary>The local player's racer. A touch jumps; while the controls are locked it taps a wait away instead.</summary>
public sealed class MainPlayerController : PlayerController
{
    /// <summary>Seconds for which a press keeps trying to jump, so that one just before a landing is not lost.</summary>
    private const float _AITap = 0.2f;

    private const float CheatSpeedFactor = 2;

    /// <summary>
    /// Seconds left in which SteerRun asks for a jump in each step; at zero or below it asks for
    /// none.
    /// </summary>
    private float _timeAITouch;

    public required MainPlayerTouchController _touchController { private get; init; }

    public MainPlayerTouchController GetMainPlayerTouchController() => _touchController;

    public override void Initialize(PlayerData playerData, MapParam mapParam)
    {
        base.Initialize(playerData, mapParam);
        _touchController.Reset();
        _touchController.BlockInput = false;
        _timeAITouch = 0;
        // OnDisable removes this listener again, and has to name the same event and method.
        AddListenerEnum<float>(this, enumCharEvent.SET_TIME_AI_TOUCH, SetTimeAI);
    }

    public override void InitializeTutorial(PlayerData playerData, MapParam mapParam)
    {
        base.InitializeTutorial(playerData, mapParam);
        _touchController.Reset();
    }

    public override void UpdateCharacter(float timeUpdate)
    {
        base.UpdateCharacter(timeUpdate);
        // Looked at after the base step, so a rebirth that began in this very step locks the
        // controls at once. Touches then reach Tap instead of Steer. Testing the lock first avoids
        // locking again while it holds.
        if (HasPlayerState(PlayerState.REBORN) && Runner is { _isLockControl: false })
            LockControls();
    }

    /// <summary>For trying maps out: the arrow keys run fast either way, and jump.</summary>
    public void OnCheatControl()
    {
        // Direction is 1 on the way out and -1 on the way back, which ties the keys to the screen
        // and not to the course. With a SpeedRunDes of 5, Left asks for -10 on the way out and 10
        // on the way back.
        if (Controls.WasPressed(Key.Left))
            SetSpeedRun(SpeedRunDes * -CheatSpeedFactor * Direction);
        if (Controls.WasPressed(Key.Right))
            SetSpeedRun(SpeedRunDes * CheatSpeedFactor * Direction);
        if (Controls.WasReleased(Key.Left) || Controls.WasReleased(Key.Right))
            RestSpeed();
        if (Controls.WasPressed(Key.Up))
            OnJumpInputDown();
        if (Controls.WasReleased(Key.Up))
            OnJumpInputUp();
    }

    protected override void UpdateTouchJump(float timeUpdate)
    {
        if (Runner is not { _isPlayGame: true } runner)
            return;

        _touchController.UpdateTouch();
        // _passStart lets the start lift the lock only once. A later lock inside the course, as in
        // a rebirth, therefore falls through to Tap.
        if (!runner._isLockControl)
            Steer(timeUpdate, inTutorial: false);
        else if (InRun() && !_passStart)
            PassStart(runner);
        else if (_touchController.OnTouchDown)
            Tap();
    }

    protected override void UpdateTouchJumpTutorial(float timeUpdate)
    {
        if (TutorialGameplayController.Instance is not { _isPlayGame: true } runner)
            return;

        _touchController.UpdateTouch();
        if (!runner._isLockControl)
        {
            Steer(timeUpdate, inTutorial: true);
        }
        else if (InRun() && !_passStart)
        {
            // The same passage as PassStart, but on the tutorial's runner and with the cards set
            // to REFILL, not AVAILABLE.
            _passStart = true;
            runner._tutorialMultiPlayerManager.ShowAllHP();
            runner.LockControl(false, true, true, StateCard.REFILL);
        }
        else if (_touchController.OnTouchDown)
        {
            Tap();
        }
    }

    protected override void EndTouchJump() => _touchController.Reset();

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveListenerEnum<float>(this, enumCharEvent.SET_TIME_AI_TOUCH, SetTimeAI);
    }

    protected override void OnQuit()
    {
        if (IsFinish)
            GameParamManager.Instance.AddMoreRewardEnd();
    }

    private void PassStart(GamePlayController runner)
    {
        _passStart = true;
        MultiplayerManager.Existing?.ShowAllHP();
        runner.LockControl(false, true, true, StateCard.AVAILABLE);
    }

    /// <summary>
    /// A press counts only where its wait belongs: a rebirth within the course, the treasure at its
    /// end. Otherwise it is dropped.
    /// </summary>
    private void Tap()
    {
        if (InRun() && HasPlayerState(PlayerState.REBORN))
            TapReborn();
        else if (IsEnd() && HasPlayerState(PlayerState.TAKE_TREASURE))
            UpdateTapTakeTreasure();
    }

    /// <param name="inTutorial">In the first match the lesson decides whether a press jumps, even from a standstill.</param>
    private void Steer(float timeUpdate, bool inTutorial)
    {
        _timeAITouch -= timeUpdate;
        if (!CanTouch())
            _touchController.Reset();

        if (HasPlayerState(PlayerState.RUN))
        {
            SteerRun(inTutorial);
        }
        else if (HasPlayerState(PlayerState.IDLE) && _touchController.OnTouchDown)
        {
            if (inTutorial)
            {
                OnJumpInputDownTutorial();
                return;
            }
            // RUN replaces the state while JUMP is added to it, so the run has to be set before
            // the jump. This press gets a single try, since the timer is not started.
            SetPlayerRun();
            OnJumpInputDown();
        }
    }

    private void SteerRun(bool inTutorial)
    {
        if (_touchController.OnTouchDown)
        {
            _timeAITouch = _AITap;
        }
        else if (_touchController.OnTouchUp)
        {
            _timeAITouch = 0;
            if (inTutorial)
                OnJumpInputUpTutorial();
            else
                OnJumpInputUp();
        }

        // The press step itself tries with the full 0.2, because Steer counts down before the
        // press sets the timer. With steps of 0.1 the next one tries with 0.1 left, and the one
        // after reaches 0 and stops. A release ends the tries early.
        if (_timeAITouch <= 0)
            return;
        if (inTutorial)
            OnJumpInputDownTutorial();
        else
            OnJumpInputDown();
    }

    private void SetTimeAI(float time) => _timeAITouch = time;
}
