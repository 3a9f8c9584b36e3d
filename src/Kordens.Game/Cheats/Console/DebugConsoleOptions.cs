/*
 * Keeps the values that testers edit and passes them to the cheat tools when a button is pressed.
 * OptionsPage finds the entries by reflection, so a public instance property or parameterless
 * method added here appears on the page, while private and static members stay off it. An edit
 * passes through OptionEntry, which clamps a number to its OptionRange, and then reaches the
 * setter; nothing happens in the game until a button reads the value. The fields here also back
 * the properties declared in the class's other parts.
 */
namespace Kordens.Game.Cheats;

/// <summary>
/// The game's page of the debug console. Each public property is a value field, read-only without a setter, and each
/// public method without parameters a button; nearly all forward to the cheat tools with the values of the fields.
/// </summary>
public sealed partial class DebugConsoleOptions
{
    /// <summary>
    /// These starting values don't pass through OptionEntry, which clamps only on a change, so each
    /// has to lie within its property's range. Edits last as long as this object and aren't written
    /// to the profile.
    /// </summary>
    private int _goldToAdd = 100;
    private int _gemToAdd = 10;
    private int _trophyToAdd = 1;
    private int _slot = 1;
    private int _playerRank = 1;
    private enumArena _arenaChestNumber = enumArena.Ar001;
    private enumChestType _enumChestType = enumChestType.Wood;
    private enumArena _arenaID = enumArena.Ar000;
    private string _chestID = "CH_WOOD";
    private int _IAPCycleBigChestToAdd = 1;
    private int _IAPCycleSmallChestToAdd = 1;
    private int _winningCycleToAdd = 1;
    private int _mapChoose = 1;
    private int _playTimeToAdd = 1;

    /// <summary>The number of maps of the arena in focus, which caps <see cref="MapChoose"/>.</summary>
    private static int _numberOfMaps;

    /// <summary>The page that the console shows; made at its first use, and kept for the run.</summary>
    public static DebugConsoleOptions Current => Runtime.Get<DebugConsoleOptions>();

    private static CheatGameUtils Cheats => CheatGameUtils.instance;

    /// <summary>Has the console show a read-only value afresh.</summary>
    private static void Notify(string property) => DebugConsoleGate.Console?.NotifyPropertyChanged(property);

    /// <summary>
    /// Sort keys order the entries within a category only, so each category can start its own
    /// count.
    /// </summary>
    [OptionCategory("Tutorial"), OptionLabel("Pass Tutorial"), OptionSort(1)]
    public void PassTutorial() => Cheats.CheatPassTutorial();

    [OptionCategory("Tutorial"), OptionLabel("Pass Menu Tutorial"), OptionSort(2)]
    public void PassMenuTutorial() => Cheats.CheatPassMenuTutorial();

    /// <summary>
    /// Sets the switch at any time, but the race's panel is told at once only if a race exists.
    /// </summary>
    [OptionCategory("UI"), OptionLabel("Enable Cheat UI"), OptionSort(1)]
    public void EnableCheatUI() => Cheats.EnableCheatUI();

    [OptionCategory("UI"), OptionLabel("Disable Cheat UI"), OptionSort(2)]
    public void DisableCheatUI() => Cheats.DisableCheatUI();

    /// <summary>
    /// The switch turns on only while the console is registered, as CheatEnable decides; turning it
    /// off has no such condition.
    /// </summary>
    [OptionCategory("Infinity"), OptionLabel("Enable Infinity Card In Battle"), OptionSort(1)]
    public void EnableInfinityCard() => Cheats.EnableCheatInfinityCard();

    [OptionCategory("Infinity"), OptionLabel("Disable Infinity Card"), OptionSort(2)]
    public void DisableInfinityCard() => Cheats.DisableCheatInfinityCard();

    [OptionCategory("No Cooldown"), OptionLabel("Enable WTF Card In Battle"), OptionSort(1)]
    public void EnableWTFCard() => Cheats.EnableCheatWTFCard();

    [OptionCategory("No Cooldown"), OptionLabel("Disable WTF Card"), OptionSort(2)]
    public void DisableWTFCard() => Cheats.DisableCheatWTFCard();

    /// <summary>
    /// The full int range lets a negative amount through. An arrow at 2147483647 doesn't overflow:
    /// the step is computed as a double and clamped back to that number.
    /// </summary>
    [OptionCategory("Gold/Gem"), OptionLabel("Num Gold"), OptionSort(1), OptionRange(int.MinValue, int.MaxValue)]
    public int GoldToAdd
    {
        get => _goldToAdd;
        set => _goldToAdd = value;
    }

    [OptionCategory("Gold/Gem"), OptionLabel("Add Gold"), OptionSort(2)]
    public void AddCheatGold() => Cheats.AddGoldCheat(GoldToAdd);

    /// <summary>
    /// Shares sort key 1 with the gold field, and the two buttons share 2, so the page lists both
    /// fields first and then both buttons, each pair in order of declaration.
    /// </summary>
    [OptionCategory("Gold/Gem"), OptionLabel("Num Gem"), OptionSort(1), OptionRange(int.MinValue, int.MaxValue)]
    public int GemToAdd
    {
        get => _gemToAdd;
        set => _gemToAdd = value;
    }

