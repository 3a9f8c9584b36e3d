namespace Kordens.Game.Match;

// Racers report at all times. A report goes out on the bus, where nobody hears it unless a recording runs.
public sealed partial class MultiplayerTimeline
{
    /// <summary>Carries (string userID, int key, List of RecordValue). The list is only good during the call.</summary>
    public const string RECORD_ACTION = "TIMELINE_RECORD_ACTION";

    /// <summary>Carries (string userID, Vector2 position).</summary>
    public const string SYNC_POSITION = "TIMELINE_SYNC_POSITION";

    /// <summary>Carries (string userID, MovementChange).</summary>
    public const string SYNC_CHANGE_POSITION = "TIMELINE_SYNC_CHANGE_POSITION";

    /// <summary>Carries (string userID, string action): the key's name and its numbers, with commas between.</summary>
    public const string REPLAY_ACTION = "TIMELINE_REPLAY_ACTION";

    /// <summary>Carries (string userID, MovementChange).</summary>
    public const string REPLAY_POSITION = "TIMELINE_REPLAY_POSITION";

    /// <summary>Carries (PlayerData) of a spawned racer, with the gear that it was given.</summary>
    public const string BACKUP_PLAYER_INFO = nameof(BACKUP_PLAYER_INFO);

    public static void AddRecordTimeline(string charID, enumCharEvent key, params ReadOnlySpan<RecordValue> args)
    {
        using var values = Scratch<RecordValue>.Borrow();
        values.List.AddRange(args);
        DispatchAll(RECORD_ACTION, charID, (int)key, values.List);
    }

    public static void SyncPosition(string charID, Vector2 position) => DispatchAll(SYNC_POSITION, charID, position);

    public static void SyncChangePosition(
        string charID,
        enumChangePosition kind,
        Vector2 position,
        int direction,
        float speed,
        float velocityY
    ) => DispatchAll(SYNC_CHANGE_POSITION, charID, new MovementChange(kind, position, direction, speed, velocityY));

    /// <summary>Folds several arguments into one, with commas between them; "null" for none.</summary>
    public static string GetStringParam<T>(params IEnumerable<T> args) =>
        string.Join(',', args) is { Length: > 0 } text ? text : "null";

    /// <inheritdoc cref="GetStringParam"/>
    public static string GetString(params string[] args) => GetStringParam<string>(args);
}
