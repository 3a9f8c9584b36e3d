/*
 * Drives the ad manager by hand and logs what its events report. On start the panel subscribes to
 * the four result events, and each result becomes a string in Lines and a label in the container.
 * The buttons call the manager through its existing instance, and do nothing without one.
 */
namespace Kordens.Game.Shop;

/// <summary>A hidden test panel for the adverts: buttons that load and show, and a line for every result.</summary>
public sealed class EzAds : Singleton<EzAds>
{
    /// <summary>Where the lines go.</summary>
    public required Frame _listContainer { get; init; }

    /// <summary>The lines written so far, oldest first.</summary>
    public List<string> Lines { get; } = [];

    public static EzAds? instance => Existing;

    protected override void OnWake()
    {
        base.OnWake();
        Lines.Clear();
    }

    protected override void OnStart()
    {
        // The manager must exist by now: without it no handler is attached, and later results
        // leave no line.
        if (AdsManager.instance is not { } ads)
            return;

        ads.OnRewardShowFinished += (type, result) => Write("Reward show result => ", type, result);
        ads.OnRewardLoadComplete += (type, result) => Write("Reward load result => ", type, result);
        ads.OnInterstitialShowFinished += (type, result) => Write(" Interstitial show result => ", type, result);
        ads.OnInterstitialLoadComplete += (type, result) => Write(" Interstitial load result => ", type, result);
    }

    public void OpenPopup()
    {
        Node.SetActive(true);
        Node.Group.Alpha = 1;
    }

    public void ClosePopup() => Node.SetActive(false);

    public void LoadIntertitial() => AdsManager.instance?.LoadAllInterstitial();

    public void ShowIntertitial() => AdsManager.instance?.ShowInterstitial();

    public void LoadReward() => AdsManager.instance?.LoadAllReward();

    /// <summary>
    /// With no video ready the manager raises no show event, so the log gains no show line, only
    /// those of the load that follows.
    /// </summary>
    public void ShowReward() => AdsManager.instance?.ShowReward();

    public void OnClearDebug()
    {
        // Iterates over a copy, because destroying a line may change the child list during the
        // loop.
        foreach (var line in _listContainer.Node.Children.ToList())
        {
            if (line.IsActive)
                line.Destroy();
        }
        Lines.Clear();
    }

    private void Write<T>(string what, T type, bool result)
        where T : struct, Enum
    {
        // A rewarded success reads "Reward show result => Admob: True". Trim drops the leading
        // space of the interstitial captions.
        var line = $"{what}{type}: {(result ? "True" : "False")}".Trim();
        Lines.Add(line);
        _listContainer.With(Labels.Body(line, 30).Verbatim().Within(900).Aligned(TextAlign.Left));
    }
}
