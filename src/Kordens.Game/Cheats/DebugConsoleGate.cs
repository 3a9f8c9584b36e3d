namespace Kordens.Game.Cheats;

/// <summary>The debug console as the rest of the game sees it: present only in builds that carry it.</summary>
public interface IDebugConsole
{
    bool IsOpen { get; }

    void Open();

    void Close();

    /// <summary>Has the options page read one of its values again.</summary>
    void NotifyPropertyChanged(string propertyName);
}

/// <summary>
/// Tells whether the debug console's service is registered. Only the console itself registers, and a player's build
/// does not carry it, so there every cheat stays off.
/// </summary>
public static class DebugConsoleGate
{
    public static IDebugConsole? Console => Runtime.Get<Holder>().Console;

    public static bool IsRegistered => Console is not null;

    internal static void Register(IDebugConsole console) => Runtime.Get<Holder>().Console = console;

    private sealed class Holder
    {
        public IDebugConsole? Console { get; set; }
    }
}
