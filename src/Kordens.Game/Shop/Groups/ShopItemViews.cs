/*
 * Fills the three parts of a shop tile: the goods, the price and the sale badge. Each part pairs a
 * base view, which holds the data, with a sealed view that gives it the shop's look. AssignData
 * stores the data and, for goods and price, picks the pictures that depend on the kind of pack;
 * Display then writes the texts and switches the badge. ShopItemControllerNew calls AssignData
 * before Display, and a view displayed without data shows an empty text, no badge or no change.
 */
using System.Globalization;

namespace Kordens.Game.Shop;

/// <summary>What a tile shows of the goods of its pack.</summary>
public class ItemContentViewBase : Component
{
    public required Picture ItemBackgroundImage { get; init; }
    public required Label ItemName { get; init; }
    public required Label ItemValue { get; init; }
    public required Picture ItemImage { get; init; }
    public required Picture ValueIconImg { get; init; }

    /// <summary>The value and its icon.</summary>
    public required Frame DataHolder { get; init; }

    protected Item? _item;

    public virtual void AssignData(Item item) => _item = item;

    public virtual void Display()
    {
        ItemName.Text = _item?.Name ?? "";
        ItemValue.Text = _item is null ? "" : Amount(_item.Value);
    }

    /// <summary>A float as the catalogue's texts have always shown it: whole amounts without a point.</summary>
    public static string Amount(float value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The goods of a coin, gem or chest pack, with the background and colours of its kind.</summary>
public sealed class ItemShopContentView : ItemContentViewBase
{
    private const float PackIconScale = 0.75f;
    private const float ChestIconScale = 1.2f;

    /// <summary>
    /// Set by Display and not by AssignData, so the buy box, which reads it through the
    /// controller's ItemName, gets the current pack's name only once the tile has been displayed.
    /// </summary>
    public string localizeItemName { get; private set; } = "";

    public required Sprite ShopCoinBackgroundImage { get; init; }
    public required Sprite ShopGemBackgroundImage { get; init; }
    public required Sprite ShopChestBackgroundImage { get; init; }
    public required Sprite ShopCoinValueIconSprite { get; init; }
    public required Sprite ShopGemValueIconSprite { get; init; }
    public Color ShopCoinTxtColor { get; init; } = Palette.Gold;
    public Color ShopGemTxtColor { get; init; } = Palette.PaleBlue;

    public override void AssignData(Item item)
    {
        base.AssignData(item);
        // AssignDataForBuyDialog hides the background after this call, so it is switched on here
        // for a tile that is given a pack again. Hiding it before the call would have no effect.
        ItemBackgroundImage.Node.SetActive(true);
        var size = PackIcons.SizeOf(item.StoreID);
        // The kind is text that must equal an enum member's name, and Pack writes it with the same
        // nameof expressions, so the two stay in step. An item of another kind matches no case and
        // leaves the pictures, colours and visible parts as they were.
        switch (item.Type)
        {
            case nameof(ShopItemData.ItemDataType.COIN):
                ShowPack(size is { } coins ? PackIcons.Coins(coins) : null, ShopCoinValueIconSprite);
                ItemBackgroundImage.Sprite = ShopCoinBackgroundImage;
                ItemValue.Color = ShopCoinTxtColor;
                break;
            case nameof(ShopItemData.ItemDataType.GEM):
                ShowPack(size is { } gems ? PackIcons.Gems(gems) : null, ShopGemValueIconSprite);
                ItemBackgroundImage.Sprite = ShopGemBackgroundImage;
                ItemValue.Color = ShopGemTxtColor;
                break;
            case nameof(ShopItemData.ItemDataType.CHEST):
                // A chest's picture is looked up by its whole id, so the size worked out above
                // plays no part here.
                ItemImage.Sprite = PackIcons.Chest(item.StoreID);
                ItemImage.Scaled(ChestIconScale);
                ValueIconImg.Sprite = ShopGemValueIconSprite;
                ItemBackgroundImage.Sprite = ShopChestBackgroundImage;
                // A chest shows its name where coins and gems show an amount. ShowPack sets the
                // same two nodes the other way round, so a tile can change kind without keeping a
                // part of the old one.
                DataHolder.Node.SetActive(false);
                ItemName.Node.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// Replaces the base version without calling it: the name comes from the localisation entry for
    /// the pack's StoreID, not from the item's Name. Both texts are written even when AssignData
    /// has hidden one of their nodes.
    /// </summary>
    public override void Display()
    {
        ItemName.Text = localizeItemName = _item is null ? "" : Localisation.Get(_item.StoreID);
        ItemValue.Text = _item is null ? "" : Amount(_item.Value);
    }

    private void ShowPack(Sprite? icon, Sprite valueIcon)
    {
        // A pack whose id names no size keeps the picture that it had.
        if (icon is not null)
            ItemImage.Sprite = icon;
        // Scaled on each assignment, even when the old picture stays, because the tile may last
        // have shown a chest at the larger scale.
        ItemImage.Scaled(PackIconScale);
        ValueIconImg.Sprite = valueIcon;
        DataHolder.Node.SetActive(true);
        ItemName.Node.SetActive(false);
    }
}

/// <summary>What a tile shows of the price of its pack.</summary>
public class ItemCostViewBase : Component
{
    public required Label ItemCost { get; init; }
    public required Picture CostBackgroundImg { get; init; }

    protected Item? _item;

    public virtual void AssignData(Item item) => _item = item;

    public virtual void Display() => ItemCost.Text = _item is null ? "" : ItemContentViewBase.Amount(_item.Price);
}

/// <summary>A price in gems or coins with its icon, or one in money on its own.</summary>
public sealed class ItemShopCostView : ItemCostViewBase
{
    public required Sprite CoinCostBackgroundSprite { get; init; }
    public required Sprite GemCostBackgroundSprite { get; init; }
    public required Sprite CoinCostIconSprite { get; init; }
    public required Sprite GemCostIconSprite { get; init; }
    public required Picture CostIconImg { get; init; }

    /// <summary>The icon and the price, side by side.</summary>
    public required Frame CostRow { get; init; }

    public override void AssignData(Item item)
    {
        base.AssignData(item);
        // The background follows what is sold, not what is paid: a coin pack priced in gems gets
        // the coin background. A chest matches neither branch and keeps the background that is
        // already set.
        if (item.Type == nameof(ShopItemData.ItemDataType.COIN))
            CostBackgroundImg.Sprite = CoinCostBackgroundSprite;
        else if (item.Type == nameof(ShopItemData.ItemDataType.GEM))
            CostBackgroundImg.Sprite = GemCostBackgroundSprite;
    }

    public override void Display()
    {
        // The currency is read from ShopItem, so with no item, or a plain Item, the icon and price
        // stay untouched.
        if (_item is not ShopItem item)
            return;

        // No icon means a price in money. A coin pack with CostType GEM and price 50 shows the gem
        // icon and "50"; a gem pack has a null CostType, so its icon is hidden and MoneyText
        // writes the price.
        var icon = item.CostType switch
        {
            nameof(COST_TYPE.GEM) => GemCostIconSprite,
            nameof(COST_TYPE.COIN) => CoinCostIconSprite,
            _ => null,
        };
        CostIconImg.Node.SetActive(icon is not null);
        CostIconImg.Sprite = icon;
        ItemCost.Text = icon is null ? PurchaseManager.MoneyText(item.Price) : Amount(item.Price);
        CostRow.AnchoredPosition = Vector2.Zero;
    }

    private static string Amount(float price) => ItemContentViewBase.Amount(price);
}

/// <summary>The badges of a tile.</summary>
public class ItemPropertyViewBase : Component
{
    public required Label SaleTxt { get; init; }
    public required Label OldValueTxt { get; init; }
    public required Frame SalePnl { get; init; }

    protected ShopPropertyData? _shopPropertyData;

    public virtual void AssignData(ShopPropertyData data) => _shopPropertyData = data;

    public virtual void Display() { }
}

/// <summary>Shows the sale badge of a pack that is on sale.</summary>
public sealed class ItemShopPropertyView : ItemPropertyViewBase
{
    /// <summary>
    /// Comparing with true turns missing data into false, so the badge is hidden until a pack on
    /// sale is assigned.
    /// </summary>
    public override void Display() => SalePnl.Node.SetActive(_shopPropertyData?.IsSale == true);
}
