namespace Kordens.Game.MatchUi;

public sealed partial class UIFindMatchResult
{
    /// <summary>Everybody has joined: the top bar's buttons no longer lead away.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>The player has left, though the screen may still be fading.</summary>
    public bool IsLeaving { get; private set; }

    public bool HandleBackKey()
    {
        FunctionBackButton();
        return true;
    }

    /// <summary>Goes home, unless the fees are being collected. Leaving a search costs nothing.</summary>
    public void FunctionBackButton()
    {
        if (goToGame || IsLeaving)
            return;

        if (SaveGameHelper.IsWin(_myRank))
            SaveManager.Instance._HasWonGame = true;
        LeaveFor(SceneState.HOME);
        CloudData.SetIsDirty(true, force: false);
    }

    /// <summary>Makes way for a tab that the top bar asked for.</summary>
    public void BackToMenu(SceneState state)
    {
        if (IsLocked || IsLeaving)
            return;

        LeaveFor(state);
        SettingQualityController.SetFPSTarget(GameTime.TicksPerSecond);
        StartRoutine(CleanUp());
    }

    private static IEnumerator<Wait> CleanUp()
    {
        MapObjectManager.Instance?.ClearAll();
        yield return Wait.Tick;
        yield return Wait.For(SettingQualityController.FreeMemory());
    }

    /// <summary>The bar may be short of a fee that was never paid, or of rewards that were not yet shown.</summary>
    private static void ResetTopBar()
    {
        GameManagerController.GetOldCoin();
        GameManagerController.GetOldGem();
        GameManagerController.GetOldTrophy();
        SaveGameHelper.AddGold_UI((int)GameManagerController.OldCoin, instant: true, delay: 0, time: 0);
        SaveGameHelper.AddGem_UI((int)GameManagerController.OldGem, instant: true, delay: 0, time: 0);
        SaveGameHelper.AddTrophy_UI(GameManagerController.OldTrophy, instant: true, delay: 0, time: 0);
    }

    private void LeaveFor(SceneState state)
    {
        IsLeaving = true;
        RemoveEvent();
        ResetTopBar();
        Menu.ShowMenuState(state, MoveDirection.NONE);
        Menu.ShowGroupButton(true);
        Hide();
    }
}
