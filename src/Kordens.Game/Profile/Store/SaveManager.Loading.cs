namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>The profile's file in the data folder.</summary>
    public const string FileBinary = "data.dat";

    private readonly ProfileFile _file = new();

    /// <summary>
    /// The first call makes the stored profile live, or a new one when none can be read. Later calls keep the
    /// live profile and only compare the file with it.
    /// </summary>
    public void LoadData()
    {
        var stored = _file.Read();
        if (stored is null)
            SetDataDirty();
        VerifyData(stored ?? DefaultData());

        var chosen = MainData.Meta.CharType;
        _tempCharType = chosen == enumCharacterType.NotUse ? GameEnumDefine.GetRandomCharacterDefault() : chosen;
        MainData.CritData.Level = DesignContainer.GetCurrentRankFollowTrophy(MainData.CritData.Trophy);
        FillInMissingData();
        SaveGameHelper.UpdateActiveArenaDesignInfo();

        if (isDataDirty)
            SaveData();
        Log.Info($"<=^=> GameID: {MainData.GameID}");
    }

    /// <summary>A new player's profile. The live one is not touched.</summary>
    public static UserData DefaultData() => NewProfile.Create();

    /// <summary>Migrates the profile and adds what the design tables have gained. True when anything changed.</summary>
    public bool SynDataFromDesign(UserData data) =>
        SyncDataVersion(data)
        | SaveGameHelper.AddArena(data)
        | SaveGameHelper.UpdateSyncCard(data)
        | SaveGameHelper.UpdateSyncCharacter(data)
        | SaveGameHelper.UpdateSyncBoots(data)
        | SaveGameHelper.UpdateSyncPet(data)
        | SaveGameHelper.UpdateSyncAchievement(data);

    private void FillInMissingData()
    {
        CheckShopTrackData();
        CheckDailyQuestTrackData();
        CheckNewData();
        CheckTutorialsOfRacedProfile();
    }

    /// <summary>A profile that has raced, often saved before there were tutorials, has no need of them.</summary>
    private void CheckTutorialsOfRacedProfile()
    {
        var meta = MainData.Meta;
        if (MainData.PlayTimes == 0 || meta is { HasFinishGameplayTutorial: true, HasFinishMenuTutorial: true })
            return;

        (meta.HasFinishGameplayTutorial, meta.HasFinishMenuTutorial) = (true, true);
        SaveData();
    }

    private void CheckShopTrackData()
    {
        if (MainData.ShopTrackData is not null)
            return;

        MainData.ShopTrackData = new ShopTrackData();
        SaveData();
    }

    private void CheckDailyQuestTrackData()
    {
        if (MainData.DailyQuestTrackData is not null)
            return;

        MainData.DailyQuestTrackData = new DailyQuestTrackData();
        SaveData();
    }

    private void CheckNewData()
    {
        if (MainData.Meta.FirstTimeOpen != 0)
            return;

        MainData.Meta.FirstTimeOpen = TimeService.GetCurrentTimeStampUTC();
        SaveData();
    }
}
