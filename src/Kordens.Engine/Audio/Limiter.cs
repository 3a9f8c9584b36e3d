namespace Kordens.Engine.Audio;

/// <summary>
/// Keeps sound under a ceiling without clipping it. The sound is delayed by a moment, in which the level glides down
/// to meet a coming peak.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    private const int LookAhead = 64;
    private const float RecoverySeconds = 0.15f;

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private readonly float[] _cuts = new float[LookAhead];
    private double _cutSum;
    private float _cut;
    private int _holdFrames;
    private int _position;

    public Vector2 Next(Vector2 frame)
    {
        var peak = StereoBuffer.Peak(frame);
        if (peak > ceiling)
            (_cut, _holdFrames) = (MathF.Max(_cut, 1 - ceiling / peak), LookAhead);
        else if (_holdFrames > 0)
            _holdFrames--;
        else
            _cut = _cut < 1e-6f ? 0 : _cut * (1 - 1 / (RecoverySeconds * StereoBuffer.Rate));

        // The mean of the last cuts reaches a peak's full cut just as that peak leaves the delay.
        _cutSum += (double)_cut - _cuts[_position];
        _cuts[_position] = _cut;
        var output = _delayed[_position] * (float)(1 - _cutSum / LookAhead);
        _delayed[_position] = frame;
        _position = (_position + 1) % LookAhead;
        return output;
    }
}
