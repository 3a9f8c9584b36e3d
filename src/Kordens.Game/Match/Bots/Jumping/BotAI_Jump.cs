namespace Kordens.Game.Match;

/// <summary>Jumps at the map's markers, at walls and at traps; now and then for nothing; and in series when nervous.</summary>
public sealed class BotAI_Jump : BotJumpModule
{
    // Count-downs, in seconds, and the ranges they are drawn from: to the next jump for no reason, and to the end of
    // the pause after a landing.
    private float timeActiveJump;
    private Vector2 rangeActiveJump;
    private float timeRateJump;
    private Vector2 rangeRateJump;

    /// <summary>Jumps left in the series.</summary>
    private int _numJump;

    public bool IsInSeries => _numJump > 0;

    public override void Initialize(PlayerBotController bot, ScriptableTree? scriptableTree)
    {
        base.Initialize(bot, scriptableTree);
        rangeActiveJump = bot._timeRandomJump;
        rangeRateJump = BotDice.Window(bot._timeJumpRate, bot._jumpRangeRate);
    }

    public override void UpdateBot(float timeUpdate)
    {
        var isAtEase = state == Stance.Landed && _bot.State is PlayerState.RUN or PlayerState.IDLE;
        if (isAtEase && (timeActiveJump -= timeUpdate) <= 0)
        {
            state = Stance.Ready;
            timeActiveJump = rangeActiveJump.Draw();
            SetJumpState(JumpState.Jump_SomeTime);
        }

        UpdateHold(timeUpdate);
        timeRateJump -= timeUpdate;
    }

    public override void SetJumpState(JumpState request)
    {
        base.SetJumpState(request);
        if (request is JumpState.Jump_Hold or JumpState.Jump_ChoseWay or JumpState.Jump_Wall or JumpState.Jump_Obstacle)
            (timeRateJump, _numJump) = (-1, 1);
        else if (request == JumpState.Jump_Loop)
            _numJump = Dice.Game.Range((int)_bot._fearJumpNum.X, (int)_bot._fearJumpNum.Y + 1);
    }

    public override bool CheckCanJump() => timeRateJump <= 0 && base.CheckCanJump();

    public override void ResetAction()
    {
        base.ResetAction();
        timeActiveJump = rangeActiveJump.Draw();
        jumpState = JumpState.None;
        timeRateJump = rangeRateJump.Draw();
        if (IsInSeries)
            SetJumpNow();
    }

    protected override DrevikAgent CreateAgent() => new AI_Jump(this);

    protected override void SetJumpHold(JumpState request)
    {
        _numJump--;
        if (request is JumpState.Jump_SomeTime or JumpState.Jump_Loop)
            HoldShortUnlessAtWall();
        else
            HoldLong();
    }
}
