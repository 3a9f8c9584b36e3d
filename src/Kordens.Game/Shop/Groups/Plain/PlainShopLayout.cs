/*
 * Builds three node trees for the plain shop: a group panel, the tiles that fill it, and a faint
 * placeholder for a tile. Group makes no tiles itself; it hands Tile to ShopGroupController as
 * TileTemplate, and SetData calls that once for each missing tile. Initialize has to come before
 * SetData and ResetLayout, which read the group data and the item count it stores. ShowAllItems
 * then lets the grid place the tiles and fades everything in.
 */
namespace Kordens.Game.Shop;

/// <summary>The plain groups and tiles: gems and coins priced in money, in the look of the pack tiles.</summary>
public static class PlainShopLayout
{
    /// <summary>
    /// ShortGroup in ShopGroupController is the same 3: a group of up to that many items gets the
    /// height of one row. With fewer columns here, three items would need a second row that the
    /// halved panel has no room for.
    /// </summary>
    private const int Columns = 3;
    private const float PanelTop = 80;
    private const float IconSize = 200;
    private static readonly Vector2 TileSize = new(320, 470);
    private static readonly Vector2 Spacing = new(14, 60);

    /// <summary>Room above the tiles for the ribbon, and below them.</summary>
    private const float TilesTop = 96;
    /// <summary>
    /// Goes into PanelHeight: 96 + 2 * 470 + 60 + 90 = 1186. Half of that is 593, and a single row
    /// ends at 96 + 470 = 566, which leaves 27. Taking more than 54 off this value would push the
    /// single row past the edge.
    /// </summary>
    private const float TilesBottom = 90;

    /// <summary>Two rows of tiles. A short group halves it, and its one row still fits above the bottom edge.</summary>
    private static readonly float PanelHeight = TilesTop + 2 * TileSize.Y + Spacing.Y + TilesBottom;

    /// <summary>A group, hidden until it shows its tiles.</summary>
    public static ShopGroupController Group()
    {
        var grid = Layouts.Grid(Columns, TileSize, Spacing).Pinned(Anchor.Top, y: -TilesTop);
        // The grid rests until it is needed: Initialize enables it, and RefreshLayout turns both
        // flags on for half a second and then off again.
        grid.Enabled = grid.FitsContent = false;
        var panel = Panels.Tray(ShopGroupLayout.Width, PanelHeight).Pinned(Anchor.Top, y: -PanelTop).With(grid);
        var stars = Kit.Picture("light/stars").Sized(1000, 100).Anchored(Anchor.Top, y: -44).Untouchable();
        var title = Labels.Title("", 64);
        var ribbon = Panels.Ribbon(title, 620, Tone.Gold).Pinned(Anchor.Top);
        // The height is 80 + 1186 = 1266. ResetLayout makes a short group 1266 / 2 + 50 = 683
        // high, just enough for its halved panel, which ends at 80 + 593 = 673.
        var holder = Layouts
            .Holder("PlainGroup", panel, stars, ribbon)
            .Sized(ShopGroupLayout.Width, PanelTop + PanelHeight)
            .Pinned(Anchor.Top);
        // Only the end of RefreshLayout raises this to 1, so a group stays invisible until
        // ShowAllItems is called.
        holder.Node.Group.Alpha = 0;
        // The panel and the holder have their full sizes by now; the controller's OnWake records
        // those sizes, and ResetLayout works from them.
        return holder.Node.Add(
            new ShopGroupController
            {
                Grid = grid,
                TitleTxt = title,
                TitleBackgroundImg = ribbon,
                ContentPnl = panel,
                StarPatternImg = stars,
                TileTemplate = Tile,
                TitleBackgroundGem = Kit.Sprite("ribbons/violet"),
                TitleBackgroundCoin = Kit.Sprite("ribbons/gold"),
            }
        );
    }

    /// <summary>The name on top, the heap with its sale badge, the amount over the old one, and the price.</summary>
    public static ShopItemController Tile()
    {
        var background = Kit.Picture("panels/gold").Sized(TileSize);
        var glow = Lights.Glow(300, 260, Color.White.WithAlpha(0.7f)).Anchored(Anchor.Bottom, y: 325).Untouchable();
        var picture = Icons.Empty(IconSize).Anchored(Anchor.Bottom, y: 325);
        var name = Labels.Title("", 36).Within(284).Pinned(Anchor.Top, y: -16);
        var valueIcon = Icons.Empty(54);
        var value = Labels.Title("", 50);
        var amount = Icons.Beside(valueIcon, value).Anchored(Anchor.Bottom, y: 146);
        // A child of the old value, so AssignData hides the number and its strike together by
        // switching off one node.
        var strike = Picture.Solid(Palette.Red).Sized(120, 6).Rotated(-10).Untouchable();
        var oldValue = Labels
            .Title("", 34)
            .Tinted(Palette.Lavender)
            .Fitted()
            .With(strike)
            .Anchored(Anchor.Bottom, y: 198);

        var cost = Labels.Title("", 50);
        var price = Kit.Picture("panels/green")
            .Sized(264, 96)
            .With(cost.Stretched(16, 4, 16, 14).Shrinking())
            .Anchored(Anchor.Bottom, y: 62);
        var sale = Badges.Pill(out var saleText, 140, 56).Anchored(Anchor.TopRight, -62, -112).Rotated(-8).Inactive();

        // The background is left out of this layer. FadeIn works on the layer's group alone, so
        // the panel is already visible while the goods and the price fade in over it.
        var data = Layouts.Layer("Data", glow, picture, name, amount, oldValue, price, sale);
        var face = Buttons.Around(Layouts.Holder("Face", background, data).Sized(TileSize)).Named("Take");
        var tile = Layouts
            .Holder("Tile", face)
            .Sized(TileSize)
            .Node.Add(
                new ShopItemController
                {
                    ValueTxt = value,
                    CostTxt = cost,
                    NameTxt = name,
                    OldValueTxt = oldValue,
                    SaleTxt = saleText,
                    SalePnl = sale.Node.Frame,
                    ItemImage = picture,
                    BackgroundImg = background,
                    DataGroup = data.Node.Group,
                    GemBackgroundSprite = Kit.Sprite("panels/violet"),
                    CoinBackgroundSprite = Kit.Sprite("panels/gold"),
                    GemValueSprite = ResourceManager.Instance._gem,
                    CoinValueSprite = ResourceManager.Instance._gold,
                    ValueIconImg = valueIcon,
                }
            );
        // OnItemTouch ignores a touch until AssignData has given the tile an item, so the button
        // can be wired before there is one.
        face.Clicked += tile.OnItemTouch;
        return tile;
    }

    /// <summary>The place of a tile still to come: a faint heap of gems or coins.</summary>
    public static ShopItemHolderController Holder()
    {
        var picture = Icons.Empty(IconSize).Tinted(Color.White.WithAlpha(0.35f));
        picture.Grey = true;
        // The picture stays empty until SetHolderImage picks one of these two by the kind of
        // group. Both are the heaps of size 1, the same pictures that a filled tile shows for that
        // size.
        return Panels
            .DarkInset(TileSize.X, TileSize.Y)
            .With(picture)
            .Named("TileHolder")
            .Node.Add(
                new ShopItemHolderController
                {
                    HolderImage = picture,
                    GemPlaceHolder = ResourceManager.Instance.GetShopIcon("g_1")!,
                    CoinPlaceHolder = PackIcons.Coins(1)!,
                }
            );
    }
}
