/*
 * Decides what one slot of the ad gift pays and how it looks. SetAdsGiftData stores the reward's
 * kind and values, and OnCanGetGift later pays from those same fields, so it must run before a
 * video is watched. Gem amounts are drawn once and kept in the profile's DailyQuestTrackData,
 * which makes the amount shown the amount paid. SetState sets the whole look and allows the tap in
 * READY alone, while UpdateAnim restores part of that look without changing the state.
 */
namespace Kordens.Game.Menu;

/// <summary>The looks of a slot of the ad gift.</summary>
public enum StateAds
{
    READY = 0,
    TAKEN = 1,
    LOCK = 2,
}

/// <summary>What a slot of the ad gift pays.</summary>
public enum AdsRewardType
{
    CURRENCY_GOLD = 0,
    CURRENCY_GEM = 1,
    CHEST = 2,
}

/// <summary>One slot of the ad gift: a video to watch, and coins, gems or a chest for it.</summary>
public sealed partial class FreeGiftItem : Component
{
    private const float FadeSeconds = 0.1f;
    private const float Dimmed = 0.5f;
    private const float PulseFrom = 0.98f;

    /// <summary>The round in which this slot is ready.</summary>
    public int Round { get; init; } = 1;

    public required Picture ItemImg { get; init; }
    public required Label ValueTxt { get; init; }
    public required Node BackgroundImgReady { get; init; }
    public required Node BackgroundImgTaken { get; init; }
    public required Node BackgroundImgLock { get; init; }
    public required Node CheckImg { get; init; }
    public required Picture PlayRewardImg { get; init; }
    public required Node LockImg { get; init; }
    public required ParticleEffect _UIParticleSystem { get; init; }
    public required ThemedButton _Button { get; init; }
    public required RowPulse _pulse { get; init; }

    public Color CoinColor { get; init; } = Palette.Gold;
    public Color GemColor { get; init; } = Palette.PaleBlue;

    public StateAds _stateAds { get; private set; } = StateAds.LOCK;
    public AdsRewardType _adsRewardType { get; private set; }
    public enumChestType _chestType { get; private set; }
    public AdsGift? _adsGift { get; private set; }
    public AdsGiftValue? _adsGiftValue { get; private set; }

    private static DailyQuestTrackData Track => SaveManager.Instance.MainData.DailyQuestTrackData;

    /// <summary>Shows what the slot pays, drawing the round's gems once a cycle.</summary>
    public void SetAdsGiftData(AdsGift adsGift)
    {
        _adsGift = adsGift;
        _adsGiftValue = DesignParseData.Instance._AdsGiftValueDesignParse.Parse.GetAdsGiftValue();
        // Stands in when the design data has no values, so amounts read as 0 instead of failing on
        // null.
        var values = _adsGiftValue ?? new AdsGiftValue("", 0, 0, 0, 0, 0, 0);
        // The kind is tested before the reward's name, because for a chest Reward holds the
        // chest's type. Whatever is neither a chest nor "Gem" is treated as coins.
        if (adsGift.RewardType == "CHEST")
        {
            ValueTxt.Text = "1";
            ValueTxt.Color = Color.White;
            _chestType = DesignContainer.ConvertChestType(adsGift.Reward);
            ItemImg.Sprite = ResourceManager.Instance.GetChestIcon(_chestType);
            _adsRewardType = AdsRewardType.CHEST;
        }
        else if (adsGift.Reward == "Gem")
        {
            ValueTxt.Color = GemColor;
            // Round 1 keeps its draw in GemAdsGift1 and round 3 in GemAdsGift2. OnCanGetGift reads
            // the same pair by the same rule, so a change here needs one there.
            if (Round == 1)
                ValueTxt.Text = DrawOnce(
                    Track.GemAdsGift1,
                    values.Gem1MinValue,
                    values.Gem1MaxValue,
                    v => Track.GemAdsGift1 = v
                );
            else if (Round == 3)
                ValueTxt.Text = DrawOnce(
                    Track.GemAdsGift2,
                    values.Gem2MinValue,
                    values.Gem2MaxValue,
                    v => Track.GemAdsGift2 = v
                );
            ItemImg.Sprite = GetSpriteGemBasedOnID(1);
            _adsRewardType = AdsRewardType.CURRENCY_GEM;
        }
        else
        {
            ValueTxt.Color = CoinColor;
            // CoinsOf makes the same choice when it pays, so the two must stay in step.
            if (Round is 1 or 2)
                ValueTxt.Text = ShortScaleString.FormatNumber(Round == 1 ? values.CoinRound1 : values.CoinRound2);
            ItemImg.Sprite = Sprite.Get("ui/icons/coin");
            _adsRewardType = AdsRewardType.CURRENCY_GOLD;
        }
    }

