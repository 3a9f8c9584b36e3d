namespace Kordens.Game.Foundation;

/// <summary>What each scene holds.</summary>
internal static class GameScenes
{
    /// <summary>The blue of the menus, which shows wherever one screen fades into another.</summary>
    private static readonly Color Backcloth = Color.FromRgb(0x2C86E6);

    public static void Define()
    {
        Stage.Define(GameContant.SCENE_SPLASH_CONTROLLER, Splash);
        Stage.Define(GameContant.SCENE_GAME_MANAGER, GameManager);
        Stage.Define(GameContant.SCENE_LOADING_LOGO, root => root.AddChild(SplashLayout.Still()));
        Stage.Define(GameContant.SCENE_FAKE_LOADING, root => root.AddChild(SplashLayout.FadingCover()));
        Stage.Define(GameContant.SCENE_POOL_LOCAL, MatchScene.Pools);
        Stage.Define(GameContant.SCENE_LOADING_LOGO_EMPTY, root => root.Place(new SceneLoadingLogoEmpty_SwitchScene()));
    }

    private static void Splash(Node root)
    {
        // The switch that unloads the splash has to outlive it.
        var switcher = root.Place(new SceneController());
        switcher.Node.Add(new DontDestroyObject());
        root.Place(MenuCamera());
        root.AddChild(SplashLayout.Build());
    }

    /// <summary>Never unloaded: the home of everything that lasts for the whole run.</summary>
    private static void GameManager(Node root)
    {
        var loading = LoadingLayout.Build();
        var quitDialog = QuitLayout.Build();
        root.AddChild(loading.Node);
        root.AddChild(quitDialog.Node);
        root.Place(new SceneController { LoadingController = loading, IsFromSplashScene = true });
        root.Place(
            new GameManagerController
            {
                MainGUICamera = root.Place(MenuCamera()),
                _quitDialog = quitDialog,
                _debugLog = GameServices.Current.Settings.DebugLog,
            }
        );
        root.Place(new TimeService());
        root.Place(new SettingQualityController());
        root.Place(
            new ResourceManager
            {
                MainMenuPrefabCanvas = MenuLayout.Build,
                ArenaContainerPrefabCanvas = MatchScene.ArenaContainer,
                TutorialButtonGroupPrefab = TutorialButtonGroupLayout.Build,
                TutorialContainerPrefab = TutorialContainer.Build,
            }
        );
        root.Place(new SaveManager());
        root.Place(new LocalDataSave());
        root.Place(new CloudData());
        root.AddChild(SignInLayout.Build().Node);
        root.Place(new GameParamManager());
        root.Place(new ArenaMapsController());
        // Its stock is built once the splash has gone, rather than in the tick that brings this scene.
        var traps = root.Place(TrapPool.Build());
        traps.Node.SetActive(false);
        root.Place(new NewTrapManager { Pool_Trap_Container = traps });
        root.Place(new DeviceOrientationChange());
        // Their trackers count in the menu and in matches alike.
        root.Place(new VantryAchivementManager());
        root.Place(new QuestManager());
        root.Place(new AdsManager());
        root.AddChild(FlyingTextManager.Build().Node);
    }

    private static Camera MenuCamera() =>
        new()
        {
            Depth = -1,
            DrawsWorld = false,
            Background = Backcloth,
        };

    /// <summary>Adds a component on a node of its own.</summary>
    private static T Place<T>(this Node root, T component)
        where T : Component
    {
        root.AddChild(Node.Holding(component));
        return component;
    }
}
