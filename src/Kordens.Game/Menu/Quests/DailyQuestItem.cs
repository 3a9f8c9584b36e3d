namespace Kordens.Game.Menu;

/// <summary>A row of the quest screen. It carries every kind of content, and shows one.</summary>
public sealed class DailyQuestItem : Component
{
    public required UIDailyReward _UIDailyReward { get; init; }
    public required UIFreeGift _UIFreeAdsGift { get; init; }
    public required UIDailyQuest _UIDailyQuest { get; init; }
    public required UIOutOfQuest _UIOutOfQuest { get; init; }

    /// <summary>Takes the size of the content shown, so that the list places the rows.</summary>
    public required Frame _LayoutElement { get; init; }

    public UIQuestItemType _uiQuestItemType { get; private set; } = UIQuestItemType.NO_QUEST;

    /// <summary>The quest shown, or "" for another kind of row.</summary>
    public string QuestID => _uiQuestItemType == UIQuestItemType.DAILY_QUEST ? _UIDailyQuest.GetQuestID() : "";

    public bool ShowsQuest => _UIDailyQuest.Node.IsActive;

    /// <summary>Its quest has been claimed, and the row waits to be replaced.</summary>
    public bool IsClaimed { get; set; }

    public void Initialize(UIQuestItemType type, string questID)
    {
        PrepareLoad();
        _uiQuestItemType = type;
        IsClaimed = false;
        var content = Content(type);
        _LayoutElement.Size = content.Frame.Size;
        content.SetActive(true);
        switch (type)
        {
            case UIQuestItemType.DAILY_GIFT:
                _UIDailyReward.InitDailyReward(false);
                break;
            case UIQuestItemType.ADS_GIFT:
                _UIFreeAdsGift.Init();
                break;
            case UIQuestItemType.DAILY_QUEST:
                _UIDailyQuest.ParentDailyQuestItem = this;
                _UIDailyQuest.Init(questID);
                break;
        }
    }

    /// <summary>Restarts the look of a gift row when the screen opens again.</summary>
    public void UpdateAnim()
    {
        if (_uiQuestItemType == UIQuestItemType.DAILY_GIFT)
            _UIDailyReward.UpdateAnim();
        else if (_uiQuestItemType == UIQuestItemType.ADS_GIFT)
            _UIFreeAdsGift.UpdateAnim();
    }

    public void SetOutOfQuest() => Initialize(UIQuestItemType.NO_QUEST, "");

    /// <summary>Hides every kind of content.</summary>
    public void PrepareLoad()
    {
        _UIDailyReward.Node.SetActive(false);
        _UIFreeAdsGift.Node.SetActive(false);
        _UIDailyQuest.Node.SetActive(false);
        _UIOutOfQuest.Node.SetActive(false);
    }

    /// <summary>Shows the time until the day's quests are replaced, on a quest or out-of-quest row.</summary>
    public void ShowTimeLeft(string time)
    {
        if (_uiQuestItemType == UIQuestItemType.DAILY_QUEST)
            _UIDailyQuest.ShowTimeLeft(time);
        else if (_uiQuestItemType == UIQuestItemType.NO_QUEST)
            _UIOutOfQuest.ShowTimeLeft(time);
    }

    private Node Content(UIQuestItemType type) =>
        type switch
        {
            UIQuestItemType.DAILY_GIFT => _UIDailyReward.Node,
            UIQuestItemType.ADS_GIFT => _UIFreeAdsGift.Node,
            UIQuestItemType.DAILY_QUEST => _UIDailyQuest.Node,
            _ => _UIOutOfQuest.Node,
        };
}
