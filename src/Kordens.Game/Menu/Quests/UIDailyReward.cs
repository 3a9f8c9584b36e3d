namespace Kordens.Game.Menu;

/// <summary>
/// The daily gift: coins that can be collected once in each cooldown. Its state is in the profile, so the cooldown
/// runs while the game is closed; it turns ready again while the row is shown.
/// </summary>
public sealed class UIDailyReward : Component, IDailyQuestUI
{
    private const float PulseFrom = 0.98f;
    private const string Finished = "00:00:00";

    public required Node BackgroundImg { get; init; }
    public required Node BackgroundImgWaitNew { get; init; }
    public required Picture ItemImg { get; init; }
    public required Node TimePnl { get; init; }
    public required Label _TimerTxt { get; init; }
    public required Node _CollectTxt { get; init; }
    public required Label _NumberTxt { get; init; }
    public required Label _TitleTxt { get; init; }
    public required ParticleEffect _UIParticleSystem { get; init; }
    public required ThemedButton _Button { get; init; }
    public required RowPulse _pulse { get; init; }

    public LocalizedStringRefExtend _LocalizedTitleRef { get; set; } = new();

    public DailyGift? _dailyGift { get; private set; }

    private bool _isInit;
    private bool _needUpdate;
    private bool _isPlayedAnim;

    private static DailyQuestTrackData Track => SaveManager.Instance.MainData.DailyQuestTrackData;
    private static DailyGiftMap Gifts => DesignParseData.Instance._DailyGiftDesignParse.Parse;

    /// <summary>Shows the stored gift, or, for a new one, the gift of the player's highest arena.</summary>
    public void InitDailyReward(bool isNew)
    {
        if (Track.BeginTimeDailyGift != 0 && !isNew)
        {
            _dailyGift = StoredGift();
            var isCollectable = !Track.HasGetDailyGift && Track.IsDailyGiftReady;
            SetGot(!isCollectable);
            SetReady(isCollectable);
        }
        else
        {
            _dailyGift = Gifts.GetDailyGift();
            SetReady(true);
            SetGot(false);
            Track.DailyGiftID = _dailyGift?.GiftID ?? "";
            Track.IsDailyGiftReady = true;
            SaveManager.Instance.SetDataDirty();
        }

        _NumberTxt.Text = ShortScaleString.FormatNumber(_dailyGift?.Value ?? 0);
        _isInit = _needUpdate = true;
    }

    public void UpdateAnim()
    {
        if (!Track.IsDailyGiftReady)
        {
            SetGot(true);
            SetReady(false);
            return;
        }

        SetGot(false);
        SetReady(true);
        QuestManager.Instance.CountDailyGift();
        InitDailyReward(true);
    }

    /// <summary>True takes the tap away.</summary>
    public void SetGot(bool hasGot) => _Button.Interactable = !hasGot;

    /// <summary>The look of a gift that can be collected, or of the wait for the next.</summary>
    public void SetReady(bool isReady)
    {
        _UIParticleSystem.Node.SetActive(isReady);
        BackgroundImg.SetActive(isReady);
        _CollectTxt.SetActive(isReady);
        BackgroundImgWaitNew.SetActive(!isReady);
        TimePnl.SetActive(!isReady);
        if (isReady)
        {
            _UIParticleSystem.Play();
            if (!_isPlayedAnim)
                _pulse.Start(PulseFrom);
            _isPlayedAnim = true;
        }
        else
        {
            _pulse.Stop();
            _isPlayedAnim = false;
        }
    }

    /// <summary>Collects the gift, and starts the cooldown of the player's highest arena.</summary>
    public void OnTouch()
    {
        if (Pointers.IsDragging || !Track.IsDailyGiftReady || _dailyGift is not { } gift)
            return;

        SaveManager.Instance.AddCoin(gift.Value);
        QuestRewards.Fly(gift.Value, isGem: false, ItemImg.Node.Frame.CanvasCenter);
        Sounds.Play(SOUND_ID_CALL.SFX_QUEST_CLAIM);

        var next = Gifts.GetDailyGift() ?? gift;
        var now = TimeService.GetCurrentTimeStamp();
        Track.BeginTimeDailyGift = now;
        Track.EndTimeDailyGift = TimeService.AddHours(now, next.Cooldown);
        Track.DailyGiftID = next.GiftID;
        _dailyGift = next;

        Track.HasGetDailyGift = true;
        Track.IsDailyGiftReady = false;
        SetGot(true);
        SetReady(false);
        _needUpdate = true;
        ShowTimeLeft();

        QuestManager.Instance.UncountDailyGift();
        SaveManager.Instance.SetDataDirty();
    }

    public void SetTitleLocalize(string key)
    {
        _LocalizedTitleRef = new(key);
        _LocalizedTitleRef.GetCacheString(text => _TitleTxt.Text = text);
    }

    public void SetDescriptionLocalize(string key) => _CollectTxt.Get<Label>()!.Text = Localisation.Get(key);

    /// <summary>Shows another row of the gift table, as the text of the amount.</summary>
    public void SetGiftData(DailyGift giftItemData)
    {
        _dailyGift = giftItemData;
        _NumberTxt.Text = ShortScaleString.FormatNumber(giftItemData.Value);
    }

    protected override void OnUpdate()
    {
        if (_isInit && _needUpdate)
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        var remaining = Track.EndTimeDailyGift - TimeService.GetCurrentTimeStamp();
        if (remaining > 0)
        {
            _TimerTxt.Text = TimeService.TimeDurationToShortString(remaining);
            return;
        }

        _TimerTxt.Text = Finished;
        Track.HasGetDailyGift = false;
        Track.IsDailyGiftReady = true;
        UpdateAnim();
        _needUpdate = false;
    }

    /// <summary>The stored gift; a row that has left the table gives way to the highest arena's.</summary>
    private static DailyGift? StoredGift()
    {
        if (Gifts.GetDailyGiftByID(Track.DailyGiftID) is { } stored)
            return stored;

        Log.Warning($"The daily gift {Track.DailyGiftID} is not in the table; the highest arena's is shown");
        return Gifts.GetDailyGift();
    }
}
