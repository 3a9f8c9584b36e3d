namespace Kordens.Engine.Physics;

/// <summary>Where a ray meets a surface: how far along the ray, and the surface's normal there.</summary>
internal readonly record struct Crossing(float Distance, Vector2 Normal)
{
    public static readonly Crossing None = new(float.PositiveInfinity, default);

    public Crossing OrNearer(Crossing other) => other.Distance < Distance ? other : this;
}

internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    private Vector2 Span => To - From;

    /// <summary>1 for a point to the left, -1 to the right, 0 on the line.</summary>
    public int SideOf(Vector2 point) => Maths.Cross(Span, point - From).CompareTo(0);

    /// <summary>The unit normal on the side that a ray of this direction comes from.</summary>
    public Vector2 NormalAgainst(Vector2 direction)
    {
        var normal = new Vector2(-Span.Y, Span.X).Unit();
        return Vector2.Dot(normal, direction) > 0 ? -normal : normal;
    }

    public float DistanceSquaredTo(Vector2 point)
    {
        var along = Maths.Fraction(0, Span.LengthSquared(), Vector2.Dot(point - From, Span));
        return (point - From - Span * along).LengthSquared();
    }

    /// <summary>Whether each has the ends of the other on either side of it; touching at an end does not count.</summary>
    public bool Crosses(Segment other) =>
        SideOf(other.From) * SideOf(other.To) < 0 && other.SideOf(From) * other.SideOf(To) < 0;

    public Crossing Cast(Vector2 origin, Vector2 direction)
    {
        var distance = DistanceAlong(origin, direction);
        return float.IsPositiveInfinity(distance) ? Crossing.None : new(distance, NormalAgainst(direction));
    }

    /// <summary>How far along a ray of unit direction it meets the segment; infinite when it never does.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var slant = Maths.Cross(direction, Span);
        if (MathF.Abs(slant) < 1e-9f)
            return float.PositiveInfinity;

        var distance = Maths.Cross(From - origin, Span) / slant;
        if (!(distance >= 0))
            return float.PositiveInfinity;
        var along = Maths.Cross(From - origin, direction) / slant;
        if (along >= 0 && along <= 1)
            return distance;

        // The ends reach a little further, so that no ray slips through the joint between two colliders.
        var overhang = Shape.Tolerance / Span.Length();
        return along >= -overhang && along <= 1 + overhang ? distance : float.PositiveInfinity;
    }
}
