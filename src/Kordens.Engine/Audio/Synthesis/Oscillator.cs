using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>The raw wave of one layer.</summary>
internal sealed class Oscillator(SoundLayer layer, Random random)
{
    private const float StringLoss = 0.998f;
    private const int StringCapacity = 2048;

    private float _phase;
    private float _modulatorPhase;
    private float[]? _string;
    private int _stringPosition;

    /// <param name="step">The frequency, in periods a frame.</param>
    /// <param name="modulation">The index of frequency modulation.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(float step, float modulation)
    {
        var phase = _phase = Wrap(_phase + step);
        if (layer.Fm is { } fm)
        {
            _modulatorPhase = Wrap(_modulatorPhase + step * fm.Ratio);
            phase = Wrap(phase + modulation * MathF.Sin(MathF.Tau * _modulatorPhase) / MathF.Tau);
        }

        return layer.Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + layer.Width), step),
            Waveform.Pluck => Pluck(step),
            _ => Noise(),
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>A ramp whose jump is rounded over two frames; a sharp one would alias.</summary>
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        var after = 1 - phase / step;
        var before = 1 - (1 - phase) / step;
        return after > 0 ? ramp + after * after
            : before > 0 ? ramp - before * before
            : ramp;
    }

    private float Noise() => random.NextSingle() * 2 - 1;

    /// <summary>One period of a rough wave that circles in a delay line and is smoothed on every round.</summary>
    private float Pluck(float step)
    {
        _string ??= new float[StringCapacity];
        var period = Math.Clamp(1 / step, 2, StringCapacity - 4);

        // The smoothing itself delays by half a frame.
        var delay = period - 0.5f;
        var whole = (int)delay;
        var smoothed = float.Lerp(Past(whole) + Past(whole + 1), Past(whole + 1) + Past(whole + 2), delay - whole) / 2;
        var sample = _stringPosition < period ? 0.7f * Saw(_phase, step) + 0.4f * Noise() : smoothed * StringLoss;
        return _string[_stringPosition++ % StringCapacity] = sample;
    }

    private float Past(int frames) => _string![(_stringPosition - frames + StringCapacity) % StringCapacity];
}
