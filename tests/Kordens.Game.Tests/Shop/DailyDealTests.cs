/*
 * Tests the daily deals of the shop: drawing, buying, the change of day, and what survives a
 * restart. Shop starts a game with given coins and gems, Restart ends it, and Reopen starts
 * another on the same MemoryStorage, so the storage carries the state from one game to the next.
 * Deals are bought through the buttons, and the results are read from the profile and from the
 * tiles. The button "Deal 0" belongs to the first tile and to slot 1, "Deal 2" to slot 3.
 */
using System.Runtime.CompilerServices;
using Kordens.Game.Tests.Menu;

namespace Kordens.Game.Tests.Shop;

public class DailyDealTests
{
    private static Headless Shop(MemoryStorage storage, int coins = 500, int gems = 0) =>
        Headless
            .Home(
                profile => (profile.CritData.Coin, profile.CritData.Gem) = (coins, gems),
                new HeadlessOptions { Storage = storage }
            )
            .OpenShop();

    /// <summary>
    /// Passes no profile setup, unlike Shop, so that the coins and deals seen afterwards are the
    /// stored ones.
    /// </summary>
    private static Headless Reopen(MemoryStorage storage) =>
        Headless.Home(options: new HeadlessOptions { Storage = storage }).OpenShop();

    /// <summary>
    /// Works with the shop open and its page built; before that one of the links is null and the
    /// call throws.
    /// </summary>
    private static List<ShopDailyItem> Tiles(Headless game) =>
        game.Shop!.MyShopNgangController!.DailyGroup!.ListShopDailyItems;

    /// <summary>Has the shop built again from the profile, as a newly opened arena does.</summary>
    private static void Rebuild(Headless game)
    {
        // Changes made straight in the profile do not show on tiles already built. The reload
        // event, followed by leaving the shop and coming back, makes the page read them.
        DispatchAll(EVENT_NAME.SCENE_SHOP_RELOAD);
        game.Click("TabHOME").Run(1).OpenShop();
    }

    private static void Restart(Headless game)
    {
        // Quit comes before the disposal and gets two ticks. The tests here do not save by
        // themselves, so their changes have to reach the storage on this way out.
        game.Runtime.Quit();
        game.Tick(2);
        game.Dispose();
    }

    [Fact]
    public void A_menu_rebuilt_after_a_deal_was_bought_is_let_go()
    {
        using var game = Shop(new MemoryStorage());
        Assert.False(game.KeepsTheOldMenuAfter(menu => menu.ClickInShop("Deal 0").Run(2)));
    }

    [Fact]
    public void A_shop_page_rebuilt_after_a_deal_was_bought_is_let_go()
    {
        using var game = Shop(new MemoryStorage());
        var oldPage = BuyAndRebuild(game);
        // The first collection finds unreachable objects, the wait lets their finalizers run, and
        // the second collection frees what those finalizers still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(oldPage.IsAlive);
    }

    // Apart, so that no local keeps the old page alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference BuyAndRebuild(Headless game)
    {
        // The first deal is made a known gift of coins, so the purchase below needs no
        // confirmation and does not depend on the draw.
        var gift = game.Profile.ListDailyDeal[0];
        (gift.Name, gift.Reward, gift.RewardType) = ("FREE_COINS", "COIN", "Coin");
        Rebuild(game);
        // Taken after the rebuild, so it points to the page on which the deal is bought. The
        // reload that follows replaces that page.
        var page = new WeakReference(game.Shop!.MyShopNgangController);
        game.ClickInShop("Deal 0").Run(2);
        DispatchAll(EVENT_NAME.SCENE_SHOP_RELOAD);
        game.Run(1);
        return page;
    }

