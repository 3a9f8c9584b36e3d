namespace Kordens.Engine.Drawing;

/// <summary>A value that each particle draws for itself. In a file it is one number, or <c>[min, max]</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Draw() => Min == Max ? Min : Dice.Looks.Range(Min, Max);
}

/// <summary>
/// A value over a particle's life, straight between its keys. In a file it is a list of values at even steps, or of
/// <c>[time, value]</c> pairs with times rising from 0 to 1.
/// </summary>
public sealed class LifeCurve(Vector2[] keys)
{
    public static readonly LifeCurve One = new([Vector2.One]);

    public float At(float time)
    {
        if (time <= keys[0].X)
            return keys[0].Y;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].X)
                return float.Lerp(keys[i - 1].Y, keys[i].Y, Maths.Fraction(keys[i - 1].X, keys[i].X, time));
        }
        return keys[^1].Y;
    }
}
