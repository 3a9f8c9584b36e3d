/*
 * Lets testers move the reward cycles and choose the map of the next races. For a cycle, a
 * read-only property shows the profile's present position, a number field holds the wanted one,
 * and a button converts it to an index, hands it to the cheat tools and has the read-only row read
 * again. The map choice is capped by the arena in focus when it is set, and a button then passes
 * it on.
 */
namespace Kordens.Game.Cheats;

// The reward cycles and the map of the next races.
public sealed partial class DebugConsoleOptions
{
    /// <summary>The page counts cycle positions from 1; the profile stores indexes from 0.</summary>
    private const int MaxCycleIndex = 500;

    /// <summary>
    /// Looked up anew at each read, and null while there is no SaveManager or it has no data. The
    /// read-only values then show -1, which can't be mistaken for a position, as those start at 1.
    /// </summary>
    private static UserData? Profile => Stage.Find<SaveManager>()?.MainData;

    [OptionCategory("IAP Cycle Big Chest Cheat")]
    public int IAPCycleBigChest =>
        Profile is { } profile ? SaveGameHelper.GetIAPChestCycleIndex(profile, true) + 1 : -1;

    /// <summary>
    /// The range is applied by OptionEntry.SetNumber before the setter runs, so typing 900 stores
    /// 500.
    /// </summary>
    [OptionCategory("IAP Cycle Big Chest Cheat"), OptionLabel("Num IAP Cycle Big Chest Add"), OptionSort(0)]
    [OptionRange(1, 500)]
    public int IAPCycleBigChestToAdd
    {
        get => _IAPCycleBigChestToAdd;
        set => _IAPCycleBigChestToAdd = value;
    }

    [OptionCategory("IAP Cycle Big Chest Cheat"), OptionLabel("Set IAP Cycle Big Chest"), OptionSort(1)]
    public void SetIAPCycleBigChest()
    {
        // The flag picks the big chest's cycle; the small chest's button passes false.
        Cheats.SetIAPCycleCheat(CycleIndex(IAPCycleBigChestToAdd), true);
        // The console doesn't watch the profile, so without this the row would keep the old
        // position until the page is opened again.
        Notify(nameof(IAPCycleBigChest));
    }

    [OptionCategory("IAP Cycle Small Chest Cheat")]
    public int IAPCycleSmallChest =>
        Profile is { } profile ? SaveGameHelper.GetIAPChestCycleIndex(profile, false) + 1 : -1;

    [OptionCategory("IAP Cycle Small Chest Cheat"), OptionLabel("Num IAP Cycle Small Chest Add"), OptionSort(0)]
    [OptionRange(1, 500)]
    public int IAPCycleSmallChestToAdd
    {
        get => _IAPCycleSmallChestToAdd;
        set => _IAPCycleSmallChestToAdd = value;
    }

    [OptionCategory("IAP Cycle Small Chest Cheat"), OptionLabel("Set IAP Cycle Small Chest"), OptionSort(1)]
    public void SetIAPCycleSmallChest()
    {
        Cheats.SetIAPCycleCheat(CycleIndex(IAPCycleSmallChestToAdd), false);
        Notify(nameof(IAPCycleSmallChest));
    }

    /// <summary>
    /// It has no sort key and so counts as 0, level with the number field; the stable sort keeps it
    /// first because it is declared first.
    /// </summary>
    [OptionCategory("Winning Cycle Cheat")]
    public int WinningCycle => Profile is { } profile ? SaveGameHelper.GetRewardCycleIndex(profile) + 1 : -1;

    [OptionCategory("Winning Cycle Cheat"), OptionLabel("Num Winning Cycle Add"), OptionSort(0), OptionRange(1, 500)]
    public int WinningCycleToAdd
    {
        get => _winningCycleToAdd;
        set => _winningCycleToAdd = value;
    }

    [OptionCategory("Winning Cycle Cheat"), OptionLabel("Set Winng Cycle"), OptionSort(1)]
    public void SetWinngCycle()
    {
        Cheats.SetWinningCycleCheat(CycleIndex(WinningCycleToAdd));
        Notify(nameof(WinningCycle));
    }

    /// <summary>The maps of the arena in focus: the next race's, or before the first the highest open one.</summary>
    [OptionCategory("Map Cheat"), OptionLabel("Number of Map")]
    public int NumberOfMap => _numberOfMaps = CountMapsInFocus();

    [OptionCategory("Map Cheat"), OptionLabel("Map to Race"), OptionSort(0), OptionRange(1, 10)]
    public int MapChoose
    {
        get => _mapChoose;
        // NumberOfMap counts again at each read, so the cap follows the arena in focus. With 4
        // maps, a typed 9 passes the range of 1 to 10 and is stored as 4.
        set => _mapChoose = Math.Min(value, NumberOfMap);
    }

    [OptionCategory("Map Cheat"), OptionLabel("Set Map"), OptionSort(1)]
    public void SetMapToRun() => Cheats.SetMapToRun(MapChoose);

    [OptionCategory("DEBUG AI"), OptionLabel("Show AI Info"), OptionSort(1)]
    public void ShowAllBotInfo() => Cheats.ShowAllBotInfo();

    /// <summary>
    /// Position 1 gives index 0 and 500 gives 499; a position below 1 also gives 0.
    /// </summary>
    private static int CycleIndex(int position) => Math.Clamp(position - 1, 0, MaxCycleIndex);

    /// <summary>
    /// Without a maps controller there is nothing to count, and the result is 0.
    /// </summary>
    private static int CountMapsInFocus() =>
        ArenaMapsController.Existing?.GetNumberOfMap(CheatGameUtils.ArenaInFocus) ?? 0;
}