    [Fact]
    public void While_the_page_is_built_no_tile_shows_before_it_has_a_deal_and_a_spare_one_sells_nothing()
    {
        using var game = Shop(new MemoryStorage(), coins: 5000, gems: 5000);
        DispatchAll(EVENT_NAME.SCENE_SHOP_RELOAD);
        game.Click("TabHOME").Run(1).Click("TabSHOP");
        var shown = new List<ShopDailyItem>();
        // Goes on one tick at a time, so that a tile visible for a single frame is caught. It
        // stops when the page is initialised, or after 600 ticks if that does not happen.
        for (var tick = 0; tick < 600 && game.Shop?.MyShopNgangController is not { IsInit: true }; tick++)
        {
            game.Tick();
            if (game.Shop?.MyShopNgangController?.DailyGroup is { } group)
                shown.AddRange(group.ListShopDailyItems.Where(tile => tile.Node.IsActive && !tile.isActive));
        }
        Assert.Empty(shown);

        var spare = Tiles(game)[^1];
        var (coins, gems) = (game.Profile.CritData.Coin, game.Profile.CritData.Gem);
        // Empties the error log first, so that the check below sees the errors of this touch
        // alone. The handler is called directly instead of through a click.
        game.Log.TakeErrors();
        spare.OnShopItemTouch();
        game.Run(1);
        Assert.Empty(game.Log.TakeErrors());
        Assert.Null(Pointers.FindReachable("Confirm"));
        Assert.Equal((coins, gems), (game.Profile.CritData.Coin, game.Profile.CritData.Gem));
    }

    [Fact]
    public void The_free_gift_is_claimed_once_a_day_and_the_day_comes_back_after_a_restart()
    {
        var storage = new MemoryStorage();
        var game = Shop(storage);
        var gift = game.Profile.ListDailyDeal[0];
        (gift.Name, gift.Reward, gift.RewardType) = ("FREE_COINS", "COIN", "Coin");
        Rebuild(game);
        // Cloned, because buying changes the records in the profile itself. The copies keep the
        // state before the purchase for the comparison after the restart.
        var day = game.Profile.ListDailyDeal.Select(deal => deal.Clone()).ToList();
        Assert.Equal([1, 2, 3], day.Select(deal => deal.Slot));
        var before = (game.Profile.CritData.Coin, game.Profile.CritData.Gem, game.Profile.ListChest.Count);

        game.ClickInShop("Deal 0").Run(2);
        var after = (game.Profile.CritData.Coin, game.Profile.CritData.Gem, game.Profile.ListChest.Count);
        Assert.Equal(before.Coin + 60, after.Coin);
        game.Click("Deal 0").Run(2);
        Assert.Equal(after, (game.Profile.CritData.Coin, game.Profile.CritData.Gem, game.Profile.ListChest.Count));
        Restart(game);

        using var again = Reopen(storage);
        Assert.True(again.Profile.ListDailyDeal[0].IsBought);
        // The first deal is left out because its bought mark has changed. The other two must come
        // back equal.
        Assert.Equal(day.Skip(1), again.Profile.ListDailyDeal.Skip(1));
        Assert.Equal(after.Item1, again.Profile.CritData.Coin);
        again.Sleep(TimeSpan.FromDays(1)).Run(1);
        Assert.False(again.Profile.ListDailyDeal[0].IsBought);
    }

    [Fact]
    public void A_slot_drawn_again_takes_its_own_place_and_a_bought_deal_stays_bought()
    {
        var storage = new MemoryStorage();
        var game = Shop(storage);
        var deals = game.Profile.ListDailyDeal;
        deals[0].IsBought = true;
        var card = deals.Single(deal => deal.Slot == 2);
        // A rarity that the reload must not keep forces slot 2 to be drawn again. The new deal has
        // to land at index 1, between its untouched neighbours, and not at the end of the list.
        card.Rarity = 5;
        Restart(game);

        using var again = Reopen(storage);
        var kept = again.Profile.ListDailyDeal;
        Assert.Equal([1, 2, 3], kept.Select(deal => deal.Slot));
        Assert.True(kept[0].IsBought);
        Assert.NotEqual(5, kept[1].Rarity);
        Assert.False(Tiles(again)[0].isActive);
    }

