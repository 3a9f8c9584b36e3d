/*
 * Tests the chest screen from the granting of its rewards to its closing. Opening the screen puts
 * the whole content into the profile, and the taps after that only show it: TapThroughReveals goes
 * through the rewards one by one and stops when the summary begins. The tests follow the screen by
 * _state, which is 3 during the reveals, 4 at the summary and 5 once it is closing, and wait for
 * CanTap before they tap. Chests come either from the profile or straight from a menu call with a
 * fixed content.
 */
using Kordens.Game.Tests.MatchUi;

namespace Kordens.Game.Tests.Progression;

public sealed class ChestScreenTests
{
    /// <summary>The fixed contents "CH_WOOD-1": 25 coins, 2 crowns, 4 points for the bomb and 1 for the shuriken.</summary>
    private const string FixedWood = "1";

    private static readonly Vector2 Middle = Vector2.Zero;

    private static UIOpenChest ChestScreen(Headless game) => game.Menu.GetUIOpenChest()!;

    /// <summary>
    /// The chests are put into the profile while it is being set up, so the home screen starts with
    /// them already there.
    /// </summary>
    private static Headless HomeWith(params Chest[] chests) => Headless.Home(profile => profile.ListChest.Add(chests));

    /// <summary>
    /// Summing over all cards lets a test check a drawn chest without knowing which cards it gave.
    /// </summary>
    private static int PointsOf(UserData profile) => profile.ListCard.Sum(card => card.PowerPoint);

    /// <summary>Opens the chest and taps through its reveals, each as soon as it takes a tap, until the summary.</summary>
    /// <returns>The kinds revealed, in order.</returns>
    private static List<UIOpenChest.TypeOpen> TapThroughReveals(Headless game)
    {
        var chest = ChestScreen(game);
        game.RunUntil(() => chest.CanTap, 5, "the chest can be opened");
        // _typeOpen names the reward that comes next, so the first kind has to be read before the
        // opening tap. For four rewards, one kind is read here and three in the loop, whose last
        // pass finds nothing left and adds none.
        var shown = new List<UIOpenChest.TypeOpen> { chest._typeOpen };
        game.ClickAt(Middle).RunUntil(() => chest._state == 3, 5, "the chest is open");
        while (chest._state == 3)
        {
            game.RunUntil(() => chest.CanTap, 5, "the reveal takes a tap");
            if (chest.CountRemainItems() > 0)
                shown.Add(chest._typeOpen);
            // The tap after the last reveal moves _state on from 3 and ends the loop. The summary
            // may not take a tap yet, so callers wait for CanTap again before closing it.
            game.ClickAt(Middle);
        }
        return shown;
    }

    [Fact]
    public void Opening_grants_the_whole_chest_at_once_and_the_reveals_change_nothing()
    {
        using var game = HomeWith(ChestChoice.Of(enumChestType.Silver, "AR_001", "CH_SILVER"));
        var (coins, gems, crowns, points) = (
            game.Profile.CritData.Coin,
            game.Profile.CritData.Gem,
            game.Profile.CurCrowCollect,
            PointsOf(game.Profile)
        );

        game.Click("Chests");
        var chest = ChestScreen(game);
        // Read before any tap on the chest, so these values show what opening alone granted; the
        // end of the test compares the profile with them again.
        var granted = (
            game.Profile.CritData.Coin,
            game.Profile.CritData.Gem,
            game.Profile.CurCrowCollect,
            PointsOf(game.Profile)
        );

        Assert.Empty(game.Profile.ListChest);
        Assert.True(SaveManager.Instance.IsDataDirty());
        Assert.Equal(
            (coins + chest._totalCoinReward, gems + chest._totalGemReward, crowns + chest._totalMedalReward),
            (granted.Coin, granted.Gem, granted.CurCrowCollect)
        );
        // The fourth element comes from a method call and so gets no name in the tuple, which is
        // why it is read as Item4.
        Assert.Equal(points + chest._listCardRewardGetFromDesign.Sum(row => row._numPowerPointMerge), granted.Item4);

        TapThroughReveals(game);
        game.RunUntil(() => chest.CanTap, 5, "the summary takes a tap").ClickAt(Middle).Run(1);

        Assert.False(chest.Node.IsActive);
        Assert.Equal(SceneState.HOME, game.Menu.GetCurrentMenuState());
        Assert.Equal(
            granted,
            (game.Profile.CritData.Coin, game.Profile.CritData.Gem, game.Profile.CurCrowCollect, PointsOf(game.Profile))
        );
        game.AssertBarShowsProfile();
    }

