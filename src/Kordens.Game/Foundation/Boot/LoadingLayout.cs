namespace Kordens.Game.Foundation;

internal static class LoadingLayout
{
    private const float BarWidth = 760;

    public static LoadingLogoController Build()
    {
        var percent = Labels.Title("", 44);
        var bar = Bars.Progress(Tone.Gold, BarWidth, height: 70, percent);
        var progress = Layouts.Holder("Progress", bar, FillingChest(out var chest).At(BarWidth / 2, 10));
        progress.Anchored(Anchor.Bottom, x: -20, y: 230).Inactive();

        var spinner = Lights.Spinner(110);
        var caption = Labels.Title("", 40).At(0, -120);
        var busy = Layouts.Holder("Spinner", Lights.Glow(330, 330, Color.White), spinner, caption);
        busy.Anchored(Anchor.Bottom, y: 230).Inactive();

        var background = Background().Inactive();
        var safeArea = Screens.Tab("SafeArea");
        var canvas = Screens.Root("Loading", CanvasOrders.Loading, background, progress, busy, safeArea);
        return canvas.Add(
            new LoadingLogoController
            {
                GroupBackground = background.Node.Group,
                GroupProgressBar = progress.Node.Group,
                GroupSpinner = busy.Node.Group,
                ProgressSplash = bar,
                ProgressPercent = chest,
                TextPercent = percent,
                TextLoading = caption,
                SpinnerGraphic = spinner,
                safeRectRT = safeArea.Frame,
            }
        );
    }

    private static Frame Background() =>
        Layouts.Layer(
            "Background",
            Backdrops.Sky(out _),
            Backdrops.Spotlight().At(0, -200).Scaled(1.25f),
            Picture.Of(Sprite.Find("pictures/arena-loading-AR_000")).At(0, -230),
            SplashLayout.Logo()
        );

    /// <summary>The treasure at the end of the bar, which takes on its colours as the bar fills.</summary>
    private static Picture FillingChest(out Picture filled)
    {
        var empty = Icons.Of("chests/CH_KING", 170);
        empty.Grey = true;
        filled = Icons.Of("chests/CH_KING", 170);
        filled.Fill = FillMode.LeftToRight;
        return empty.With(filled);
    }
}
