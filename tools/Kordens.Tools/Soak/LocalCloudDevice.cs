using Kordens.Desktop.Services;
using Kordens.Desktop.Services.LocalCloud;

namespace Kordens.Tools.Soak;

/// <summary>
/// The desktop's local cloud in a temporary folder, and one device of it, both of which outlive the runs of a soak:
/// a restart finds the device's sign-ins and the cloud's records as the last run left them. Requests are done at once
/// rather than on a worker, so that a seed replays exactly.
/// </summary>
public sealed class LocalCloudDevice : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("kordens-soak-").FullName;
    private CloudFolder? _folder;

    private string DeviceFolder => Path.Combine(_root, "device");

    /// <summary>The services of a new run, with this device's sign-in and cloud.</summary>
    public GameServices Services(Runtime run, GameServices others)
    {
        _folder?.Dispose();
        _folder = new CloudFolder(Path.Combine(_root, "cloud"), run, onWorker: false);
        var device = Directory.CreateDirectory(DeviceFolder).FullName;
        return DesktopServices.WithLocalCloud(others, _folder, device);
    }

    /// <summary>Forgets the device's sign-ins, as a wiped machine does. Call it between runs.</summary>
    public void ForgetDevice()
    {
        if (Directory.Exists(DeviceFolder))
            Directory.Delete(DeviceFolder, recursive: true);
    }

    public void Dispose()
    {
        _folder?.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
