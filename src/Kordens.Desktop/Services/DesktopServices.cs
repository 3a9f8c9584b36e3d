using System.Net.NetworkInformation;

namespace Kordens.Desktop.Services;

/// <summary>
/// The outside services as a desktop has them. Nothing leaves the machine unless the settings name an address. There
/// is no share sheet and no sign-in.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    private readonly WebRequests _web;

    public DesktopServices(GameSettings settings, string dataFolder, Runtime run)
    {
        _web = new WebRequests(run);
        Services = new GameServices
        {
            Settings = settings,
            TimeServer = settings.TimeHost is { } host ? new WebTimeServer(_web, host) : null,

            // The whole game can be played offline, so unless asked to it does not warn of a missing network.
            Network = settings.WatchNetwork ? new SystemNetwork() : null,
            Links = new BrowserLinks(),
            Forms = _web,
            Analytics = new EventFile(Path.Combine(dataFolder, "analytics.log"), run.Host.Clock),
            Attribution = new EventFile(Path.Combine(dataFolder, "attribution.log"), run.Host.Clock),
            // No advert network is reached: the videos are the local test service's, and say so.
            VideoAds = new TestVideoNetwork(TestVideoNetwork.Parse(settings.TestAdverts)),
        };
    }

    public GameServices Services { get; }

    public void Dispose() => _web.Dispose();

    private sealed class SystemNetwork : INetwork
    {
        public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
    }
}
