using Google.Protobuf;

namespace Kordens.Game.Accounts;

/// <summary>
/// Keeps the profile's cloud copy, under its game id: uploads it when it has been marked changed (at most every
/// <see cref="AUTO_SAVE_TIME"/> seconds, or on the next tick when forced), on quitting and losing focus, and when asked.
/// </summary>
public sealed class CloudData : Singleton<CloudData>
{
    /// <summary>Seconds between two periodic checks.</summary>
    public const float AUTO_SAVE_TIME = 180;

    public const string UPLOAD_DATA_TO_CLOUD = nameof(UPLOAD_DATA_TO_CLOUD);

    private bool isUseCloud;
    private bool isDirty;
    private bool foreNow;
    private ICloudData? _cloudData;
    private float timeTemp;

    public bool IsUseCloud => isUseCloud;

    /// <summary>Marks the copy changed; forced, it is uploaded on the next tick while cloud use is on.</summary>
    public static void SetIsDirty(bool value, bool force)
    {
        if (Existing is not { } cloud)
            return;

        cloud.isDirty = value;
        cloud.foreNow = force;
    }

    public void Initialize(ICloudData? database = null)
    {
        isDirty = false;
        _cloudData = database ?? new CloudRealtimeData();
        _cloudData.Initialize(GameContant.CLOUD_DATABASE_URL, GameContant.CLOUD_USER_DATA);
        timeTemp = AUTO_SAVE_TIME;
        AddListener(this, UPLOAD_DATA_TO_CLOUD, SyncDataToCloud);
    }

    /// <summary>Switches uploads on, after a sign-in has mapped the account, or off, when it signs out.</summary>
    public void SetUseCloud(bool value) => isUseCloud = value;

    /// <summary>Uploads the live profile under its game id.</summary>
    public void SyncDataToCloud() => Upload(onDone: null);

    /// <summary>Gives the live profile another game id, has it saved, and uploads it under that id.</summary>
    public void SyncDataToCloudNewGameID(string newGameID, Action<bool>? onDone = null)
    {
        var profile = SaveManager.Instance.MainData;
        if (profile.GameID != newGameID || profile.Meta.ID != newGameID)
        {
            profile.GameID = newGameID;
            profile.Meta.ID = newGameID;
            SaveManager.Instance.SetDataDirty(forceSave: true);
        }
        Upload(onDone);
    }

    /// <summary>Reads the stored copy of that game id; answers none when there is none, or when the read failed.</summary>
    public void DownloadData(string gameID, Action<CloudUserData?> callback) =>
        DownloadData(gameID, (state, record) => callback(state == CloudDataState.Success ? record : null));

    /// <summary>The same, telling a copy that is not there from a read that failed.</summary>
    public void DownloadData(string gameID, Action<CloudDataState, CloudUserData?> callback)
    {
        if (_cloudData is null)
            Routines.After(0, () => callback(CloudDataState.Error, null));
        else
            _cloudData.DownloadData(gameID, callback);
    }

    protected override void OnUpdate()
    {
        if (!isUseCloud)
            return;

        timeTemp += GameTime.Delta;
        if (timeTemp <= AUTO_SAVE_TIME && !foreNow)
            return;

        if (isDirty)
        {
            isDirty = false;
            Upload(onDone: UploadEnded);
        }
        timeTemp = 0;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus && isUseCloud)
            SyncDataToCloud();
    }

    protected override void OnQuit()
    {
        if (isUseCloud)
            SyncDataToCloud();
    }

    protected override void OnDestroy()
    {
        RemoveListener(this, UPLOAD_DATA_TO_CLOUD, SyncDataToCloud);
        base.OnDestroy();
    }

    /// <summary>A failed periodic upload marks the copy changed again, but unforced, so the service is not asked every tick.</summary>
    private void UploadEnded(bool uploaded)
    {
        if (uploaded)
            return;

        isDirty = true;
        foreNow = false;
    }

    private void Upload(Action<bool>? onDone)
    {
        if (_cloudData is null || SaveManager.Existing?.MainData is not { } profile)
        {
            onDone?.Invoke(false);
            return;
        }

        var record = new CloudUserData
        {
            Meta = JsonFormatter.Default.Format(profile.Meta),
            Data = profile.ToByteArray(),
            Last_Time = TimeService.GetCurrentTimeStamp(),
        };
        _cloudData.UploadData(profile.GameID, record, state => onDone?.Invoke(state == CloudDataState.Success));
    }
}
