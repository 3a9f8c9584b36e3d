namespace Kordens.Game.Foundation;

public static partial class CorvelUtil
{
    /// <summary>The sides of a rectangle beyond which a point lies.</summary>
    [Flags]
    public enum OutCode
    {
        Inside = 0,
        Left = 1,
        Right = 2,
        Below = 4,
        Above = 8,
    }

    /// <summary>Points evenly round a circle, counter-clockwise from the positive x axis.</summary>
    public static Vector2[] GetArrangePositionCircle(int size, float radius) =>
        [.. Enumerable.Range(0, size).Select(index => Maths.Direction(360f / size * index) * radius)];

    /// <summary>The point above the middle of a segment, <paramref name="strength"/> times half its length away.</summary>
    public static Vector2 GetThirdPointOfTriangle(Vector2 first, Vector2 second, float strength)
    {
        var half = (second - first) / 2;
        var side = first.X > second.X ? 1 : -1;
        return first + half + new Vector2(half.Y, -half.X) * side * strength;
    }

    /// <summary>The direction from one point to another, in degrees from -180 to 180.</summary>
    public static float GetRotationAnim(Vector2 position, Vector2 desPosition) => (desPosition - position).Angle();

    /// <summary>Whether two vectors point exactly the same way. One that lies along an axis never does.</summary>
    public static bool VectorsSameDirection(Vector2 u, Vector2 v) =>
        u.X * v.X > 0 && u.Y * v.Y > 0 && Maths.Cross(u, v) == 0;

    public static OutCode ComputeOutCode(Vector2 point, Box box) =>
        (
            point.X < box.Left ? OutCode.Left
            : point.X > box.Right ? OutCode.Right
            : OutCode.Inside
        )
        | (
            point.Y < box.Bottom ? OutCode.Below
            : point.Y > box.Top ? OutCode.Above
            : OutCode.Inside
        );

    /// <summary>Whether any part of a segment lies in a rectangle or on its edge.</summary>
    public static bool CheckLineIntersectRectangle(Vector2 from, Vector2 to, Box box)
    {
        if ((ComputeOutCode(from, box) & ComputeOutCode(to, box)) != OutCode.Inside)
            return false;

        // Their bounds overlap, so only the segment's own line can still separate them.
        var along = to - from;
        var reach = (MathF.Abs(along.X) * box.Height + MathF.Abs(along.Y) * box.Width) / 2;
        return MathF.Abs(Maths.Cross(along, box.Center - from)) <= reach;
    }
}
