namespace Kordens.Game.Menu;

/// <summary>
/// The ad gift: a strip of slots, each opened by watching one rewarded video, round after round. Once every round is
/// taken a count-down runs, and the strip starts again from round 1 when it ends.
/// </summary>
public sealed class UIFreeGift : Component, IDailyQuestUI
{
    private const string Finished = "00:00:00";

    /// <summary>Slot i takes row i of the ad gift table.</summary>
    public required FreeGiftItem[] _ListFreeGiftItems { get; init; }

    public required Node TimePnl { get; init; }
    public required Label _TimerTxt { get; init; }

    /// <summary>"Watch a video", shown while a round is ready.</summary>
    public required Node _HintTxt { get; init; }

    public required Label _TitleTxt { get; init; }

    public LocalizedStringRefExtend _LocalizedTitleRef { get; set; } = new();

    public List<AdsGift> _listAdsGift { get; } = [];

    public int _totalAds { get; private set; }

    private bool _needUpdate;

    private static DailyQuestTrackData Track => SaveManager.Instance.MainData.DailyQuestTrackData;

    public void Init()
    {
        if (_listAdsGift.Count > 0)
            return;

        _listAdsGift.AddRange(DesignParseData.Instance._AdsGiftDesignParse.Parse.GetListAdsGift());
        _totalAds = _ListFreeGiftItems.Length;
        if (Track.CurrentAdsGiftRound != 0 || Track.HasSeenAllAds)
        {
            CheckAndProcessSeenAll();
        }
        else
        {
            Track.CurrentAdsGiftRound = 1;
            SetStateForAllSlot();
            TimePnl.SetActive(false);
            SaveManager.Instance.SetDataDirty();
        }

        AddListener<bool>(this, EVENT_NAME.ADS_DAILY_QUEST_VIEW_COMPLETE, OnAdsViewComplete);
    }

    /// <summary>Re-applies every slot's look when the screen opens again.</summary>
    public void UpdateAnim()
    {
        foreach (var slot in _ListFreeGiftItems)
            slot.UpdateAnim();
    }

    /// <summary>Shows the rounds as they stand, and starts the count-down once the last one is taken.</summary>
    public void CheckAndProcessSeenAll()
    {
        var round = Track.CurrentAdsGiftRound;
        if (round <= _totalAds || Track.HasSeenAllAds)
        {
            TimePnl.SetActive(Track.HasSeenAllAds);
            _needUpdate = Track.HasSeenAllAds;
            SetStateForAllSlot();
            return;
        }

        SetStateForAllSlot();
        // No round is ready now, so the badge must not count one: a chest round's screen may have counted it again.
        QuestManager.Instance.UncountFreeGift();

        var now = TimeService.GetCurrentTimeStamp();
        Track.BeginTimeAdsGift = now;
        Track.EndTimeAdsGift = TimeService.AddHours(now, _listAdsGift.Count > 0 ? _listAdsGift[0].Duration : 0);
        TimePnl.SetActive(true);
        Track.HasSeenAllAds = true;
        SaveManager.Instance.SetDataDirty();
        _needUpdate = true;
        DisplayTime();
    }

    /// <summary>Earlier rounds are taken, the current one ready and later ones locked.</summary>
    public void SetStateForAllSlot()
    {
        var round = Track.CurrentAdsGiftRound;
        var quests = QuestManager.Instance;
        var isAnyReady = false;
        for (var index = 0; index < _ListFreeGiftItems.Length; index++)
        {
            var slot = _ListFreeGiftItems[index];
            if (slot.Round < round)
            {
                slot.SetState(StateAds.TAKEN);
            }
            else if (slot.Round == round)
            {
                slot.SetState(StateAds.READY);
                isAnyReady = true;
                quests.CountFreeGift();
            }
            else
            {
                slot.SetState(StateAds.LOCK);
            }

            if (index < _listAdsGift.Count)
                slot.SetAdsGiftData(_listAdsGift[index]);
        }
        _HintTxt.SetActive(isAnyReady);
    }

    /// <summary>A watched video opens the next round.</summary>
    public void OnAdsViewComplete(bool isSuccess)
    {
        if (!isSuccess)
            return;

        Track.CurrentAdsGiftRound++;
        SaveManager.Instance.SetDataDirty();
        CheckAndProcessSeenAll();
    }

    /// <summary>Counts down to a fresh set of rounds.</summary>
    public void DisplayTime()
    {
        var remaining = Track.EndTimeAdsGift - TimeService.GetCurrentTimeStamp();
        if (remaining > 0)
        {
            _TimerTxt.Text = Localisation.Format(
                "QUESTS_ADS_GIFT_NEXT",
                TimeService.TimeDurationToShortString(remaining)
            );
            return;
        }

        _TimerTxt.Text = Finished;
        _listAdsGift.Clear();
        Track.CurrentAdsGiftRound = 0;
        Track.HasSeenAllAds = false;
        Track.GemAdsGift1 = Track.GemAdsGift2 = 0;
        SaveManager.Instance.SetDataDirty();
        Init();
        _needUpdate = false;
    }

    public void SetTitleLocalize(string key)
    {
        _LocalizedTitleRef = new(key);
        _LocalizedTitleRef.GetCacheString(text => _TitleTxt.Text = text);
    }

    public void SetDescriptionLocalize(string key) => Log.Info("NO DESCRIPTION");

    protected override void OnUpdate()
    {
        if (_needUpdate)
            DisplayTime();
    }

    protected override void OnDestroy() =>
        RemoveListener<bool>(this, EVENT_NAME.ADS_DAILY_QUEST_VIEW_COMPLETE, OnAdsViewComplete);
}
