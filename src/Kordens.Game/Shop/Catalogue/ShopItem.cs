namespace Kordens.Game.Shop;

/// <summary>An item of the catalogue. Amounts and prices are cut to whole numbers when they reach the profile.</summary>
public class Item
{
    /// <summary>The pack id; also the text key of its name and, for a chest, the name of its icon.</summary>
    public string StoreID { get; set; } = "";
    public string Name { get; set; } = "";

    /// <summary>The coins or gems that it gives.</summary>
    public float Value { get; set; }

    /// <summary>The name of a <see cref="ShopItemData.ItemDataType"/>.</summary>
    public string Type { get; set; } = "";
    public float Price { get; set; }

    /// <summary>A special offer's price before the sale.</summary>
    public float Old_Price { get; set; }
    public bool IsActive { get; set; }
}

public sealed class ShopItem : Item
{
    /// <summary>The currency of the price, "GEM" or "COIN"; null for money.</summary>
    public string? CostType { get; set; }
}
