namespace Kordens.Game.Shop;

/// <summary>
/// The one way in which the game shows video adverts. It keeps the providers, loads through them with a time-out,
/// picks the provider of each show by weight, and reports loads and shows through its events.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private const int NoticeRise = 250;
    private const float NoticeSeconds = 1.5f;
    private const float NoticeFontSize = 40;

    private AdChannel<REWARD_TYPE> _reward = null!;
    private AdChannel<INTERSTITIAL_TYPE> _interstitial = null!;

    public static AdsManager? instance => Existing;

    /// <summary>The providers, in the order in which they are loaded.</summary>
    public List<AdsProvider> listProvider { get; } = [];

    public float rewardLoadtimerout
    {
        get => _reward.LoadTimeOut;
        set => _reward.LoadTimeOut = value;
    }

    public float interstitalLoadtimerout
    {
        get => _interstitial.LoadTimeOut;
        set => _interstitial.LoadTimeOut = value;
    }

    public AdsProvider? _CurrentRewardProvider => _reward.Current;
    public AdsProvider? _CurrentInterstitialProvider => _interstitial.Current;
    public ADS_LOAD_STATE _rewardLoadState => _reward.LoadState;
    public ADS_LOAD_STATE _interstitialLoadState => _interstitial.LoadState;

    /// <summary>A rewarded video has closed: true when it earned the reward.</summary>
    public event Action<REWARD_TYPE, bool>? OnRewardShowFinished;

    public event Action<REWARD_TYPE, bool>? OnRewardLoadComplete;

    public event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialShowFinished;

    public event Action<INTERSTITIAL_TYPE, bool>? OnInterstitialLoadComplete;

    protected override void OnWake()
    {
        base.OnWake();
        _reward = new(RewardKind, listProvider, this);
        _interstitial = new(InterstitialKind, listProvider, this);
        _reward.ShowFinished += (type, success) => OnRewardShowFinished?.Invoke(type, success);
        _reward.LoadComplete += (type, loaded) => OnRewardLoadComplete?.Invoke(type, loaded);
        _interstitial.ShowFinished += (type, success) => OnInterstitialShowFinished?.Invoke(type, success);
        _interstitial.LoadComplete += (type, loaded) => OnInterstitialLoadComplete?.Invoke(type, loaded);
    }

    /// <summary>Creates the provider over the host's advert network, and starts loading a rewarded video.</summary>
    public void Init()
    {
        if (listProvider.Count > 0)
            return;

        var provider = new AdmobAdsProvider { Network = GameServices.Current.VideoAds };
        Node.AddChild(new Node(nameof(AdmobAdsProvider)).Add(provider).Node);
        provider.Init();
        listProvider.Add(provider);
        LoadReward(REWARD_TYPE.Admob);
    }

    /// <summary>Adds a provider at the end of the list.</summary>
    public void AddProvider(AdsProvider provider) => listProvider.Add(provider);

    public void LoadReward(REWARD_TYPE type) => _reward.Load(type);

    public void LoadAllReward() => _reward.LoadAll();

    /// <summary>Shows a rewarded video; with none ready, flies the no-ads notice, raises nothing, and starts a load.</summary>
    public void ShowReward()
    {
        Log.Info("AdsManager ShowReward");
        if (_reward.Show())
            return;

        ResourceManager.Instance.LocalizeNoAdsAvailable.GetCacheString(text =>
            FlyingTextManager.Instance.AddTextFlyingWorldCenter(
                NoticeRise,
                NoticeSeconds,
                new TextConfig(text, Color.White, NoticeFontSize)
            )
        );
        // Without this, one failed load at the start would leave the whole run without videos.
        LoadAllReward();
    }

    public void ShowReward(REWARD_TYPE type) => _reward.Show(type);

    public void LoadInterstitial(INTERSTITIAL_TYPE type) => _interstitial.Load(type);

    public void LoadAllInterstitial() => _interstitial.LoadAll();

    public void ShowInterstitial() => _interstitial.Show();

    public void ShowInterstitial(INTERSTITIAL_TYPE type) => _interstitial.Show(type);

    /// <summary>The provider that a show would ask first; null with none.</summary>
    public AdsProvider? ChooseRewardProvider() => _reward.Choose();

    private static readonly AdChannel<REWARD_TYPE>.Kind RewardKind = new(
        "Reward",
        "AdMediation reward Load TimeOut",
        provider => provider.RewardProvider,
        provider => provider.IsRewardVideoReady,
        provider => provider.RewardShowPercent,
        provider => provider.LoadRewardVideo(),
        provider => provider.ShowRewardVideo(),
        (provider, isShow, handler, attach) =>
        {
            if (isShow && attach)
                provider.OnRewardShowComplete += handler;
            else if (isShow)
                provider.OnRewardShowComplete -= handler;
            else if (attach)
                provider.OnRewardLoadComplete += handler;
            else
                provider.OnRewardLoadComplete -= handler;
        }
    );

    private static readonly AdChannel<INTERSTITIAL_TYPE>.Kind InterstitialKind = new(
        "Interstitial",
        "AdMediation Interstitial Load TimeOut",
        provider => provider.InterstitialProvider,
        provider => provider.IsInterstitialReady,
        provider => provider.InterstitialShowPercent,
        provider => provider.LoadInterstitial(),
        provider => provider.ShowInterstitial(),
        (provider, isShow, handler, attach) =>
        {
            if (isShow && attach)
                provider.OnInterstitialShowComplete += handler;
            else if (isShow)
                provider.OnInterstitialShowComplete -= handler;
            else if (attach)
                provider.OnInterstitialLoadComplete += handler;
            else
                provider.OnInterstitialLoadComplete -= handler;
        }
    );
}
