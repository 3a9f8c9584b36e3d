namespace Kordens.Game.MatchUi;

/// <summary>The safe that collects everybody's entry fee, while the match scene loads behind it.</summary>
public sealed class SafeIronCollectCoinFX : Component
{
    public const float CoinSize = 76;

    private const float AppearSeconds = 0.5f;

    /// <summary>From the first bank's last shot to the closing of the door: time for all coins to land.</summary>
    private const float StragglerSeconds = 1.5f;
    private const float LingerSeconds = 1;

    private Flow _stateFlow;
    private Action? _onDone;

    private enum Flow
    {
        Prepared,
        Opening,
        Collecting,
        Waiting,
        Closing,
        Done,
    }

    public required IReadOnlyList<SafeIronCollectCoinFX_CoinBank> ListEmitCoin { get; init; }
    public required Rig AnimSafeIron { get; init; }
    public required Label txt_TotalCoinFee { get; init; }

    /// <summary>Where the coins fly to. It holds them on the way.</summary>
    public required Frame Mouth { get; init; }

    public int TotalCoinFee
    {
        get;
        private set => GameLibs.SetTextInt(txt_TotalCoinFee, field = value, sv_SE: true);
    }

    public int MaxCoinFee { get; private set; }

    /// <summary>Empties and hides the safe, and gives every bank the fee.</summary>
    public void SetFirstPreload(int coinFee, int maxFee)
    {
        (TotalCoinFee, MaxCoinFee, _stateFlow) = (0, maxFee, Flow.Prepared);
        Node.SetActive(false);
        Node.Group.Settle(0);
        AnimSafeIron.Reset();
        foreach (var bank in ListEmitCoin)
            bank.SetCoin(coinFee);
    }

    /// <param name="onDone">Called a second after the door has closed on the whole pot.</param>
    public void ShowTime(Action onDone)
    {
        (_stateFlow, _onDone) = (Flow.Opening, onDone);
        Node.SetActive(true);
        DoFade(1, AppearSeconds);
        AnimSafeIron.Play(GameContant.ANIM_SAFE_IRON_ANIMATION_OPEN);
    }

    public void DoFade(float value, float duration) => Node.Group.FadeAfresh(value, duration);

    public void AddToPot(int coins) => TotalCoinFee = Math.Min(TotalCoinFee + coins, MaxCoinFee);

    protected override void OnWake() => AnimSafeIron.Completed += CollectCoinNow;

    protected override void OnEnable() =>
        AddListener(this, EVENT_NAME.EFF_SAFE_IRON_COLLECT_COIN_PHASE_1_DONE, GoToPhase2);

    protected override void OnDisable() =>
        RemoveListener(this, EVENT_NAME.EFF_SAFE_IRON_COLLECT_COIN_PHASE_1_DONE, GoToPhase2);

    private void CollectCoinNow(string animation)
    {
        if (_stateFlow == Flow.Opening)
            Collect();
        else if (_stateFlow == Flow.Closing)
            Finish();
    }

    private void Collect()
    {
        // Before the banks start, because an empty one is done within that call.
        _stateFlow = Flow.Collecting;
        SceneController.Instance.PreloadScene(GameContant.SCENE_POOL_LOCAL);
        AnimSafeIron.Play(GameContant.ANIM_SAFE_IRON_ANIMATION_OPEN_HOLD);
        foreach (var bank in ListEmitCoin.Where(bank => bank.Node.IsActive))
            bank.StartRoutine(bank.EmitGold(this));
    }

    private void GoToPhase2()
    {
        if (_stateFlow != Flow.Collecting)
            return;

        _stateFlow = Flow.Waiting;
        After(StragglerSeconds, Close);
    }

    private void Close()
    {
        (_stateFlow, TotalCoinFee) = (Flow.Closing, MaxCoinFee);
        AnimSafeIron.Play(GameContant.ANIM_SAFE_IRON_ANIMATION_CLOSE);
    }

    private void Finish()
    {
        _stateFlow = Flow.Done;
        AnimSafeIron.Play(GameContant.ANIM_SAFE_IRON_ANIMATION_IDLE);
        After(LingerSeconds, _onDone!);
    }
}
