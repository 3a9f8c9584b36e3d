/*
 * Checks the pop-ups above the menu: the order in which they close, and what the buying boxes take
 * and give. Offer shows a buying box with the given goods and runs half a second so that it can be
 * clicked; OfferBoots and WithBalances prepare the usual case. In a box, Confirm pays the price in
 * coins, or in gems if that is the only price, and Decline can be a second way to buy. Open lists
 * the pop-ups on the layer, the lowest first, and the balances and use counts show whether a sale
 * took place.
 */
namespace Kordens.Game.Tests.Menu;

public class PopupTests
{
    private const string Boots = "CB_003";

    /// <summary>
    /// Copied into a list at once, so a result does not change when pop-ups open or close later.
    /// </summary>
    private static List<DialogType> Open(Headless game) =>
        [.. game.Menu.PopupLayer.Node.GetAllInChildren<UIDialogController>().Select(dialog => dialog.Type)];

    /// <summary>
    /// Single throws unless the profile holds exactly one entry for these boots.
    /// </summary>
    private static int BootUses(Headless game) => game.Profile.ListBoots.Single(item => item.ItemID == Boots).UseTime;

    private static void Offer(Headless game, DialogType type, DialogParam goods)
    {
        // The copy made by "with" sets the box type and leaves the caller's goods untouched.
        game.Menu.AddDialog("Buy", "100", type, goods with { DialogTypeBox = DialogTypeBox.Buy });
        game.Run(0.5);
    }

    /// <summary>Boots at 100 coins, and at a price in gems too unless it is 0.</summary>
    private static void OfferBoots(Headless game, int gems, int count = 1) =>
        Offer(
            game,
            DialogType.BuyBoot,
            new()
            {
                itemID = Boots,
                Coin = 100,
                Gem = gems,
                NumPurchase = count,
            }
        );

    private static Headless WithBalances(int coins, int gems) =>
        Headless.Home(profile => (profile.CritData.Coin, profile.CritData.Gem) = (coins, gems));

    [Fact]
    public void Escape_closes_pop_ups_from_the_top_and_then_reaches_the_tab()
    {
        using var game = Headless.Home().Click("TabSHOP");
        game.Menu.AddDialog("A", "", DialogType.UnlockSkin);
        game.Run(0.5).Click("Decline").Run(0.3);
        game.Menu.AddDialog("B", "", DialogType.Warning);
        game.Menu.AddDialog("C", "", DialogType.QuitGame);
        game.Menu.AddDialog("D", "", DialogType.QuitGame);
        // A was declined before the others came, and the second QuitGame adds no further pop-up,
        // so only two are listed.
        Assert.Equal([DialogType.Warning, DialogType.QuitGame], Open(game));

        Assert.Equal([DialogType.Warning], Open(game.Press(Key.Escape).Run(0.3)));
        Assert.Empty(Open(game.Press(Key.Escape).Run(0.3)));
        Assert.Equal(SceneState.SHOP, game.Menu.GetCurrentMenuState());
        // With no pop-up left, the next Escape reaches the shop tab and leads home.
        Assert.Equal(SceneState.HOME, game.Press(Key.Escape).Menu.GetCurrentMenuState());
        Assert.Equal(2, game.Menu.PopupLayer.Node.Children.Count);
    }

    [Fact]
    public void A_double_click_buys_once()
    {
        using var game = WithBalances(coins: 250, gems: 0);
        OfferBoots(game, gems: 0, count: 3);
        // The button's frame is taken before the first click, so both clicks hit the same spot
        // even if the box is already closing.
        var button = Pointers.FindReachable("Confirm")!.Frame;

        game.ClickAt(button.CanvasCenter).ClickAt(button.CanvasCenter).Run(1);

        // The 250 coins would pay for two purchases at 100, so 150 left shows that the second
        // click did not count. The 3 uses are the count of one purchase.
        Assert.Equal((150, 3, "150"), (game.Profile.CritData.Coin, BootUses(game), game.Menu.Coins.Text.Text));
    }

