namespace Kordens.Game.MatchUi;

/// <summary>
/// The line on which every racer is a pin, and the counter of coins won by knock-outs. The live ranks are decided
/// here: each step sorts the racers by progress and tells them their places.
/// </summary>
public sealed class UIRuningProcessController : Component
{
    public const float KillIconRestScale = 0.75f;

    private const float KillPulseSeconds = 0.1f;
    private const float CountUpSeconds = 0.2f;

    /// <summary>In rank order after each step.</summary>
    private readonly List<UIPlayerProcessing> _listPlayer = [];
    private readonly PinSpacing _spacing = new();
    private int _totalCoin;

    // Built with the counter and played again at each knock-out: the skull's pulse and the count up to the new total.
    private ReplayedTween<Node> _killPulse = null!;
    private ReplayedTween<UIRuningProcessController> _countUp = null!;

    public required Label _txt_PlayerKnockOut { get; init; }
    public required Picture killIcon { get; init; }

    /// <summary>Holds the pins, which travel its width.</summary>
    public required Frame _lineContent { get; init; }

    /// <summary>Builds a pin, given its racer and that racer's place in the start line, from 0.</summary>
    public required Func<ICharacter, int, UIPlayerProcessing> BuildMarker { get; init; }
    public required PlayerStanding Standing { get; init; }

    public IReadOnlyList<UIPlayerProcessing> Markers => _listPlayer;

    public void Initialize()
    {
        ShowCoins(0);
        foreach (var marker in _listPlayer)
            marker.Node.DestroyNow();
        _listPlayer.Clear();

        var racers = MultiplayerManager.Instance.GetCharacterList();
        _listPlayer.AddRange(racers.Select(BuildMarker));
        foreach (var marker in _listPlayer)
            _lineContent.With(marker);
        Standing.Initialize(racers.Count);
        AddListener<int>(this, EVENT_NAME.PLAYER_KNOCK_OUT, UpdateKnockOut);
    }

    public void UpdateRunProcess()
    {
        SortByProgress();
        UIPlayerProcessing? player = null;
        for (var i = _listPlayer.Count - 1; i >= 0; i--)
        {
            var marker = _listPlayer[i];
            marker.UpdatePlayerPosition(_lineContent.Width);
            marker.UpdatePlayerRanking(i + 1);
            if (marker._observer.IsMain())
                player = marker;
        }

        StackPins(player);
        if (player is null)
            return;
        _spacing.Step(_listPlayer, player, _lineContent.Width);
        Standing.Show(player._observer);
    }

    public void DestroyObject() => RemoveListener<int>(this, EVENT_NAME.PLAYER_KNOCK_OUT, UpdateKnockOut);

    /// <summary>Leaders are drawn over those behind them, and the player over all.</summary>
    private void StackPins(UIPlayerProcessing? player)
    {
        if (IsStacked(player))
            return;
        for (var i = _listPlayer.Count - 1; i >= 0; i--)
            _listPlayer[i].Node.MoveToLastSibling();
        player?.Node.MoveToLastSibling();
    }

    /// <summary>Whether the line's last children already are the player's pin, then the others from the leader back.</summary>
    private bool IsStacked(UIPlayerProcessing? player)
    {
        var pins = _lineContent.Node.Children;
        var at = pins.Count;
        if (player is not null && (--at < 0 || pins[at] != player.Node))
            return false;
        foreach (var marker in _listPlayer)
        {
            if (marker != player && (--at < 0 || pins[at] != marker.Node))
                return false;
        }
        return true;
    }

    /// <summary>An insertion sort, because it is stable: racers that are level keep their ranks instead of flickering.</summary>
    private void SortByProgress()
    {
        var list = _listPlayer;
        for (var sorted = 1; sorted < list.Count; sorted++)
        {
            for (var i = sorted; i > 0 && list[i]._observer.TotalPerRun > list[i - 1]._observer.TotalPerRun; i--)
                (list[i], list[i - 1]) = (list[i - 1], list[i]);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _killPulse = killIcon.Node.ReplayedEvenScale();
        _killPulse.OnComplete(() => killIcon.Scaled(KillIconRestScale));
        _countUp = Tweens.Replayed(this, static it => it._totalCoin, static (it, coins) => it.ShowCoins((int)coins));
        _countUp.For(this);
    }

    /// <summary>A coin has arrived. The counter goes up to the runner's total, whatever that one coin was worth.</summary>
    private void UpdateKnockOut(int _)
    {
        Sounds.Play(SOUND_ID_CALL.SFX_COIN_COUNTING);
        _killPulse.PlayTo(1, KillPulseSeconds);
        _countUp.PlayBetween(_totalCoin, GamePlayController.Instance._countKill, CountUpSeconds);
    }

    /// <summary>What the counter shows is what the player is paid.</summary>
    private void ShowCoins(int coins)
    {
        _totalCoin = coins;
        GameManagerController.Existing?._coinBonusKill = coins;
        _txt_PlayerKnockOut.SetNumber(coins);
    }
}
