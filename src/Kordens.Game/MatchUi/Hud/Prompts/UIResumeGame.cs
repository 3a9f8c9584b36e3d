namespace Kordens.Game.MatchUi;

/// <summary>
/// Greets a player who comes back to the window. It holds the race for a second and then, by the length of the
/// absence, carries on, runs fast until the lost time is made up, or kicks.
/// </summary>
public sealed class UIResumeGame : Component
{
    public const string ANIM_LOADING = "animation";
    public const float IdealTimeScale = GamePlayController.timeAction;

    private const float FreezeSeconds = 1;
    private const float FadeSeconds = 0.2f;

    // Both in real seconds.
    private float _timeActionResume;
    private float _realTimePause;
    private Routine? _decision;

    public required Rig _animLoading { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Dims the race and keeps the pointer from it, while it is held.</summary>
    public required Node Dimmer { get; init; }

    public void Initialize(float timeActionResume, float realTimePause) =>
        (_timeActionResume, _realTimePause) = (timeActionResume, realTimePause);

    /// <summary>Starts the decision, afresh if one is under way.</summary>
    public void ShowUI(float duration)
    {
        Node.SetActive(true);
        _animLoading.Play(ANIM_LOADING, loop: true);
        Node.Group.FadeAfresh(1, duration).Eased(Ease.Linear).Unscaled();
        _decision?.Kill();
        _decision = StartRoutine(OnResumeGame());
    }

    public void HideUI(float duration) =>
        Node.Group.FadeAfresh(0, duration).Eased(Ease.Linear).OnComplete(() => Node.SetActive(false));

    // The runner has frozen the race again, and the decision must not thaw it with nobody watching.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus || GamePlayController.Existing is not { MindsAbsence: true })
            return;

        _decision?.Kill();
        _decision = null;
    }

    // A match can end in the middle of catching up, and the menu must not inherit the speed.
    protected override void OnDisable()
    {
        if (_decision is not null)
            EndDecision();
    }

    private IEnumerator<Wait> OnResumeGame()
    {
        GameTime.Scale = 0;
        Present("HUD_RESUMING", isHeld: true);
        yield return Wait.RealSeconds(FreezeSeconds);

        var isKicked = _realTimePause >= GamePlayController.TIME_FORCE_LOSE;
        if (isKicked)
        {
            DispatchAll(EVENT_NAME.PLAYER_BEING_KICKED_GAME);
        }
        else if (_realTimePause >= GamePlayController.TIME_ACTION_RESUME)
        {
            DispatchAll(EVENT_NAME.PLAYER_RESUME_GAME);
            GameTime.Scale = IdealTimeScale;
            Present("HUD_CATCHING_UP", isHeld: false);
            yield return Wait.RealSeconds(_timeActionResume);
        }

        EndDecision();
        Node.Group.BlocksHits = false;
        HideUI(FadeSeconds);
        if (isKicked)
            GamePlayController.Instance.OnSetMainPlayerWinLast();
    }

    private void Present(string textKey, bool isHeld)
    {
        Caption.Text = Localisation.Get(textKey);
        Dimmer.SetActive(isHeld);
        Node.Group.BlocksHits = isHeld;
    }

    private void EndDecision()
    {
        _decision = null;
        GameTime.Scale = 1;
    }
}
