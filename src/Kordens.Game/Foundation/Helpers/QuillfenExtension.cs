using System.Globalization;

namespace Kordens.Game.Foundation;

/// <summary>
/// Tolerant parsers, dates and account names. The parsers drop commas, ignore the device's number format, and give 0 or
/// false for a text that does not parse.
/// </summary>
public static partial class QuillfenExtension
{
    private const int GuestIdLength = 5;

    public static bool ToBool(this string text) => Parse<bool>(text);

    public static int ToInt(this string text) => Parse<int>(text);

    public static float ToFloat(this string text) => Parse<float>(text);

    public static ulong ToLong(this string text) => Parse<ulong>(text);

    public static DateTime TimestampToDataTime(this int seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>Whole seconds since 1970, whatever time zone the date is marked with.</summary>
    public static int DataTimeToTimestamp(this DateTime date) => (int)(date - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Reads a date in the device's format; no text gives the device's local time.</summary>
    public static DateTime ConvertStringToDataTime(string? text) =>
        string.IsNullOrEmpty(text)
            ? Runtime.Current.Host.Clock.GetLocalNow().DateTime
            : DateTime.Parse(text, CultureInfo.CurrentCulture);

    public static string GetStringTimer(this TimeSpan duration) =>
        TimeService.TimeDurationToShortString((int)duration.TotalSeconds);

    public static string GetNameByEmail(string email) => email.Split('@')[0];

    public static string GetNameGuest(string id) => "Guest" + id[..GuestIdLength];

    private static T Parse<T>(string text)
        where T : struct, IParsable<T> =>
        T.TryParse(text.Replace(",", ""), CultureInfo.InvariantCulture, out var value) ? value : default;
}
