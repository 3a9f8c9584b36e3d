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

    /// <summary>The logo on its backdrop, doing nothing.</summary>
    public static Node Still() => Screens.Root("Logo", CanvasOrders.SceneCover, Backdrops.Sky(out _), Logo());

    public static Node FadingCover()
    {
        var cover = Screens.Root("Cover", CanvasOrders.Splash, Backdrops.Sky(out _));
        return cover.With(new FakeLoadingScene { canvasGroup = cover.Group });
    }

    /// <summary>The loading screen has it in the same place, so that it stays put while the rest fades in.</summary>
    public static Picture Logo() => Picture.Of(Sprite.Get("pictures/logo")).At(0, 490);
}
