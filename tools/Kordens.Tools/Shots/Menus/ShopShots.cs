/*
 * Pictures the shop in three games: one with money and a test store, one with neither, and one
 * that shows shop parts on screens built here. In the first, Buy only opens boxes and backs out,
 * and real purchases are confirmed afterwards for the picture of bought tiles. A purchase may lead
 * away from the shop, so CloseEverything and OpenShop follow it to get back to a known place.
 * PlainGroups fills its groups with made-up packs through the same calls for gems and coins.
 */
namespace Kordens.Tools.Shots;

/// <summary>The shop tab scrolled from top to bottom, its tiles bought and unaffordable, and every box it opens.</summary>
public sealed class ShopShots : IShotSet
{
    /// <summary>
    /// Upper limit for the scrolling pictures, in case the end of the page is never reached.
    /// </summary>
    private const int MostPages = 8;

    public void Take(Studio studio)
    {
        // The test store is both chosen in the settings and handed over as the store; the two
        // games further down are started without it.
        var store = new GameServices
        {
            Settings = new() { TestStore = true },
            Store = new TestStore(),
        };
        using (var game = Headless.Home(Wealthy, studio.Options, store))
        {
            OpenShop(game);
            ScrollThrough(game, studio, "shop/page");
            Top(game);

            // These boxes are opened and left again without a purchase, so the tiles are still
            // unbought for the deals confirmed below.
            Buy(game, "Pack COIN_PACK_1", studio, "shop/buy-coins");
            Buy(game, "Pack ch_iap_chest_1", studio, "shop/buy-chest");
            Buy(game, "Deal 1", studio, "shop/buy-card-deal");
            Buy(game, "Deal 2", studio, "shop/buy-chest-deal");
            Buy(game, "SaleOffer CHARACTER", studio, "shop/buy-racer");
            Buy(game, "SaleOffer PET", studio, "shop/buy-pet");
            Buy(game, "SaleOffer SHOES", studio, "shop/buy-boots");
            Buy(game, "Pack GEM_PACK_2", studio, "shop/test-store");

            // The free deal of the day may be a chest, which leaves the shop for the chest screen.
            game.ClickInShop("Deal 0").Run(2);
            CloseEverything(game);
            OpenShop(game);
            // Unlike Buy, this presses Confirm, so the deal is really bought and can show as such
            // in the last picture.
            game.ClickInShop("Deal 1").Run(0.6).Click("Confirm").Run(1.5);
            CloseEverything(game);
            OpenShop(game);
            Top(game);
            studio.Shoot("shop/bought");
        }

        // With no coins and no gems, confirming a deal leads to the refusal that is pictured as
        // too dear.
        using (
            var poor = Headless.Home(profile => (profile.CritData.Coin, profile.CritData.Gem) = (0, 0), studio.Options)
        )
        {
            OpenShop(poor);
            Top(poor);
            studio.Shoot("shop/poor");
            poor.ClickInShop("Deal 2").Run(0.6).Click("Confirm").Run(0.8);
            studio.Shoot("shop/too-dear");
            CloseEverything(poor);
            OpenShop(poor);
            // This game was given no store, so the gem pack shows what happens without one.
            poor.ClickInShop("Pack GEM_PACK_1").Run(0.5);
            studio.Shoot("shop/no-store");
        }

        using (var plain = Headless.Home(Wealthy, studio.Options))
        {
            PlainGroups(plain, studio);
        }
    }

    /// <summary>The plain groups and the promotion, which the page itself does not use, on a screen of their own.</summary>
    private static void PlainGroups(Headless game, Studio studio)
    {
        var promotion = PromotionLayout.Build().Pinned(Anchor.Top, y: -40);
        var gems = PlainShopLayout.Group().Anchored(Anchor.Top, y: -620);
        var coins = PlainShopLayout.Group().Pinned(Anchor.Top, y: -40);
        var holders = Layouts
            .Row(14, PlainShopLayout.Holder(), PlainShopLayout.Holder())
            .Anchored(Anchor.Top, y: -1020);
        var first = Screens.Tab("Plain", Backdrops.Sky(out _).Stretched(), promotion, gems);
        Stage.Spawn(Screens.Root("PlainShots", 60, first));
        game.Tick();

        // Init comes before the texts and pictures, so that what is set below is not undone by it.
        promotion.Init();
        promotion.TitleTxt.Text = "Treasure Bundle";
        (promotion.Chest._txt_Name.Text, promotion.Chest._txt_Number.Text) = ("Magic chest", "x1");
        promotion.Chest._img_IconChest.Sprite = PackIcons.Chest("CH_MAGIC");
        promotion.Gem._txt_Number.Text = "500";
        promotion.Gem._img_IconGem.Sprite = PackIcons.Gems(4);
        promotion.Gold._txt_Number.Text = "12000";
        promotion.Gold._img_IconGold.Sprite = PackIcons.Coins(5);
        Show(game, gems, PlainGroup(ShopGroupData.ShopGroupTypeEnum.ShopGem, 6));
        studio.Shoot("shop/plain-gems");

        // The second screen has the same order, 60, so the first is hidden to keep it out of the
        // picture.
        first.SetActive(false);
        var second = Screens.Tab("PlainCoins", Backdrops.Sky(out _).Stretched(), coins, holders);
        Stage.Spawn(Screens.Root("PlainShots", 60, second));
        game.Tick();
        Show(game, coins, PlainGroup(ShopGroupData.ShopGroupTypeEnum.ShopCoin, 3));
        coins.ResetLayout();
        holders
            .Node.Children[0]
            .Get<ShopItemHolderController>()!
            .SetHolderImage(ShopGroupData.ShopGroupTypeEnum.ShopGem);
        holders
            .Node.Children[1]
            .Get<ShopItemHolderController>()!
            .SetHolderImage(ShopGroupData.ShopGroupTypeEnum.ShopCoin);
        game.Run(0.5);
        studio.Shoot("shop/plain-coins");
    }

