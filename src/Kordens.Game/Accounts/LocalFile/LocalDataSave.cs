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

    private readonly RecordFile _file = new(FileBinary);
    private LocalData? _localData;
    private bool isDataDirty;
    private AutoSaveTimer timer = new(AUTO_SAVE_TIME);

    /// <summary>The live record; empty until the first <see cref="LoadData"/>.</summary>
    public LocalData LocalData => _localData ??= new LocalData();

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
        var record = _file.Read(LocalData.Parser.ParseFrom);
        if (record is null)
        {
            record = DefaultData();
            // An unreadable file stays as it is until the next save moves it aside.
            isDataDirty |= !_file.HoldsUnreadableData;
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
        _file.Write(_localData.ToByteArray, () => isDataDirty |= wasDirty);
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
        if (timer.IsDue() && IsDataDirty())
            SaveData();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveData();
    }

    protected override void OnQuit() => SaveData();

    /// <summary>The step from one format version to the next; this format has had one version only.</summary>
    private static void SynNewVersionInfo(LocalData record, int version) { }
}
