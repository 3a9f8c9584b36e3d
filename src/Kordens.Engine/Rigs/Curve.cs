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
    private readonly CurveKey[] _keys;
    private readonly float[] _slopes;

    public Curve(int channel, CurveKey[] keys, float clipLength)
    {
        Channel = channel;
        _keys = keys;
        _slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            _slopes[i] = SlopeBetween(Gradient(i - 1), Gradient(i));

        var isCycle = keys.Length > 2 && keys[^1].Time - keys[0].Time == clipLength && keys[0].Value == keys[^1].Value;
        if (isCycle)
            _slopes[0] = _slopes[^1] = SlopeBetween(Gradient(keys.Length - 2), Gradient(0));
    }

    /// <summary>Which number of the pose this drives; see <see cref="Channels"/>.</summary>
    public int Channel { get; }

    public float At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0)
            return _keys[0].Value;

        var from = _keys[next - 1];
        if (next == _keys.Length || from.Holds)
            return from.Value;

        var span = _keys[next].Time - from.Time;
        var rise = _keys[next].Value - from.Value;
        var t = (time - from.Time) / span;
        if (from.Ease is { } ease)
            return from.Value + rise * ease.At(t);

        var lead = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return from.Value + rise * t * t * (3 - 2 * t) + lead;
    }

    private float Gradient(int key)
    {
        var span = _keys[key + 1].Time - _keys[key].Time;
        return span == 0 ? 0 : (_keys[key + 1].Value - _keys[key].Value) / span;
    }

    // The harmonic mean, and flat at a turning point: that is what rules out overshoot.
    private static float SlopeBetween(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);
}
