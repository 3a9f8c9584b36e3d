/*
 * Turns rows of the design tables into the coin, gem and chest packs that the shop page sells.
 * Each reader replaces its whole list, and Pack gives the rows of the three tables one common
 * shape. The page's Build runs all three before AddPackGroup hands the lists to the groups.
 */
namespace Kordens.Game.Shop;

public sealed partial class ShopVerticalScrollController
{
    /// <summary>The coin packs of the player's highest arena, for gems.</summary>
    public void ReadDataGroupCoin()
    {
        // Only rows of exactly this arena are kept, so an arena without rows gives an empty list.
        // The arena is read at this moment; one unlocked later counts only when the list is read
        // again.
        var arena = SaveGameHelper.GetHighestUnlockArea();
        listCoin =
        [
            .. DesignParseData
                .Instance.GoldConvert.GetGoldConvertDesignData()
                .Where(row => row.ArenaID == arena)
                .Select(row =>
                    Pack(
                        row.IDPack,
                        row.NamePack,
                        nameof(COST_TYPE.GEM),
                        row.Quantity,
                        nameof(ShopItemData.ItemDataType.COIN),
                        row.TotalCoin
                    )
                ),
        ];
    }

    /// <summary>
    /// GemPacks is static and makes new packs on each call, so gem packs can be had without a page.
    /// </summary>
    public void ReadDataGroupGem() => listGem = GemPacks();

    /// <summary>The gem packs, for money.</summary>
    public static List<ShopData> GemPacks() =>
        [
            .. DesignParseData
                .Instance._ShopDesignParse.Parse.GetShopGemItem()
                .Select(row =>
                    Pack(
                        row.IDPack,
                        row.NamePack,
                        null,
                        row.Price,
                        nameof(ShopItemData.ItemDataType.GEM),
                        (int)row.Value
                    )
                ),
        ];

    /// <summary>The chest packs, for gems. Their contents are drawn when a buy box opens.</summary>
    public void ReadDataGroupChest() =>
        listChest = [
            .. DesignParseData
                .Instance._ShopDesignParse.Parse.GetShopChestItem()
                .Select(row =>
                    Pack(
                        row.IDPack,
                        row.NamePack,
                        nameof(COST_TYPE.GEM),
                        row.Price,
                        nameof(ShopItemData.ItemDataType.CHEST),
                        (int)row.Value
                    )
                ),
        ];

    /// <summary>
    /// A null costType marks a price in money, which ItemShopCostView shows without an icon. The
    /// type must be an ItemDataType name, since the views choose their pictures by it.
    /// </summary>
    private static ShopData Pack(string id, string name, string? costType, float price, string type, float value) =>
        ShopData.Of(
            new ShopItem
            {
                StoreID = id,
                Name = name,
                CostType = costType,
                Price = price,
                Type = type,
                Value = value,
                IsActive = true,
            }
        );
}
