namespace Kordens.Game.Menu;

/// <summary>Stands where a quest would, once the day has no more to give.</summary>
public sealed class UIOutOfQuest : Component
{
    public required Label AnnounceNoQuestTxt { get; init; }

    /// <summary>Shows the time until the day's quests are replaced.</summary>
    public void ShowTimeLeft(string time) =>
        ResourceManager.Instance.LocalizeAllQuestComplete.GetCacheString(text =>
            AnnounceNoQuestTxt.Text = string.Format(text, time)
        );
}
