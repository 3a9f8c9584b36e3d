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
        : this(Pack(frames)) { }

    private SoundClip((byte[] Packed, int[] BlockStarts, short[] BlockFirsts, int Length) packed) =>
        (_packed, _blockStarts, _blockFirsts, Length) = packed;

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

    private static (byte[], int[], short[], int) Pack(ReadOnlySpan<Vector2> frames)
    {
        using var writer = new Writer(frames.Length);
        writer.Add(frames);
        return writer.Contents();
    }

    /// <summary>
    /// Takes a clip's frames in order, in stretches of any length, and packs each block as soon as it is whole, so
    /// that the unpacked sound need never be held at once.
    /// </summary>
    /// <param name="length">The clip's length in frames.</param>
    internal sealed class Writer(int length) : IDisposable
    {
        private readonly SoundPacking.Packer _packer = new(length);
        private readonly short[] _samples = new short[2 * SoundPacking.BlockFrames];
        private readonly short[] _blockFirsts = new short[
            2 * ((length + SoundPacking.BlockFrames - 1) / SoundPacking.BlockFrames)
        ];
        private int _added;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Add(ReadOnlySpan<Vector2> frames)
        {
            if (frames.Length > length - _added)
                throw new InvalidOperationException($"{_added + frames.Length} frames for a clip of {length}.");
            foreach (var frame in frames)
            {
                var scaled = Vector2.Clamp(frame, -Vector2.One, Vector2.One) * short.MaxValue;
                var inBlock = _added++ % SoundPacking.BlockFrames;
                (_samples[2 * inBlock], _samples[2 * inBlock + 1]) = ((short)scaled.X, (short)scaled.Y);
                if (inBlock == SoundPacking.BlockFrames - 1 || _added == length)
                    AddBlock(inBlock + 1);
            }
        }

        /// <summary>The clip, once every frame has been added.</summary>
        public SoundClip Finish() => new(Contents());

        internal (byte[] Packed, int[] BlockStarts, short[] BlockFirsts, int Length) Contents()
        {
            var (packed, blockStarts) = _packer.Finish();
            return (packed, blockStarts, _blockFirsts, length);
        }

        public void Dispose() => _packer.Dispose();

        private void AddBlock(int frames)
        {
            var index = (_added - 1) / SoundPacking.BlockFrames;
            _samples.AsSpan(0, 2).CopyTo(_blockFirsts.AsSpan(2 * index));
            _packer.Add(_samples.AsSpan(0, 2 * frames));
        }
    }
}
