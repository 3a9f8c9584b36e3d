/*
 * Plays the menu tutorial from its opening dialogue to the search for a match, on a game run by
 * the Headless harness. The director that Director returns holds the current step. The tests read
 * it to decide when to tap, press a key, quit or skip. WalkTo brings a game to a given step for
 * the tests that start midway, and must be called while the lesson is still at its opening
 * dialogue. Analytics names collect in _milestones, which the whole-lesson tests compare with
 * Phases and the skipping test counts.
 */
namespace Kordens.Game.Tests.Tutorial;

public sealed class MenuTutorialTests
{
    /// <summary>
    /// The second argument of Range is a count, not an end, so these are the 13 names from
    /// TUTORIAL_PHASE_7 to TUTORIAL_PHASE_19.
    /// </summary>
    private static readonly string[] Phases = [.. Enumerable.Range(7, 13).Select(phase => $"TUTORIAL_PHASE_{phase}")];

    private readonly Milestones _milestones = new();

    /// <summary>
    /// Builds a new GameServices at each read, but with the same _milestones, so a test can look up
    /// there what its game has sent. xUnit makes a new instance of the class for each case, so the
    /// list starts empty.
    /// </summary>
    private GameServices Services => new() { Analytics = _milestones };

    private static TutorialMenuManager Director(Headless game) => game.MenuTutorialDirector;

    [Fact]
    public void Clicking_where_the_hand_points_leads_through_the_deck_editor_into_the_first_arena()
    {
        using var game = Headless.MenuTutorial(services: Services);
        // ToList takes a copy, so the comparison at the end is with the deck as it was before the
        // lesson, even if the game changes its own list in place.
        var deck = game.Profile.BattleDeck.Single(deck => deck.IsUsing).ListCard.ToList();
        var turns = new List<float>();

        game.RunUntil(() => Director(game).DialogControllerTut.TakesTaps).ClickAt(Vector2.Zero);
        for (var step = 1; step <= TutorialMenuManager.LastStep; step++)
        {
            game.RunUntil(() => game.TutorialPoints);
            // Has to be read before the tap, which can move the lesson on to another control.
            turns.Add(Director(game).Hand.LocalRotation);
            if (step == TutorialMenuManager.LastStep)
                Assert.Null(Pointers.FindReachable("Back"));
            game.TapPointed();
        }
        game.RunUntil(() => game.Menu.GetUIFindMatchResult() is { _isActive: true });

        Assert.True(game.Profile.Meta.HasFinishMenuTutorial);
        Assert.False(Director(game).Node.IsActive);
        // Compares order and number as well as names, so a phase that is sent twice, left out or
        // sent too early fails the test.
        Assert.Equal(Phases, _milestones.Sent.Where(name => name.StartsWith("TUTORIAL_PHASE_")));
        Assert.Equal(deck, game.Profile.BattleDeck.Single(deck => deck.IsUsing).ListCard);
        // One turn for each of the 11 steps: the hand is rotated at steps 1 and 9 and upright at
        // the others. A step added or removed changes the length of this list.
        Assert.Equal([108, 0, 0, 0, 0, 0, 0, 0, 108, 0, 0], turns);
    }

    [Fact]
    public void Space_alone_takes_the_player_through_and_hurries_the_wait_of_the_second_step()
    {
        using var game = Headless.MenuTutorial(services: Services);

        game.RunUntil(() => Director(game).DialogControllerTut.TakesTaps).Press(Key.Space);
        // RunUntil stops as soon as the flag is up, so both presses fall into the wait itself,
        // before the loop below begins with step 1.
        game.RunUntil(() => Director(game).needUpdateEquipCunningCard).Press(Key.Space).Press(Key.Space);
        Assert.Equal(1.5, Director(game).timeRun, tolerance: 0.1);
        for (var step = 1; step <= TutorialMenuManager.LastStep; step++)
        {
            // Waiting for targetTap to be down matters: if it were still up from the step before,
            // the assertion below would hold without the key having done anything.
            game.RunUntil(() => game.TutorialPoints && !Director(game).targetTap).Run(0.5).Press(Key.Space);
            Assert.True(Director(game).targetTap, $"Space at step {step}");
        }

        game.RunUntil(() => game.Menu.GetUIFindMatchResult() is { _isActive: true });
        Assert.Equal(Phases, _milestones.Sent.Where(name => name.StartsWith("TUTORIAL_PHASE_")));
    }

