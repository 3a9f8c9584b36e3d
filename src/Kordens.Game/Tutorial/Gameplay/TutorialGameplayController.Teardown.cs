namespace Kordens.Game.Tutorial;

// Two ways out that no step of the game takes: a teardown of one step a tick that ends in the menu, and an end at once.
public sealed partial class TutorialGameplayController
{
    private const int TeardownDone = 11;

    /// <summary>0 while no teardown runs; then the step to take next, up to 11 when it is done.</summary>
    public int _stateTest { get; private set; }

    public void StopGameAll()
    {
        _tutorialMultiPlayerManager.StopAllPlayers();
        _stateTest = 1;
    }

    public void EndGameAll()
    {
        NewTrapManager.Existing?.ClearAll();
        RemoveAll(EVENT_NAME.listEventKeys);
        StopLessonRoutines();
        _tutorialCameraFollow.KillMove();
        _isPlayGame = false;
        isExist = false;
        Routines.Run(SwitchToMenu());
    }

    private static IEnumerator<Wait> SwitchToMenu()
    {
        yield return Wait.For(SettingQualityController.FreeMemory());
        yield return Wait.For(Stage.Unload(GameContant.SCENE_POOL_LOCAL));
        LoadingLogoController.Existing?.EnterMenuAfterTutorial();
    }

    /// <summary>The routines of the match's parts and of its lesson.</summary>
    private void StopLessonRoutines()
    {
        StopRoutines();
        _tutorialMultiPlayerManager.StopRoutines();
        TutorialInstance.Instance?.StopRoutines();
    }

    private void StepTeardown()
    {
        if (_stateTest is 0 or TeardownDone)
            return;

        switch (_stateTest++)
        {
            case 1:
                NewTrapManager.Existing?.ClearAll();
                break;
            case 2:
                _tutorialMultiPlayerManager.ClearAll();
                break;
            case 3:
                RemoveAll(EVENT_NAME.listEventKeys);
                break;
            case 5:
                StopLessonRoutines();
                break;
            case 6:
                _tutorialCameraFollow.KillMove();
                break;
            case 7:
                SaveManager.Instance.SetNextRandomCharacter();
                _isPlayGame = false;
                break;
            case 8:
                GameParamManager.Instance.SetGameParam(gameParam);
                break;
            case 9:
                GameParamHelper.SortRanking(GameParamManager.Instance.ListPlayers);
                GameManagerController.UIMainMenu?.Enter(fromSearching: true, _IsKickedFromBattle: false);
                break;
            case 10:
                DispatchAll(EVENT_NAME.SCENE_MENU_RELOAD);
                break;
        }
    }
}
