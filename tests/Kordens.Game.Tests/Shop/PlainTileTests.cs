/*
 * Checks the plain shop groups, their tiles, the holder shown while a group waits, and the
 * promotion panel. Most tests build a ShopGroupData with GroupOf, adjust its items, and pass it to
 * Spawn, which puts a group on the stage and initialises it. Tiles are then bound by SetData and
 * faded in by ShowAllItems, in that order, and a test stops at the stage it wants to examine.
 */
namespace Kordens.Game.Tests.Shop;

public class PlainTileTests
{
    /// <summary>
    /// Gives a gem item with fixed price and name. Tests of another kind overwrite ItemType or
    /// ItemID afterwards.
    /// </summary>
    private static ShopItemData Gems(string id, int value = 80) =>
        new()
        {
            ItemID = id,
            ItemValue = value,
            ItemCost = 1.99f,
            ItemName = "Pouch of gems",
            ItemType = ShopItemData.ItemDataType.GEM,
        };

    /// <summary>
    /// Numbers the items from GEM_1 upwards, and 0 items gives an empty list. The items stay gems
    /// whatever the group's type is, so a test that touches or pictures another kind has to set the
    /// item's type itself.
    /// </summary>
    private static ShopGroupData GroupOf(ShopGroupData.ShopGroupTypeEnum type, int items, string name = "Offers")
    {
        var group = new ShopGroupData { ShopName = name };
        group.SetShopGroupType(type);
        group.SetListShopItemData([.. Enumerable.Range(1, items).Select(i => Gems($"GEM_{i}"))]);
        return group;
    }

    /// <summary>
    /// Needs a game whose shop is already open, because Initialize takes game.Shop. The group is
    /// ticked once on the stage before it is initialised. Tiles are not bound yet on return:
    /// callers that look at them call SetData first.
    /// </summary>
    private static ShopGroupController Spawn(Headless game, ShopGroupData data)
    {
        var group = PlainShopLayout.Group();
        Stage.Spawn(Screens.Root("Plain", 50, group));
        game.Tick();
        group.Initialize(game.Shop!, data);
        return group;
    }

