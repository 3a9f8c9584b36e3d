/*
 * Holds the steps of the reward chain, which pass control on by raising the next key. Coins lead
 * to trophies, trophies to the chest, and the chest to Play Again; a step with nothing to show
 * raises the next key at once. The flags tell which steps are open, and AddEvent resets them for a
 * new match.
 */
namespace Kordens.Game.MatchUi;

public sealed partial class RewardChain
{
    private const int PrizeIcons = 10;
    private const int FewIcons = 3;
    private const float BeforeBonusSeconds = 0.8f;
    private const float BonusCountSeconds = 0.1f;
    private const float CoinsShownSeconds = 1.5f;
    private const float LossShownSeconds = 1;

    // A key may come while its step is still moving; these keep the step from running twice.
    private bool _isShowCoin;
    private bool _isShowTrophy;
    private bool _isShowChest;
    private bool _isShowPlay;

    /// <summary>
    /// Set when the match changed the trophies, up or down; while it is false the trophy step is
    /// skipped.
    /// </summary>
    private bool _hasUpdateTrophy;
    private bool _hasTrophyIncreased;

    private void ShowCoinReward()
    {
        if (_isShowCoin)
            return;

        if (_reward.CoinWin != 0)
            ShowPrize();
        // Starts even when there are no coins at all, because this routine raises the keys that
        // carry the chain on.
        StartRoutine(ShowKillBonus());
    }

    private void ShowPrize()
    {
        _isShowCoin = true;

        // Unseen, the bonus already takes its room, so that the prize does not jump when it comes.
        _rectKillBonus.Group.Settle(0);
        _rectKillBonus.SetActive(_reward.CoinKill != 0);

        _startCoin.Node.SetActive(true);
        FlyCoins(PrizeIcons, _startCoin.Node, _reward.CoinWin, CountSeconds, isPrize: true);
        ShowRectReward(_rectCoin);
    }

    /// <summary>
    /// With a bonus the prize stays for 0.8 + 1.5 = 2.3 s before its hide key, without one for 1.5
    /// s.
    /// </summary>
    private IEnumerator<Wait> ShowKillBonus()
    {
        if (_reward.CoinKill > 0)
        {
            yield return Wait.Seconds(BeforeBonusSeconds);
            FlyCoins(FewIcons, _icon_CoinBonus, _reward.CoinKill, BonusCountSeconds, isPrize: false);
            ShowRectReward(_rectKillBonus);
        }

        yield return Wait.Seconds(CoinsShownSeconds);
        Raise(EVENT_NAME.HIDE_COIN_REWARD);
        yield return Wait.For(HideRectReward(_rectKillBonus));
        // Must come before the trophy key: ShowTrophyReward reads the flag that this step sets,
        // and would otherwise pass over the trophies.
        Raise(EVENT_NAME.UPDATE_REWARD_INSTANTLY);
        Raise(EVENT_NAME.SHOW_TROPHY_REWARD);
    }

    private void HideCoinReward()
    {
        if (!Lower(ref _isShowCoin))
            return;

        _startCoin.Stop();
        HideRectReward(_rectCoin);
    }

    private void UpdateRewardInstantly() => _hasUpdateTrophy = _reward.TrophyWin != 0;

    private void ShowTrophyReward()
    {
        if (_isShowTrophy || !_hasUpdateTrophy)
        {
            Raise(EVENT_NAME.SHOW_CHEST_REWARD);
            return;
        }

        _isShowTrophy = true;
        ShowRectReward(_rectTrophy);
        Sounds.Play(SOUND_ID_CALL.SFX_TROPHY_EARNING);
        if (_reward.TrophyWin > 0)
        {
            // Five trophies fly as three icons, two as two. The first to land raises both the
            // count and the hiding of the panel.
            FlyTrophies(Math.Min(_reward.TrophyWin, FewIcons));
        }
        else
        {
            // After a loss nothing flies, so no landing can report. The count starts directly, and
            // the panel hides after 0.35 + 1 = 1.35 s.
            OnTrophyFlyEnd();
            After(timeReward + LossShownSeconds, HideTrophyReward);
        }
    }

    private void OnTrophyFlyEnd()
    {
        // The change is told to the top bar once per match, however often the key comes.
        if (_hasTrophyIncreased)
            return;

        _hasTrophyIncreased = true;
        SaveGameHelper.AddTrophy_UI(_reward.TrophyWin, instant: false, delay: 0, CountSeconds);
    }

    private void HideTrophyReward()
    {
        // The chest key waits for the fade to end, so that the chest does not fly over a panel
        // still going.
        if (Lower(ref _isShowTrophy))
            HideRectReward(_rectTrophy, then: () => Raise(EVENT_NAME.SHOW_CHEST_REWARD));
    }

    private void ShowChestReward()
    {
        if (_isShowChest)
            return;

        _isShowChest = true;
        if (_chest is null)
        {
            Raise(EVENT_NAME.SHOW_PLAY_AGAIN);
            return;
        }

        Sounds.Play(SOUND_ID_CALL.SFX_CHEST_REWARDED);
        _chestReward._icon_ChestReward.Sprite = ResourceManager.Instance.GetChestIcon(_chest.Place);
        // Without a marker on the podium the chest starts from the zero point.
        _chestReward.Initialize(_chest.Marker?.Position ?? Vector2.Zero, _rectReward.Position, ChestTarget.Position);
    }

    private void HideChestReward()
    {
        // The key comes from ChestReward.Land; with no chest step open it is ignored.
        if (Lower(ref _isShowChest))
            Raise(EVENT_NAME.SHOW_PLAY_AGAIN);
    }

    private void ShowPlayAgain()
    {
        // Stands ahead of the guard, so it runs even when the button is already shown.
        SaveManager.Instance.SetDataDirty();
        if (_isShowPlay)
            return;

        _isShowPlay = true;
        ShowRectReward(_rectPlay.Node);
    }

    private void HidePlayAgain()
    {
        if (Lower(ref _isShowPlay))
            HideRectReward(_rectPlay.Node);
    }

    /// <summary>Clears a flag, and tells whether it was set.</summary>
    private static bool Lower(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }
}
