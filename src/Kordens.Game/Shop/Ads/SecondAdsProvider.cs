/*
 * Adapts a second network without ever requesting a video from it. Loads only announce what the
 * network already holds, and shows of both kinds go through one private method that turns the
 * network's callbacks into a single result. An ad channel can hold it beside other providers,
 * telling it apart by its VideoAds type.
 */
namespace Kordens.Game.Shop;

/// <summary>
/// A provider over a second advert network, which asks the network for nothing and only tells what it has ready.
/// The game creates none; a provider list may hold one.
/// </summary>
public sealed class SecondAdsProvider : Component, AdsProvider
{
    private const float Weight = 50;

    public IVideoAdNetwork? Network { get; init; }

    public event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialShowComplete;
    public event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialLoadComplete;
    public event Action<REWARD_TYPE, bool>? OnRewardShowComplete;
    public event Action<REWARD_TYPE, bool>? OnRewardLoadComplete;

    public INTERSTITIAL_TYPE InterstitialProvider => INTERSTITIAL_TYPE.VideoAds;
    public REWARD_TYPE RewardProvider => REWARD_TYPE.VideoAds;
    public float InterstitialShowPercent => Weight;
    public float RewardShowPercent => Weight;

    public bool IsRewardVideoReady => Network?.IsLoaded(VideoAdKind.Rewarded) ?? false;
    public bool IsInterstitialReady => Network?.IsLoaded(VideoAdKind.Interstitial) ?? false;

    public void Init() { }

    public void LoadRewardVideo()
    {
        // Stays silent when nothing is ready, which leaves the channel to end the load by its
        // time-out.
        if (IsRewardVideoReady)
            OnRewardLoadComplete?.Invoke(REWARD_TYPE.VideoAds, true);
    }

    public void LoadInterstitial()
    {
        if (IsInterstitialReady)
            OnInterstitialLoadComplete?.Invoke(INTERSTITIAL_TYPE.VideoAds, true);
    }

    public void ShowRewardVideo() =>
        Show(VideoAdKind.Rewarded, success => OnRewardShowComplete?.Invoke(REWARD_TYPE.VideoAds, success));

    public void ShowInterstitial() =>
        Show(
            VideoAdKind.Interstitial,
            success => OnInterstitialShowComplete?.Invoke(INTERSTITIAL_TYPE.VideoAds, success)
        );

    /// <summary>Reports once: finished, or skipped or failed.</summary>
    private void Show(VideoAdKind kind, Action<bool> report)
    {
        // A missing network and an unloaded video both report failure at once, before the call
        // returns, so a channel must have subscribed before it shows.
        if (Network is not { } network || !network.IsLoaded(kind))
        {
            report(false);
            return;
        }

        // A local captured by the callbacks, so each show has its own flag. It is reported at the
        // close: true if the second callback ran before, false if the video closed without it.
        var isFinished = false;
        network.Show(kind, new(() => { }, () => isFinished = true, () => report(isFinished)));
    }
}
