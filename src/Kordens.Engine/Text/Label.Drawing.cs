using System.Runtime.InteropServices;

namespace Kordens.Engine.Text;

public sealed partial class Label
{
    private Lettering? _taggedLettering;
    private (Sprite Face, Sprite? Ink)[] _sprites = [];
    private bool _spritesFound;

    /// <summary>For letters that a tag colours: the style's gradient would muddy the colour asked for.</summary>
    private Lettering TaggedLettering =>
        _taggedLettering ??= Typeface.Current.LetteringOf(Style with { Gradient = null });

    protected override void Draw(Batch batch)
    {
        if (_length == 0)
            return;

        // The label's colour is for the faces alone; ink and tagged letters take only its opacity.
        var tint = batch.Tint;
        batch.Tint = Color.White.WithAlpha(tint.A);

        var toNode = PlaceInArea(Fit());
        FindSprites();
        if (Style.HasInk)
            DrawLayer(batch, toNode, Style.Ink, isInk: true);
        DrawLayer(batch, toNode, tint.WithAlpha(1), isInk: false);
    }

    /// <summary>From the layout, with x = 0 on the line that its rows are aligned on, to the node: a scale, then a move.</summary>
    private (float Scale, Vector2 Top) PlaceInArea(float scale)
    {
        var (area, point) = (Destination, Align.Point());
        return (scale, area.Min + area.Size * point + new Vector2(0, _layout.Size.Y * scale * (1 - point.Y)));
    }

    private static Matrix3x2 ToMatrix((float Scale, Vector2 Top) toNode) =>
        Matrix3x2.CreateScale(toNode.Scale) * Matrix3x2.CreateTranslation(toNode.Top);

    /// <summary>The sprites of each placed glyph, found once a layout rather than once a frame.</summary>
    private void FindSprites()
    {
        if (_spritesFound)
            return;
        var glyphs = _layout.Glyphs;
        if (_sprites.Length < glyphs.Count)
            _sprites = new (Sprite, Sprite?)[Math.Max(glyphs.Count, 2 * _sprites.Length)];
        for (var i = 0; i < glyphs.Count; i++)
        {
            var (glyph, _, _, tagged) = glyphs[i];
            var face = (tagged is null ? Lettering : TaggedLettering).FaceOf(glyph);
            _sprites[i] = (face, Style.HasInk ? Lettering.InkOf(glyph) : null);
        }
        _spritesFound = true;
    }

    private void DrawLayer(Batch batch, (float Scale, Vector2 Top) toNode, Color color, bool isInk)
    {
        // A glyph's own scale and move followed by the label's, as one matrix: the same products a chain of matrices
        // would give, without the multiplications by zero.
        var (nodeScale, top) = toNode;
        var glyphs = CollectionsMarshal.AsSpan(_layout.Glyphs);
        foreach (var line in _layout.Lines)
        {
            var lineStart = new Vector2(-line.Width * Align.Point().X, line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                ref readonly var placed = ref glyphs[i];
                var (position, scale) = (lineStart + placed.Position, placed.Scale * nodeScale);
                var placement = new Matrix3x2(
                    scale,
                    0,
                    0,
                    scale,
                    position.X * nodeScale + top.X,
                    position.Y * nodeScale + top.Y
                );
                var (face, ink) = _sprites[i];
                if (isInk)
                    batch.Draw(ink!, placement, color);
                else
                    batch.Draw(face, placement, placed.Color ?? color);
            }
        }
    }
}
