using Google.Protobuf;

namespace Kordens.Game.Accounts;

/// <summary>The kinds of cloud store that a <see cref="SaveCloudManager"/> can keep a profile in.</summary>
public enum enumSaveMethod
{
    /// <summary>The realtime database, where the cloud copy of the profile lives.</summary>
    CloudRealtime = 0,

    /// <summary>A document store: none is reached from this game.</summary>
    CloudDocuments = 1,
}

/// <summary>One saved profile as a cloud saver hands it over.</summary>
public sealed record CloudDataSave
{
    /// <summary>The profile's meta data as JSON text.</summary>
    public string Meta { get; init; } = "";

    /// <summary>The profile in its standard binary encoding.</summary>
    public byte[] Data { get; init; } = [];

    /// <summary>The local wall clock's seconds since 1970 when it was saved.</summary>
    public int LastSave { get; init; }

    /// <summary>The device that saved it last.</summary>
    public string LastDevice { get; init; } = "";
}

/// <summary>A place in the cloud that keeps one profile per game id. Each answer comes on a later tick.</summary>
public interface SaveCloud
{
    void Initialize();

    /// <summary>Answers whether the profile was stored.</summary>
    void Save(string gameID, CloudDataSave dataSave, Action<bool> onSaved);

    /// <summary>Answers the stored profile, or none when there is none or it could not be read.</summary>
    void Load(string gameID, Action<CloudDataSave?> onLoaded);
}

/// <summary>
/// Keeps profiles where the cloud copy keeps them, under <c>USER_DATA</c>, in the same record: so the last device is
/// the one that the stored profile names first.
/// </summary>
public sealed class SaveCloudRealTime(ICloudData? database = null) : SaveCloud
{
    private ICloudData? _database;

    public void Initialize()
    {
        _database = database ?? new CloudRealtimeData();
        _database.Initialize(GameContant.CLOUD_DATABASE_URL, GameContant.CLOUD_USER_DATA);
    }

    public void Save(string gameID, CloudDataSave dataSave, Action<bool> onSaved)
    {
        if (_database is null)
        {
            Routines.After(0, () => onSaved(false));
            return;
        }

        var record = new CloudUserData
        {
            Meta = dataSave.Meta,
            Data = dataSave.Data,
            Last_Time = dataSave.LastSave,
        };
        _database.UploadData(gameID, record, state => onSaved(state == CloudDataState.Success));
    }

    public void Load(string gameID, Action<CloudDataSave?> onLoaded)
    {
        if (_database is null)
        {
            Routines.After(0, () => onLoaded(null));
            return;
        }

        _database.DownloadData(
            gameID,
            (state, record) => onLoaded(state == CloudDataState.Success && record is not null ? Read(record) : null)
        );
    }

    private static CloudDataSave? Read(CloudUserData record)
    {
        try
        {
            var profile = UserData.Parser.ParseFrom(record.Data);
            return new CloudDataSave
            {
                Meta = record.Meta,
                Data = record.Data,
                LastSave = record.Last_Time,
                LastDevice = SaveManager.GetLastDevice(profile),
            };
        }
        catch (InvalidProtocolBufferException error)
        {
            Log.Warning($"The profile saved in the cloud can't be read: {error.Message}");
            return null;
        }
    }
}

/// <summary>
/// Saves and loads profiles through the saver of one <see cref="enumSaveMethod"/>. The saver is set first; it is kept
/// by <see cref="Initialize"/> only when it is of the method asked, and without one every request fails.
/// </summary>
public sealed class SaveCloudManager : Component
{
    public SaveCloud? SaveMethod { get; set; }

    public void Initialize(enumSaveMethod method)
    {
        SaveMethod = method == enumSaveMethod.CloudRealtime && SaveMethod is SaveCloudRealTime ? SaveMethod : null;
        SaveMethod?.Initialize();
    }

    public void Save(string gameID, CloudDataSave data, Action<bool> onSaved)
    {
        if (SaveMethod is null)
            Routines.After(0, () => onSaved(false));
        else
            SaveMethod.Save(gameID, data, onSaved);
    }

    public void Load(string gameID, Action<CloudDataSave?> onLoaded)
    {
        if (SaveMethod is null)
            Routines.After(0, () => onLoaded(null));
        else
            SaveMethod.Load(gameID, onLoaded);
    }
}
