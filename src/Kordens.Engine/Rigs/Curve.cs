namespace Kordens.Engine.Rigs;

/// <summary>A value at a time. With neither <see cref="Ease"/> nor <see cref="Holds"/> the way to the next key is a spline.</summary>
internal readonly record struct CurveKey(float Time, float Value)
{
    public Ease? Ease { get; init; }

    /// <summary>The value stays until the next key.</summary>
    public bool Holds { get; init; }
}

/// <summary>
/// One number of a pose over time. The spline runs through its keys without a jolt and never overshoots them, so a
/// few keys make a fluid motion and two equal keys make a rest.
/// </summary>
internal sealed class Curve
{
    /// <summary>Each key with the slope of the spline through it, side by side, as sampling reads them.</summary>
    private readonly (CurveKey Key, float Slope)[] _knots;

    public Curve(int channel, CurveKey[] keys, float clipLength)
    {
        Channel = channel;
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(Gradient(keys, i - 1), Gradient(keys, i));

        var isCycle = keys.Length > 2 && keys[^1].Time - keys[0].Time == clipLength && keys[0].Value == keys[^1].Value;
        if (isCycle)
            slopes[0] = slopes[^1] = SlopeBetween(Gradient(keys, keys.Length - 2), Gradient(keys, 0));
        _knots = [.. keys.Zip(slopes)];
    }

    /// <summary>Which number of the pose this drives; see <see cref="Channels"/>.</summary>
    public int Channel { get; }

    public float At(float time)
    {
        var knots = _knots;
        var next = 0;
        while (next < knots.Length && knots[next].Key.Time <= time)
            next++;
        if (next == 0)
            return knots[0].Key.Value;

        var (from, slopeFrom) = knots[next - 1];
        if (next == knots.Length || from.Holds)
            return from.Value;

        var (to, slopeTo) = knots[next];
        var span = to.Time - from.Time;
        var rise = to.Value - from.Value;
        var t = (time - from.Time) / span;
        if (from.Ease is { } ease)
            return from.Value + rise * ease.At(t);

        var lead = span * t * (1 - t) * (slopeFrom * (1 - t) - slopeTo * t);
        return from.Value + rise * t * t * (3 - 2 * t) + lead;
    }

    private static float Gradient(CurveKey[] keys, int key)
    {
        var span = keys[key + 1].Time - keys[key].Time;
        return span == 0 ? 0 : (keys[key + 1].Value - keys[key].Value) / span;
    }

    // The harmonic mean, and flat at a turning point: that is what rules out overshoot.
    private static float SlopeBetween(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);
}
