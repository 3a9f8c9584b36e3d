namespace Kordens.Game.Theme;

/// <summary>What stands behind the menus. A backdrop fills the window, whatever its shape.</summary>
public static class Backdrops
{
    private const float PatternAlpha = 0.075f;

    /// <summary>The blue of the menus; <paramref name="pattern"/> is its tiled layer of faint emblems.</summary>
    public static Picture Sky(out Picture pattern) => Of("sky", out pattern);

    /// <summary>Violet, for rewards and reveals.</summary>
    public static Picture Dusk(out Picture pattern) => Of("dusk", out pattern);

    /// <summary>Rays, a halo and sparkles round the middle of a showcase figure about 700 high.</summary>
    public static Frame Spotlight() =>
        Layouts.Holder(
            "Spotlight",
            Lights.Sunburst(1520, Color.White.WithAlpha(0.5f), degreesPerSecond: -3),
            Lights.Glow(860, 860, Color.White.WithAlpha(0.6f)),
            Lights.Sparkle(46).At(-304, 160),
            Lights.Sparkle(24).At(-344, 90),
            Lights.Sparkle(54).At(300, 180),
            Lights.Sparkle(26).At(340, 100),
            Lights.Sparkle(28).At(230, 360),
            Lights.Sparkle(32).At(-230, 360),
            Lights.Sparkle(30).At(-370, -230)
        );

    /// <summary>A round stage, 680 wide. It is placed by the middle of the carpet, and its children stand there.</summary>
    public static Frame Pedestal() => Layouts.Holder("Pedestal", Kit.Picture("backdrop/pedestal").OnSpritePivot());

    private static Picture Of(string name, out Picture pattern)
    {
        pattern = Kit.Picture("backdrop/pattern").Tinted(Color.White.WithAlpha(PatternAlpha)).Stretched();
        pattern.Mode = SpriteMode.Tiled;
        var backdrop = Kit.Picture($"backdrop/{name}");
        backdrop.IsOpaque = true;
        return backdrop.With(pattern).Named("Backdrop").FillingWindow();
    }
}
