namespace Kordens.Game.Accounts;

/// <summary>
/// One top-level node of the cloud database, and the reads and writes of its keyed children that the game makes.
/// Without a database every request fails, on a later tick.
/// </summary>
public sealed class CloudNode(string name, string logTag)
{
    public string Name => name;

    private static ICloudDatabase? Database => GameServices.Current.CloudDatabase;

    /// <summary>Binds the database to the endpoint: every node shares one binding.</summary>
    public static void Bind(string? endpoint) => Database?.Bind(endpoint);

    /// <summary>
    /// Reads the child and parses it. A failed read answers <see cref="CloudDataState.Error"/>; a value that does not
    /// parse is logged, and answered <see cref="CloudDataState.Unreadable"/> when <paramref name="answerUnreadable"/>
    /// is set, else never, as a read that never completes, so that the caller's time-out ends it.
    /// </summary>
    public void Read<T>(
        string key,
        Func<string, T> parse,
        Action<CloudDataState, T?> onDone,
        bool answerUnreadable = false
    )
        where T : class
    {
        if (Database is not { } database)
        {
            Routines.After(0, () => onDone(CloudDataState.Error, null));
            return;
        }

        database.ReadByKey(
            name,
            key,
            (outcome, json) =>
            {
                if (outcome != CloudOutcome.Completed)
                {
                    Log.Error($"<Mapping {logTag}>==## CheckDataBaseExist IsFaulted");
                    onDone(CloudDataState.Error, null);
                }
                else if (json is null)
                {
                    Log.Info($"<Mapping {logTag}>==## Database NOT EXSIT, we will re-create the database");
                    onDone(CloudDataState.NotData, null);
                }
                else if (TryParse(json, parse) is { } record)
                {
                    Log.Info($"<Mapping {logTag}>==## Database EXSIT, we will re-create the database {record}");
                    onDone(CloudDataState.Exists, record);
                }
                else if (answerUnreadable)
                    onDone(CloudDataState.Unreadable, null);
            }
        );
    }

    /// <summary>Replaces the child's value; answers <see cref="CloudDataState.Success"/> or else the error.</summary>
    public void Write(string key, string json, Action<CloudDataState> onDone)
    {
        if (Database is not { } database)
        {
            Routines.After(0, () => onDone(CloudDataState.Error));
            return;
        }

        database.SetValue(
            name,
            key,
            json,
            outcome => onDone(outcome == CloudOutcome.Completed ? CloudDataState.Success : CloudDataState.Error)
        );
    }

    private T? TryParse<T>(string json, Func<string, T> parse)
        where T : class
    {
        try
        {
            return parse(json);
        }
        catch (Exception error)
            when (error is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"<Mapping {logTag}>==## The stored value of {name} can't be read: {error.Message}");
            return null;
        }
    }
}
