namespace Kordens.Game.Menu;

// Watching a video, and paying for it.
public sealed partial class FreeGiftItem
{
    private const float StepSeconds = 0.1f;

    /// <summary>The tap on a ready slot: shows a video.</summary>
    public void OnFreeGiftTouch()
    {
        if (Pointers.IsDragging)
        {
            Log.Info("IsDragging");
            return;
        }

        _pulse.Stop();
        if (AdsManager.instance is not { } ads)
            return;

        ads.OnRewardShowFinished -= OnWatchAdsComplete;
        ads.OnRewardShowFinished += OnWatchAdsComplete;
        ads.ShowReward();
    }

    /// <summary>
    /// A video that never answers, or a menu rebuilt by a reload of the profile while one shows, must not leave the
    /// advert service holding the old slot, and with it the whole old menu.
    /// </summary>
    protected override void OnDestroy()
    {
        if (AdsManager.instance is { } ads)
            ads.OnRewardShowFinished -= OnWatchAdsComplete;
    }

    /// <summary>The video's result. The rest runs on the scheduler, so that leaving the screen can't lose the round's pay.</summary>
    public void OnWatchAdsComplete(REWARD_TYPE rewardType, bool isSucess) => Routines.Run(FinishWatching(isSucess));

    /// <summary>Pays the slot's coins, gems or chest.</summary>
    public void OnCanGetGift()
    {
        var values = _adsGiftValue ?? DesignParseData.Instance._AdsGiftValueDesignParse.Parse.GetAdsGiftValue();
        switch (_adsRewardType)
        {
            case AdsRewardType.CURRENCY_GOLD:
                var coins = CoinsOf(values);
                SaveManager.Instance.AddCoin(coins);
                FlyLater(coins, isGem: false);
                break;
            case AdsRewardType.CURRENCY_GEM:
                var gems = Round switch
                {
                    3 => Track.GemAdsGift2,
                    1 => Track.GemAdsGift1,
                    _ => 0,
                };
                SaveManager.Instance.AddGem(gems);
                FlyLater(gems, isGem: true);
                break;
            default:
                // Without a menu to open the chest over, the quest screen comes back at once.
                if (GameManagerController.UIMainMenu is { } menu)
                    menu.ShowOpenChestWithArenaIDRetainCurrentScreen(
                        _chestType,
                        SaveGameHelper.GetHighestUnlockArea(),
                        DesignContainer.ConvertChestID(_chestType),
                        GameContant.CHEST_IN_GAME
                    );
                else
                    DispatchAll(EVENT_NAME.ADS_OPEN_CHEST_FINISH);
                break;
        }
        SaveManager.Instance.SetDataDirty();
    }

    private IEnumerator<Wait> FinishWatching(bool isSuccess)
    {
        yield return Wait.Tick;
        Log.Info("OnWatchAdsComplete");
        if (AdsManager.instance is { } ads)
            ads.OnRewardShowFinished -= OnWatchAdsComplete;
        if (!isSuccess)
        {
            Log.Info("OnWatchAds Not Sucess");
            if (_stateAds == StateAds.READY && !IsDestroyed)
                _pulse.Start(PulseFrom);
            yield break;
        }

        QuestManager.Instance.UncountFreeGift();
        yield return Wait.Tick;
        if (_adsRewardType == AdsRewardType.CHEST)
            DispatchAll(EVENT_NAME.ADS_OPEN_CHEST);
        yield return Wait.Seconds(StepSeconds);
        DispatchAll(EVENT_NAME.ADS_DAILY_QUEST_VIEW_COMPLETE, true);
        yield return Wait.Seconds(StepSeconds);
        OnCanGetGift();
    }

    private int CoinsOf(AdsGiftValue? values)
    {
        if (Round is 1 or 2)
            return (Round == 1 ? values?.CoinRound1 : values?.CoinRound2) ?? 0;

        Log.Error("THERE IS NO OTHER ROUND. LAY GIA TRI MACDINH-COINROUND1");
        return values?.CoinRound1 ?? 0;
    }

    private void FlyLater(int amount, bool isGem)
    {
        var from = ItemImg.Node.Frame.CanvasCenter;
        Routines.After(StepSeconds, () => QuestRewards.Fly(amount, isGem, from));
    }
}
