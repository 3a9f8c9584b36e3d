namespace Kordens.Game.Traps;

/// <summary>One card of the card bar: its uses, its cool-down and its lock. It knows nothing of what the card does.</summary>
public sealed class UIDeployTrap : Component
{
    private const int UnlimitedUses = 100_000;
    private const float LockedAlpha = 0.5f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.05f;

    private int _level;
    private float _timeDeplay;
    private float _curTime;
    private bool _isCountDown;
    private ReplayedTween<Node>? _swell;

    public required Button _button { get; init; }

    public required CardSlotView View { get; init; }

    public enumCardType _trapType { get; private set; }

    public int _numAvailable { get; private set; }

    public StateCard _state { get; private set; }

    private static bool SkipsRefill => CheatGameUtils.instance.IsCheatWTFCardEnabled();

    private bool IsReady => SkipsRefill || (CheckCardAvailable() && !_isCountDown);

    /// <summary>The card starts locked, until the race gives control to the player.</summary>
    public void Initialize(enumCardType type, int level, Sprite? icon)
    {
        _trapType = type;
        _level = level;
        _timeDeplay = DesignContainer.GetTrapCoolDown(type, level);
        View.ShowCard(type, icon);
        Restock();
        AddListener<bool, StateCard>(this, EVENT_NAME.LOCK_CONTROL_CARD, LockControl);
        LockControl(false, StateCard.LOCK_CONTROL);
    }

    public void RemoveEvent() => RemoveListener<bool, StateCard>(this, EVENT_NAME.LOCK_CONTROL_CARD, LockControl);

    public void LockControl(bool locked, StateCard state)
    {
        View._img_Control.Node.SetActive(locked);
        SetState(state);
    }

    public void SetState(StateCard state)
    {
        if (state == StateCard.NOT_AVAILABLE)
            return;

        _state = state;
        if (state == StateCard.REFILL)
            StartCoolDown();

        var isLocked = state == StateCard.LOCK_CONTROL;
        _button.Interactable = (state is StateCard.UNLOCK or StateCard.AVAILABLE) && IsReady;
        View.ShowState(_button.Interactable, isLocked);
        View.SetColor(isLocked ? LockedAlpha : 1);
    }

    /// <summary>The cool-down runs on under a lock, but not once the uses are spent.</summary>
    public void UpdateDeploy(float dt)
    {
        if (!_isCountDown || !CheckCardAvailable())
            return;

        _curTime -= dt;
        View.ShowCoolDown(_curTime > 0 ? 1 - _curTime / _timeDeplay : 1, _curTime);
        if (_curTime <= 0)
        {
            _isCountDown = false;
            PlayActive();
        }
    }

    /// <summary>Pulses, then becomes pressable unless it was locked or played in the meantime.</summary>
    public void PlayActive()
    {
        View._animator.Enabled = false;
        if (_swell is null)
        {
            var settle = Pulse();
            settle.OnComplete(EndPulse);
            _swell = Pulse();
            _swell.OnComplete(() => settle.PlayTo(1, PulseSeconds));
        }
        _swell.PlayTo(PulseScale, PulseSeconds);
    }

    /// <summary>One half of the card's pulse, made once and played again at each pulse.</summary>
    private ReplayedTween<Node> Pulse() => Node.ReplayedEvenScale();

    /// <summary>Plays the card, unless the race is held: nothing of it may start while game time stands still.</summary>
    public void OnButtonDeploy()
    {
        if (!_button.Interactable || GameTime.IsStill)
            return;

        if (!SkipsRefill)
            SetState(StateCard.REFILL);
        View.CountDownTo(--_numAvailable);
        DispatchAllEnum(enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, _trapType, _level);
    }

    public bool CheckCardAvailable() => _numAvailable > 0;

    /// <summary>Gives the card all its uses back, after a cool-down.</summary>
    public void Reset()
    {
        Restock();
        SetState(SkipsRefill ? StateCard.AVAILABLE : StateCard.REFILL);
    }

    private void Restock()
    {
        _isCountDown = false;
        _numAvailable = CheatGameUtils.instance.IsCheatInfinityCardEnabled()
            ? UnlimitedUses
            : DesignContainer.GetTrapQuantity(_trapType, _level);
        View.ShowCount(_numAvailable);
        View.ShowCoolDown(fill: 0, secondsLeft: 0);
    }

    private void StartCoolDown()
    {
        _isCountDown = true;
        _curTime = _timeDeplay;
        View.ShowCoolDown(fill: 0, secondsLeft: 0);
    }

    private void EndPulse()
    {
        if (_state != StateCard.LOCK_CONTROL && IsReady)
            SetState(StateCard.AVAILABLE);
    }
}
