using System.Runtime.InteropServices;

namespace Kordens.Engine.Drawing;

/// <summary>
/// Pixels kept small while nothing draws them. Flat art is mostly rows of one colour, clear ones above all, and each
/// such run is stored once; the rest stays as it is. Unpacking is little more than filling and copying memory, so an
/// image that is shown again costs about as much as one that was never packed.
/// </summary>
/// <remarks>
/// A chunk is a length, seven bits a byte with the top bit saying that more follow, whose lowest bit tells a run from
/// plain pixels; then the run's one pixel, or the plain pixels.
/// </remarks>
internal static class PixelRuns
{
    /// <summary>Fewer equal pixels than this are cheaper to store as they are.</summary>
    private const int ShortestRun = 4;

    private const int BytesPerPixel = sizeof(uint);

    /// <summary>Packs into bytes of their own, which the caller frees.</summary>
    public static NativeBytes Pack(ReadOnlySpan<byte> pixels)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var length = 0;
        for (var chunks = new Chunks(source); chunks.MoveNext(); )
            length += SizeOf(chunks.Current);

        var packed = new NativeBytes(length);
        var written = 0;
        for (var chunks = new Chunks(source); chunks.MoveNext(); )
            written += Write(chunks.Current, source, packed.Span[written..]);
        return packed;
    }

    /// <param name="pixels">Exactly as long as the pixels that were packed.</param>
    /// <exception cref="ArgumentException">They make another number of pixels.</exception>
    public static void Unpack(ReadOnlySpan<byte> packed, Span<byte> pixels)
    {
        var target = MemoryMarshal.Cast<byte, uint>(pixels);
        var (read, written) = (0, 0);
        while (read < packed.Length)
        {
            var (length, isRun) = ReadHeader(packed, ref read);
            if (length > target.Length - written)
                break;
            if (isRun)
            {
                target.Slice(written, length).Fill(MemoryMarshal.Read<uint>(packed[read..]));
                read += BytesPerPixel;
            }
            else
            {
                packed.Slice(read, length * BytesPerPixel).CopyTo(pixels[(written * BytesPerPixel)..]);
                read += length * BytesPerPixel;
            }
            written += length;
        }
        if (read != packed.Length || written != target.Length)
            throw new ArgumentException($"The packed pixels do not make the {target.Length} pixels asked for.");
    }

    private static int SizeOf(Chunk chunk) =>
        HeaderSize(chunk.Length) + (chunk.IsRun ? BytesPerPixel : chunk.Length * BytesPerPixel);

    private static int HeaderSize(int length)
    {
        var (header, size) = (Header(length, isRun: false), 1);
        while ((header >>= 7) > 0)
            size++;
        return size;
    }

    private static uint Header(int length, bool isRun) => (uint)length << 1 | (isRun ? 1u : 0);

    private static int Write(Chunk chunk, ReadOnlySpan<uint> pixels, Span<byte> into)
    {
        var written = 0;
        for (var header = Header(chunk.Length, chunk.IsRun); ; header >>= 7)
        {
            into[written++] = (byte)(header < 0x80 ? header : header & 0x7F | 0x80);
            if (header < 0x80)
                break;
        }

        var bytes = MemoryMarshal.AsBytes(pixels.Slice(chunk.Start, chunk.IsRun ? 1 : chunk.Length));
        bytes.CopyTo(into[written..]);
        return written + bytes.Length;
    }

    private static (int Length, bool IsRun) ReadHeader(ReadOnlySpan<byte> packed, ref int read)
    {
        var (header, shift) = (0u, 0);
        byte next;
        do
        {
            next = packed[read++];
            header |= (uint)(next & 0x7F) << shift;
            shift += 7;
        } while (next >= 0x80);
        return ((int)(header >> 1), (header & 1) != 0);
    }

    private readonly record struct Chunk(int Start, int Length, bool IsRun);

    /// <summary>The runs and the stretches of plain pixels between them, in order.</summary>
    private ref struct Chunks(ReadOnlySpan<uint> pixels)
    {
        private readonly ReadOnlySpan<uint> _pixels = pixels;
        private int _next;

        public Chunk Current { get; private set; }

        public bool MoveNext()
        {
            var plainStart = _next;
            while (_next < _pixels.Length)
            {
                var runEnd = _next + 1;
                while (runEnd < _pixels.Length && _pixels[runEnd] == _pixels[_next])
                    runEnd++;

                if (runEnd - _next >= ShortestRun)
                {
                    // Plain pixels before the run go first; the run is found again on the next call.
                    Current =
                        _next > plainStart
                            ? new(plainStart, _next - plainStart, false)
                            : new(_next, runEnd - _next, true);
                    if (Current.IsRun)
                        _next = runEnd;
                    return true;
                }
                _next = runEnd;
            }

            Current = new(plainStart, _next - plainStart, false);
            return Current.Length > 0;
        }
    }
}
