/*
 * Follows one start-up through splash, loading and spinner, in that order; while a controller
 * reached through Existing is still null, its comparison is false and the wait goes on.
 */
namespace Kordens.Tools.Shots;

public sealed class BootShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = Headless.Start(studio.Options);
        game.RunUntil(() => SplashSceneController.Existing?._logoImg.Alpha > 0.99f && GameTime.Tick > 1);
        studio.Shoot("boot/splash");

        game.RunUntil(() => LoadingLogoController.Existing?.ProgressSplash.Value > 0);
        studio.Shoot("boot/loading");

        game.RunUntil(() => LoadingLogoController.Instance.GroupSpinner.Alpha >= 1);
        studio.Shoot("boot/spinner");
    }
}
