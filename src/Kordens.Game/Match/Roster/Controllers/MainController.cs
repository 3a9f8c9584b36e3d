/*
 * Turns a polled touch into jump, start, rebirth and treasure commands. Each UpdateController call
 * during play first runs down the jump timer, then reads the touch once, then steers every held
 * racer from that one reading, so all of them see the same press or lift. Steer picks the command
 * by the racer's state and by whether control is locked. Cards and the jump timer also arrive as
 * events, which Initialize subscribes to and OnDestroy drops.
 */
namespace Kordens.Game.Match;

/// <summary>Reads the first touch: whether one is held, and whether one began or ended in the last read.</summary>
public sealed class TouchController
{
    public bool OnPress { get; private set; }
    public bool OnTouchDown { get; private set; }
    public bool OnTouchUp { get; private set; }

    public void Initialize() => Reset();

    public void Reset() => OnPress = false;

    /// <summary>A touch that begins on the interface is not the race's.</summary>
    public void UpdateTouch(Touch touch)
    {
        (OnTouchDown, OnTouchUp) = (false, false);
        // The begin and end flags last for one read; any other stage leaves OnPress as it was.
        if (touch.Stage == TouchStage.Began && !touch.IsOverInterface)
            (OnPress, OnTouchDown) = (true, true);
        else if (touch.Stage == TouchStage.Ended)
            (OnPress, OnTouchUp) = (false, true);
    }
}

/// <summary>
/// Turns the local player's touches into commands for the racers that it holds, and passes the card bar's cards on
/// to them. A touch holds the jump for <see cref="timeAITap"/> of race time, or until it lifts.
/// </summary>
public sealed class MainController : Controller
{
    /// <summary>
    /// Seconds of jump left, shared by all held racers. It keeps falling below zero between taps,
    /// and only its being above zero matters.
    /// </summary>
    private float m_TimeAiTouch;

    public TouchController touchController { get; } = new();

    /// <summary>Seconds.</summary>
    public float timeAITap { get; init; } = 0.25f;

    public override void Initialize()
    {
        base.Initialize();
        touchController.Initialize();
        m_TimeAiTouch = 0;
        // Removing before adding keeps a repeated Initialize from leaving the handler subscribed
        // twice.
        RemoveListenerEnum<float>(this, enumCharEvent.SET_TIME_AI_TOUCH, SetTimeAI);
        AddListenerEnum<float>(this, enumCharEvent.SET_TIME_AI_TOUCH, SetTimeAI);
        RemoveListenerEnum<enumCardType, int>(this, enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, DeployCard);
        AddListenerEnum<enumCardType, int>(this, enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, DeployCard);
    }

    public ICharacter? GetMainPlayer() => Characters.Count > 0 ? Characters[0] : null;

    /// <summary>
    /// A positive value makes running racers jump without a touch, until it runs down or a touch
    /// lifts.
    /// </summary>
    public void SetTimeAI(float seconds) => m_TimeAiTouch = seconds;

    public void DeployCard(enumCardType type, int level)
    {
        foreach (var racer in Characters)
            DispatchEnum(racer, enumCharEvent.CHARACTER_DEPLOY_CARD, type, level);
    }

    public override void UpdateController(float timeUpdate)
    {
        if (GamePlayController.Existing is not { _isPlayGame: true } runner)
            return;

        m_TimeAiTouch -= timeUpdate;
        touchController.UpdateTouch(Controls.Touch);
        // Walking by index tolerates a command that changes the list, where foreach would throw.
        for (var i = 0; i < Characters.Count; i++)
            Steer(Characters[i], runner._isLockControl);
    }

    protected override void OnDestroy()
    {
        RemoveListenerEnum<float>(this, enumCharEvent.SET_TIME_AI_TOUCH, SetTimeAI);
        RemoveListenerEnum<enumCardType, int>(this, enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, DeployCard);
    }

    private void Steer(ICharacter racer, bool isLocked)
    {
        var began = touchController.OnTouchDown;
        if (isLocked)
        {
            // Under the lock a new touch can only confirm a rebirth or take the treasure; it
            // neither starts a run nor jumps.
            if (racer.InRun() && racer.HasPlayerState(PlayerState.REBORN) && began)
                DispatchEnum(racer, enumCharEvent.TAP_REBORN);
            else if (!racer.InRun() && racer.IsEnd() && racer.HasPlayerState(PlayerState.TAKE_TREASURE) && began)
                DispatchEnum(racer, enumCharEvent.TAP_TAKE_TREASURE);
            return;
        }

        if (racer.HasPlayerState(PlayerState.IDLE))
        {
            if (!racer.InRun())
                touchController.Reset();
            if (!began)
                return;
            // The touch that starts the run also sends one jump press, but leaves the timer alone,
            // so this touch does not prolong the jump.
            DispatchEnum(racer, enumCharEvent.SET_PLAYER_RUN);
            DispatchEnum(racer, enumCharEvent.ON_JUMP_INPUT_DOWN);
        }
        else if (racer.HasPlayerState(PlayerState.RUN))
        {
            if (!racer.InRun())
                touchController.Reset();
            if (began)
            {
                // With 0.25 and updates of 0.1 the press is sent at 0.25, 0.15 and 0.05 left, then
                // stops at -0.05.
                m_TimeAiTouch = timeAITap;
            }
            else if (touchController.OnTouchUp)
            {
                m_TimeAiTouch = 0;
                DispatchEnum(racer, enumCharEvent.ON_JUMP_INPUT_UP);
            }
            if (m_TimeAiTouch > 0)
                DispatchEnum(racer, enumCharEvent.ON_JUMP_INPUT_DOWN);
        }
    }
}