    /// <summary>Quits at the step given, or after the last tap (12), and plays on from the next start.</summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void Quitting_at_any_step_leaves_a_game_that_can_be_played_on(int quitAt)
    {
        var storage = new MemoryStorage();
        // The inner block ends the first game before the second one starts. Only the storage
        // object links the two, so what the second game knows of the lesson has come through it.
        using (var game = Headless.MenuTutorial(new() { Storage = storage }))
        {
            WalkTo(game, quitAt);
            game.Runtime.Quit();
        }

        using var again = Headless.Start(new() { Storage = storage, FirstRun = true }).RunUntilLoaded();
        // Only 12 lies beyond the last step, 11, so it is the one case in which the lesson counts
        // as finished at the next start.
        Assert.Equal(quitAt > TutorialMenuManager.LastStep, again.Profile.Meta.HasFinishMenuTutorial);
        Assert.Equal(3, again.Profile.BattleDeck.Single(deck => deck.IsUsing).ListCard.Count);
        // An unfinished lesson is played again from its opening dialogue to the end, which leads
        // to the match search by itself. After a finished one the test has to start the search.
        if (quitAt <= TutorialMenuManager.LastStep)
            WalkTo(again, TutorialMenuManager.LastStep + 1);
        else
            again.StartSearch();
        again.RunUntil(() => again.Menu.GetUIFindMatchResult() is { _isActive: true });
    }

    /// <summary>
    /// Fourteen values from the first step, -1, to 12: the dialogue, the wait after it, the 11
    /// steps with a control, and the finished lesson.
    /// </summary>
    public static TheoryData<int> Steps() => [.. Enumerable.Range(TutorialMenuManager.FirstStep, 14)];

    /// <summary>Skips at a step, or a few ticks after its tap: while the next caption comes, or a card flies.</summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 5)]
    [InlineData(4, 5)]
    [InlineData(5, 0)]
    [InlineData(10, 0)]
    public void Skipping_ends_the_lesson_at_once_and_leaves_the_card_tab_as_it_would_be(int step, int ticksAfterTap)
    {
        using var game = Headless.MenuTutorial(services: Services);
        WalkTo(game, step);
        // With 0 ticks the control is not tapped at all, and the skip comes while the step is
        // still waiting for the player.
        if (ticksAfterTap > 0)
            game.TapPointed().Tick(ticksAfterTap);
        // Counted just before the skip, because the steps walked through have sent names of their
        // own. The equal count afterwards shows that skipping sends none.
        var sent = _milestones.Sent.Count;

        CheatGameUtils.instance.CheatPassMenuTutorial();
        game.Run(3);

        Assert.True(game.Profile.Meta.HasFinishMenuTutorial);
        Assert.Equal(sent, _milestones.Sent.Count);
        Assert.False(game.Menu.BlockAllTouch.IsActive);
        // The pattern fails on null, so the checks of the card tab are left out when the menu has
        // no card state to give.
        if (game.Menu.GetMenuState<UICardState>(SceneState.CARD) is { } cards)
        {
            Assert.All(
                cards._cardTabBattleDeckManager.GetListCardShow(),
                slot => Assert.False(slot.ContentEmpty.IsActive)
            );
            Assert.False(cards.ShieldFake.IsActive);
            Assert.DoesNotContain(cards._rectTempCard.Node.Children, copy => copy.IsActive);
        }
        // A skipped lesson does not lead on to a match, so the test goes back to the home tab and
        // searches as a player would.
        game.Click(game.Menu.HomeTab).Run(1).StartSearch();
        game.RunUntil(() => game.Menu.GetUIFindMatchResult() is { _isActive: true });
    }

