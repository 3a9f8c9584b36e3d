/*
 * Holds the bot's tuning for a match and exposes it to the modules as properties. LoadDesignAI
 * picks the arena's tables, then the skill row, jump type, loadout and detector radii, and last
 * starts the building of the modules. A change of rank during the race swaps only the skill row
 * and the two ranges parsed from it; jump type, loadout and radii stay as they were.
 */
using System.Globalization;

namespace Kordens.Game.Match;

// What the bot reads from the design tables. BotAIMap and AI_GLOBAL say what each value means.
public sealed partial class PlayerBotController
{
    /// <summary>A shorter boots or pet id in the match's setup leaves the choice to the table.</summary>
    private const int ShortestItemID = 3;

    /// <summary>
    /// Both stay null until LoadDesignAI has run, and nearly all the properties below read through
    /// one of them, so reading those earlier throws.
    /// </summary>
    private BotTables _tables = null!;
    private BotAIMap _skill = null!;

    public enumAIJumpType _aiJumpType { get; private set; }

    public string _botName => _skill.BotName;
    public float _timeJumpRate => _skill.JumpRate;
    public float _percentJumpSuccess => _skill.JumpSuccess;
    public float _percentDodgeSuccess => _skill.DodgeSuccess;
    /// <summary>
    /// Worked out at each read, so entering or leaving a boost area counts at once: an ItemRate of
    /// 4 with an ItemRateMultiple of 0.5 gives 2 inside and 4 outside.
    /// </summary>
    public float _timeCardRate => _skill.ItemRate * (_EnableBoostAction ? _skill.ItemRateMultiple : 1);
    public float _percentCardSuccess => _skill.ItemSuccess;
    public float _fearPercent => _skill.FearPercent;
    public float perTargetPlayer => _skill.TargetPlayer;
    public float perTargetBot => _skill.TargetBot;
    public Vector2 _timeRandomJump { get; private set; }
    public Vector2 _timeRespawnTap { get; private set; }

    /// <summary>
    /// These ranges hang on the arena's tables and not on the rank. They are looked up at each
    /// read, and the caller draws its own value from them.
    /// </summary>
    public Vector2 _percentChooseWay => Global(AI_GLOBAL.PER_CHOOSE_WAY);
    public Vector2 _detectPlayerRadius => Global(AI_GLOBAL.DETECT_PLAYER);
    public Vector2 _detectObstacleRadius => Global(AI_GLOBAL.DETECT_OBSTACLE);
    public Vector2 _jumpRangeRate => Global(AI_GLOBAL.JUMP_RATE);
    public Vector2 _cardRangeRate => Global(AI_GLOBAL.CARD_RATE);
    public Vector2 _fearPlayer => Global(AI_GLOBAL.FEAR_PLAYER);
    public Vector2 _fearObstacle => Global(AI_GLOBAL.FEAR_TRAP);
    public Vector2 _fearDame => Global(AI_GLOBAL.FEAR_DAMAGE);
    public Vector2 _fearDelta => Global(AI_GLOBAL.FEAR_DELTA);
    public Vector2 _firstCardWait => Global(AI_GLOBAL.FIRST_CARD);
    public Vector2 _drevikRate => Global(AI_GLOBAL.DREVIK_RATE);
    public Vector2 _fearJumpNum => Global(AI_GLOBAL.FEAR_JUMP_NUM);
    public Vector2 _fearJumDistance => Global(AI_GLOBAL.FEAR_JUMP_DISTANCE);
    public Vector2 _holdJumpLong => Global(AI_GLOBAL.HOLD_JUMP_LONG);
    public Vector2 _holdJumpShort => Global(AI_GLOBAL.HOLD_JUMP_SHORT);

