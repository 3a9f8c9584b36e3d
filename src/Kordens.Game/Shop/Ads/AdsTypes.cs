namespace Kordens.Game.Shop;

/// <summary>The network of a rewarded video.</summary>
public enum REWARD_TYPE
{
    None = 0,
    VideoAds = 1,
    Admob = 2,
}

/// <summary>The network of an interstitial.</summary>
public enum INTERSTITIAL_TYPE
{
    None = 0,
    VideoAds = 1,
    Admob = 2,
}

public enum ADS_LOAD_STATE
{
    Undefined = 0,
    Loaded = 1,
    Failed = 2,
    InProgress = 3,
}

/// <summary>An adapter over one network of video adverts.</summary>
public interface AdsProvider
{
    event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialShowComplete;
    event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialLoadComplete;
    event Action<REWARD_TYPE, bool>? OnRewardShowComplete;
    event Action<REWARD_TYPE, bool>? OnRewardLoadComplete;

    void Init();

    void LoadInterstitial();
    void ShowInterstitial();
    bool IsInterstitialReady { get; }

    void LoadRewardVideo();
    void ShowRewardVideo();
    bool IsRewardVideoReady { get; }

    INTERSTITIAL_TYPE InterstitialProvider { get; }
    REWARD_TYPE RewardProvider { get; }

    /// <summary>The adapter's weight when a provider is chosen for a show.</summary>
    float InterstitialShowPercent { get; }

    /// <inheritdoc cref="InterstitialShowPercent"/>
    float RewardShowPercent { get; }
}
