namespace Kordens.Engine;

/// <summary>The run's log. Safe to call from any thread, and with no run in progress.</summary>
public static class Log
{
    /// <summary>Switches information and warnings on or off. Errors and exceptions are always written.</summary>
    public static bool Enabled
    {
        get => Runtime.Running?.IsLogEnabled ?? false;
        set => Runtime.Current.IsLogEnabled = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A failure that the game expects and handles.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A defect. The game goes on, but a test or tool that sees one fails.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and does not reach the caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Error || Enabled)
            Runtime.Running?.Host.Log.Write(level, message);
    }
}
