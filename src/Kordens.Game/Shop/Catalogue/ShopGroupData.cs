/*
 * Holds a titled, typed list of tile descriptions for the shop, along with the enums that classify
 * groups and items. It is a plain mutable holder that checks nothing it is given.
 */
namespace Kordens.Game.Shop;

/// <summary>A named list of plain shop tiles.</summary>
public sealed class ShopGroupData
{
    private ShopGroupTypeEnum _ShopGroupType;
    private List<ShopItemData> _ListShopItemData = [];

    /// <summary>Also the places that the shop page can scroll to.</summary>
    public enum ShopGroupTypeEnum
    {
        ShopDailyDeal,
        ShopGem,
        ShopCoin,
        ShopEvent,
    }

    public string ShopName { get; set; } = "";

    /// <summary>
    /// Hands out the stored list itself, so a caller that adds or removes items changes this group
    /// and its count.
    /// </summary>
    public List<ShopItemData> GetListShopItemData() => _ListShopItemData;

    /// <summary>
    /// Keeps the caller's list without copying it; a null would make GetNumberOfItem throw.
    /// </summary>
    public void SetListShopItemData(List<ShopItemData> list) => _ListShopItemData = list;

    public ShopGroupTypeEnum GetShopGroupType() => _ShopGroupType;

    public void SetShopGroupType(ShopGroupTypeEnum type) => _ShopGroupType = type;

    public int GetNumberOfItem() => _ListShopItemData.Count;
}

/// <summary>What a plain shop tile shows.</summary>
public sealed class ShopItemData
{
    /// <summary>
    /// ShopData.IsChest compares an item's Type string with the name CHEST, so renaming that member
    /// changes which strings match.
    /// </summary>
    public enum ItemDataType
    {
        COIN,
        GEM,
        CHEST,
        SPECIAL_OFFER,
        OTHER,
    }

    public string ItemID { get; set; } = "";
    public int ItemValue { get; set; }
    public int ItemOldValue { get; set; }
    public float ItemCost { get; set; }

    /// <summary>A sprite id.</summary>
    public string ItemImage { get; set; } = "";
    public string ItemName { get; set; } = "";
    public ItemDataType ItemType { get; set; }
    public bool IsSale { get; set; }
    public int SalePercent { get; set; }
}
