/*
 * Adapts the host's advert network to the interface through which an ad channel loads and shows. A
 * load raises its event only on success, so a failed one ends for the channel by its time-out. A
 * rewarded show reports success at the reward and failure at a close without one, while an
 * interstitial reports success at its close. The music is stopped and started again around each
 * video through the callbacks given to the network.
 */
namespace Kordens.Game.Shop;

/// <summary>
/// The provider over the host's advert network. It silences the music while a video plays, and asks for a new video
/// after each reward and each close. Without a network it never has a video.
/// </summary>
public sealed class AdmobAdsProvider : Component, AdsProvider
{
    /// <summary>
    /// The share in the channel's weighted draw, used for both kinds. With two providers of 50 the
    /// draw runs from 0 to 100: 30 picks the first, and 70 passes it and picks the second.
    /// </summary>
    private const float Weight = 50;

    /// <summary>
    /// Belongs to the show under way: set by the reward and read at the close, so that a rewarded
    /// show doesn't also report a failure.
    /// </summary>
    private bool _isRewarded;

    /// <summary>The host's network; null where it has none.</summary>
    public IVideoAdNetwork? Network { get; init; }

    public event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialShowComplete;
    public event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialLoadComplete;
    public event Action<REWARD_TYPE, bool>? OnRewardShowComplete;
    public event Action<REWARD_TYPE, bool>? OnRewardLoadComplete;

    public INTERSTITIAL_TYPE InterstitialProvider => INTERSTITIAL_TYPE.Admob;
    public REWARD_TYPE RewardProvider => REWARD_TYPE.Admob;
    public float InterstitialShowPercent => Weight;
    public float RewardShowPercent => Weight;

    public bool IsRewardVideoReady
    {
        get
        {
            var isReady = Network?.IsLoaded(VideoAdKind.Rewarded) ?? false;
            Log.Info($"IsRewardVideoReady: {isReady}");
            return isReady;
        }
    }

    public bool IsInterstitialReady => Network?.IsLoaded(VideoAdKind.Interstitial) ?? false;

    public void Init() => Log.Info(Network is null ? "No advert network" : "The advert network is ready");

    public void LoadRewardVideo() =>
        Network?.Load(
            VideoAdKind.Rewarded,
            (isLoaded, message) =>
            {
                // Only success reaches the subscribers. After a failure the channel stays in
                // progress until its time-out, and only then moves on to the next provider.
                if (isLoaded)
                    OnRewardLoadComplete?.Invoke(REWARD_TYPE.Admob, true);
                else
                    Log.Info($"The rewarded video did not load: {message}");
            }
        );

    public void ShowRewardVideo()
    {
        if (!IsRewardVideoReady)
        {
            Log.Info("RewardVideo Not Ready");
            // The load is requested before the failure is reported, so a new video is already on
            // its way when the subscribers react.
            LoadRewardVideo();
            OnRewardShowComplete?.Invoke(REWARD_TYPE.Admob, false);
            return;
        }

        Log.Info("RewardVideo Ready");
        _isRewarded = false;
        // Readiness is true only with a network present, which is what allows the null-forgiving
        // operator here.
        Network!.Show(VideoAdKind.Rewarded, new(SilenceMusic, OnRewarded, OnRewardClosed));
    }

    public void LoadInterstitial()
    {
        // No event is raised for an advert already loaded. The channel tests readiness before it
        // calls, and completes such a load itself.
        if (IsInterstitialReady)
            return;

        Network?.Load(
            VideoAdKind.Interstitial,
            (isLoaded, message) =>
            {
                if (isLoaded)
                    OnInterstitialLoadComplete?.Invoke(INTERSTITIAL_TYPE.Admob, true);
                else
                    Log.Info($"The interstitial did not load: {message}");
            }
        );
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            Log.Info("Interstitial Not Ready. on fail");
            OnInterstitialShowComplete?.Invoke(INTERSTITIAL_TYPE.Admob, false);
            return;
        }

        Log.Info("Interstitial is Ready. Start show");
        // The reward callback is empty because an interstitial earns nothing; its result comes
        // from the close.
        Network!.Show(VideoAdKind.Interstitial, new(SilenceMusic, () => { }, OnInterstitialClosed));
    }

    private void OnRewarded()
    {
        Log.Info("The rewarded video has earned its reward");
        _isRewarded = true;
        OnRewardShowComplete?.Invoke(REWARD_TYPE.Admob, true);
        LoadRewardVideo();
    }

    private void OnRewardClosed()
    {
        RestoreMusic();
        if (_isRewarded)
            _isRewarded = false;
        else
            OnRewardShowComplete?.Invoke(REWARD_TYPE.Admob, false);
        // Runs after a rewarded close as well, so such a show asks for a video twice: at the
        // reward and here.
        LoadRewardVideo();
    }

    private void OnInterstitialClosed()
    {
        RestoreMusic();
        OnInterstitialShowComplete?.Invoke(INTERSTITIAL_TYPE.Admob, true);
        Log.Info("HandleAdClosed started load new ads");
        LoadInterstitial();
    }

    private static void SilenceMusic()
    {
        // With the music setting off the channel is left alone, and RestoreMusic makes the same
        // test, so closing a video doesn't start music that the player has turned off.
        if (!SaveManager.Instance.GetSettingMusicStatus())
            return;

        MainMusic.Channel.Muted = true;
        MainMusic.Channel.Stop();
    }

    private static void RestoreMusic()
    {
        if (!SaveManager.Instance.GetSettingMusicStatus())
            return;

        // Unmuted before playing, to undo both steps of SilenceMusic. The main menu track is
        // started whatever was playing before.
        MainMusic.Channel.Muted = false;
        MainMusic.Channel.Play(SOUND_CONTENT.MAIN_MENU);
    }
}