    [Fact]
    public void The_shield_tabs_look_alike_wears_the_tabs_present_look()
    {
        using var game = Headless.MenuTutorial();
        WalkTo(game, 5);
        var cards = game.Menu.GetMenuState<UICardState>(SceneState.CARD)!;
        var (tab, fake) = (
            cards.ShieldTab.Get<CardTabButtonGroupItem>()!,
            cards.ShieldFake.Get<CardTabButtonGroupItem>()!
        );

        Assert.True(cards.ShieldFake.IsActive);
        // Comparing tuples checks colour, position and tag together, and a failure prints both
        // sides whole.
        Assert.Equal(
            (tab._imgBG.Color, tab._rectTransformBG.AnchoredPosition, tab._txt_Tag.Node.IsActiveSelf),
            (fake._imgBG.Color, fake._rectTransformBG.AnchoredPosition, fake._txt_Tag.Node.IsActiveSelf)
        );
    }

    /// <summary>
    /// The rows are the three states a control can be in. Without a canvas it gets one for the step
    /// and loses it again. With a canvas that takes no hits, it keeps that canvas with order 7, but
    /// disabled. With one that takes hits, the canvas also stays enabled.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0, false)]
    [InlineData(true, false, true, 7, false)]
    [InlineData(true, true, true, 7, true)]
    public void A_raised_control_goes_back_to_its_own_drawing_order(
        bool hasCanvas,
        bool takesHits,
        bool keepsCanvas,
        int order,
        bool stillOwnOrder
    )
    {
        using var game = Headless.MenuTutorial();
        var director = Director(game);
        var control = Buttons.Primary("Go", new(200, 100)).Node;
        control.SetParent(game.Menu.Node, keepWorld: false);
        if (hasCanvas)
            control.Add(new Canvas { SortingOrder = 7, TakesHits = takesHits });
        game.Tick();

        director.SetTarget1(control);
        director.PrepareComponent();
        // Holds for each row, so the first one also proves that PrepareComponent gives a control a
        // canvas when it has none.
        Assert.Equal(
            (true, TutorialMenuManager.RaisedOrder),
            (control.Get<Canvas>()!.Enabled, control.Get<Canvas>()!.SortingOrder)
        );
        director.FinishStep();

        var canvas = control.Get<Canvas>();
        Assert.Equal(keepsCanvas, canvas is not null);
        // The fallbacks stand for a canvas that is gone, which is why the first row expects 0 and
        // false.
        Assert.Equal((order, stillOwnOrder), (canvas?.SortingOrder ?? 0, canvas?.Enabled ?? false));
    }

    [Fact]
    public void The_back_key_tells_of_the_lesson_and_leads_nowhere()
    {
        using var game = Headless.MenuTutorial();
        game.RunUntil(() => Director(game).DialogControllerTut.TakesTaps);

        game.Press(Key.Escape).Tick();

        Assert.True(game.Shows(ResourceManager.Instance.LocalizeBackKeyTutorial.CacheString));
        Assert.False(GameManagerController.Instance._quitDialog._isActive);
        Assert.Equal(SceneState.HOME, game.Menu._currentState);
    }

    /// <summary>Plays the lesson up to the moment the step points at its control, or to its end after the last step.</summary>
    private static void WalkTo(Headless game, int step)
    {
        // The director is looked up once and kept, since its node is still asked after the lesson
        // has switched it off.
        var director = Director(game);
        game.RunUntil(() => director.DialogControllerTut.TakesTaps);
        if (step == TutorialMenuManager.FirstStep)
            return;

        game.ClickAt(Vector2.Zero);
        // Step 0 is this wait between the dialogue and the first control, so it is recognised by
        // the flag and not by a pointing hand.
        game.RunUntil(() => director.needUpdateEquipCunningCard);
        if (step == 0)
            return;

        // For LastStep + 1 it is the second condition that ends the loop: the director's node goes
        // inactive after the last tap.
        while (director.currentStep < step && director.Node.IsActive)
        {
            game.TapPointed();
            // After the last tap nothing is pointed at any more, so waiting for the pointer alone
            // would not end.
            game.RunUntil(() => game.TutorialPoints || !director.Node.IsActive);
        }
    }

    private sealed class Milestones : IAnalytics
    {
        public List<string> Sent { get; } = [];

        public void LogEvent(string name) => Sent.Add(name);
    }
}
