using System.Runtime.CompilerServices;

namespace Kordens.Tools.Driver;

/// <summary>
/// The real game without a window, on a clock that moves only with its ticks: as fast as the machine allows, and the
/// same for the same seed and input. A logged exception fails the run. Only one can exist at a time.
/// </summary>
public sealed partial class Headless : IDisposable
{
    private readonly HeadlessOptions _options;

    private Headless(HeadlessOptions options)
    {
        _options = options;
        Clock = new ManualClock(options.StartTime);
        var host = new Host
        {
            Content = options.Content,
            Storage = options.Storage,
            Clock = Clock,
            Seed = options.Seed,
            Log = Log,
            Device = Device,
            Display = options.Display,
            Input = Input,
        };

        // A run whose set-up threw was never handed to anyone who could dispose it.
        Runtime.Running?.Dispose();
        Runtime = new Runtime(options.AdjustHost?.Invoke(host) ?? host);
    }

    /// <summary>Raised after every tick.</summary>
    public event Action? Ticked;

    public Runtime Runtime { get; }

    public ManualClock Clock { get; }

    public MemoryStorage Storage => _options.Storage;

    public MemoryLog Log { get; } = new();

    public MemoryDevice Device { get; } = new();

    /// <summary>The engine on the game's content, with nothing of the game started.</summary>
    public static Headless Bare(HeadlessOptions? options = null) => new(options ?? new());

    public Headless Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks && !Runtime.HasQuit; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(GameTime.TickSeconds / Math.Max(1, GameTime.Scale)));
            Runtime.Tick();
            FailOnException();
            Ticked?.Invoke();
        }
        return this;
    }

    /// <summary>Runs for some real time.</summary>
    public Headless Run(double seconds)
    {
        var end = GameTime.RealNow + seconds - 1e-6;
        TryRunUntil(() => GameTime.RealNow >= end, seconds + 1);
        return this;
    }

    /// <summary>Runs until the condition holds, and fails if that takes too long.</summary>
    public Headless RunUntil(
        Func<bool> condition,
        double mostSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        TryRunUntil(condition, mostSeconds)
            ? this
            : throw new TimeoutException($"Still not true after {mostSeconds} s: {what}");

    public bool TryRunUntil(Func<bool> condition, double mostSeconds)
    {
        var end = GameTime.RealNow + mostSeconds;
        while (!condition())
        {
            if (GameTime.RealNow >= end || Runtime.HasQuit)
                return false;
            Tick();
        }
        return true;
    }

    /// <summary>The real time, in seconds, that passes in the game while <paramref name="play"/> runs.</summary>
    public double Time(Action play)
    {
        var start = GameTime.RealNow;
        play();
        return GameTime.RealNow - start;
    }

    /// <summary>Lets time pass without ticks, as when the machine sleeps.</summary>
    public Headless Sleep(TimeSpan time)
    {
        Clock.Advance(time);
        Runtime.SkipRealTime(time.TotalSeconds);
        return this;
    }

    /// <summary>Ends the run as a power cut would; call <see cref="Runtime.Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        FailOnException();
    }

    private void FailOnException()
    {
        if (!_options.ToleratesExceptions && Log.Exceptions.Count > 0)
            Log.ThrowIfAnyException();
    }
}
