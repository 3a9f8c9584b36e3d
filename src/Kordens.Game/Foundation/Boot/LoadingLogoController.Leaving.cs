/*
 * Ends the boot and leads from the loading screen into the menu or the first match.
 * endLoadingCoroutine loads the art, prepares whichever of the two comes next and, for a player
 * who has finished the first match, calls FunctionPlay when the spinner has faded in; a new player
 * gets the first-run buttons instead. The ways into the menu here end in ActivateMainMenu, which
 * enters it behind the screen and then fades the screen out. The menu's canvas is kept in
 * GameManagerController.MainMenuCanvas, and null there means that it has to be made.
 */
namespace Kordens.Game.Foundation;

public sealed partial class LoadingLogoController
{
    /// <summary>
    /// Cleared when the chain begins, so one boot lets FunctionPlay through once.
    /// </summary>
    private bool playClicked;

    /// <summary>Leaves the loading screen for the menu or, with a new player, for the first match. Works once.</summary>
    public void FunctionPlay()
    {
        if (playClicked)
        {
            Log.Error("You Called FunctionPlay Twice");
            return;
        }

        playClicked = true;
        GameLibs.HideCanvasGroup(GroupProgressBar, instant: true);
        GameLibs.HideCanvasGroup(GroupTutorial, instant: true);
        GameManagerController.Instance.GetCurrentCurrency();
        Milestones.TrackInstallation();
        isAllowAuto = false;

        if (SaveManager.Instance.MainData.Meta.HasFinishGameplayTutorial)
        {
            Log.Info("Function Play Called => Main Menu");
            OnActiveMainMenuSceneComplete();
        }
        else
        {
            // Brings back the spinner that endLoadingCoroutine hid when it offered the first-run
            // buttons.
            ShowLoadingSplash(instant: true);
            Log.Info("Function Play Called => Tutor");
            OnActiveTutorialSceneComplete();
        }
    }

    public void OnActiveMainMenuSceneComplete() => Routines.Run(ActivateMainMenu());

    /// <summary>Enters the menu behind the loading screen once the first match has gone, making it if need be.</summary>
    public void EnterMenuAfterTutorial()
    {
        if (GameManagerController.Instance.MainMenuCanvas is { } menu)
            menu.Node.SetActive(true);
        else
            CreateMenuCanvas();
        Routines.Run(ActivateMainMenuNextTick());
    }

    private IEnumerator<Wait> ActivateMainMenuNextTick()
    {
        // ActivateMainMenu reads UIMainMenu straight away, and the menu sets that reference
        // itself, so a canvas made just now gets a tick first.
        yield return Wait.Tick;
        yield return Wait.For(ActivateMainMenu());
    }

    /// <summary>Starts the scripted first match, which takes the loading screen down itself.</summary>
    public void OnActiveTutorialSceneComplete()
    {
        MapObjectManager.Instance.Initialize();
        DestroyTutorialGroup();
        TutorialManagerForDesign.Instance?.Initialize();
    }

    public void DestroyTutorialGroup()
    {
        GroupTutorial?.Node.DestroyNow();
        // PrepareFirstRun builds the buttons only while this is null, and a second call here finds
        // nothing to destroy.
        GroupTutorial = null;
    }

    /// <summary>Loads the profile again behind the loading screen and enters a fresh menu. One reload at a time.</summary>
    public void ReloadGameDataOnly() => Routines.Run(CoroutineLoadData());

    private static void CreateMenuCanvas()
    {
        if (ResourceManager.Instance.MainMenuPrefabCanvas?.Invoke() is not { } menu)
            return;

        var manager = GameManagerController.Instance;
        manager.MainMenuCanvas = menu.Require<Canvas>();
        manager.MainMenuCanvas.Camera = manager.MainGUICamera;
        // The game manager's scene is never unloaded, so the menu outlives changes of scene.
        Stage.Spawn(menu, Stage.GetScene(GameContant.SCENE_GAME_MANAGER));
    }

    private static void AnnounceMenu()
    {
        DispatchAll(EVENT_NAME.SCENE_MENU_RELOAD);
        BootLog.Mark(BootLog.HomeIsReady);
        BootLog.MarkLongestFrame();
        Routines.Run(IdleTables.ReadTheRest());
    }

    private static IEnumerator<Wait> PollUntilDone(Operation operation)
    {
        while (!operation.IsDone)
            yield return Wait.Tick;
    }

