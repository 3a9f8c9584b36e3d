namespace Kordens.Engine.Timing;

/// <summary>
/// A value over time, given by keys and joined by straight lines. Before the first key and after the last it holds
/// their values.
/// </summary>
public sealed class ValueCurve
{
    private readonly (float Time, float Value)[] _keys;

    /// <param name="keys">In order of time; at least one.</param>
    public ValueCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("The keys of a curve go in order of time.", nameof(keys));
        }
        _keys = keys;
    }

    /// <summary>From 0 at 0 to 1 at 1.</summary>
    public static ValueCurve Linear { get; } = new((0, 0), (1, 1));

    /// <summary>Samples an ease from 0 to 1 at even steps.</summary>
    public static ValueCurve Of(Ease ease, int steps = 16) =>
        new([.. Enumerable.Range(0, steps + 1).Select(i => ((float)i / steps, ease.At((float)i / steps)))]);

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (end, start) = (_keys[i], _keys[i - 1]);
            if (time > end.Time)
                continue;
            var span = end.Time - start.Time;
            return span <= 0 ? end.Value : start.Value + (end.Value - start.Value) * (time - start.Time) / span;
        }
        return _keys[^1].Value;
    }
}
