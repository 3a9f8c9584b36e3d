namespace Kordens.Game.MatchUi;

/// <summary>
/// The HUD: the interface side of one match, from the countdown to the way back into the menu. The runner sets it up
/// and steps it.
/// </summary>
public sealed partial class UIGamePlayManagerController : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>From the left edge of a wide window to the middle of the card bar.</summary>
    private const float LandscapeCardBarX = 485;

    private static UIGamePlayManagerController? _Instance;

    private bool _isAvailable;
    private UIResumeGame? _UIResumeGame;

    /// <summary>Null between matches.</summary>
    public static UIGamePlayManagerController? Existing =>
        _Instance ?? GamePlayController.Existing?.LocalUIGamePlayManager;

    public static UIGamePlayManagerController Instance => Existing!;

    /// <summary>Holds the card bar.</summary>
    public required AnimatedPanel _uiElementSelectTrap { get; init; }
    public required AnimatedPanel _uiElementTop { get; init; }

    /// <summary>Carries the card bar's panel aside in a wide window.</summary>
    public required Frame _menuTrapPnl { get; init; }
    public required UISelectTrap_EnergyController _uiSelectTrapEnergy { get; init; }
    public required UIRuningProcessController _uiRuningProcess { get; init; }
    public required UIReadyToGame _uiReadyToGame { get; init; }
    public required UIWinningEndGame _uiWinning { get; init; }
    public required Label _txtMapName { get; init; }

    /// <summary>Holds Proceed.</summary>
    public required Group GroupButtonBottom { get; init; }
    public required CheatMenuUI CheatMenuUI { get; init; }
    public required Func<UIResumeGame> BuildResumeOverlay { get; init; }
    public required TapHint TapHint { get; init; }

    private static GamePlayController Runner => GamePlayController.Instance;

    /// <summary>Lets the HUD take touches and step its panels, or not. Both bars come in either way.</summary>
    public void SetUIAvailabe(bool available) => SetAvailable(available, showsCardBar: true);

    /// <summary>As <see cref="SetUIAvailabe"/>, but leaves the card bar to the tutorial's script.</summary>
    public void SetUIAvailabeTutorial(bool available) => SetAvailable(available, showsCardBar: false);

    public void UpdateObject(float timeUpdate)
    {
        if (!_isAvailable)
            return;

        _uiSelectTrapEnergy.UpdateObject(timeUpdate);
        _uiRuningProcess.UpdateRunProcess();
    }

    public void ShowReadyToGame() => _uiReadyToGame.Initalize();

    public void OnButtonPlayGame()
    {
        _uiElementSelectTrap.Show();
        _uiElementTop.Show();
        ShowReadyToGame();
    }

    public void OnButtonPhoto() => SocialNativeShare.ShareScreenshotWithText();

    public void EnableHintTapTap(bool enable) => TapHint.Switch(enable);

    /// <summary>Holds the race for a moment after an absence, and then carries on, catches up or kicks.</summary>
    /// <param name="timeActionResume">The real seconds that catching up would take.</param>
    /// <param name="timePause">The real seconds for which the player was away.</param>
    public void ShowUIResumeGame(float timeActionResume, float timePause)
    {
        _UIResumeGame ??= BuildResumeOverlay();
        Node.AddChild(_UIResumeGame.Node);
        _UIResumeGame.Initialize(timeActionResume, timePause);
        _UIResumeGame.ShowUI(FadeSeconds);
    }

    public void EnableCheatUI(bool enable)
    {
        CheatMenuUI.Node.SetActive(enable);
        if (enable)
            CheatMenuUI.Initialize();
        MultiplayerManager.Existing?.ShowAllBotInfo(enable);
    }

    public void HideUI(bool instant)
    {
        _uiWinning.Node.SetActive(false);
        if (!instant)
        {
            Node.Group.FadeAfresh(0, FadeSeconds).Eased(Ease.Linear).OnComplete(() => Node.SetActive(false));
            return;
        }

        DispatchAll(EVENT_NAME.HIDE_UI_BACK_TO_MENU);
        Node.Group.Settle(0);
        _uiReadyToGame.Node.SetActive(false);
    }

    protected override void OnWake()
    {
        SetUIAvailabe(false);
        HideBtnProceed();
        _Instance = this;
    }

    protected override void OnDestroy()
    {
        _Instance = null;
        _uiSelectTrapEnergy.DestroyObject();
        _uiRuningProcess.DestroyObject();
        RemoveListener<WindowOrientation>(this, EVENT_NAME.ON_ORIENTATION_CHANGE, OnOrientationChange);
    }

    private void SetAvailable(bool available, bool showsCardBar)
    {
        Node.Require<Canvas>().TakesHits = _isAvailable = available;
        if (!available && GameManagerController.Existing is null)
            return;

        if (showsCardBar)
            _uiElementSelectTrap.Show();
        if (_uiElementTop.Node.IsActive)
            _uiElementTop.Show();
    }

    private void OnOrientationChange(WindowOrientation orientation) =>
        PlaceCardBar(orientation == WindowOrientation.Landscape);

    /// <summary>Anchoring it to the edge keeps it there while a wide window is resized.</summary>
    private void PlaceCardBar(bool isLandscape) =>
        _menuTrapPnl.Anchored(isLandscape ? Anchor.BottomLeft : Anchor.Bottom, x: isLandscape ? LandscapeCardBarX : 0);
}
