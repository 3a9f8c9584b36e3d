/*
 * Applies trophy changes to a profile, both the count kept for each arena and the player's total.
 * A match result enters through the overload that takes an arena, which trims a gain to the room
 * left there and passes the trimmed value to the other overload. That one changes the total first,
 * then raises the rank and unlocks arenas by the new total.
 */
namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    /// <summary>
    /// Books a match's trophies. A win adds only what the arena has left to give; a loss counts whole.
    /// </summary>
    public static void AddTrophy(UserData data, int value, string arenaID)
    {
        var applied = WithinFarmCap(data, value, arenaID);
        if (GetArenaData(data, arenaID) is { } arena)
        {
            var cap = ArenaDesign(arenaID).TrophyFarm;
            // Reads the count from before this match, so the win that fills the arena doesn't
            // count for the quest, but the next one does.
            if (value >= 0 && arena.Trophy >= cap && DesignContainer.ConvertArenaByID(arenaID) == enumArena.Ar001)
                QuestDoing.CheckQuest(AchievementParser.trophy_01, 1);
            // The arena's count stops at 0 while the total still takes the whole loss: at 5, a
            // loss of 20 leaves 0 here and passes on -20.
            arena.Trophy = Math.Clamp(arena.Trophy + applied, 0, cap);
        }

        AddTrophy(data, applied);
    }

    /// <summary>
    /// Changes the trophy total, which stops at 0, and grants the rank and the arenas that it reaches.
    /// </summary>
    public static void AddTrophy(UserData data, int value)
    {
        var standing = data.CritData;
        standing.Trophy = (int)Math.Clamp((long)standing.Trophy + value, 0, int.MaxValue);
        RaiseRank(standing);

        for (var index = 0; index < data.ListArena.Count; index++)
        {
            if (IsEarned(data.ListArena[index], standing.Trophy))
                UnlockArena(data, index);
        }
    }

    /// <summary>The part of a trophy change that the arena's cap would let through to the live profile.</summary>
    public static int SetCorrectWinTrophy(int _value, string arenaID) => WithinFarmCap(LiveProfile, _value, arenaID);

    private static int WithinFarmCap(UserData data, int value, string arenaID)
    {
        if (GetArenaData(data, arenaID) is not { } arena)
            return value;

        var room = Math.Max(ArenaDesign(arenaID).TrophyFarm - arena.Trophy, 0);
        // Room is at least 0, so a loss passes whole. With a cap of 100 and 90 farmed, a win of 30
        // gives 10 and a loss of 30 gives -30.
        return Math.Min(value, room);
    }

    /// <summary>
    /// The level only rises here, so losing trophies keeps the rank. A jump over several levels is
    /// reported once, with the new level.
    /// </summary>
    private static void RaiseRank(CriticalData standing)
    {
        var rank = DesignContainer.GetCurrentRankFollowTrophy(standing.Trophy);
        if (rank <= standing.Level)
            return;

        standing.Level = rank;
        QuestDoing.CheckQuest(AchievementParser.rank_01, rank, forceNow: true);
    }

    private static bool IsEarned(ArenaMap arena, int trophies) =>
        arena is { IsLock: true, IsActive: true }
        && trophies >= (DesignContainer.GetArea(arena.ArenaID)?.TrophyUnlock ?? 0);

    private static void UnlockArena(UserData data, int index)
    {
        var arena = data.ListArena[index];
        arena.IsLock = false;
        // When one change unlocks several arenas, the last in the list ends up as the one playing.
        if (!data.GameTut)
            data.IndexArenaPlaying = index;
        GameManagerController.Instance.IsUnlockNewArena = true;

        var kind = DesignContainer.ConvertArenaByID(arena.ArenaID);
        if (kind == enumArena.Ar001)
            QuestDoing.CheckQuest(AchievementParser.unlock_01, 1);
        if (UnlockMilestone(kind) is { } milestone)
            Milestones.Send(milestone);
        DispatchAll(EVENT_NAME.SCENE_SHOP_RELOAD);
    }

    private static string? UnlockMilestone(enumArena arena) =>
        arena switch
        {
            enumArena.Ar001 => FIREBASE_EVENT_TRACKER.OPEN_EGYPT,
            enumArena.Ar002 => FIREBASE_EVENT_TRACKER.OPEN_PAPPAYA,
            enumArena.Ar003 => FIREBASE_EVENT_TRACKER.OPEN_JUNGLE,
            enumArena.Ar004 => FIREBASE_EVENT_TRACKER.OPEN_SCIFI,
            enumArena.Ar005 => FIREBASE_EVENT_TRACKER.OPEN_LOLIPOP,
            _ => null,
        };
}
