using Serilog;
using Serilog.Core;

namespace Kordens.Desktop.Data;

/// <summary>The log in the data folder: <c>game.log</c> and its successors, never more than two files of 1 MB.</summary>
public sealed class FileLog(string folder) : ILogSink, IDisposable
{
    public const string FileName = "game.log";

    private readonly Logger _file = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, FileName),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}",
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2
        )
        .CreateLogger();

    public void Write(LogLevel level, string message) => _file.Information("[{Kind}] {Text}", level, message);

    public void Dispose() => _file.Dispose();
}
