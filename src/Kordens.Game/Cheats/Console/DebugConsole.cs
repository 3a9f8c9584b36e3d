namespace Kordens.Game.Cheats;

/// <summary>
/// The testers' console: F1 opens and closes its page of options over whatever is on screen. It is compiled only into
/// builds that carry it, and registering it is what lets the cheat tools work.
/// </summary>
public sealed class DebugConsole : Component, IDebugConsole
{
    public const Key OpenKey = Key.F1;

    private readonly Dictionary<string, OptionRow> _rows = [];
    private Node? _screen;

    public bool IsOpen => _screen is { IsActive: true };

    /// <summary>Puts the console, and the frame-rate panel that such builds show, into the run.</summary>
    public static DebugConsole Install()
    {
        var console = Stage.Keep(new Node("DebugConsole")).Add(new DebugConsole());
        DebugConsoleGate.Register(console);
        return console;
    }

    public void Open()
    {
        if (_screen is null)
        {
            _screen = DebugConsoleLayout.Build(OptionsPage.Read(DebugConsoleOptions.Current), _rows, Close);
            Node.AddChild(_screen);
        }

        _screen.SetActive(true);
        foreach (var row in _rows.Values)
            row.Show();
    }

    public void Close() => _screen?.SetActive(false);

    public void NotifyPropertyChanged(string propertyName) => _rows.GetValueOrDefault(propertyName)?.Show();

    protected override void OnStart()
    {
        var panel = UIDebugPerformanceLayout.Build();
        Node.AddChild(panel.Node);
        panel.ActiveUI();
    }

    protected override void OnUpdate()
    {
        if (!Controls.WasReleased(OpenKey))
            return;

        if (IsOpen)
            Close();
        else
            Open();
    }
}
