namespace Kordens.Tools.Driver;

/// <summary>
/// Stands in for the debug console, which a Release build lacks, so that tests and tools can reach the cheats. It
/// shows nothing and only counts what it is told.
/// </summary>
public sealed class TesterConsole : IDebugConsole
{
    public bool IsOpen { get; private set; }

    /// <summary>The properties that the options page asked to show again, in order.</summary>
    public List<string> Notified { get; } = [];

    public void Open() => IsOpen = true;

    public void Close() => IsOpen = false;

    public void NotifyPropertyChanged(string propertyName) => Notified.Add(propertyName);
}

public sealed partial class Headless
{
    /// <summary>Registers a stand-in for the debug console, which lets the cheats work.</summary>
    public Headless WithCheats(out TesterConsole console)
    {
        console = new TesterConsole();
        DebugConsoleGate.Register(console);
        return this;
    }

    /// <inheritdoc cref="WithCheats(out TesterConsole)"/>
    public Headless WithCheats() => WithCheats(out _);
}
