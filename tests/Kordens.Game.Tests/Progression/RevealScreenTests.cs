/*
 * Opens the screens that present a new card or a bought item, and follows them from the first
 * frame to the tap or Escape that closes them. The screens are opened through game.Menu, then
 * found in its node tree and checked by their fields. Game time has to run between the steps,
 * because a card screen takes no tap until its points have arrived. The last two tests cover the
 * scaling of the racer's light and the choice of a chest's skin.
 */
namespace Kordens.Game.Tests.Progression;

public sealed class RevealScreenTests
{
    /// <summary>
    /// Single throws when the menu holds no such screen or more than one, so a duplicate fails the
    /// test here.
    /// </summary>
    private static UIGotCard CardScreen(Headless game) => game.Menu.Node.GetAllInChildren<UIGotCard>().Single();

    private static UIGotItem ItemScreen(Headless game) => game.Menu.Node.GetAllInChildren<UIGotItem>().Single();

    /// <summary>Gives a card points as a purchase does, and opens its reveal.</summary>
    private static CardReveal BuyPoints(Headless game, enumCardType type, int points)
    {
        // The points enter the profile before the screen opens. The screen is told the amount and
        // starts its count from the total before the purchase.
        SaveGameHelper.AddPowerPoint(SaveManager.Instance.GetCard(type)!, points);
        game.Menu.ShowGotCard(type, points);
        return CardScreen(game)._cardReveal;
    }

