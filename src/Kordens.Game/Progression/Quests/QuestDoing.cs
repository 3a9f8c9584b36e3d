namespace Kordens.Game.Progression;

/// <summary>
/// Counts one daily quest or one achievement: it listens under its key until its target is reached, and writes its
/// progress into the profile. <see cref="CheckQuest"/> is where the rest of the game reports progress.
/// </summary>
public sealed partial class QuestDoing
{
    /// <summary>The quest key; the tracker listens under its lower-case form.</summary>
    public string QuestID { get; private set; } = "";

    /// <summary>Achievement trackers only.</summary>
    public string AchievementID { get; private set; } = "";

    public float CurrentValue { get; set; }
    public float TargetValue { get; private set; }

    /// <summary>Progress in 0 to 1, as of the last completion test.</summary>
    public float Percent { get; private set; }

    public bool Complete { get; set; }

    /// <summary>The arena that the quest belongs to.</summary>
    public string ArenaID { get; set; } = "";

    /// <summary>Whether only races in <see cref="ArenaID"/> count.</summary>
    public bool IsTrackArena { get; set; }

    public enumQuestType _enumQuestType { get; private set; }

    /// <summary>Whether the tracker is listening for its key now.</summary>
    public bool IsListening { get; private set; }

    /// <summary>Reports to every tracker that listens under the key, before returning.</summary>
    /// <param name="key">An achievement key, or a daily quest's key in lower case.</param>
    /// <param name="value">The progress made.</param>
    /// <param name="forceNow">The value replaces the progress instead of adding to it.</param>
    /// <param name="isCheat">The report also counts for quests tied to another arena.</param>
    /// <param name="isRemove">The progress is not stored in the profile.</param>
    public static void CheckQuest(
        string key,
        int value,
        bool forceNow = false,
        bool isCheat = false,
        bool isRemove = false
    ) => DispatchAll(key, value, forceNow, isCheat, isRemove);

    /// <summary>Completes every tracker under the key whose target is at most 5000, and writes nothing.</summary>
    public static void RemoveQuest(string key) => CheckQuest(key, RemovalValue, true, true, true);

    /// <summary>The kind of a quest, from the text of its design row or record.</summary>
    public static enumQuestType KindOf(string questType) =>
        questType switch
        {
            "Single" => enumQuestType.SINGLE,
            "InARow" => enumQuestType.IN_A_ROW,
            _ => enumQuestType.MULTI,
        };

    /// <summary>Refreshes <see cref="Percent"/>; true, and complete, once the target is reached.</summary>
    public bool CheckComplete()
    {
        Percent =
            TargetValue > 0 ? Math.Clamp(CurrentValue / TargetValue, 0, 1)
            : CurrentValue > 0 ? 1
            : 0;
        if (Percent < 1)
            return false;

        Complete = true;
        return true;
    }

    /// <summary>Stops listening, whatever the tracker listens with.</summary>
    public void StopListening()
    {
        RemoveEventKeyDailyQuest();
        RemoveEventKeyDailyQuest_Single();
        RemoveEventKey();
    }

    private const int RemovalValue = 5000;

    private string EventKey => QuestID.ToLowerInvariant();
}

/// <summary>How a daily quest counts.</summary>
public enum enumQuestType
{
    /// <summary>One report must reach the target by itself.</summary>
    SINGLE = 0,

    /// <summary>Reports add up.</summary>
    MULTI = 1,

    /// <summary>Reports add up, and a miss starts it again.</summary>
    IN_A_ROW = 2,
}
