using System.Text;
using System.Text.Json;

namespace Kordens.Desktop.Services.LocalCloud;

/// <summary>
/// The cloud database as a folder: each record is the exact JSON that the game set, one file per node and key. Every
/// request is checked first, and a refused one answers <see cref="CloudOutcome.Faulted"/>: it needs a signed-in user,
/// the social node admits only that user's own key, the other nodes only game ids, and a record must be valid JSON of
/// bounded size.
/// </summary>
public sealed class LocalCloudDatabase(CloudFolder folder, LocalCloudAuth auth) : ICloudDatabase
{
    public const string Folder = "database";

    private static readonly string[] Nodes =
    [
        GameContant.CLOUD_SOCIAL_MAP,
        GameContant.CLOUD_GAME_MAP,
        GameContant.CLOUD_USER_DATA,
    ];

    public void Bind(string? endpoint) => folder.Rebind(endpoint);

    public void SetValue(string node, string key, string json, Action<CloudOutcome> onDone)
    {
        if ((Refusal(node, key) ?? BadRecord(json)) is { } refusal)
        {
            Refuse(refusal, () => onDone(CloudOutcome.Faulted));
            return;
        }
        folder.Request(
            () =>
            {
                KeepUnreadable(node, key);
                folder.WriteText(json, Folder, node, FileName(key));
                return CloudOutcome.Completed;
            },
            onDone,
            Failed(CloudOutcome.Faulted)
        );
    }

    public void ReadByKey(string node, string key, Action<CloudOutcome, string?> onDone)
    {
        if (Refusal(node, key) is { } refusal)
        {
            Refuse(refusal, () => onDone(CloudOutcome.Faulted, null));
            return;
        }
        folder.Request(
            () => (CloudOutcome.Completed, folder.ReadText(Folder, node, FileName(key))),
            reply => onDone(reply.Item1, reply.Item2),
            error => Failed((CloudOutcome.Faulted, (string?)null))(error)
        );
    }

    private static string FileName(string key) => key + ".json";

    /// <summary>
    /// Worker only. Moves a stored record that can't be read aside, so that the write to come replaces nothing that
    /// might still be rescued by hand: a record is a JSON object, and a profile's copy also holds a whole profile.
    /// </summary>
    private void KeepUnreadable(string node, string key)
    {
        if (folder.ReadText(Folder, node, FileName(key)) is not { } stored || IsReadable(node, stored))
            return;
        var spare = folder.SetAside(Folder, node, FileName(key));
        Log.Error($"The local cloud's record {node}/{FileName(key)} can't be read, so it is kept as {spare}");
    }

    private static bool IsReadable(string node, string json) =>
        node == GameContant.CLOUD_USER_DATA ? CloudUserData.HoldsProfile(json) : IsObject(json);

    /// <summary>Why the current user may not touch that child, or null when it may.</summary>
    private string? Refusal(string node, string key)
    {
        if (auth.CurrentUser is not { } user)
            return "nobody is signed in";
        if (Array.IndexOf(Nodes, node) < 0)
            return "there is no such node";
        if (node == GameContant.CLOUD_SOCIAL_MAP)
            return key == user.UserId ? null : "a login's entry is its own user's only";
        return GameIds.IsGameID(key) ? null : "the key is no game id";
    }

    private static string? BadRecord(string json)
    {
        if (Encoding.UTF8.GetByteCount(json) > CloudFolder.MaxRecordBytes)
            return "the record is too large";
        try
        {
            using var _ = JsonDocument.Parse(json);
            return null;
        }
        catch (JsonException)
        {
            return "the record is no JSON";
        }
    }

    /// <summary>Whether the text is a JSON object, as every record that the game sets is.</summary>
    private static bool IsObject(string json)
    {
        try
        {
            using var record = JsonDocument.Parse(json);
            return record.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Refuse(string reason, Action answer)
    {
        Log.Warning($"The local cloud refused a request: {reason}");
        folder.Request(() => 0, _ => answer(), _ => 0);
    }

    private static Func<Exception, T> Failed<T>(T result) =>
        error =>
        {
            Log.Warning($"The local cloud failed a request: {error.Message}");
            return result;
        };
}
