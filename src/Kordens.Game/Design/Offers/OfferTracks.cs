/*
 * Lets one offer rule read and write the rotation state of either pets or boots without knowing
 * which profile fields hold it. A track keeps no copy of the values: a get reads the profile as it
 * stands, and a set changes it at once. The offer's number lies on the profile itself, while the
 * period and both flags lie in its ShopTrackData. The setters only assign; none of them asks
 * SaveManager to save.
 */
namespace Kordens.Game.Design;

/// <summary>The profile's fields for one rotation of offers, so that one rule serves pets and boots.</summary>
internal interface IOfferTrack
{
    /// <summary>The <see cref="ConsumableOffer.Type"/> of its rows.</summary>
    string Type { get; }

    /// <summary>0 before the first draw.</summary>
    int OfferID { get; set; }
    (int Begin, int End) Period { get; set; }
    bool IsBought { get; set; }

    /// <summary>Whether the period is the pause between two offers.</summary>
    bool IsPaused { get; set; }
}

internal sealed class PetOfferTrack(UserData profile) : IOfferTrack
{
    /// <summary>
    /// Taken once, at construction, so a track that outlives a replaced ShopTrackData would go on
    /// writing to the old object.
    /// </summary>
    private readonly ShopTrackData _shop = profile.ShopTrackData;

    public string Type => ConsumableOffer.PetType;
    public int OfferID
    {
        get => profile.CurrentPetOffer;
        set => profile.CurrentPetOffer = value;
    }
    public (int Begin, int End) Period
    {
        get => (_shop.BeginTimePetOffer, _shop.EndTimePetOffer);
        set => (_shop.BeginTimePetOffer, _shop.EndTimePetOffer) = value;
    }
    public bool IsBought
    {
        get => _shop.HasBuyPreviousPetOffer;
        set => _shop.HasBuyPreviousPetOffer = value;
    }
    public bool IsPaused
    {
        // Passed through without negation: true in GetNewPetOffer means that the pause is running.
        get => _shop.GetNewPetOffer;
        set => _shop.GetNewPetOffer = value;
    }
}

/// <summary>
/// Names none of the profile fields that PetOfferTrack uses, so the two rotations run side by side
/// in one profile.
/// </summary>
internal sealed class ShoeOfferTrack(UserData profile) : IOfferTrack
{
    private readonly ShopTrackData _shop = profile.ShopTrackData;

    public string Type => ConsumableOffer.BootsType;
    public int OfferID
    {
        get => profile.CurrentShoeOffer;
        set => profile.CurrentShoeOffer = value;
    }
    public (int Begin, int End) Period
    {
        get => (_shop.BeginTimeShoeOffer, _shop.EndTimeShoeOffer);
        set => (_shop.BeginTimeShoeOffer, _shop.EndTimeShoeOffer) = value;
    }
    public bool IsBought
    {
        get => _shop.HasBuyPreviousShoeOffer;
        set => _shop.HasBuyPreviousShoeOffer = value;
    }
    public bool IsPaused
    {
        get => _shop.GetNewShoeOffer;
        set => _shop.GetNewShoeOffer = value;
    }
}
