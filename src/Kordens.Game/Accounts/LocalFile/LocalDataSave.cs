using System.Buffers.Binary;
using System.Security.Cryptography;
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
        var record = _file.Read(Decode);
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
        var record = _localData;
        _file.Write(() => Encode(record), () => isDataDirty |= wasDirty);
    }

    /// <summary>
    /// The record's bytes behind their check. Protobuf reads fields in any order, so a reader that knows nothing of
    /// the check passes over it.
    /// </summary>
    public static byte[] Encode(LocalData record)
    {
        var body = record.ToByteArray();
        var bytes = new byte[CheckLength + body.Length];
        bytes[0] = CheckTag;
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(1), CheckOf(body));
        body.CopyTo(bytes, CheckLength);
        return bytes;
    }

    /// <summary>
    /// The record in the bytes. Those that begin with a check must pass it; those without one were written before it
    /// and are read as they stand, unless empty, which no save has ever written: a record always holds its version.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are empty, or fail their check.</exception>
    /// <exception cref="InvalidProtocolBufferException">The bytes are no record.</exception>
    public static LocalData Decode(byte[] bytes)
    {
        if (bytes.Length == 0)
            throw new InvalidDataException("The record is empty.");
        if (bytes[0] != CheckTag)
            return Unchecked(LocalData.Parser.ParseFrom(bytes));

        var body = bytes.AsSpan(Math.Min(CheckLength, bytes.Length));
        if (bytes.Length < CheckLength || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(1)) != CheckOf(body))
            throw new InvalidDataException("The record is cut short or damaged: it fails its check.");
        return Unchecked(LocalData.Parser.ParseFrom(body));
    }

    /// <summary>The key of the check's field, 15, as a fixed 32-bit value.</summary>
    private const byte CheckTag = (LocalData.CheckFieldNumber << 3) | 5;

    private const int CheckLength = 1 + sizeof(uint);

    private static uint CheckOf(ReadOnlySpan<byte> body) =>
        BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(body));

    /// <summary>A check that an older build carried over into its own save, unchecked, is no part of the record.</summary>
    private static LocalData Unchecked(LocalData record)
    {
        record.Check = 0;
        return record;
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
