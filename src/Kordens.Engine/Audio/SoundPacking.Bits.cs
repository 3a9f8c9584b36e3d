/*
 * Writes and reads streams of bits, the lowest bit of each byte first. Both sides keep a 64-bit
 * buffer: the writer moves whole bytes from it to native memory, and the reader refills it four
 * bytes at a time. The two must agree on every bit count, since the stream holds no marks between
 * values. A block has to be aligned before the next one's start is taken from the byte length.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kordens.Engine.Audio;

// The bit streams that packed sound is written to and read from.
internal static partial class SoundPacking
{
    /// <summary>Bits, lowest first, into memory outside the managed heap that grows as needed. Dispose of it once read.</summary>
    private unsafe struct BitWriter(int capacity) : IDisposable
    {
        /// <summary>
        /// At least 16, because a capacity of zero would stay zero when doubled.
        /// </summary>
        private int _capacity = Math.Max(capacity, 16);
        private byte* _bytes = Allocate(Math.Max(capacity, 16));
        private int _length;
        private ulong _pending;
        private int _pendingBits;

        /// <summary>
        /// Leaves out up to 7 bits still pending, so it is exact only after AlignToByte.
        /// </summary>
        public readonly int ByteLength => _length;

        /// <param name="count">At most 32.</param>
        public void Write(uint value, int count)
        {
            // The value must have no bits set above the count, or they would mix with the next
            // value. At most 7 bits wait here between calls, so 32 more always fit.
            _pending |= (ulong)value << _pendingBits;
            _pendingBits += count;
            while (_pendingBits >= 8)
            {
                if (_length == _capacity)
                {
                    // Doubling adds as much as there was, so the old capacity is the growth to
                    // report.
                    NativeBytesInUse.Allocated(_capacity);
                    _bytes = (byte*)NativeMemory.Realloc(_bytes, (nuint)(_capacity *= 2));
                }
                _bytes[_length++] = (byte)_pending;
                _pending >>= 8;
                _pendingBits -= 8;
            }
        }

        public void AlignToByte()
        {
            // With 3 bits pending, 5 zeros complete the byte; with none, nothing is added.
            if (_pendingBits > 0)
                Write(0, 8 - _pendingBits);
        }

        public readonly void CopyTo(Span<byte> destination) =>
            new ReadOnlySpan<byte>(_bytes, _length).CopyTo(destination);

        public void Dispose()
        {
            if (_bytes is null)
                return;
            NativeMemory.Free(_bytes);
            NativeBytesInUse.Freed(_capacity);
            // Makes a second Dispose do nothing, but only on this same struct: a copy would keep
            // the old pointer.
            _bytes = null;
        }

        private static byte* Allocate(int capacity)
        {
            NativeBytesInUse.Allocated(capacity);
            return (byte*)NativeMemory.Alloc((nuint)capacity);
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;
        private int _position;
        private ulong _bits;
        private int _count;

        /// <param name="count">At most 32.</param>
        public uint Read(int count)
        {
            Fill();
            // The mask is built in 64 bits so that a count of 32 works too.
            var value = (uint)(_bits & ((1ul << count) - 1));
            Skip(count);
            return value;
        }

        /// <summary>
        /// Doesn't refill, so the bits must already be in the buffer. After CountOnes stops at up
        /// to 23 ones, at least 9 of the 32 remain for the closing zero.
        /// </summary>
        public void Skip(int count)
        {
            _bits >>= count;
            _count -= count;
        }

        /// <summary>Consumes the ones before the next zero, or <paramref name="most"/> ones, whichever is fewer.</summary>
        public int CountOnes(int most)
        {
            Fill();
            // Inverting turns the leading ones into trailing zeros: 0111 gives 3.
            var ones = Math.Min(BitOperations.TrailingZeroCount(~_bits), most);
            Skip(ones);
            return ones;
        }

        private void Fill()
        {
            // Fewer than 32 bits plus 32 new ones fit in 64, and afterwards any single read is
            // covered. The refill takes four bytes even if fewer are needed, so the data must run
            // on past its last block.
            if (_count >= 32)
                return;
            _bits |= (ulong)BinaryPrimitives.ReadUInt32LittleEndian(_bytes[_position..]) << _count;
            _position += sizeof(uint);
            _count += 32;
        }
    }
}
