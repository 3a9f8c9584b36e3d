namespace Kordens.Game.Match;

/// <summary>Jumps by sight: at edges and walls that it finds itself, to targets, and now and then for nothing.</summary>
public sealed class BotAI_JumpNew : BotJumpModule
{
    private const float SecondsBetweenVerges = 2;

    /// <summary>A jump at an edge is followed by a dash only when no hint lies this near ahead.</summary>
    private const float ComboClearance = 3.5f;

    private const float NearestTarget = GameContant.CELL_WIDTH * 0.25f;

    // The hold for a target is its weighted distance over the bot's speed, times a factor: a near one needs only a hop.
    private const float NearTarget = GameContant.CELL_WIDTH * 2.7f;
    private const float NearSpeedFactor = 8.5f;
    private const float FarSpeedFactor = 3.1f;
    private const float RiseWeight = 0.3f;
    private const float DropWeight = -0.65f;

    private HashSet<JUMP_MODULE> _listJumpModules = [];

    /// <summary>Seconds since the last reason to jump.</summary>
    private float timerFreeJump;
    private bool firstFreeJump;
    private float timerCheckVerge;

    /// <summary>Made once, as each delayed dash test would otherwise make a delegate of its own.</summary>
    private readonly Action _setDashTest;

    public BotAI_JumpNew() => _setDashTest = SetDashTest;

    protected override float TreePeriod => _bot._timeJumpRate;

    private static DesignParamaterConfig.BotAI Tuning => DesignParamController.Instance._paramater._botAI;

    private ref readonly CollisionInfo Footing => ref _bot.Controller.collisions;

    public override void Initialize(PlayerBotController bot, ScriptableTree? scriptableTree)
    {
        base.Initialize(bot, scriptableTree);
        _listJumpModules = [.. AIManagerController.Instance._aiDesign._listJumpModules];
        timerFreeJump = Dice.Game.Range(0, Tuning._delayJumpFree);
    }

    /// <summary>Whether the design lets bots make this kind of jump.</summary>
    public bool Allows(JUMP_MODULE jump) => _listJumpModules.Contains(jump);

    public override void UpdateBot(float timeUpdate)
    {
        UpdateHold(timeUpdate);
        if (!_bot.HasPlayerState(PlayerState.REBORN))
        {
            timerFreeJump += timeUpdate;
            if (timerFreeJump >= Tuning._delayJumpFree && Footing.below && Allows(JUMP_MODULE.Jump_Free))
                SetJumpState(JumpState.Jump_Free);
        }
        timerCheckVerge -= timeUpdate;
    }

    public override void SetJumpState(JumpState request)
    {
        base.SetJumpState(request);
        if (request == JumpState.Jump_Free)
            firstFreeJump = true;
        else if (request is not (JumpState.Jump_SomeTime or JumpState.Jump_Loop or JumpState.None))
            timerFreeJump = 0;
    }

    public override void ResetAction()
    {
        base.ResetAction();
        if (firstFreeJump)
            timerFreeJump = 0;
    }

    /// <summary>Neither <see cref="CheckWall"/> nor <see cref="CheckVerge"/> would ask for a jump now.</summary>
    public bool SeesNothingToJump => !IsVergeAhead && !(IsWallAhead && Allows(JUMP_MODULE.Jump_Wall));

    private bool IsWallAhead => Footing is { below: true, IsAtWall: true };

    private bool IsVergeAhead =>
        Footing.below && !(timerCheckVerge > 0) && !(_bot.RunBack ? Footing._sensorLeft : Footing._sensorRight);

    /// <summary>Asks for a jump if the bot stands at a wall, and says whether it did.</summary>
    public bool CheckWall()
    {
        if (!IsWallAhead)
            return false;

        RequestLong(JumpState.Jump_Wall);
        return true;
    }

    /// <summary>Asks for a jump if the ground ends just ahead, and says whether it did.</summary>
    public bool CheckVerge()
    {
        if (!IsVergeAhead)
            return false;

        RequestLong(JumpState.Jump_Verge);
        timerCheckVerge = SecondsBetweenVerges;
        return true;
    }

    protected override DrevikAgent CreateAgent() => new AI_JumpNew(this);

    protected override void OnTrigerCollider(JumpState request)
    {
        if (request == JumpState.Jump_Free)
            timeHold = _bot._holdJumpShort.Draw();
        else if (request == JumpState.Jump_ChoseWay)
            base.OnTrigerCollider(request);
        else if (Heeds(request))
            RequestLong(request);
    }

    protected override void SetJumpHold(JumpState request)
    {
        if (request is JumpState.Jump_SomeTime or JumpState.Jump_Loop or JumpState.Jump_Free)
            HoldShortUnlessAtWall();
        else if (request == JumpState.Jump_Verge && !_bot.SeesHintAhead(ComboClearance))
            CallAfter(Dice.Game.Range(Tuning._minDelayDashJump, Tuning._maxDelayDashJump), _setDashTest);
    }

    protected override void Listen()
    {
        base.Listen();
        AddListener<JumpState, AIJumpMarker>(_bot, EVENT_NAME.ON_TRIGER_AI_JUMP_TO_POS, OnTrigerJumpToPos);
    }

    protected override void StopListening()
    {
        base.StopListening();
        RemoveListener<JumpState, AIJumpMarker>(_bot, EVENT_NAME.ON_TRIGER_AI_JUMP_TO_POS, OnTrigerJumpToPos);
    }

    private void RequestLong(JumpState request)
    {
        HoldLong();
        SetJumpState(request);
    }

    private void SetDashTest()
    {
        if (!_bot.IsDie() && _bot.GetTrapController() is { } cards && !cards.IsOpening && cards.CheckDesk_Dash())
            cards.UseCard();
    }

    private void OnTrigerJumpToPos(JumpState request, AIJumpMarker target)
    {
        if (request != JumpState.Jump_POS_Hold)
        {
            Log.Error("OnTrigerJumpToPos failed !!!!");
            return;
        }

        if (_bot.LeadOf(target.position) <= NearestTarget)
            return;
        if (!target._isHold && !(target._isChooseWay && Heeds(JumpState.Jump_ChoseWay)))
            return;

        HoldFor(target.position - Node.Position);
        SetJumpState(request);
    }

    private void HoldFor(Vector2 leap)
    {
        var distance = MathF.Abs(leap.X) + MathF.Abs(leap.Y) * (leap.Y < 0 ? DropWeight : RiseWeight);
        var speed = MathF.Abs(_bot.Velocity.X);
        if (speed == 0)
            HoldLong();
        else
            timeHold = distance / (speed * (distance < NearTarget ? NearSpeedFactor : FarSpeedFactor));
    }
}