    [Theory]
    [InlineData(0.5f, 3, 2)]
    [InlineData(0.5f, 5, 2)]
    [InlineData(1.5f, 3, 4)]
    [InlineData(2.5f, 3, 8)]
    public void Prices_by_the_piece_round_halves_to_the_even_number(float perPiece, int pieces, int price)
    {
        // The products 1.5, 2.5, 4.5 and 7.5 become 2, 2, 4 and 8. Rounding halves up would give 3
        // and 5 for the middle two. Both shops must use the same rule.
        Assert.Equal(price, DailyItemTypeCard.GemPrice(perPiece, pieces));
        Assert.Equal(price, SaleOfferConsumable.PriceOf(perPiece, pieces));
    }

    [Fact]
    public void A_gem_priced_card_deal_costs_the_same_after_a_restart()
    {
        var storage = new MemoryStorage();
        var game = Shop(storage, coins: 5000, gems: 5000);
        var card = Tiles(game)[1].TypeCard;
        // Noted from the tile before the restart. The price must come out the same when the tile
        // is built again from the stored deal.
        var price = card._DailyDealBuyData.Price;
        Assert.Equal(COST_TYPE.GEM, card._DailyDealBuyData.CostType);
        Restart(game);

        using var again = Reopen(storage);
        Assert.Equal(price, Tiles(again)[1].TypeCard._DailyDealBuyData.Price);
    }

    [Fact]
    public void A_new_day_under_an_open_box_gives_the_box_up()
    {
        var storage = new MemoryStorage();
        using var game = Shop(storage, coins: 5000);
        // Opens the confirmation box and leaves it open, so the day changes while a purchase is
        // pending.
        game.ClickInShop("Deal 2").Run(0.6);
        var coins = game.Profile.CritData.Coin;

        game.Sleep(TimeSpan.FromDays(1)).Run(1);

        Assert.Null(Pointers.FindReachable("Confirm"));
        Assert.Equal(coins, game.Profile.CritData.Coin);
        // This is the new day's deal in slot 3. A purchase carried over from the old box would
        // show here as bought.
        Assert.False(game.Profile.ListDailyDeal.Single(deal => deal.Slot == 3).IsBought);
    }

    [Fact]
    public void A_card_deal_for_a_card_the_profile_no_longer_holds_is_neither_paid_nor_sold()
    {
        using var game = Shop(new MemoryStorage(), coins: 5000, gems: 5000);
        var tile = Tiles(game)[1];
        var type = tile.TypeCard.GetCardType();
        // Removed after the tile was built, so the tile still offers a card that the profile no
        // longer has. The purchase must find this out on confirmation, before any coins or gems
        // are taken.
        game.Profile.ListCard.Remove(game.Profile.ListCard.Single(card => card.CardType == type));
        var (coins, gems) = (game.Profile.CritData.Coin, game.Profile.CritData.Gem);

        game.ClickInShop("Deal 1").Run(0.6).Click("Confirm").Run(0.8);

        Assert.Equal((coins, gems), (game.Profile.CritData.Coin, game.Profile.CritData.Gem));
        Assert.False(tile.DailyDealItemData.IsBought);
        Assert.True(tile._Button.interactable);
    }

    [Fact]
    public void A_deal_that_cannot_be_paid_warns_and_every_tile_that_sells_can_be_tapped_again()
    {
        // Without coins the player is offered no card deal: its tile is hidden, and must stay out of reach.
        using var game = Shop(new MemoryStorage(), coins: 0);
        var card = Tiles(game)[1];

        game.ClickInShop("Deal 2").Run(0.6).Click("Confirm").Run(0.8);

        Assert.True(Tiles(game).Where(tile => tile.isActive).All(tile => tile._Button.interactable));
        // All is true for an empty sequence, so the check above could pass with no tile selling.
        // This line makes sure that the tapped tile is among those checked.
        Assert.Contains(Tiles(game)[2], Tiles(game).Where(tile => tile.isActive));
        Assert.Equal(DAILY_GIFT_TYPE.CARD, card.DailyGiftType);
        // All three must be false: a tile that is merely hidden but still selling or tappable
        // would fail.
        Assert.False(card.Node.IsActiveSelf || card.isActive || card._Button.interactable);
        Assert.NotNull(Pointers.FindReachable("Confirm"));
    }
}
