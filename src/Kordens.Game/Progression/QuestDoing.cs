namespace Kordens.Game.Progression;

/// <summary>Where the rest of the game reports progress on quests and achievements.</summary>
public static class QuestDoing
{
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
}
