namespace Kordens.Tools.Driver;

/// <summary>The make-believe machine of a headless run.</summary>
public sealed record HeadlessOptions
{
    public long Seed { get; init; } = 1;

    public IContent Content { get; init; } = ContentFolder.Locate();

    /// <summary>Give the storage of an earlier run to restart the game on its saves.</summary>
    public MemoryStorage Storage { get; init; } = new();

    /// <summary>The date and time at the first tick. The time zone is UTC.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public IDisplay Display { get; init; } = new VirtualDisplay();

    /// <summary>
    /// Whether a new profile meets the tutorials, as a new player's does, and a stored one that has not done the menu
    /// tutorial meets it. Otherwise a new profile has done both, and the menu tutorial is marked done once loading ends.
    /// </summary>
    public bool FirstRun { get; init; }

    /// <summary>Leaves logged exceptions to the caller; otherwise the first one fails the run.</summary>
    public bool ToleratesExceptions { get; init; }

    /// <summary>Last changes to the host, for what the other options don't cover.</summary>
    public Func<Host, Host>? AdjustHost { get; init; }
}