    public void SetState(StateAds state)
    {
        _stateAds = state;
        // Everything goes off first, so each case below turns on just what it needs and nothing
        // remains from the state before.
        BackgroundImgReady.SetActive(false);
        BackgroundImgTaken.SetActive(false);
        BackgroundImgLock.SetActive(false);
        PlayRewardImg.Node.SetActive(false);
        CheckImg.SetActive(false);
        LockImg.SetActive(false);
        _UIParticleSystem.Node.SetActive(false);
        switch (state)
        {
            case StateAds.READY:
                ValueTxt.FadeAfresh(1, FadeSeconds);
                ItemImg.Alpha = PlayRewardImg.Alpha = 1;
                PlayRewardImg.Node.SetActive(true);
                BackgroundImgReady.SetActive(true);
                _UIParticleSystem.Node.SetActive(true);
                _UIParticleSystem.Play();
                SetDisableButton(false);
                // Must come after SetDisableButton, which stops the pulse even when it enables the
                // button.
                _pulse.Start(PulseFrom);
                break;
            case StateAds.TAKEN:
                ValueTxt.FadeAfresh(Dimmed, FadeSeconds);
                ItemImg.Alpha = Dimmed;
                CheckImg.SetActive(true);
                BackgroundImgTaken.SetActive(true);
                SetDisableButton(true);
                break;
            default:
                ValueTxt.FadeAfresh(1, FadeSeconds);
                // Dims the picture but leaves the value at full strength, unlike TAKEN, which dims
                // both.
                ItemImg.Alpha = PlayRewardImg.Alpha = Dimmed;
                LockImg.SetActive(true);
                BackgroundImgLock.SetActive(true);
                SetDisableButton(true);
                break;
        }
    }

    /// <summary>Re-applies the background, tick and tap of the current state, without the fades.</summary>
    public void UpdateAnim()
    {
        // The padlock, video icon and sparkles are left as SetState set them.
        BackgroundImgReady.SetActive(_stateAds == StateAds.READY);
        BackgroundImgTaken.SetActive(_stateAds == StateAds.TAKEN);
        BackgroundImgLock.SetActive(_stateAds == StateAds.LOCK);
        CheckImg.SetActive(_stateAds == StateAds.TAKEN);
        SetDisableButton(_stateAds != StateAds.READY);
        // The call above has just stopped the pulse, so a ready slot needs it started again.
        if (_stateAds == StateAds.READY)
            _pulse.Start(PulseFrom);
    }

    /// <summary>Takes the tap away, and the slot back to rest; or gives it the tap.</summary>
    public void SetDisableButton(bool isDisable)
    {
        _Button.Interactable = !isDisable;
        // Runs for both values of isDisable. A caller that wants the pulse on an enabled slot has
        // to start it afterwards.
        _pulse.Stop();
    }

    /// <summary>The shine that runs over a ready slot.</summary>
    public void PlayAnimLight() => _pulse.Start(PulseFrom);

    public static Sprite? GetSpriteGemBasedOnID(int id) => Sprite.Get($"ui/icons/shop/g{id}_gem");

    /// <summary>
    /// The zero is part of the name, so 4 gives "g_coin_04" but 10 would give "g_coin_010".
    /// </summary>
    public static Sprite? GetSpriteCoinBasedOnID(int id) => Sprite.Get($"ui/icons/shop/g_coin_0{id}");

    /// <summary>A wait of half a second.</summary>
    public IEnumerator<Wait> DelayGainGold()
    {
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Draws a gem amount once a cycle: from the minimum up to, not including, the maximum.</summary>
    private static string DrawOnce(int drawn, int min, int max, Action<int> store)
    {
        // Zero means "not drawn yet". A stored amount, say 6, skips the draw and is shown again as
        // it is.
        if (drawn == 0)
        {
            // With a minimum of 5 and a maximum of 8 this gives 5, 6 or 7. Equal or reversed
            // limits give the minimum, which avoids drawing from an empty range.
            drawn = max > min ? Dice.Game.Range(min, max) : min;
            // Writes the draw to the profile. Without it the next refresh would draw another
            // amount, and OnCanGetGift would find 0 to pay.
            store(drawn);
            SaveManager.Instance.SetDataDirty();
        }
        return ShortScaleString.FormatNumber(drawn);
    }
}
