namespace Kordens.Game.Pending;

/// <summary>Stands in for a pack's tile. It draws nothing, and knows only what the buy box asks of it.</summary>
public sealed class ShopItemControllerNew : Component
{
    public Sprite? ItemImage { get; private set; }

    public string ItemName { get; private set; } = "";

    public static ShopItemControllerNew Build() => new Node("PackTile").Add(new ShopItemControllerNew());

    public void AssignDataForBuyDialog(ShopData shopData)
    {
        ItemImage = ResourceManager.Instance.GetShopIcon(shopData.ID) ?? ResourceManager.Instance._goldReward;
        ItemName = Localisation.Get(shopData.ID);
    }
}

/// <summary>Stands in for a daily deal's tile. It draws nothing.</summary>
public sealed class ShopDailyItem : Component
{
    public DailyDealItemData DailyDealItemData { get; private set; } = new();

    public DAILY_GIFT_TYPE DailyGiftType { get; private set; }

    /// <summary>The picture of a chest or a gift.</summary>
    public Sprite? GoodsPicture => null;

    /// <summary>The name of a chest, or the amount of a gift.</summary>
    public string GoodsText => "";

    public static ShopDailyItem Build() => new Node("DealTile").Add(new ShopDailyItem());

    public void InitClone(DailyDealItemData dailyDealItemData, DAILY_GIFT_TYPE typeInit, int slot) =>
        (DailyDealItemData, DailyGiftType) = (dailyDealItemData, typeInit);
}
