namespace Kordens.Engine.Platform;

/// <summary>The host's loudspeaker. It pulls sound from a source, on a thread of its own.</summary>
public interface ISoundOut
{
    void Start(ISoundSource source);

    /// <summary>After this returns, the source is not read again.</summary>
    void Stop();
}

/// <summary>An endless stream of stereo sound.</summary>
public interface ISoundSource
{
    const int SampleRate = 44100;

    /// <summary>Fills the whole span with left and right samples in turn, each between -1 and 1.</summary>
    void Read(Span<float> interleavedStereo);
}
