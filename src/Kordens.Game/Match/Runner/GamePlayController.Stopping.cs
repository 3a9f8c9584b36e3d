namespace Kordens.Game.Match;

public sealed partial class GamePlayController
{
    private Routine? _clearUp;

    /// <summary>Ends the match. Racers who are still out take the place that they are running in.</summary>
    public void StopGameAll()
    {
        _isAvailable = _isPlayGame = false;
        Roster.StopAllPlayers();
        ClearSceneGamePlay();
    }

    /// <summary>Ends the match of a kicked player.</summary>
    public void StopGameMainWinLast()
    {
        _isAvailable = _isPlayGame = _isInGameScene = false;
        _isEndGame = true;
        Roster.StopAllPlayers_MainWinLast();
        ClearSceneGamePlay();
    }

    /// <summary>Clears the match away over the next ticks, this runner included. Only the first call does.</summary>
    public void ClearSceneGamePlay() => _clearUp ??= Routines.Run(ClearUp());

    private IEnumerator<Wait> ClearUp()
    {
        AbandonSetUp();

        // The player must not see the arena being taken apart. A kick can't wait: its racers must be gone before the
        // way back to the menu ranks them again.
        while (!_isKickedFromBattle && GameManagerController.UIMainMenu is { IsFading: true })
            yield return Wait.Tick;

        Roster.ResetPet();
        Roster.ClearAll();
        yield return Wait.Tick;
        MapObjectManager.Instance.ClearAll();
        yield return Wait.Tick;
        LocalUIPlayerHPController.CleanAll();
        yield return Wait.Tick;

        yield return Wait.For(Stage.Unload(GameContant.SCENE_POOL_LOCAL));
        ArtGroups.Release(RaceArt);
        yield return Wait.Tick;
        NewTrapManager.Existing?.ForgetRace();
        yield return Wait.For(SettingQualityController.FreeMemory());

        EventSystemServiceStatic.RemoveAll(EVENT_NAME.listEventKeys);
        _isPlayGame = _isEndGame = false;
        SaveManager.Instance.SetNextRandomCharacter();
        GameParamManager.Instance.SetGameParam(gameParam);
        GameParamHelper.SortRanking(gameParam.ListPlayers);
    }
}
