namespace Kordens.Engine.Timing;

/// <summary>
/// A wait in game time that its owner checks in its own update, for a delay that starts again and again and so
/// must make no garbage. Like a routine's wait, it is never over within the tick that started it.
/// </summary>
public struct Countdown
{
    private double _endsAt;
    private long _startTick;

    public bool IsRunning { get; private set; }

    public void Start(float seconds) =>
        (_endsAt, _startTick, IsRunning) = (GameTime.Now + seconds, GameTime.Tick, true);

    public void Stop() => IsRunning = false;

    /// <summary>True once, at the first check after the time is up; the countdown has then stopped.</summary>
    public bool Ends()
    {
        if (!IsRunning || GameTime.Tick <= _startTick || GameTime.Now + TickClock.Tolerance < _endsAt)
            return false;
        IsRunning = false;
        return true;
    }
}
