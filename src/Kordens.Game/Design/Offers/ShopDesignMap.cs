namespace Kordens.Game.Design;

public sealed class ShopDesignParse(string pathLoad) : TypedTable<ShopDesignMap>(pathLoad, "Shop");

/// <summary>The gem, coin and chest packs. Lists are new and in file order.</summary>
public sealed class ShopDesignMap() : GroupedMap<ShopDesignContent>(row => row.IDPack)
{
    public List<ShopDesignContent> GetShopGemItem() => OfKind(ShopDesignContent.GemKind);

    public List<ShopDesignContent> GetShopCoinItem() => OfKind(ShopDesignContent.CoinKind);

    public List<ShopDesignContent> GetShopChestItem() =>
        [.. ARRAY.Where(row => row.ValueParameter.Contains(ShopDesignContent.ChestKind))];

    /// <summary>The first pack with an id, whatever its kind.</summary>
    public ShopDesignContent? GetGemItemBasedOnID(string id) => First(id);

    public ShopDesignContent? FindCoinDesignByID(string pack_id) =>
        GetShopCoinItem().FindLast(row => row.IDPack == pack_id);

    public ShopDesignContent? FindGemDesignByID(string pack_id) =>
        GetShopGemItem().FindLast(row => row.IDPack == pack_id);

    private List<ShopDesignContent> OfKind(string kind) => [.. ARRAY.Where(row => row.ValueParameter == kind)];
}

/// <param name="IDPack">Also the store product of a gem pack, and the chest id of a chest pack.</param>
/// <param name="Price">In gems for a chest pack, in money for a gem pack.</param>
/// <param name="ValueParameter">The kind: "gem", "coin", or a text that contains "chest".</param>
/// <param name="Value">The gems or coins that the pack gives.</param>
[SpareColumns("IDGoogle", "IDApple", "PriceParameter")]
public sealed record ShopDesignContent(
    string IDPack,
    float Price,
    float Value,
    string ValueParameter = "",
    string NamePack = ""
)
{
    public const string GemKind = "gem";
    public const string CoinKind = "coin";
    public const string ChestKind = "chest";
    public const string BigChestKind = "chest_big";
}
