using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>
/// Finished stereo sound as 16-bit samples, kept packed without loss (<see cref="SoundPacking"/>) and unpacked a block at
/// a time as it plays.
/// </summary>
public sealed class SoundClip
{
    private readonly byte[] _packed;
    private readonly int[] _blockStarts;

    /// <summary>The first frame of each block, left and right, for the step from one block to the next.</summary>
    private readonly short[] _blockFirsts;

    /// <summary>Packs the frames a block at a time, so that no unpacked copy of a long tune is ever made.</summary>
    public SoundClip(ReadOnlySpan<Vector2> frames)
    {
        using var packer = new SoundPacking.Packer(frames.Length);
        var samples = new short[2 * SoundPacking.BlockFrames];
        _blockFirsts = new short[2 * packer.BlockCount];
        for (var index = 0; index < packer.BlockCount; index++)
        {
            var start = index * SoundPacking.BlockFrames;
            var block = frames.Slice(start, Math.Min(SoundPacking.BlockFrames, frames.Length - start));
            ToSamples(block, samples);
            AddBlock(packer, index, samples.AsSpan(0, 2 * block.Length));
        }
        (_packed, _blockStarts) = packer.Finish();
        Length = frames.Length;
    }

    private SoundClip(ReadOnlySpan<short> samples, int frames)
    {
        Length = frames;
        using var packer = new SoundPacking.Packer(frames);
        _blockFirsts = new short[2 * packer.BlockCount];
        for (var index = 0; index < packer.BlockCount; index++)
        {
            var start = 2 * index * SoundPacking.BlockFrames;
            AddBlock(
                packer,
                index,
                samples.Slice(start, Math.Min(2 * SoundPacking.BlockFrames, samples.Length - start))
            );
        }
        (_packed, _blockStarts) = packer.Finish();
    }

    /// <summary>In frames.</summary>
    public int Length { get; }

    /// <summary>The bytes that the sound takes.</summary>
    public int PackedSize => _packed.Length;

    /// <inheritdoc cref="SoundRecipe.Vary"/>
    public float Vary { get; init; }

    /// <inheritdoc cref="SoundRecipe.Gap"/>
    public float Gap { get; init; } = SoundRecipe.DefaultGap;

    /// <summary>The left (X) and right (Y) sample of a frame, between -1 and 1.</summary>
    public static Vector2 ToFrame(short left, short right) => new Vector2(left, right) / short.MaxValue;

    /// <summary>
    /// Packs sound made 16-bit already by <see cref="ToSamples"/>, which takes half the room of its frames while it is
    /// packed.
    /// </summary>
    /// <param name="samples">Left and right samples in turn.</param>
    internal static SoundClip OfSamples(ReadOnlySpan<short> samples) => new(samples, samples.Length / 2);

    /// <summary>Writes the frames as 16-bit samples, left and right in turn; what is beyond -1 to 1 is clipped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void ToSamples(ReadOnlySpan<Vector2> frames, Span<short> samples)
    {
        for (var frame = 0; frame < frames.Length; frame++)
        {
            var scaled = Vector2.Clamp(frames[frame], -Vector2.One, Vector2.One) * short.MaxValue;
            (samples[2 * frame], samples[2 * frame + 1]) = ((short)scaled.X, (short)scaled.Y);
        }
    }

    /// <summary>Left and right samples in turn, all unpacked.</summary>
    public short[] Samples()
    {
        var samples = new short[2 * Length];
        var work = new int[2 * SoundPacking.BlockFrames];
        var block = new short[2 * (SoundPacking.BlockFrames + 1)];
        for (var index = 0; index < _blockStarts.Length; index++)
        {
            var frames = Unpack(index, block, work);
            block.AsSpan(0, 2 * frames).CopyTo(samples.AsSpan(2 * index * SoundPacking.BlockFrames));
        }
        return samples;
    }

    /// <summary>All the frames, unpacked.</summary>
    public Vector2[] Frames()
    {
        var samples = Samples();
        return [.. Enumerable.Range(0, Length).Select(frame => ToFrame(samples[2 * frame], samples[2 * frame + 1]))];
    }

    private void AddBlock(SoundPacking.Packer packer, int index, ReadOnlySpan<short> samples)
    {
        samples[..2].CopyTo(_blockFirsts.AsSpan(2 * index));
        packer.Add(samples);
    }

    /// <summary>
    /// Unpacks the frames of a block, and after them the frame that follows it: the first of the next block, or after
    /// the last block the very first. <paramref name="samples"/> may be longer.
    /// </summary>
    /// <returns>How many frames the block has.</returns>
    internal int Unpack(int block, Span<short> samples, Span<int> work)
    {
        var frames = Math.Min(SoundPacking.BlockFrames, Length - block * SoundPacking.BlockFrames);
        SoundPacking.Unpack(_packed.AsSpan(_blockStarts[block]), samples[..(2 * frames)], work);
        var next = (block + 1) % _blockStarts.Length;
        _blockFirsts.AsSpan(2 * next, 2).CopyTo(samples[(2 * frames)..]);
        return frames;
    }
}
