namespace Kordens.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. Even a wait of no time resumes on a later tick.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next tick.</summary>
    public static Wait Tick => default;

    /// <summary>Until this tick's layout is done.</summary>
    public static Wait EndOfTick => new(WaitKind.EndOfTick);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float gameSeconds) => new(WaitKind.GameTime, gameSeconds);

    public static Wait RealSeconds(float realSeconds) => new(WaitKind.RealTime, realSeconds);

    public static Wait For(Operation? operation) => new(WaitKind.Subject, subject: operation);

    /// <summary>Until the tween has completed or was killed.</summary>
    public static Wait For(Tween? tween) => new(WaitKind.Subject, subject: tween);

    /// <summary>Until a routine that runs on its own has ended.</summary>
    public static Wait For(Routine? routine) => new(WaitKind.Subject, subject: routine);

    /// <summary>Runs the steps as part of this routine, starting at once, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfTick,
    Subject,
    Nested,
}
