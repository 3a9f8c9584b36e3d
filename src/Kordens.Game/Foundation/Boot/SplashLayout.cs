namespace Kordens.Game.Foundation;

internal static class SplashLayout
{
    public static Node Build()
    {
        var logo = Logo();
        var version = Labels.Caption("").Anchored(Anchor.Bottom, y: 70);

        var canvas = Screens.Root("SplashCanvas", CanvasOrders.Splash, Backdrops.Sky(out _), logo, version);
        var splash = new Node("Splash", canvas);
        splash.Add(
            new SplashSceneController
            {
                _canvasGroup = canvas.Group,
                _logoImg = logo,
                textVersion = version,
            }
        );
        return splash;
    }

    /// <summary>The loading screen has it in the same place, so that it stays put while the rest fades in.</summary>
    public static Picture Logo() => Picture.Of(Sprite.Get("pictures/logo")).At(0, 490);
}
