using System.Net.NetworkInformation;
using Kordens.Desktop.Services.LocalCloud;

namespace Kordens.Desktop.Services;

/// <summary>
/// The outside services as a desktop has them. Nothing leaves the machine unless the settings name an address. There
/// is no share sheet, and money is taken only by a test store, which charges nothing. Sign-in, the cloud copy and the
/// games service are local test services: a folder on this machine (or a mounted one) stands in for the hosted ones,
/// and shows every account that uses it to whoever can read it.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    private readonly WebRequests _web;
    private readonly CloudFolder _cloud;

    public DesktopServices(GameSettings settings, string dataFolder, Runtime run)
    {
        _web = new WebRequests(run);
        _cloud = new CloudFolder(CloudFolder.Locate(settings.CloudDatabaseUrl), run);
        Services = WithLocalCloud(
            new GameServices
            {
                Settings = WithAchievementIds(settings),
                TimeServer = settings.TimeHost is { } host ? new WebTimeServer(_web, host) : null,

                // The whole game can be played offline, so unless asked to it does not warn of a missing network.
                Network = settings.WatchNetwork ? new SystemNetwork() : null,
                Links = new BrowserLinks(),
                Forms = _web,
                Analytics = new EventFile(Path.Combine(dataFolder, "analytics.log"), run.Host.Clock),
                Attribution = new EventFile(Path.Combine(dataFolder, "attribution.log"), run.Host.Clock),
                Store = settings.TestStore ? new TestStore() : null,
                // No advert network is reached: the videos are the local test service's, and say so.
                VideoAds = new TestVideoNetwork(TestVideoNetwork.Parse(settings.TestAdverts)),
            },
            _cloud,
            dataFolder
        );
    }

    /// <summary>
    /// Gives <paramref name="services"/> the local test services of sign-in, the cloud copy and the games service, on
    /// <paramref name="cloud"/>, for the device whose data folder is <paramref name="dataFolder"/>.
    /// </summary>
    public static GameServices WithLocalCloud(GameServices services, CloudFolder cloud, string dataFolder)
    {
        var tokens = new TestTokens();
        var auth = new LocalCloudAuth(cloud, tokens, dataFolder);
        return services with
        {
            CloudAuth = auth,
            CloudDatabase = new LocalCloudDatabase(cloud, auth),
            SocialNetwork = new LocalSocialNetwork(tokens, dataFolder),
            GamesService = new LocalGamesService(cloud, tokens, dataFolder),
        };
    }

    public GameServices Services { get; }

    /// <summary>
    /// The local games service knows the achievements by the game's own ids, so that, unless the settings name others,
    /// each keeps its own progress there rather than all sharing one nameless entry.
    /// </summary>
    private static GameSettings WithAchievementIds(GameSettings settings) =>
        settings.Achievements.Count > 0
            ? settings
            : settings with
            {
                Achievements = AchievementParser.Ids.ToDictionary(id => id, id => id),
            };

    public void Dispose()
    {
        _web.Dispose();
        _cloud.Dispose();
    }

    private sealed class SystemNetwork : INetwork
    {
        public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
    }
}
