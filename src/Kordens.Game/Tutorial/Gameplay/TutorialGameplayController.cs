namespace Kordens.Game.Tutorial;

/// <summary>
/// Runs the first match in place of the match runner: brings it up in five steps, steps the racers, the traps, the
/// map and the interface, keeps the player's control lock, and starts the race, which has no countdown.
/// </summary>
public sealed partial class TutorialGameplayController : Component
{
    public const int StepMap = 1;
    public const int StepRacers = 2;
    public const int StepCamera = 3;
    public const int StepBackground = 4;
    public const int StepInterface = 5;

    public static TutorialGameplayController? Instance { get; private set; }

    public required TutorialCameraFollow _tutorialCameraFollow { get; init; }

    public required TutorialMultiplayerManager _tutorialMultiPlayerManager { get; init; }

    public required UIGamePlayManagerController _uiGamePlayManager { get; init; }

    /// <summary>Set once the map is in place.</summary>
    public MapModelDesign? _mapModel { get; private set; }

    /// <summary>1 to 5: the step of the set-up to run next; 0: waiting for its report; -1: done.</summary>
    public int _initStep { get; private set; }

    public bool _isAvailable { get; private set; }

    /// <summary>Whether the race runs; the player's input is read only then.</summary>
    public bool _isPlayGame { get; private set; }

    public bool _isLockControl { get; private set; } = true;

    /// <summary>While false, no step does anything.</summary>
    public bool isExist { get; private set; } = true;

    public int _countPlayFinished { get; private set; }

    public GameParam gameParam { get; private set; } = new();

