namespace Kordens.Game.Design;

public sealed class SpecialOfferParse(string pathLoad)
    : TypedTable<SpecialOfferDesignMap>(pathLoad, SpecialOfferDesignMap.Table);

public sealed class SpecialOfferDesignMap() : GroupedMap<SpecialDesignContent>(row => row.IDPack)
{
    public const string Table = "Special_Offer";

    public List<SpecialDesignContent> GetAllSpecialOffers() => [.. ARRAY];
}

/// <summary>A timed bundle of a chest, a coin pack and a gem pack.</summary>
/// <param name="Sale_Price">The price, in money.</param>
/// <param name="Worth_Price">The former price, shown beside it.</param>
/// <param name="Bonus_Value">The value multiple shown on the offer.</param>
/// <param name="First_Time_Duration">Hours on sale.</param>
/// <param name="Area">The arena from which it is offered.</param>
/// <param name="Gold_Pack_ID">A coin pack of the shop table, or "".</param>
/// <param name="Gem_Pack_ID">A gem pack of the shop table, or "".</param>
[SpareColumns("IDGoogle", "IDApple", "PriceParameter", "ValueParameter")]
public sealed record SpecialDesignContent(
    string IDPack,
    float Sale_Price,
    float Worth_Price,
    float Bonus_Value,
    float Value,
    float First_Time_Duration,
    float Re_Offer_Duration,
    float Min_Day_Re_Offer,
    float Max_Day_Re_Offer,
    string Area = "",
    string Chest_ID = "",
    string Gold_Pack_ID = "",
    string Gem_Pack_ID = "",
    string NamePack = ""
);
