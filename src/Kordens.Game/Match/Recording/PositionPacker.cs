namespace Kordens.Game.Match;

/// <summary>
/// Packs a position into the 64 bits that a recording stores: x in the low half and y in the high one, each spread
/// evenly over the same range. The depth is always 0 and takes no bits. Recordings are only readable with the range
/// that they were written with.
/// </summary>
internal static class PositionPacker
{
    /// <summary>Positions further than this from the origin, on either axis, are stored as this far.</summary>
    private const double Reach = 4096;
    private const int BitsPerAxis = 32;

    public static long Pack(Vector2 position) =>
        (long)((ulong)Quantise(position.Y) << BitsPerAxis | Quantise(position.X));

    public static Vector2 Unpack(long value) => new(Restore((uint)value), Restore((uint)(value >>> BitsPerAxis)));

    private static uint Quantise(float place) =>
        (uint)Math.Round(Math.Clamp((place + Reach) / (2 * Reach), 0, 1) * uint.MaxValue);

    private static float Restore(uint steps) => (float)((double)steps / uint.MaxValue * 2 * Reach - Reach);
}
