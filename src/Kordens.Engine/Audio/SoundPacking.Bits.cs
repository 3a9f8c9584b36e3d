using System.Buffers.Binary;

namespace Kordens.Engine.Audio;

// The bit streams that packed sound is written to and read from.
internal static partial class SoundPacking
{
    /// <summary>Bits, lowest first.</summary>
    private struct BitWriter(int capacity)
    {
        private byte[] _bytes = new byte[Math.Max(capacity, 16)];
        private int _length;
        private ulong _pending;
        private int _pendingBits;

        public readonly int ByteLength => _length;

        /// <param name="count">At most 32.</param>
        public void Write(uint value, int count)
        {
            _pending |= (ulong)value << _pendingBits;
            _pendingBits += count;
            while (_pendingBits >= 8)
            {
                if (_length == _bytes.Length)
                    Array.Resize(ref _bytes, 2 * _bytes.Length);
                _bytes[_length++] = (byte)_pending;
                _pending >>= 8;
                _pendingBits -= 8;
            }
        }

        public void AlignToByte()
        {
            if (_pendingBits > 0)
                Write(0, 8 - _pendingBits);
        }

        public readonly byte[] ToArray() => _bytes[.._length];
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
            var value = (uint)(_bits & ((1ul << count) - 1));
            Skip(count);
            return value;
        }

        public void Skip(int count)
        {
            _bits >>= count;
            _count -= count;
        }

        /// <summary>Consumes the ones before the next zero, or <paramref name="most"/> ones, whichever is fewer.</summary>
        public int CountOnes(int most)
        {
            Fill();
            var ones = Math.Min(BitOperations.TrailingZeroCount(~_bits), most);
            Skip(ones);
            return ones;
        }

        private void Fill()
        {
            if (_count >= 32)
                return;
            _bits |= (ulong)BinaryPrimitives.ReadUInt32LittleEndian(_bytes[_position..]) << _count;
            _position += sizeof(uint);
            _count += 32;
        }
    }
}
