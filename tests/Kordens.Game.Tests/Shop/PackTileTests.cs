/*
 * Drives the shop's pack tiles and their group in a headless game, partly as tiles built alone and
 * handed data, partly as tiles inside the opened shop. Pack makes the one-item data for the tests
 * that bind a lone tile, so they vary only id and type. The tests about timing advance the game by
 * hand with Tick and Run, and look at the state between those steps.
 */
namespace Kordens.Game.Tests.Shop;

public class PackTileTests
{
    private static ShopData Pack(string id, string type) =>
        ShopData.Of(
            new ShopItem
            {
                StoreID = id,
                Name = id,
                Type = type,
                CostType = "GEM",
                Price = 30,
                Value = 1000,
                IsActive = true,
            }
        );

    [Fact]
    public void A_group_without_packs_shows_its_title_and_still_reports_that_it_is_ready()
    {
        using var game = Headless.Home();
        var reports = 0;
        // The listener is added before Initialize, so a report raised during it would be counted
        // too and the check for 0 would fail.
        AddListener(null, EVENT_NAME.MENU_INITIALIZE_FINISHED, () => reports++);
        var group = ShopGroupLayout.Build();
        group._ShopGroupData = ShopGroup.Coins;
        Stage.Spawn(Screens.Root("Group", 50, group));
        game.Tick();

        group.Initialize(game.Menu, []);
        game.Run(0.8);
        Assert.Equal((0, "Coins", true), (reports, group.ShopGroupView!.TitleTxt.Text, group._IsInit));

        // The title and _IsInit are already set at 0.8 s, but the report comes only later: by 1.3
        // s in all it has been raised exactly once.
        game.Run(0.5);
        Assert.Equal((1, 0), (reports, group.ShopItemGroups.Count));
    }

    /// <summary>
    /// The number in the id picks the picture: COIN_PACK_6 leads to g_coin_06. COIN_BIG has no
    /// number and leaves the sprite null. A chest uses its whole id, is drawn larger and is the one
    /// kind here that shows its name.
    /// </summary>
    [Theory]
    [InlineData("COIN_31", "COIN", "g_coin_01", 0.75f)]
    [InlineData("COIN_PACK_6", "COIN", "g_coin_06", 0.75f)]
    [InlineData("GEM_PACK_5", "GEM", "g5_gem", 0.75f)]
    [InlineData("CH_MAGIC", "CHEST", "CH_MAGIC", 1.2f)]
    [InlineData("COIN_BIG", "COIN", null, 0.75f)]
    public void A_tile_shows_the_picture_that_its_pack_id_names(string id, string type, string? icon, float scale)
    {
        using var game = Headless.Home();
        var tile = PackTileLayout.Build();

        tile.AssignData(Pack(id, type));

        var picture = tile.ItemShopContentView.ItemImage;
        Assert.Equal(icon is null ? null : ResourceManager.Instance.GetShopIcon(icon), picture.Sprite);
        Assert.Equal(new Vector2(scale), picture.Node.LocalScale);
        Assert.Equal(type == "CHEST", tile.ItemShopContentView.ItemName.Node.IsActiveSelf);
    }

    [Fact]
    public void The_buy_box_picture_of_a_pack_shows_the_goods_without_price_or_badge()
    {
        using var game = Headless.Home();
        var tile = PackTileLayout.Build();
        var pack = Pack("COIN_PACK_2", "COIN");
        // The pack is put on sale first, so the hidden property view checked below is not merely
        // that of a pack with nothing to announce.
        pack.ShopPropertyData.IsSale = true;

        tile.AssignDataForBuyDialog(pack);

        Assert.Equal("COIN_PACK_2_DIALOG", tile.ElementName);
        Assert.Equal(PackIcons.Coins(2), tile.ItemImage);
        Assert.Equal("1000", tile.ItemShopContentView.ItemValue.Text);
        Assert.False(tile.ItemShopCostView.Node.IsActiveSelf || tile.ItemShopPropertyView.Node.IsActiveSelf);
        Assert.False(tile.ItemShopContentView.ItemBackgroundImage.Node.IsActiveSelf);
    }

    [Fact]
    public void A_drag_across_a_tile_never_buys_it()
    {
        using var game = Headless.Home(profile => profile.CritData.Gem = 500).OpenShop();
        game.RevealInShop("Pack COIN_PACK_1");
        var tile = Pointers.FindReachable("Pack COIN_PACK_1")!.Frame.CanvasCenter;

        // The drag starts on the tile's centre, where a click would count. The second that follows
        // gives a wrongly opened dialog time to appear.
        game.Drag(tile, tile + new Vector2(0, 260)).Run(1);

        Assert.Equal(500, game.Profile.CritData.Gem);
        Assert.DoesNotContain(
            game.Menu.PopupLayer.Node.GetAllInChildren<UIDialogController>(),
            dialog => dialog._isDirty
        );
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Tiles_revealed_after_the_player_left_the_shop_stay_silent(bool leaves, bool heard)
    {
        using var game = Headless.Home();
        game.Click("TabSHOP").Run(0.3);
        if (leaves)
            game.Click("TabHOME").Tick();
        var clicks = 0;
        // Counting starts after the tab clicks, so their own button sounds are left out and only
        // what the reveal plays is heard.
        Sounds.Played += sound => clicks += sound == SOUND_ID_CALL.SFX_BUTTON ? 1 : 0;

        game.Run(6);

        Assert.Equal(heard, clicks > 0);
    }
}
