using Microsoft.Extensions.Time.Testing;

namespace Kordens.Engine.Tests;

/// <summary>A run of the engine on an in-memory host. Disposing it fails the test on any logged exception.</summary>
public sealed class TestRun : IDisposable
{
    /// <param name="adjust">Changes the host, to add a display or input or to use other content.</param>
    public TestRun(Func<Host, Host>? adjust = null)
    {
        var host = new Host
        {
            Content = Content,
            Storage = Storage,
            Clock = Clock,
            Seed = 1,
            Log = Log,
            Device = new MemoryDevice(),
        };
        Runtime = new Runtime(adjust?.Invoke(host) ?? host);
    }

    public Runtime Runtime { get; }
    public MemoryContent Content { get; } = new();
    public MemoryStorage Storage { get; } = new();
    public MemoryLog Log { get; } = new();
    public FakeTimeProvider Clock { get; } = new();

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    public void Seconds(double seconds) => Tick((int)Math.Round(seconds * GameTime.TicksPerSecond));

    public void Dispose()
    {
        Runtime.Dispose();
        Log.ThrowIfAnyException();
    }
}
