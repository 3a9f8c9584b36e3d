namespace Kordens.Game.Foundation;

// Texts for durations in whole seconds.
public sealed partial class TimeService
{
    /// <summary>The two largest units: "1d 1h", "1h 2m", "2m 5s" or "5s".</summary>
    public static string TimeDurationToShortString(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return seconds switch
        {
            >= DAY_SECONDS => $"{span.Days}d {span.Hours}h",
            >= HOUR_SECONDS => $"{span.Hours}h {span.Minutes}m",
            >= MINUTE_SECONDS => $"{span.Minutes}m {span.Seconds}s",
            _ => $"{span.Seconds}s",
        };
    }

    /// <summary>"1 day 01:01:01"; under a day as <see cref="TimeDurationToString"/>.</summary>
    public static string TimeDurationToStringDay(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.Days switch
        {
            >= 2 => $"{span.Days} days {ClockText(span.Hours, span)}",
            1 => $"1 day {ClockText(span.Hours, span)}",
            _ => TimeDurationToString(seconds),
        };
    }

    /// <summary>"1d 01h"; under a day as <see cref="TimeDurationToString"/>.</summary>
    public static string TimeDurationToStringDayShorten(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.Days >= 1 ? $"{span.Days}d {span.Hours:D2}h" : TimeDurationToString(seconds);
    }

    /// <summary>"25:01:01", or "02 : 05" under an hour.</summary>
    public static string TimeDurationToString(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return seconds < HOUR_SECONDS
            ? $"{span.Minutes:D2} : {span.Seconds:D2}"
            : ClockText(seconds / HOUR_SECONDS, span);
    }

    /// <summary>"01h 02m 05s", with leading units of nothing as a single zero: "0h 0m 05s".</summary>
    public static string HoursDurationToString(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        var hours = seconds / HOUR_SECONDS;
        return hours != 0 ? $"{hours:00}h {span.Minutes:00}m {span.Seconds:00}s"
            : span.Minutes != 0 ? $"0h {span.Minutes:00}m {span.Seconds:00}s"
            : $"0h 0m {span.Seconds:00}s";
    }

    private static string ClockText(int hours, TimeSpan span) => $"{hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
}
