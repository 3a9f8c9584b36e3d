namespace Kordens.Game.Match;

// Each step of the set-up starts some work, and whoever ends that work reports the next step with SET_INIT_STEP.
public sealed partial class GamePlayController
{
    /// <summary>The art that only a race shows. The arena's own comes and goes with its map.</summary>
    private const string RaceArt = "race";

    private const float MenuLingerSeconds = 0.3f;
    private const float MenuHideSeconds = 0.2f;

    private int _initStep;

    /// <summary>Whether the set-up failed, so that the match never began and its fee was given back.</summary>
    public bool IsCalledOff { get; private set; }

    /// <summary>The tick in which <see cref="_initStep"/> was reported. A step waits for the next, so that no tick does two.</summary>
    private long _initStepReportedAt;
    private Routine? _setUp;

    /// <summary>Shuffles the racers into their start order and begins the set-up, which ends in the countdown.</summary>
    /// <param name="gameParam">Kept, and given the final ranks.</param>
    /// <param name="onComplete">Called half a second before the match takes the screen over from the menu.</param>
    public void Initialize(GameParam gameParam, Action? onComplete = null)
    {
        (_isAvailable, IsCalledOff) = (false, false);
        (_countPlayFinished, _countKill, _initStep, _initStepReportedAt) = (0, 0, InitStep.Map, 0);
        this.gameParam = gameParam;
        Timeline.Initialize(gameParam);
        GameParamHelper.ShuffleList(gameParam.ListPlayers, ScriptedPosition());
        ForgetAbsence();
        _setUp = Routines.Run(SetUp(onComplete));
    }

    public void SetInitStep(int step) => (_initStep, _initStepReportedAt) = (step, GameTime.Tick);

    public void CompleteInitUI()
    {
        _initStep = InitStep.Done;
        StopListeningToSetUp();
        LockControl(true, showLockInHP: false, showLockCard: true, StateCard.LOCK_CONTROL);
        MainMusic.Channel.Play(SOUND_CONTENT.IN_GAME);
    }

    /// <summary>The player's place in the start line in one of the first races; -1 after those.</summary>
    private static int ScriptedPosition()
    {
        var played = SaveManager.Instance.GetGamePlayed();
        var races = AIDesignParam.ScriptedBattle;
        return played < races.Count() ? races.GetValue(played).Position : -1;
    }

    private IEnumerator<Wait> SetUp(Action? onComplete)
    {
        BeginSetUp();
        var art = ArtGroups.Load(RaceArt);
        yield return Wait.For(ReadTablesAhead());
        yield return Wait.For(art);
        while (_initStep != InitStep.Done)
        {
            if (_initStepReportedAt < GameTime.Tick)
                RunInitStep();
            yield return Wait.Tick;
        }

        Log.Guard(onComplete);
        yield return Wait.Seconds(MenuLingerSeconds);
        if (GameManagerController.UIMainMenu is { } menu)
            menu.HideMainMenu(() => menu.SetActiveMainCanvas(false));
        yield return Wait.Seconds(MenuHideSeconds);
        TakeScreen();
    }

    private void BeginSetUp()
    {
        Node.SetActive(true);
        SwichToMainUICamera();
        LoadingLogoController.Existing?.ShowSpinner(null, instant: false, Color.White);
        AddListener(this, EVENT_NAME.WATING_INT_UI_INGAME, CompleteInitUI);
        AddListener<int>(this, EVENT_NAME.SET_INIT_STEP, SetInitStep);
        GameManagerController.Existing?.AllowColliderCheck = false;
        LocalUIPlayerHPController.Enabled = false;
        _mapModel = null;
    }

    /// <summary>
    /// Reads, one a tick while the race's art is prepared, the rewards' tables, and the tables and trees that the first
    /// racer would otherwise read all in its tick. Each is read once in a run, so this changes nothing but when.
    /// </summary>
    private IEnumerator<Wait> ReadTablesAhead()
    {
        yield return Wait.Tick;
        DesignParseData.Instance.PreloadRewards();
        yield return Wait.Tick;
        _ = DesignParamController.Instance._paramater;
        yield return Wait.Tick;
        _ = AIDesignParam.AIGlobal;
        _ = AIDesignParam.AIBotLvl;
        yield return Wait.Tick;
        _ = AIDesignParam.GetLevelTable(gameParam.ArenaID);
        yield return Wait.Tick;
        _ = DesignContainer.GetBonusHP_Arena(gameParam.ArenaID);
        yield return Wait.Tick;

        // A tree is read afresh for each bot; the first reading also readies the reader.
        if (AIManagerController.Existing?._aiDesign._listJumpAI is [var jump, ..])
            _ = DrevikLoader.LoadTree(jump.AIScript);
        yield return Wait.Tick;
    }

