namespace Kordens.Engine.Drawing;

public sealed partial class Batch
{
    private const int Octants = 8;

    /// <summary>
    /// Draws the part of a sprite that an amount from 0 to 1 uncovers. In the straight modes a sprite with slices is
    /// drawn sliced.
    /// </summary>
    public void DrawFilled(Sprite sprite, Box area, FillMode mode, float amount, Color color, float borderScale = 1)
    {
        amount = Math.Clamp(amount, 0, 1);
        if (mode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            DrawSweep(sprite, area, amount, mode == FillMode.Clockwise ? 1 : -1, color);
            return;
        }

        var part = UncoveredPart(mode, amount);
        var shown = new Box(area.Min + part.Min * area.Size, area.Min + part.Max * area.Size);
        if (sprite.IsSliced)
            DrawSliced(sprite, area, color, borderScale, shown);
        else
            DrawPart(sprite, shown, part, color);
    }

    private static Box UncoveredPart(FillMode mode, float amount) =>
        mode switch
        {
            FillMode.LeftToRight => new(Vector2.Zero, new Vector2(amount, 1)),
            FillMode.RightToLeft => new(new Vector2(1 - amount, 0), Vector2.One),
            FillMode.BottomToTop => new(Vector2.Zero, new Vector2(1, amount)),
            FillMode.TopToBottom => new(new Vector2(0, 1 - amount), Vector2.One),
            _ => new(Vector2.Zero, Vector2.One),
        };

    /// <summary>Where the hand of a clock meets the edge of the unit square, after so many turns.</summary>
    private static Vector2 OnUnitSquare(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return (Vector2.One + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y))) / 2;
    }

    /// <summary>A fan of one triangle an octant, since each octant meets a single straight edge.</summary>
    private void DrawSweep(Sprite sprite, Box area, float amount, int direction, Color color)
    {
        var scale = ScaleOf(Matrix, area.Size / sprite.Size);
        var matrix = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min) * Matrix;
        for (var octant = 0f; octant < amount * Octants; octant++)
        {
            var from = OnUnitSquare(direction * octant / Octants);
            var to = OnUnitSquare(direction * MathF.Min((octant + 1) / Octants, amount));
            var triangle = new Quad(new Vector2(0.5f), from, to, to);
            Add(sprite, scale, OnDisplay(triangle, matrix), triangle, color);
        }
    }
}