    /// <summary>
    /// Gem and coin groups replace the name "Offers" with a title of their own and tint the panel
    /// and star pattern. Event and daily deal groups keep the name and stay white, yet their
    /// ribbons still differ.
    /// </summary>
    [Theory]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopGem, "Gems", "violet", true)]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopCoin, "Coins", "gold", true)]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopEvent, "Offers", "violet", false)]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopDailyDeal, "Offers", "gold", false)]
    public void A_group_takes_the_title_and_colours_of_its_kind(
        ShopGroupData.ShopGroupTypeEnum type,
        string title,
        string ribbon,
        bool recoloured
    )
    {
        using var game = Headless.Home().OpenShop();

        var group = Spawn(game, GroupOf(type, 2));

        Assert.Equal(title, group.TitleTxt.Text);
        Assert.Equal(Kit.Sprite($"ribbons/{ribbon}"), group.TitleBackgroundImg.Sprite);
        Assert.Equal(recoloured, group.ContentPnl.Color != Color.White);
        Assert.Equal(recoloured, group.StarPatternImg.Color != Color.White);
    }

    /// <summary>
    /// Four items keep the full height, three or fewer halve it, and an empty group counts as
    /// short. The group gets 50 on top of its half but its panel does not: a group 800 high becomes
    /// 450, while a panel 600 high becomes 300.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1, 0)]
    [InlineData(3, 0.5, 0.5, 50)]
    [InlineData(0, 0.5, 0.5, 50)]
    public void A_short_group_takes_half_the_height(int items, float panelShare, float groupShare, float extra)
    {
        using var game = Headless.Home().OpenShop();
        var group = Spawn(game, GroupOf(ShopGroupData.ShopGroupTypeEnum.ShopGem, items));
        // Both sizes are read before ResetLayout changes them, since the expected values are
        // shares of the old ones.
        var (panel, whole) = (group.ContentPnl.Node.Frame.Size, group.Node.Frame.Size);

        group.ResetLayout();

        Assert.Equal(new(panel.X, panel.Y * panelShare), group.ContentPnl.Node.Frame.Size);
        Assert.Equal(new(whole.X, whole.Y * groupShare + extra), group.Node.Frame.Size);
        Assert.Equal(Anchor.Top, group.ContentPnl.Node.Frame.AnchorMin);
        Assert.Equal(Anchor.Top, group.Node.Frame.AnchorMax);
    }

    /// <summary>
    /// Gem pictures cover a range of sizes, so GEM_PACK_1 and GEM_PACK_2 share g_1 while GEM_PACK_5
    /// has g_3.
    /// </summary>
    [Theory]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopGem, "GEM_PACK_1", "g_1")]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopGem, "GEM_PACK_2", "g_1")]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopGem, "GEM_64", "g_2")]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopGem, "GEM_PACK_5", "g_3")]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopCoin, "COIN_31", "g_coin_01")]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopCoin, "COIN_PACK_6", "g_coin_06")]
    public void Tiles_are_bound_in_order_and_show_the_heap_of_their_size(
        ShopGroupData.ShopGroupTypeEnum type,
        string id,
        string icon
    )
    {
        using var game = Headless.Home().OpenShop();
        var data = GroupOf(type, 1);
        var item = data.GetListShopItemData()[0];
        (item.ItemID, item.ItemType) = (
            id,
            type == ShopGroupData.ShopGroupTypeEnum.ShopGem
                ? ShopItemData.ItemDataType.GEM
                : ShopItemData.ItemDataType.COIN
        );
        // The list handed out is the group's own, so an item added here reaches the tiles. It has
        // to happen before SetData, which binds them.
        data.GetListShopItemData().Add(Gems("GEM_9"));
        var group = Spawn(game, data);

        group.SetData();

        Assert.Equal([id, "GEM_9"], group.ListShopItem.Select(tile => tile.ItemData!.ItemID));
        Assert.Equal(ResourceManager.Instance.GetShopIcon(icon), group.ListShopItem[0].ItemImage.Sprite);
        // An id with no size in it keeps the picture that the tile had.
        Assert.Null(group.ListShopItem[1].ItemImage.Sprite);
    }

    [Fact]
    public void A_tile_shows_its_amount_money_price_name_and_sale()
    {
        using var game = Headless.Home().OpenShop();
        // Two items, of which only the second is put on sale. The first shows what a tile hides
        // when it has neither a sale nor an old value.
        var data = GroupOf(ShopGroupData.ShopGroupTypeEnum.ShopGem, 2);
        (data.GetListShopItemData()[1].IsSale, data.GetListShopItemData()[1].SalePercent) = (true, 25);
        data.GetListShopItemData()[1].ItemOldValue = 60;
        var group = Spawn(game, data);

        group.SetData();
        var (plain, sale) = (group.ListShopItem[0], group.ListShopItem[1]);

        Assert.Equal(("80", "$1.99", "Pouch of gems"), (plain.ValueTxt.Text, plain.CostTxt.Text, plain.NameTxt.Text));
        Assert.False(plain.SalePnl.Node.IsActiveSelf || plain.OldValueTxt.Node.IsActiveSelf);
        Assert.True(sale.SalePnl.Node.IsActiveSelf && sale.OldValueTxt.Node.IsActiveSelf);
        // The percent sign stands before the number, so a SalePercent of 25 reads "-%25".
        Assert.Equal(("-%25", "60"), (sale.SaleTxt.Text, sale.OldValueTxt.Text));
        Assert.Equal(Kit.Sprite("panels/violet"), plain.BackgroundImg.Sprite);
    }

    [Fact]
    public void Tiles_fade_in_one_after_another_and_then_the_group()
    {
        using var game = Headless.Home().OpenShop();
        // Five tiles are enough for the last to be still waiting when the first is half shown, and
        // they fill one row of three and part of a second.
        var group = Spawn(game, GroupOf(ShopGroupData.ShopGroupTypeEnum.ShopCoin, 5));
        group.SetData();

        group.ShowAllItems();
        game.Run(0.3);

        var shown = group.ListShopItem.Select(tile => tile.DataGroup.Alpha).ToList();
        Assert.True(shown[0] > 0.5f, $"{shown[0]}");
        Assert.Equal(0, shown[4]);
        // The grid has to stay on during the fade, as it is what places the tiles. The group's own
        // alpha is separate from that of the tiles and is still 0 here, although the first tile is
        // past one half.
        Assert.True(group.Grid.Enabled && group.Grid.FitsContent);
        Assert.Equal(0, group.Node.Group.Alpha);

        game.Run(1.5);

        Assert.All(group.ListShopItem, tile => Assert.Equal(1, tile.DataGroup.Alpha));
        Assert.Equal(1, group.Node.Group.Alpha);
        Assert.False(group.Grid.Enabled || group.Grid.FitsContent);
        // The grid placed the tiles in rows of three before it was switched off.
        var rows = group.ListShopItem.Select(tile => tile.Node.Frame.CanvasCenter.Y).Distinct().Count();
        Assert.Equal(2, rows);
    }

    /// <summary>
    /// The item's kind decides which balance grows by its 80. A chest item changes neither balance
    /// and raises no ItemGiven.
    /// </summary>
    [Theory]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopGem, ShopItemData.ItemDataType.GEM, 0, 80)]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopCoin, ShopItemData.ItemDataType.COIN, 80, 0)]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopEvent, ShopItemData.ItemDataType.CHEST, 0, 0)]
    public void A_touch_gives_the_amount_without_a_price_and_a_drag_gives_nothing(
        ShopGroupData.ShopGroupTypeEnum type,
        ShopItemData.ItemDataType kind,
        long coins,
        long gems
    )
    {
        // Both balances start at zero, so what the wallet holds later is exactly what the touch
        // gave.
        using var game = Headless.Home(profile => (profile.CritData.Coin, profile.CritData.Gem) = (0, 0)).OpenShop();
        var data = GroupOf(type, 1);
        data.GetListShopItemData()[0].ItemType = kind;
        var group = Spawn(game, data);
        group.SetData();
        group.ShowAllItems();
        // Waits until the fade is over and the grid has placed the tile, because its centre is
        // read below and used for both the drag and the click.
        game.Run(1.5);
        var given = new List<ShopItemData>();
        // Attached before the drag, so the single event expected at the end covers drag and click
        // together.
        PurchaseManager.Instance.ItemGiven += given.Add;
        var tile = group.ListShopItem[0].Node.Frame.CanvasCenter;

        // The drag goes first, while the wallet is still empty: anything it gave would show at
        // once and could not be mistaken for the click's amount.
        game.Drag(tile, tile + new Vector2(0, 300)).Run(0.5);
        Assert.Equal((0, 0), (game.Profile.CritData.Coin, game.Profile.CritData.Gem));

        game.ClickAt(tile).Run(3);

        Assert.Equal((coins, gems), (game.Profile.CritData.Coin, game.Profile.CritData.Gem));
        Assert.Equal(coins + gems > 0 ? 1 : 0, given.Count);
        // The menu's gem counter must follow the profile too: "80" after the gem item, and still
        // "0" after coins or a chest.
        Assert.Equal($"{gems}", game.Menu.Gems.Text.Text);
    }

    /// <summary>
    /// The picture depends on the group's type alone, as no items are given to the holder. An event
    /// group has none and leaves the sprite null.
    /// </summary>
    [Theory]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopGem, "g_1")]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopCoin, "g_coin_01")]
    [InlineData(ShopGroupData.ShopGroupTypeEnum.ShopEvent, null)]
    public void A_holder_waits_in_the_picture_of_its_group(ShopGroupData.ShopGroupTypeEnum type, string? picture)
    {
        using var game = Headless.Home();
        var holder = PlainShopLayout.Holder();

        holder.SetHolderImage(type);

        Assert.Equal(picture is null ? null : ResourceManager.Instance.GetShopIcon(picture), holder.HolderImage.Sprite);
    }

    [Fact]
    public void A_promotion_takes_its_own_colours()
    {
        // No menu or shop is needed, since the promotion is built and initialised by hand.
        using var run = Headless.Bare();
        var promotion = PromotionLayout.Build();

        promotion.Init();
        promotion.Chest.Init();

        // The expected colours are read from the promotion's own fields, so the test holds for
        // whatever values the layout sets and checks only that Init applied them.
        Assert.Equal(
            (promotion.TitleColor, promotion.TitleBackgroundColor, promotion.StarPatternColor),
            (promotion.TitleTxt.Color, promotion.TitleBackgroundImg.Color, promotion.StarPatternImg.Color)
        );
    }
}
