namespace Kordens.Game.Match;

/// <summary>
/// What the match scene holds, and the way into it. The scene itself has only the pools, which the tutorial uses too;
/// the runner and all that it drives come in a container of their own.
/// </summary>
public static class MatchScene
{
    /// <summary>Switches to the match scene and starts the match that <see cref="GameParamManager"/> has prepared.</summary>
    /// <param name="onReady">Called when the set-up has ended, just before the match takes the screen over.</param>
    public static void Enter(Action? onReady = null) =>
        SceneController.Instance.SwitchToScene(
            GameContant.SCENE_POOL_LOCAL,
            OnLoadComplete: Populate,
            OnActiveChanged: () => Routines.Run(Launch(onReady))
        );

    /// <summary>
    /// Switches to the match scene as the designers' test scene: without the menu, the harness that <paramref
    /// name="harness"/> makes for the scene's runner starts a match of its own on its first frame.
    /// </summary>
    public static void EnterForDesign(Func<GamePlayController, GameManagerForDesign> harness) =>
        SceneController.Instance.SwitchToScene(
            GameContant.SCENE_POOL_LOCAL,
            OnLoadComplete: Populate,
            OnActiveChanged: () => Routines.Run(LaunchForDesign(harness))
        );

    /// <summary>Fills the scene. The pools sleep until <see cref="MapObjectManager.Initialize"/>.</summary>
    public static void Pools(Node root)
    {
        var mapObjects = new Pool(MapObjectManager.MapObjectPool);
        var characters = new Pool(MapObjectManager.CharacterPool);
        var skins = new Pool(MapObjectManager.ModelPool);
        mapObjects.Define(MapObjectManager.DASH_PLATFORM, DashPlatform.Build, stock: GameContant.MAX_PLAYER);
        mapObjects.Define(MapObjectManager.FINISH_LOCATION_EFFECT, FinishLayout.Build);
        mapObjects.Define(MapObjectManager.GET_TREASURE_EFFECT, TreasureLayout.BuildSmoke);
        RacerTemplates.Define(characters);
        RacerTemplates.DefineMultiplay(characters);
        characters.Define(MapObjectManager.BOT_PLAYER_PREFAB_NAME, BotTemplate.Build);
        characters.Define(TutorialMultiplayerManager.MainPlayerTemplate, RacerTemplates.BuildMainPlayer, stock: 0);
        characters.Define(TutorialMultiplayerManager.BotTemplate, BotTemplate.Build, stock: 0);
        PetTemplate.Define(characters);
        ModelTemplates.Define(skins);
        var effects = EffectTemplates.Define(new Pool(EffectInGameManager.PoolName));

        var pools = new Node(
            "Pools",
            Node.Holding(mapObjects),
            Node.Holding(characters),
            Node.Holding(skins),
            Node.Holding(effects),
            Node.Holding(HealthBarLayout.Define(new Pool(UIPlayerDameHPManager.PoolName)))
        );
        root.AddChild(pools.Inactive());
        root.AddChild(Node.Holding(new AIManagerController { _aiDesign = AIDesign.Load() }));
        root.AddChild(Node.Holding(new MapObjectManager { PoolCollectionObject = pools }));
    }

    /// <summary>The runner, with its camera, roster, recorder and interface below it.</summary>
    public static Node ArenaContainer()
    {
        var camera = CameraFollow.Build();
        var hud = HudLayout.Build();
        var healthBars = OverlayLayout.Build(camera.gameCamera, hud._uiRuningProcess.killIcon.Node);
        var interfaceCamera = new Camera { DrawsWorld = false };
        var roster = Roster();
        // A recording is stamped by the wall clock, which a slowed game does not slow.
        var replayTimer = new ReplayTimerExtension { Source = TimerSource.Real };
        var timeline = new Node("Timeline")
            .With(replayTimer)
            .Add(new MultiplayerTimeline { m_ReplayTimer = replayTimer });

        var container = new Node(
            "ArenaContainer",
            roster.Node,
            timeline.Node,
            camera.Node,
            Node.Holding(interfaceCamera),
            Node.Holding(new EffectInGameManager()),
            healthBars.Node,
            hud.Node
        );
        DrawInterfaceWith(container, interfaceCamera);
        return container.With(
            new GamePlayController
            {
                _cameraFollow = camera,
                Roster = roster,
                Timeline = timeline,
                LocalUIPlayerHPController = healthBars,
                LocalUIGamePlayManager = hud,
                ArenaBattleCamera = interfaceCamera,
            }
        );
    }

    /// <summary>Draws every canvas of a match's container with the camera of the match's interface.</summary>
    public static void DrawInterfaceWith(Node container, Camera interfaceCamera)
    {
        foreach (var canvas in container.GetAllInChildren<Canvas>(includeInactive: true))
            canvas.Camera = interfaceCamera;
    }

    private static MultiplayerManager Roster()
    {
        var settings = GameParamManager.Instance.Settings;
        var node = new Node("Roster");
        return node.Add(
            new MultiplayerManager
            {
                _MultiplayerOffline = node.Add(
                    new MultiplayerOfflineMamager { BeginX = settings.BeginX, randRandom = settings.randRandom }
                ),
                _MultiplayerOnline = node.Add(
                    new MultiplayerOnlineMamager
                    {
                        _beginX = settings.BeginX,
                        _randRandom = settings.randRandom,
                        m_MainController = node.Add(new MainController()),
                        m_BotController = node.Add(new BotController()),
                        m_OnlineController = node.Add(new OnlineController()),
                    }
                ),
            }
        );
    }

    private static void Populate()
    {
        if (GamePlayController.Existing is null && ResourceManager.Instance.ArenaContainerPrefabCanvas is { } container)
            Stage.Spawn(container(), Stage.GetScene(GameContant.SCENE_POOL_LOCAL));
    }

    /// <summary>Wakes the pools, then the runner, and starts it, each in a tick of its own after the one that built it.</summary>
    private static IEnumerator<Wait> Launch(Action? onReady)
    {
        foreach (var wait in WakeRunner())
            yield return wait;
        if (GamePlayController.Existing is not { } runner)
            yield break;

        runner.MainUICamera = GameManagerController.Instance.MainGUICamera;
        yield return Wait.Tick;
        runner.Initialize(GameParamManager.Instance.GameParamInput.gameParam, onReady);
    }

    private static IEnumerator<Wait> LaunchForDesign(Func<GamePlayController, GameManagerForDesign> harness)
    {
        foreach (var wait in WakeRunner())
            yield return wait;
        if (GamePlayController.Existing is { } runner)
            Stage.Spawn(new Node(nameof(GameManagerForDesign)).With(harness(runner)));
    }

    private static IEnumerable<Wait> WakeRunner()
    {
        yield return Wait.Tick;
        MapObjectManager.Instance.Initialize();
        yield return Wait.Tick;
        GamePlayController.Existing?.Node.SetActive(true);
    }
}
