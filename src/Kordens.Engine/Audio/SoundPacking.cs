using System.Runtime.CompilerServices;

namespace Kordens.Engine.Audio;

/// <summary>
/// Packs 16-bit stereo without loss, in blocks that unpack on their own, so that a clip can be unpacked as it plays.
/// Each sample is foretold from the few before it, by the flat, straight or curved line through them, and only the
/// miss is kept. Misses are small in music; a Rice code, tuned for each short part, gives small ones few bits.
/// </summary>
/// <remarks>
/// A block is a bit for left and right or middle and side, then each of those two channels: its order (how many
/// samples foretell the next), those first samples as they are, and for each part its Rice parameter and misses.
/// Blocks start on whole bytes.
/// </remarks>
internal static partial class SoundPacking
{
    public const int BlockFrames = 4096;

    private const int PartSamples = 256;
    private const int HighestOrder = 3;
    private const int OrderBits = 2;
    private const int ParameterBits = 5;

    /// <summary>Enough for the side channel, which spans twice the range of a sample.</summary>
    private const int SampleBits = 17;

    /// <summary>A miss whose quotient would reach this is written as it is, in <see cref="MissBits"/> bits.</summary>
    private const int EscapeQuotient = 24;

    /// <summary>The largest miss, of the side channel at the highest order, is 8 times its range.</summary>
    private const int MissBits = 20;

    /// <summary>Lets the reader, which takes four bytes at a time and may hold four more, run up to the very end.</summary>
    private const int Padding = 2 * sizeof(uint);

    /// <summary>
    /// Packs a clip's blocks one after another, outside the managed heap, and at the end copies them into one array.
    /// A tune is hundreds of blocks, and a managed array for each would leave megabytes of garbage behind.
    /// </summary>
    /// <param name="frames">The clip's length.</param>
    public sealed class Packer(int frames) : IDisposable
    {
        private readonly Channels _channels = new();
        private readonly int[] _blockStarts = new int[(frames + BlockFrames - 1) / BlockFrames];
        private BitWriter _writer = new(capacity: 2 * frames);
        private int _blocks;

        public int BlockCount => _blockStarts.Length;

        /// <summary>Adds the next block, of at most <see cref="BlockFrames"/> frames, left and right samples in turn.</summary>
        public void Add(ReadOnlySpan<short> samples)
        {
            _blockStarts[_blocks++] = _writer.ByteLength;
            _channels.Split(samples);
            WriteBlock(ref _writer, _channels);
        }

        /// <summary>The blocks one after another, and where each starts.</summary>
        public (byte[] Bytes, int[] BlockStarts) Finish()
        {
            if (_blocks != _blockStarts.Length)
                throw new InvalidOperationException($"{_blocks} blocks of {_blockStarts.Length} were added.");
            var bytes = new byte[_writer.ByteLength + Padding];
            _writer.CopyTo(bytes);
            return (bytes, _blockStarts);
        }

        public void Dispose() => _writer.Dispose();
    }

    /// <summary>Unpacks the block that starts at <paramref name="packed"/>'s start into left and right samples in turn.</summary>
    /// <param name="samples">Twice as long as the block has frames.</param>
    /// <param name="work">Room for the channels, as long as <paramref name="samples"/>.</param>
    public static void Unpack(ReadOnlySpan<byte> packed, Span<short> samples, Span<int> work)
    {
        var frames = samples.Length / 2;
        var first = work[..frames];
        var second = work[frames..(2 * frames)];
        var reader = new BitReader(packed);
        var isMidSide = reader.Read(1) == 1;
        ReadChannel(ref reader, first);
        ReadChannel(ref reader, second);

        for (var frame = 0; frame < frames; frame++)
        {
            var (left, right) = isMidSide ? FromMidSide(first[frame], second[frame]) : (first[frame], second[frame]);
            (samples[2 * frame], samples[2 * frame + 1]) = ((short)left, (short)right);
        }
    }

    private static (int Left, int Right) FromMidSide(int mid, int side)
    {
        // The sum has the parity of the difference, which the halved sum lost.
        var sum = mid << 1 | side & 1;
        return ((sum + side) >> 1, (sum - side) >> 1);
    }

    private static void WriteBlock(ref BitWriter writer, Channels channels)
    {
        var (leftOrder, leftCost) = BestOrder(channels.Left);
        var (rightOrder, rightCost) = BestOrder(channels.Right);
        var (midOrder, midCost) = BestOrder(channels.Mid);
        var (sideOrder, sideCost) = BestOrder(channels.Side);

        var isMidSide = midCost + sideCost < leftCost + rightCost;
        writer.Write(isMidSide ? 1u : 0, 1);
        if (isMidSide)
        {
            WriteChannel(ref writer, channels.Mid, midOrder);
            WriteChannel(ref writer, channels.Side, sideOrder);
        }
        else
        {
            WriteChannel(ref writer, channels.Left, leftOrder);
            WriteChannel(ref writer, channels.Right, rightOrder);
        }
        writer.AlignToByte();
    }

    /// <summary>The order whose misses add up to the least, and that sum.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Order, long Cost) BestOrder(ReadOnlySpan<int> channel)
    {
        var (best, least) = (0, long.MaxValue);
        for (var order = 0; order <= Math.Min(HighestOrder, channel.Length); order++)
        {
            var cost = 0L;
            for (var index = order; index < channel.Length; index++)
                cost += Math.Abs(Miss(channel, index, order));
            if (cost < least)
                (best, least) = (order, cost);
        }
        return (best, least);
    }

