namespace Kordens.Engine;

/// <summary>The axes that a packed vector is read back with; the others read as 0.</summary>
[Flags]
public enum VectorAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

/// <summary>The span that one axis is spread over. Values outside it are stored as its nearer end.</summary>
public readonly record struct AxisRange(float Min, float Max);

/// <summary>
/// The bits that each axis takes in one packed form, x in the lowest bits, then y, then z. An axis of 0 bits is not
/// stored and reads back as the low end of its range.
/// </summary>
public readonly record struct VectorLayout(int XBits, int YBits, int ZBits)
{
    public int TotalBits => XBits + YBits + ZBits;
}

/// <summary>
/// Packs a vector into a 32-bit or a 64-bit value, each in a layout of its own over the same ranges: each axis is
/// quantised evenly over its range to its number of bits, rounding halves to even, and the fields are joined. A value
/// is only readable with the ranges and layout that it was written with.
/// </summary>
public sealed class VectorCompressor
{
    private const int MostAxisBits = 32;

    private readonly AxisRange[] Ranges;
    private readonly int[] Bits32;
    private readonly int[] Bits64;

    public VectorCompressor(AxisRange x, AxisRange y, AxisRange z, VectorLayout layout32, VectorLayout layout64)
    {
        Ranges = [x, y, z];
        Bits32 = Checked(layout32, 32);
        Bits64 = Checked(layout64, 64);
        foreach (var range in Ranges)
        {
            if (!(range.Max >= range.Min) || !float.IsFinite(range.Min) || !float.IsFinite(range.Max))
                throw new ArgumentException($"An axis range must run upwards between finite ends, not {range}.");
        }
    }

    public uint Compress32(Vector3 vector) => (uint)Compress(vector, Bits32);

    public ulong Compress64(Vector3 vector) => Compress(vector, Bits64);

    public Vector3 Decompress32(uint value, VectorAxes axes = VectorAxes.All) => Decompress(value, Bits32, axes);

    public Vector3 Decompress64(ulong value, VectorAxes axes = VectorAxes.All) => Decompress(value, Bits64, axes);

    private static int[] Checked(VectorLayout layout, int width)
    {
        int[] bits = [layout.XBits, layout.YBits, layout.ZBits];
        if (bits.Any(axis => axis is < 0 or > MostAxisBits) || layout.TotalBits > width)
            throw new ArgumentException($"{layout} does not fit {width} bits with at most {MostAxisBits} an axis.");
        return bits;
    }

    private ulong Compress(Vector3 vector, int[] bits)
    {
        ulong packed = 0;
        var shift = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            packed |= Quantise(vector[axis], Ranges[axis], bits[axis]) << shift;
            shift += bits[axis];
        }
        return packed;
    }

    private Vector3 Decompress(ulong value, int[] bits, VectorAxes axes)
    {
        var vector = Vector3.Zero;
        var shift = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            if (axes.HasFlag((VectorAxes)(1 << axis)))
                vector[axis] = Restore((value >>> shift) & Steps(bits[axis]), Ranges[axis], bits[axis]);
            shift += bits[axis];
        }
        return vector;
    }

    private static ulong Steps(int bits) => (1UL << bits) - 1;

    private static ulong Quantise(float place, AxisRange range, int bits)
    {
        var span = (double)range.Max - range.Min;
        var fraction = span == 0 || float.IsNaN(place) ? 0 : Math.Clamp((place - (double)range.Min) / span, 0, 1);
        return (ulong)Math.Round(fraction * Steps(bits));
    }

    private static float Restore(ulong steps, AxisRange range, int bits) =>
        bits == 0 ? range.Min : (float)((double)steps / Steps(bits) * ((double)range.Max - range.Min) + range.Min);
}
