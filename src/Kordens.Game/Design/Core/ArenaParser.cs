using System.Globalization;

namespace Kordens.Game.Design;

/// <summary>The arenas, by id.</summary>
public sealed class ArenaParser() : KeyedTable<ArenaDesMap>(Table)
{
    public const string Table = "Arena";

    public int Count() => Parser.Count;

    /// <summary>The arena ids in file order.</summary>
    public string[] ListArena() => [.. Parser.Keys];
}

/// <param name="TrophyUnlock">The trophy total that opens the arena.</param>
/// <param name="TrophyFarm">The most trophies that the arena gives.</param>
/// <param name="WinTrophy">Trophies for a win; places 1 to 3 get their percentage of it.</param>
/// <param name="LoseTrophy">Trophies taken away at any later place.</param>
/// <param name="Fee">Coins to enter a race.</param>
/// <param name="MaxPrize">Coins for a win; every place gets its percentage of it.</param>
/// <param name="KillPrize">Coins for each rival knocked out.</param>
/// <param name="MinRank">The lowest player rank that a bot shows.</param>
/// <param name="MaxRank">The highest player rank that a bot shows.</param>
/// <param name="IsActive">Whether the arena can be played at all.</param>
[SpareColumns("WinLevel", "LoseLevel")]
public sealed record ArenaDesMap(
    int TrophyUnlock,
    int TrophyFarm,
    int WinTrophy,
    int LoseTrophy,
    int Fee,
    int MaxPrize,
    int KillPrize,
    int MinRank,
    int MaxRank,
    bool IsActive
);

/// <summary>The hit points that each arena adds to every racer once the player has opened it.</summary>
public sealed class CharacterHPBonusParser()
    : KeyedTable<int>(
        "CharacterHP",
        row => int.Parse(DesignFile.ReadColumn(row, "Value"), CultureInfo.InvariantCulture)
    )
{
    /// <summary>The bonuses of all rows up to and including an arena's; of all rows for an unknown arena.</summary>
    public override int GetValue(string key)
    {
        var sum = 0;
        foreach (var (arena, bonus) in Parser)
        {
            sum += bonus;
            if (arena == key)
                break;
        }
        return sum;
    }

    /// <summary>The bonus of one arena alone; 0 for an unknown arena.</summary>
    public int GetExactlyValue(string key) => Parser.GetValueOrDefault(key);
}
