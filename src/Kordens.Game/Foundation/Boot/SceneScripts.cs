namespace Kordens.Game.Foundation;

/// <summary>Replaces every scene with the game-manager scene after a delay.</summary>
public sealed class SceneLoadingLogoEmpty_SwitchScene : Component
{
    public float TimeDelay { get; init; } = 1;

    protected override void OnStart() =>
        Routines.After(TimeDelay, () => Stage.Load(GameContant.SCENE_GAME_MANAGER, replaceAll: true));
}

/// <summary>Covers the way back from the main-menu scene to the loading-logo scene, then unloads its own.</summary>
public sealed class FakeLoadingScene : Component
{
    private const float FadeSeconds = 0.25f;

    public required Group canvasGroup { get; init; }

    protected override void OnWake() => canvasGroup.Alpha = 0;

    protected override void OnStart() =>
        canvasGroup.FadeTo(1, FadeSeconds).OnComplete(() => Routines.Run(ReturnToLogo()));

    private IEnumerator<Wait> ReturnToLogo()
    {
        yield return Wait.For(Stage.Unload(GameContant.SCENE_MAIN_MENU));
        yield return Wait.For(Stage.Load(GameContant.SCENE_LOADING_LOGO));
        yield return Wait.For(canvasGroup.FadeTo(0, FadeSeconds));
        Stage.Unload(GameContant.SCENE_FAKE_LOADING);
    }
}
