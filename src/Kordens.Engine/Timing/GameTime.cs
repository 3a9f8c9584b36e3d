namespace Kordens.Engine.Timing;

/// <summary>The time of the tick in progress, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class GameTime
{
    public const int TicksPerSecond = 60;
    public const double TickSeconds = 1.0 / TicksPerSecond;

    /// <summary>The game time that this tick covers: 1/60 s, or less in slow motion.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The real time that this tick covers.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Whether this tick covers no game time, as at a <see cref="Scale"/> of 0: what game time drives holds.</summary>
    public static bool IsStill => Clock.Delta <= 0;

    /// <summary>Game time since the run began.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since the run began, stalls included.</summary>
    public static double RealNow => Clock.RealNow;

    /// <summary>The number of the tick in progress; the first is 1.</summary>
    public static long Tick => Clock.Tick;

    /// <summary>
    /// The speed of game time, from the next tick on. Up to 1 it shortens each tick's game time; above 1 more ticks
    /// run in a real second. At 0 there are no fixed steps and no contacts.
    /// </summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    private static TickClock Clock => Runtime.Current.Clock;
}

internal sealed class TickClock
{
    /// <summary>Rounding that a countdown may ignore, so that half a second is 30 ticks and never 31.</summary>
    public const double Tolerance = 1e-4;

    public long Tick { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = (float)GameTime.TickSeconds;
    public float RealDelta { get; private set; } = (float)GameTime.TickSeconds;
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    public double NextRealSeconds => GameTime.TickSeconds / Math.Max(1, Scale);

    public void BeginTick()
    {
        var gameSeconds = GameTime.TickSeconds * Math.Min(1, Scale);
        Tick++;
        Delta = (float)gameSeconds;
        RealDelta = (float)NextRealSeconds;
        Now += gameSeconds;
        RealNow += NextRealSeconds;
    }

    public void Skip(double realSeconds) => RealNow += realSeconds;
}