    [Fact]
    public void Each_tap_reveals_one_reward_in_order_and_counts_down_what_is_left()
    {
        using var game = Headless.Home();
        game.Menu.ShowOpenChestWithArenaID(enumChestType.Wood, "AR_001", "CH_WOOD", FixedWood);
        var chest = ChestScreen(game);
        var left = new List<string>();
        // Reading the text at every tick catches values that show for only a moment. Distinct
        // later folds the repeats into the order of first appearance, here 4, 3, 2, 1, 0.
        game.Ticked += () => left.Add(chest._txt_remainingValue.Text);

        var hints = new List<string>();
        game.Ticked += () => hints.Add(chest._txt_Hint.Text);

        var shown = TapThroughReveals(game);

        // Each text of its own: none of the reveal's names ever shows in the hint, even for a tick.
        string[] hintKeys = ["CHEST_TAP_TO_OPEN", "CHEST_TAP_FOR_MORE", "CHEST_TAP_TO_CLOSE"];
        Assert.Equal(hintKeys.Select(key => Localisation.Get(key)), hints.Distinct());
        Assert.Equal(
            [
                UIOpenChest.TypeOpen.Medal,
                UIOpenChest.TypeOpen.Currency_GOLD,
                UIOpenChest.TypeOpen.Card,
                UIOpenChest.TypeOpen.Card,
            ],
            shown
        );
        // The cards follow in the order of the fixed content, the bomb's points before the
        // shuriken's.
        Assert.Equal(["TP_Bomb", "WP_Shuriken"], chest._listCardRewardGetFromDesign.Select(row => row.CardID));
        Assert.Equal(["4", "3", "2", "1", "0"], left.Distinct());
        Assert.Equal(4, chest._coutYouGot);
        Assert.Equal(4, chest._state);
    }

    [Theory]
    [InlineData("Coin", "coin")]
    [InlineData("Gem", "gem")]
    public void Coins_and_gems_fly_to_their_counter_as_its_own_icons(string reward, string icon)
    {
        using var game = Headless.Home();
        game.Menu.ShowOpenChestWithArenaID(enumChestType.Wood, "AR_001", "CH_WOOD", FixedWood);
        var chest = ChestScreen(game);
        // The chest is opened first because the reward methods are then called directly, with an
        // amount of 10 that does not come from the chest's content.
        game.RunUntil(() => chest.CanTap, 5, "the chest can be opened").ClickAt(Middle);
        game.RunUntil(() => chest._state == 3, 5, "the chest is open");

        if (reward == "Coin")
            chest.PlayGetReward_GOLD(10, isBonusItem: false);
        else
            chest.PlayGetReward_GEM(10, isBonusItem: true);

        // Only active icons count, since the group also holds ones that are not flying. The query
        // runs anew in each check below, and no tick passes between them.
        var flying = GoldFlyingGroup.Instance.Node.GetAllInChildren<CoinRewardMove>().Where(move => move.Node.IsActive);
        Assert.Equal(10, flying.Count());
        Assert.All(flying, move => Assert.Equal(icon, Path.GetFileName(move._icon.Sprite!.Id)));
    }

    [Fact]
    public void Escape_opens_the_chest_taps_through_it_and_never_leaves_early()
    {
        using var game = HomeWith(ChestChoice.Of(enumChestType.Wood, "AR_001", "CH_WOOD", FixedWood));
        var quit = GameManagerController.Instance._quitDialog;
        game.Click("Chests").Run(0.2);
        var chest = ChestScreen(game);

        // The limit of 200 presses, about 20 seconds of game time, makes a chest that never closes
        // fail the test instead of hanging it.
        for (var presses = 0; chest._state != 5 && presses < 200; presses++)
        {
            game.Press(Key.Escape).Run(0.1);
            Assert.False(quit._isActive);
            // Until the chest is closing it has to stay the topmost menu, so no press of Escape
            // may reach the screen below it or open the quit dialog.
            Assert.True(chest._state == 5 || game.Menu.FindTopActiveMenu() == chest);
        }

        game.Run(0.6);
        Assert.Equal((false, SceneState.HOME), (chest.Node.IsActive, game.Menu.GetCurrentMenuState()));
        Assert.Equal(4, chest._coutYouGot);
    }

