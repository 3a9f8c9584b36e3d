namespace Kordens.Game.Shop;

/// <summary>
/// One kind of advert as the ad manager runs it: the load chain over the providers with its time-out, and the choice
/// of a provider for a show. Rewarded videos and interstitials each have one.
/// </summary>
/// <typeparam name="TType">The kind's network enumeration.</typeparam>
internal sealed class AdChannel<TType>(AdChannel<TType>.Kind kind, List<AdsProvider> providers, Component owner)
    where TType : struct, Enum
{
    private Routine? _timeOut;

    /// <summary>The provider of the load or show under way.</summary>
    public AdsProvider? Current { get; private set; }

    public ADS_LOAD_STATE LoadState { get; private set; }

    /// <summary>Seconds that a provider has to load before it counts as failed.</summary>
    public float LoadTimeOut { get; set; } = 10;

    /// <summary>Raised when a show ends, with whether it succeeded.</summary>
    public event Action<TType, bool>? ShowFinished;

    /// <summary>Raised when a load ends, with whether it loaded.</summary>
    public event Action<TType, bool>? LoadComplete;

    private static readonly TType None = default;

    private bool CanStartLoad => LoadState is ADS_LOAD_STATE.Undefined or ADS_LOAD_STATE.Failed;

    /// <summary>Starts the load chain at the first provider of a network.</summary>
    public void Load(TType type)
    {
        if (!CanStartLoad)
            return;

        if (providers.Find(provider => Equals(kind.TypeOf(provider), type)) is not { } first)
        {
            Log.Info($"no ads provider with type {type}");
            return;
        }

        Current = first;
        StartRequest();
    }

    /// <summary>Starts the load chain at the first provider.</summary>
    public void LoadAll()
    {
        if (!CanStartLoad || providers.Count == 0)
            return;

        Current = providers[0];
        StartRequest();
    }

    /// <summary>Shows from a provider chosen by weight, or else from the first that is ready. False when none is.</summary>
    public bool Show()
    {
        if (Choose() is not { } chosen)
            return false;

        Current = chosen;
        if (!kind.IsReady(chosen))
        {
            if (providers.Find(kind.IsReady) is not { } ready)
                return false;
            Current = ready;
        }

        ShowCurrent();
        return true;
    }

    /// <summary>Shows from the first provider of a network, ready or not: one that isn't reports a failed show.</summary>
    public void Show(TType type)
    {
        if (providers.Find(provider => Equals(kind.TypeOf(provider), type)) is not { } provider)
        {
            Log.Info($"no ads provider with type {type}");
            return;
        }

        Current = provider;
        ShowCurrent();
    }

    /// <summary>The first provider whose running sum of weights passes a random draw; null with none.</summary>
    public AdsProvider? Choose()
    {
        if (providers.Count == 0)
            return null;

        var total = 0f;
        foreach (var provider in providers)
            total += kind.PercentOf(provider);
        var draw = Dice.Game.Range(0f, total);
        var sum = 0f;
        foreach (var provider in providers)
        {
            sum += kind.PercentOf(provider);
            if (draw < sum)
                return provider;
        }
        return null;
    }

    private void ShowCurrent()
    {
        kind.Unsubscribe(Current!, ShowEvent, OnShowFinished);
        kind.Subscribe(Current!, ShowEvent, OnShowFinished);
        kind.ShowOn(Current!);
    }

    private void OnShowFinished(TType type, bool success)
    {
        Log.Info($"HandleOn{kind.Name}ShowFinished");
        if (Current is not null)
            kind.Unsubscribe(Current, ShowEvent, OnShowFinished);
        ShowFinished?.Invoke(type, success);
    }

    private void StartRequest()
    {
        LoadState = ADS_LOAD_STATE.InProgress;
        if (Current is not { } provider)
        {
            Log.Info($"No {kind.Name} Provider");
            LoadState = ADS_LOAD_STATE.Undefined;
            return;
        }

        if (Equals(kind.TypeOf(provider), None) || kind.IsReady(provider))
        {
            OnLoadComplete(kind.TypeOf(provider), true);
            return;
        }

        kind.Unsubscribe(provider, LoadEvent, OnLoadComplete);
        kind.Subscribe(provider, LoadEvent, OnLoadComplete);
        _timeOut?.Kill();
        _timeOut = owner.After(LoadTimeOut, OnTimeOut);
        kind.LoadOn(provider);
    }

    private void OnLoadComplete(TType type, bool loaded)
    {
        Log.Info($"HandleOn{kind.Name}LoadComplete");
        _timeOut?.Kill();
        _timeOut = null;
        if (Current is not null)
            kind.Unsubscribe(Current, LoadEvent, OnLoadComplete);
        LoadComplete?.Invoke(type, loaded);

        var next = Current is null ? -1 : providers.IndexOf(Current) + 1;
        if (next > 0 && next < providers.Count)
        {
            Current = providers[next];
            StartRequest();
        }
        else
        {
            LoadState = ADS_LOAD_STATE.Undefined;
        }
    }

    private void OnTimeOut()
    {
        Log.Info(kind.TimeOutLog);
        if (LoadState == ADS_LOAD_STATE.InProgress && Current is not null)
            OnLoadComplete(kind.TypeOf(Current), false);
    }

    /// <summary>What differs between rewarded videos and interstitials.</summary>
    /// <param name="TimeOutLog">The line logged when a load runs out of time.</param>
    /// <param name="Hook">Attaches (true) or detaches (false) a handler to a provider's show (true) or load event.</param>
    public sealed record Kind(
        string Name,
        string TimeOutLog,
        Func<AdsProvider, TType> TypeOf,
        Predicate<AdsProvider> IsReady,
        Func<AdsProvider, float> PercentOf,
        Action<AdsProvider> LoadOn,
        Action<AdsProvider> ShowOn,
        Action<AdsProvider, bool, Action<TType, bool>, bool> Hook
    )
    {
        public void Subscribe(AdsProvider provider, bool isShowEvent, Action<TType, bool> handler) =>
            Hook(provider, isShowEvent, handler, true);

        public void Unsubscribe(AdsProvider provider, bool isShowEvent, Action<TType, bool> handler) =>
            Hook(provider, isShowEvent, handler, false);
    }

    private const bool ShowEvent = true;
    private const bool LoadEvent = false;
}
