namespace Kordens.Game.Tutorial;

/// <summary>
/// The racers of the first match: spawned one every tenth of a second from the lesson's own templates, kept in spawn
/// order and by tag, and stepped in their tutorial mode. The first is the player.
/// </summary>
public sealed class TutorialMultiplayerManager : Component
{
    public const string MainPlayerTemplate = "TutorialMainPlayerController";
    public const string BotTemplate = "TutorialBotAIController";

    /// <summary>Where the player starts, whatever the map: the bots' places are the design's.</summary>
    public const float MainPlayerStartX = 4.5f;

    private List<PlayerController> _playerControllers = [];
    private Dictionary<string, PlayerController> _dictPlayerController = [];
    private Vector2 _startPos;
    private int _countAddPlayer;
    private int _countBot;

    public static TutorialMultiplayerManager? Instance { get; private set; }

    /// <summary>Where each bot starts, in spawn order; one entry a bot at least.</summary>
    public required IReadOnlyList<float> StartXPosBot { get; init; }

    /// <summary>The next entry of <see cref="StartXPosBot"/>; it goes on from where it stopped, roster set-up or not.</summary>
    public int currentXPosIndex { get; private set; }

    public int numPlayer { get; private set; }

    /// <summary>The racers in spawn order, the player first. The lesson holds this very list.</summary>
    public IReadOnlyList<PlayerController> Racers => _playerControllers;

    protected override void OnWake() => Instance = this;

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy()
    {
        StopListening();
        if (Instance == this)
            Instance = null;
    }

    public void Initialize(MapParam mapParam)
    {
        StopListening();
        (_playerControllers, _dictPlayerController) = ([], []);
        _startPos = mapParam._start;
        numPlayer = TutorialGameplayController.Instance?.NumPlayer ?? 0;
        (_countAddPlayer, _countBot) = (0, 0);
        StartRoutine(SpawnAll(mapParam));
        AddListenerEnum<enumCardType, int>(this, enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, MainCharacterDeployCard);
    }

    public void MainCharacterDeployCard(enumCardType type, int lvl)
    {
        foreach (var racer in _playerControllers)
        {
            if (racer.IsMain())
                DispatchEnum(racer, enumCharEvent.CHARACTER_DEPLOY_CARD, type, lvl);
        }
    }

    public void UpdateManager(float dt) =>
        RosterSteps.LastToFirst(_playerControllers, dt, static (racer, t) => racer.UpdatePlayerTutorial(t));

    public void FixedUpdateManager(float dt) =>
        RosterSteps.LastToFirst(_playerControllers, dt, static (racer, t) => racer.FixedUpdatePlayerTutorial(t));

    public void LateUpdateManager(float dt) =>
        RosterSteps.LastToFirst(_playerControllers, dt, static (racer, t) => racer.LateUpdatePlayerTutorial(t));

    public void StartGame() => SetRun();

    public void SetRun()
    {
        foreach (var racer in _playerControllers)
        {
            racer.SetStartGame();
            if (racer is PlayerBotController bot)
                bot.StartTracking();
        }
    }

    public void ResetIdle() => _playerControllers.ForEach(static racer => racer.ResetAll(stopAI: false));

    public void StopAllPlayers()
    {
        foreach (var racer in _playerControllers)
        {
            if (!racer.IsFinish && !racer.HasPlayerState(PlayerState.WINING))
                racer.ResetAll(stopAI: true);
        }
    }

    public void ClearAll()
    {
        RosterSteps.ReturnAll(_playerControllers);
        (_playerControllers, _dictPlayerController) = ([], []);
    }

    public MainPlayerController? GetMainPlayer() => _playerControllers.OfType<MainPlayerController>().FirstOrDefault();

    public PlayerController? GetBot() => _playerControllers.Find(static racer => racer.IsBot());

    /// <summary>The bot of that place among the bots, counted from 1; the first bot for a place out of range.</summary>
    public PlayerController? GetBot(int stt)
    {
        var bots = _playerControllers.FindAll(static racer => racer.IsBot());
        return bots.Count == 0 ? null : bots[stt >= 1 && stt <= bots.Count ? stt - 1 : 0];
    }

    /// <summary>The nearest racer to another that is up and running, or none.</summary>
    public PlayerController? GetMinDistance(PlayerController curPlayer) =>
        _playerControllers
            .OrderBy(racer => Vector2.Distance(racer.Position, curPlayer.Position))
            .FirstOrDefault(racer => racer != curPlayer && !racer.IsDie());

    public PlayerController? GetPlayerControllerByTag(string tag)
    {
        if (_dictPlayerController.TryGetValue(tag, out var racer))
            return racer;
        Log.Info($"GetPlayerControllerByTag error!!! No racer is tagged {tag}");
        return null;
    }

    public PlayerController? GetPlayerControllerByID(string playerID) =>
        _playerControllers.Find(racer => racer.UserID == playerID);

    public int GetPlayerInstanceID(string userId) => GetPlayerControllerByID(userId)?.GetInstanceID() ?? -1;

    public void ShowAllHP() { }

    public void StopAll() { }

    private void StopListening() =>
        RemoveListenerEnum<enumCardType, int>(this, enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, MainCharacterDeployCard);

    private IEnumerator<Wait> SpawnAll(MapParam mapParam)
    {
        var players = TutorialGameplayController.Instance?.gameParam.ListPlayers ?? [];
        while (_countAddPlayer < numPlayer && _countAddPlayer < players.Count)
        {
            Spawn(players[_countAddPlayer], mapParam);
            _countAddPlayer++;
            yield return Wait.Seconds(GameContant.WAITING_TIME_DEFAULT);
        }

        // Drawn last among its siblings, so over the rivals.
        GetMainPlayer()?.Node.MoveToLastSibling();
        ResetIdle();
        Dispatch(TutorialGameplayController.Instance, EVENT_NAME.SET_INIT_STEP, TutorialGameplayController.StepCamera);
    }

    private void Spawn(PlayerData data, MapParam mapParam)
    {
        var isMain = CharacterHelper.CheckMainCharacter(SaveManager.Instance.MainData.Meta.ID, data.UserID);
        var template = isMain ? MainPlayerTemplate : BotTemplate;
        var racer = MapObjectManager.Instance.SpawnCharacter(template)!.Require<PlayerController>();
        racer.InitializeTutorial(data, mapParam);
        racer.SetPlayerType(isMain ? enumPlayerType.Main : enumPlayerType.Bot);
        if (racer is PlayerBotController bot)
        {
            bot.LoadDesignAI(GameParamManager.Instance.ArenaID, _countBot++);
            bot.SetTutorial();
        }
        racer.InitHPInfo();
        racer.HideHPInfo();

        var x = isMain ? MainPlayerStartX : StartXPosBot[currentXPosIndex++];
        racer.SetStartPos(new Vector2(x, _startPos.Y));
        var tag = GameContant.GetPlayerTagByIndex(_countAddPlayer);
        racer.Node.Tag = tag;
        _playerControllers.Add(racer);
        _dictPlayerController[tag] = racer;
    }
}
