namespace Kordens.Tools.Shots;

/// <summary>The shop tab scrolled from top to bottom, its tiles bought and unaffordable, and every box it opens.</summary>
public sealed class ShopShots : IShotSet
{
    private const int MostPages = 8;

    public void Take(Studio studio)
    {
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

            Buy(game, "Pack COIN_PACK_1", studio, "shop/buy-coins");
            Buy(game, "Pack ch_iap_chest_1", studio, "shop/buy-chest");
            Buy(game, "Deal 1", studio, "shop/buy-card-deal");
            Buy(game, "Deal 2", studio, "shop/buy-chest-deal");
            Buy(game, "SaleOffer CHARACTER", studio, "shop/buy-racer");
            Buy(game, "SaleOffer PET", studio, "shop/buy-pet");
            Buy(game, "SaleOffer SHOES", studio, "shop/buy-boots");
            Buy(game, "Pack GEM_PACK_2", studio, "shop/test-store");

            game.ClickInShop("Deal 0").Run(2);
            game.ClickInShop("Deal 1").Run(0.6).Click("Confirm").Run(1.5);
            CloseEverything(game);
            OpenShop(game);
            Top(game);
            studio.Shoot("shop/bought");
        }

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
            poor.ClickInShop("Pack GEM_PACK_1").Run(0.5);
            studio.Shoot("shop/no-store");
        }
    }

    private static void Wealthy(UserData profile) => (profile.CritData.Coin, profile.CritData.Gem) = (25_000, 1_200);

    private static void OpenShop(Headless game) => game.OpenShop();

    private static UIShopState Shop(Headless game) => game.Menu.GetMenuState<UIShopState>(SceneState.SHOP)!;

    private static void Top(Headless game)
    {
        var shop = Shop(game);
        shop.ShopGroupScrollRect.Offset = 0;
        shop.MyShopNgangController!.ShopGroupScrollRect.Offset = 0;
        game.Run(0.5);
    }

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
            if (page.Offset >= page.MaxOffset)
                break;
        }
    }

    private static void Buy(Headless game, string name, Studio studio, string shot)
    {
        game.ClickInShop(name).Run(0.8);
        studio.Shoot(shot);
        game.Press(Key.Escape).Run(0.6);
    }

    private static void CloseEverything(Headless game)
    {
        for (var i = 0; i < 4 && !OrdinaryHome(game); i++)
            game.Press(Key.Escape).Run(1.5);
    }

    private static bool OrdinaryHome(Headless game) => game.Menu.GetCurrentMenuState() == SceneState.HOME;
}
