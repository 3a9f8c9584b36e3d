using System.Globalization;

namespace Kordens.Game.Menu;

/// <summary>
/// The quest screen: the daily gift, the ad gift, and a row for each of today's quests, or out-of-quest rows when
/// fewer are left. A finished quest's row is tapped to claim it.
/// </summary>
public sealed class UIQuest : UIMenuStateController, IBackKeyHandler
{
    public required Label TimeTxt { get; init; }

    /// <summary>The scrolling content that holds the rows.</summary>
    public required Frame _RectContent { get; init; }

    /// <summary>The scrolling area, which is scaled with the rows.</summary>
    public required Frame _list { get; init; }

    /// <summary>Where the list begins, from the top of the screen.</summary>
    public required float _listTop { get; init; }

    /// <summary>Makes a row.</summary>
    public required Func<DailyQuestItem> _rowTemplate { get; init; }

    public DailyQuestItem? _dailyGiftItem { get; private set; }
    public DailyQuestItem? _dailyAdsGiftItem { get; private set; }

    /// <summary>The quest and out-of-quest rows, in display order.</summary>
    public List<DailyQuestItem> _listDailyQuest { get; } = [];

    private static QuestManager Quests => QuestManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        if (_dailyGiftItem is null)
            _dailyGiftItem = MakeRow(UIQuestItemType.DAILY_GIFT, "");
        else
            _dailyGiftItem.UpdateAnim();
        if (_dailyAdsGiftItem is null)
            _dailyAdsGiftItem = MakeRow(UIQuestItemType.ADS_GIFT, "");
        else
            _dailyAdsGiftItem.UpdateAnim();

        if (Quests.IsReset)
        {
            ClearRows();
            Quests.IsReset = false;
        }

