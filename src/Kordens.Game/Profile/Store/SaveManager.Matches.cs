namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>The player's progress in an arena; null for an unknown id.</summary>
    public ArenaMap? GetArea(string id) => SaveGameHelper.GetArenaData(MainData, id);

    /// <summary>The id of the highest arena that the player has unlocked.</summary>
    public string GetCurrentArenaUnlock() => SaveGameHelper.GetHighestUnlockArea();

    /// <summary>How many matches the player has finished.</summary>
    public int GetGamePlayed() => MainData.PlayTimes;

    /// <summary>Counts a finished match and lets it move the bots' level. Does not mark the profile.</summary>
    public void AddGamePlayed(int rank, string arenaID)
    {
        MainData.PlayTimes++;
        ReloadTutStatus(rank, arenaID);
    }

    /// <summary>
    /// After a match: moves the arena's bot ladder, or ends the scripted first battles when all are played.
    /// </summary>
    public void ReloadTutStatus(int rank, string arenaID)
    {
        if (!MainData.GameTut)
            SetWinRate(SaveGameHelper.IsWin(rank) ? 1 : -1, arenaID);
        else if (MainData.PlayTimes >= AIDesignParam.ScriptedBattle.Count())
            EndScriptedBattles();
    }

    /// <summary>Adds to an arena's ladder score. Enough wins or losses step its bots a level up or down.</summary>
    public void SetWinRate(int value, string arenaID)
    {
        var arena = GetArea(arenaID) ?? throw new ArgumentException($"Unknown arena {arenaID}.", nameof(arenaID));
        var steps = AIDesignParam.AIBotLvl.GetValue(arenaID);

        arena.WinRate += value;
        if (arena.WinRate <= -(steps?.Lose ?? 0))
        {
            if (value < 0)
                SetBotLevel(arena, Math.Max(arena.CurrentLevel - 1, 1));
        }
        else if (value > 0 && arena.WinRate >= (steps?.Win ?? 0))
        {
            SetBotLevel(arena, Math.Min(arena.CurrentLevel + 1, AIDesignParam.GetMaxBotLevelByArena(arenaID)));
        }

        Log.Info($"[MainData] Win Rate is : {arena.WinRate}Arena{arenaID} lvl:{arena.CurrentLevel}");
    }

    /// <summary>
    /// The difficulty for the profile's overall score: easy at minus the REACH_EASY threshold or below.
    /// </summary>
    public enumWinRate GetWinRate() => Classify(MainData.WinRate, easyUpTo: -Threshold(AI_GLOBAL.REACH_EASY));

    /// <summary>The difficulty for a score: easy at the REACH_EASY threshold itself or below.</summary>
    public static enumWinRate GetWinRate(int WinRate) => Classify(WinRate, easyUpTo: Threshold(AI_GLOBAL.REACH_EASY));

    private void EndScriptedBattles()
    {
        MainData.GameTut = false;
        if (MainData.ListArena.LastOrDefault(arena => arena is { IsActive: true, IsLock: false }) is { } highest)
            MainData.IndexArenaPlaying = MainData.ListArena.IndexOf(highest);
    }

    private static void SetBotLevel(ArenaMap arena, int level)
    {
        arena.CurrentLevel = level;
        arena.WinRate = 0;
    }

    private static enumWinRate Classify(int score, float easyUpTo)
    {
        if (score <= easyUpTo)
            return enumWinRate.Easy;
        return score >= Threshold(AI_GLOBAL.REACH_HARD) ? enumWinRate.Hard : enumWinRate.Normal;
    }

    private static float Threshold(string key) => AIDesignParam.AIGlobal.GetValue(key).X;
}
