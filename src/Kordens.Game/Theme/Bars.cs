namespace Kordens.Game.Theme;

/// <summary>Dark wells, and the counters and progress bars that sit in them.</summary>
public static class Bars
{
    private const float ThinBelow = 40;

    public static Picture Well(float width, float height = 74) => Kit.Picture("bars/well").Sized(width, height);

    /// <summary>A well with an icon over its left end and a number in it.</summary>
    /// <param name="icon">About 100 across.</param>
    /// <param name="number">Usually a <see cref="Labels.Title"/>.</param>
    /// <param name="width">Of the well; the icon overhangs it.</param>
    /// <param name="plus">A button for the right end.</param>
    public static Picture Counter(Picture icon, Label number, float width, Button? plus = null)
    {
        number.Stretched(58, 0, plus is null ? 20 : 70, 8).Shrinking();
        var well = Well(width).With(number, icon.Anchored(Anchor.Left, x: 6, y: 2)).Named("Counter");
        return plus is null ? well : well.With(plus.Anchored(Anchor.Right, x: -26, y: -2));
    }

    /// <summary>A striped bar, 30 to 70 high, with an optional text over its middle. It starts empty.</summary>
    public static ProgressBar Progress(Tone tone, float width, float height = 56, Label? text = null)
    {
        var fillHeight = height - 18;
        var stripes = Kit.Picture("bars/stripes").Stretched(fillHeight * 0.2f, 0, fillHeight * 0.2f, 0);
        stripes.Mode = SpriteMode.Tiled;
        var fill = Picture.Of(FillSprite(tone)).Stretched().With(stripes);
        fill.BorderScale = fillHeight / fill.Sprite!.Size.Y * (height < ThinBelow ? 1.3f : 1);

        var track = Kit.Picture(height < ThinBelow ? "bars/track-thin" : "bars/track").Sized(width, height);
        track.With(Layouts.Holder("Span", fill).Stretched(7, 7, 7, 11)).Named("Bar");
        if (text is not null)
            track.With(text.At(0, 3));

        return track.Node.Add(new ProgressBar { Fill = fill.Node.Frame, Value = 0 });
    }

    /// <summary>Recolours a bar made by <see cref="Progress"/>.</summary>
    public static void SetTone(this ProgressBar bar, Tone tone) =>
        bar.Fill.Node.Get<Picture>()!.Sprite = FillSprite(tone);

    private static Sprite FillSprite(Tone tone) => Kit.Sprite($"bars/fill-{Kit.Name(tone)}");
}
