namespace Kordens.Game.Tutorial;

// From the blast to the menu: four phases on one timer, then the way out, which the skip shares.
public sealed partial class TutorialInstance
{
    private const float AfterBlastSeconds = 4;
    private const float VanishSeconds = 1;
    private const float FinishSeconds = 2;
    private const float LeaveSeconds = 2;
    private const float LayerFadeSeconds = 0.5f;

    public bool IsLeaving { get; private set; }

    /// <summary>Every tick. Each phase that runs adds the tick to the one timer before its own test.</summary>
    private void UpdateEndPhases(float dt)
    {
        if (needUpdateAfterExplodeP1 && (timeRun += dt) >= AfterBlastSeconds)
        {
            OnTutStateChange(10);
            timeRun = 0;
            (needUpdateAfterExplodeP1, needUpdateAfterExplodeP2) = (false, true);
        }
        if (needUpdateAfterExplodeP2 && (timeRun += dt) >= VanishSeconds)
        {
            foreach (var racer in _playerControllers)
                racer.Node.SetActive(false);
            needUpdateAfterExplodeP2 = false;
        }
        if (needUpdateFinishP1 && (timeRun += dt) >= FinishSeconds)
        {
            timeRun = 0;
            (needUpdateFinishP1, needUpdateFinishP2) = (false, true);
            DialogControllerTut.HideTextFade();
            DialogControllerTut.ShowTxtAnim();
            MarkFinished();
        }
        if (needUpdateFinishP2 && (timeRun += dt) >= LeaveSeconds)
        {
            needUpdateFinishP2 = false;
            timeRun = 0;
            Log.Info("FinishTutorial");
            StartRoutine(BackToMenu());
        }
    }

    /// <summary>Skips the rest of the lesson: the same way out as its end, at once, and with the same clear-up.</summary>
    public void CheatFinishTutorial()
    {
        if (IsLeaving)
            return;

        foreach (var racer in _playerControllers)
        {
            racer.RemoveEvent();
            racer.Node.SetActive(false);
        }
        MarkFinished();
        DialogControllerTut.Node.SetActive(false);
        StopRoutines();
        (needUpdateAfterExplodeP1, needUpdateAfterExplodeP2) = (false, false);
        (needUpdateFinishP1, needUpdateFinishP2) = (false, false);
        IsLeaving = true;
        LoadingLogoController.Existing?.ShowLoadingSplash(instant: true);
        OnSceneTutorialUnloaded();
    }

    private static void MarkFinished()
    {
        SaveManager.Instance.MainData.Meta.HasFinishGameplayTutorial = true;
        SaveManager.Instance.SetDataDirty();
    }

    private IEnumerator<Wait> BackToMenu()
    {
        IsLeaving = true;
        DialogControllerTut.Node.SetActive(false);
        yield return Wait.Tick;

        (TutorialCanvasGroup.Interactable, TutorialCanvasGroup.BlocksHits) = (false, false);
        var layer = TutorialCanvasGroup;
        Tweens.Between(layer.Alpha, 0, LayerFadeSeconds, alpha => layer.Alpha = alpha).For(layer);
        if (LoadingLogoController.Existing?.ShowLoadingSplash(instant: false) is { } cover)
            yield return Wait.For(cover);
        OnSceneTutorialUnloaded();
    }

    /// <summary>Starts the clear-up, which outlives the lesson: the unload of its scene ends the lesson itself.</summary>
    public static void OnSceneTutorialUnloaded() => Routines.Run(ClearUp());

    private static IEnumerator<Wait> ClearUp()
    {
        NewTrapManager.Existing?.ClearAll();
        yield return Wait.Tick;
        MapObjectManager.Existing?.ClearAll();
        yield return Wait.Tick;
        if (Stage.GetScene(GameContant.SCENE_POOL_LOCAL) is not null)
            yield return Wait.For(Stage.Unload(GameContant.SCENE_POOL_LOCAL));
        yield return Wait.Tick;
        yield return Wait.For(SettingQualityController.FreeMemory());
        RemoveAll(EVENT_NAME.listEventKeys);
        yield return Wait.Tick;
        OnSceneMainMenuActivated();
    }

    /// <summary>Brings the menu up as it comes after the loading screen, for a player who has just raced once.</summary>
    public static void OnSceneMainMenuActivated() => LoadingLogoController.Existing?.EnterMenuAfterTutorial();

    public static void OnSceneMainMenuLoaded() { }
}
