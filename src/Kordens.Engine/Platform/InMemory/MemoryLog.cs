using System.Collections.Concurrent;

namespace Kordens.Engine.Platform;

/// <summary>A log that can be read back: every exception, and the latest of the other lines.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int MostLines = 500;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();
    private readonly ConcurrentQueue<string> _exceptions = new();
    private readonly ConcurrentQueue<string> _errors = new();

    public IReadOnlyCollection<string> Exceptions => _exceptions;

    public IEnumerable<string> Lines(LogLevel level) =>
        _lines.Where(line => line.Level == level).Select(line => line.Message);

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            _exceptions.Enqueue(message);
        else if (level == LogLevel.Error)
            _errors.Enqueue(message);
        _lines.Enqueue((level, message));
        if (_lines.Count > MostLines)
            _lines.TryDequeue(out _);
    }

    /// <summary>Hands over the exceptions logged so far and forgets them.</summary>
    public string[] TakeExceptions()
    {
        var taken = _exceptions.ToArray();
        _exceptions.Clear();
        return taken;
    }

    /// <summary>Hands over the error lines logged so far and forgets them.</summary>
    public string[] TakeErrors()
    {
        var taken = _errors.ToArray();
        _errors.Clear();
        return taken;
    }

    public void ThrowIfAnyException()
    {
        if (TakeExceptions() is [var first, ..] all)
            throw new InvalidOperationException($"{all.Length} logged exception(s). The first:\n{first}");
    }
}
