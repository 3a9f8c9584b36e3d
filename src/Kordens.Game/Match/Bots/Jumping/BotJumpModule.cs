namespace Kordens.Game.Match;

/// <summary>A bot's finger on the jump. It keeps one request pending until its tree says to act on it.</summary>
public abstract class BotJumpModule : BaseBotAIController
{
    protected enum Stance
    {
        Ready,
        Landed,
        Holding,
    }

    /// <summary>The pending request.</summary>
    public JumpState jumpState { get; protected set; } = JumpState.None;

    /// <summary>Seconds for which the jump is, or will be, held.</summary>
    public float timeHold { get; protected set; }

    protected Stance state { get; set; }

    public virtual void SetJumpState(JumpState request) => jumpState = request;

    public virtual bool CheckCanJump() => state != Stance.Holding && _bot.InRun();

    /// <summary>Presses the jump. If the racer can't take off, the request stays pending.</summary>
    public void SetJumpNow()
    {
        if (!_bot.AfterStart() || _bot.IsDash)
            return;
        if (_bot.HasPlayerState(PlayerState.IDLE))
            _bot.SetPlayerRun();
        if (!_bot.OnJumpInputDown())
            return;

        var request = jumpState;
        (jumpState, state) = (JumpState.None, Stance.Holding);
        _bot.ForgetNearRacers();
        SetJumpHold(request);
    }

    /// <summary>The racer has landed, or runs again for another reason.</summary>
    public virtual void ResetAction() => state = Stance.Landed;

    /// <summary>The racer has just taken off for this request.</summary>
    protected abstract void SetJumpHold(JumpState request);

    /// <summary>Takes a request from outside, if the bot's skill is up to it.</summary>
    protected virtual void OnTrigerCollider(JumpState request)
    {
        if (Heeds(request))
            SetJumpState(request);
    }

    protected bool Heeds(JumpState request) =>
        request switch
        {
            JumpState.Jump_Hold or JumpState.Jump_Wall => BotDice.Roll(_bot._percentJumpSuccess),
            JumpState.Jump_ChoseWay => BotDice.Roll(_bot._percentChooseWay.Draw()),
            JumpState.Jump_Obstacle => BotDice.Roll(_bot._percentDodgeSuccess),
            _ => false,
        };

    protected void HoldLong() => timeHold = _bot._holdJumpLong.Draw();

    /// <summary>For a jump without a purpose, which at a wall gets one.</summary>
    protected void HoldShortUnlessAtWall() =>
        timeHold = (_bot.Controller.collisions.IsAtWall ? _bot._holdJumpLong : _bot._holdJumpShort).Draw();

    /// <summary>Lets go when the hold is over, and sets a bot off again that came to a stand before it could land.</summary>
    protected void UpdateHold(float timeUpdate)
    {
        if (state == Stance.Ready && _bot.HasPlayerState(PlayerState.IDLE))
        {
            _bot.SetPlayerRun();
        }
        else if (state == Stance.Holding && (timeHold -= timeUpdate) <= 0)
        {
            _bot.OnJumpInputUp();
            state = Stance.Ready;
        }
    }

    protected override void Listen()
    {
        AddListener<JumpState>(_bot, EVENT_NAME.ON_TRIGER_AI_JUMP, OnTrigerCollider);
        AddListener(_bot, EVENT_NAME.RESET_ACTION_JUMP, ResetAction);
    }

    protected override void StopListening()
    {
        RemoveListener<JumpState>(_bot, EVENT_NAME.ON_TRIGER_AI_JUMP, OnTrigerCollider);
        RemoveListener(_bot, EVENT_NAME.RESET_ACTION_JUMP, ResetAction);
    }
}
