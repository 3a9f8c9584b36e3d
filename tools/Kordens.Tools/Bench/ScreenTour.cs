using Kordens.Desktop;
using Kordens.Tools.Soak;

namespace Kordens.Tools.Bench;

/// <summary>
/// Once the race is over, goes home and opens every tab and screen of the menu once, in real time, as a player
/// would: each is given time to settle before the next, and a chest is opened through all its reveals.
/// </summary>
public sealed partial class ScreenTour(DesktopGame game, TimedRace race)
{
    private const double Patience = 10;

    /// <summary>More than any pile of boxes and screens that the tour opens.</summary>
    private const int MostBacks = 5;

    /// <summary>About as long as a player looks at a screen before going on; long enough for its slides to end.</summary>
    private const double Settle = 1;

    /// <summary>The shop builds its tiles over a few seconds.</summary>
    private const double ShopSettle = 4;

    private const int MostFrames = 120 * GameTime.TicksPerSecond;

    /// <summary>The step of the tour at each frame that began one, by the number of that frame.</summary>
    private readonly SortedList<int, string> _steps = [];

    /// <summary>
    /// The first seconds at home after the start, and from the first tab opened until home again after the last
    /// screen, settling included.
    /// </summary>
    public Timings Frames { get; } = new(MostFrames);

    /// <summary>The step of the tour in which its longest frame came.</summary>
    public string LongestFrameStep
    {
        get
        {
            var longest = Enumerable.Range(0, Frames.Count).MaxBy(frame => Frames[frame]);
            return _steps.LastOrDefault(step => step.Key <= longest).Value ?? "";
        }
    }

    /// <summary>
    /// The longest frame of each step of the tour, by its name, in the order in which they first came. A name that
    /// comes back, such as the back key's, keeps its longest.
    /// </summary>
    public IReadOnlyDictionary<string, double> LongestFrameByStep
    {
        get
        {
            var longest = new Dictionary<string, double>();
            for (var step = 0; step < _steps.Count; step++)
            {
                var from = _steps.Keys[step];
                var until = step + 1 < _steps.Count ? _steps.Keys[step + 1] : Frames.Count;
                if (until == from)
                    continue;
                var name = _steps.Values[step];
                var frame = Enumerable.Range(from, until - from).Max(frame => Frames[frame]);
                longest[name] = Math.Max(longest.GetValueOrDefault(name), Timings.RoundUp(frame));
            }
            return longest;
        }
    }

    private static GUI_MainMenuManager Menu => GameManagerController.UIMainMenu!;

    /// <summary>
    /// The first seconds at home after the start, as a quick player spends them before a match. What the game leaves
    /// for its idle frames falls here, and counts as the menu's.
    /// </summary>
    public void StayHomeAfterStart()
    {
        BeginStep("Home, after the start");
        race.Run(Launch.StayAtHome.TotalSeconds, Frames);
    }

    public void Take()
    {
        GoHome();
        OpenQuitBox();
        Open("TabCARD");
        Open("Deck2");
        Open("Deck3");
        Open("Deck1");
        Open("Edit");
        Open("Confirm");
        OpenUpgradeScreen();
        Open("Back");
        OpenShop();
        Purchase();
        Open("TabAVATAR");
        Open("BootsTag");
        Open("PetTag");
        Open("AvatarTag");
        Open("TabSOCIAL");
        Open("TabHOME");
        foreach (var screen in (ReadOnlySpan<string>)["Settings", "Quests", "ShowChests"])
        {
            Open(screen);
            Back();
        }
        WatchVideo();
        SignIn("PlayGames");
        // Signed in to the games service, it shows its board, which the back key leaves.
        Open("Leaders");
        if (Menu._menuFlow.FindTopActive() is not TestServiceList)
            throw new InvalidOperationException("The leaderboard did not open.");
        Back();
        SignIn("Facebook");
        OpenChest("Chests");
        OpenChest("CrownChest");
        Open("Play");
        Open("Next");
        Open("Previous");
        OpenSearch();
        race.RunUntil(() => OrdinaryPlay.IsHome, Frames, "the tour ends at home", Patience);
    }

    private void BeginStep(string name) => _steps[Frames.Count] = name;

    /// <summary>From the race's finish through its result, untimed: that is the road's, not the menu's.</summary>
    private void GoHome()
    {
        var untimed = new Timings();
        var nextStepAt = 0.0;
        race.RunUntil(
            () =>
            {
                if (OrdinaryPlay.IsHome)
                    return true;
                if (GameTime.RealNow >= nextStepAt)
                {
                    nextStepAt = GameTime.RealNow + Settle;
                    if (Pointers.FindReachable(TimedRace.Proceed) is { } proceed)
                        game.Window.Input.Click(proceed.Frame.CanvasCenter);
                    else if (Whereabouts.Now is not Place.Race)
                        game.Window.Input.Stroke(Key.Escape);
                }
                return false;
            },
            untimed,
            "the result gives way to the home screen",
            4 * Patience
        );
    }

