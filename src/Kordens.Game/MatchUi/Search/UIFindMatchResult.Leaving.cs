namespace Kordens.Game.MatchUi;

public sealed partial class UIFindMatchResult
{
    /// <summary>Everybody has joined: the top bar's buttons no longer lead away.</summary>
    public bool _lockGoBack { get; private set; }

    public bool HandleBackKey()
    {
        FunctionBackButton();
        return true;
    }

    public void OnButtonBack() => FunctionBackButton();

    /// <summary>Goes home, unless the fees are being collected. Leaving a search costs nothing.</summary>
    public void FunctionBackButton()
    {
        if (goToGame || !IsOpen)
            return;

        if (SaveGameHelper.IsWin(_myRank))
            SaveManager.Instance._HasWonGame = true;
        LeaveFor(SceneState.HOME);
        CloudData.SetIsDirty(true, force: false);
    }

    /// <summary>Goes home from a match that could not be set up.</summary>
    public void CallOff()
    {
        goToGame = false;
        LeaveFor(SceneState.HOME);
    }

    /// <summary>Makes way for a tab that the top bar asked for.</summary>
    public void BackToMenu(SceneState state)
    {
        if (_lockGoBack || !IsOpen)
            return;

        LeaveFor(state);
        SettingQualityController.SetFPSTarget(GameTime.TicksPerSecond);
        Routines.Run(CleanUp());
    }

    private static IEnumerator<Wait> CleanUp()
    {
        MapObjectManager.Existing?.ClearAll();
        yield return Wait.Tick;
        yield return Wait.For(SettingQualityController.FreeMemory());
    }

    private void LeaveFor(SceneState state)
    {
        RemoveEvent();

        // The bar may be short of a fee that was never paid, or of rewards that were not yet shown.
        MainMenu.ResetTopBar();
        MainMenu.ShowMenuState(state, MoveDirection.NONE);
        MainMenu.ShowGroupButton(true);
        Hide();
    }
}
