/*
 * Names the quest events as constants whose text is the constant's own name, so Q_KILL holds
 * "Q_KILL". The QuestID of a daily quest row uses the same text, and its text keys add "_TITLE" or
 * "_DESC" to it. Renaming a constant therefore changes its value too, and a row that still has the
 * old id would no longer match.
 */
namespace Kordens.Game.Design;

/// <summary>The events that daily quests count. They travel on the event bus in lower case.</summary>
public static class QuestParser
{
    public const string Q_KILL_IN_BATTLE = nameof(Q_KILL_IN_BATTLE);
    public const string Q_KILL = nameof(Q_KILL);
    /// <summary>
    /// Also the start of two longer ids below, so ids must be compared whole: a prefix test for
    /// this one would accept Q_FINISH_1ST_IN_A_ROW as well.
    /// </summary>
    public const string Q_FINISH_1ST = nameof(Q_FINISH_1ST);
    public const string Q_FINISH_1ST_WITHOUT_SHIELD = nameof(Q_FINISH_1ST_WITHOUT_SHIELD);
    public const string Q_FINISH_1ST_IN_A_ROW = nameof(Q_FINISH_1ST_IN_A_ROW);
    public const string Q_PLAY_BATTLE = nameof(Q_PLAY_BATTLE);
    public const string Q_PLAY_BATTLE_WITHOUT_FALL_INTO_WATER = nameof(Q_PLAY_BATTLE_WITHOUT_FALL_INTO_WATER);
    public const string Q_FIRST_STEAL_CHEST = nameof(Q_FIRST_STEAL_CHEST);
    public const string Q_UPGRADE_CARD_TIME = nameof(Q_UPGRADE_CARD_TIME);
    public const string Q_COLLECT_CHEST = nameof(Q_COLLECT_CHEST);
    public const string Q_COLLECT_GOLDEN_CHEST = nameof(Q_COLLECT_GOLDEN_CHEST);
    public const string Q_OPEN_CROWN_CHESTS = nameof(Q_OPEN_CROWN_CHESTS);
    public const string Q_GET_3_TOP_POSITION = nameof(Q_GET_3_TOP_POSITION);
    public const string Q_GET_3_TOP_POSITION_IN_A_ROW = nameof(Q_GET_3_TOP_POSITION_IN_A_ROW);
    public const string Q_COUNT_BOUNCE = nameof(Q_COUNT_BOUNCE);
    public const string Q_COUNT_LOW_BOUNCE = nameof(Q_COUNT_LOW_BOUNCE);
    public const string Q_COUNT_SUPER_BOUNCE = nameof(Q_COUNT_SUPER_BOUNCE);
    public const string Q_CARRY_CHEST_AND_NO_DIE = nameof(Q_CARRY_CHEST_AND_NO_DIE);

    // Nothing raises these two, so a quest on either could never be finished.
    public const string Q_OPEN_ONE_CROWN_CHEST = nameof(Q_OPEN_ONE_CROWN_CHEST);
    public const string Q_PASS_TRAP_WITHOUT_DAMAGE = nameof(Q_PASS_TRAP_WITHOUT_DAMAGE);
}
