using System.Runtime.InteropServices;

namespace Kordens.Engine.Text;

public sealed partial class Label
{
    private Lettering? _taggedLettering;
    private (Sprite Face, Sprite? Ink, Color? Color)[] _sprites = [];
    private bool _spritesFound;

    /// <summary>Where each placed glyph goes in the node, as one matrix; kept while layout and placement stay.</summary>
    private Matrix3x2[] _placements = [];

    private ((float Scale, Vector2 Top) ToNode, TextAlign Align)? _placedFor;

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
        PlaceGlyphs(toNode);
        if (Style.HasInk)
            DrawLayer(batch, Style.Ink, isInk: true);
        DrawLayer(batch, tint.WithAlpha(1), isInk: false);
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
            _sprites = new (Sprite, Sprite?, Color?)[Math.Max(glyphs.Count, 2 * _sprites.Length)];
        for (var i = 0; i < glyphs.Count; i++)
        {
            var (glyph, _, _, tagged) = glyphs[i];
            var face = (tagged is null ? Lettering : TaggedLettering).FaceOf(glyph);
            _sprites[i] = (face, Style.HasInk ? Lettering.InkOf(glyph) : null, tagged);
        }
        _spritesFound = true;
    }

    private void PlaceGlyphs((float Scale, Vector2 Top) toNode)
    {
        if (_placedFor == (toNode, Align))
            return;
        var glyphs = CollectionsMarshal.AsSpan(_layout.Glyphs);
        if (_placements.Length < glyphs.Length)
            _placements = new Matrix3x2[Math.Max(glyphs.Length, 2 * _placements.Length)];

        // A glyph's own scale and move followed by the label's, as one matrix: the same products a chain of matrices
        // would give, without the multiplications by zero.
        var (nodeScale, top) = toNode;
        foreach (var line in _layout.Lines)
        {
            var lineStart = new Vector2(-line.Width * Align.Point().X, line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                ref readonly var placed = ref glyphs[i];
                var (position, scale) = (lineStart + placed.Position, placed.Scale * nodeScale);
                _placements[i] = new Matrix3x2(
                    scale,
                    0,
                    0,
                    scale,
                    position.X * nodeScale + top.X,
                    position.Y * nodeScale + top.Y
                );
            }
        }
        _placedFor = (toNode, Align);
    }

    private void DrawLayer(Batch batch, Color color, bool isInk)
    {
        for (var i = 0; i < _layout.Glyphs.Count; i++)
        {
            var (face, ink, tagged) = _sprites[i];
            if (isInk)
                batch.Draw(ink!, _placements[i], color);
            else
                batch.Draw(face, _placements[i], tagged ?? color);
        }
    }
}
