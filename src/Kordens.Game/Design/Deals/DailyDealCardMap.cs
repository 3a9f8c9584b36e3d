namespace Kordens.Game.Design;

public sealed class DailyDealCardDesignParse(string pathLoad)
    : TypedTable<DailyDealCardMap>(pathLoad, "DailyDeal_Card");

public sealed class DailyDealCardMap() : GroupedMap<DailyDealCard>(row => row.Name)
{
    /// <summary>
    /// Draws at most one offer for each slot, lowest slot first. No rarity fills more slots than the player owns
    /// cards of it.
    /// </summary>
    public List<DailyDealCard> GetDailyCardNew()
    {
        var cardsLeft = SaveManager
            .Instance.GetListCardHaveCurrent()
            .CountBy(card => DesignContainer.GetRarity(card.CardType))
            .ToDictionary();

        List<DailyDealCard> deals = [];
        foreach (var slot in ARRAY.Where(SuitsPlayer).GroupBy(row => row.Slot).OrderBy(slot => slot.Key))
        {
            var candidates = slot.Where(row => cardsLeft.GetValueOrDefault(row.Rarity) > 0).ToList();
            if (candidates.Count == 0)
                continue;

            var deal = Dice.Game.Pick(candidates);
            cardsLeft[deal.Rarity]--;
            deals.Add(deal);
        }
        return deals;
    }

    private static bool SuitsPlayer(DailyDealCard row)
    {
        var wallet = LivePlayer.Profile.CritData;
        var affordable = row.MinCoinRequire > 0 ? wallet.Coin >= row.MinCoinRequire : wallet.Gem >= row.MinGemRequire;
        var arena = DesignContainer.ConvertArenaByID(SaveGameHelper.GetHighestUnlockArea());
        return affordable
            && DesignContainer.CheckHaveCardRarityWithCurrentArenaUnlock(arena, row.Rarity)
            && SaveManager.Instance.CheckListCardHaveOfUser_ExistRarity(row.Rarity);
    }
}

/// <summary>Points for one card of a rarity. The last four properties belong to a drawn deal, not to the table.</summary>
public sealed record DailyDealCard
{
    public string Name { get; init; } = "";

    /// <summary>The position among all the day's slots, from 1.</summary>
    public int Slot { get; init; }
    public string ArenaRequire { get; init; } = "";
    public int Rarity { get; init; }

    /// <summary>The coins that the player must hold. Only when it is 0 are the gems looked at.</summary>
    public int MinCoinRequire { get; init; }

    /// <summary>A player who holds this many gems is charged gems.</summary>
    public int MinGemRequire { get; init; }
    public int CostCoinPerPiece { get; init; }
    public float CostGemPerPiece { get; init; }

    public int QuantityMinArena1 { get; init; }
    public int QuantityMaxArena1 { get; init; }
    public int QuantityMinArena2 { get; init; }
    public int QuantityMaxArena2 { get; init; }
    public int QuantityMinArena3 { get; init; }
    public int QuantityMaxArena3 { get; init; }
    public int QuantityMinArena4 { get; init; }
    public int QuantityMaxArena4 { get; init; }
    public int QuantityMinArena5 { get; init; }
    public int QuantityMaxArena5 { get; init; }

    [OptionalColumn]
    public string CardID { get; init; } = "";

    [OptionalColumn]
    public int NumberOfCard { get; init; }

    [OptionalColumn]
    public bool IsCoin { get; init; }

    [OptionalColumn]
    public bool IsGem { get; init; }
}
