namespace Kordens.Game.Foundation;

/// <summary>Maps values into and out of the range 0 to 1. Mind the order: the maximum comes first.</summary>
public static class Utilities
{
    public static float Normalize(float value, float max, float min, bool inverse = false, bool clamp = false)
    {
        if (clamp)
            value = value > max ? max : MathF.Max(value, min);
        var share = (value - min) / (max - min);
        return inverse ? 1 - share : share;
    }

    public static float Denormalize(float value, float max, float min) => (max - min) * value + min;
}
