namespace Kordens.Engine.Text;

public sealed partial class Label
{
    private Lettering? _taggedLettering;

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
        if (Style.HasInk)
            DrawLayer(batch, toNode, Style.Ink, isInk: true);
        DrawLayer(batch, toNode, tint.WithAlpha(1), isInk: false);
    }

    /// <summary>From the layout, with x = 0 on the line that its rows are aligned on, to the node.</summary>
    private Matrix3x2 PlaceInArea(float scale)
    {
        var (area, point) = (Destination, Align.Point());
        var top = area.Min + area.Size * point + new Vector2(0, _layout.Size.Y * scale * (1 - point.Y));
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(top);
    }

    private void DrawLayer(Batch batch, in Matrix3x2 toNode, Color color, bool isInk)
    {
        foreach (var line in _layout.Lines)
        {
            var lineStart = new Vector2(-line.Width * Align.Point().X, line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var (glyph, position, scale, tagged) = _layout.Glyphs[i];
                var placement =
                    Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(lineStart + position) * toNode;
                if (isInk)
                    batch.Draw(Lettering.InkOf(glyph), placement, color);
                else
                    batch.Draw(
                        (tagged is null ? Lettering : TaggedLettering).FaceOf(glyph),
                        placement,
                        tagged ?? color
                    );
            }
        }
    }
}
