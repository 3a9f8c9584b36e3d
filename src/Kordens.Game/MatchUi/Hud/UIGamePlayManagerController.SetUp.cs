/*
 * Prepares the HUD for an ordinary match or for the tutorial. BeginSetUp resets the panel,
 * registers the completion handler and starts RunSteps, which works through a list of actions and
 * then dispatches the event that calls that handler. CompleteInitUI starts the countdown, while
 * CompleteInitUITutorial starts the game at once.
 */
namespace Kordens.Game.MatchUi;

// The set-up takes one step every tenth of a second, and then reports to the runner with WATING_INT_UI_INGAME.
public sealed partial class UIGamePlayManagerController
{
    private const int TutorialCardLevel = 5;

    private static Wait NextStep => Wait.Seconds(GameContant.WAITING_TIME_DEFAULT);

    public void Initialize() => BeginSetUp(WatingInit(), CompleteInitUI);

    /// <summary>The set-up of the scripted first match, which has one card, no top bar and no countdown.</summary>
    public void InitializeTutorial() => BeginSetUp(WatingInitTutorial(), CompleteInitUITutorial);

    /// <summary>
    /// A null step does nothing but take up its turn. Five steps and the closing wait make six
    /// waits, about 0.6 seconds in all, and longer if the window loses focus.
    /// </summary>
    private static IEnumerator<Wait> RunSteps(params Action?[] steps)
    {
        foreach (var step in steps)
        {
            yield return NextStep;

            // The runner minds an absence only from the countdown on. One that began earlier is sat out here.
            while (!Runtime.Current.HasFocus)
                yield return Wait.Tick;
            step?.Invoke();
        }
        yield return NextStep;
        DispatchAll(EVENT_NAME.WATING_INT_UI_INGAME);
    }

    /// <summary>
    /// Reached only through PrepareCountdown, so the tutorial does not count as a battle. The
    /// tallies start again from zero with each counted one.
    /// </summary>
    private static void CountBattle()
    {
        QuestDoing.CheckQuest(QuestParser.Q_PLAY_BATTLE.ToLowerInvariant(), 1);
        var quests = QuestManager.Instance;
        quests._FallWaterTimes = quests._KillInBattle = 0;
        quests.IsCarryChestBack = false;
    }

    private static void ResetIdle()
    {
        Runner._cameraFollow.SetStartGame();
        Runner.Roster.SetAnimIdle();
        Runner._mapModel!.Reset();
        NewTrapManager.Instance.ClearAll();
    }

    private IEnumerator<Wait> WatingInit() =>
        RunSteps(FillCardBar, null, _uiRuningProcess.Initialize, PrepareCountdown, null);

    private IEnumerator<Wait> WatingInitTutorial() => RunSteps(FillTutorialCardBar, null, RemoveTopBar, null, null);

    private void BeginSetUp(IEnumerator<Wait> steps, Action complete)
    {
        Node.SetActive(true);
        Node.Group.Settle(1);
        HideBtnProceed();
        // Registered before the steps start, so that the handler is in place when they dispatch
        // the event.
        AddListener(this, EVENT_NAME.WATING_INT_UI_INGAME, complete);
        AddListener<WindowOrientation>(this, EVENT_NAME.ON_ORIENTATION_CHANGE, OnOrientationChange);
        // The listener hears only of later changes, so the present orientation is applied by hand.
        PlaceCardBar(Screen.IsLandscape);
        StartRoutine(steps);

        _txtMapName.Text = "";
        EnableCheatUI(CheatGameUtils.instance.IsCheatUIEnabled());
        EnableHintTapTap(false);
    }

    private void FillCardBar()
    {
        // Without a game manager the cards come from the design manager, and if that is missing
        // too the bar is filled with none.
        var cards = GameManagerController.Existing is null
            ? GameManagerForDesign.Instance?.GetCardDeploy()
            : SaveGameHelper.GetBattleCardUse(SaveManager.Instance.MainData);
        _uiSelectTrapEnergy.Initialize(cards ?? []);
    }

    private void PrepareCountdown()
    {
        CountBattle();
        ShowReadyToGame();
    }

    /// <summary>
    /// Relies on PrepareCountdown having readied the panel in an earlier step, and on the runner
    /// having its map by now, as a null one would throw.
    /// </summary>
    private void CompleteInitUI()
    {
        // Both kinds of set-up wait for the same event, so a handler left registered would also
        // answer the next match's.
        RemoveListener(this, EVENT_NAME.WATING_INT_UI_INGAME, CompleteInitUI);
        _txtMapName.Text = Runner._mapModel!.Node.Name;
        _uiReadyToGame.ShowReady();
        ResetIdle();
    }

    private void FillTutorialCardBar()
    {
        _uiSelectTrapEnergy.Initialize([new CardUsing { CardType = enumCardType.Bomb, Level = TutorialCardLevel }]);
        _uiSelectTrapEnergy.DisableTouch();
    }

    /// <summary>
    /// SetAvailable shows the top bar only if its node is active, so this keeps it away for the
    /// whole tutorial.
    /// </summary>
    private void RemoveTopBar() => _uiElementTop.Node.SetActive(false);

    private void CompleteInitUITutorial()
    {
        RemoveListener(this, EVENT_NAME.WATING_INT_UI_INGAME, CompleteInitUITutorial);
        if (TutorialGameplayController.Instance is not { } tutorial)
            return;

        _txtMapName.Text = tutorial._mapModel?.Node.Name;
        tutorial.StartGame();
        TutorialInstance.Instance?._playerControllers = tutorial._tutorialMultiPlayerManager.Racers;
    }
}
