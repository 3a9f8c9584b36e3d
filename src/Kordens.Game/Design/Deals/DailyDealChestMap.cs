namespace Kordens.Game.Design;

public sealed class DailyDealChestDesignParse(string pathLoad)
    : TypedTable<DailyDealChestMap>(pathLoad, "DailyDeal_Chest");

public sealed class DailyDealChestMap() : GroupedMap<DailyDealChest>(row => row.Name)
{
    /// <summary>
    /// The last chest within the player's reach and means, but never one below the cheapest of the highest arena.
    /// Null when no row's arena is reached.
    /// </summary>
    public DailyDealChest? GetDailyChest()
    {
        var arena = LivePlayer.ArenaNumber;
        var wallet = LivePlayer.Profile.CritData;
        DailyDealChest? pick = null;
        DailyDealChest? floor = null;

        foreach (var row in ARRAY)
        {
            var needs = DesignContainer.ConvertArenaToNum(row.ArenaRequire);
            if (
                needs <= arena
                && (pick is null || wallet.Coin >= row.MinCoinRequire || wallet.Gem >= row.MinGemRequire)
            )
                pick = row;
            if (needs == arena && (floor is null || AsksLess(row, floor)))
                floor = row;
        }
        return pick is not null && floor is not null && AsksLess(pick, floor) ? floor : pick;
    }

    private static bool AsksLess(DailyDealChest row, DailyDealChest other) =>
        row.MinCoinRequire < other.MinCoinRequire && row.MinGemRequire < other.MinGemRequire;
}

/// <param name="Name">The text key of its title.</param>
/// <param name="ArenaRequire">The arena from which it is offered, and whose contents the chest has.</param>
/// <param name="OfferChest">A chest id.</param>
/// <param name="MinCoinRequire">Holding this many coins makes it affordable.</param>
/// <param name="MinGemRequire">So does holding this many gems, and then gems are charged.</param>
/// <param name="IsCoin">The currency of a drawn deal; not in the table.</param>
[SpareColumns("ID")]
public sealed record DailyDealChest(
    string Name,
    string ArenaRequire = "",
    int Slot = 0,
    string OfferChest = "",
    int CostCoin = 0,
    int CostGem = 0,
    int MinCoinRequire = 0,
    int MinGemRequire = 0,
    bool IsCoin = false,
    bool IsGem = false
);
