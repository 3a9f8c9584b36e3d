namespace Kordens.Game.Match;

/// <summary>
/// Packs a position into the 64 bits that a recording stores: x in the low half and y in the high one, each spread
/// evenly over the same range. The depth is always 0 and takes no bits. Recordings are only readable with the range
/// that they were written with.
/// </summary>
internal static class PositionPacker
{
    /// <summary>Positions further than this from the origin, on either axis, are stored as this far.</summary>
    private const float Reach = 4096;

    private static readonly VectorCompressor Compressor = new(
        new(-Reach, Reach),
        new(-Reach, Reach),
        new(0, 0),
        layout32: new(16, 16, 0),
        layout64: new(32, 32, 0)
    );

    public static long Pack(Vector2 position) => (long)Compressor.Compress64(new(position, 0));

    public static Vector2 Unpack(long value)
    {
        var place = Compressor.Decompress64((ulong)value, VectorAxes.X | VectorAxes.Y);
        return new(place.X, place.Y);
    }
}