    /// <summary>Clicks the button of that name as soon as the player can reach it, and lets what it opens settle.</summary>
    /// <param name="step">The step's name, where the button's would not tell it from another.</param>
    private void Open(string name, double settle = Settle, string? step = null)
    {
        BeginStep(step ?? name);
        race.RunUntil(() => Pointers.FindReachable(name) is not null, Frames, $"\"{name}\" can be clicked", Patience);
        game.Window.Input.Click(Pointers.FindReachable(name)!.Frame.CanvasCenter);
        race.Run(settle, Frames);
    }

    /// <summary>Leaves the screen on top, as the back key does.</summary>
    private void Back()
    {
        BeginStep("back");
        game.Window.Input.Stroke(Key.Escape);
        race.Run(Settle, Frames);
    }

    /// <summary>Asks to quit by the back key at home, and stays.</summary>
    private void OpenQuitBox()
    {
        BeginStep("the quit box");
        game.Window.Input.Stroke(Key.Escape);
        race.RunUntil(() => Whereabouts.Now is Place.QuitBox, Frames, "the back key at home asks to quit", Patience);
        race.Run(Settle, Frames);
        Open("Stay");
        if (!OrdinaryPlay.IsHome)
            throw new InvalidOperationException("Staying did not close the quit box.");
    }

    /// <summary>
    /// Enters the arena on show from its choice, and leaves the search by the back key before the racers have all
    /// joined, which costs nothing; the search then gives way to the home screen.
    /// </summary>
    private void OpenSearch()
    {
        var profile = SaveManager.Instance.MainData;
        Open($"Fee {profile.ListArena[profile.IndexArenaPlaying].ArenaID}", settle: 0);
        BeginStep("the search");
        race.RunUntil(() => Whereabouts.Now is Place.Search, Frames, "the search opens", Patience);
        race.Run(Settle / 2, Frames);
        Back();
        if (!OrdinaryPlay.IsHome)
            throw new InvalidOperationException("The back key did not leave the search for home.");
    }

    /// <summary>Taps the first card of the collection, which opens its upgrade screen.</summary>
    private void OpenUpgradeScreen()
    {
        var cards = Menu.GetMenuState<UICardState>(SceneState.CARD)!;
        var first = cards._cardTabAllCardManager.GetListCardShow()[0];
        BeginStep("a card of the collection");
        game.Window.Input.Click(first.Node.Frame.CanvasCenter);
        race.RunUntil(() => Menu.GetUIUpgradeCard() is { IsOpen: true }, Frames, "the upgrade screen opens", Patience);
        race.Run(Settle, Frames);
    }

    /// <summary>
    /// Opens the shop, and glides it to the end and back so that every offer has been on show: the banner out of the
    /// way and the page below it, together.
    /// </summary>
    private void OpenShop()
    {
        Open("TabSHOP", ShopSettle);
        var shop = Menu.GetMenuState<UIShopState>(SceneState.SHOP)!;
        ReadOnlySpan<ScrollArea> scrolls = [shop.ShopGroupScrollRect, shop.MyShopNgangController!.ShopGroupScrollRect];
        foreach (var toEnd in (ReadOnlySpan<bool>)[true, false])
        {
            BeginStep(toEnd ? "the shop to its end" : "the shop to its start");
            foreach (var scroll in scrolls)
                scroll.GlideTo(toEnd ? scroll.MaxOffset : 0, (float)Settle);
            race.Run(2 * Settle, Frames);
        }
    }

    /// <summary>Opens a chest from its button on the home screen and taps through every reveal until it closes.</summary>
    private void OpenChest(string button)
    {
        Open(button, settle: 0);
        // A click that opens nothing would leave the step with nothing timed: the profile has chests to open.
        race.RunUntil(() => Menu.IsRevealing, Frames, $"\"{button}\" opens a chest", Patience);
        TapThroughReveals($"the reveals of \"{button}\"");
    }

    /// <summary>Taps, as a player does, through whatever is being revealed until it is put away.</summary>
    private void TapThroughReveals(string step)
    {
        BeginStep(step);
        var nextTapAt = 0.0;
        race.RunUntil(
            () =>
            {
                if (!Menu.IsRevealing)
                    return true;
                if (GameTime.RealNow >= nextTapAt && TakesTap())
                {
                    game.Window.Input.Click(Vector2.Zero);
                    nextTapAt = GameTime.RealNow + Settle / 2;
                }
                return false;
            },
            Frames,
            $"{step} are over",
            6 * Patience
        );
        race.Run(Settle, Frames);
    }

    /// <summary>A chest takes a tap while it waits to be opened or shows a reward; the other reveals at any time.</summary>
    private static bool TakesTap() =>
        Menu.GetUIOpenChest() is not { IsOpen: true } chest || chest._state == 0 || chest.CanTap;
}
