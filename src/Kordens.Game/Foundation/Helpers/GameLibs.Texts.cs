namespace Kordens.Game.Foundation;

public static partial class GameLibs
{
    private const int ShortDecimals = 3;
    private const int ShortFrom = 1_000_000;

    /// <summary>Writes plain digits or, with <paramref name="sv_SE"/>, grouped ones, shortened from a million: "12 M".</summary>
    public static void SetTextInt(Label text, int value, bool sv_SE = false)
    {
        if (sv_SE)
            text.Text = ShortText(value);
        else
            text.SetNumber(value);
    }

    /// <summary>The short form that <see cref="SetTextInt"/> writes: the whole number below its threshold, "1M" above.</summary>
    public static string ShortText(int value) =>
        ShortScaleString.parseInt(value, ShortDecimals, ShortFrom, useSymbol: true);

    /// <summary>As <see cref="SetTextInt"/>, but the short form has decimals: "12.345 M".</summary>
    public static void SetTextLong(Label text, long value, bool sv_SE = false)
    {
        if (sv_SE)
            text.Text = ShortScaleString.parseDouble(value, ShortDecimals, ShortFrom, useSymbol: true);
        else
            text.SetNumber(value);
    }

    public static void SetTextFloat(Label text, float value) => text.Text = $"{value:F1}";

    /// <summary>Writes "01:02:05", "02:05" or "05".</summary>
    public static void SetTimeText(Label text, int seconds) =>
        text.Text = string.Join(':', TimeParts(seconds).Select(part => $"{part:00}"));

    /// <summary>As <see cref="SetTimeText"/>, with small labels for hours, minutes and seconds in place of colons.</summary>
    public static void SetTimeTextFormat(Label text, int seconds, IReadOnlyList<string> units)
    {
        var parts = TimeParts(seconds);
        text.Text = string.Join(
            "<size=100> ",
            parts.Zip(units.TakeLast(parts.Length), (part, unit) => $"{part:00}<size=60>{unit}")
        );
    }

    /// <summary>Cuts a name that is longer than <paramref name="count"/> and adds "...".</summary>
    public static string TrimName(string name, int count)
    {
        if (name.Length <= count)
            return name;

        var splitsCharacter = count > 0 && char.IsLowSurrogate(name[count]);
        return name[..(splitsCharacter ? count - 1 : count)] + "...";
    }

    /// <summary>Hours, minutes and seconds, without those in front that are 0.</summary>
    private static int[] TimeParts(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.TotalHours >= 1 ? [(int)span.TotalHours, span.Minutes, span.Seconds]
            : span.Minutes >= 1 ? [span.Minutes, span.Seconds]
            : [span.Seconds];
    }
}
