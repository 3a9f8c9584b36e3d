using System.Runtime.InteropServices;

namespace Kordens.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Rays and overlap queries. They see every live collider, triggers too, where it is right now.</summary>
public static class Probe
{
    /// <summary>How far a ray of unlimited length is followed.</summary>
    private const float LongestRay = 10_000;

    private static ColliderIndex Index => Runtime.Get<ColliderIndex>();

    /// <summary>
    /// The nearest hit, or null. A ray that starts in or on a collider hits it at distance 0, with a normal against
    /// the ray; a hit at exactly <paramref name="length"/> counts. The direction need not be of unit length.
    /// </summary>
    public static Hit? Ray(Vector2 origin, Vector2 direction, float length, Layers layers)
    {
        direction = direction.Unit();
        Hit? nearest = null;
        foreach (var collider in Along(origin, direction, length, layers))
        {
            if (Cast(collider, origin, direction, length) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>
    /// Fills <paramref name="hits"/> with one hit for each collider on the ray, nearest first, and returns it. Of two at
    /// the same distance, the older comes first.
    /// </summary>
    public static List<Hit> RayAll(Vector2 origin, Vector2 direction, float length, Layers layers, List<Hit> hits)
    {
        direction = direction.Unit();

        // Writes over the list's last answer, as Touching does. The candidates come oldest first, so each hit goes in
        // after those no farther than it.
        var count = 0;
        foreach (var collider in Along(origin, direction, length, layers))
        {
            if (Cast(collider, origin, direction, length) is not { } hit)
                continue;
            if (count == hits.Count)
                hits.Add(hit);
            var place = count++;
            for (; place > 0 && hits[place - 1].Distance.CompareTo(hit.Distance) > 0; place--)
                hits[place] = hits[place - 1];
            hits[place] = hit;
        }
        hits.RemoveRange(count, hits.Count - count);
        return hits;
    }

    /// <summary>
    /// True when rays of one direction and length, from any origin on the line between two, would all miss, as no
    /// collider comes near them. False says nothing: each ray must then be cast.
    /// </summary>
    public static bool AllMiss(Vector2 firstOrigin, Vector2 lastOrigin, Vector2 direction, float length, Layers layers)
    {
        var reach = direction.Unit() * MathF.Min(length, LongestRay);
        var area = Box.Spanning(firstOrigin, lastOrigin).Including(firstOrigin + reach).Including(lastOrigin + reach);
        return Index.Near(area.Grown(Shape.Tolerance), layers).Count == 0;
    }

    /// <summary>
    /// Whether the ray meets a collider of which <paramref name="counts"/> holds, on the edge rules of <see cref="Ray"/>.
    /// The test is asked before the ray is cast at that collider, and must not query in turn.
    /// </summary>
    public static bool RayMeets(
        Vector2 origin,
        Vector2 direction,
        float length,
        Layers layers,
        Func<Collider, bool> counts
    )
    {
        direction = direction.Unit();
        foreach (var collider in Along(origin, direction, length, layers))
        {
            if (counts(collider) && Cast(collider, origin, direction, length) is not null)
                return true;
        }
        return false;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that touch a circle, oldest first, and returns it.</summary>
    public static List<Collider> InCircle(Vector2 center, float radius, Layers layers, List<Collider> found) =>
        Touching(new Shape(radius, center), Shape.Tolerance, layers, found);

    /// <summary>Fills <paramref name="found"/> with the colliders that touch a box, oldest first, and returns it.</summary>
    public static List<Collider> InBox(Vector2 center, Vector2 size, float degrees, Layers layers, List<Collider> found)
    {
        var shape = Shape.OfBox(Box.Around(default, size), Maths.Placement(center, degrees, Vector2.One));
        return Touching(shape, Shape.Tolerance, layers, found);
    }

    /// <summary>
    /// Writes over what <paramref name="found"/> held, in place of clearing it first: the contacts ask again of each
    /// moving collider on every step, and clearing a list of references costs a call of its own. It writes through a
    /// span, as a store into a list of an abstract type checks the element's type.
    /// </summary>
    internal static List<Collider> Touching(in Shape shape, float margin, Layers layers, List<Collider> found)
    {
        var near = CollectionsMarshal.AsSpan(Index.Near(shape.Bounds.Grown(margin), layers));
        if (near.Length > found.Count)
            CollectionsMarshal.SetCount(found, near.Length);
        var into = CollectionsMarshal.AsSpan(found);
        var count = 0;
        foreach (var collider in near)
        {
            if (shape.Touches(collider.Shape, margin))
                into[count++] = collider;
        }
        found.RemoveRange(count, found.Count - count);
        return found;
    }

    private static List<Collider> Along(Vector2 origin, Vector2 direction, float length, Layers layers)
    {
        var end = origin + direction * MathF.Min(length, LongestRay);
        return Index.Near(Box.Spanning(origin, end).Grown(Shape.Tolerance), layers);
    }

    private static Hit? Cast(Collider collider, Vector2 origin, Vector2 direction, float length)
    {
        var (distance, normal) = collider.Shape.Cast(origin, direction);
        if (float.IsInfinity(distance) || distance > length + Shape.Tolerance)
            return null;
        distance = MathF.Min(distance, length);
        return new Hit(collider, origin + direction * distance, normal, distance);
    }
}
