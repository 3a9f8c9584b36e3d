using System.Diagnostics;

namespace Kordens.Tools.Bench;

/// <summary>Many durations of one thing, in milliseconds. Up to its capacity, adding one allocates nothing.</summary>
public sealed class Timings(int capacity = 0)
{
    private const double Thousand = 1000;

    private readonly List<double> _milliseconds = new(capacity);

    public int Count => _milliseconds.Count;

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

    /// <summary>In the order they were added.</summary>
    public double this[int index] => _milliseconds[index];

    /// <param name="start">From <see cref="Stopwatch.GetTimestamp"/>.</param>
    public void AddSince(long start) => _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

    /// <summary>The shortest duration that so many in a hundred do not exceed, to the microsecond above.</summary>
    public double Percentile(int percent) => RoundUp(_milliseconds.Order().ElementAt((Count * percent + 99) / 100 - 1));

    /// <summary>
    /// To the thousandth above, so that a figure just over a limit never prints as within it. A value that is already
    /// a whole number of thousandths, give or take what doubles can't hold, stays as it is.
    /// </summary>
    public static double RoundUp(double value) => Math.Ceiling(Math.Round(value * Thousand, 6)) / Thousand;
}
