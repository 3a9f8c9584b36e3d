/*
 * Holds a four-sided shape that starts upright, from a box or two opposite corners, and may then
 * be turned or skewed by a matrix.
 */
namespace Kordens.Engine.Drawing;

/// <summary>Four corners in order round the edge. A triangle repeats its last one.</summary>
public readonly record struct Quad(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft)
{
    public static readonly Quad Unit = new(Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY);

    /// <summary>
    /// Taken per axis, so it need not be a corner: Unit turned by 45 degrees gives about (-0.71,
    /// 0).
    /// </summary>
    public Vector2 Min => Vector2.Min(Vector2.Min(BottomLeft, BottomRight), Vector2.Min(TopRight, TopLeft));

    public Vector2 Max => Vector2.Max(Vector2.Max(BottomLeft, BottomRight), Vector2.Max(TopRight, TopLeft));

    public static Quad Of(Box box) => Between(box.Min, box.Max);

    /// <summary>
    /// The ends are not sorted; swapped ones give a mirrored quad.
    /// </summary>
    public static Quad Between(Vector2 min, Vector2 max) => new(min, new(max.X, min.Y), max, new(min.X, max.Y));

    /// <summary>
    /// Corners keep their names, so after a half turn BottomLeft lies at the top right.
    /// </summary>
    public Quad Transformed(in Matrix3x2 matrix) =>
        new(
            Vector2.Transform(BottomLeft, matrix),
            Vector2.Transform(BottomRight, matrix),
            Vector2.Transform(TopRight, matrix),
            Vector2.Transform(TopLeft, matrix)
        );
}
