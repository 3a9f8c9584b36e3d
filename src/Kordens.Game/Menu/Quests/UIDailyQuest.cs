using System.Globalization;

namespace Kordens.Game.Menu;

/// <summary>One daily quest on the quest screen: its progress and rewards, and the claim once it is finished.</summary>
public sealed class UIDailyQuest : Component, IDailyQuestUI
{
    private const string ArenaMark = "<arena>";

    public required ProgressBar ProgressContentImg { get; init; }
    public required Label ProgressTxt { get; init; }
    public required Label CoinValueTxt { get; init; }
    public required Label GemValueTxt { get; init; }
    public required Label TimeTxt { get; init; }

    /// <summary>Where the coin flight starts.</summary>
    public required Frame CoinReward { get; init; }

    /// <summary>Where the gem flight starts.</summary>
    public required Frame GemReward { get; init; }

    public required Button CheatBtn { get; init; }
    public required Button CheatBtnInstantly { get; init; }
    public required Node _BackgroundActive { get; init; }
    public required Node _BackgroundInactive { get; init; }
    public required Label _TitleTxt { get; init; }
    public required Label _DescriptionTxt { get; init; }

    /// <summary>"Tap to claim", shown while the quest can be claimed.</summary>
    public required Node _ClaimHint { get; init; }

    /// <summary>The time until the reset, which makes way for the claim hint.</summary>
    public required Node _TimePanel { get; init; }

    public required ThemedButton _Button { get; init; }
    public required RowPulse _pulse { get; init; }

    /// <summary>The title colour of an unfinished quest.</summary>
    public Color RareTitleColor { get; init; } = Palette.Ink;

    public LocalizedStringRefExtend _LocalizedTitleRef { get; set; } = new();

    private readonly LocalizedStringRefExtend _descriptionRef = new();

    public QuestDoing? _questDoing { get; private set; }
    public DailyQuest? _dailyQuest { get; private set; }
    public DailyQuestData? _dailyQuestData { get; private set; }
    public DailyQuestItem? ParentDailyQuestItem { get; set; }

    private static QuestManager Quests => QuestManager.Instance;
    private static UserData Profile => SaveManager.Instance.MainData;

    /// <summary>Shows one of today's quests.</summary>
    public void Init(string questID)
    {
        _questDoing = Quests.GetQuestDoingByID(questID);
        _dailyQuest = DesignParseData.Instance._DailyQuestDesignParse.Parse.GetDailyQuestByID(questID);
        _dailyQuestData = SaveGameHelper.GetDailyQuestData(Profile, questID);
        if (_questDoing is null || _dailyQuest is null || _dailyQuestData is null)
        {
            Log.Warning($"The quest {questID} can't be shown: it lacks a tracker, a row or a record");
            enableTouch(false);
            return;
        }

        // An arena that the tables don't know would name nothing, or put a stored text into the description.
        if (_dailyQuestData.ArenaID == "" || DesignContainer.GetArea(_dailyQuestData.ArenaID) is null)
            _dailyQuestData.ArenaID = SaveGameHelper.GetHighestUnlockArea();

        ProgressTxt.Text = $"{_questDoing.CurrentValue:0}/{_questDoing.TargetValue:0}";
        SetProgress(_questDoing.TargetValue > 0 ? _questDoing.CurrentValue / _questDoing.TargetValue : 0);
        SetTitleLocalize(questID + "_TITLE");
        SetDescriptionLocalize(questID + "_DESC");

        if (_dailyQuestData.CoinRewardValue == 0)
        {
            SaveGameHelper.UpdateOldDailyQuest();
            _dailyQuestData = SaveGameHelper.GetDailyQuestData(Profile, questID)!;
        }

        GemValueTxt.Text = ShortScaleString.FormatNumber(_dailyQuestData.GemRewardValue);
        CoinValueTxt.Text = ShortScaleString.FormatNumber(_dailyQuestData.CoinRewardValue);

        var showsCheats = CheatGameUtils.instance?.IsCheatUIEnabled() == true;
        CheatBtn.Node.SetActive(showsCheats);
        CheatBtnInstantly.Node.SetActive(showsCheats);

        if (_questDoing._enumQuestType is enumQuestType.SINGLE or enumQuestType.IN_A_ROW)
            ShowAsOneStep(_questDoing.Complete);
    }

