namespace Kordens.Game.Progression;

/// <summary>
/// Today's quests: up to three trackers drawn from the quest table, a replacement for each claimed one until the day's
/// quota is used, and a fresh set at the next noon. It also keeps the counters that a match fills, and those behind
/// the quest badge of the home screen. The profile's records are the truth; the trackers are rebuilt from them.
/// </summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    public const int QuestsAtOnce = 3;

    private const float ResetCheckSeconds = 1;

    private Routine? _resetCheck;

    /// <summary>Quests offered a day, counting the first three.</summary>
    public int NumberOfQuestPerDay { get; init; } = 9;

    /// <summary>Today's trackers, in the order of the profile's records.</summary>
    public List<QuestDoing> ListDailyQuest { get; private set; } = [];

    /// <summary>The arena of the last match whose map was set up; empty before the first.</summary>
    public string CurrentInGameArena { get; set; } = "";

    /// <summary>Seconds left until the daily reset, as of the last check.</summary>
    public int TimeStillResetDailyQuest { get; private set; }

    private int _currentTimeStamp;

    /// <summary>Set by a daily reset; the quest screen rebuilds its rows and clears it.</summary>
    public bool IsReset { get; set; }

    /// <summary>The main player's falls into water in the current match.</summary>
    public int _FallWaterTimes { get; set; }

    /// <summary>The main player's knock-outs in the current match.</summary>
    public int _KillInBattle { get; set; }

    /// <summary>The main player has taken the treasure in the current match.</summary>
    public bool IsCarryChestBack { get; set; }

    /// <summary>The main player died while carrying the treasure back.</summary>
    public bool HasDieWhenCarryChestBack { get; set; }

    /// <summary>The number on the quest badge of the home screen.</summary>
    public int _NumQuestNotify { get; private set; }

    /// <summary>Set once the quest screen has been opened in this run.</summary>
    public bool _HasCheckAllQuest { get; set; }

    /// <summary>The ready daily gift is counted in <see cref="_NumQuestNotify"/>.</summary>
    public bool _HasTrackDailyGift { get; set; }

    /// <summary>The ready ad-gift round is counted in <see cref="_NumQuestNotify"/>.</summary>
    public bool _HasTrackFreeGift { get; set; }

    /// <summary>Set by the home screen's badge update.</summary>
    public bool _HasTrackQuest { get; set; }

    /// <summary>How many finished quests the badge count includes.</summary>
    public int _NumQuestHadCount { get; set; }

    private static UserData Profile => SaveManager.Instance.MainData;
    private static DailyQuestTrackData Track => Profile.DailyQuestTrackData;
    private static DailyQuestMap Table => DesignParseData.Instance._DailyQuestDesignParse.Parse;

    /// <summary>Rebuilds the trackers from the profile, or draws a fresh set, and starts the reset check.</summary>
    public void Initialize()
    {
        // A reload must not leave the old trackers listening: they would write last.
        foreach (var quest in ListDailyQuest)
            quest.StopListening();
        ListDailyQuest.Clear();

        if (Track.CurrentDailyQuest.Count > 0 || Track.QuestDoneCount != 0)
            RebuildTrackers();
        else
            GetNewDailyQuest();

        _resetCheck?.Kill();
        _resetCheck = StartRoutine(CheckReset());
        AddListener();
    }

    /// <summary>Draws a fresh set of three.</summary>
    public void GetNewDailyQuest()
    {
        var dice = DrawDice();
        var drawn = Table.GetRandomDailyQuest(QuestsAtOnce, dice);
        Track.CurrentDailyQuest.Clear();
        // Trackers left from an earlier set stop listening before any of the new set exists.
        foreach (var row in Table.GetAllDailyQuest())
            QuestDoing.RemoveQuest(row.QuestID.ToLowerInvariant());
        foreach (var row in drawn)
            AddQuest(row, dice);
        SaveManager.Instance.SetDataDirty();
    }

    /// <summary>Marks a record complete when its tracker has reached the target, and doing otherwise.</summary>
    public void CheckCompleteQuest(string questID)
    {
        if (
            GetQuestDoingByID(questID) is not { } tracker
            || SaveGameHelper.GetDailyQuestData(Profile, questID) is not { } record
        )
            return;

        record.State = tracker.CurrentValue >= tracker.TargetValue ? enumQuestState.Complete : enumQuestState.Doing;
    }

    /// <summary>Pays every finished record, with the counters' animation.</summary>
    public void ReceiveAllReward()
    {
        foreach (var quest in Track.CurrentDailyQuest)
        {
            if (quest.State != enumQuestState.Complete)
                continue;

            SaveManager.Instance.AddCoin(quest.CoinRewardValue);
            SaveGameHelper.AddGold_UI(quest.CoinRewardValue, instant: false, delay: 0, time: 0.5f);
            SaveManager.Instance.AddGem(quest.GemRewardValue);
            SaveGameHelper.AddGem_UI(quest.GemRewardValue, instant: false, delay: 0, time: 0.5f);
        }
    }

    public QuestDoing? GetQuestDoingByID(string questID) => ListDailyQuest.Find(quest => quest.QuestID == questID);

    public QuestDoing? GetQuestByPosition(int position) =>
        position >= 0 && position < ListDailyQuest.Count ? ListDailyQuest[position] : null;

    public int GetNumberOfQuest() => ListDailyQuest.Count;

    public void IncreaseNotify() => _NumQuestNotify++;

    public void DecreaseNotify() => DecreaseNotifyByNumber(1);

    public void DecreaseNotifyByNumber(int num) => _NumQuestNotify = Math.Max(0, _NumQuestNotify - num);

    /// <summary>Counts the ready daily gift on the badge, once.</summary>
    public void CountDailyGift()
    {
        if (!_HasTrackDailyGift)
            IncreaseNotify();
        _HasTrackDailyGift = true;
    }

    /// <summary>Takes the daily gift off the badge, if it was counted.</summary>
    public void UncountDailyGift()
    {
        if (_HasTrackDailyGift)
            DecreaseNotify();
        _HasTrackDailyGift = false;
    }

    /// <summary>Counts the ready round of the ad gift on the badge, once.</summary>
    public void CountFreeGift()
    {
        if (!_HasTrackFreeGift)
            IncreaseNotify();
        _HasTrackFreeGift = true;
    }

    /// <summary>Takes the ad gift's round off the badge, if it was counted.</summary>
    public void UncountFreeGift()
    {
        if (_HasTrackFreeGift)
            DecreaseNotify();
        _HasTrackFreeGift = false;
    }

    /// <summary>Starts every tracker from nothing, for a cheat.</summary>
    public void ResetProgress()
    {
        foreach (var quest in ListDailyQuest)
        {
            quest.CurrentValue = 0;
            quest.Complete = false;
        }
    }

    /// <summary>A cheat: today's quests become every quest of the table, from nothing.</summary>
    public void GetAllDailyQuest()
    {
        foreach (var quest in ListDailyQuest)
            quest.StopListening();
        ListDailyQuest.Clear();
        Track.CurrentDailyQuest.Clear();
        var dice = DrawDice();
        foreach (var row in Table.GetAllDailyQuest())
            AddQuest(row, dice);
        SaveManager.Instance.SetDataDirty();
    }

    public void AddListener()
    {
        RemoveListener();
        AddListener<string>(this, EVENT_NAME.COMPLETE_A_QUEST, OnAQuestComplete);
    }

    public void RemoveListener() => RemoveListener<string>(this, EVENT_NAME.COMPLETE_A_QUEST, OnAQuestComplete);

    public void DisplayTime() { }

    protected override void OnDestroy()
    {
        RemoveListener();
        base.OnDestroy();
    }

    /// <summary>
    /// The draws of a day's quests follow the run's seed and the day, so that they take nothing from the stream of
    /// play: a race is the same however long the menu took.
    /// </summary>
    private static Dice DrawDice() =>
        new(Runtime.Current.Host.Seed * 7919 + Track.TimeResetDailyQuest * 31L + Track.QuestDoneCount);

    private void RebuildTrackers()
    {
        // A record whose quest has left the table can't be tracked, and is dropped.
        var records = Track.CurrentDailyQuest;
        for (var index = records.Count - 1; index >= 0; index--)
        {
            if (Table.GetDailyQuestByID(records[index].QuestID) is not null)
                continue;

            Log.Warning($"Today's quest {records[index].QuestID} is not in the quest table, and is dropped");
            records.RemoveAt(index);
            SaveManager.Instance.SetDataDirty();
        }

        foreach (var record in records)
        {
            var isComplete = record.State == enumQuestState.Complete;
            var tracker = new QuestDoing
            {
                IsTrackArena = Table.GetDailyQuestByID(record.QuestID)!.IsTrackArena,
                ArenaID = record.ArenaID,
            };
            var value = isComplete ? record.TargetValue : record.Value;
            tracker.InitializedForDailyQuest(record.QuestID, value, record.TargetValue, record.QuestType);
            if (tracker.Complete && record.State == enumQuestState.Doing)
                record.State = enumQuestState.Complete;
            ListDailyQuest.Add(tracker);
        }
    }

    /// <summary>Appends a record and its tracker for a design row, priced for the player's highest arena.</summary>
    private void AddQuest(DailyQuest row, Dice dice)
    {
        var target = Table.GetTargetValueQuest(row.QuestID, dice);
        var record = new DailyQuestData
        {
            QuestID = row.QuestID,
            Value = 0,
            TargetValue = target,
            QuestType = row.QuestType,
            Taken = false,
            ArenaID = SaveGameHelper.GetHighestUnlockArea(),
            CoinRewardValue = Table.GetCoinValueByQuestID(row.QuestID, target),
            GemRewardValue = Table.GetGemValueByQuestID(row.QuestID),
        };
        Track.CurrentDailyQuest.Add(record);

        var tracker = new QuestDoing { IsTrackArena = row.IsTrackArena, ArenaID = record.ArenaID };
        tracker.InitializedForDailyQuest(record.QuestID, 0, target, record.QuestType);
        ListDailyQuest.Add(tracker);
    }
}
