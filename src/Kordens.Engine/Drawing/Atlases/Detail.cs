namespace Kordens.Engine.Drawing;

/// <summary>
/// The ladder of resolutions that sprites are rasterised at. Level 0 is one pixel for each design pixel, and each
/// step doubles the area: close enough that plain bilinear filtering stays sharp without mip-maps.
/// </summary>
internal static class Detail
{
    /// <summary>The part of a step by which a sprite may be enlarged before it takes the next level.</summary>
    private const float Slack = 0.2f;

    private const float SmallestSide = 8;
    private const float LargestSide = 4000;
    private const float LargestArea = 6_000_000;
    private const int Highest = 6;

    /// <summary>Pixels for each design pixel.</summary>
    public static float ScaleOf(int level) => MathF.Pow(2, level / 2f);

    public static int LevelOf(float scale) => (int)MathF.Ceiling(2 * MathF.Log2(scale) - Slack);

    /// <summary>The level for a sprite shown at <paramref name="scale"/>, within what a texture can hold.</summary>
    public static int LevelOf(Sprite sprite, float scale)
    {
        var (smallestScale, highest) = sprite.DetailLimits;
        return Math.Min(LevelOf(MathF.Max(scale, smallestScale)) + sprite.ExtraDetail, highest);
    }

    /// <summary>
    /// The scale below which a sprite of this size gets no less detail, and the highest level that a texture can hold
    /// of it. Only its measures count, so a sprite works them out once.
    /// </summary>
    public static (float SmallestScale, int Highest) LimitsOf(SvgHeader header)
    {
        var side = MathF.Max(header.Size.X, header.Size.Y);
        var largest = MathF.Min(LargestSide / side, MathF.Sqrt(LargestArea / (header.Size.X * header.Size.Y)));
        var highest = header.IsSoft ? 0 : Highest;
        return (SmallestSide / side, Math.Min(highest, (int)MathF.Floor(2 * MathF.Log2(largest))));
    }
}