    [OptionCategory("Gold/Gem"), OptionLabel("Add Gem"), OptionSort(2)]
    public void AddCheatGem() => Cheats.AddGemCheat(GemToAdd);

    /// <summary>
    /// Unlike gold and gems, the amount starts at 1, so a typed 0 or -3 is stored as 1.
    /// </summary>
    [OptionCategory("Trophy"), OptionLabel("Num Trophy"), OptionSort(1), OptionRange(1, int.MaxValue)]
    public int TrophyToAdd
    {
        get => _trophyToAdd;
        set => _trophyToAdd = value;
    }

    [OptionCategory("Trophy"), OptionLabel("Add Trophy"), OptionSort(2)]
    public void AddCheatTrophy() => Cheats.AddTrophyCheat(TrophyToAdd);

    /// <summary>
    /// The field and its button carry the same label; sort keys 0 and 2 put the field above the
    /// button that uses it.
    /// </summary>
    [OptionCategory("Win Game"), OptionLabel("Win Slot"), OptionSort(0), OptionRange(1, 10)]
    public int SlotToWin
    {
        get => _slot;
        set => _slot = value;
    }

    [OptionCategory("Win Game"), OptionLabel("Win Slot"), OptionSort(2)]
    public void WinSlot() => Cheats.WinGameWithSlot(SlotToWin);

    /// <summary>
    /// The four speeds share one sort key and keep their order from the declarations, slowest
    /// first.
    /// </summary>
    [OptionCategory("Speedup Game"), OptionLabel("1X"), OptionSort(1)]
    public void SpeedXOne() => Cheats.SpeedXOne();

    [OptionCategory("Speedup Game"), OptionLabel("2X"), OptionSort(1)]
    public void SpeedXTwo() => Cheats.SpeedXTwo();

    [OptionCategory("Speedup Game"), OptionLabel("5X"), OptionSort(1)]
    public void SpeedXFive() => Cheats.SpeedXFive();

    [OptionCategory("Speedup Game"), OptionLabel("10X"), OptionSort(1)]
    public void SpeedXTen() => Cheats.SpeedXTen();

    /// <summary>
    /// Only the Get Chest button reads this rank; the golder, silver and wood buttons read the
    /// arena below instead.
    /// </summary>
    [OptionCategory("Chest"), OptionLabel("Player Rank Number"), OptionSort(0), OptionRange(1, 10)]
    public int PlayerRank
    {
        get => _playerRank;
        set => _playerRank = value;
    }

    /// <summary>
    /// An enum with a public setter becomes a choice with arrows, which wraps: a step on from the
    /// last value gives the first.
    /// </summary>
    [OptionCategory("Chest"), OptionLabel("Arena Chest Number"), OptionSort(0)]
    public enumArena ArenaChestNumber
    {
        get => _arenaChestNumber;
        set => _arenaChestNumber = value;
    }

    [OptionCategory("Chest"), OptionLabel("Get Chest"), OptionSort(1)]
    public void GetCheatAtRank() => Cheats.AddChestCheat(PlayerRank);

    /// <summary>
    /// Takes neither the rank nor the arena from the fields above.
    /// </summary>
    [OptionCategory("Chest"), OptionLabel("Add Crow Chest"), OptionSort(1)]
    public void AddCrowChest() => Cheats.AddCrowChest();

    [OptionCategory("Chest"), OptionLabel("Add Golder Chest"), OptionSort(1)]
    public void AddGolderChest() => Cheats.AddGolderChest(ArenaChestNumber);

    [OptionCategory("Chest"), OptionLabel("Add Silver Chest"), OptionSort(1)]
    public void AddSilverChest() => Cheats.AddSilverChest(ArenaChestNumber);

    [OptionCategory("Chest"), OptionLabel("Add Wood Chest"), OptionSort(1)]
    public void AddWoodChest() => Cheats.AddWoodChest(ArenaChestNumber);

    [OptionCategory("AddChestCustom"), OptionLabel("Chest Type"), OptionSort(0)]
    public enumChestType EnumChestType
    {
        get => _enumChestType;
        set => _enumChestType = value;
    }

    /// <summary>
    /// Separate from the arena of the Chest category, so changing one leaves the other as it was.
    /// </summary>
    [OptionCategory("AddChestCustom"), OptionLabel("Arena ID"), OptionSort(0)]
    public enumArena ArenaID
    {
        get => _arenaID;
        set => _arenaID = value;
    }

    /// <summary>
    /// The field takes up to 12 characters, ASCII letters, digits, '_' and '-', and OptionRow trims
    /// the text before it is stored here. Changing the chest type doesn't change this ID.
    /// </summary>
    [OptionCategory("AddChestCustom"), OptionLabel("Chest ID"), OptionSort(0)]
    public string ChestID
    {
        get => _chestID;
        set => _chestID = value;
    }

    /// <summary>
    /// Reads all three fields at the press, so they can be set in any order beforehand.
    /// </summary>
    [OptionCategory("AddChestCustom"), OptionLabel("Add Chest Custom"), OptionSort(1)]
    public void AddChestCustom() => Cheats.AddCustomChest(EnumChestType, ArenaID, ChestID);
}
