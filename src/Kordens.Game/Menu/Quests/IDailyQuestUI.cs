namespace Kordens.Game.Menu;

/// <summary>The content of a row of the quest screen that has a title of its own.</summary>
public interface IDailyQuestUI
{
    LocalizedStringRefExtend _LocalizedTitleRef { get; set; }

    void SetTitleLocalize(string key);

    void SetDescriptionLocalize(string key);
}

/// <summary>What a row of the quest screen shows.</summary>
public enum UIQuestItemType
{
    DAILY_GIFT = 0,
    ADS_GIFT = 1,
    DAILY_QUEST = 2,
    NO_QUEST = 3,
}
