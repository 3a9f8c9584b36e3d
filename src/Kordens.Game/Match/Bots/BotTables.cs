using System.Globalization;

namespace Kordens.Game.Match;

/// <summary>Where one bot's tuning comes from: chosen once a match, by arena and by how far the player has come.</summary>
/// <param name="Ranges">The ranges that all bots of this kind of match draw from.</param>
/// <param name="Rows">The table of skills and loadouts.</param>
/// <param name="SkillKey">The group for skills, which the designer's override of the bot level can change.</param>
/// <param name="ItemKey">The group for loadouts.</param>
internal sealed record BotTables(AIGlobalParser Ranges, BotAIParser Rows, string SkillKey, string ItemKey)
{
    /// <remarks>Starts the arena's ladder of bot levels in the profile, if that has not begun.</remarks>
    public static BotTables For(string arenaID)
    {
        var (profile, setup) = (SaveManager.Instance.MainData, GameParamManager.Instance);
        var forcedLevel = setup.LevelBot >= 1 ? KeyOf(setup.LevelBot) : null;
        if (profile.GameTut && setup.WinRate == enumWinRate.None)
            return ByMode(AIDesignParam.ScriptedBattle.GetValue(profile.PlayTimes).AI_Mode, forcedLevel);
        if (AIDesignParam.GetLevelTable(arenaID) is not { } ladder)
            return ByMode(AIDesignParam.AIGameTut.GetAIMode(), forcedLevel: null);

        var arena = SaveGameHelper.GetArenaData(profile, arenaID) ?? new ArenaMap { ArenaID = arenaID };
        ladder.CheckAndSetDefaultValue(arena);
        var level = KeyOf(arena.CurrentLevel);
        return new(AIDesignParam.AIGlobal, ladder, forcedLevel ?? level, level);
    }

    /// <summary>The skill of a bot that runs in this place, from 1.</summary>
    public BotAIMap GetAIDesignByArena(int ranking) => Rows.GetAIValue(Existing(SkillKey), ranking)!;

    /// <summary>The loadout of the bot with this index, from 0; the last row when the group has too few.</summary>
    public BotItemMap GetAIItemByArena(int botIndex)
    {
        var key = Existing(ItemKey);
        return Rows.GetAIItem(key, Math.Min(botIndex, Rows.Count(key) - 1))!;
    }

    private static BotTables ByMode(string _tutMode, string? forcedLevel) =>
        new(AIDesignParam.AIGlobalTut, AIDesignParam.AIGameTut, forcedLevel ?? _tutMode, _tutMode);

    private static string KeyOf(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>A key without rows reads the table's last group.</summary>
    private string Existing(string key) => Rows.Count(key) > 0 ? key : Rows.Parser.Keys.Last();
}
