namespace Kordens.Game.Foundation;

/// <summary>Fades the logo in, then has the game-manager scene loaded.</summary>
public sealed class SplashSceneController : Singleton<SplashSceneController>
{
    public required Group _canvasGroup { get; init; }
    public required Picture _logoImg { get; init; }
    public required Label textVersion { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        Log.Enabled = false;
    }

    protected override void OnStart()
    {
        BootLog.Mark("Splash Start");
        ArtGroups.Load(LoadingLogoController.MenuArt);
        textVersion.Text = $"Ver: {KordensGame.Version}";
        GameLibs.ShowCanvasGroup(_canvasGroup, instant: true);
        _logoImg.Alpha = 0;
        _logoImg.FadeTo(1, GameLibs.FadeSeconds).Eased(Ease.OutQuad).OnComplete(GoToInitScene);
    }

    private void GoToInitScene()
    {
        BootLog.Mark("Splash GoToInitScene");
        var switcher = SceneController.Instance;
        switcher.SwitchToScene(
            GameContant.SCENE_GAME_MANAGER,
            OnLoadComplete: HideSplash,
            unloadSceneName: GameContant.SCENE_SPLASH_CONTROLLER,
            OnActiveChanged: () =>
            {
                GameManagerController.Existing?.Initialize();

                // The splash's art is released and the loading chain waits for the progress bar to fade in: the
                // frames have time to spare for building the traps' stock meanwhile. It begins in the next tick, as
                // the switch takes most of this one, and the stock's first object may take as long.
                Routines.After(0, StockTraps);

                // The game-manager scene has brought the switcher for the rest of the run.
                switcher.Node.Destroy();
            }
        );
    }

    private static void StockTraps() => NewTrapManager.Existing?.Pool_Trap_Container.Node.SetActive(true);

    private void HideSplash()
    {
        // The fade takes longer than the scene has left.
        var canvas = Stage.Keep(_canvasGroup.Node);
        GameLibs.HideCanvasGroup(_canvasGroup, instant: false)?.OnComplete(() => canvas.Destroy());
    }
}
