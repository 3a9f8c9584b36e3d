namespace Kordens.Engine.Platform;

/// <summary>
/// One record of the data folder in one file. A file that cannot be read may still be rescued by hand, so it is moved
/// aside at the next write and never written over. Writes go off the main thread, and replace the file in one step.
/// </summary>
public sealed class RecordFile(string name)
{
    /// <summary>
    /// Stays set until the file has been moved aside, even if a later read succeeds: by then another record is live.
    /// </summary>
    private bool _holdsUnreadableData;

    private static IStorage Storage => Runtime.Current.Host.Storage;

    private static StorageWriter Writer => Runtime.Get<StorageWriter>();

    /// <summary>The stored record; null when there is none, or when it is unreadable, which is logged.</summary>
    public T? Read<T>(Func<byte[], T> decode)
        where T : class
    {
        // A save still on its way would otherwise be read as the record before it.
        Writer.WaitUntilWritten();
        try
        {
            return Storage.Read(name) is { } bytes ? decode(bytes) : null;
        }
        catch (Exception error)
        {
            _holdsUnreadableData = true;
            Log.Error(
                $"<>==### LoadData ==>:{Storage.PathOf(name)} {OneLine(error)}; it is kept, and set aside at the next save"
            );
            return null;
        }
    }

    /// <summary>A failure's kind and message on one line of the log.</summary>
    public static string OneLine(Exception error) =>
        $"{error.GetType().Name}: {string.Join(' ', error.Message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))}";

    /// <summary>Whether an unreadable file has been moved aside in this run, so that a new record took its place.</summary>
    public bool HasSetAside { get; private set; }

    /// <summary>Whether the last read found a file that it could not read.</summary>
    public bool HoldsUnreadableData => _holdsUnreadableData;

    /// <summary>
    /// Has the bytes replace the stored record. On failure, which is logged, the old one is intact and
    /// <paramref name="onFailed"/> is called: for a failure of the disk, on a later tick.
    /// </summary>
    public void Write(Func<byte[]> encode, Action onFailed)
    {
        try
        {
            if (_holdsUnreadableData)
                MoveAside();
            Writer.Write(name, encode(), error => Failed(error, onFailed));
        }
        catch (Exception error)
        {
            Failed(error, onFailed);
        }
    }

    private void Failed(Exception error, Action onFailed)
    {
        Log.Error($"<>==### SaveData ==>:{Storage.PathOf(name)} Error: {error}");
        onFailed();
    }

    private void MoveAside()
    {
        if (Storage.Exists(name))
        {
            Storage.Rename(name, SpareName(Storage, name));
            HasSetAside = true;
        }
        _holdsUnreadableData = false;
    }

    /// <summary>The first free name under which the unreadable file of that name can be kept.</summary>
    public static string SpareName(IStorage storage, string name)
    {
        for (var number = 1; ; number++)
        {
            var spare = $"{name}.unreadable-{number}";
            if (!storage.Exists(spare))
                return spare;
        }
    }
}
