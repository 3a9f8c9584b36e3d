namespace Kordens.Game.Characters;

/// <summary>How racers, pets and dust lean on a slope: by one angle, however steep it is.</summary>
public static class Slopes
{
    private const float TiltDegrees = 45;

    /// <summary>1 uphill, -1 downhill and 0 on the level.</summary>
    public static int Rise(bool climbs, bool descends) =>
        climbs ? 1
        : descends ? -1
        : 0;

    /// <summary>In degrees, for a <see cref="Rise"/>.</summary>
    public static float Tilt(int rise, bool runsLeft) => (runsLeft ? -rise : rise) * TiltDegrees;
}
