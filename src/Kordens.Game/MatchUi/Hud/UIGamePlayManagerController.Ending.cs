/*
 * Takes the HUD from the end of a race to the main menu. A match leaves by OnButtonProcess, when
 * the player presses Proceed, or by ShowResultFake, after a kick. Both end in CoroutinToMainMenu,
 * which opens the menu, hides the HUD and stops the runner. The runner's _isPlayGame flag decides
 * whether a press on Proceed still counts.
 */
namespace Kordens.Game.MatchUi;

// The banner, Proceed or a kick, and the way back to the menu.
public sealed partial class UIGamePlayManagerController
{
    private const float ProceedShowSeconds = 0.35f;
    private const float ProceedHideSeconds = 0.15f;
    private const float RunnerLingerSeconds = 2;

    private Node ProceedGroup => GroupButtonBottom.Node;

    public void ShowWinning(int rank)
    {
        _uiElementSelectTrap.Hide();
        _uiWinning.At(0, 0).Node.SetActive(true);
        _uiWinning.Initialize(rank);
        GamePlayController.Existing?._isEndGame = true;
    }

    /// <param name="addTime">Seconds on top of the usual time-out.</param>
    public void ShowTimeOut(int addTime) => _uiWinning._uiTimeOut.Initalize(addTime);

    /// <summary>
    /// Grows from the zero scale that HideBtnProceed leaves behind.
    /// </summary>
    public void ShowBtnProceed()
    {
        ProceedGroup.SetActive(true);
        foreach (var button in ProceedGroup.GetAllInChildren<Button>())
            button.Interactable = true;
        ProceedGroup.ScaleTo(1, ProceedShowSeconds).Eased(Ease.OutBack);
    }

    public void HideBtnProceed()
    {
        ProceedGroup.LocalScale = Vector2.Zero;
        ProceedGroup.SetActive(false);
    }

    /// <summary>Proceed. Only the first press counts.</summary>
    public void OnButtonProcess()
    {
        // Also turns away a press when there is no runner. The flag is cleared below, before the
        // shrinking starts, so a second press in that time cannot add the reward twice.
        if (GamePlayController.Existing is not { _isPlayGame: true } runner)
            return;

        HideUI(instant: true);
        GameParamManager.Instance.AddMoreRewardEnd();
        runner._isPlayGame = false;
        GameManagerController.Existing?._coinBonusKill = 0;
        runner.LocalUIPlayerHPController.Enabled = false;

        // A press can come within the 0.35 seconds in which the button still grows, and that tween
        // would pull against the shrinking.
        Tweens.Kill(ProceedGroup);
        ProceedGroup.ScaleTo(0, ProceedHideSeconds).OnComplete(() => StartRoutine(CoroutinToMainMenu()));
    }

    /// <summary>The kick. A player who is home already keeps the place, and the coins of late knock-outs.</summary>
    public void ShowResultFake()
    {
        var matches = GameParamManager.Instance;
        // An unfinished player is ranked by the number of racers, so last: 6th of 6.
        if (Runner.MainPlayer is { IsFinish: true })
            matches.AddMoreRewardEnd();
        else
            GameParamHelper.SetMainPlayerRanking(matches.ListPlayers, Runner.Roster.GetCharacterList().Count);

        Runner.StopGameMainWinLast();
        StartRoutine(CoroutinToMainMenu());
    }

    private static void OpenMenu()
    {
        if (GameManagerController.UIMainMenu is not { } menu)
            return;

        menu.SetActiveMainCanvas(true);
        menu.Initialize(
            GameManagerController.Instance.MainGUICamera,
            fromSearching: true,
            GamePlayController._isKickedFromBattle
        );
    }

    private IEnumerator<Wait> CoroutinToMainMenu()
    {
        // Kept in a local, so that the runner switched off after the wait is the one that was
        // stopped here.
        var runner = Runner;
        OpenMenu();
        runner.SwichToMainUICamera();
        _uiElementSelectTrap.Hide(instant: true);
        HideUI(instant: true);
        runner.StopGameAll();

        yield return Wait.Seconds(RunnerLingerSeconds);
        runner.Node.SetActive(false);
    }
}
