namespace Kordens.Engine;

/// <summary>Small arithmetic that <see cref="MathF"/> and <see cref="Vector2"/> lack. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1; 0 when they are equal.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>-1 for a negative value, otherwise 1: zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Wraps a value into 0 (included) to <paramref name="length"/> (excluded).</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Approach(float value, float goal, float step) =>
        MathF.Abs(goal - value) <= step ? goal : value + Sign(goal - value) * step;

    /// <summary>
    /// One step of a critically damped spring that reaches <paramref name="goal"/> in roughly
    /// <paramref name="settleSeconds"/> and never overshoots it.
    /// </summary>
    public static float Spring(float value, float goal, ref float velocity, float settleSeconds, float delta)
    {
        var stiffness = 2 / MathF.Max(settleSeconds, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = value - goal;
        var drift = (velocity + stiffness * offset) * delta;
        var nextOffset = (offset + drift) * decay;
        var overshot = offset * nextOffset < 0;
        velocity = overshot ? 0 : (velocity - stiffness * drift) * decay;
        return overshot ? goal : goal + nextOffset;
    }

    /// <summary>The unit vector of the same direction; zero stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : default;

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    /// <summary>The unit vector at an angle, counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>The angle of a vector, counter-clockwise from the x axis, from -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => float.Atan2Pi(vector.Y, vector.X) * 180;

    /// <summary>The unsigned angle between two vectors, from 0 to 180.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b) =>
        MathF.Abs(new Vector2(Vector2.Dot(a, b), Cross(a, b)).Angle());

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>Positive when <paramref name="b"/> lies counter-clockwise of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }
}
