namespace Kordens.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string.</summary>
    Pluck,
}

/// <summary>One oscillator with its filters and envelope. Effects and instruments are stacks of these. Times are seconds.</summary>
public sealed record SoundLayer
{
    public Waveform Wave { get; init; }

    /// <summary>Hertz in an effect or a drum; a multiple of the note's frequency in a pitched instrument.</summary>
    public Glide Pitch { get; init; } = new((0, 1));
    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }
    public float At { get; init; }

    /// <summary>The time until the release. Without it: the note's length, or in an effect the whole decay.</summary>
    public float? Length { get; init; }
    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level sinks from full to <see cref="Sustain"/>; 0 holds it at full.</summary>
    public float Decay { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.03f;

    /// <summary>The share of a square wave's period that is high.</summary>
    public float Width { get; init; } = 0.5f;
    public Modulator? Fm { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Its depth is the share of the level that it takes away.</summary>
    public Wobble? Tremolo { get; init; }

    // Cut-offs are hertz.
    public Glide? Lowpass { get; init; }
    public Glide? Bandpass { get; init; }
    public Glide? Highpass { get; init; }
    public float Resonance { get; init; } = 0.71f;

    /// <summary>Saturation after the filters; 0 is clean, 5 is harsh.</summary>
    public float Drive { get; init; }

    /// <summary>Doubles the layer left and right, this many semitones flat and sharp.</summary>
    public float Chorus { get; init; }
    public Repetition Repeat { get; init; } = new();
}

/// <summary>Frequency modulation by a sine at <paramref name="Ratio"/> times the pitch.</summary>
public sealed record Modulator(float Ratio, Glide Index);

/// <summary>A sine of <paramref name="Rate"/> hertz, which swells to its full depth over <paramref name="Onset"/> seconds.</summary>
public sealed record Wobble(float Rate, float Depth, float Onset = 0);

/// <summary>Plays a layer several times: crackles, bubbles, debris.</summary>
/// <param name="Count">How many times in all.</param>
/// <param name="Every">Seconds between two of them.</param>
/// <param name="Rise">Semitones added each time.</param>
/// <param name="Fade">The factor on the level each time.</param>
/// <param name="Scatter">From 0 to 1: how far time, pitch and pan stray at random.</param>
public sealed record Repetition(int Count = 1, float Every = 0, float Rise = 0, float Fade = 1, float Scatter = 0);
