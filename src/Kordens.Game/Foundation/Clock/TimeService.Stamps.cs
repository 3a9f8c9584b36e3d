namespace Kordens.Game.Foundation;

public sealed partial class TimeService
{
    private const int Noon = DAY_SECONDS / 2;

    private static readonly DateTime epochStart = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>Now; 0 before the clock's first tick.</summary>
    public static int GetCurrentTimeStamp() => Existing?._localStamp ?? 0;

    /// <summary>The same local stamp as <see cref="GetCurrentTimeStamp"/>.</summary>
    public static int GetCurrentTimeStampUTC() => GetCurrentTimeStamp();

    /// <summary>True Unix seconds from the device's clock, whatever the server says.</summary>
    public static int GetCurrentTimeStampUTC_Local() => (int)DeviceClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>True Unix milliseconds from the device's clock.</summary>
    public static double GetMillisecondTimeStampUTC() =>
        (DeviceClock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds;

    /// <summary>The midnight at which today began.</summary>
    public static int CurrentUnixMidNightTimeStamp() => GetCurrentTimeStamp() / DAY_SECONDS * DAY_SECONDS;

    /// <summary>The next noon; at noon itself, tomorrow's.</summary>
    public static int NextMidNoon()
    {
        var noon = CurrentUnixMidNightTimeStamp() + Noon;
        return GetCurrentTimeStamp() < noon ? noon : AddDays(noon, 1);
    }

    public static int GetNextDaysMidnight(int day) => AddDays(CurrentUnixMidNightTimeStamp(), day);

    public static int NextHoursFromNow(int hours) => AddHours(GetCurrentTimeStamp(), hours);

    public static int AddDays(int stamp, int days) => stamp + days * DAY_SECONDS;

    public static int AddHours(int stamp, int hours) => stamp + hours * HOUR_SECONDS;

    public static int AddMinutes(int stamp, int minutes) => stamp + minutes * MINUTE_SECONDS;

    public static int AddSeconds(int stamp, int seconds) => stamp + seconds;

    public static int GetTotalDaysFromNow(int since) => GetTotalSecondsFromNow(since) / DAY_SECONDS;

    public static int GetTotalHoursFromNow(int since) => GetTotalSecondsFromNow(since) / HOUR_SECONDS;

    public static int GetTotalMinutesFromNow(int since) => GetTotalSecondsFromNow(since) / MINUTE_SECONDS;

    public static int GetTotalSecondsFromNow(int since) => GetCurrentTimeStamp() - since;

    /// <summary>The days begun between a stamp and today's midnight: at least 1, or 0 for a stamp after it.</summary>
    public int GetTotalDay(int stamp)
    {
        var seconds = CurrentUnixMidNightTimeStamp() - stamp;
        return seconds < 0 ? 0 : Math.Max(1, (int)Math.Ceiling((double)seconds / DAY_SECONDS));
    }

    /// <summary>The wall-clock reading of a local stamp.</summary>
    public static DateTime ToDateTime(int stamp) => epochStart.AddSeconds(stamp);

    public static DateTime GetTimeInDay(int daysFromToday, int secondsIntoDay) =>
        ToDateTime(GetNextDaysMidnight(daysFromToday) + secondsIntoDay);

    /// <summary>Moves a true Unix stamp to the local wall clock.</summary>
    public static int ConvertTimeStamp(int unixStamp) =>
        unixStamp
        + (int)DeviceClock.LocalTimeZone.GetUtcOffset(DateTimeOffset.FromUnixTimeSeconds(unixStamp)).TotalSeconds;
}
