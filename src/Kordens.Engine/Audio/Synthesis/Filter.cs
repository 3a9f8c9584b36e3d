/*
 * Splits a signal into low, band and high parts from two remembered values; Tune must come before
 * the first Next, or low and band stay silent, and may be repeated later because it leaves those
 * values alone.
 */
namespace Kordens.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private const float HighestCutoff = 0.45f * StereoBuffer.Rate;

    private float _slope,
        _damping,
        _scale,
        _band,
        _low;

    public void Tune(float cutoff, float resonance)
    {
        // The tangent grows without bound towards half the sample rate, so the cut-off is capped
        // below it.
        _slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / StereoBuffer.Rate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = _scale * (_band + _slope * (input - _low));
        var low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, _damping * band, input - _damping * band - low);
    }
}
