namespace Kordens.Game.Design;

public static partial class DesignContainer
{
    /// <summary>Rarities are 1 to this many stars.</summary>
    public const int RarityCount = 5;

    private static readonly TrapDesignDataDeploy NoStatistics = new();

    private static DesignParseData Tables => DesignParseData.Instance;
    private static OrderedDictionary<string, List<TrapDesignContent>> CardRows =>
        Tables._TrapDesignCardParse.Parse.Maps;

    /// <summary>The highest level a card reaches, which is one below its last row; 1 for a card without rows.</summary>
    public static int MaxLevelCard(enumCardType type)
    {
        if (!CardRows.TryGetValue(ConvertTrapID(type), out var rows))
            return 1;

        var highest = 0;
        foreach (var row in rows)
            highest = Math.Max(highest, row.Level);
        return highest - 1;
    }

    public static int TrimLevelCard(enumCardType type, int level) =>
        level < 1 ? 1 : Math.Min(level, MaxLevelCard(type));

    /// <summary>
    /// A card's row for a level, trimmed to the card's levels; null when there is none. The row holds the cost of
    /// reaching that level.
    /// </summary>
    public static (string Id, TrapDesignContent? Row) GetTrapUpgrade(string ID, int lvl)
    {
        if (!CardRows.TryGetValue(ID, out var rows))
            return (ID, null);

        var level = TrimLevelCard(ConvertTrapType(ID), lvl);
        foreach (var row in rows)
        {
            if (row.Level == level)
                return (ID, row);
        }
        return (ID, null);
    }

    /// <inheritdoc cref="TrapDesignDataDeploy.Quantity"/>
    public static int GetTrapQuantity(enumCardType type, int level) => Statistics(type, level).Quantity;

    /// <inheritdoc cref="TrapDesignDataDeploy.Cooldown"/>
    public static float GetTrapCoolDown(enumCardType type, int level) => Statistics(type, level).Cooldown;

    /// <inheritdoc cref="TrapDesignDataDeploy.Duration"/>
    public static float GetTrapDuration(enumCardType type, int level) => Statistics(type, level).Duration;

    /// <inheritdoc cref="TrapDesignDataDeploy.Power"/>
    public static int GetTrapDamage(enumCardType type, int level) => Statistics(type, level).Power;

    /// <inheritdoc cref="TrapDesignDataDeploy.HpShield"/>
    public static float GetTrapHpShield(enumCardType type, int level) => Statistics(type, level).HpShield;

    /// <inheritdoc cref="TrapDesignDataDeploy.HpShield"/>
    public static float GetHPShield(enumCardType type, int level) => GetTrapHpShield(type, level);

    public static float GetAmmo(enumCardType type, int level) => Statistics(type, level).Ammo;

    /// <inheritdoc cref="TrapDesignDataDeploy.ActiveTime"/>
    public static float GetActiveTime(enumCardType type, int level) => Statistics(type, level).ActiveTime;

    /// <inheritdoc cref="TrapDesignDataDeploy.TileRange"/>
    public static int GetTileRange(enumCardType type, int level) => Statistics(type, level).TileRange;

    /// <inheritdoc cref="TrapDesignDataDeploy.ValuePerSecond"/>
    public static float GetValuePerSecond(enumCardType type, int level) => Statistics(type, level).ValuePerSecond;

    /// <summary>The top speed of a racer who plays the card, in units a second.</summary>
    public static float GetTrapContantSpeed(enumCardType type)
    {
        var tuning = DesignParamController.Instance._paramater;
        var run = tuning._characterParam._speedRun;
        return type switch
        {
            enumCardType.Dash or enumCardType.BulldozerShield => run * tuning._powerDash._maxSpeed,
            enumCardType.Push => run * tuning._powerPush._maxSpeed,
            enumCardType.Godzilla => run + tuning._powerGodzilla._add_speed,
            _ => run,
        };
    }

    /// <summary>1 to 5 stars; -1 for a card without rows.</summary>
    public static int GetRarity(enumCardType type) =>
        CardRows.TryGetValue(ConvertTrapID(type), out var rows) ? rows[0].Rarity : -1;

