/*
 * Builds the loading screen's canvas and hands its parts to the LoadingLogoController that drives
 * them. Build makes three groups, the background, the progress bar and the spinner, which start
 * inactive because the controller shows and hides each by itself, and an empty safe area that
 * later receives the first-run buttons. The racers come from ResourceManager's rigs, which
 * ReadAhead can have read beforehand.
 */
namespace Kordens.Game.Foundation;

internal static class LoadingLayout
{
    private const float BarWidth = 760;
    private const float DiscSize = 200;

    /// <summary>Has the racers' rigs read on a worker, while the splash is shown.</summary>
    public static void ReadAhead() =>
        Skeleton.ReadAhead(
            ResourceManager.RigOf(enumCharacterType.AnhDaVang, out _)!,
            ResourceManager.RigOf(enumCharacterType.Banana, out _)!,
            ResourceManager.RigOf(enumCharacterType.CoDaTrang, out _)!
        );

    public static LoadingLogoController Build()
    {
        var percent = Labels.Title("", 44);
        var bar = Bars.Progress(Tone.Gold, BarWidth, height: 70, percent);
        // The bar is 760 wide, so 760 / 2 = 380 puts the chest at its right-hand end.
        var progress = Layouts.Holder("Progress", bar, FillingChest(out var chest).At(BarWidth / 2, 10));
        progress.Anchored(Anchor.Bottom, x: -20, y: 200).Inactive();

        var runner = Racer(enumCharacterType.AnhDaVang, "anim_run", scale: 0.68f).At(8, -58);
        var caption = Labels.Title("", 40).At(0, -160);
        var disc = Kit.Picture("badges/cream").Sized(DiscSize, DiscSize);
        disc.Mode = SpriteMode.Simple;
        var busy = Layouts.Holder("Spinner", Lights.Glow(380, 380, Palette.PaleGold), disc, runner, caption);
        busy.Anchored(Anchor.Bottom, y: 200).Inactive();

        var background = Background().Inactive();
        var safeArea = Screens.Tab("SafeArea");
        var canvas = Screens.Root("Loading", CanvasOrders.Loading, background, progress, busy, safeArea);
        // SetProgressBar gives one value to both the bar and the coloured chest, so the two fill
        // together; ShowSpinner tints the runner.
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
                SpinnerGraphic = runner,
                safeRectRT = safeArea.Frame,
            }
        );
    }

    /// <summary>A racer makes off with the treasure, with two rivals behind.</summary>
    private static Frame Background() =>
        SplashLayout
            .Set(
                Racer(enumCharacterType.Banana, "anim_run", scale: 1.65f).At(-335, 14),
                Racer(enumCharacterType.CoDaTrang, "anim_run", scale: 1.9f).At(-125, 0),
                Racer(enumCharacterType.AnhDaVang, "anim_run_chest", scale: 2.4f).At(190, -24)
            )
            .With(SplashLayout.Logo())
            .Named("Background");

    /// <summary>
    /// Makes a looping rig whose pace drops as its size grows: scale 1.65 plays at 1 - 1.65 / 8 =
    /// 0.79 of full speed, and scale 2.4 at 0.7. The type must have a rig.
    /// </summary>
    private static Rig Racer(enumCharacterType type, string animation, float scale)
    {
        var rig = Rig.Create(ResourceManager.RigOf(type, out var skin)!, skin);
        rig.Play(animation, loop: true);

        // Racers of different sizes fall out of step.
        rig.TimeScale = 1 - scale / 8;
        return rig.Scaled(scale);
    }

    /// <summary>The treasure at the end of the bar, which takes on its colours as the bar fills.</summary>
    private static Picture FillingChest(out Picture filled)
    {
        // Two copies of one icon lie on each other, so both need the same size: at 0.4 the upper
        // one covers the left 40% in colour and the grey one shows in the rest.
        var empty = Icons.Of("chests/CH_KING", 170);
        empty.Grey = true;
        filled = Icons.Of("chests/CH_KING", 170);
        filled.Fill = FillMode.LeftToRight;
        return empty.With(filled);
    }
}