    private static int Miss(ReadOnlySpan<int> channel, int index, int order) =>
        channel[index] - Foretold(channel, index, order);

    private static int Foretold(ReadOnlySpan<int> channel, int index, int order) =>
        order switch
        {
            0 => 0,
            1 => channel[index - 1],
            2 => 2 * channel[index - 1] - channel[index - 2],
            _ => 3 * channel[index - 1] - 3 * channel[index - 2] + channel[index - 3],
        };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WriteChannel(ref BitWriter writer, ReadOnlySpan<int> channel, int order)
    {
        writer.Write((uint)order, OrderBits);
        for (var index = 0; index < order; index++)
            writer.Write(ZigZag(channel[index]), SampleBits);

        Span<uint> misses = stackalloc uint[PartSamples];
        for (var partStart = order; partStart < channel.Length; partStart += PartSamples)
        {
            var part = misses[..Math.Min(PartSamples, channel.Length - partStart)];
            for (var i = 0; i < part.Length; i++)
                part[i] = ZigZag(Miss(channel, partStart + i, order));

            var parameter = BestParameter(part);
            writer.Write((uint)parameter, ParameterBits);
            foreach (var miss in part)
                WriteMiss(ref writer, miss, parameter);
        }
    }

    private static void ReadChannel(ref BitReader reader, Span<int> channel)
    {
        var order = (int)reader.Read(OrderBits);
        for (var index = 0; index < order; index++)
            channel[index] = UnZigZag(reader.Read(SampleBits));

        for (var partStart = order; partStart < channel.Length; partStart += PartSamples)
        {
            var parameter = (int)reader.Read(ParameterBits);
            var partEnd = Math.Min(partStart + PartSamples, channel.Length);
            for (var index = partStart; index < partEnd; index++)
            {
                var miss = UnZigZag(ReadMiss(ref reader, parameter));
                channel[index] = order switch
                {
                    0 => miss,
                    1 => miss + channel[index - 1],
                    2 => miss + 2 * channel[index - 1] - channel[index - 2],
                    _ => miss + 3 * (channel[index - 1] - channel[index - 2]) + channel[index - 3],
                };
            }
        }
    }

    /// <summary>Of those near the one the mean suggests, the parameter that takes the fewest bits.</summary>
    private static int BestParameter(ReadOnlySpan<uint> misses)
    {
        var sum = 0L;
        foreach (var miss in misses)
            sum += miss;
        var guess = BitOperations.Log2((ulong)(sum / misses.Length) + 1);

        var (best, fewest) = (0, long.MaxValue);
        for (var parameter = Math.Max(0, guess - 1); parameter <= Math.Min(MissBits, guess + 1); parameter++)
        {
            var bits = 0L;
            foreach (var miss in misses)
            {
                var quotient = miss >> parameter;
                bits += quotient < EscapeQuotient ? quotient + 1 + parameter : EscapeQuotient + MissBits;
            }
            if (bits < fewest)
                (best, fewest) = (parameter, bits);
        }
        return best;
    }

    /// <summary>The quotient in ones and a closing zero, then the remainder; a large one escapes to plain bits.</summary>
    private static void WriteMiss(ref BitWriter writer, uint miss, int parameter)
    {
        var quotient = miss >> parameter;
        if (quotient >= EscapeQuotient)
        {
            writer.Write((1u << EscapeQuotient) - 1, EscapeQuotient);
            writer.Write(miss, MissBits);
            return;
        }
        writer.Write((1u << (int)quotient) - 1, (int)quotient + 1);
        writer.Write(miss & ((1u << parameter) - 1), parameter);
    }

    private static uint ReadMiss(ref BitReader reader, int parameter)
    {
        var quotient = reader.CountOnes(EscapeQuotient);
        if (quotient == EscapeQuotient)
            return reader.Read(MissBits);
        reader.Skip(1);
        return (uint)quotient << parameter | reader.Read(parameter);
    }

    private static uint ZigZag(int value) => (uint)(value << 1 ^ value >> 31);

    private static int UnZigZag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>One block's samples as left, right, middle and side: room that packing reuses from block to block.</summary>
    private sealed class Channels
    {
        private readonly int[][] _all =
        [
            new int[BlockFrames],
            new int[BlockFrames],
            new int[BlockFrames],
            new int[BlockFrames],
        ];
        private int _length;

        internal ReadOnlySpan<int> Left => _all[0].AsSpan(0, _length);
        internal ReadOnlySpan<int> Right => _all[1].AsSpan(0, _length);
        internal ReadOnlySpan<int> Mid => _all[2].AsSpan(0, _length);
        internal ReadOnlySpan<int> Side => _all[3].AsSpan(0, _length);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        internal void Split(ReadOnlySpan<short> samples)
        {
            _length = samples.Length / 2;
            for (var frame = 0; frame < _length; frame++)
            {
                int left = samples[2 * frame],
                    right = samples[2 * frame + 1];
                (_all[0][frame], _all[1][frame]) = (left, right);
                (_all[2][frame], _all[3][frame]) = ((left + right) >> 1, left - right);
            }
        }
    }
}
