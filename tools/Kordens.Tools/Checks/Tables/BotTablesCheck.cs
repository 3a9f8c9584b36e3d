/*
 * Checks the tables from which a race draws its bots: the global ranges, the groups of bots by
 * level, arena or mode, the scripted races, the level ladders and the names. CheckLevels and a few
 * direct calls lead to CheckGroups, which passes each row on to CheckSkill and CheckItems. Several
 * cells pack numbers between dashes; Numbers splits them, and list patterns then test the count
 * and the range of the parts in one go. The later steps compare tables with each other, such as a
 * ladder with the levels its arena has.
 */
using System.Globalization;

namespace Kordens.Tools.Checks;

/// <summary>Every race finds its bots, and every bot its skill, cards and name.</summary>
public sealed class BotTablesCheck : TableCheck
{
    /// <summary>With fewer racers every place wins trophies.</summary>
    private const int FewestRacers = 4;
    /// <summary>
    /// Different names are counted, so a repeated name doesn't help to reach this number.
    /// </summary>
    private const int FewestNames = 3 * GameContant.MAX_PLAYER;

    /// <summary>A ladder step that no player takes: as many more wins than losses in one arena.</summary>
    private const int OutOfReach = 9999;

    protected override void Check()
    {
        CheckRanges("GlobalProperties", AIDesignParam.AIGlobal);
        CheckRanges("AI_GlobalProperties_Cheat", AIDesignParam.AIGlobalTut);

        CheckLevels("Bot_Arena01", AIDesignParam.BotArena01);
        CheckLevels("Bot_Arena02", AIDesignParam.BotArena02);
        CheckLevels("Bot_Arena03", AIDesignParam.BotArena03);
        CheckGroups("BotEasy", AIDesignParam.BotEasy, OpenArenas);
        CheckGroups("BotNormal", AIDesignParam.BotNormal, OpenArenas);
        CheckGroups("BotHard", AIDesignParam.BotHard, OpenArenas);
        // The keys wanted here are the modes that the scripted races name, so a new AI_Mode in
        // Scripted_Battle needs its own group in AI_Cheat.
        CheckGroups(
            "AI_Cheat",
            AIDesignParam.AIGameTut,
            AIDesignParam.ScriptedBattle.Parser.Select(battle => battle.AI_Mode)
        );

        CheckFirstArenaModes();
        CheckStartingPlaces();
        CheckLadders();
        CheckNames();
    }

    private void CheckRanges(string table, AIGlobalParser ranges)
    {
        In(table);
        // The field names of AI_GLOBAL serve as the keys, not their values, so renaming a field
        // changes the row that is demanded.
        RequireAll(typeof(AI_GLOBAL).GetFields().Select(key => key.Name), ranges.Parser.Keys);
        foreach (var (key, range) in ranges.Parser)
            RequireRange(key, range.X, range.Y);
    }

    /// <summary>
    /// Levels are keyed by plain numbers from 1: a count of 3 demands "1", "2" and "3". A count of
    /// 0 still demands "1", so an empty table doesn't pass.
    /// </summary>
    private void CheckLevels(string table, BotAIParser bots) =>
        CheckGroups(table, bots, Enumerable.Range(1, Math.Max(1, bots.CountLevel())).Select(level => $"{level}"));

    private void CheckGroups(string table, BotAIParser bots, IEnumerable<string> keys)
    {
        In(table);
        RequireAll(keys, bots.Parser.Keys);
        foreach (var (key, rows) in bots.Parser)
        {
            // Each row stands for one racer, so the number of rows sets the size of the race.
            Require(
                rows.Count is >= FewestRacers and <= GameContant.MAX_PLAYER,
                key,
                $"needs {FewestRacers} to {GameContant.MAX_PLAYER} rows, one for each racer"
            );
            foreach (var (index, (skill, items)) in rows.Index())
            {
                CheckSkill($"{key} row {index + 1}", skill);
                CheckItems($"{key} row {index + 1}", items);
            }
        }
    }

    private void CheckSkill(string field, BotAIMap skill)
    {
        RequireOneOf(field, skill.AIJump_Name, "AI_JUMP_01", "AI_JUMP_02");
        Require(
            skill is { JumpRate: > 0, JumpSuccess: > 0, ItemRate: > 0, ItemSuccess: > 0, ItemRateMultiple: > 0 },
            field,
            "its rates and chances of success must be positive"
        );
        Require(
            skill is { TargetPlayer: >= 0 and <= 1, TargetBot: >= 0 and <= 1 },
            field,
            "TargetPlayer and TargetBot are 0 to 1"
        );
        // "0.5-1.5" passes, and so does "1-1". "2-1" falls, "1" has too few parts, and a negative
        // number can't be written, since its sign is taken for a separator and leaves an empty
        // part that is NaN.
        foreach (var wait in (string[])[skill.RandomJump, skill.TapRate])
            Require(
                Numbers(wait) is [> 0 and var min, var max] && min <= max,
                field,
                $"\"{wait}\" is no range of seconds"
            );
    }

