/*
 * Checks the home screen from the player's side: chests, the crown bar, the chest quota, refusals,
 * the rating question and companions. Each test starts a game at home, often with a profile
 * changed beforehand, then clicks or lets time pass and reads the home state and the profile.
 * WithChests builds such a change for the chest tests. The run times matter, because several tests
 * look at the screen in the middle of an animation.
 */
namespace Kordens.Game.Tests.Menu;

public sealed class HomeScreenTests
{
    private static UIHomeState HomeOf(Headless game) => game.Menu.GetMenuState<UIHomeState>(SceneState.HOME)!;

    /// <summary>
    /// Adds one chest for each kind given, repeats included; with no kinds the list stays as it is.
    /// </summary>
    private static Action<UserData> WithChests(params enumChestType[] kinds) =>
        profile => profile.ListChest.Add(kinds.Select(kind => new Chest { Type = kind }));

    /// <summary>
    /// Two wooden chests share one icon. Wood and Gold give two, the better one first even though
    /// it was added last, and Gold is drawn with the CH_KING sprite.
    /// </summary>
    [Theory]
    [InlineData(new enumChestType[0], new string[0], false)]
    [InlineData(new[] { enumChestType.Wood, enumChestType.Wood }, new[] { "CH_WOOD" }, false)]
    [InlineData(new[] { enumChestType.Wood, enumChestType.Gold }, new[] { "CH_KING", "CH_WOOD" }, true)]
    public void The_pile_shows_each_kind_of_chest_once_with_the_best_first(
        enumChestType[] chests,
        string[] pile,
        bool shines
    )
    {
        using var game = Headless.Home(WithChests(chests));
        var button = HomeOf(game)._chestButton;

        // The icons are held in groups, so they are flattened first and the hidden ones left out.
        // Only the last part of each sprite's path is compared.
        var shown = button._rectBTChest.SelectMany(icons => icons).Where(icon => icon.Node.IsActive);
        Assert.Equal(pile, shown.Select(icon => Path.GetFileName(icon.Sprite!.Id)));
        Assert.Equal(shines, button._parChest.Effect.IsEmitting);
        Assert.Equal(chests.Length == 0, game.Shows("Empty"));
    }

    [Fact]
    public void Escape_closes_the_chest_list_every_time_and_then_asks_to_quit()
    {
        using var game = Headless.Home(WithChests(enumChestType.Silver));
        var quit = GameManagerController.Instance._quitDialog;
        // The second pass proves that the list can be opened and closed again after Escape has
        // shut it once.
        for (var i = 0; i < 2; i++)
        {
            game.Click("ShowChests").Run(0.6);
            Assert.NotNull(Pointers.FindReachable("SilverChest"));
            Assert.Null(Pointers.FindReachable("GoldChest"));

            // While the list is open, Escape must go to it alone; the quit dialog may come only
            // once nothing is left to close.
            game.Press(Key.Escape).Run(0.4);
            Assert.False(HomeOf(game)._chestList.Node.IsActive);
            Assert.False(quit._isActive);
        }

        game.Press(Key.Escape).Run(0.6);
        Assert.True(quit._isActive);
    }

    [Theory]
    [InlineData("Chests", enumChestType.Gold)]
    [InlineData("SilverChest", enumChestType.Silver)]
    [InlineData("CrownChest", enumChestType.Crow)]
    public void Each_chest_button_opens_its_chest(string button, enumChestType kind)
    {
        using var game = Headless.Home(SampleProfiles.Rich);
        // The silver chest is a button inside the list, so the list has to be opened before it can
        // be clicked.
        if (button == "SilverChest")
            game.Click("ShowChests").Run(0.6);

        game.Click(button).Tick(2);

        var chest = game.Menu.GetUIOpenChest()!;
        Assert.True(chest.IsOpen);
        Assert.Equal(kind, chest._chestType);
        // The profile holds three chests. Gold and Silver are taken from that list, which leaves
        // two, while the crown chest is paid for with crowns and leaves all three.
        Assert.Equal(kind == enumChestType.Crow ? 3 : 2, game.Profile.ListChest.Count);
        // From the 25 crowns at the start the price is taken, and the medals won from the chest
        // are added to the same count.
        if (kind == enumChestType.Crow)
            Assert.Equal(25 - CrownChestBar.CrownsPerChest + chest._totalMedalReward, game.Profile.CurCrowCollect);
    }

