namespace Kordens.Game.Accounts;

/// <summary>The database side of the profile's cloud copy.</summary>
public interface ICloudData
{
    void Initialize(string? dataUrl, string child);

    void UploadData(string gameID, CloudUserData data, Action<CloudDataState> callback);

    /// <summary>
    /// Answers the stored record with <see cref="CloudDataState.Success"/>, or none with the reason:
    /// <see cref="CloudDataState.NotData"/> when there is none, <see cref="CloudDataState.Unreadable"/> when the
    /// stored value is damaged, <see cref="CloudDataState.Error"/> when the read failed.
    /// </summary>
    void DownloadData(string gameID, Action<CloudDataState, CloudUserData?> callback);
}

/// <summary>The profile's cloud copies, kept in the cloud database under <c>USER_DATA</c>.</summary>
public sealed class CloudRealtimeData : ICloudData
{
    private CloudNode _reference = new(GameContant.CLOUD_USER_DATA, "GameID");

    public void Initialize(string? dataUrl, string child)
    {
        CloudNode.Bind(dataUrl);
        _reference = new(child, "GameID");
    }

    public void UploadData(string gameID, CloudUserData data, Action<CloudDataState> callback) =>
        _reference.Write(gameID, data.ToJson(), callback);

    public void DownloadData(string gameID, Action<CloudDataState, CloudUserData?> callback) =>
        _reference.Read(
            gameID,
            CloudUserData.FromJson,
            (state, record) => callback(state == CloudDataState.Exists ? CloudDataState.Success : state, record),
            answerUnreadable: true
        );
}
