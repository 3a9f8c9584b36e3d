using SkiaSharp;

namespace Kordens.Engine.Text;

/// <summary>How far a glyph's two sides lie inside its bounds, in horizontal bands from the descenders up.</summary>
internal sealed class GlyphSides
{
    public const int BandCount = 64;

    private const float BandHeight = 3;
    private const float Lowest = -57;
    private const float SampleStep = 3;

    /// <param name="margin">A border that counts as part of the glyph.</param>
    public GlyphSides(Glyph glyph, float margin)
    {
        Array.Fill(Left, float.PositiveInfinity);
        Array.Fill(Right, float.PositiveInfinity);
        foreach (var stroke in glyph.Strokes)
        {
            using var measure = new SKPathMeasure(stroke.Path);
            do AddContour(measure, stroke.Width / 2 + margin, glyph.Bounds);
            while (measure.NextContour());
        }
    }

    /// <summary>The white between the left edge and the glyph; infinite in a band that the glyph doesn't reach.</summary>
    public float[] Left { get; } = new float[BandCount];

    /// <summary>As <see cref="Left"/>, from the right edge.</summary>
    public float[] Right { get; } = new float[BandCount];

    public static int BandAt(float y) => Math.Clamp((int)MathF.Round((y - Lowest) / BandHeight), 0, BandCount - 1);

    private void AddContour(SKPathMeasure contour, float radius, SKRect bounds)
    {
        var length = contour.Length;
        for (var along = 0f; along < length + SampleStep; along += SampleStep)
        {
            if (contour.GetPosition(MathF.Min(along, length), out var point))
                AddDisc(point, radius, bounds);
        }
    }

    private void AddDisc(SKPoint centre, float radius, SKRect bounds)
    {
        for (var band = BandAt(centre.Y - radius); band <= BandAt(centre.Y + radius); band++)
        {
            var rise = Lowest + band * BandHeight - centre.Y;
            var reach = MathF.Sqrt(MathF.Max(radius * radius - rise * rise, 0));
            Left[band] = MathF.Min(Left[band], centre.X - reach - bounds.Left);
            Right[band] = MathF.Min(Right[band], bounds.Right - centre.X - reach);
        }
    }
}
