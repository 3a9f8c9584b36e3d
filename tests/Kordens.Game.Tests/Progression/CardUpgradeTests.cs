/*
 * Tests the upgrade screen of a card: paying for a level, the show that follows, the refusals for
 * too few coins or points, and the way from the screen into the deck editor. ReadyBomb prepares a
 * profile, OpenBomb clicks through to the bomb's screen, and the tests then compare the stored
 * level and coins with the state of the show. The profile changes at the tap, while SequenceState
 * follows the show and returns to 0 when it ends or is left. Prices and needs are read from the
 * design, so the checks do not depend on its numbers.
 */
namespace Kordens.Game.Tests.Progression;

public sealed class CardUpgradeTests
{
    /// <summary>
    /// The row of a level holds the cost of reaching it, so the step from level 1 to level 2 is
    /// paid with Price(type, 2). Row is taken as present, and a level without one would fail here.
    /// </summary>
    private static int Price(enumCardType type, int level) =>
        DesignContainer.GetTrapUpgrade(DesignContainer.ConvertTrapID(type), level).Row!.DataUpgrade.CoinUpgrade;

    private static int Need(enumCardType type, int level) =>
        DesignContainer.GetTrapUpgrade(DesignContainer.ConvertTrapID(type), level).Row!.DataUpgrade.PowerPoint;

    /// <summary>Points for two levels of the bomb, and coins for exactly one.</summary>
    private static Action<UserData> ReadyBomb(int coinsShort = 0) =>
        profile =>
        {
            SaveGameHelper.AddPowerPoint(Bomb(profile), Need(enumCardType.Bomb, 2) + Need(enumCardType.Bomb, 3));
            // The coins match the price exactly, so one upgrade leaves 0; coinsShort: 1 leaves the
            // player a single coin below it.
            profile.CritData.Coin = Price(enumCardType.Bomb, 2) - coinsShort;
        };

    private static CardItem Bomb(UserData profile) =>
        profile.ListCard.First(card => card.CardType == enumCardType.Bomb);

    private static Headless OpenBomb(Headless game) =>
        game.ShowFamilyOf(enumCardType.Bomb).Click(game.CardCell(enumCardType.Bomb)).Run(0.8);

    [Fact]
    public void An_upgrade_pays_and_levels_at_the_tap_and_survives_a_kill_straight_after()
    {
        var options = new HeadlessOptions();
        using (var game = OpenBomb(Headless.Home(ReadyBomb(), options)))
        {
            // Two ticks are far too few for the show to end, so the level and the payment can only
            // have come from the tap itself.
            game.Click("Upgrade").Tick(2);
            Assert.Equal((2, 0L), (Bomb(game.Profile).Level, game.Profile.CritData.Coin));
            Assert.Equal(2, game.UpgradeScreen().SequenceState);
        }

        using var again = Headless.Home(options: options);
        Assert.Equal((2, 0L), (Bomb(again.Profile).Level, again.Profile.CritData.Coin));
    }

    [Fact]
    public void Back_during_the_show_keeps_one_level_and_one_payment_and_the_tab_shows_them()
    {
        using var game = OpenBomb(
            Headless.Home(profile =>
            {
                ReadyBomb()(profile);
                // The extra coins keep the balance above zero, so a second payment taken when the
                // show is cut short would be visible in the total.
                profile.CritData.Coin += 1000;
            })
        );
        var coins = game.Profile.CritData.Coin;

        game.Click("Upgrade").Run(0.3).Click("Back").Run(0.8);

        Assert.Equal((2, coins - Price(enumCardType.Bomb, 2)), (Bomb(game.Profile).Level, game.Profile.CritData.Coin));
        Assert.Equal(0, game.UpgradeScreen().SequenceState);
        Assert.Equal(SceneState.CARD, game.Menu.GetCurrentMenuState());
        Assert.Equal("2", game.CardCell(enumCardType.Bomb).TxtLevel.Text);
    }

