/*
 * Checks that interpolated log lines keep their formats while the log is on, and that the same
 * calls allocate nothing on this thread once it is off.
 */
namespace Kordens.Engine.Tests;

public sealed class LogTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_line_with_values_is_written_while_the_log_is_on_and_costs_nothing_while_it_is_off()
    {
        var (count, share) = (3, 0.25f);
        Log.Enabled = true;
        Log.Info($"{count} racers, {share:F2}");
        Log.Warning($"[{count, 3}]");

        Log.Enabled = false;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Both kinds of call ran above, so what their first use costs falls outside the count.
        Log.Info($"{count} racers, {share:F2}");
        Log.Warning($"[{count, 3}]");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(["3 racers, 0.25"], _run.Log.Lines(LogLevel.Info));
        Assert.Equal(["[  3]"], _run.Log.Lines(LogLevel.Warning));
    }
}