    /// <inheritdoc cref="GetRarity(enumCardType)"/>
    public static int GetRarity(string ID) => GetRarity(ConvertTrapType(ID));

    public static int GetMaxRarity() =>
        Tables._TrapIDDesignParse.Parse.ARR.Select(card => GetRarity(card.TrapID)).Append(1).Max();

    /// <summary>The arena from which a card is available; the first arena when the table doesn't say.</summary>
    public static string GetArenaUnlock(string cardID) =>
        Tables._TrapIDDesignParse.Parse.ARR.FirstOrDefault(card => card.TrapID == cardID)?.UnlockArena
            is { Length: > 0 } arena
            ? arena
            : FirstArenaID;

    /// <summary>Whether any card of a rarity, found or not, is available up to an arena.</summary>
    public static bool CheckHaveCardRarityWithCurrentArenaUnlock(enumArena arena, int rarity)
    {
        var reached = ConvertArenaToNum(ConvertArenaToID(arena));
        return LivePlayer.Profile.ListCard.Any(card =>
            GetRarity(card.CardType) == rarity
            && ConvertArenaToNum(GetArenaUnlock(ConvertTrapID(card.CardType))) <= reached
        );
    }

    // The chest roll builds these pools on a chest's first opening, so they are plain loops: query operators over the
    // table's key-value pairs would be compiled at that very moment.

    /// <summary>Card ids by rarity, in new lists, rarities ascending and cards in table order. A rarity without cards has no key.</summary>
    /// <param name="removeCardFullUpgrade">Leave out the cards that the player has at their highest level.</param>
    public static Dictionary<int, List<string>> GetDictionaryTrapID_RariryPair(
        IEnumerable<KeyValuePair<string, List<TrapDesignContent>>> dataContruct,
        bool removeCardFullUpgrade
    )
    {
        var byRarity = new List<string>?[RarityCount + 1];
        foreach (var (id, rows) in dataContruct)
            AddByRarity(byRarity, id, rows, removeCardFullUpgrade);
        return ByRarity(byRarity);
    }

    /// <summary>All cards by rarity.</summary>
    public static Dictionary<int, List<string>> GetDictionaryTrapID_RariryPair_NoFilter(bool removeCardFullUpgrade)
    {
        var byRarity = new List<string>?[RarityCount + 1];
        foreach (var (id, rows) in CardRows)
            AddByRarity(byRarity, id, rows, removeCardFullUpgrade);
        return ByRarity(byRarity);
    }

    /// <summary>The cards that the player has found, or those not yet found, by rarity.</summary>
    public static Dictionary<int, List<string>> GetDictionaryTrapID_RariryPairFilterPool(
        bool poolAlreadyHave,
        bool removeCardfaullUpgrade
    )
    {
        var found = new HashSet<string>();
        foreach (var card in SaveManager.Instance.GetListCardHaveCurrent())
            found.Add(ConvertTrapID(card.CardType));

        var byRarity = new List<string>?[RarityCount + 1];
        foreach (var (id, rows) in CardRows)
        {
            if (found.Contains(id) == poolAlreadyHave)
                AddByRarity(byRarity, id, rows, removeCardfaullUpgrade);
        }
        return ByRarity(byRarity);
    }

    private static void AddByRarity(
        List<string>?[] byRarity,
        string id,
        List<TrapDesignContent> rows,
        bool removeCardFullUpgrade
    )
    {
        if (removeCardFullUpgrade && LivePlayer.HasMaxed(id))
            return;

        var rarity = rows[0].Rarity;
        if (rarity is >= 1 and <= RarityCount)
            (byRarity[rarity] ??= []).Add(id);
    }

    private static Dictionary<int, List<string>> ByRarity(List<string>?[] byRarity)
    {
        var pools = new Dictionary<int, List<string>>();
        for (var rarity = 1; rarity <= RarityCount; rarity++)
        {
            if (byRarity[rarity] is { } cards)
                pools.Add(rarity, cards);
        }
        return pools;
    }

    private static TrapDesignDataDeploy Statistics(enumCardType type, int level) =>
        GetTrapUpgrade(ConvertTrapID(type), level).Row?.DataInfoDeploy ?? NoStatistics;
}
