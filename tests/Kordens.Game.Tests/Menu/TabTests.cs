/*
 * Exercises the home menu's navigation: tabs, swipes, sub-screens, the quit box and the choice of
 * a chest to open. Each test starts a headless game, sends clicks, drags or Escape, and runs the
 * clock long enough for transitions to finish before reading the state. RaisedTab gives the tab
 * bar's own view, so that it can be compared with the screen in view.
 */
namespace Kordens.Game.Tests.Menu;

public class TabTests
{
    /// <summary>
    /// The two ends of a swipe, level with each other. Dragging from Left to Right brings in the
    /// page on the left.
    /// </summary>
    private static readonly Vector2 Left = new(-200, 560);
    private static readonly Vector2 Right = new(200, 560);

    /// <summary>
    /// Single throws unless exactly one tab is selected, so each use also checks that two tabs are
    /// never raised together.
    /// </summary>
    private static SceneState RaisedTab(Headless game) =>
        game.Menu.Node.GetAllInChildren<GroupButtonMenuItem>().Single(tab => tab.IsSelected).menuSceneState;

    [Theory]
    [InlineData(SceneState.SHOP, -1)]
    [InlineData(SceneState.CARD, -1)]
    [InlineData(SceneState.AVATAR, 1)]
    [InlineData(SceneState.SOCIAL, 1)]
    public void A_tab_slides_in_from_its_side_and_Escape_leads_home(SceneState tab, int side)
    {
        using var game = Headless.Home();
        var home = game.Menu.GetMenuStateBase(SceneState.HOME)!;

        game.Click($"Tab{tab}");
        var screen = game.Menu.GetMenuStateBase(tab)!;
        // Read before the clock runs on, while the screen still stands off to its side; after the
        // slide X is 0 and the sign would tell nothing.
        Assert.Equal(side, Math.Sign(screen.Node.Position.X));
        game.Run(0.5);
        Assert.Equal((true, 0, false), (screen._isActive, screen.Node.Position.X, home.Node.IsActive));
        Assert.Equal(tab, RaisedTab(game));

        // The shop stays switched on, though closed, while its tiles are still being revealed.
        game.Press(Key.Escape).Run(0.5);
        Assert.Equal((true, false), (home._isActive, screen.IsOpen));
        Assert.Equal(SceneState.HOME, RaisedTab(game));
    }

    [Fact]
    public void Swipes_turn_one_page_each_and_stop_at_the_end()
    {
        using var game = Headless.Home();
        var visited = new List<SceneState>();
        game.Menu.AddMenuStateChangeCallback(visited.Add);

        // From home the first drag reaches CARD, the second SHOP, and the third finds no further
        // page and reports nothing.
        for (var i = 0; i < 3; i++)
            game.Drag(Left, Right).Run(0.5);
        // The drag back reports CARD. The click on the tab already in view must not add a fourth
        // entry.
        game.Drag(Right, Left).Click("TabCARD");

        Assert.Equal([SceneState.CARD, SceneState.SHOP, SceneState.CARD], visited);
    }

    [Fact]
    public void Coming_back_to_a_tab_that_is_still_fading_out_leaves_it_in_view()
    {
        using var game = Headless.Home();

        // No time passes between the last two clicks, so the shop is reopened in mid-fade. The
        // full second afterwards would let a leftover fade-out hide it again.
        game.Click("TabSHOP").Run(0.5).Click("TabCARD").Click("TabSHOP").Run(1);

        var shop = game.Menu.GetMenuStateBase(SceneState.SHOP)!.Node;
        Assert.Equal((true, 1, 0), (shop.IsActive, shop.Group.Alpha, shop.Position.X));
    }

    [Fact]
    public void A_sub_screen_shuts_out_tabs_and_swipes_but_plus_still_leads_to_the_shop()
    {
        using var game = Headless.Home();
        // Taken before the sub-screen opens, so that the later tap goes to the place where the tab
        // was.
        var cardTab = game.Menu.CardTab.CanvasCenter;

        game.Menu.AddChoseArea(0);
        game.ClickAt(cardTab).Run(0.5).Drag(Left with { Y = -930 }, Right with { Y = -930 });
        Assert.Equal(SceneState.NONE, game.Menu.GetCurrentMenuState());

        // The plus button must close the sub-screen as well as change tab, and the tabs must
        // answer again afterwards.
        game.Click("AddGems").Run(0.6);
        Assert.Equal(SceneState.SHOP, RaisedTab(game));
        Assert.False(game.Menu.GetUIChoseArea()!.Node.IsActive);
        Assert.Equal(SceneState.HOME, game.Click("TabHOME").Menu.GetCurrentMenuState());
    }

    [Fact]
    public void Escape_at_home_asks_whether_to_quit_every_time()
    {
        using var game = Headless.Home();
        var box = GameManagerController.Instance._quitDialog;

        // The first Escape opens the box and the second closes it, so neither may quit.
        Assert.False(game.Press(Key.Escape).Run(0.4).Press(Key.Escape).Runtime.HasQuit || box._isActive);
        // A tap away from the buttons also closes the box. Each round then opens it anew, which
        // shows that closing it does not use up the question.
        game.Run(0.4).Press(Key.Escape).Run(0.4).ClickAt(new(0, -800));
        Assert.False(box._isActive);
        game.Run(0.4).Press(Key.Escape).Run(0.4).Click("Stay");
        Assert.False(game.Runtime.HasQuit || box._isActive);

        Assert.True(game.Run(0.4).Press(Key.Escape).Run(0.4).Click("Quit").Runtime.HasQuit);
    }

    [Fact]
    public void A_kind_of_chest_that_the_player_does_not_hold_opens_nothing()
    {
        using var game = Headless.Home(SampleProfiles.Rich);
        game.Profile.ListChest.Clear();
        game.Profile.ListChest.Add(ChestChoice.Of(enumChestType.Wood, "AR_001", "CH_WOOD"));

        Assert.False(game.Menu.ShowOpenChest(enumChestType.Gold));

        Assert.Null(game.Menu.FindTopActiveMenu() as UIOpenChest);
        Assert.Equal((1, SceneState.HOME), (game.Profile.ListChest.Count, game.Menu.GetCurrentMenuState()));
    }

    /// <summary>
    /// NotUse accepts any kind and here yields the second of the two held chests. Crow is not held
    /// but still yields a chest, with Held null, whereas Gold yields no result at all.
    /// </summary>
    [Theory]
    [InlineData(enumChestType.NotUse, enumChestType.Silver, "AR_002", true)]
    [InlineData(enumChestType.Wood, enumChestType.Wood, "AR_001", true)]
    [InlineData(enumChestType.Crow, enumChestType.Crow, "AR_000", false)]
    public void The_chest_to_open_is_chosen_by_kind(
        enumChestType asked,
        enumChestType type,
        string arenaID,
        bool isHeld
    )
    {
        using var game = Headless.Home();
        game.Profile.ListChest.Add(ChestChoice.Of(enumChestType.Wood, "AR_001", "CH_WOOD"));
        game.Profile.ListChest.Add(ChestChoice.Of(enumChestType.Silver, "AR_002", "CH_SILVER"));

        var found = ChestChoice.FindWon(game.Profile, asked)!;

        Assert.Equal(ChestChoice.Of(type, arenaID, type.ToString()), found.Chest);
        Assert.Equal(isHeld, found.Held is not null);
        Assert.Null(ChestChoice.FindWon(game.Profile, enumChestType.Gold));
        // Finding a chest must not take it out of the profile.
        Assert.Equal(2, game.Profile.ListChest.Count);
    }
}
