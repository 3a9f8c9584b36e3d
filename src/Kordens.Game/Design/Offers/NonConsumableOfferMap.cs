namespace Kordens.Game.Design;

public sealed class NonConsumableOfferDesignParse(string pathLoad)
    : TypedTable<NonConsumableOfferMap>(pathLoad, "NonConsumable_Offer");

/// <summary>The characters on sale, one at a time in a fixed order.</summary>
public sealed class NonConsumableOfferMap() : GroupedMap<NonConsumableOffer>(row => row.ItemID)
{
    /// <summary>The offer to show now, or null. Moves the rotation in the profile on when its time has come.</summary>
    public NonConsumableOffer? GetNonConsumableOffer() => OfferRules.OrNothing(() => Rotate(LivePlayer.Profile));

    public NonConsumableOffer? GetNonConsumableOffer(int order) => ARRAY.FirstOrDefault(row => row.Order == order);

    private NonConsumableOffer? Rotate(UserData profile)
    {
        var track = profile.ShopTrackData;
        var current = Current(profile);
        if (track.BeginTimeCharacterOffer == 0)
            StartWindow(track, ARRAY[0]);

        var owned = IsOwned(profile, current);
        if (!OfferRules.IsOver(track.EndTimeCharacterOffer))
            return owned ? null : current;

        StartWindow(track, current);
        track.HasBuyPreviousCharacterOffer = false;
        profile.CurrentCharacterOffer++;
        SaveManager.Instance.SetDataDirty(false);

        var next = ARRAY.Prepend(Current(profile)).FirstOrDefault(row => !IsOwned(profile, row));
        if (next is not null)
            profile.CurrentCharacterOffer = next.Order;
        return next;
    }

    /// <summary>The row at the profile's position, which wraps to the first past the last.</summary>
    private NonConsumableOffer Current(UserData profile)
    {
        if (profile.CurrentCharacterOffer == 0 || profile.CurrentCharacterOffer > ARRAY.Count)
            profile.CurrentCharacterOffer = 1;
        return GetNonConsumableOffer(profile.CurrentCharacterOffer)
            ?? throw new KeyNotFoundException($"No character offer has the order {profile.CurrentCharacterOffer}.");
    }

    private static void StartWindow(ShopTrackData track, NonConsumableOffer timedBy) =>
        (track.BeginTimeCharacterOffer, track.EndTimeCharacterOffer) = OfferRules.Period(timedBy.NotBuyOfferTime);

    private static bool IsOwned(UserData profile, NonConsumableOffer offer)
    {
        var character =
            profile.ListCharacter.FirstOrDefault(character => character.CharID == offer.ItemID)
            ?? throw new KeyNotFoundException($"The profile lacks the offered character {offer.ItemID}.");
        return character.State != enumItemState.Lock;
    }
}

/// <param name="Order">The position in the rotation, from 1.</param>
/// <param name="GemWorth">The former price in gems.</param>
/// <param name="CoinWorth">The former price in coins.</param>
/// <param name="GemPrice">-1 when not sold for gems.</param>
/// <param name="CoinPrice">-1 when not sold for coins; otherwise coins are charged.</param>
/// <param name="BuyOfferTime">Hours from buying it to the next offer.</param>
/// <param name="NotBuyOfferTime">Hours that the offer after it stays. The first row also times the very first offer.</param>
[SpareColumns("Desc", "Rarity", "Quantity", "Sale")]
public sealed record NonConsumableOffer(
    int Order,
    string ItemID,
    int GemWorth,
    int CoinWorth,
    int GemPrice,
    int CoinPrice,
    int BuyOfferTime,
    int NotBuyOfferTime
);
