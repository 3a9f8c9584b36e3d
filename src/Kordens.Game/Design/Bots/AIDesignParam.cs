namespace Kordens.Game.Design;

/// <summary>The tables that tune the bots and script the first races. Each is read on first use, once in a run.</summary>
public static class AIDesignParam
{
    public const string GlobalTable = "GlobalProperties";
    public const string LadderTable = "BotLevelManager";

    /// <summary>The top level of an arena without bot levels: no level at all.</summary>
    public const int NoBotLevel = -1;

    private static Loaded Tables => Runtime.Get<Loaded>();

    /// <summary>The ranges that all bots draw from, by <see cref="AI_GLOBAL"/> key.</summary>
    public static AIGlobalParser AIGlobal
    {
        get => Tables.Global ??= new(GlobalTable);
        set => Tables.Global = value;
    }

    /// <summary>The same for the first arena and the scripted races.</summary>
    public static AIGlobalParser AIGlobalTut
    {
        get => Tables.GlobalTut ??= new("AI_GlobalProperties_Cheat");
        set => Tables.GlobalTut = value;
    }

    public static AIBotLevelParser AIBotLvl
    {
        get => Tables.Ladders ??= new(LadderTable);
        set => Tables.Ladders = value;
    }

    public static BotAIParser BotArena01
    {
        get => Tables.Arena01 ??= new("Bot_Arena01");
        set => Tables.Arena01 = value;
    }
    public static BotAIParser BotArena02
    {
        get => Tables.Arena02 ??= new("Bot_Arena02");
        set => Tables.Arena02 = value;
    }
    public static BotAIParser BotArena03
    {
        get => Tables.Arena03 ??= new("Bot_Arena03");
        set => Tables.Arena03 = value;
    }

    /// <summary>The bots of the first arena and the scripted races, by AI mode.</summary>
    public static BotAIParser AIGameTut
    {
        get => Tables.GameTut ??= new("AI_Cheat");
        set => Tables.GameTut = value;
    }

    public static BotAIParser BotEasy
    {
        get => Tables.Easy ??= new(nameof(BotEasy));
        set => Tables.Easy = value;
    }
    public static BotAIParser BotNormal
    {
        get => Tables.Normal ??= new(nameof(BotNormal));
        set => Tables.Normal = value;
    }
    public static BotAIParser BotHard
    {
        get => Tables.Hard ??= new(nameof(BotHard));
        set => Tables.Hard = value;
    }

    public static ScriptedBattleParser ScriptedBattle
    {
        get => Tables.Scripted ??= new();
        set => Tables.Scripted = value;
    }
    public static ChestAIParser ChestAI
    {
        get => Tables.Chests ??= new();
        set => Tables.Chests = value;
    }

    /// <summary>An arena's bots by bot level; null for the first arena, whose bots go by AI mode.</summary>
    public static BotAIParser? GetLevelTable(string arenaID) =>
        DesignContainer.ConvertArenaByID(arenaID) switch
        {
            enumArena.Ar000 => null,
            enumArena.Ar001 => BotArena01,
            enumArena.Ar003 => BotArena03,
            _ => BotArena02,
        };

    /// <summary>The top of an arena's ladder of bot levels. The first arena has none: that is an error, and gives <see cref="NoBotLevel"/>.</summary>
    public static int GetMaxBotLevelByArena(string arenaID)
    {
        if (GetLevelTable(arenaID) is { } table)
            return table.CountLevel();

        Log.Error("NO SCRIPT BATTLE HERE!!!!");
        return NoBotLevel;
    }

    private sealed class Loaded
    {
        public AIGlobalParser? Global,
            GlobalTut;
        public AIBotLevelParser? Ladders;
        public BotAIParser? Arena01,
            Arena02,
            Arena03,
            GameTut,
            Easy,
            Normal,
            Hard;
        public ScriptedBattleParser? Scripted;
        public ChestAIParser? Chests;
    }
}
