namespace Kordens.Game.Match;

/// <summary>The tuning of the race's camera and obstacles, in world units and seconds.</summary>
public sealed record CourseTuning(
    CourseTuning.CameraTuning Camera,
    CourseTuning.BumperTuning Bumper,
    CourseTuning.SpikeTuning Spikes,
    CourseTuning.PoolTuning Pool,
    CourseTuning.BlockTuning Block
)
{
    public const string Path = "DesignResources/Course.json";

    public static CourseTuning Load() => ContentJson.Load<CourseTuning>(Path);

    /// <param name="Lead">How far the view runs ahead of the racer.</param>
    /// <param name="Window">The room in which the racer moves without moving the view.</param>
    /// <param name="Lift">From the window's middle up to the view's.</param>
    /// <param name="SettleSeconds">How long the view takes to reach a new height.</param>
    /// <param name="HitShake">The shake when the player is hurt.</param>
    public sealed record CameraTuning(int Lead, Vector2 Window, float Lift, float SettleSeconds, ShakeTuning HitShake);

    /// <param name="Seconds">How long it lasts.</param>
    /// <param name="Interval">The time between two jolts.</param>
    /// <param name="Reach">The largest jolt.</param>
    public sealed record ShakeTuning(float Seconds, float Interval, float Reach);

    public sealed record BumperTuning(float LaunchSpeed, float BombScatter);

    /// <param name="Damage">For each cell that a racer touches.</param>
    /// <param name="UpSeconds">How long timed spikes stay up.</param>
    /// <param name="DownSeconds">How long they stay down.</param>
    /// <param name="LagPerCell">How much later they rise than those one cell to the left: a wave runs along the map.</param>
    public sealed record SpikeTuning(int Damage, float UpSeconds, float DownSeconds, float LagPerCell);

    public sealed record PoolTuning(float SpeedFactor, float Seconds);

    public sealed record BlockTuning(float HitPoints);
}
