namespace Kordens.Game.Design;

/// <summary>The player ranks, lowest first.</summary>
public sealed class LevelDesignParser() : ListTable<LevelDesignMap>("LevelDesign", "param")
{
    public int Count() => Parser.Count;

    /// <param name="level">A row index, so the rank minus 1; kept within the table.</param>
    public LevelDesignMap GetValue(int level) => Nearest(level);
}

/// <param name="Trophy">The trophy total at which the rank begins.</param>
/// <param name="RequireTrophy">Trophies from the beginning of the rank before.</param>
/// <param name="Flag">A key of <see cref="RankFlagParser"/>.</param>
public sealed record LevelDesignMap(int Trophy, int RequireTrophy, string Flag = "");

/// <summary>The picture name of each rank flag.</summary>
public sealed class RankFlagParser() : KeyedTable<string>("RankFlag", row => DesignFile.ReadColumn(row, "Name"));
