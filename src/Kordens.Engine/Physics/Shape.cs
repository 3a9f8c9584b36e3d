using System.Runtime.CompilerServices;

namespace Kordens.Engine.Physics;

/// <summary>
/// Every collider in the world: all points within <see cref="Radius"/> of a point (circle), a segment (capsule, edge)
/// or a parallelogram (box).
/// </summary>
internal readonly struct Shape
{
    /// <summary>Rounding that must not decide whether a ray hits, in world units.</summary>
    public const float Tolerance = 1e-4f;

    /// <summary>A point this far outside the bounds is outside the shape, whatever the rounding.</summary>
    private const float Clearance = 0.01f;

    private readonly Corners _corners;
    private readonly int _count;

    /// <summary>True of an upright box, which most colliders are.</summary>
    private readonly bool _fillsBounds;

    public Shape(float radius, params ReadOnlySpan<Vector2> corners)
    {
        corners.CopyTo(_corners);
        _count = corners.Length;
        Radius = radius;
        var bounds = new Box(corners[0], corners[0]);
        foreach (var corner in corners)
            bounds = bounds.Including(corner);
        Bounds = bounds.Grown(radius);
        _fillsBounds = radius == 0 && corners is [var a, var b, var c, _] && a.Y == b.Y && b.X == c.X;
    }

    public float Radius { get; }

    public Box Bounds { get; }

    private int SideCount => _count > 2 ? _count : 1;

    public static Shape OfBox(Box box, in Matrix3x2 matrix) =>
        new(
            radius: 0,
            Vector2.Transform(box.Min, matrix),
            Vector2.Transform(new(box.Right, box.Bottom), matrix),
            Vector2.Transform(box.Max, matrix),
            Vector2.Transform(new(box.Left, box.Top), matrix)
        );

    /// <summary>Whether the gap between the two shapes is at most <paramref name="margin"/>.</summary>
    public bool Touches(in Shape other, float margin)
    {
        if (!Bounds.Grown(margin).Touches(other.Bounds))
            return false;
        if (_fillsBounds && other._fillsBounds && Bounds.Touches(other.Bounds))
            return true;
        if (Encloses(other._corners[0]) || other.Encloses(_corners[0]))
            return true;

        var reach = Radius + other.Radius + margin;
        return Crosses(other) || Reaches(other, reach * reach) || other.Reaches(this, reach * reach);
    }

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Grown(Clearance).Contains(point))
            return false;

        var reach = Radius + Tolerance;
        for (var i = 0; i < SideCount; i++)
        {
            if (Side(i).DistanceSquaredTo(point) <= reach * reach)
                return true;
        }
        return Encloses(point);
    }

    /// <summary>Where a ray of unit direction first meets the shape; the distance is infinite when it never does.</summary>
    public Crossing Cast(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
            return new(0, -direction);
        return Radius > 0 ? CastRounded(origin, direction) : CastAtSides(origin, direction);
    }

    private Crossing CastRounded(Vector2 origin, Vector2 direction)
    {
        var nearest = Crossing.None;
        for (var i = 0; i < SideCount; i++)
        {
            var side = Side(i);
            var outwards = side.NormalAgainst(direction) * Radius;
            nearest = nearest.OrNearer(new Segment(side.From + outwards, side.To + outwards).Cast(origin, direction));
        }
        for (var i = 0; i < _count; i++)
            nearest = nearest.OrNearer(CastAtCircle(_corners[i], origin, direction));
        return nearest;
    }

    /// <summary>Whether a side of each crosses a side of the other. A circle's only side is a point, which crosses nothing.</summary>
    private bool Crosses(in Shape other)
    {
        if (_count == 1 || other._count == 1)
            return false;
        for (var i = 0; i < SideCount; i++)
        for (var k = 0; k < other.SideCount; k++)
        {
            if (Side(i).Crosses(other.Side(k)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a corner of the other lies within reach of a side of this one. Together with the other way round, this
    /// is the nearest that two sides which do not cross come.
    /// </summary>
    private bool Reaches(in Shape other, float reachSquared)
    {
        for (var i = 0; i < SideCount; i++)
        for (var k = 0; k < other._count; k++)
        {
            if (Side(i).DistanceSquaredTo(other._corners[k]) <= reachSquared)
                return true;
        }
        return false;
    }

    /// <summary>Without a radius the shape is its sides, and only the nearest one's normal is needed.</summary>
    private Crossing CastAtSides(Vector2 origin, Vector2 direction)
    {
        var (nearest, met) = (float.PositiveInfinity, -1);
        for (var i = 0; i < SideCount; i++)
        {
            var distance = Side(i).DistanceAlong(origin, direction);
            if (distance < nearest)
                (nearest, met) = (distance, i);
        }
        return met < 0 ? Crossing.None : new(nearest, Side(met).NormalAgainst(direction));
    }

    private Segment Side(int index) => new(_corners[index], _corners[index + 1 < _count ? index + 1 : 0]);

    // The corners run either way round, since a mirrored node reverses them.
    private bool Encloses(Vector2 point)
    {
        if (_count < 3)
            return false;
        var turns = 0;
        for (var i = 0; i < _count; i++)
            turns += Side(i).SideOf(point);
        return Math.Abs(turns) == _count;
    }

    private Crossing CastAtCircle(Vector2 center, Vector2 origin, Vector2 direction)
    {
        var along = Vector2.Dot(center - origin, direction);
        var across = Maths.Cross(center - origin, direction);
        if (along < 0 || MathF.Abs(across) > Radius)
            return Crossing.None;
        var distance = along - MathF.Sqrt(Radius * Radius - across * across);
        return new(distance, (origin + direction * distance - center).Unit());
    }

    [InlineArray(4)]
    private struct Corners
    {
        private Vector2 _first;
    }
}
