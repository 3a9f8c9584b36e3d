using Kordens.Desktop.Services;
using Kordens.Desktop.Services.LocalCloud;

namespace Kordens.Tools.Bench;

/// <summary>
/// Another device of the bench's local cloud, on which a new player has signed in with an account. When the bench's
/// player then signs in with that account, the cloud holds a copy of another profile, and the game asks which to keep.
/// </summary>
public static class OtherDevice
{
    private const double SignInSeconds = 4;

    public static void LeaveCopy(string cloudFolder, string account)
    {
        var device = Directory.CreateTempSubdirectory("kordens-bench-device-");
        CloudFolder? cloud = null;
        try
        {
            using var game = Headless.Start(
                new HeadlessOptions { StartTime = DateTimeOffset.UtcNow },
                run =>
                {
                    cloud = new CloudFolder(cloudFolder, run, onWorker: false);
                    return DesktopServices.WithLocalCloud(new GameServices(), cloud, device.FullName);
                }
            );
            game.RunUntilLoaded().Click("Settings").Run(1).Click("Facebook").Run(1).Click("TextField");
            game.Input.Push(InputEvent.Typed(account));
            game.Tick(2).Click("SignIn").Run(SignInSeconds);
            if (!SocialManagerController.Instance.IsFacebookConnected())
                throw new InvalidOperationException($"The other device could not sign in as {account}.");
        }
        finally
        {
            cloud?.Dispose();
            device.Delete(recursive: true);
        }
    }
}