    /// <summary>
    /// Takes a group from empty to shown. The calls go in this order: Initialize hands over the
    /// shop and the data, SetData puts the data in place, and ShowAllItems brings up the tiles,
    /// with 2 seconds for them to appear.
    /// </summary>
    private static void Show(Headless game, ShopGroupController group, ShopGroupData data)
    {
        group.Initialize(Shop(game), data);
        group.SetData();
        group.ShowAllItems();
        game.Run(2);
    }

    /// <summary>
    /// Makes packs numbered from 1 to count, with values growing by the square of the number. Gem
    /// pack 3 holds 80 * 9 = 720, with an old value of 540 and a cost of 3.99. A remainder of 2 on
    /// division by 3 marks a sale, so packs 2 and 5 of six are on sale, and pack 2 of three.
    /// </summary>
    private static ShopGroupData PlainGroup(ShopGroupData.ShopGroupTypeEnum type, int count)
    {
        // Any type other than ShopGem is treated as coins.
        var isGem = type == ShopGroupData.ShopGroupTypeEnum.ShopGem;
        var group = new ShopGroupData { ShopName = isGem ? "Gems" : "Coins" };
        group.SetShopGroupType(type);
        group.SetListShopItemData([
            .. Enumerable
                .Range(1, count)
                .Select(i => new ShopItemData
                {
                    ItemID = isGem ? $"GEM_PACK_{i}" : $"COIN_PACK_{i}",
                    ItemValue = isGem ? 80 * i * i : 1500 * i * i,
                    ItemOldValue = isGem ? 60 * i * i : 1000 * i * i,
                    ItemCost = 0.99f + i,
                    ItemName = isGem ? $"Gem pouch {i}" : $"Coin sack {i}",
                    ItemType = isGem ? ShopItemData.ItemDataType.GEM : ShopItemData.ItemDataType.COIN,
                    IsSale = i % 3 == 2,
                    SalePercent = 25,
                }),
        ]);
        return group;
    }

    private static void Wealthy(UserData profile) => (profile.CritData.Coin, profile.CritData.Gem) = (25_000, 1_200);

    private static void OpenShop(Headless game) => game.OpenShop();

    /// <summary>
    /// The result is taken as present, so callers need a game whose menu has a shop state.
    /// </summary>
    private static UIShopState Shop(Headless game) => game.Menu.GetMenuState<UIShopState>(SceneState.SHOP)!;

    /// <summary>
    /// The shop has two scroll areas, an outer one and one inside it, and both have to go back to
    /// zero.
    /// </summary>
    private static void Top(Headless game)
    {
        var shop = Shop(game);
        shop.ShopGroupScrollRect.Offset = 0;
        shop.MyShopNgangController!.ShopGroupScrollRect.Offset = 0;
        game.Run(0.5);
    }

    /// <summary>
    /// Picture 0 is the shop as it opened. The outer area is then moved to its end, and the inner
    /// page advances by 0.8 of its visible height, so neighbouring pictures overlap by a fifth.
    /// With a height of 1000 and a largest offset of 2000, the steps are 0, 800, 1600 and 2400, and
    /// the fourth picture is the last.
    /// </summary>
    private static void ScrollThrough(Headless game, Studio studio, string name)
    {
        var shop = Shop(game);
        var page = shop.MyShopNgangController!.ShopGroupScrollRect;
        studio.Shoot($"{name}-0");
        shop.ShopGroupScrollRect.Offset = shop.ShopGroupScrollRect.MaxOffset;
        var step = page.Node.Frame.Height * 0.8f;
        for (var i = 1; i <= MostPages; i++)
        {
            page.Offset = (i - 1) * step;
            game.Run(0.3);
            studio.Shoot($"{name}-{i}");
            // Tested after the picture, so that the end of the page is included, and a page too
            // short to scroll still gets one.
            if (page.Offset >= page.MaxOffset)
                break;
        }
    }

    /// <summary>
    /// Opens the box for a tile, pictures it and leaves with Escape; Confirm is not pressed here.
    /// </summary>
    private static void Buy(Headless game, string name, Studio studio, string shot)
    {
        game.ClickInShop(name).Run(0.8);
        studio.Shoot(shot);
        game.Press(Key.Escape).Run(0.6);
    }

    private static void CloseEverything(Headless game)
    {
        // A chest screen takes a key press for each of its reveals before it can be closed.
        if (game.Menu.GetUIOpenChest() is { IsOpen: true } chest)
        {
            // Goes on until the chest screen reaches state 5, with at most 200 presses, or 20
            // seconds of game time.
            for (var presses = 0; chest._state != 5 && presses < 200; presses++)
                game.Press(Key.Escape).Run(0.1);
        }
        // The state is checked before each press, because Escape on the bare home screen would
        // bring up the quit question. After four presses it gives up, wherever the menu is.
        for (var i = 0; i < 4 && !OrdinaryHome(game); i++)
            game.Press(Key.Escape).Run(1.5);
    }

    private static bool OrdinaryHome(Headless game) => game.Menu.GetCurrentMenuState() == SceneState.HOME;
}