    /// <summary>Gives the bot its skill, loadout and brain for a match. Comes after <see cref="Initialize"/>.</summary>
    /// <param name="arenaID">The match's arena.</param>
    /// <param name="botIndex">Counts the match's bots, from 0.</param>
    public void LoadDesignAI(string arenaID, int botIndex)
    {
        _tables = BotTables.For(arenaID);
        ChangeAIRankingNew(botIndex + 1);
        // Must come before LoadAIItemNew, which fills an empty card list. The other way round, a
        // bot dealt cards from the table would pass for a hand-made one and get AiJump01. Rankings
        // count from 1, hence the added 1, while the item table takes the index from 0.
        LoadBotAI(botIndex + 1);
        LoadAIItemNew(arenaID, botIndex);
        _detectWithPlayer.Area.Radius = _detectPlayerRadius.Draw();
        _detectWithObstacle.Area.Radius = _detectObstacleRadius.Draw();
        // Comes last because SetUpModules reads _aiJumpType to switch the detectors and to choose
        // the jump module and its tree.
        StartRoutine(SetUpModules());
    }

    /// <summary>A bot's skill follows its place: the tables make stragglers sharper than leaders.</summary>
    public void ChangeAIRanking(int ranking) => ChangeAIRankingNew(ranking);

    private void ChangeAIRankingNew(int ranking)
    {
        _skill = _tables.GetAIDesignByArena(ranking);
        // The two ranges are taken together or not at all: if either text can't be read, both
        // become zero, while the rest of the new skill row still applies.
        if (ParseRange(_skill.RandomJump) is { } jumps && ParseRange(_skill.TapRate) is { } taps)
        {
            (_timeRandomJump, _timeRespawnTap) = (jumps, taps);
            return;
        }

        Log.Error("Parse randomJump/TapRate  Failed!!!!");
        _timeRandomJump = _timeRespawnTap = Vector2.Zero;
    }

    /// <summary>A hand-made bot, which comes with its cards, always follows the markers.</summary>
    private void LoadBotAI(int ranking) =>
        _aiJumpType =
            _playerData.ListCard.Count > 0
                ? enumAIJumpType.AiJump01
                : GetAIJumpType(_tables.GetAIDesignByArena(ranking).AIJump_Name);

    private void LoadAIItemNew(string arenaID, int botIndex)
    {
        var (row, entry) = (_tables.GetAIItemByArena(botIndex), _playerData);
        SetBootID(AIDesign.GetBootRandom(entry.BootID.Length < ShortestItemID ? row.Boots : entry.BootID));
        SetPetID(AIDesign.GetPetRandom(entry.PetID.Length < ShortestItemID ? row.Pets : entry.PetID));

        var design = AIManagerController.Instance._aiDesign;
        // Cards that came with the setup are kept as they are; the table's are drawn only for an
        // empty list.
        if (entry.ListCard.Count == 0)
            entry.ListCard.AddRange(design.GetCardUsingNew(arenaID, row.Card_1, row.Card_2, row.Card_3));
    }

    private Vector2 Global(string key) => _tables.Ranges.GetValue(key);

    /// <summary>
    /// AiJump01 is the fallback: a name with neither mark gets it, and so does a name with both.
    /// </summary>
    private static enumAIJumpType GetAIJumpType(string name) =>
        !name.Contains("AI_JUMP_01") && name.Contains("AI_JUMP_02") ? enumAIJumpType.AiJump02 : enumAIJumpType.AiJump01;

    /// <summary>Reads "min-max", without garbage: it runs at every overtaking.</summary>
    private static Vector2? ParseRange(ReadOnlySpan<char> text)
    {
        // The third slot catches surplus text: "1-2-3" gives 1 and 2, whereas with two slots the
        // second would be "2-3" and fail to parse. "5" has too few parts and "-1-2" starts with an
        // empty one, so both give null. The invariant culture keeps the point as decimal sign on
        // any machine.
        Span<Range> parts = stackalloc Range[3];
        return
            text.Split(parts, '-') >= 2
            && float.TryParse(text[parts[0]], CultureInfo.InvariantCulture, out var min)
            && float.TryParse(text[parts[1]], CultureInfo.InvariantCulture, out var max)
            ? new(min, max)
            : null;
    }
}