    [Fact]
    public void The_show_ends_on_the_next_level_with_the_card_ready_again()
    {
        using var game = OpenBomb(
            Headless.Home(profile =>
            {
                ReadyBomb()(profile);
                profile.CritData.Coin += 1000;
            })
        );

        game.Click("Upgrade").Run(4);

        var screen = game.UpgradeScreen();
        Assert.Equal((0, 2, enumCardState.Upgrade), (screen.SequenceState, screen.CurrentLevel, screen.CardState));
        // The profile began with the points for levels 2 and 3 together. The first upgrade used
        // the share of level 2, so what is left is exactly the need of level 3 and the bar reads
        // full.
        Assert.Equal($"{Need(enumCardType.Bomb, 3)}/{Need(enumCardType.Bomb, 3)}", screen._txt_Power.Text);
        Assert.True(screen._btUpgrade.Interactable);

        var (now, next) = (
            DesignContainer.GetTrapCoolDown(enumCardType.Bomb, 2),
            DesignContainer.GetTrapCoolDown(enumCardType.Bomb, 3)
        );
        // The second part is the change and not the new value, so a cooldown going from 10 to 9
        // would read 10s followed by a green -1s. The invariant culture keeps the decimal point
        // the same on every machine.
        Assert.Equal(
            FormattableString.Invariant($"{now:G4}s<color=green>{next - now:G4}s"),
            screen._cardInfo_2._txt_value.Text
        );
    }

    [Fact]
    public void A_second_upgrade_tapped_in_the_last_moment_of_the_first_plays_its_own_show_to_the_end()
    {
        using var game = OpenBomb(
            Headless.Home(profile =>
            {
                ReadyBomb()(profile);
                // Adds the price of level 3 to that of level 2, so both upgrades can be paid for.
                profile.CritData.Coin += Price(enumCardType.Bomb, 3);
            })
        );
        var screen = game.UpgradeScreen();
        // State 3 comes once the new level is shown but before the show has returned to 0, which
        // is the moment when a wait of the first show is still running.
        game.Click("Upgrade").RunUntil(() => screen.SequenceState == 3, 5, "the first level is shown");

        game.Click("Upgrade").Run(0.3);

        // The first show's last wait is over by now: it must not end the second's.
        Assert.Equal((2, 3), (screen.SequenceState, Bomb(game.Profile).Level));
        game.Click("Back").Run(0.8);
        Assert.Equal((0, 3), (screen.SequenceState, screen.CurrentLevel));
    }

    [Fact]
    public void One_coin_short_turns_the_price_orange_and_the_tap_opens_the_coin_warning_without_spending()
    {
        using var game = OpenBomb(Headless.Home(ReadyBomb(coinsShort: 1)));
        Assert.Equal(Color.Parse("#FF7800"), game.UpgradeScreen()._txt_CoinUpgrade.Color);

        game.Click("Upgrade").Run(0.6);

        // The balance is still one below the price and the level still 1, so the refused tap took
        // nothing.
        Assert.Equal((1, Price(enumCardType.Bomb, 2) - 1L), (Bomb(game.Profile).Level, game.Profile.CritData.Coin));
        Assert.True(game.Shows(Localisation.Get("UPGRADE_NOT_ENOUGH_COINS")));
    }

    [Fact]
    public void Too_few_points_fly_a_hint_and_change_nothing()
    {
        // No points are added to this profile, so the points and not the coins are what stops the
        // upgrade.
        using var game = OpenBomb(Headless.Home());

        game.Click("Upgrade").Run(0.2);

        Assert.Equal(1, Bomb(game.Profile).Level);
        Assert.True(game.Shows(Localisation.Get("UPGRADE_NOT_ENOUGH_POINTS")));
    }

    [Fact]
    public void Use_opens_the_deck_editor_with_the_card_chosen()
    {
        using var game = Headless.Home(profile =>
            SaveGameHelper.AddPowerPoint(profile.ListCard.First(card => card.CardType == enumCardType.SmartBomb), 1)
        );
        game.ShowFamilyOf(enumCardType.SmartBomb).Click(game.CardCell(enumCardType.SmartBomb)).Run(0.8);

        game.Click("Use").Run(0.8);

        Assert.True(game.Cards().CheckHaveEditMode());
        Assert.Same(game.CardCell(enumCardType.SmartBomb), game.Cards().GetCurrentSelect());
        // Use has already chosen the card, so one click on a slot is enough to place it.
        game.Click(game.DeckSlot(0)).Run(1.1);
        Assert.Equal(enumCardType.SmartBomb, game.Profile.BattleDeck.Single(deck => deck.IsUsing).ListCard[0]);
    }

    [Fact]
    public void A_second_card_shows_its_own_name()
    {
        using var game = OpenBomb(Headless.Home());
        Assert.Equal(Cards.NameOf(enumCardType.Bomb), game.UpgradeScreen()._txt_CardName.Text);
        // The second card is opened in the same game after the first was closed, which would
        // reveal a name left over from the bomb.
        game.Click("Back").Run(0.8).ShowFamilyOf(enumCardType.Shuriken);

        game.Click(game.CardCell(enumCardType.Shuriken)).Run(0.8);

        Assert.Equal(Cards.NameOf(enumCardType.Shuriken), game.UpgradeScreen()._txt_CardName.Text);
    }
}
