namespace Kordens.Game.Design;

/// <summary>
/// The way in to the balancing data. Ids are exact and case-sensitive; an unknown one never throws, but gives the
/// default that each lookup names.
/// </summary>
public static partial class DesignContainer
{
    public const string NoCardID = "None";
    public const string NoChestID = "n/a";

    /// <summary>The arena of the tutorial and the first races.</summary>
    public const string FirstArenaID = "AR_000";

    private const string RivalSuffix = "_B";

    private static readonly IdTable<enumCardType> CardIds = new(
        (enumCardType.Bomb, "TP_Bomb"),
        (enumCardType.SmartBomb, "TP_SmartBomb"),
        (enumCardType.Shuriken, "WP_Shuriken"),
        (enumCardType.Dash, "DH_Dash"),
        (enumCardType.Shield, "SH_Shield"),
        (enumCardType.Molotov, "TP_ToiletFlush"),
        (enumCardType.TimeBomb, "TP_TimerBomb"),
        (enumCardType.Push, "DH_Push"),
        (enumCardType.ShotGun, "WP_Shotgun"),
        (enumCardType.Beast, "WP_Beast"),
        (enumCardType.HealingShield, "SH_HealingShield"),
        (enumCardType.BulldozerShield, "DH_Bulldozer"),
        (enumCardType.Throwingbottle, "WP_ThrowingBottle"),
        (enumCardType.BananaGun, "WP_BananaGun"),
        (enumCardType.Godzilla, "AB_Godzilla")
    );

    private static readonly IdTable<enumChestType> ChestIds = new(
        (enumChestType.Wood, "CH_WOOD"),
        (enumChestType.Silver, "CH_SILVER"),
        (enumChestType.Gold, "CH_KING"),
        (enumChestType.Crow, "CH_CROWN")
    );

    /// <summary>In the order of their numbers, which the enumeration's values don't follow.</summary>
    private static readonly IdTable<enumArena> ArenaIds = new(
        (enumArena.Ar000, FirstArenaID),
        (enumArena.Ar001, "AR_001"),
        (enumArena.Ar002, "AR_002"),
        (enumArena.Ar003, "AR_003"),
        (enumArena.Ar004, "AR_004"),
        (enumArena.Ar005, "AR_005"),
        (enumArena.Ar006, "AR_006")
    );

    private static readonly IdTable<enumCharacterType> CharacterIds = new(
        (enumCharacterType.AnhDaVang, "CM_001"),
        (enumCharacterType.AnhDaTrang, "CM_002"),
        (enumCharacterType.AnhDaDen, "CM_003"),
        (enumCharacterType.CoDaVang, "CF_001"),
        (enumCharacterType.CoDaTrang, "CF_002"),
        (enumCharacterType.CoDaDen, "CF_003"),
        (enumCharacterType.Banana, "CM_004"),
        (enumCharacterType.Vexabelle, "CF_004"),
        (enumCharacterType.Ironaire, "CM_005"),
        (enumCharacterType.StreamerGirl, "CF_005"),
        (enumCharacterType.TigerWolf, "CM_006")
    );

    /// <summary>The card's id, or "None".</summary>
    public static string ConvertTrapID(enumCardType type) => CardIds.IdOf(type) ?? NoCardID;

    public static enumCardType ConvertTrapType(string ID) => CardIds.ValueOf(ID) ?? enumCardType.None;

    /// <summary>The chest's id, or "n/a": shop chests go by the id of their pack.</summary>
    public static string ConvertChestID(enumChestType type) => ChestIds.IdOf(type) ?? NoChestID;

    public static enumChestType ConvertChestType(string ID) => ChestIds.ValueOf(ID) ?? enumChestType.NotUse;

    public static string ConvertArenaToID(enumArena arena) => ArenaIds.IdOf(arena) ?? FirstArenaID;

    /// <summary>An unknown id gives <c>Ar001</c>. So does "AR_006", which has no bot tables of its own.</summary>
    public static enumArena ConvertArenaByID(string ID) =>
        ArenaIds.ValueOf(ID) is { } arena and not enumArena.Ar006 ? arena : enumArena.Ar001;

    /// <summary>0 for "AR_000" up to 6 for "AR_006"; 0 for an unknown id.</summary>
    public static int ConvertArenaToNum(string ID) => Math.Max(0, ArenaIds.IndexOf(ID));

    public static string ConvertNumToArena(int num) => ArenaIds.IdAt(num) ?? FirstArenaID;

    /// <summary>The arena of a profile with nothing unlocked.</summary>
    public static string GetDefaultArenaID() => ConvertArenaToID(enumArena.Ar001);

    /// <summary>The character's id, or "". The six basic characters have a second id for rivals, ending in "_B".</summary>
    public static string ConvertCharacterID(enumCharacterType type, bool isMain) =>
        CharacterIds.IdOf(type) is not { } id ? ""
        : isMain || !IsBasic(type) ? id
        : id + RivalSuffix;

    public static enumCharacterType ConvertCharacterType(string ID)
    {
        if (!ID.EndsWith(RivalSuffix, StringComparison.Ordinal))
            return CharacterIds.ValueOf(ID) ?? enumCharacterType.NotUse;
        return CharacterIds.ValueOf(ID[..^RivalSuffix.Length]) is { } type && IsBasic(type)
            ? type
            : enumCharacterType.NotUse;
    }

    public static string ConvertPetID(enumPetType type) => type == enumPetType.MiniGhost ? "CP_001" : "";

    /// <summary>All pets are of one kind.</summary>
    public static enumPetType ConvertPetType(string ID) =>
        ID is "CP_001" or "CP_002" or "CP_003" ? enumPetType.MiniGhost : enumPetType.NoPet;

    private static bool IsBasic(enumCharacterType type) => type <= enumCharacterType.CoDaDen;
}
