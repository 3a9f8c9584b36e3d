using System.Diagnostics;

namespace Kordens.Tools.Bench;

/// <summary>Many durations of one thing, in milliseconds. Up to its capacity, adding one allocates nothing.</summary>
public sealed class Timings(int capacity = 0)
{
    private readonly List<double> _milliseconds = new(capacity);

    public int Count => _milliseconds.Count;

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

    /// <summary>In the order they were added.</summary>
    public double this[int index] => _milliseconds[index];

    /// <param name="start">From <see cref="Stopwatch.GetTimestamp"/>.</param>
    public void AddSince(long start) => _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

    /// <summary>The shortest duration that so many in a hundred do not exceed, to the microsecond.</summary>
    public double Percentile(int percent) =>
        Math.Round(_milliseconds.Order().ElementAt((Count * percent + 99) / 100 - 1), 3);
}
