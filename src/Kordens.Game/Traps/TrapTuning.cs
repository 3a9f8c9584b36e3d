namespace Kordens.Game.Traps;

/// <summary>
/// How the traps move and how far they reach, in world units and seconds. Damage and all else that grows with a card's
/// level is in the card table.
/// </summary>
public sealed record TrapTuning(
    TrapTuning.Bombs Bomb,
    TrapTuning.Leap SmartBomb,
    TrapTuning.Clock TimeBomb,
    TrapTuning.Fire Molotov,
    TrapTuning.Hunt Beast,
    TrapTuning.Star Shuriken,
    TrapTuning.Volley Shotgun,
    TrapTuning.Volley BananaGun,
    TrapTuning.HomingVolley Bottles
)
{
    public const string Path = "traps.json";

    /// <exception cref="System.Text.Json.JsonException">The file is not a trap tuning.</exception>
    public static TrapTuning Load() => ContentJson.Load<TrapTuning>(Path);

    /// <summary>What all three bombs share.</summary>
    /// <param name="Gravity">Negative.</param>
    /// <param name="HopSpeed">Upwards, as it is dropped.</param>
    /// <param name="TriggerRadius">A racer this near its middle sets it off.</param>
    /// <param name="BlastSeconds">How long the explosion hurts.</param>
    /// <param name="JumpMarkerDistance">How far beyond it a bot wants to land.</param>
    public sealed record Bombs(
        float Gravity,
        float HopSpeed,
        float TriggerRadius,
        float BlastSeconds,
        float JumpMarkerDistance
    );

    /// <param name="LeapSpeed">Upwards, at a racer who jumps over it.</param>
    /// <param name="WatchZone">The size of the area it watches.</param>
    /// <param name="WatchFrom">How high that area begins. Below a racer's height it would leap over runners.</param>
    public sealed record Leap(float LeapSpeed, Vector2 WatchZone, float WatchFrom);

    /// <param name="CountDownZone">A racer in here starts the clock, so half its width is about a second's run.</param>
    /// <param name="Blast">The size of the area that the explosion hurts.</param>
    public sealed record Clock(Vector2 CountDownZone, Vector2 Blast);

    /// <param name="IgnitionSeconds">From the landing until the flames hurt.</param>
    /// <param name="FlameZone">The size of the area that one tile hurts.</param>
    public sealed record Fire(float IgnitionSeconds, Vector2 FlameZone);

    /// <param name="Turns">It gives up after turning at this many walls.</param>
    public sealed record Hunt(float Speed, int Turns, float BiteRadius);

    public sealed record Star(float Speed, float HitRadius);

    /// <param name="Count">Projectiles for one card. Each deals the card's whole damage.</param>
    public record Volley(int Count, float Speed, float HitRadius);

    /// <param name="EndSpeed">A bottle flies a sixth of the way from <paramref name="Speed"/> to this.</param>
    public sealed record HomingVolley(int Count, float Speed, float EndSpeed, float HitRadius)
        : Volley(Count, Speed, HitRadius);
}
