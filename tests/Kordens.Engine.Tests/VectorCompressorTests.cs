/*
 * Checks the packing of a vector into 32 or 64 bits, where an axis has a range and a number of
 * bits. The shared compressor takes the three ranges, then the 32 bit layout (11 + 11 + 10) and
 * the 64 bit one (22 + 21 + 21). Tests pack and unpack values, look at the raw bits, and build
 * layouts that must be refused.
 */
namespace Kordens.Engine.Tests;

public sealed class VectorCompressorTests
{
    private static readonly VectorCompressor Compressor = new(
        new(-100, 100),
        new(0, 50),
        new(-10, 10),
        new(11, 11, 10),
        new(22, 21, 21)
    );

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-100f, 50f, 10f)]
    [InlineData(12.34f, 7.5f, -3.21f)]
    public void Each_form_reads_back_within_a_step_of_its_layout(float x, float y, float z)
    {
        var vector = new Vector3(x, y, z);
        var from32 = Compressor.Decompress32(Compressor.Compress32(vector));
        var from64 = Compressor.Decompress64(Compressor.Compress64(vector));

        // A step of 11 bits over 200 is about 0.1; half of it is the worst error.
        Assert.InRange(Vector3.Distance(vector, from32), 0, 0.1f);
        // With 22 bits over 200 a step is about 0.00005, so half a step on all axes stays well
        // inside this bound.
        Assert.InRange(Vector3.Distance(vector, from64), 0, 0.0001f);
    }

    [Fact]
    public void Fields_lie_x_lowest_and_out_of_range_values_are_stored_as_the_nearer_end()
    {
        var packed = Compressor.Compress32(new(1000, -1, 10));

        // X fills bits 0 to 10, y bits 11 to 21 and z bits 22 to 31. 1000 is held to 100 and
        // stored as 2047, -1 is held to 0, and z at its upper end gives 1023.
        Assert.Equal((1u << 11) - 1, packed & 0x7FF);
        Assert.Equal(0u, (packed >> 11) & 0x7FF);
        Assert.Equal((1u << 10) - 1, packed >> 22);
        Assert.Equal(new Vector3(100, 0, 10), Compressor.Decompress32(packed));
    }

    [Fact]
    public void Only_the_axes_asked_for_are_read_and_an_axis_without_bits_reads_as_its_low_end()
    {
        var flat = new VectorCompressor(new(-8, 8), new(-8, 8), new(3, 3), new(16, 16, 0), new(32, 32, 0));
        var packed = flat.Compress64(new(2, -4, 99));

        // An axis not asked for reads as 0, even z, whose low end is 3.
        Assert.InRange(Vector3.Distance(new(2, 0, 0), flat.Decompress64(packed, VectorAxes.X)), 0, 1e-6f);
        Assert.InRange(
            Vector3.Distance(new(0, -4, 3), flat.Decompress64(packed, VectorAxes.Y | VectorAxes.Z)),
            0,
            1e-6f
        );
    }

    [Theory]
    [InlineData(11, 11, 11, 32)]
    [InlineData(33, 0, 0, 64)]
    [InlineData(-1, 8, 8, 64)]
    public void A_layout_that_does_not_fit_its_form_is_refused(int x, int y, int z, int width)
    {
        var layout = new VectorLayout(x, y, z);
        // Fills the other slot with 24 bits, which fit either form, so the exception can only come
        // from the layout under test.
        var fitting = new VectorLayout(8, 8, 8);

        Assert.Throws<ArgumentException>(() =>
            width == 32
                ? new VectorCompressor(new(0, 1), new(0, 1), new(0, 1), layout, fitting)
                : new VectorCompressor(new(0, 1), new(0, 1), new(0, 1), fitting, layout)
        );
    }
}
