using Google.Protobuf;

namespace Kordens.Game.Accounts;

/// <summary>
/// The device's own record of the logins linked on it, newest first, and whether it signs in to the games services by
/// itself. It never travels to the cloud, and outlives a change of profile.
/// </summary>
public sealed partial class LocalDataSave : Singleton<LocalDataSave>
{
    public const int LOCAL_VERSION = 1;

    /// <summary>Seconds of game time between two autosave checks.</summary>
    public const float AUTO_SAVE_TIME = 10;

    public const string FileBinary = "local.dat";

    private LocalData? _localData;
    private bool isDataDirty;
    private float timer;

    /// <summary>Stays set until the unreadable file has been moved aside, so that it is never written over.</summary>
    private bool _holdsUnreadableFile;

    /// <summary>The live record; empty until the first <see cref="LoadData"/>.</summary>
    public LocalData LocalData => _localData ??= new LocalData();

    private static IStorage Storage => Runtime.Current.Host.Storage;

    private static StorageWriter Writer => Runtime.Get<StorageWriter>();

    public static LocalData DefaultData() =>
        new()
        {
            IsLoginGameCenter = true,
            IsLoginGooglePlay = true,
            Version = LOCAL_VERSION,
        };

    public bool IsDataDirty() => isDataDirty && _localData is not null;

    /// <summary>Reads <c>local.dat</c> into the live record, replacing it; a new record when there is none.</summary>
    public void LoadData()
    {
        var record = Read();
        if (record is null)
        {
            record = DefaultData();
            isDataDirty |= !_holdsUnreadableFile;
        }
        _localData = record;
        if (SyncDataVersion(record))
            isDataDirty = true;
        if (isDataDirty)
            SaveData();
    }

    /// <summary>Has the live record written as it is now. A failure is logged, and the autosave tries again.</summary>
    public void SaveData()
    {
        if (_localData is null)
            return;

        _localData.Version = LOCAL_VERSION;
        var wasDirty = isDataDirty;
        isDataDirty = false;
        try
        {
            if (_holdsUnreadableFile)
                MoveAside();
            Writer.Write(FileBinary, _localData.ToByteArray(), error => Failed(error, wasDirty));
        }
        catch (Exception error)
        {
            Failed(error, wasDirty);
        }
    }

    /// <summary>Raises an older record to <see cref="LOCAL_VERSION"/>; true when anything changed.</summary>
    public static bool SyncDataVersion(LocalData record)
    {
        if (record.Version >= LOCAL_VERSION)
            return false;

        for (var version = record.Version; version <= LOCAL_VERSION; version++)
            SynNewVersionInfo(record, version);
        record.Version = LOCAL_VERSION;
        return true;
    }

    protected override void OnUpdate()
    {
        timer += GameTime.Delta;
        if (timer <= AUTO_SAVE_TIME)
            return;

        if (IsDataDirty())
            SaveData();
        timer = 0;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveData();
    }

    protected override void OnQuit() => SaveData();

    /// <summary>The step from one format version to the next; this format has had one version only.</summary>
    private static void SynNewVersionInfo(LocalData record, int version) { }

    private LocalData? Read()
    {
        Writer.WaitUntilWritten();
        try
        {
            return Storage.Read(FileBinary) is { } bytes ? LocalData.Parser.ParseFrom(bytes) : null;
        }
        catch (Exception error)
        {
            _holdsUnreadableFile = true;
            Log.Error($"<>==### LoadData ==>:{Storage.PathOf("")} Error: {error}");
            return null;
        }
    }

    private void Failed(Exception error, bool wasDirty)
    {
        Log.Error($"<>==### SaveData ==>:{Storage.PathOf("")} Error: {error}");
        isDataDirty |= wasDirty;
    }

    /// <summary>Keeps an unreadable file beside the new one, as the profile's is kept, in case it can be mended.</summary>
    private void MoveAside()
    {
        if (Storage.Exists(FileBinary))
            Storage.Rename(FileBinary, SpareNames.FirstFree(Storage, FileBinary));
        _holdsUnreadableFile = false;
    }
}
