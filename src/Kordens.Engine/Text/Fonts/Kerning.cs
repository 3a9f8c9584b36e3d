using System.Text;

namespace Kordens.Engine.Text;

/// <summary>
/// Spaces letters by their shapes: every pair gets the same average white, and never comes nearer than a clearance.
/// So a new glyph, or one from a system font, needs no table of pairs.
/// </summary>
internal sealed class Kerning(FontFile font)
{
    /// <summary>How deep into a letter the eye still counts white as lying between two letters.</summary>
    private const float LetterDepth = 15;

    private const float PunctuationDepth = 7;

    /// <summary>The border that each glyph keeps clear, as a part of the pair gap.</summary>
    private const float Clearance = 0.24f;

    private readonly Dictionary<Glyph, (GlyphSides Bare, GlyphSides Padded)> _sides = [];

    /// <summary>The distance between the bounds of two neighbours, in font units; negative where they tuck in.</summary>
    public float Gap(Glyph first, Glyph second)
    {
        var (before, after) = (SidesOf(first), SidesOf(second));
        var hasSmallLetter = Rune.IsLower(first.Character) || Rune.IsLower(second.Character);
        var bands = GlyphSides.BandAt(0)..(
            GlyphSides.BandAt(hasSmallLetter ? font.XHeight : FontFile.CapitalHeight) + 1
        );
        var areLetters = Rune.IsLetterOrDigit(first.Character) && Rune.IsLetterOrDigit(second.Character);
        var depth = areLetters ? LetterDepth : PunctuationDepth;

        var white =
            AverageWhite(before.Bare.Right.AsSpan(bands), depth) + AverageWhite(after.Bare.Left.AsSpan(bands), depth);
        return MathF.Max(font.PairGap - white, -NarrowestWhite(before.Padded.Right, after.Padded.Left));
    }

    private static float AverageWhite(ReadOnlySpan<float> side, float depth)
    {
        var outermost = float.PositiveInfinity;
        foreach (var white in side)
            outermost = MathF.Min(outermost, white);

        // An underscore or an apostrophe may lie wholly outside the bands that count.
        if (float.IsInfinity(outermost))
            return depth;

        var sum = 0f;
        foreach (var white in side)
            sum += MathF.Min(white, outermost + depth);
        return sum / side.Length;
    }

    private static float NarrowestWhite(float[] right, float[] left)
    {
        var narrowest = float.PositiveInfinity;
        for (var band = 0; band < GlyphSides.BandCount; band++)
            narrowest = MathF.Min(narrowest, right[band] + left[band]);
        return narrowest;
    }

    /// <summary>Works out a glyph's sides ahead of its first pair, so that setting it later makes no garbage.</summary>
    public void Prepare(Glyph glyph) => SidesOf(glyph);

    private (GlyphSides Bare, GlyphSides Padded) SidesOf(Glyph glyph)
    {
        if (!_sides.TryGetValue(glyph, out var sides))
            _sides[glyph] = sides = (new(glyph, margin: 0), new(glyph, font.PairGap * Clearance));
        return sides;
    }
}