    public string GetQuestID() => _dailyQuest?.QuestID ?? "";

    /// <summary>Full at 1: the quest can be claimed.</summary>
    public void SetProgress(float percent)
    {
        ProgressContentImg.Value = Math.Clamp(percent, 0, 1);
        SetActive(percent >= 1 && _dailyQuestData is not { Taken: true });
    }

    /// <summary>The look of a quest that can be claimed, or of one that can't yet.</summary>
    public void SetActive(bool isActive)
    {
        _BackgroundActive.SetActive(isActive);
        _BackgroundInactive.SetActive(!isActive);
        _ClaimHint.SetActive(isActive);
        _TimePanel.SetActive(!isActive);
        ProgressContentImg.SetTone(isActive ? Tone.Green : Tone.Blue);
        _TitleTxt.Color = isActive ? Color.White : RareTitleColor;
        _TitleTxt.Style = isActive ? TextStyles.Title : TextStyles.Strong;
        enableTouch(isActive);
        if (isActive)
            PlayAnimLight();
        else
            _pulse.Stop();
    }

    public void enableTouch(bool enable) => _Button.Interactable = enable;

    /// <summary>Starts the swell and the shine, once.</summary>
    public void PlayAnimLight()
    {
        if (!_pulse.IsPulsing)
            _pulse.Start();
    }

    /// <summary>The claim: pays the rewards, and hands the quest back to the quest manager.</summary>
    public void OnTouch()
    {
        if (Pointers.IsDragging || _dailyQuestData is not { } record)
            return;

        // A claim in the tick after the noon reset would pay yesterday's quest again.
        if (!QuestManager.IsCurrent(record))
        {
            enableTouch(false);
            return;
        }

        var coins = record.CoinRewardValue;
        var gems = record.GemRewardValue;
        SaveManager.Instance.AddCoin(coins);
        QuestRewards.Fly(coins, isGem: false, CoinReward.CanvasCenter);
        SaveManager.Instance.AddGem(gems);
        QuestRewards.Fly(gems, isGem: true, GemReward.CanvasCenter);
        Sounds.Play(SOUND_ID_CALL.SFX_QUEST_CLAIM);

        enableTouch(false);
        _pulse.Stop();
        SaveManager.Instance.SetDataDirty();
        if (Profile.DailyQuestTrackData.QuestDoneCount + 3 >= Quests.NumberOfQuestPerDay)
            ParentDailyQuestItem?.SetOutOfQuest();
        else if (ParentDailyQuestItem is { } row)
            row.IsClaimed = true;
        DispatchAll(EVENT_NAME.COMPLETE_A_QUEST, record.QuestID);
    }

    /// <summary>A cheat: one step more.</summary>
    public void OnTouchCheat() => Cheat(1, forceNow: false);

    /// <summary>A cheat: done at once.</summary>
    public void OnTouchCheatInstantly() => Cheat(1000, forceNow: true);

    public void SetTitleLocalize(string key)
    {
        _LocalizedTitleRef = new(key);
        _LocalizedTitleRef.GetCacheString(text => _TitleTxt.Text = text);
    }

    /// <summary>The description, with the quest's target and, where it names one, its arena.</summary>
    public void SetDescriptionLocalize(string key)
    {
        var target = (int)(_questDoing?.TargetValue ?? 0);
        var text = Localisation.Get(key, target);
        text = string.Format(CultureInfo.InvariantCulture, text, target);
        if (text.Contains(ArenaMark))
        {
            var arena = _dailyQuestData?.ArenaID.ToUpperInvariant() ?? "";
            text = text.Replace(ArenaMark, Localisation.Get($"LOCATION_{arena}_TXT"));
        }
        _DescriptionTxt.Text = text;
    }

    /// <summary>Shows the time until the day's quests are replaced.</summary>
    public void ShowTimeLeft(string time) => TimeTxt.Text = time;

    private void ShowAsOneStep(bool isComplete)
    {
        ProgressTxt.Text = isComplete ? "1/1" : "0/1";
        if (!isComplete)
            SetProgress(0);
    }

    private void Cheat(int value, bool forceNow)
    {
        if (_questDoing is null)
            return;

        QuestDoing.CheckQuest(_questDoing.QuestID.ToLowerInvariant(), value, forceNow, isCheat: true);
        Init(_questDoing.QuestID);
    }
}
