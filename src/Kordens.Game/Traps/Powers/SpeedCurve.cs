namespace Kordens.Game.Traps;

/// <summary>The run speed under a power: a rise to a peak, a time at the peak, and a fall.</summary>
internal readonly record struct SpeedCurve(
    float StartSpeed,
    float MaxSpeed,
    float EndSpeed,
    float RiseSeconds,
    float HoldSeconds,
    float FallSeconds,
    Ease RiseEase,
    Ease FallEase
)
{
    /// <summary>From a speed to a peak and back, in the shares of <paramref name="duration"/> that the tuning gives.</summary>
    public static SpeedCurve Of(DesignParamaterConfig.SpeedPhases phases, float duration, float speed, float maxSpeed)
    {
        var part = duration / phases._numTimes;
        return new(
            speed,
            maxSpeed,
            speed,
            part * phases._rateStart,
            part * phases._rateDash,
            part * phases._rateEnd,
            Ease.InQuad,
            Ease.OutQuad
        );
    }
}
