namespace Kordens.Game.Match;

/// <summary>
/// A rival. It reports what it sees around it to two modules, one that jumps and one that plays cards, and taps its
/// waits away by itself.
/// </summary>
public sealed partial class PlayerBotController : PlayerController
{
    /// <summary>The jump module, then the card module.</summary>
    private readonly List<BaseBotAIController> _botAI = [];
    private ZoneListeners _detections = new();
    private float _timeCountDownToTapReborn;
    private float _timeCountDownToTapTakeTreasure;

    /// <summary>The jump module of an <c>AiJump01</c> bot.</summary>
    public BotAI_Jump? AIJump { get; private set; }

    /// <summary>The modules run only while this holds.</summary>
    private bool HasBrain => _botAI.Count > 0 && IsBot();

    private bool JumpsBySight => _aiJumpType == enumAIJumpType.AiJump02;

    protected override bool FollowsJumpMarkers => IsBot() && !JumpsBySight;

    public override void Initialize(PlayerData playerData, MapParam mapParam)
    {
        BeginMatch(playerData, mapParam);
        WatchRacers(OnDetectWithPlayerEnter);
        WatchTraps();
        WatchJumpHints();
        _detections.Start();
        AddListener<int>(this, EVENT_NAME.CHANGE_AI_RANK, ChangeAIRanking);
        _obstacleHandler.Initialize(this);
    }

    public override void InitializeTutorial(PlayerData playerData, MapParam mapParam)
    {
        BeginMatch(playerData, mapParam);
        WatchRacers(OnDetectWithPlayerEnterTutorial);
        WatchTutorialTraps();
        _detections.Start();
    }

    /// <summary>Makes the bot blind to other racers.</summary>
    public void SetTutorial() => _detectWithPlayer.Switch(on: false);

    public override void UpdateCharacter(float timeUpdate)
    {
        base.UpdateCharacter(timeUpdate);
        if (Runner is not { _isPlayGame: true } || !HasBrain)
            return;

        if (InRun())
            Think(timeUpdate);
        else if (IsEnd() && HasPlayerState(PlayerState.TAKE_TREASURE))
            TapAtTreasure(timeUpdate);
    }

    public override void ResetAll(bool stopAI)
    {
        base.ResetAll(stopAI: false);
        if (stopAI)
            _botAI.ForEach(static module => module.StopDrevik());
    }

    public override void StartTracking() => _botAI.ForEach(static module => module.StartTracking());

    /// <summary>Stops the bot where it is.</summary>
    public void PauseBot() => SetSpeedRun(_speedRunJump = 0);

    public override void ShowBotInfo(bool enable) => UIHpInfo?.ShowDebugInfo(enable, $"{_botName}\n {_aiJumpType}");

    public CardUsing[] GetCardUsing() => [.. _playerData.ListCard];

    public BotAI_Trap? GetTrapController() => _botAI.Find(static module => module is BotAI_Trap) as BotAI_Trap;

    /// <summary>Plays any card where the bot stands, off the record and without using one of its own.</summary>
    public void DeployCardWithLvl(enumCardType type, int level) => PlayCard(type, level, Position);

    /// <summary>Takes the brain away. The bot runs on, but never jumps, taps or plays a card.</summary>
    public void RemoveModules()
    {
        foreach (var part in Node.Components.Where(part => part is BaseBotAIController or DrevikAgent).ToList())
            Node.Remove(part);
        _botAI.Clear();
        AIJump = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopWatching();
    }

    private void BeginMatch(PlayerData playerData, MapParam mapParam)
    {
        _detectWithPlayer.Switch(on: true);
        base.Initialize(playerData, mapParam);
        StopWatching();
        ForgetNearRacers();
        ForgetVictims();
        ForgetJumpTargets();
        _EnableBoostAction = false;
        _timeCountDownToTapReborn = _timeCountDownToTapTakeTreasure = 0;
    }

    private void StopWatching()
    {
        _detections.Stop();
        _detections = new();
        RemoveListener<int>(this, EVENT_NAME.CHANGE_AI_RANK, ChangeAIRanking);
    }

    private IEnumerator<Wait> SetUpModules()
    {
        if (_botAI.Count > 0)
        {
            RemoveModules();
            yield return Wait.Tick;
        }

        var design = AIManagerController.Instance._aiDesign;
        _detectJumpAI.Switch(JumpsBySight);
        _detectWithObstacleEmergency.Switch(JumpsBySight);
        AIJump = JumpsBySight ? null : new BotAI_Jump();
        AddModule(AIJump ?? (BotJumpModule)new BotAI_JumpNew(), design.GetAIJumpByType(_aiJumpType));
        AddModule(new BotAI_Trap(), design._AI_Trap);
    }

    private void AddModule(BaseBotAIController module, ScriptableTree? tree)
    {
        Node.Add(module).Initialize(this, tree);
        _botAI.Add(module);
    }

    private void Think(float timeUpdate)
    {
        for (var i = _botAI.Count - 1; i >= 0; i--)
            _botAI[i].UpdateBot(timeUpdate);

        if (!HasPlayerState(PlayerState.REBORN))
            JumpToNearestTarget();
        else if (IsTapDue(ref _timeCountDownToTapReborn, timeUpdate))
            TapReborn();
    }

    private void TapAtTreasure(float timeUpdate)
    {
        if (IsTapDue(ref _timeCountDownToTapTakeTreasure, timeUpdate))
            UpdateTapTakeTreasure();
    }

    private bool IsTapDue(ref float countDown, float timeUpdate)
    {
        if ((countDown -= timeUpdate) > 0)
            return false;
        countDown = _timeRespawnTap.Draw();
        return true;
    }

    /// <summary>How far a point lies ahead in the running direction; negative behind.</summary>
    internal float LeadOf(Vector2 point) => (point.X - Position.X) * Direction;

    private void RequestJump(JumpState request) => Dispatch(this, EVENT_NAME.ON_TRIGER_AI_JUMP, request);

    private void Frighten(FearKind by) => Dispatch(this, EVENT_NAME.BOT_FEAR_DETECT, (int)by);
}