    [Fact]
    public void The_summary_takes_its_closing_tap_once_every_cell_has_started()
    {
        using var game = Headless.Home();
        game.Menu.ShowOpenChestWithArenaID(enumChestType.Wood, "AR_001", "CH_WOOD", FixedWood);
        var chest = ChestScreen(game);
        TapThroughReveals(game);

        var waited = game.Time(() => game.RunUntil(() => chest.CanTap, 5, "the summary takes a tap"));

        // For four cells this comes to 0.415 + 0.46 = 0.875 seconds, so each further cell delays
        // the closing tap by 0.115.
        Assert.Equal(0.415 + 4 * 0.115, waited, tolerance: 0.05);
        Assert.Equal(4, chest._listYouGot.Count(cell => cell._obj.IsActive));

        // Each cell starts 0.215 s after the one before, and takes 0.2 s.
        game.Run(0.45);
        Assert.False(chest._txtBonus.Node.IsActive || chest._bonusPanel.Node.IsActive);
        Assert.Equal([1f, 1f, 1f, 1f], chest._listYouGot.Take(4).Select(cell => cell._obj.Group.Alpha));
    }

    [Fact]
    public void A_bonus_shows_its_own_grid_after_the_main_cells_and_a_second_chest_reuses_the_cells()
    {
        using var game = Headless.Home();
        // The offer names one gold pack and one gem pack, which become two bonus rewards revealed
        // after the chest's own.
        var pack = new ShopData
        {
            ID = "STARTER_PACK",
            SpecialOfferData = new() { Offer_GoldPackID = "COIN_PACK_3", Offer_GemPackID = "GEM_PACK_2" },
        };
        game.Profile.ListChest.Add(ChestChoice.Of(enumChestType.SpecialOfferChest, "AR_000", "CH_STARTER"));
        game.Menu.ShowOpenChestByChestUID("CH_STARTER", pack, enumChestType.SpecialOfferChest);
        var chest = ChestScreen(game);
        var shown = TapThroughReveals(game);
        game.RunUntil(() => chest.CanTap, 8, "the summary takes a tap");

        Assert.Equal([UIOpenChest.TypeOpen.Bonus_GOLD, UIOpenChest.TypeOpen.Bonus_GEM], shown.TakeLast(2));
        Assert.Equal(2, chest._countYouBonus);
        Assert.True(chest._txtBonus.Node.IsActive && chest._bonusPanel.IsShown);
        Assert.Equal("Bonus gifts", chest._txtBonus.Text);
        Assert.Empty(game.Profile.ListChest);

        // The number of cells made so far is kept to show reuse: after the next chest opens, both
        // counters are back at 0 while the list has the same length and no cell is active.
        var made = chest._listYouGot.Count;
        game.ClickAt(Middle).Run(1);
        game.Menu.ShowOpenChestWithArenaID(enumChestType.Wood, "AR_001", "CH_WOOD", FixedWood);
        Assert.Same(chest, ChestScreen(game));
        Assert.Equal((0, 0, made), (chest._coutYouGot, chest._countYouBonus, chest._listYouGot.Count));
        Assert.DoesNotContain(chest._listYouGot, cell => cell._obj.IsActive);
    }

