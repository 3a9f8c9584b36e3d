namespace Kordens.Game.MatchUi;

/// <summary>A chest that a match has won.</summary>
/// <param name="Place">The player's place, which decides its look.</param>
/// <param name="Marker">Where on the podium it stands, if it does.</param>
public sealed record WonChest(int Place, Node? Marker);

/// <summary>
/// Reveals a match's rewards in turn: prize, knockout bonus, trophies, chest, and last Play Again. The profile has them
/// all already; only the top bar is told. Each step is called by its key on the bus, so not listening ends the chain.
/// </summary>
public sealed partial class RewardChain : Component
{
    /// <summary>How long a counter of the top bar takes over a change.</summary>
    public const float CountSeconds = 0.5f;

    private RewardBattle _reward = new();
    private WonChest? _chest;

    /// <summary>The player has left: an icon that has just landed must add nothing to the top bar.</summary>
    private bool _hasBackPress;

    /// <summary>The middle of the panels, where the chest is held up.</summary>
    public required Node _rectReward { get; init; }
    public required Node _rectCoin { get; init; }
    public required Node _rectKillBonus { get; init; }
    public required Node _rectTrophy { get; init; }
    public required Button _rectPlay { get; init; }
    public required Label _txt_CoinWin { get; init; }
    public required Label _txt_CoinKill { get; init; }
    public required Label _txt_TrophyWin { get; init; }
    public required Label _txt_FeePlayAgain { get; init; }

    /// <summary>Where the prize's coins and the trophies start.</summary>
    public required ParticleEffect _startCoin { get; init; }
    public required Node _icon_CoinBonus { get; init; }
    public required Sprite _sp_Coin { get; init; }
    public required Sprite _sp_Trophy { get; init; }
    public required ChestReward _chestReward { get; init; }
    public required Node ChestTarget { get; init; }
    public required IReadOnlyList<CoinRewardMove> listCoinTrophy { get; init; }

    private (string Key, Action Step)[] Steps =>
        [
            (EVENT_NAME.SHOW_COIN_REWARD, ShowCoinReward),
            (EVENT_NAME.HIDE_COIN_REWARD, HideCoinReward),
            (EVENT_NAME.UPDATE_REWARD_INSTANTLY, UpdateRewardInstantly),
            (EVENT_NAME.SHOW_TROPHY_REWARD, ShowTrophyReward),
            (EVENT_NAME.TROPHY_FLY_END, OnTrophyFlyEnd),
            (EVENT_NAME.HIDE_TROPHY_REWARD, HideTrophyReward),
            (EVENT_NAME.SHOW_CHEST_REWARD, ShowChestReward),
            (EVENT_NAME.HIDE_CHEST_REWARD, HideChestReward),
            (EVENT_NAME.SHOW_PLAY_AGAIN, ShowPlayAgain),
            (EVENT_NAME.HIDE_PLAY_AGAIN, HidePlayAgain),
        ];

    /// <summary>Writes the amounts, and waits for <see cref="EVENT_NAME.SHOW_COIN_REWARD"/>.</summary>
    public void Prepare(RewardBattle reward, WonChest? chest, int nextFee)
    {
        (_reward, _chest) = (reward with { }, chest);
        _txt_CoinWin.SetNumber(reward.CoinWin, prefix: "+");
        _txt_CoinKill.SetNumber(reward.CoinKill);
        _txt_TrophyWin.SetNumber(reward.TrophyWin, prefix: reward.TrophyWin > 0 ? "+" : "");
        _txt_TrophyWin.Style = reward.TrophyWin > 0 ? TextStyles.GoldDisplay : TextStyles.Display;
        GameLibs.SetTextInt(_txt_FeePlayAgain, nextFee, sv_SE: true);
        AddEvent();
    }

    /// <summary>Takes everything off the screen.</summary>
    public void Clear()
    {
        Node[] parts = [_rectCoin, _rectKillBonus, _rectTrophy, _rectPlay.Node, _startCoin.Node, _chestReward.Node];
        foreach (var part in parts)
            part.SetActive(false);
    }

    /// <summary>Ends the chain where it is.</summary>
    public void RemoveEvent()
    {
        _hasBackPress = true;
        StopRoutines();
        foreach (var (key, step) in Steps)
            RemoveListener(this, key, step);
        foreach (var icon in listCoinTrophy)
        {
            icon.Stop();
            icon.Node.SetActive(false);
        }
    }

    protected override void OnDestroy() => RemoveEvent();

    private void AddEvent()
    {
        _hasBackPress = false;
        _isShowCoin = _isShowTrophy = _isShowChest = _isShowPlay = _hasUpdateTrophy = _hasTrophyIncreased = false;
        foreach (var (key, step) in Steps)
            AddListener(this, key, step);
    }

    private void Raise(string key) => Dispatch(this, key);
}