    [Fact]
    public void A_card_never_found_shows_its_badge_and_counts_every_point_with_a_few_icons()
    {
        using var game = Headless.Home();
        var card = SaveManager.Instance.GetCard(enumCardType.Godzilla)!;
        Assert.Equal(0, card.Level);

        var reveal = BuyPoints(game, enumCardType.Godzilla, 450);
        var screen = CardScreen(game);
        var flights = GoldFlyingGroup.Instance.Node.GetAllInChildren<CoinRewardMove>();

        Assert.True(reveal._newCard.IsActive);
        // The bar starts at 0 although the profile already holds 450 points. It ends at the price
        // of level 2, even for a card at level 0.
        Assert.Equal(
            (0, DesignContainer.GetTrapUpgrade("AB_Godzilla", 2).Row!.DataUpgrade.PowerPoint),
            (reveal._currentPP, reveal._maxPP)
        );
        game.RunUntil(() => screen.CanTap, 5, "the card takes a tap").Run(1);
        // The icons are capped and do not stand for one point each: 450 points fly as at least one
        // and at most MostPowerPointIcons icons, yet the text below must still reach 450.
        Assert.InRange(
            GoldFlyingGroup.Instance.Node.GetAllInChildren<CoinRewardMove>().Count,
            1,
            CardReveal.MostPowerPointIcons
        );
        Assert.Equal($"450/{reveal._maxPP}", reveal._txt_CardPointProcess.Text);
        Assert.Equal(3, reveal._showUpgrade);
        Assert.True(reveal._txt_CardUpgrade.IsActive);
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 0)]
    public void The_upgrade_label_shows_from_the_start_when_the_bar_fills_or_not_at_all(int missing, int mode)
    {
        using var game = Headless.Home();
        var card = SaveManager.Instance.GetCard(enumCardType.Bomb)!;
        // Puts the card a chosen distance from its upgrade before one point is bought. With -5 it
        // is already past the price, so the label shows at once (mode 1). With 1 the bought point
        // fills the bar (mode 2). With 3 the card stays two points short (mode 0).
        card.PowerPoint =
            DesignContainer.GetTrapUpgrade("TP_Bomb", card.Level + 1).Row!.DataUpgrade.PowerPoint - missing;

        var reveal = BuyPoints(game, enumCardType.Bomb, 1);
        var screen = CardScreen(game);

        Assert.Equal(mode, reveal._showUpgrade);
        // No time has run yet, so the label may be on for mode 1 alone. Once the count is over,
        // mode 2 shows it too.
        Assert.Equal(mode == 1, reveal._txt_CardUpgrade.IsActiveSelf);
        game.RunUntil(() => screen.CanTap, 5, "the card takes a tap").Run(1);
        Assert.Equal(mode != 0, reveal._txt_CardUpgrade.IsActiveSelf);
        Assert.False(reveal._newCard.IsActive);
    }

    [Fact]
    public void A_tap_before_the_points_arrive_is_ignored_and_Escape_stops_every_icon()
    {
        using var game = Headless.Home();
        var reveal = BuyPoints(game, enumCardType.Shuriken, 3);
        var screen = CardScreen(game);

        // Half a second in, the points are still on their way, so this tap must leave the screen
        // open.
        game.Run(0.5).ClickAt(Vector2.Zero);
        Assert.True(screen.IsOpen);

        // Escape closes the screen at a moment when a tap may still be refused. Two more seconds
        // give a stray icon time to land and show itself.
        game.Run(0.5).Press(Key.Escape).Run(2);
        Assert.False(screen.Node.IsActive);
        Assert.Equal(SceneState.HOME, game.Menu.GetCurrentMenuState());
        Assert.DoesNotContain(
            GoldFlyingGroup.Instance.Node.GetAllInChildren<CoinRewardMove>(),
            icon => icon.Node.IsActive
        );

        // The icons of the closed screen landed unseen, and started no count.
        Assert.Equal("0/4", reveal._txt_CardPointProcess.Text);
    }

    [Theory]
    [InlineData(UIGotItem.BuyItemType.CHARACTER, "CF_004", true, true, false)]
    [InlineData(UIGotItem.BuyItemType.SHOE, "CB_003", false, false, true)]
    [InlineData(UIGotItem.BuyItemType.PET, "CP_002", false, false, false)]
    public void A_bought_item_shows_what_belongs_to_its_kind(
        UIGotItem.BuyItemType type,
        string id,
        bool isRacer,
        bool hasStory,
        bool hasPicture
    )
    {
        using var game = Headless.Home();

        game.Menu.ShowGotItem(type, id);
        var screen = ItemScreen(game);
        game.Run(0.3);

        Assert.Equal(
            (isRacer, hasStory, hasPicture),
            (screen._CharacterUI.Node.IsActive, screen._TxtDescCharacter.Node.IsActive, screen._ItemImg.Node.IsActive)
        );
        // The pet has a node of its own, which is why its row expects false for the racer, the
        // story and the picture.
        Assert.Equal(type == UIGotItem.BuyItemType.PET, screen._PetUI.Node.IsActive);
        Assert.False(screen._TxtDesc.Node.IsActive);
        // A racer's name stands in a separate title field. Both fields take their text from the
        // item ID with _NAME added, such as CP_002_NAME.
        Assert.Equal(Localisation.Get($"{id}_NAME"), isRacer ? screen._TxtTitleCharacter.Text : screen._TxtTitle.Text);

        game.ClickAt(Vector2.Zero).Run(0.6);
        Assert.Equal((false, SceneState.HOME), (screen.Node.IsActive, game.Menu.GetCurrentMenuState()));
    }

    [Fact]
    public void A_press_held_while_Escape_closes_an_item_does_not_close_the_next()
    {
        using var game = Headless.Home();
        game.Menu.ShowGotItem(UIGotItem.BuyItemType.PET, "CP_002");
        var screen = ItemScreen(game);
        // The pointer goes down on the first screen and comes up on the second. A screen that
        // reacted to the release alone would close, though its own press never took place.
        game.Input.Press(Vector2.Zero);
        game.Tick().Press(Key.Escape);
        Assert.False(screen.Node.IsActive);

        game.Menu.ShowGotItem(UIGotItem.BuyItemType.SHOE, "CB_003");
        game.Input.Release(Vector2.Zero);
        game.Tick(2);

        Assert.True(screen.IsOpen);
    }

    [Theory]
    [InlineData(810, 1080, 1.325, 0.987)]
    [InlineData(540, 1080, 1, 1.245)]
    [InlineData(1080, 1800, 1, 1.125)]
    [InlineData(1000, 1000, 1, 1)]
    public void The_racers_light_fits_the_screen_and_the_racer_keeps_its_size(int width, int height, float x, float y)
    {
        using var game = Headless.Home(options: new() { Display = new VirtualDisplay { Size = new(width, height) } });

        game.Menu.ShowGotItem(UIGotItem.BuyItemType.CHARACTER, "CM_001");
        var screen = ItemScreen(game);

        Assert.Equal(new Vector2(x, y), screen._LightAnimUnlockCharacterGO.LocalScale);
        // The racer takes the inverse of the light's scale, so that the two multiply to 1: at 810
        // by 1080, 1.325 times 1/1.325. A change to one scale without the other would distort the
        // racer.
        Assert.Equal(new Vector2(1 / x, 1 / y), screen._CharacterUI.Node.LocalScale);
    }

    [Theory]
    [InlineData(enumChestType.Wood, null, null, "CH-000")]
    [InlineData(enumChestType.Crow, null, null, "CH-003")]
    [InlineData(enumChestType.SpecialOfferChest, null, null, "CH-004")]
    [InlineData(enumChestType.NotUse, null, null, "")]
    [InlineData(enumChestType.IapChest, "ch_iap_chest_2", null, "CH-005")]
    [InlineData(enumChestType.IapChest, "master_pack_chest", null, "CH-004")]
    [InlineData(enumChestType.SpecialOfferChest, "offer", "ch_iap_chest_2", "CH-005")]
    [InlineData(enumChestType.SpecialOfferChest, "offer", "CH_STARTER", "")]
    public void Each_chest_wears_its_skin(enumChestType type, string? packID, string? offerChest, string skin)
    {
        // Rows without a pack ID look up the skin by chest type. In the others the type plays no
        // part: the pack's ID decides, or the offer's chest if there is one, so "offer" with
        // ch_iap_chest_2 wears CH-005 like the pack of that ID.
        var pack = packID is null
            ? null
            : new ShopData
            {
                ID = packID,
                SpecialOfferData = offerChest is null ? null : new() { Offer_ChestID = offerChest },
            };

        Assert.Equal(
            skin,
            pack is null ? UIOpenChest.GetAnimationChestByType(type) : UIOpenChest.GetAnimByShopData(pack)
        );
    }
}