    private void RunInitStep()
    {
        // Cleared before the work, so that a report made during it is kept for the next tick.
        var step = _initStep;
        _initStep = InitStep.Waiting;
        switch (step)
        {
            case InitStep.Map:
                InitMap(gameParam.ArenaID, gameParam.MapID);
                QuestManager.Instance.CurrentInGameArena = gameParam.ArenaID;
                break;
            case InitStep.Finish:
                _mapModel!.AddFinishLocation();
                _initStep = InitStep.Racers;
                break;
            case InitStep.Racers:
                Roster.Initialize(_mapModel!._MapParam, gameParam);
                break;
            case InitStep.Scenery:
                _cameraFollow.Initialize(MainPlayer!, isSmooth: false);
                _mapModel!.Initialize(MainPlayer!, gameParam.ArenaID);
                break;
            case InitStep.HealthBars:
                LocalUIPlayerHPController.Enabled = true;
                _initStep = InitStep.Interface;
                break;
            case InitStep.Interface:
                UIGameplayManager.Initialize();
                SettingQualityController.SetFPSTarget(GameTime.TicksPerSecond);
                break;
        }
    }

    private void InitMap(string arenaID, int mapID)
    {
        if (GameManagerForDesign.Instance?.MapUsing is { } designersMap)
        {
            OnMapLoadComplete(designersMap());
        }
        else if (ArenaMapsController.Instance.GetMap(arenaID, mapID).SourceAssetRef is { } map)
        {
            MapObjectManager.Instance.LoadInstance(map, OnMapLoadComplete, whenFailed: CallOffSetUp);
        }
        else
        {
            CallOffSetUp();
        }
    }

    /// <summary>
    /// Calls the match off while it is being set up: the player goes back to the menu, is told so, and has the fee
    /// back. Once the set-up has ended, or when it is called off already, nothing happens.
    /// </summary>
    public void CallOffSetUp()
    {
        if (IsCalledOff || _setUp is not { IsRunning: true })
            return;

        Log.Error($"The match in {gameParam.ArenaID}, map {gameParam.MapID}, could not be set up.");
        IsCalledOff = true;
        GameParamManager.Instance.GiveFeeBack();
        ClearSceneGamePlay();
        GameManagerController.UIMainMenu?.CallOffMatch();
    }

    private void OnMapLoadComplete(Node container)
    {
        MapObjectManager.Instance.Node.AddChild(container);
        (container.Position, container.Rotation) = (Vector2.Zero, 0);
        _mapModel = container.Require<MapModelDesign>();
        Dispatch(this, EVENT_NAME.SET_INIT_STEP, InitStep.Finish);
    }

    /// <summary>A kick can come before the match has taken the screen, which it then must not do.</summary>
    private void AbandonSetUp()
    {
        if (_setUp is not { IsRunning: true })
            return;

        _setUp.Kill();
        StopListeningToSetUp();
        LoadingLogoController.Existing?.HideSpinner(instant: false);
    }

    /// <summary>Also when the set-up is abandoned, or the bus keeps the whole match alive after it.</summary>
    private void StopListeningToSetUp()
    {
        RemoveListener(this, EVENT_NAME.WATING_INT_UI_INGAME, CompleteInitUI);
        RemoveListener<int>(this, EVENT_NAME.SET_INIT_STEP, SetInitStep);
    }

    private void TakeScreen()
    {
        GameManagerController.Existing?.AllowColliderCheck = true;
        SettingQualityController.SetFPSTarget(GameTime.TicksPerSecond);
        UIGameplayManager.SetUIAvailabe(true);
        LoadingLogoController.Existing?.HideSpinner(instant: false);
        SwichToArenaUICamera();
        _isAvailable = true;
    }
}