    private IEnumerator<Wait> endLoadingCoroutine()
    {
        yield return Wait.For(PollUntilDone(ArtGroups.Load(MenuArt)));
        yield return Wait.For(skip_ButtonPlay ? PrepareMenu() : PrepareFirstRun());
        SetProgressBar(1);
        yield return Wait.Tick;

        GameLibs.HideCanvasGroup(GroupProgressBar, instant: false);
        Log.Info($"========> All Load Completed AT {GameTime.RealNow:0.00}!");
        // IsLoadingActive stays true after this, since splashScreenActive is cleared only in
        // HideLoadingSplash.
        DoneLoading = true;
        TextPercent.Text = "";
        if (skip_ButtonPlay)
        {
            // The fade must not be instant: an instant one returns no tween, and FunctionPlay
            // would then not be called.
            ShowSpinner(null, instant: false, Palette.Ink)?.OnComplete(FunctionPlay);
        }
        else
        {
            HideSpinner(instant: false);
            GameLibs.ShowCanvasGroup(GroupTutorial, instant: false)?.OnComplete(PlayFirstRunMusic);
        }
    }

    private static void PlayFirstRunMusic() => MainMusic.Channel.Play(SOUND_CONTENT.MAIN_MENU);

    private static IEnumerator<Wait> PrepareMenu()
    {
        if (GameManagerController.Instance.MainMenuCanvas is { } menu)
            menu.Node.SetActive(true);
        else
            CreateMenuCanvas();
        yield return Wait.Tick;

        // The costliest part of the menu's entrance, built behind the loading screen in steps of its own: its layout,
        // then its filling in from the profile, each about as long as a frame may take.
        if (
            GameManagerController.UIMainMenu is not { } shell
            || shell.GetMenuState<UIHomeState>(SceneState.HOME) is not null
        )
            yield break;
        // Reached only when the menu exists and has no home tab yet, so a menu that was kept is
        // not given a second one.
        var home = HomeLayout.Build();
        yield return Wait.Tick;
        shell.AddMenuState(SceneState.HOME, home);
    }

    private IEnumerator<Wait> PrepareFirstRun()
    {
        var resources = ResourceManager.Instance;
        yield return Wait.For(PollUntilDone(Stage.Load(GameContant.SCENE_POOL_LOCAL)));
        // The scene has to be loaded by now, as the container is spawned into it.
        if (resources.TutorialContainerPrefab?.Invoke() is { } container)
            Stage.Spawn(container, Stage.GetScene(GameContant.SCENE_POOL_LOCAL));
        SetProgressBar(0.9f);
        yield return Wait.Tick;

        if (GroupTutorial is null && resources.TutorialButtonGroupPrefab?.Invoke() is { } buttons)
            GroupTutorial = safeRectRT.Node.AddChild(buttons.Frame.Stretched().Inactive().Node).Group;
    }

    private IEnumerator<Wait> ActivateMainMenu()
    {
        DestroyTutorialGroup();
        // Stays null when no menu exists; the menu's steps are then skipped, but the screen still
        // fades out.
        var menu = GameManagerController.UIMainMenu;
        menu?.Enter(fromSearching: false, _IsKickedFromBattle: false);
        menu?.ShowUI();
        yield return Wait.Tick;

        // The rest of the menu's entrance, saving the profile, in a frame of its own.
        menu?.FinishEntering();
        yield return Wait.For(SettingQualityController.FreeMemory());

        // The announcement waits for the fade's end, so the reading of the remaining tables starts
        // once the home screen is in view.
        HideLoadingSplash().OnComplete(AnnounceMenu);
        Log.Info($"=======> TOTAL LOAD ALL COMPLTED AT {GameTime.RealNow:0.00}");
    }

    private IEnumerator<Wait> CoroutineLoadData()
    {
        // Waits for the fade, so that the old menu is destroyed behind the screen rather than in
        // view.
        yield return Wait.For(ShowLoadingSplash(instant: false));
        GameManagerController.Instance.MainMenuCanvas?.Node.Destroy();
        GameManagerController.Instance.MainMenuCanvas = null;
        PurchaseManager.Instance.ForgetMenu();
        yield return Wait.Tick;

        InitializeSignIn();
        yield return Wait.For(saveManagerInitEnumerator());
        yield return Wait.For(dataManagerInitCoroutine());
        // Follows the reload and comes before the new menu, so its counters do not start from the
        // old profile's balances.
        GameManagerController.Instance.GetCurrentCurrency();
        yield return Wait.For(SettingQualityController.FreeMemory());

        CreateMenuCanvas();
        yield return Wait.Tick;
        OnActiveMainMenuSceneComplete();
    }
}
