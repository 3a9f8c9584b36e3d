namespace Kordens.Game.Foundation;

internal static class SplashLayout
{
    private const float CarpetY = -400;

    public static Node Build()
    {
        var logo = Logo();
        var version = Labels.Caption("").Anchored(Anchor.Bottom, y: 70);

        var canvas = Screens.Root("SplashCanvas", CanvasOrders.Splash, Set(Treasure()), logo, version);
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

    /// <summary>The lit stage under the logo, which the loading screen shares too.</summary>
    /// <param name="cast">Placed from the middle of the carpet.</param>
    public static Frame Set(params ReadOnlySpan<Element> cast) =>
        Layouts.Layer(
            "Set",
            Backdrops.Sky(out _),
            Backdrops.Spotlight().At(0, -140).Scaled(1.25f),
            Backdrops.Pedestal().Scaled(1.45f).At(0, CarpetY),
            Icons.Of("cards/TP_Bomb", 150).At(-400, 70).Rotated(14),
            Icons.Of("cards/WP_Shuriken", 140).At(410, 20),
            Layouts.Holder("Cast", cast).At(0, CarpetY)
        );

    /// <summary>Interface art only: the racers take longer to prepare than the splash is shown.</summary>
    private static Picture Treasure() => Icons.Of("chests/CH_KING", 460).At(0, 170);
}
