using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Game.Design;

/// <summary>
/// Groups of bot rows, keyed by bot level, AI mode or arena. A group has as many rows as its races have racers, the
/// player included.
/// </summary>
public sealed class BotAIParser(string fileName)
    : KeyedTable<IReadOnlyList<(BotAIMap Skill, BotItemMap Items)>>(fileName, ReadGroup)
{
    /// <summary>The skill of a bot running in a place, from 1; the nearest row when there is none. Null without the key.</summary>
    public BotAIMap? GetAIValue(string key, int rank) =>
        GetValue(key) is { Count: > 0 } rows ? rows[Math.Clamp(rank, 1, rows.Count) - 1].Skill : null;

    /// <summary>The loadout of the bot with an index, from 0. Null without the key or the row.</summary>
    public BotItemMap? GetAIItem(string key, int index) => GetValue(key)?.ElementAtOrDefault(index).Items;

    public int Count(string key) => GetValue(key)?.Count ?? 0;

    public int CountLevel() => Parser.Count;

    /// <summary>A random key.</summary>
    public string GetAIMode() => Dice.Game.Pick(Parser.Keys.ToList());

    /// <summary>Puts an arena that has no bot level yet on the starting rung of its ladder.</summary>
    public void CheckAndSetDefaultValue(ArenaMap arenaData)
    {
        if (arenaData.CurrentLevel != 0)
            return;

        arenaData.WinRate = 0;
        arenaData.CurrentLevel = AIDesignParam.AIBotLvl.GetValue(arenaData.ArenaID)?.StartLevel ?? 1;
    }

    private static List<(BotAIMap, BotItemMap)> ReadGroup(JsonElement rows) =>
        [
            .. rows.EnumerateArray()
                .Select(row => (DesignFile.ReadRow<BotAIMap>(row), DesignFile.ReadRow<BotItemMap>(row))),
        ];
}

/// <summary>The skill columns of a bot row.</summary>
/// <param name="JumpRate">Seconds between jumps for "AI_JUMP_01"; between looks at the way ahead for "AI_JUMP_02".</param>
/// <param name="JumpSuccess">Percent chance of obeying a jump marker.</param>
/// <param name="DodgeSuccess">Percent chance of jumping over a trap it has noticed.</param>
/// <param name="ItemRate">Seconds between decisions about cards.</param>
/// <param name="ItemSuccess">Percent chance that such a decision plays a card.</param>
/// <param name="FearPercent">Its fear at the start, and the floor that its fear sinks to.</param>
/// <param name="TargetPlayer">Chance, 0 to 1, of going for the player when near.</param>
/// <param name="TargetBot">Chance, 0 to 1, of going for another bot when near.</param>
/// <param name="ItemRateMultiple">Factor on <c>ItemRate</c> inside a map's boost area.</param>
/// <param name="RandomJump">"min-max" seconds between jumps for no reason.</param>
/// <param name="TapRate">"min-max" seconds between its taps at the treasure and while knocked out.</param>
/// <param name="BotName">A label for debugging.</param>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed record BotAIMap(
    float JumpRate,
    float JumpSuccess,
    float DodgeSuccess,
    float ItemRate,
    float ItemSuccess,
    float FearPercent,
    float TargetPlayer,
    float TargetBot,
    float ItemRateMultiple,
    string RandomJump = "",
    string TapRate = "",
    string BotName = "",
    string AIJump_Name = ""
);

/// <summary>The loadout columns of a bot row, as <see cref="AIDesign"/> reads them.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed record BotItemMap(
    string Card_1 = "",
    string Card_2 = "",
    string Card_3 = "",
    string Boots = "",
    string Pets = ""
);

/// <summary>Each arena's ladder of bot levels.</summary>
public sealed class AIBotLevelParser(string fileName) : KeyedTable<AIBotLevel>(fileName);

/// <param name="Win">Podium finishes, net of others, that raise the bot level.</param>
/// <param name="Lose">Other finishes, net of podiums, that lower it.</param>
public sealed record AIBotLevel(int Win, int Lose, int StartLevel);
