namespace Kordens.Engine.Platform;

/// <summary>Everything a run takes from the outside world. The same host and input give the same run.</summary>
public sealed record Host
{
    public required IContent Content { get; init; }

    public required IStorage Storage { get; init; }

    /// <summary>
    /// Whether a <see cref="StorageWriter"/> writes on a thread of its own. Off, each write lands before the call
    /// returns, so that a test sees it at once.
    /// </summary>
    public bool WritesInBackground { get; init; }

    public required TimeProvider Clock { get; init; }

    public required long Seed { get; init; }

    public required ILogSink Log { get; init; }

    public required IDevice Device { get; init; }

    public IInputSource Input { get; init; } = new InputQueue();

    public IDisplay Display { get; init; } = new VirtualDisplay();

    /// <summary>Null runs silent, and synthesises nothing.</summary>
    public ISoundOut? Sound { get; init; }

    /// <summary>Where rasterised art is kept between runs, written from worker threads; null keeps none.</summary>
    public IStorage? Cache { get; init; }
}