    [Theory]
    [InlineData(100, 0, DialogType.WarningCoin)]
    [InlineData(0, 100, DialogType.WarningGem)]
    public void A_player_who_is_short_is_warned_and_led_to_the_shop(int coin, int gem, DialogType warning)
    {
        // With 99 of each, the player is one short of the price in either case.
        using var game = WithBalances(coins: 99, gems: 99);
        Offer(
            game,
            DialogType.BuyPet,
            new()
            {
                itemID = "CP_001",
                Coin = coin,
                Gem = gem,
            }
        );

        // The first Confirm belongs to the offer and brings up the warning in its place. The
        // second is the warning's own button, which closes it and leads to the shop.
        Assert.Equal([warning], Open(game.Click("Confirm").Run(0.5)));
        Assert.Empty(Open(game.Click("Confirm").Run(0.5)));

        Assert.Equal(SceneState.SHOP, game.Menu.GetCurrentMenuState());
        Assert.Equal((99, 99), (game.Profile.CritData.Coin, game.Profile.CritData.Gem));
        Assert.All(game.Profile.ListPet, pet => Assert.Equal(0, pet.UseTime));
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, 100)]
    public void The_exact_price_buys_a_racer_and_starts_the_wait_for_the_next_offer(int coins, int gems)
    {
        using var game = WithBalances(coins, gems);
        var offer = DesignParseData.Instance._NonConsumableOfferDesignParse.Parse.GetNonConsumableOffer()!;
        Offer(
            game,
            DialogType.BuyCharacter,
            new()
            {
                itemID = $"{offer.ItemID}/CS_001",
                Coin = coins,
                Gem = gems,
            }
        );

        var track = game.Click("Confirm").Profile.ShopTrackData;

        Assert.NotEqual(enumItemState.Lock, SaveManager.Instance.GetAvatar(offer.ItemID)!.State);
        // A price equal to the balance must be accepted and leave exactly 0 in both currencies.
        Assert.Equal(
            (0, 0, true),
            (game.Profile.CritData.Coin, game.Profile.CritData.Gem, track.HasBuyPreviousCharacterOffer)
        );
        // The wait is given in hours and the stamps are in seconds, so 24 hours would be 86400.
        Assert.Equal(offer.BuyOfferTime * 3600, track.EndTimeCharacterOffer - track.BeginTimeCharacterOffer);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 1)]
    public void The_second_button_sells_boots_only_when_they_have_a_price_in_gems(int gems, int uses)
    {
        using var game = WithBalances(coins: 500, gems: 20);
        OfferBoots(game, gems);

        // Without a price in gems this button only declines: no uses are added and all 20 gems
        // stay. With a price of 20 it sells one use and leaves 0.
        game.Click("Decline");

        Assert.Equal((uses, 20 - gems), (BootUses(game), game.Profile.CritData.Gem));
    }

    [Theory]
    [InlineData("CH_MAGIC", 3)]
    [InlineData("ch_iap_chest_2", 4)]
    public void A_chest_on_sale_is_drawn_at_once_and_closing_its_box_is_announced(string id, int rarities)
    {
        using var game = Headless.Home();
        var pack = ShopData.Of(new() { StoreID = id, Type = "CHEST" });
        var outcomes = new List<bool>();
        // Notes the outcome of each announcement, so that a missing or doubled one shows up in the
        // final comparison.
        AddListener<bool, int>(null, EVENT_NAME.BUY_DAILY_COMPLETE, (sold, _) => outcomes.Add(sold));
        Offer(game, DialogType.BuyShop, new() { _ShopData = pack, Gem = 1 });

        var box = game.Click("Contents").Run(0.4).Menu.Node.GetInChildren<UIDialogTypeBuy>()!;
        // Contents turns the box over: the goods have faded out completely and the contents are
        // fully visible.
        Assert.Equal((0, 1), (box.Goods.Node.Group.Alpha, box.Contents.Node.Group.Alpha));
        Assert.Equal(rarities, box.Node.GetAllInChildren<UIDialogTypeBuy_Info_Item>().Count);
        // The cards are already drawn while the chest is only on offer, before anything is paid.
        Assert.NotEmpty(pack.RewardChestChestFix!.ListCard);

        game.Press(Key.Escape);
        Assert.Equal([false], outcomes);
    }
}
