namespace Kordens.Game.Design;

public sealed class ConsumableOfferDesignParse(string pathLoad)
    : TypedTable<ConsumableOfferMap>(pathLoad, "Consumable_Item_Offer");

/// <summary>The pets and boots on sale. One of each is shown for some hours; after a pause another is drawn.</summary>
public sealed class ConsumableOfferMap() : GroupedMap<ConsumableOffer>(row => row.ItemID)
{
    /// <summary>The pet offer to show now, or null. Moves the rotation in the profile on when its time has come.</summary>
    public ConsumableOffer? GetPetOffer() => OfferRules.OrNothing(() => Rotate(new PetOfferTrack(LivePlayer.Profile)));

    /// <summary>The boots offer to show now, or null. Moves the rotation in the profile on when its time has come.</summary>
    public ConsumableOffer? GetShoeOffer() =>
        OfferRules.OrNothing(() => Rotate(new ShoeOfferTrack(LivePlayer.Profile)));

    public ConsumableOffer? GetRandomConsumableOfferPet() => Draw(ConsumableOffer.PetType);

    public ConsumableOffer? GetRandomConsumableOfferBoots() => Draw(ConsumableOffer.BootsType);

    public ConsumableOffer? GetConsumableOfferPet(int id) => Find(ConsumableOffer.PetType, id);

    public ConsumableOffer? GetConsumableOfferShoe(int id) => Find(ConsumableOffer.BootsType, id);

    private ConsumableOffer? Rotate(IOfferTrack track)
    {
        var current = track.OfferID == 0 ? DrawNext(track) : Find(track.Type, track.OfferID);
        if (track.Period.Begin == 0)
            track.Period = OfferRules.Period(Require(current, track).HourDuration);

        if (!OfferRules.IsOver(track.Period.End))
            return track.IsBought || track.IsPaused ? null : current;

        track.IsPaused = !track.IsPaused;
        var shown = track.IsPaused ? null : DrawNext(track);
        track.Period = OfferRules.Period(shown?.HourDuration ?? Require(current, track).ReofferDuration);
        SaveManager.Instance.SetDataDirty(false);
        return shown;
    }

    private ConsumableOffer DrawNext(IOfferTrack track)
    {
        var offer = Require(Draw(track.Type), track);
        track.OfferID = offer.ID;
        track.IsBought = false;
        return offer;
    }

    private ConsumableOffer? Draw(string type)
    {
        var arena = SaveGameHelper.GetHighestUnlockArea();
        var offers = ARRAY.Where(row => row.Type == type && row.ArenaID == arena).ToList();
        if (offers.Count > 0)
            return Dice.Game.Pick(offers);

        Log.Info($"NO OFFER {type.ToUpperInvariant()}. CHECK ASAP!");
        return null;
    }

    private ConsumableOffer? Find(string type, int id) => ARRAY.FirstOrDefault(row => row.ID == id && row.Type == type);

    private static ConsumableOffer Require(ConsumableOffer? offer, IOfferTrack track) =>
        offer ?? throw new KeyNotFoundException($"No {track.Type} offer fits the profile (offer {track.OfferID}).");
}

/// <param name="ID">Stored in the profile; not 0, and unique within its type.</param>
/// <param name="MaxQuantity">Never drawn, unless it is also the minimum.</param>
/// <param name="GemPerPiece">-1 when not sold for gems.</param>
/// <param name="CoinPerPiece">-1 when not sold for coins; otherwise coins are charged.</param>
/// <param name="HourDuration">Hours on show.</param>
/// <param name="ReofferDuration">Hours of the pause after it.</param>
/// <param name="ArenaID">It is drawn while this is the player's highest arena.</param>
[SpareColumns("Desc", "SaleValue")]
public sealed record ConsumableOffer(
    int ID,
    string ItemID,
    int MinQuantity,
    int MaxQuantity,
    float GemPerPiece,
    float CoinPerPiece,
    float GemWorthPerPiece,
    float CoinWorthPerPiece,
    int HourDuration,
    int ReofferDuration,
    string ArenaID = "",
    string Type = ""
)
{
    public const string PetType = "Pet";
    public const string BootsType = "Boots";
}
