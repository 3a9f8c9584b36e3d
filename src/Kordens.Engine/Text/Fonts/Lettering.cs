/*
 * Turns glyphs into sprites in two layers: a face, white or in the style's gradient, and an ink of
 * outline and shadow. Each is made on first request and kept by glyph object. Both share one step
 * that sizes the sprite and flips the canvas, so that the painters work in font units with y up.
 */
using SkiaSharp;

namespace Kordens.Engine.Text;

/// <summary>
/// The sprites of one style's letters. They are measured in font units, with the pivot on the glyph's left edge at
/// the foot of a capital.
/// </summary>
internal sealed class Lettering(TextStyle style, FontCut cut)
{
    private const float SoftEdge = 2;
    private const float BevelWidth = 2;

    /// <summary>The shadow is the outline stamped at steps this far apart.</summary>
    private const float ShadowStep = 6;

    private readonly Dictionary<Glyph, Sprite> _faces = [];
    private readonly Dictionary<Glyph, Sprite> _inks = [];

    public FontCut Cut => cut;

    public Sprite FaceOf(Glyph glyph)
    {
        if (!_faces.TryGetValue(glyph, out var face))
            _faces[glyph] = face = MakeSprite(glyph, outline: 0, shadow: 0, PaintFace);
        return face;
    }

    /// <summary>Outline and shadow as one white shape.</summary>
    public Sprite InkOf(Glyph glyph)
    {
        if (!_inks.TryGetValue(glyph, out var ink))
            _inks[glyph] = ink = MakeSprite(glyph, style.Outline, style.Shadow, PaintInk);
        return ink;
    }

    private Sprite MakeSprite(Glyph glyph, float outline, float shadow, Action<SKCanvas, Glyph> paint)
    {
        // Puts the lower edge of a capital's pen at 0: with a stroke of 20, y = -10 becomes 10 -
        // 10 = 0. From here y points down, so a shadow extends the bottom.
        var toSprite = SKMatrix.CreateScaleTranslation(1, -1, -glyph.Bounds.Left, -cut.Pens.Stroke / 2);
        var area = SKRect.Inflate(toSprite.MapRect(glyph.Bounds), outline + SoftEdge, outline + SoftEdge);
        area.Bottom += shadow;
        return Sprite.FromPainter(
            area,
            canvas =>
            {
                canvas.Concat(toSprite);
                paint(canvas, glyph);
            }
        );
    }

    private void PaintFace(SKCanvas canvas, Glyph glyph)
    {
        using var pen = NewPen();
        var inset = 0f;
        if (style.Gradient?.Bevel is { } bevel)
        {
            pen.ColorF = ToSkia(bevel);
            Trace(canvas, glyph, pen, swell: 0);
            // The gradient takes its opacity from the pen's colour, so the bevel's must not
            // linger.
            pen.Color = SKColors.White;
            // A pen of 20 shrinks to 16 and rises by 2: its top edge stays at 10, its lower one
            // moves from -10 to -6, baring the bevel.
            canvas.Translate(0, BevelWidth);
            inset = BevelWidth;
        }

        using var fill = style.Gradient is { } gradient ? ShaderOf(gradient) : null;
        pen.Shader = fill;
        Trace(canvas, glyph, pen, -inset);
    }

    private void PaintInk(SKCanvas canvas, Glyph glyph)
    {
        using var pen = NewPen();
        // Must precede the first trace, which takes the pen off plain filling.
        if (style.Outline > 0 && glyph.Plug is { } plug)
            canvas.DrawPath(plug, pen);
        Trace(canvas, glyph, pen, style.Outline);

        // A shadow of 15 gives 3 stamps, 5 apart, the last at full depth; 0 gives none.
        var steps = MathF.Ceiling(style.Shadow / ShadowStep);
        for (var step = 0; step < steps; step++)
        {
            canvas.Translate(0, -style.Shadow / steps);
            Trace(canvas, glyph, pen, style.Outline);
        }
    }

    /// <summary>
    /// Spans a capital from edge to edge; descenders below it keep the bottom colour.
    /// </summary>
    private SKShader ShaderOf(TextGradient gradient) =>
        SKShader.CreateLinearGradient(
            new(0, FontFile.CapitalHeight + cut.Pens.Stroke / 2),
            new(0, -cut.Pens.Stroke / 2),
            [(SKColor)ToSkia(gradient.Top), (SKColor)ToSkia(gradient.Middle), (SKColor)ToSkia(gradient.Bottom)],
            SKShaderTileMode.Clamp
        );

    private static void Trace(SKCanvas canvas, Glyph glyph, SKPaint pen, float swell)
    {
        foreach (var stroke in glyph.Strokes)
        {
            pen.Style = stroke.IsSolid ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            pen.StrokeWidth = MathF.Max(stroke.Width + 2 * swell, 0);
            canvas.DrawPath(stroke.Path, pen);
        }
    }

    /// <summary>
    /// Round caps make a dot visible, as its line is only 0.01 long.
    /// </summary>
    private static SKPaint NewPen() =>
        new()
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
