namespace Kordens.Game.Progression;

/// <summary>The names that the chest screen asks of its rigs.</summary>
public static class ChestRigEvents
{
    public const string NormalRig = "chests/normal";
    public const string SpecialRig = "chests/special";

    /// <summary>The chest touches the ground in its entrance.</summary>
    public const string Land = "land";

    public static IReadOnlyList<string> Skins { get; } = ["CH-000", "CH-001", "CH-002", "CH-003", "CH-004", "CH-005"];
}

// How each kind of chest looks.
public sealed partial class UIOpenChest
{
    private const string FirstShopChest = "ch_iap_chest_1";
    private const string SecondShopChest = "ch_iap_chest_2";

    public Skeleton GetSkeletonDataByType(enumChestType type) =>
        type is enumChestType.IapChest or enumChestType.SpecialOfferChest ? _dataChestSpecial : _dataChestNormal;

    /// <summary>The skin of a kind of chest that comes without a pack; "" for one that has no look.</summary>
    public static string GetAnimationChestByType(enumChestType type) =>
        type switch
        {
            enumChestType.Wood => "CH-000",
            enumChestType.Silver => "CH-001",
            enumChestType.Gold => "CH-002",
            enumChestType.Crow => "CH-003",
            enumChestType.IapChest or enumChestType.SpecialOfferChest => "CH-004",
            _ => "",
        };

    /// <summary>The skin of a chest bought in a pack.</summary>
    public static string GetAnimByShopData(ShopData shopData)
    {
        if (shopData.SpecialOfferData is { } offer)
        {
            return offer.Offer_ChestID switch
            {
                SecondShopChest => "CH-005",
                FirstShopChest => "CH-004",
                _ => "",
            };
        }

        return shopData.ID == SecondShopChest ? "CH-005" : "CH-004";
    }

    private static string ChestNameKey(enumChestType type) =>
        type switch
        {
            enumChestType.Wood => "CHEST_WOOD_NAME",
            enumChestType.Silver => "CHEST_SILVER_NAME",
            enumChestType.Gold => "CHEST_GOLD_NAME",
            enumChestType.Crow => "CHEST_CROWN_NAME",
            _ => "CHEST_SHOP_NAME",
        };

    /// <summary>The skin to wear; "" leaves the one that the rig has on.</summary>
    private string LookOf() =>
        _shopData is { } pack && _chestType != enumChestType.NotUse
            ? GetAnimByShopData(pack)
            : GetAnimationChestByType(_chestType);
}
