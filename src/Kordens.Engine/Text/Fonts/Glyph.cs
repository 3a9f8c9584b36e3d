using System.Text;
using SkiaSharp;

namespace Kordens.Engine.Text;

/// <summary>A path and the pen that follows it. A solid one has its inside filled as well.</summary>
internal readonly record struct GlyphStroke(SKPath Path, float Width, bool IsSolid = false);

/// <summary>The shape of one character in one weight, in font units, y up. It never changes once made.</summary>
internal sealed class Glyph
{
    /// <summary>A dot looks lighter than a stroke of its own width.</summary>
    private const float DotSwell = 4;

    public Glyph(Rune character, GlyphStroke[] strokes, SKPath? plug = null)
    {
        Character = character;
        Strokes = strokes;
        Plug = plug;
        Bounds = strokes
            .Select(stroke => SKRect.Inflate(stroke.Path.TightBounds, stroke.Width / 2, stroke.Width / 2))
            .Aggregate(SKRect.Union);
    }

    public Rune Character { get; }

    public GlyphStroke[] Strokes { get; }

    /// <inheritdoc cref="GlyphDrawing.Plug"/>
    public SKPath? Plug { get; }

    /// <summary>Round the strokes, pens included. As y is up, its <c>Top</c> is the lowest edge.</summary>
    public SKRect Bounds { get; }

    public static Glyph From(Rune character, GlyphDrawing drawing, FontPens pens)
    {
        var strokes = new List<GlyphStroke>();
        if (drawing.Line is { } line)
            strokes.Add(new(Parse(line), pens.Stroke));
        if (drawing.Fine is { } fine)
            strokes.Add(new(Parse(fine), pens.Fine));
        foreach (var dot in drawing.Dots ?? [])
            strokes.Add(new(Dot(dot[0], dot[1]), pens.Stroke + DotSwell));
        return new(character, [.. strokes], drawing.Plug is { } plug ? Parse(plug) : null);
    }

    /// <summary>A line so short that only its round ends show.</summary>
    private static SKPath Dot(float x, float y) => Parse(FormattableString.Invariant($"M{x} {y}h0.01"));

    private static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is not a path.");
}
