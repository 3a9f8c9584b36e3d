namespace Kordens.Game.Match;

/// <summary>
/// Chooses the map of a match, and hands out an arena's templates. The forms that take no arena id use the arena that
/// was asked for last.
/// </summary>
public sealed class ArenaMapsController : Singleton<ArenaMapsController>
{
    /// <summary>By default, every arena that has a theme.</summary>
    public IReadOnlyList<ArenaMapDesign> ListArena
    {
        get => field ??= [.. ArenaTheme.ArenaIds.Select(ArenaMapDesign.Load)];
        set;
    }

    /// <summary>The arena of the last choice.</summary>
    public string ArenaID { get; private set; } = "";

    /// <summary>The map of the last choice, counted from 1.</summary>
    public int MapID { get; private set; }

    /// <summary>The colour of a splash in the pits; white before any arena was asked for.</summary>
    public Color SplashTint { get; private set; } = Color.White;

    private ArenaMapDesign CacheAreana
    {
        get => field ?? throw new InvalidOperationException("No arena has been asked for yet.");
        set => (field, SplashTint) = (value, value.SplashTint);
    }

    public ArenaMapDesign? GetArenaPlay(string arenaID)
    {
        var arena = DesignContainer.ConvertArenaByID(arenaID);
        return ListArena.FirstOrDefault(entry => entry.Arena == arena);
    }

    /// <summary>Chooses the map of the next match, and returns its number.</summary>
    /// <param name="arenaID">The arena.</param>
    /// <param name="gameTut">Whether the player is still in the scripted first races, which take the maps in order.</param>
    /// <param name="gamePlayed">The matches finished so far.</param>
    public int SetPlayWithArena(string arenaID, bool gameTut, int gamePlayed)
    {
        ArenaID = arenaID;
        var arena = Select(arenaID);
        return MapID =
            CheatGameUtils.instance.CheatMapFor(arena.ListMap_.Count) ?? ChooseIndex(arena, gameTut, gamePlayed) + 1;
    }

    public PoolAssetRef GetMap(string arenaID, int mapID) => Select(arenaID).ListMap_[mapID - 1];

    public PoolAssetRef GetMap(int mapID) => CacheAreana.ListMap_[mapID - 1];

    public PoolAssetRef GetMapBackground(string arenaID) => Select(arenaID).Background_;

    public PoolAssetRef GetMapBackground() => CacheAreana.Background_;

    public PoolAssetRef? GetLayerDecor(string arenaID, int layer) => Select(arenaID).GetRandomDecor(layer);

    public PoolAssetRef? GetLayerDecor(int layer) => CacheAreana.GetRandomDecor(layer);

    public int GetNumberOfMap(string arenaID) => Select(arenaID).ListMap_.Count;

    private static int ChooseIndex(ArenaMapDesign arena, bool gameTut, int gamePlayed)
    {
        if (arena.Arena != enumArena.Ar000)
            return arena.GetRandomMap(0);

        // The first arena's first map belongs to the tutorial, and is raced only if there is no other.
        const int FirstRaceMap = 1;
        var index = gameTut ? gamePlayed : arena.GetRandomMap(FirstRaceMap);
        return Math.Min(Math.Max(index, FirstRaceMap), arena.ListMap_.Count - 1);
    }

    private ArenaMapDesign Select(string arenaID) =>
        CacheAreana = GetArenaPlay(arenaID) ?? throw new ArgumentException($"{arenaID} has no maps.", nameof(arenaID));
}
