namespace Kordens.Game.Design;

public sealed class DailyGiftDesignParse(string pathLoad) : TypedTable<DailyGiftMap>(pathLoad, "DailyReward_DailyGift");

public sealed class DailyGiftMap() : GroupedMap<DailyGift>(row => row.GiftID)
{
    /// <summary>The gift of the highest arena that the player has reached; the earlier of two for one arena.</summary>
    public DailyGift? GetDailyGift() => ArenaRows.HighestReached(ARRAY, row => row.ArenaID, laterWins: false);

    public DailyGift? GetDailyGiftByID(string id) => First(id);
}

/// <param name="Value">Coins.</param>
/// <param name="Cooldown">Hours from a claim to the next gift.</param>
[SpareColumns("Reward", "IsBought")]
public sealed record DailyGift(string GiftID, int Value, int Cooldown, string ArenaID = "");

public sealed class AdsGiftDesignParse(string pathLoad) : TypedTable<AdsGiftMap>(pathLoad, "DailyReward_AdsGift");

public sealed class AdsGiftMap() : GroupedMap<AdsGift>(row => row.AdsGiftID)
{
    /// <summary>The gifts for watching adverts, in screen order.</summary>
    public List<AdsGift> GetListAdsGift() => [.. ARRAY];
}

/// <param name="Duration">On the first row, the hours from the last gift taken to a fresh set.</param>
/// <param name="RewardType">"CURRENCY" or "CHEST".</param>
/// <param name="Reward">"Coin", "Gem" or a chest id.</param>
[SpareColumns("Round")]
public sealed record AdsGift(string AdsGiftID, int Duration, string RewardType = "", string Reward = "");

public sealed class AdsGiftValueDesignParse(string pathLoad) : TypedTable<AdsGiftValueMap>(pathLoad, "AdsGift_Value");

public sealed class AdsGiftValueMap() : GroupedMap<AdsGiftValue>(row => row.Arena)
{
    /// <summary>The amounts of the highest arena that the player has reached; the later of two for one arena.</summary>
    public AdsGiftValue? GetAdsGiftValue() => ArenaRows.HighestReached(ARRAY, row => row.Arena, laterWins: true);
}

/// <summary>Coins of rounds 1 and 2, and gems of rounds 1 (<c>Gem1</c>) and 3 (<c>Gem2</c>), whose maximum is never drawn.</summary>
public sealed record AdsGiftValue(
    string Arena,
    int CoinRound1,
    int CoinRound2,
    int Gem1MinValue,
    int Gem1MaxValue,
    int Gem2MinValue,
    int Gem2MaxValue
);

file static class ArenaRows
{
    /// <summary>Starts from the first row, whatever its arena. Null only for an empty table.</summary>
    public static TRow? HighestReached<TRow>(IReadOnlyList<TRow> rows, Func<TRow, string> arenaOf, bool laterWins)
        where TRow : class
    {
        var reached = LivePlayer.ArenaNumber;
        int Number(TRow row) => DesignContainer.ConvertArenaToNum(arenaOf(row));
        bool Beats(TRow row, TRow pick) => Number(row) > Number(pick) || (laterWins && Number(row) == Number(pick));

        return rows.Count == 0
            ? null
            : rows.Aggregate((pick, row) => Number(row) <= reached && Beats(row, pick) ? row : pick);
    }
}
