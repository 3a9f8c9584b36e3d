namespace Kordens.Game.Design;

public sealed class RewardWiningCycleDesignParse(string pathLoad)
    : TypedTable<RewardWiningCycleDesignMap>(pathLoad, RewardWiningCycleDesignMap.Table);

public sealed class IAPBigMegaCycleParse(string pathLoad)
    : TypedTable<IAPChestCycleDesignMap>(pathLoad, "BigMegaCycle");

public sealed class IAPSmallMegaCycleParse(string pathLoad)
    : TypedTable<IAPChestCycleDesignMap>(pathLoad, "SmallMegaCycle");

/// <summary>The cycle of the chests won in races.</summary>
public sealed class RewardWiningCycleDesignMap : CycleMap<RewardWiningCycleDesign>
{
    public const string Table = "WiningCycle";
}

/// <summary>A cycle of shop chests.</summary>
public sealed class IAPChestCycleDesignMap : CycleMap<IAPChestCycleDesignCollection>;

public abstract class CycleMap<TRow> : PlainMap<TRow>
    where TRow : CyclePosition
{
    /// <summary>The row of a position; the first row for a position outside the table; null for an empty table.</summary>
    public TRow? At(int index) => ARR.ElementAtOrDefault(index) ?? ARR.FirstOrDefault();
}

public sealed record RewardWiningCycleDesign : CyclePosition;

public sealed record IAPChestCycleDesignCollection : CyclePosition;

/// <summary>A chest opened at this position holds an extra card of each rarity whose column is above 0.</summary>
public abstract record CyclePosition
{
    public int OneStar { get; init; }
    public int TwoStar { get; init; }
    public int ThreeStar { get; init; }
    public int FourStar { get; init; }
    public int FiveStar { get; init; }

    /// <summary>The marked rarities, ascending, in a new list.</summary>
    public List<int> Rarities()
    {
        int[] marks = [OneStar, TwoStar, ThreeStar, FourStar, FiveStar];
        List<int> marked = [];
        for (var rarity = 1; rarity <= marks.Length; rarity++)
        {
            if (marks[rarity - 1] > 0)
                marked.Add(rarity);
        }
        return marked;
    }
}
