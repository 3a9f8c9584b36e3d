/*
 * Builds the node tree of one pack tile and returns the controller that sits on it. Build makes
 * the goods layer and the price plate first, each with its own view component, then the sale
 * badge, and nests them as face, element and tile. The labels and the item, value and cost icons
 * are created empty; the views hold references to them, and the controller holds the views.
 * ShopGroupControllerNew uses Build as its default TileTemplate, so each call has to give a new
 * tile.
 */
namespace Kordens.Game.Shop;

/// <summary>The tile of a pack: a glossy panel with the goods above and the price on a plate below.</summary>
public static class PackTileLayout
{
    /// <summary>
    /// ShopGroupLayout.Build takes this as the cell size of its grid, so a wider tile also widens
    /// every group of packs.
    /// </summary>
    public static readonly Vector2 Size = new(320, 430);

    private const float IconSize = 230;
    private static readonly Vector2 PricePlate = new(264, 96);

    public static ShopItemControllerNew Build()
    {
        var background = Kit.Picture("panels/gold").Sized(Size);
        var glow = Lights.Glow(300, 260, Color.White.WithAlpha(0.7f)).At(0, 70).Untouchable();
        var picture = Icons.Empty(IconSize).At(0, 70);
        // The name and the amount row below are anchored at the same spot, 150 from the bottom
        // edge, so they would overlap if both had something to show.
        var name = Labels.Title("", 44).Within(284).Anchored(Anchor.Bottom, y: 150);
        var valueIcon = Icons.Empty(58);
        var value = Labels.Title("", 52);
        var data = Icons.Beside(valueIcon, value).Anchored(Anchor.Bottom, y: 150);
        var content = Layouts
            .Layer("Goods", background, glow, picture, name, data)
            .Node.Add(
                new ItemShopContentView
                {
                    ItemBackgroundImage = background,
                    ItemName = name,
                    ItemValue = value,
                    ItemImage = picture,
                    ValueIconImg = valueIcon,
                    DataHolder = data.Node.Frame,
                    ShopCoinBackgroundImage = Kit.Sprite("panels/gold"),
                    ShopGemBackgroundImage = Kit.Sprite("panels/violet"),
                    ShopChestBackgroundImage = Kit.Sprite("panels/blue"),
                    ShopCoinValueIconSprite = ResourceManager.Instance._gold,
                    ShopGemValueIconSprite = ResourceManager.Instance._gem,
                }
            );

        // The plate is green for either currency, so the icon in the row is what tells a coin
        // price from a gem price.
        var plate = Kit.Picture("panels/green").Sized(PricePlate);
        var costIcon = Icons.Empty(60);
        var cost = Labels.Title("", 50);
        var row = Icons.Beside(costIcon, cost);
        var price = Layouts
            .Holder("Price", plate, row)
            .Anchored(Anchor.Bottom, y: 66)
            .Node.Add(
                new ItemShopCostView
                {
                    ItemCost = cost,
                    CostBackgroundImg = plate,
                    CostIconImg = costIcon,
                    CostRow = row.Node.Frame,
                    CoinCostBackgroundSprite = Kit.Sprite("panels/green"),
                    GemCostBackgroundSprite = Kit.Sprite("panels/green"),
                    CoinCostIconSprite = ResourceManager.Instance._gold,
                    GemCostIconSprite = ResourceManager.Instance._gem,
                }
            );

        var saleText = Labels.Title("", 34);
        var sale = Badges.Pill(out var saleLabel, 150, 56).Anchored(Anchor.TopRight, -40, -30).Inactive();
        var badge = sale.Node.Add(
            new ItemShopPropertyView
            {
                SaleTxt = saleLabel,
                OldValueTxt = saleText,
                SalePnl = sale.Node.Frame,
            }
        );

        var face = Buttons.Around(Layouts.Holder("Face", content, price, sale).Sized(Size)).Named("Buy");
        // The part that starts inactive is this inner holder. The tile around it stays active and
        // keeps its place in the grid while the panel waits to be shown.
        var element = Layouts
            .Holder("Element", face)
            .Sized(Size)
            .Inactive()
            .Node.Add(new AnimatedPanel { HiddenScale = 0.6f, ShowSeconds = 0.35f });
        var tile = Layouts.Holder("Pack", element).Sized(Size);
        // Touches are off for the whole tile when it leaves Build; whatever reveals the tile has
        // to turn them on.
        tile.Node.Group.Interactable = false;
        var controller = tile.Node.Add(
            new ShopItemControllerNew
            {
                ItemShopContentView = content.Node.Require<ItemShopContentView>(),
                ItemShopCostView = price.Node.Require<ItemShopCostView>(),
                ItemShopPropertyView = badge,
                ItemUIElement = element.Node.Require<AnimatedPanel>(),
                ShopRectTransform = tile,
                BuyButton = face.Node,
            }
        );
        // Wired last, because the controller needs the face as its BuyButton and the handler needs
        // the controller.
        face.Clicked += controller.OnShopItemTouch;
        return controller;
    }
}
