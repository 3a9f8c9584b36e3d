namespace Kordens.Game.Shop;

/// <summary>The purchase of a daily deal, while it is under way.</summary>
public sealed class DailyDealBuyData
{
    public DAILY_GIFT_TYPE DailyGiftType { get; set; }

    /// <summary>In the currency of <see cref="CostType"/>; 0 for a free gift.</summary>
    public float Price { get; set; }
    public COST_TYPE CostType { get; set; }

    /// <summary>The points of a card deal; the coins or gems of a free gift.</summary>
    public float Value { get; set; }
    public string CardID { get; set; } = "";

    /// <summary>The arena of a chest deal.</summary>
    public string ArenaID { get; set; } = "";
    public enumChestType ChestType { get; set; }
    public int Slot { get; set; }

    /// <summary>The tile that started the purchase.</summary>
    public Component? _ShopDailyItem { get; set; }

    /// <summary>A free gift gives coins; any other deal costs them.</summary>
    public bool IsCoin { get; set; }

    /// <summary>A free gift gives gems; any other deal costs them.</summary>
    public bool IsGem { get; set; }
}

public enum DAILY_GIFT_TYPE
{
    CARD,
    FREE,
    CHEST,
}

public enum COST_TYPE
{
    COIN,
    GEM,
    FREE,
}
