/*
 * Packs pixels into runs and unpacks them again, checking that the bytes return unchanged, that
 * packing adds no more than five bytes, and that a target of the wrong size is refused. Packed
 * data lives in memory that has to be freed by hand.
 */
using System.Runtime.InteropServices;

namespace Kordens.Engine.Tests.Drawing;

public sealed class PixelRunsTests
{
    private const uint Clear = 0;
    private const uint Red = 0xFF0000FF;

    /// <summary>
    /// 500 different pixels leave nothing to shorten, which tests the bound on size; 70 000 equal
    /// ones need a count beyond even two bytes.
    /// </summary>
    public static TheoryData<string, uint[]> Images =>
        new()
        {
            { "clear", [.. Enumerable.Repeat(Clear, 5000)] },
            { "one pixel", [Red] },
            { "no two alike", [.. Enumerable.Range(1, 500).Select(i => (uint)i)] },
            { "runs just too short and just long enough", [Red, Red, Red, Clear, Clear, Clear, Clear, Red, Red, Red] },
            { "a run too long for one byte", [Red, .. Enumerable.Repeat(Clear, 70_000), Red, 7] },
            { "edges of art", [.. Enumerable.Range(0, 4000).Select(i => i % 97 < 60 ? Red : (uint)(i % 97) << 24)] },
        };

    [Theory]
    [MemberData(nameof(Images))]
    public void Packed_pixels_unpack_to_the_same_and_never_take_much_more_room(string image, uint[] pixels)
    {
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
        var packed = PixelRuns.Pack(bytes);
        try
        {
            var unpacked = new byte[bytes.Length];
            PixelRuns.Unpack(packed.Span, unpacked);

            Assert.True(bytes.AsSpan().SequenceEqual(unpacked), image);
            Assert.InRange(packed.Length, 1, bytes.Length + 5);
        }
        finally
        {
            packed.Free();
        }
    }

    [Fact]
    public void Pixels_that_make_another_number_are_refused()
    {
        uint[] pixels = [Red, Red, Red, Red, Clear];
        var packed = PixelRuns.Pack(MemoryMarshal.AsBytes(pixels.AsSpan()));
        // Copies the packed bytes out, as the span must not be read once its memory is freed.
        var bytes = packed.Span.ToArray();
        packed.Free();

        // Five pixels are packed, so room for four is too little and room for six too much.
        Assert.Throws<ArgumentException>(() => PixelRuns.Unpack(bytes, new byte[4 * 4]));
        Assert.Throws<ArgumentException>(() => PixelRuns.Unpack(bytes, new byte[4 * 6]));
    }
}
