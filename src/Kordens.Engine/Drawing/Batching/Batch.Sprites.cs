namespace Kordens.Engine.Drawing;

public sealed partial class Batch
{
    /// <summary>Draws a sprite moved, turned and scaled about its pivot.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, in CornerColors colors)
    {
        var matrix = placement * Matrix;
        Add(sprite, matrix, Vector2.One, OnDisplay(Quad.Of(sprite.Bounds), matrix), Quad.Unit, colors);
    }

    /// <summary>Stretches a sprite over an area.</summary>
    public void Draw(Sprite sprite, Box area, in CornerColors colors) =>
        Add(sprite, Matrix, area.Size / sprite.Size, OnDisplay(Quad.Of(area)), Quad.Unit, colors);

    /// <summary>Stretches a part of a sprite (0 to 1 from its bottom left) over an area.</summary>
    public void DrawPart(Sprite sprite, Box area, Box part, in CornerColors colors)
    {
        Add(sprite, Matrix, area.Size / (part.Size * sprite.Size), OnDisplay(Quad.Of(area)), Quad.Of(part), colors);
    }

    /// <summary>
    /// Cuts a shape out of a sprite: each corner shows the matching point of <paramref name="part"/> (0 to 1 from the
    /// bottom left). The sprite is taken to be near its design size.
    /// </summary>
    public void DrawQuad(Sprite sprite, in Quad corners, in Quad part, in CornerColors colors) =>
        Add(sprite, Matrix, Vector2.One, OnDisplay(corners), part, colors);

    /// <summary>Fills an area with plain colour or a gradient.</summary>
    public void Fill(Box area, in CornerColors colors) =>
        Add(_white, scale: 1, OnDisplay(Quad.Of(area)), Quad.Unit, colors);

    /// <summary>
    /// Covers an area with a nine-slice sprite: its borders keep their size (times <paramref name="borderScale"/>) and
    /// its middle stretches. Borders too large for the area shrink together, so round corners stay round.
    /// </summary>
    /// <param name="shown">When given, only what lies inside it is drawn.</param>
    public void DrawSliced(Sprite sprite, Box area, Color color, float borderScale = 1, Box? shown = null)
    {
        var (near, far) = (
            new Vector2(sprite.Slice.Left, sprite.Slice.Bottom),
            new Vector2(sprite.Slice.Right, sprite.Slice.Top)
        );
        var room = area.Size / Vector2.Max(near + far, new Vector2(float.Epsilon));
        var fit = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * fit, area.Max - far * fit, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];

        var scale = ScaleOf(Matrix, new Vector2(fit));
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                AddCropped(sprite, scale, Cell(cuts, x, y), Cell(parts, x, y), shown ?? area, color);
        }
    }

    /// <summary>Repeats a sprite at its design size over an area, from the bottom left moved by an offset.</summary>
    public void DrawTiled(Sprite sprite, Box area, Color color, Vector2 offset = default)
    {
        var seen = VisibleArea;
        var origin = area.Min + offset;
        var first = Vector2.Round(
            (Vector2.Max(area.Min, seen.Min) - origin) / sprite.Size,
            MidpointRounding.ToNegativeInfinity
        );
        var end = (Vector2.Min(area.Max, seen.Max) - origin) / sprite.Size;
        var scale = ScaleOf(Matrix, Vector2.One);
        for (var y = (int)first.Y; y < end.Y; y++)
        {
            for (var x = (int)first.X; x < end.X; x++)
            {
                var tile = new Box(
                    origin + new Vector2(x, y) * sprite.Size,
                    origin + new Vector2(x + 1, y + 1) * sprite.Size
                );
                AddCropped(sprite, scale, tile, new Box(Vector2.Zero, Vector2.One), area, color);
            }
        }
    }

    private static Box Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));

    private void AddCropped(Sprite sprite, float scale, Box area, Box part, Box shown, Color color)
    {
        var (min, max) = (Vector2.Max(area.Min, shown.Min), Vector2.Min(area.Max, shown.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return;

        var partPerPixel = part.Size / area.Size;
        var cropped = Quad.Between(
            part.Min + (min - area.Min) * partPerPixel,
            part.Min + (max - area.Min) * partPerPixel
        );
        Add(sprite, scale, OnDisplay(Quad.Between(min, max)), cropped, color);
    }
}