        FillRows();
        ListenOnce();
        FitContent();
        Show(MoveDirection.TO_LEFT);
        Quests._HasCheckAllQuest = true;
        ShowTimeLeft();
    }

    public override void Hide(MoveDirection direction)
    {
        base.Hide(direction);
        Quests._HasCheckAllQuest = true;
        MainMenu.GetMenuState<UIHomeState>(SceneState.HOME)?.UpdateQuestNotify();
    }

    public void OnButtonBack()
    {
        Hide(MoveDirection.TO_RIGHT);
        MainMenu.ShowGroupButton(true);
        MainMenu.ShowMenuState(SceneState.HOME, MoveDirection.TO_LEFT);
    }

    public bool HandleBackKey()
    {
        OnButtonBack();
        return true;
    }

    /// <summary>Leaves for another screen, such as the coin shop.</summary>
    public void HideUI()
    {
        Hide(MoveDirection.TO_RIGHT);
        MainMenu.ShowGroupButton(true);
    }

    /// <summary>Replaces the row of the quest that was claimed with one for the new quest.</summary>
    public void OnGetNewQuest(string newQuestID)
    {
        // Only the claimed row itself: the claimed quest may have been drawn again.
        if (_listDailyQuest.Find(row => row.IsClaimed) is { } claimed)
            DropRow(claimed);
        _listDailyQuest.Add(MakeRow(UIQuestItemType.DAILY_QUEST, newQuestID));
        RefreshQuestRows();
    }

    public void OnFullQuest(string oldQuestID)
    {
        if (_listDailyQuest.Find(row => row.QuestID == oldQuestID) is { } row)
            DropRow(row);
    }

    public void OnOpenChestAds() => Hide(MoveDirection.TO_RIGHT);

    public void OnOpenChestAdsFinish()
    {
        GameLibs.SetSafeActive(Node, true);
        Show(MoveDirection.TO_LEFT);
    }

    public void AlreadyCheckAllQuest() => Quests._HasCheckAllQuest = true;

    protected override void OnUpdate()
    {
        if (Quests.IsReset)
        {
            ClearRows();
            Quests.IsReset = false;
            for (var position = 0; position < Quests.GetNumberOfQuest(); position++)
                _listDailyQuest.Add(MakeRow(UIQuestItemType.DAILY_QUEST, Quests.GetQuestByPosition(position)!.QuestID));
        }
        ShowTimeLeft();
    }

    protected override void OnDestroy()
    {
        RemoveListener(this, EVENT_NAME.ADS_OPEN_CHEST, OnOpenChestAds);
        RemoveListener(this, EVENT_NAME.ADS_OPEN_CHEST_FINISH, OnOpenChestAdsFinish);
        RemoveListener<string>(this, EVENT_NAME.ON_GET_NEW_QUEST, OnGetNewQuest);
        RemoveListener<string>(this, EVENT_NAME.ON_FULL_QUEST, OnFullQuest);
    }

    /// <summary>The window's width over its height, as its first four characters with two decimals.</summary>
    public static float ContentScaleFor(Vector2 window) =>
        (window.X / window.Y).ToString("0.00", CultureInfo.InvariantCulture)[..4] switch
        {
            "0.75" => 1.25f,
            "0.56" => 1.1f,
            _ => 1,
        };

    private void FillRows()
    {
        var quests = Quests.GetNumberOfQuest();
        if (_listDailyQuest.Count > 0 && quests > 0)
        {
            RefreshQuestRows();
        }
        else if (_listDailyQuest.Count > 0)
        {
            ClearRows();
            for (var i = 0; i < QuestManager.QuestsAtOnce; i++)
                _listDailyQuest.Add(MakeRow(UIQuestItemType.NO_QUEST, ""));
        }
        else if (quests < QuestManager.QuestsAtOnce)
        {
            for (var position = 0; position < QuestManager.QuestsAtOnce; position++)
            {
                _listDailyQuest.Add(
                    position < quests
                        ? MakeRow(UIQuestItemType.DAILY_QUEST, Quests.GetQuestByPosition(position)!.QuestID)
                        : MakeRow(UIQuestItemType.NO_QUEST, "")
                );
            }
        }
        else
        {
            foreach (var quest in Quests.ListDailyQuest)
                _listDailyQuest.Add(MakeRow(UIQuestItemType.DAILY_QUEST, quest.QuestID));
        }
    }

    /// <summary>Shows every quest row afresh; out-of-quest rows stay.</summary>
    private void RefreshQuestRows()
    {
        foreach (var row in _listDailyQuest)
        {
            if (row.ShowsQuest)
                row.Initialize(UIQuestItemType.DAILY_QUEST, row.QuestID);
        }
    }

    private void ListenOnce()
    {
        RemoveListener(this, EVENT_NAME.ADS_OPEN_CHEST, OnOpenChestAds);
        AddListener(this, EVENT_NAME.ADS_OPEN_CHEST, OnOpenChestAds);
        RemoveListener(this, EVENT_NAME.ADS_OPEN_CHEST_FINISH, OnOpenChestAdsFinish);
        AddListener(this, EVENT_NAME.ADS_OPEN_CHEST_FINISH, OnOpenChestAdsFinish);
        RemoveListener<string>(this, EVENT_NAME.ON_GET_NEW_QUEST, OnGetNewQuest);
        AddListener<string>(this, EVENT_NAME.ON_GET_NEW_QUEST, OnGetNewQuest);
        RemoveListener<string>(this, EVENT_NAME.ON_FULL_QUEST, OnFullQuest);
        AddListener<string>(this, EVENT_NAME.ON_FULL_QUEST, OnFullQuest);
    }

    /// <summary>
    /// Scales the list for the window's shape, but never past the window's sides, and fills the height under the
    /// title with it.
    /// </summary>
    private void FitContent()
    {
        const float bottomMargin = 30;
        var canvas = Screen.CanvasSize;
        var scale = Math.Min(ContentScaleFor(Screen.Size), canvas.X / (QuestRowLayout.Width + 2 * bottomMargin));
        scale = Math.Max(1, scale);
        _list.Size = new(Screens.ColumnWidth, (canvas.Y - _listTop - bottomMargin) / scale);
        _list.Node.LocalScale = new(scale);
    }

    private void ShowTimeLeft()
    {
        var time = TimeService.TimeDurationToShortString(Math.Max(0, Quests.TimeStillResetDailyQuest));
        TimeTxt.Text = Localisation.Format("QUESTS_NEW_IN", time);
        foreach (var row in _listDailyQuest)
            row.ShowTimeLeft(time);
    }

    private DailyQuestItem MakeRow(UIQuestItemType type, string questID)
    {
        var row = _rowTemplate();
        _RectContent.With(row.Node.Frame);
        row.Initialize(type, questID);
        return row;
    }

    private void ClearRows()
    {
        foreach (var row in _listDailyQuest)
            row.Node.Destroy();
        _listDailyQuest.Clear();
    }

    private void DropRow(DailyQuestItem row)
    {
        row.Node.SetActive(false);
        row.Node.Destroy();
        _listDailyQuest.Remove(row);
    }
}
