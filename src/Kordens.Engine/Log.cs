using System.Runtime.CompilerServices;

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

    /// <summary>Builds the message only while the log is on, so that a line left in a hot path costs nothing.</summary>
    public static void Info(ref LogMessage message)
    {
        if (message.IsOn)
            Write(LogLevel.Info, message.ToStringAndClear());
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <inheritdoc cref="Info(ref LogMessage)"/>
    public static void Warning(ref LogMessage message)
    {
        if (message.IsOn)
            Write(LogLevel.Warning, message.ToStringAndClear());
    }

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

/// <summary>An information or warning line that is only put together while the log is on.</summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    private DefaultInterpolatedStringHandler _text;

    public LogMessage(int literalLength, int formattedCount, out bool isOn)
    {
        IsOn = isOn = Log.Enabled;
        _text = isOn ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    internal bool IsOn { get; }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null) =>
        _text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(ReadOnlySpan<char> value) => _text.AppendFormatted(value);

    public void AppendFormatted(string? value) => _text.AppendFormatted(value);

    internal string ToStringAndClear() => _text.ToStringAndClear();
}
