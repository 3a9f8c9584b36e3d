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
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var largest = MathF.Min(LargestSide / side, MathF.Sqrt(LargestArea / (sprite.Size.X * sprite.Size.Y)));
        var highest = sprite.Header.IsSoft ? 0 : Highest;
        var wanted = Math.Min(LevelOf(MathF.Max(scale, SmallestSide / side)) + sprite.ExtraDetail, highest);
        return Math.Min(wanted, (int)MathF.Floor(2 * MathF.Log2(largest)));
    }
}