    [Theory]
    [InlineData("Chests", "NO_CHEST_TXT")]
    [InlineData("CrownChest", "NOT_ENOUGH_CROWN_CHEST")]
    [InlineData("Leaders", "LocalizedString_Social_Require_GP")]
    [InlineData("Play", "HOME_NO_DECK")]
    public void A_button_that_cannot_act_says_why(string button, string textKey)
    {
        using var game = Headless.Home();
        // Play is refused only for want of cards, so every deck is emptied; the two chest cases
        // rest on what a new profile lacks.
        foreach (var deck in game.Profile.BattleDeck)
            deck.ListCard.Clear();

        game.Click(button);

        Assert.True(game.Shows(Localisation.Get(textKey)));
        Assert.Equal(SceneState.HOME, game.Menu.GetCurrentMenuState());
    }

    [Fact]
    public void The_crown_bar_counts_up_and_drops_at_once()
    {
        using var game = Headless.Home();
        var (text, most) = (HomeOf(game)._crownBar._txt_CrowAvailable, CrownChestBar.CrownsPerChest);

        // The bar counts towards 10 and has reached 5 after 0.45 seconds. The drop to 2 comes in
        // the middle of that, must show without a run in between, and must not be overwritten by
        // the old count a second later.
        DispatchAll(SaveGameHelper.UPDATE_CROW, 10, true);
        game.Run(0.45);
        Assert.Equal($"5/{most}", text.Text);

        DispatchAll(SaveGameHelper.UPDATE_CROW, 2, true);
        Assert.Equal($"2/{most}", text.Text);
        game.Run(1);
        Assert.Equal($"2/{most}", text.Text);
    }

    [Fact]
    public void The_chest_quota_counts_down_to_its_last_point_and_then_hides_its_timer()
    {
        // The stamp is when the quota will be full again. Ten seconds ahead means that just one
        // point is missing, and 12 seconds are enough to see it return.
        using var game = Headless.Home(profile => profile.TimeCollectChest = TimeService.GetCurrentTimeStamp() + 10);
        var button = HomeOf(game)._chestButton;
        Assert.Equal(ChestQuota.Maximum - 1, game.Profile.CurChestCollect);
        Assert.StartsWith("+1 in ", button._txt_ChestInTime.Text);

        game.RunUntil(() => !button._timer.IsActive, mostSeconds: 12);

        Assert.Equal(ChestQuota.Maximum, game.Profile.CurChestCollect);
    }

    /// <summary>
    /// Both conditions are needed: 25 hours with a win asks, 23 hours is too soon, and 25 hours
    /// without a win stays silent.
    /// </summary>
    [Theory]
    [InlineData(25, true, true)]
    [InlineData(23, true, false)]
    [InlineData(25, false, false)]
    public void The_rating_is_asked_for_again_after_a_day_and_a_win(int hoursAgo, bool hasWon, bool isAsked)
    {
        using var game = Headless.Home();
        game.Profile.Meta.LastTimeShowRating = TimeService.NextHoursFromNow(-hoursAgo);
        SaveManager.Instance._HasWonGame = hasWon;

        // The question is expected on coming back to home, so the test leaves for another tab and
        // returns.
        game.Click("TabSOCIAL").Run(0.6).Press(Key.Escape).Run(0.6);

        Assert.Equal(isAsked, game.Menu.FindTopActiveMenu() is UIDialogController { Type: DialogType.Rating });
    }

    [Fact]
    public void A_companion_joins_when_the_racer_ends_its_idle_loop()
    {
        using var game = Headless.Home();
        var home = HomeOf(game);
        home._charLeft.Initialize();

        // The companion waits for the racer's idle loop to end, so the test allows up to 10
        // seconds instead of a fixed run.
        game.Click("AddLeft").RunUntil(() => home._charLeft._character.Node.IsActive, mostSeconds: 10);

        Assert.False(home._charLeft._animLoading.IsActive);
        Assert.False(home._charRight._character.Node.IsActive);
    }
}