    private void CheckItems(string field, BotItemMap items)
    {
        foreach (var card in (string[])[items.Card_1, items.Card_2, items.Card_3])
            Require(IsCardSpec(card), field, $"\"{card}\" is no card, level, count and arena number");
        Require(
            IsItemSpec(items.Boots, "CB", Tables.Boots.Parser.Keys),
            field,
            $"\"{items.Boots}\" names boots that don't exist"
        );
        Require(
            IsItemSpec(items.Pets, "CP", Tables.Pets.Parser.Keys),
            field,
            $"\"{items.Pets}\" names pets that don't exist"
        );
    }

    /// <summary>In the first arena one draw sizes the race, and every bot then draws a mode of its own.</summary>
    private void CheckFirstArenaModes()
    {
        In("AI_Cheat");
        var modes = AIDesignParam.AIGameTut.Parser;
        // One row of each mode is not a bot's, hence the - 1. With modes of 4, 5 and 6 rows the
        // largest has 5 bots, so the mode with 4 rows fails and the one with 5 passes.
        // DefaultIfEmpty keeps Max from throwing on an empty table.
        var mostBots = modes.Values.Select(rows => rows.Count - 1).DefaultIfEmpty().Max();
        foreach (var (mode, rows) in modes)
            Require(rows.Count >= mostBots, mode, $"needs a row for each of the {mostBots} bots of the largest mode");
    }

    private void CheckStartingPlaces()
    {
        In("Scripted_Battle");
        // Position counts from 0: in a mode of 6 rows it may be 0 to 5.
        foreach (var (index, battle) in AIDesignParam.ScriptedBattle.Parser.Index())
            Require(
                battle.Position >= 0 && battle.Position < AIDesignParam.AIGameTut.Count(battle.AI_Mode),
                $"race {index + 1}",
                "Position is outside the roster of its AI_Mode"
            );
    }

    private void CheckLadders()
    {
        In("BotLevelManager");
        RequireAll(Tables.Arena.ListArena(), AIDesignParam.AIBotLvl.Parser.Keys);
        foreach (var (arena, ladder) in AIDesignParam.AIBotLvl.Parser)
        {
            Require(ladder is { Win: > 0, Lose: > 0 }, arena, "Win and Lose must be positive");

            // A loss steps down to 1 at the lowest, and a win up to the arena's top level, which must be one.
            var top = AIDesignParam.GetLevelTable(arena)?.CountLevel() ?? AIDesignParam.NoBotLevel;
            // With a top level of 3, StartLevel may be 1 to 3. Where the arena has no levels there
            // is no upper bound to hold it to, so only the lower one applies.
            Require(
                ladder.StartLevel >= 1 && (ladder.StartLevel <= top || top < 1),
                $"{arena}.StartLevel",
                top < 1 ? "must be 1 or more" : $"must be 1 to {top}"
            );
            // Without levels a step up has nowhere to go, so the ladder must ask for more wins
            // than a player will reach. An arena with levels passes at once.
            Require(
                top >= 1 || ladder.Win >= OutOfReach,
                $"{arena}.Win",
                $"the arena has no bot levels, so a step up would give level {top}: it must be {OutOfReach} or more"
            );
        }
    }

    private void CheckNames()
    {
        In("bot_name");
        var table = Tables.BotName;
        foreach (var arena in OpenArenas.Except([DesignContainer.FirstArenaID]))
        {
            // The set drops repeats, so 40 rows that share 10 names count as 10.
            var names = Enumerable.Range(0, table.Count).Select(row => table.GetBootName(arena, row)).ToHashSet();
            Require(
                names.Count >= FewestNames && !names.Contains(""),
                arena,
                $"needs at least {FewestNames} different names, none empty"
            );
        }
    }

    /// <summary>
    /// The first dash parts the card, category or rarity from the numbers, so in "X-2-10-1" the
    /// rest is level 2, count 10 and arena 1. Level and count start at 1, but the arena counts from
    /// 0 and must stay below the number of arenas. NaN fails each of these comparisons.
    /// </summary>
    private static bool IsCardSpec(string spec) =>
        spec.Split('-', 2) is [var what, var rest]
        && (what == AIDesign.AnySpec || CardCategory.All.Contains(what) || DesignContainer.GetRarity(what) > 0)
        && Numbers(rest) is [>= 1, >= 1, >= 0 and var arena]
        && arena < Tables.Arena.Count();

    /// <summary>
    /// Passes an empty cell, the two special words, an id of the table, or a range of numbers with
    /// an optional third part of 0 or more. The range counts from 0 and the ids from 1: "0-2" with
    /// the prefix CB needs CB_001, CB_002 and CB_003. The test low &lt;= high must come before
    /// Range, which throws on a negative count.
    /// </summary>
    private static bool IsItemSpec(string spec, string prefix, IEnumerable<string> ids) =>
        spec is "" or AIDesign.NoneSpec or AIDesign.AnySpec
        || ids.Contains(spec)
        || (
            Numbers(spec) is [>= 0 and var low, var high, .. [] or [>= 0]]
            && low <= high
            && Enumerable
                .Range((int)low + 1, (int)(high - low) + 1)
                .All(number => ids.Contains($"{prefix}_{number:000}"))
        );

    /// <summary>The parts of a packed cell. One that is no number is NaN, which fails every comparison.</summary>
    private static float[] Numbers(string cell) =>
        [
            .. cell.Split('-')
                .Select(part =>
                    float.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
                ),
        ];
}
