namespace Kordens.Desktop.Services;

/// <summary>Appends events to a local file, one a line after its time, in place of sending them anywhere.</summary>
internal sealed class EventFile(string path, TimeProvider clock) : IAnalytics, IAttribution
{
    public void LogEvent(string name) => Append(name);

    /// <summary>A file needs no setting up.</summary>
    public void Start() { }

    public void Track(string token) => Append(token);

    private void Append(string line)
    {
        try
        {
            File.AppendAllLines(path, [$"{clock.GetUtcNow():u} {line}"]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {failure.Message}");
        }
    }
}
