using System.Globalization;

namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    /// <summary>
    /// Adds the arenas that the profile lacks and sorts them by id. False when it holds enough already.
    /// </summary>
    public static bool AddArena(UserData data)
    {
        var ids = Tables.Arena.ListArena();
        if (data.ListArena.Count >= ids.Length)
            return false;

        if (CopyActiveFlags(data))
            SaveManager.Instance.SetDataDirty();
        AddMissing(data.ListArena, ids, arena => arena.ArenaID, NewArena);

        var sorted = data.ListArena.OrderBy(arena => arena.ArenaID, StringComparer.Ordinal).ToList();
        data.ListArena.Clear();
        data.ListArena.AddRange(sorted);
        return true;
    }

    /// <summary>Opens and closes the live profile's arenas as the design table does.</summary>
    public static void UpdateActiveArenaDesignInfo() => CopyActiveFlags(LiveProfile);

    public static ArenaMap? GetArenaData(UserData data, string arenaID) =>
        data.ListArena.FirstOrDefault(arena => arena.ArenaID == arenaID);

    /// <summary>Replaces the profile's record of the same arena, if it has one.</summary>
    public static void SetArenaData(UserData data, ArenaMap setter)
    {
        if (GetArenaData(data, setter.ArenaID) is { } current)
            data.ListArena[data.ListArena.IndexOf(current)] = setter;
    }

    /// <summary>The id of the live profile's highest unlocked arena.</summary>
    public static string GetHighestUnlockArea() =>
        LiveProfile.ListArena.LastOrDefault(arena => !arena.IsLock)?.ArenaID ?? DesignContainer.GetDefaultArenaID();

    /// <summary>The number in an arena id, 3 for "AR_003"; -1, logged, when it has none.</summary>
    public static int ConvertArea(string areaID)
    {
        if (
            areaID.Split('_') is [_, var digits, ..]
            && int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
        )
            return number;

        Log.Error($"ConvertArea FAILED!! \"{areaID}\" holds no arena number.");
        return -1;
    }

    private static ArenaMap NewArena(string id)
    {
        var design = ArenaDesign(id);
        return new ArenaMap
        {
            ArenaID = id,
            IsLock = design.TrophyUnlock != 0,
            IsActive = design.IsActive,
        };
    }

    /// <summary>True when a flag changed.</summary>
    private static bool CopyActiveFlags(UserData data)
    {
        var changed = false;
        foreach (var arena in data.ListArena)
        {
            if (DesignContainer.GetArea(arena.ArenaID) is { } design && arena.IsActive != design.IsActive)
            {
                arena.IsActive = design.IsActive;
                changed = true;
            }
        }

        return changed;
    }

    private static ArenaDesMap ArenaDesign(string arenaID) =>
        DesignContainer.GetArea(arenaID) ?? throw new KeyNotFoundException($"The Arena table has no row {arenaID}.");
}
