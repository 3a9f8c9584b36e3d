/*
 * Writes a clip as an uncompressed 16-bit stereo WAV file in one pass: a 44-byte header, then the
 * samples.
 */
using System.Runtime.InteropServices;

namespace Kordens.Tools.Sound;

public static class WavFile
{
    private const short Uncompressed = 1;
    private const short Channels = 2;
    private const short FrameBytes = Channels * sizeof(short);
    private const int FormatBytes = 16;
    /// <summary>
    /// Covers what follows the first length field up to the samples: 4 + 4 + 4 + 16 + 4 + 4 = 36.
    /// </summary>
    private const int HeaderBytesAfterLength = 36;

    public static void Write(string path, SoundClip clip)
    {
        // A view over the samples, whose length counts bytes, as both length fields need.
        var samples = MemoryMarshal.AsBytes(clip.Samples().AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterLength + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(ISoundSource.SampleRate);
        file.Write(ISoundSource.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
