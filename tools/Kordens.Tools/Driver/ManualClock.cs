namespace Kordens.Tools.Driver;

/// <summary>A clock that moves only when told to, and whose date can be set back like a real device's.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long _elapsedTicks;

    /// <summary>The wall clock. Setting it does not count as time passing.</summary>
    public DateTimeOffset Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => _elapsedTicks;

    public void Advance(TimeSpan time)
    {
        Now += time;
        _elapsedTicks += time.Ticks;
    }
}
