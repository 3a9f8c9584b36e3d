namespace Kordens.Game.Foundation;

/// <summary>Switches scenes, one switch at a time. While it is busy it is disabled, and drops further requests.</summary>
public sealed partial class SceneController : Singleton<SceneController>
{
    private const float ManualHide = -999;

    private bool hasPreloadScene;
    private SceneLoad? asyncLoadScene;

    public LoadingLogoController? LoadingController { get; init; }

    /// <summary>Whether this switcher starts the loading chain when it starts.</summary>
    public bool IsFromSplashScene { get; init; }

    /// <param name="loadSceneName">Loaded beside the others, or only activated if it is loaded or preloaded.</param>
    /// <param name="OnLoadComplete">Called before anything is unloaded; a new switch is accepted after it.</param>
    /// <param name="unloadSceneName">The scene to unload afterwards, if any.</param>
    /// <param name="OnUnloadComplete">Called only if a scene was unloaded, once its art is released and its garbage is being collected.</param>
    /// <param name="OnActiveChanged">Called last.</param>
    /// <param name="timeBeforeHide">-999 notes in the log that the caller hides the cover itself.</param>
    public void SwitchToScene(
        string loadSceneName,
        Action? OnLoadComplete = null,
        string? unloadSceneName = null,
        Action? OnUnloadComplete = null,
        Action? OnActiveChanged = null,
        float timeBeforeHide = 0
    )
    {
        if (Enabled)
            StartRoutine(Switch());
        else
            Log.Warning("Has Another Coroutin Called...! Please Wait!");

        IEnumerator<Wait> Switch()
        {
            yield return Wait.For(Load(loadSceneName, OnLoadComplete));
            yield return Wait.For(Unload(unloadSceneName, OnUnloadComplete));
            OnActiveChanged?.Invoke();
            if (timeBeforeHide == ManualHide)
                Log.Info("Manual Hide ScreenShot");
            BootLog.Mark($"Total from Scene {unloadSceneName} to scene {loadSceneName} Finish At");
        }
    }

    public void UnloadSceneByName(string? unloadSceneName, Action? OnUnloadComplete = null)
    {
        if (Enabled)
            StartRoutine(UnloadWhileBusy());
        else
            Log.Warning("Has Another Coroutine Called...! Please Wait!");

        IEnumerator<Wait> UnloadWhileBusy()
        {
            Enabled = false;
            yield return Wait.For(Unload(unloadSceneName, OnUnloadComplete));
            Enabled = true;
        }
    }

    /// <summary>Gets a scene ready, so that the next switch only has to activate it.</summary>
    public void PreloadScene(string loadSceneName)
    {
        hasPreloadScene = Stage.IsLoaded(loadSceneName);
        if (hasPreloadScene)
            WarnAlreadyLoaded(loadSceneName);
        else
            asyncLoadScene = Stage.Load(loadSceneName, hold: true);
    }

    /// <summary>Poll this after <see cref="PreloadScene"/>, and switch once it is true.</summary>
    public bool HasPreloadedScene() => hasPreloadScene |= asyncLoadScene?.Progress >= SceneLoad.ReadyProgress;

    protected override void OnWake()
    {
        base.OnWake();
        Log.Enabled = false;
    }

    protected override void OnStart()
    {
        LoadingController?.Node.SetActive(IsFromSplashScene);
        if (IsFromSplashScene)
            LoadingController?.Initialize();
    }

    private static void WarnAlreadyLoaded(string name) =>
        Log.Warning($"Scene {name} already loaded, SetActiveScene only");

    private static IEnumerator<Wait> Unload(string? name, Action? onComplete)
    {
        if (string.IsNullOrEmpty(name))
            yield break;
        if (!Stage.IsLoaded(name))
        {
            Log.Warning($"Scene {name} not loaded, can not unload...");
            yield break;
        }

        BootLog.Mark($"UnLoad Scene {name} Start At");
        yield return Wait.For(Stage.Unload(name));
        yield return Wait.Tick;
        yield return Wait.For(SettingQualityController.FreeMemory());
        Log.Guard(onComplete);
        BootLog.Mark($"UnLoad Scene {name} Finish At");
    }

    private IEnumerator<Wait> Load(string name, Action? onComplete)
    {
        Enabled = false;
        BootLog.Mark($"Load Scene {name} Start At");
        if (Stage.IsLoaded(name))
        {
            WarnAlreadyLoaded(name);
            Stage.SetActiveScene(name);
        }
        else if (hasPreloadScene && asyncLoadScene is not null)
        {
            Log.Warning($"Scene {name} Has Preloaded, So Activate Now...");
            asyncLoadScene.IsHeld = false;
            yield return Wait.For(asyncLoadScene);
        }
        else
        {
            Log.Warning($"Scene {name} not loaded, Call Loading Now...");
            yield return Wait.For(Stage.Load(name));
            Stage.SetActiveScene(name);
        }
        yield return Wait.Tick;

        // A callback that fails must not leave the switcher busy for good.
        Log.Guard(onComplete);
        (asyncLoadScene, hasPreloadScene, Enabled) = (null, false, true);
        BootLog.Mark($"Load Scene {name} Finish At");
    }
}
