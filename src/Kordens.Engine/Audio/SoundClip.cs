namespace Kordens.Engine.Audio;

/// <summary>Finished stereo sound, kept as 16-bit samples.</summary>
public sealed class SoundClip
{
    private readonly short[] _samples;

    public SoundClip(ReadOnlySpan<Vector2> frames)
    {
        _samples = new short[frames.Length * 2];
        for (var index = 0; index < frames.Length; index++)
        {
            var frame = Vector2.Clamp(frames[index], -Vector2.One, Vector2.One) * short.MaxValue;
            (_samples[2 * index], _samples[2 * index + 1]) = ((short)frame.X, (short)frame.Y);
        }
    }

    /// <summary>In frames.</summary>
    public int Length => _samples.Length / 2;

    /// <summary>Left and right samples in turn.</summary>
    public ReadOnlySpan<short> Samples => _samples;

    /// <inheritdoc cref="SoundRecipe.Vary"/>
    public float Vary { get; init; }

    /// <inheritdoc cref="SoundRecipe.Gap"/>
    public float Gap { get; init; } = SoundRecipe.DefaultGap;

    /// <summary>The left (X) and right (Y) sample of a frame, between -1 and 1.</summary>
    public Vector2 this[int frame] => new Vector2(_samples[2 * frame], _samples[2 * frame + 1]) / short.MaxValue;
}
