namespace Kordens.Game.Shop;

/// <summary>One pack on sale. Packs are built from the tables whenever the shop is, and are never saved.</summary>
public sealed class ShopData
{
    /// <summary>The coins and gems that every pack names as its requirement.</summary>
    private const float MinimumHolding = 50;

    /// <summary>An inactive pack gets no tile.</summary>
    public bool IsActive { get; set; }
    public string ID { get; set; } = "";
    public string Name { get; set; } = "";
    public ShopPropertyData ShopPropertyData { get; set; } = new();
    public ShopCostData ShopCostData { get; set; } = new();
    public ShopContainer ShopContainer { get; set; } = new();
    public ItemLimitData ItemLimitData { get; set; } = new();

    /// <summary>Set on special offers only.</summary>
    public SpecialOfferData? SpecialOfferData { get; set; }

    /// <summary>The chest that buying a chest pack adds to the profile; set when its buy dialog opens.</summary>
    public Chest? ChestDataChestFix { get; set; }

    /// <summary>That chest's contents, rolled by the dialog so that it shows exactly what the chest will give.</summary>
    public RewardChest? RewardChestChestFix { get; set; }

    public bool IsChest => ShopContainer.ContainerItems is [{ Type: nameof(ShopItemData.ItemDataType.CHEST) }, ..];

    /// <summary>
    /// An active pack of one item, which is both its goods and its price. An item without a currency is sold for
    /// money, as the store product of its id.
    /// </summary>
    public static ShopData Of(ShopItem item) =>
        new()
        {
            IsActive = true,
            ID = item.StoreID,
            Name = item.StoreID,
            ShopContainer = { ContainerItems = { item } },
            ShopCostData = { IAP = item.CostType is null ? item.StoreID : "", CostContainer = { item } },
            ItemLimitData = { MinCoinRequire = MinimumHolding, MinGemRequire = MinimumHolding },
        };
}

/// <summary>The goods of a pack.</summary>
public sealed class ShopContainer
{
    public List<ShopItem> ContainerItems { get; } = [];
}

/// <summary>The price of a pack.</summary>
public sealed class ShopCostData
{
    /// <summary>The store product; "" for a pack that costs gems.</summary>
    public string IAP { get; set; } = "";
    public List<ShopItem> CostContainer { get; } = [];
}

/// <summary>The badges of a pack.</summary>
public sealed class ShopPropertyData
{
    public bool IsNew { get; set; }
    public bool IsHot { get; set; }
    public bool IsSale { get; set; }
    public bool IsCountDown { get; set; }
    public float Oldvalue { get; set; }
    public float PercentSale { get; set; }
    public int CountDownTime { get; set; }
}

/// <summary>The requirements of a pack.</summary>
public sealed class ItemLimitData
{
    public float MinCoinRequire { get; set; }
    public float MinGemRequire { get; set; }
}

/// <summary>The timing and goods of a special offer, copied from its <see cref="SpecialDesignContent"/>.</summary>
public sealed class SpecialOfferData
{
    public string ArenaUnlock { get; set; } = "";

    /// <summary>Hours on sale.</summary>
    public float FirstTimeDuration { get; set; }
    public float ReOfferDuration { get; set; }
    public float MinDayReOffer { get; set; }
    public float MaxDayReOffer { get; set; }
    public float MultipleValue { get; set; }
    public string Offer_ChestID { get; set; } = "";
    public string Offer_GoldPackID { get; set; } = "";
    public string Offer_GemPackID { get; set; } = "";
}
