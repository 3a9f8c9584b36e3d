namespace Kordens.Game.Foundation;

/// <summary>
/// The settings and the outside services of a run. Any service may be absent, and the game works without all of them.
/// A service calls back on the main thread, on a later tick than the request.
/// </summary>
public sealed record GameServices
{
    public static GameServices Current
    {
        get => Runtime.Get<Holder>().Services;
        internal set => Runtime.Get<Holder>().Services = value;
    }

    public GameSettings Settings { get; init; } = new();
    public ITimeServer? TimeServer { get; init; }

    /// <summary>Without it the network counts as reachable.</summary>
    public INetwork? Network { get; init; }
    public ILinks? Links { get; init; }
    public IShare? Share { get; init; }
    public IWebForms? Forms { get; init; }
    public IAnalytics? Analytics { get; init; }
    public IAttribution? Attribution { get; init; }
    public IHostedServices? HostedServices { get; init; }
    public ISocialNetwork? SocialNetwork { get; init; }
    public IGamesService? GamesService { get; init; }
    public ICloudDatabase? CloudDatabase { get; init; }
    public ICloudAuth? CloudAuth { get; init; }

    /// <summary>Without it nothing is sold for money.</summary>
    public IStore? Store { get; init; }

    /// <summary>Rewarded videos and interstitials; without it there are none.</summary>
    public IVideoAdNetwork? VideoAds { get; init; }

    private sealed class Holder
    {
        public GameServices Services { get; set; } = new();
    }
}
