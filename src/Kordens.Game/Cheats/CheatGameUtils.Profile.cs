namespace Kordens.Game.Cheats;

// Currencies, trophies, the play count, the reward cycles and the daily quests.
public sealed partial class CheatGameUtils
{
    private const float CounterSeconds = 0.5f;
    private const string LadderArena = "AR_001";

    /// <summary>So far in the past that the next quest check renews the day's quests.</summary>
    private const int QuestResetLeadSeconds = 100;

    /// <summary>The live profile, or null while there is none.</summary>
    private static UserData? Profile => SaveManager.Existing?.MainData;

    /// <summary>
    /// The arena of the match set-up; before the first match, which leaves it empty, the highest arena that is open.
    /// </summary>
    internal static string ArenaInFocus =>
        GameParamManager.Existing?.ArenaID is { Length: > 0 } arena ? arena : SaveGameHelper.GetHighestUnlockArea();

    public void AddGoldCheat(int value)
    {
        if (Manager is null)
            return;

        SaveManager.Instance.AddCoin(value);
        SaveGameHelper.AddGold_UI(value, instant: false, delay: 0, CounterSeconds);
    }

    public void AddGemCheat(int value)
    {
        if (Manager is null)
            return;

        SaveManager.Instance.AddGem(value);
        SaveGameHelper.AddGem_UI(value, instant: false, delay: 0, CounterSeconds);
    }

    /// <summary>Marks nothing itself.</summary>
    public void AddTrophyCheat(int value)
    {
        if (Manager is null || Profile is not { } profile)
            return;

        SaveGameHelper.AddTrophy(profile, value, ArenaInFocus);
        SaveGameHelper.AddTrophy_UI(value, instant: false, delay: 0, CounterSeconds);
    }

    /// <summary>Sets the number of matches played, and then counts a win in the first arena.</summary>
    public void AdPlayTime(int Time)
    {
        if (Profile is not { } profile)
            return;

        profile.PlayTimes = Math.Max(Time, 0);
        SaveManager.Instance.ReloadTutStatus(1, LadderArena);
    }

    public void SetWinningCycleCheat(int value)
    {
        if (Profile is { } profile)
            SaveGameHelper.SetRewardCycleIndex(profile, value);
    }

    public void SetIAPCycleCheat(int value, bool isBigChest)
    {
        if (Profile is { } profile)
            SaveGameHelper.SetIAPChestCycleIndex(profile, value, isBigChest);
    }

    public void ResetDailyGift() =>
        ChangeForced(profile =>
            profile.DailyQuestTrackData.EndTimeDailyGift = profile.DailyQuestTrackData.BeginTimeDailyGift
        );

    public void ResetAdsGift() =>
        ChangeForced(profile =>
            profile.DailyQuestTrackData.EndTimeAdsGift = profile.DailyQuestTrackData.BeginTimeAdsGift
        );

    /// <summary>Marks nothing.</summary>
    public void ResetAllQuestToDoing()
    {
        if (Profile is { } profile)
            SaveGameHelper.ResetAllQuestToDoing(profile);
    }

    /// <summary>Makes every quest of the table one of today's, none of them begun. Marks nothing.</summary>
    public void ShowAllQuest()
    {
        if (Profile is not { } profile)
            return;

        QuestManager.Existing?.GetAllDailyQuest();
        SaveGameHelper.ResetAllQuestToDoing(profile);
    }

    public void SetQuestDateToNext() =>
        ChangeForced(profile =>
            profile.DailyQuestTrackData.TimeResetDailyQuest =
                TimeService.GetCurrentTimeStampUTC() - QuestResetLeadSeconds
        );

    /// <summary>Changes the live profile and has it written at the store's next check.</summary>
    private static void ChangeForced(Action<UserData> change)
    {
        if (Profile is not { } profile)
            return;

        change(profile);
        SaveManager.Instance.SetDataDirty(forceSave: true);
    }
}
