/*
 * Builds the main menu's node tree and hands its parts to the GUI_MainMenuManager that runs it.
 * Build makes the layers first, nests most of them in the safe area, puts everything under one
 * root and then adds the manager to that root. The button handlers are attached last, since they
 * are the manager's own methods. The PageSwiper from Pages serves both the tab bar and the
 * manager.
 */
namespace Kordens.Game.Menu;

/// <summary>The menu canvas. From back to front: backdrop, tabs, sub-screens, bars, flying rewards and pop-ups.</summary>
internal static class MenuLayout
{
    private static readonly Vector2 SearchScroll = new(0.2f, 0.2f);

    public static Node Build()
    {
        var backdrop = Backdrops.Sky(out var pattern);
        var light = Lights.Glow(1500, 1700, Palette.PaleBlue.WithAlpha(0.22f)).At(0, 180);
        var pages = Pages();
        var screens = Layouts.Layer("Screens");
        var top = new TopBarLayout();
        var tabs = new TabBarLayout(pages);
        var popups = Layouts.Layer("Popups");
        // Starts inactive until the manager's BlockTouch switches it on. Under the root it comes
        // after the safe area, so it covers the screens, but before the tutorial, which stays in
        // front of it.
        var blocker = Layouts.Layer("Blocker").Node.With(new HitArea()).Inactive();

        var safeArea = Layouts.Layer(
            "SafeArea",
            pages,
            screens,
            top.Panel,
            tabs.Panel,
            RewardFlightLayout.Group(),
            popups
        );
        safeArea.Node.Add(new CanvasSafeArea());

        var tutorial = TutorialMenuLayout.Build();
        var root = Screens.Root("MainMenu", order: 0, backdrop, light, safeArea, blocker, tutorial.Node);
        root.Add(new NotifySystemUI_DataBase());
        root.Add(new VideoStreamingManager());
        root.Add(new UIParentMatchingManager());
        var menu = root.Add(
            new GUI_MainMenuManager
            {
                _movingController = pattern.Node.Add(new MovingController { _image = pattern }),
                _vectorMove = SearchScroll,
                _light = light.Node,
                BlockAllTouch = blocker,
                Pages = pages,
                ScreenLayer = screens,
                PopupLayer = popups,
                _uiGroupTop = top.Panel,
                _txt_NamePlayer = top.Name,
                Coins = top.Coins,
                Gems = top.Gems,
                Trophies = top.Trophies,
                _uiGroupButton = tabs.Panel,
                CardTab = tabs.ButtonOf(SceneState.CARD),
                HomeTab = tabs.ButtonOf(SceneState.HOME),
                MyTutorialMenuManager = tutorial,
                _cardNot = tabs.CardBadge,
                _shopNot = tabs.ShopBadge,
            }
        );
        top.AddCoins.Clicked += menu.OnButtonAddCoin;
        top.AddGems.Clicked += menu.OnButtonAddGem;
        top.Trophies.RankedUp += menu.AddPopUpRankUp;
        return root;
    }

    /// <summary>
    /// Names one page per entry of TabBarLayout.Order after its state, such as "HOME", so the pages
    /// keep the order of the tabs. The same content layer is nested in the swiper's node and given
    /// to it as Content.
    /// </summary>
    private static PageSwiper Pages()
    {
        var content = Layouts.Layer("Tabs");
        return Layouts
            .Layer("Pages", content)
            .Node.Add(
                new PageSwiper
                {
                    Pages = [.. TabBarLayout.Order.Select(tab => tab.State.ToString())],
                    Content = content,
                }
            );
    }
}