    [Theory]
    [InlineData(enumChestType.Crow, new[] { "chest_02", "chest_01", "q_open_crown_chests" })]
    [InlineData(enumChestType.Gold, new[] { "chest_02" })]
    public void Opening_reports_to_the_quests(enumChestType kind, string[] keys)
    {
        // The crowns are filled to the price of one crown chest, without which the Crow case could
        // not open.
        using var game = Headless.Home(profile => profile.CurCrowCollect = CrownChestBar.CrownsPerChest);
        game.Profile.ListChest.Add(ChestChoice.Of(enumChestType.Gold, "AR_001", "CH_KING"));
        var heard = new List<string>();
        // All three keys are heard in both cases, so a key reported for the wrong kind of chest
        // shows up in the list. The comparison also fixes the order of the reports.
        foreach (var key in (string[])["chest_01", "chest_02", "q_open_crown_chests"])
            AddListener<int, bool, bool, bool>(this, key, (_, _, _, _) => heard.Add(key));

        Assert.True(game.Menu.ShowOpenChest(kind));

        Assert.Equal(keys, heard);
    }

    [Fact]
    public void Plus_in_the_top_bar_waits_while_a_chest_is_revealed()
    {
        using var game = HomeWith(ChestChoice.Of(enumChestType.Wood, "AR_001", "CH_WOOD"));
        game.Click("Chests").Run(0.6);

        game.Click("AddCoins").Run(0.6);

        Assert.True(ChestScreen(game).IsOpen);
        // The click on the plus must leave the chest on top instead of opening something over it.
        Assert.Same(ChestScreen(game), game.Menu.FindTopActiveMenu());
        Assert.Equal(SceneState.NONE, game.Menu.GetCurrentMenuState());
    }

    [Fact]
    public void A_chest_over_the_quests_reports_its_end_and_the_crowns_are_read_again()
    {
        using var game = Headless.Home();
        var ended = 0;
        AddListener(this, EVENT_NAME.ADS_OPEN_CHEST_FINISH, () => ended++);
        game.Menu.ShowOpenChestWithArenaIDRetainCurrentScreen(enumChestType.Wood, "AR_001", "CH_WOOD", FixedWood);
        var chest = ChestScreen(game);

        TapThroughReveals(game);
        game.RunUntil(() => chest.CanTap, 5, "the summary takes a tap").ClickAt(Middle).Run(1);

        Assert.Equal(1, ended);
        // The fixed content gives 2 crowns, and these are all the profile holds. The remembered
        // count and the crown bar have to match it, or the home screen would show an old number.
        Assert.Equal(2, game.Profile.CurCrowCollect);
        Assert.Equal(game.Profile.CurCrowCollect, GameManagerController.OldCrow);
        Assert.Equal(
            game.Profile.CurCrowCollect,
            game.Menu.GetMenuState<UIHomeState>(SceneState.HOME)!._crownBar.curCrow
        );
    }

    [Fact]
    public void A_chest_opened_while_the_last_one_fades_out_stays_open()
    {
        // The two chests are alike, so the second click on Chests still finds one to open.
        using var game = HomeWith(
            ChestChoice.Of(enumChestType.Wood, "AR_001", "CH_WOOD", FixedWood),
            ChestChoice.Of(enumChestType.Wood, "AR_001", "CH_WOOD", FixedWood)
        );
        game.Click("Chests");
        var chest = ChestScreen(game);
        TapThroughReveals(game);
        // After 0.2 seconds the first chest is still fading, so the next opening reuses the same
        // screen in the middle of its close.
        game.RunUntil(() => chest.CanTap, 5, "the summary takes a tap").ClickAt(Middle).Run(0.2);

        game.Click("Chests").Run(1);

        Assert.True(chest.IsOpen);
        // A full second later the screen is still waiting to be opened, so the end of the first
        // fade did not hide the second chest.
        Assert.Equal(0, chest._state);
        Assert.Same(chest, game.Menu.FindTopActiveMenu());
    }

    [Fact]
    public void A_chest_whose_reward_cannot_be_drawn_stays_in_the_profile()
    {
        using var game = HomeWith(ChestChoice.Of(enumChestType.Wood, "AR_001", "CH_WOOD", subID: "no such row"));
        var coins = game.Profile.CritData.Coin;

        // The failed lookup of the reward row reaches the caller as an exception. The chest may be
        // removed and the coins paid only after that lookup, or the player would lose the chest
        // and get nothing for it.
        Assert.Throws<KeyNotFoundException>(() => game.Menu.ShowOpenChest(enumChestType.Wood));

        Assert.Single(game.Profile.ListChest);
        Assert.Equal(coins, game.Profile.CritData.Coin);
    }
}
