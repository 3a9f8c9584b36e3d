using System.Globalization;

namespace Kordens.Game.Foundation;

/// <summary>Short display texts for large numbers ("1.234 M", "1.5 million"), in the device's number format.</summary>
public static partial class ShortScaleString
{
    private const int Thousand = 1000;

    /// <param name="value">The number; it is rounded down, not to the nearest.</param>
    /// <param name="precision">The number of decimals kept.</param>
    /// <param name="startShortScale">The magnitude from which the short form is used; 1000 at the least.</param>
    /// <param name="useSymbol">Symbols ("M") in place of names ("million").</param>
    public static string parseDouble(double value, int precision, double startShortScale, bool useSymbol) =>
        Shorten(value, precision, startShortScale, useSymbol);

    /// <inheritdoc cref="parseDouble"/>
    public static string parseFloat(float value, int precision, float startShortScale, bool useSymbol) =>
        Shorten(value, precision, startShortScale, useSymbol);

    /// <summary>As <see cref="parseDouble"/>, but in whole thousands, millions and so on: 1,234,567 gives "1 M".</summary>
    public static string parseInt(int value, int precision, int startShortScale, bool useSymbol) =>
        Shorten<long>(value, precision, startShortScale, useSymbol);

    /// <summary>Three significant digits and a suffix without a blank: 1,234,567 gives "1.23M".</summary>
    public static string FormatNumber(long number)
    {
        var step = 1L;
        while (number / step >= Thousand)
            step *= 10;
        number -= number % step;

        return number switch
        {
            >= 1_000_000_000 => $"{number / 1e9:0.##}B",
            >= 1_000_000 => $"{number / 1e6:0.##}M",
            >= Thousand => $"{number / 1e3:0.##}K",
            _ => $"{number:#,0}",
        };
    }

    private static string Shorten<T>(T value, int precision, T startShortScale, bool useSymbol)
        where T : INumber<T>
    {
        if (T.IsZero(value) || T.IsNaN(value))
            return "0";

        var thousand = T.CreateChecked(Thousand);
        if (T.Abs(value) < T.Max(thousand, startShortScale))
            return Grouped(double.CreateChecked(value), precision);

        var names = useSymbol ? ShortScaleSymbolReference : ShortScaleReference;
        var steps = 0;
        for (; T.Abs(value) >= thousand && steps < names.Length; steps++)
            value /= thousand;
        return $"{Grouped(double.CreateChecked(value), precision)} {names[steps - 1]}";
    }

    private static string Grouped(double value, int precision)
    {
        double scale = MathF.Pow(10, precision);
        var format = "#,#." + new string('#', Math.Max(precision, 0));
        return (Math.Floor(value * scale) / scale).ToString(format, CultureInfo.CurrentCulture);
    }
}
