namespace Kordens.Game.Cheats;

// Chests, the crown medals and the chest quota.
public sealed partial class CheatGameUtils
{
    private const string FirstBattlesArena = "AR_000";
    private const int CrownMedalsShown = 10;

    private static UIHomeState? HomeScreen =>
        GameManagerController.UIMainMenu?.GetMenuState<UIHomeState>(SceneState.HOME);

    /// <summary>Adds the chest that a race gives for finishing in that place, if the chest quota has room.</summary>
    public void AddChestCheat(int myRank)
    {
        if (Manager is null)
            return;

        var type = DesignContainer.ConvertChestType(DesignContainer.GetChestReward(myRank));
        if (type == enumChestType.NotUse)
            return;

        SaveManager.Instance.AddChestReward(
            type,
            ArenaInFocus,
            type.ToString(),
            GameContant.CHEST_IN_GAME,
            foreAdd: false
        );
        HomeScreen?.LoadChestInfo();
        SaveManager.Instance.SetDataDirty();
    }

    public void AddWoodChest(enumArena ArenaChestNumber) =>
        AddChestOfKind(enumChestType.Wood, ArenaChestNumber, "TUTORIAL_1");

    public void AddSilverChest(enumArena ArenaChestNumber) =>
        AddChestOfKind(enumChestType.Silver, ArenaChestNumber, "TUTORIAL_2");

    public void AddGolderChest(enumArena ArenaChestNumber) =>
        AddChestOfKind(enumChestType.Gold, ArenaChestNumber, "TUTORIAL_3");

    /// <summary>In the scripted first battles, any chest is one of the second battle's, whatever its type.</summary>
    public void AddCustomChest(enumChestType chestType, enumArena arenaID, string chestID) =>
        ForceAddChest(chestType, arenaID, chestID, "TUTORIAL_2");

    /// <summary>Shows ten crown medals on the home screen's counter. The profile keeps its own count.</summary>
    public void AddCrowChest() => DispatchAll(SaveGameHelper.UPDATE_CROW, CrownMedalsShown, true);

    /// <summary>Takes away the crown medals and fills the chest quota again.</summary>
    public void ResetChestReward()
    {
        if (Manager is not { } manager)
            return;

        SaveGameHelper.ReadChestDesign(SaveManager.Instance.MainData);
        manager.LoadTimeCollect();
        SaveManager.Instance.SetDataDirty();
        HomeScreen?.LoadChestInfo();
    }

    private void AddChestOfKind(enumChestType type, enumArena arena, string firstBattlesSubID) =>
        ForceAddChest(type, arena, DesignContainer.ConvertChestID(type), firstBattlesSubID);

    /// <summary>
    /// Adds a chest past the quota. In the scripted first battles it is one of theirs, whose contents are fixed.
    /// </summary>
    private void ForceAddChest(enumChestType type, enumArena arena, string chestID, string firstBattlesSubID)
    {
        if (Profile is not { } profile)
            return;

        var (arenaID, subID) = profile.GameTut
            ? (FirstBattlesArena, firstBattlesSubID)
            : (DesignContainer.ConvertArenaToID(arena), GameContant.CHEST_IN_GAME);
        SaveManager.Instance.AddChestReward(type, arenaID, chestID, subID, foreAdd: true);
        ResetChestReward();
    }
}
