/*
 * Describes the sections of the shop page as immutable records, with one shared instance for each
 * section on sale, ordered 0 to 3 by GroupOrder.
 */
namespace Kordens.Game.Shop;

/// <summary>A group of packs on the shop page. An inactive one is not built.</summary>
public sealed record ShopGroup(
    string GroupID,
    string GroupTitle,
    int GroupOrder,
    ShopGroupType GroupType,
    bool IsActive = true
)
{
    /// <summary>
    /// The id mixes cases, so a case-sensitive lookup must spell it exactly so.
    /// </summary>
    public static ShopGroup SpecialOffers { get; } =
        new("SPECIAl_SHOP", "Special Offer", 0, ShopGroupType.SPECIAL_OFFER);
    public static ShopGroup Chests { get; } = new("CHEST_SHOP", "Chests", 1, ShopGroupType.CHEST);
    public static ShopGroup Gems { get; } = new("GEM_SHOP", "Gems", 2, ShopGroupType.GEM);
    public static ShopGroup Coins { get; } = new("COIN_SHOP", "Coins", 3, ShopGroupType.COIN);
}

/// <summary>
/// CHARACTER and PET have no shared group above.
/// </summary>
public enum ShopGroupType
{
    SPECIAL_OFFER,
    COIN,
    GEM,
    CHEST,
    CHARACTER,
    PET,
}
