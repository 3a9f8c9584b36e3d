namespace Kordens.Game.Design;

public sealed class DailyDealFreeOfferDesignParse(string pathLoad)
    : TypedTable<DailyDealFreeOfferMap>(pathLoad, "DailyDeal_FreeOffer");

public sealed class DailyDealFreeOfferMap() : GroupedMap<DailyDealFreeOffer>(row => row.Name)
{
    /// <summary>Draws the free gift by weight. Weights that add up to less than 100 can draw nothing.</summary>
    public DailyDealFreeOffer? GetRandomDailyDealFreeOffer()
    {
        var draw = Dice.Game.Fraction() * 100;
        var weight = 0;
        foreach (var row in ARRAY)
        {
            weight += row.AppearRate;
            if (draw <= weight)
                return row;
        }

        Log.Error("No Random DailyDeal Offer. CHECK ASAP!");
        return null;
    }
}

/// <param name="Name">The text key of its title.</param>
/// <param name="ArenaRequire">The arena whose contents a chest gift has.</param>
/// <param name="Reward">The chest id of a chest gift.</param>
/// <param name="AppearRate">Its chance, in percent.</param>
/// <param name="RewardType">"Coin", "Gem" or "Chest".</param>
public sealed record DailyDealFreeOffer(
    string Name,
    int Slot = 0,
    string ArenaRequire = "",
    string Reward = "",
    int AppearRate = 0,
    string RewardType = ""
);

public sealed class DailyDealFreeOfferValueDesignParse(string pathLoad)
    : TypedTable<DailyDealFreeOfferValueMap>(pathLoad, "DailyDeal_FreeOffer_Value");

/// <summary>The size of a free gift of coins or gems by arena; 0 for an arena without a row.</summary>
public sealed class DailyDealFreeOfferValueMap() : GroupedMap<DailyDealFreeOfferValue>(row => row.ArenaID)
{
    public int GetArenaCoinValue(string ArenaID) => First(ArenaID)?.CoinValue ?? 0;

    public int GetArenaGemValue(string ArenaID) => First(ArenaID)?.GemValue ?? 0;
}

public sealed record DailyDealFreeOfferValue(string ArenaID, int CoinValue, int GemValue);
