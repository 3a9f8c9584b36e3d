/*
 * Opens the shop in a headless game and checks its page: the order of the groups, scrolling, sales
 * and offers that run out. Pages counts the built pages and GroupOffset measures how far a group
 * lies from the middle of the viewport, so the tests can judge caching and scrolling without
 * looking at pixels. Time passes through Run and Sleep, and results are read after enough of it
 * for animations to finish.
 */
namespace Kordens.Game.Tests.Shop;

public class ShopScreenTests
{
    /// <summary>
    /// Inactive pages are counted too, so a page hidden behind another tab still shows up as built.
    /// </summary>
    private static int Pages(Headless game) =>
        game.Shop!.Node.GetAllInChildren<ShopVerticalScrollController>(includeInactive: true).Count;

    /// <summary>
    /// Zero means that the group's centre is level with the centre of the viewport mask. Single
    /// throws if the page has no group of that kind or more than one.
    /// </summary>
    private static float GroupOffset(Headless game, ShopGroupType kind)
    {
        var page = game.Shop!.MyShopNgangController!;
        var group = page.ListShopGroupController.Single(group => group._ShopGroupData!.GroupType == kind);
        return page.ShopGroupViewPortMask.CanvasCenter.Y - group.Node.Frame.CanvasCenter.Y;
    }

    [Fact]
    public void The_page_lists_its_groups_in_order_and_is_built_once()
    {
        using var game = Headless.Home().OpenShop();
        var content = game.Shop!.MyShopNgangController!.ShopGroupContentRectTransform.Node.Children;

        Assert.Equal(
            ["DailyDeals", "SaleOffer CHARACTER", "SaleOffer PET", "SaleOffer SHOES", "Chests", "Gems", "Coins"],
            content.Select(Describe)
        );
        // Going home and back must reuse the page, so the count stays at one.
        game.Click("TabHOME").Run(1).OpenShop();
        Assert.Equal(1, Pages(game));

        // The reload event drops the page at once, and the next opening builds it anew.
        DispatchAll(EVENT_NAME.SCENE_MENU_RELOAD);
        Assert.Equal(0, Pages(game));
        game.Click("TabHOME").Run(1).OpenShop();
        Assert.Equal(1, Pages(game));

        static string Describe(Node group) =>
            group.Get<ShopGroupControllerNew>()?._ShopGroupData?.GroupTitle
            ?? group.Get<ShopGroupSaleOffer>()?.Button.Name
            ?? group.Name;
    }

    [Fact]
    public void The_last_scroll_asked_for_is_the_one_that_happens()
    {
        using var game = Headless.Home().OpenShop();

        // Both scrolls are asked for with no tick between them, so the first has no time to finish
        // before the second replaces it.
        game.Shop!.StartScrollToCoinShop();
        game.Shop.StartScrollToGemShop();
        game.Run(3);

        Assert.Equal(0, GroupOffset(game, ShopGroupType.GEM), tolerance: 2);
    }

    [Fact]
    public void The_plus_on_the_gems_opens_the_shop_at_the_gems_and_the_back_key_leads_home()
    {
        // Visiting the shop first means its page is already built when the plus is pressed.
        using var game = Headless.Home().OpenShop().Click("TabHOME").Run(1);

        game.Menu.OnButtonAddGem();
        game.Run(3);

        Assert.Equal(0, GroupOffset(game, ShopGroupType.GEM), tolerance: 2);
        Assert.Equal(SceneState.HOME, game.Press(Key.Escape).Run(0.5).Menu.GetCurrentMenuState());
    }

    [Fact]
    public void Pets_bought_on_sale_end_the_offer_and_its_group_hides()
    {
        using var game = Headless.Home(profile => profile.CritData.Coin = 10_000).OpenShop();
        var track = game.Profile.ShopTrackData;
        var uses = game.Profile.ListPet.Sum(pet => pet.UseTime);

        game.ClickInShop("SaleOffer PET").Run(0.6).Click("Confirm").Run(1);

        // The window ended at once, so the pause before the next offer has begun.
        Assert.True(track is { HasBuyPreviousPetOffer: true, GetNewPetOffer: true });
        Assert.Equal(3600, track.EndTimePetOffer - track.BeginTimePetOffer);
        Assert.True(game.Profile.ListPet.Sum(pet => pet.UseTime) > uses);
        // The pattern fails for null as well as for an inactive node, so either form of hiding
        // passes.
        Assert.False(Pointers.FindReachable("SaleOffer PET") is { IsActive: true });
    }

    /// <summary>
    /// 3 pieces at 2.5 make 7.5, which becomes 8, while 3 at 1.5 make 4.5, which becomes 4 and not
    /// 5. A single piece at 0.4 rounds down to 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3, 8)]
    [InlineData(1.5f, 3, 4)]
    [InlineData(0.4f, 1, 0)]
    public void Pieces_on_sale_cost_their_price_rounded_halves_to_the_even_coin(
        float perPiece,
        int pieces,
        int price
    ) => Assert.Equal(price, SaleOfferConsumable.PriceOf(perPiece, pieces));

    [Fact]
    public void A_special_offer_whose_time_is_up_ends_and_its_group_hides()
    {
        using var game = Headless.Home().OpenShop();
        var offers = game.Shop!.ListShopGroupController[0];
        // Seeing the group active first proves that the later check finds a change.
        Assert.True(offers.Node.IsActive);

        game.Sleep(TimeSpan.FromHours(73)).Run(0.5);

        Assert.False(game.Profile.SpecialOfferFlow.Single().IsActive);
        Assert.False(offers.Node.IsActive);
    }
}
