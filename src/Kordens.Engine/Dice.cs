namespace Kordens.Engine;

/// <summary>A seeded stream of random numbers that is the same on every platform and runtime.</summary>
public sealed class Dice(long seed)
{
    private const int FractionBits = 24;

    private ulong _state = (ulong)seed;

    /// <summary>The stream for everything that changes the outcome of play.</summary>
    public static Dice Game => Runtime.Current.GameDice;

    /// <summary>The stream for looks and sound, so that they never disturb a replay.</summary>
    public static Dice Looks => Runtime.Current.LooksDice;

    /// <summary>From 0 to 1, both included.</summary>
    public float Fraction() => (Next() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>
    /// From <paramref name="from"/> (included) towards <paramref name="until"/> (excluded), in either direction.
    /// Equal bounds give that bound.
    /// </summary>
    public int Range(int from, int until)
    {
        var span = (long)until - from;
        var step = (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _);
        return (int)(from + Math.Sign(span) * step);
    }

    /// <summary>True when a <see cref="Fraction"/> is at most <paramref name="chance"/>.</summary>
    public bool Chance(float chance) => Fraction() <= chance;

    /// <summary>One element at random. A single element is given without a draw; an empty list throws.</summary>
    public T Pick<T>(IReadOnlyList<T> items) =>
        items.Count switch
        {
            0 => throw new InvalidOperationException("There is nothing to pick from."),
            1 => items[0],
            _ => items[Range(0, items.Count)],
        };

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vector2 InCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Fraction());

    /// <summary>
    /// Makes something and then sets the stream back to where it was, so that whatever the making drew is drawn
    /// again by what follows. For a sample that is looked at and thrown away, whose making must not change play.
    /// </summary>
    public T Rewinding<T>(Func<T> make)
    {
        var state = _state;
        try
        {
            return make();
        }
        finally
        {
            _state = state;
        }
    }

    /// <summary>A fresh identifier of 32 lower-case hexadecimal digits.</summary>
    public string NewId() => $"{Next():x16}{Next():x16}";

    // SplitMix64.
    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