    public int NumPlayer => gameParam.ListPlayers.Count;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        StopListeningToSetUp();
        if (Instance == this)
            Instance = null;
    }

    public void Initialize(GameParam config)
    {
        gameParam = config;
        (_stateTest, _countPlayFinished, _initStep) = (0, 0, StepMap);
        AddListener(this, EVENT_NAME.WATING_INT_UI_INGAME, CompleteInitUI);
        AddListener<int>(this, EVENT_NAME.SET_INIT_STEP, SetInitStep);
        StartRoutine(SetUp());
    }

    public void SetInitStep(int step) => _initStep = step;

    public void CompleteInitUI()
    {
        _initStep = InitStep.Done;
        StopListeningToSetUp();
        MainMusic.Channel.Play(SOUND_CONTENT.IN_GAME);
    }

    public void StartGame()
    {
        _isPlayGame = true;
        _tutorialMultiPlayerManager.StartGame();
        _tutorialCameraFollow.ChangeHorizontalLeft(StartPanSeconds);
    }

    /// <summary>How long the camera's lead takes to swing ahead after the start.</summary>
    private const float StartPanSeconds = 2;

    /// <summary>Locks or frees the player's input, and tells the card bar and the HP bar as asked.</summary>
    public void LockControl(bool val, bool showLockInHP, bool showLockCard, StateCard state)
    {
        _isLockControl = val;
        GamePlayController.AnnounceLock(val, showLockInHP, showLockCard, state);
    }

    public MainPlayerController? MainPlayer() => _tutorialMultiPlayerManager.GetMainPlayer();

    public MainPlayerController? GetMainPlayerController() => MainPlayer();

    public bool IsMainPlayer(string id) => MainPlayer()?.UserID == id;

    public void UpdateRanking(string playerId, int endRanking) =>
        GameParamHelper.Find(gameParam.ListPlayers, playerId)?.Ranking = endRanking;

    public int UpdatePlayerFinished() => ++_countPlayFinished;

    public void UpdateObject(float dt)
    {
        if (!isExist)
            return;
        _tutorialMultiPlayerManager.UpdateManager(dt);
        NewTrapManager.Existing?.UpdateTrapManager(dt);
        _uiGamePlayManager.UpdateObject(dt);
        StepTeardown();
    }

    public void LateUpdateObject(float dt)
    {
        if (!isExist || !_isAvailable)
            return;
        _mapModel?.LateUpdateMap(dt);
        _tutorialMultiPlayerManager.LateUpdateManager(dt);
        NewTrapManager.Existing?.LateUpdateTrapManager(dt);
    }

    public void FixedUpdateObject(float dt)
    {
        if (isExist && _isAvailable)
            _tutorialMultiPlayerManager.FixedUpdateManager(dt);
    }

    // Not while game time stands still, as when the window has lost the player: a step of no time still reads presses.
    protected override void OnFixedStep()
    {
        if (!GameTime.IsStill)
            FixedUpdateObject(GameTime.Delta);
    }

    protected override void OnUpdate()
    {
        if (!GameTime.IsStill)
            UpdateObject(GameTime.Delta);
    }

    protected override void OnLateUpdate()
    {
        if (!GameTime.IsStill)
            LateUpdateObject(GameTime.Delta);
    }

    private IEnumerator<Wait> SetUp()
    {
        GameManagerController.Existing?.AllowColliderCheck = false;
        while (_initStep >= 0)
        {
            RunInitStep();
            yield return Wait.Tick;
        }
        FinishSetUp();
    }

    private void RunInitStep()
    {
        var step = _initStep;
        _initStep = InitStep.Waiting;
        switch (step)
        {
            case StepMap:
                InitMap(gameParam.ArenaID, gameParam.MapID);
                break;
            case StepRacers:
                _tutorialMultiPlayerManager.Initialize(_mapModel!._MapParam);
                break;
            case StepCamera:
                (_tutorialCameraFollow.MoveXDamp, _tutorialCameraFollow.lookSmoothTimeX) = (0, 0);
                _tutorialCameraFollow.InitializeFollow(_tutorialMultiPlayerManager.GetBot(2));
                _mapModel!.InitializeTutorial(MainPlayer()!, gameParam.ArenaID);
                break;
            case StepBackground:
                Dispatch(this, EVENT_NAME.SET_INIT_STEP, StepInterface);
                break;
            case StepInterface:
                // The card bar comes up when the lesson of the cards begins.
                _uiGamePlayManager._uiElementSelectTrap.Hide(instant: true);
                _uiGamePlayManager.InitializeTutorial();
                break;
        }
    }

    private void FinishSetUp()
    {
        SettingQualityController.SetFPSTarget(GameTime.TicksPerSecond);
        _uiGamePlayManager.SetUIAvailabeTutorial(true);
        _isAvailable = true;
        if (SaveManager.Instance.MainData is { TrackingNewRegisterUser: false } profile)
        {
            profile.TrackingNewRegisterUser = true;
            SaveManager.Instance.SetDataDirty();
            Milestones.Send(FIREBASE_EVENT_TRACKER.REGISTER);
        }
        LoadingLogoController.Existing?.HideLoadingSplash();
        GameManagerController.Existing?.AllowColliderCheck = true;
    }

    private void InitMap(string arenaID, int mapID)
    {
        if (TutorialManagerForDesign.Instance?.MapUsing is { } template)
            OnMapLoadComplete(MapObjectManager.Instance.Node.AddChild(template()));
        else if (ArenaMapsController.Instance.GetMap(arenaID, mapID).SourceAssetRef is { } map)
            MapObjectManager.Instance.LoadInstance(map, OnMapLoadComplete);
    }

    private void OnMapLoadComplete(Node container)
    {
        (container.Position, container.Rotation) = (Vector2.Zero, 0);
        _mapModel = container.Require<MapModelDesign>();
        _mapModel.AddVedichTutorial();
        Dispatch(this, EVENT_NAME.SET_INIT_STEP, StepRacers);
    }

    private void StopListeningToSetUp()
    {
        RemoveListener(this, EVENT_NAME.WATING_INT_UI_INGAME, CompleteInitUI);
        RemoveListener<int>(this, EVENT_NAME.SET_INIT_STEP, SetInitStep);
    }
}
