/*
 * Covers the race screen around the start: the countdown, the tutorial's set-up, the card bar's
 * place in upright and wide windows, and which parts of the interface catch a touch. The tests
 * enter a race directly from shared options, except the one that turns the window, which goes
 * through the menu. Layout is checked in canvas units, with zero at the centre.
 */
namespace Kordens.Game.Tests.MatchUi;

public sealed class RaceStartTests
{
    private static readonly RaceOptions Race = new() { MapText = Maps.Flat, Racers = 2 };

    [Fact]
    public void A_restarted_countdown_beeps_three_times_and_starts_the_race_after_its_full_length()
    {
        using var game = Headless.BootForRace(Race).EnterRace(Race);
        // Set by hand before the match is available, so that the last assertion can show that
        // starting a race clears it.
        GamePlayController._isKickedFromBattle = true;
        game.RunUntil(() => GamePlayController.Existing is { _isAvailable: true }).Run(2);
        var start = game.Player.Position.X;
        List<string> heard = [];
        // Subscribed after the first two seconds, so sounds from before the restart are not
        // counted.
        Sounds.Played += name => heard.Add(name);

        // Restarts the countdown midway. A remnant of the first one would shorten the 4.6 seconds
        // or add beeps.
        game.Hud._uiReadyToGame.ShowReady();
        var seconds = game.Time(() => game.RunUntil(() => game.Runner._isPlayGame));

        Assert.Equal(4.6, seconds, tolerance: 0.02);
        Assert.Equal([.. Enumerable.Repeat(SOUND_ID_CALL.SFX_123, 3), SOUND_ID_CALL.SFX_GO], heard);
        Assert.Equal(start, game.Player.Position.X);
        Assert.False(GamePlayController._isKickedFromBattle);
    }

    [Fact]
    public void The_tutorials_set_up_leaves_one_untouchable_card_no_top_bar_and_no_countdown()
    {
        using var game = Headless.Race(Race).Run(1.5);

        game.Hud.InitializeTutorial();
        game.Run(1);

        Assert.Single(game.Hud._uiSelectTrapEnergy._listDeploys, card => card.Node.IsActive);
        // The remaining card is visible but must not be reachable by the pointer.
        Assert.Null(Pointers.FindReachable("Card1"));
        Assert.False(game.Hud._uiElementTop.Node.IsActive || game.Hud._uiReadyToGame.Node.IsActive);
    }

    [Fact]
    public void Turning_the_window_in_a_race_moves_the_card_bar_aside_and_back()
    {
        var display = new VirtualDisplay { Size = new(540, 960) };
        using var game = Headless.Home(options: new() { Display = display }).StartSearch(racers: 2).RunUntilGo();
        var cardBar = game.Hud._uiSelectTrapEnergy.Node;

        display.Size = new(1920, 1080);
        game.Run(1);
        // Half the canvas width to the left of zero is the left edge, so the bar sits 485 units in
        // from it. On a canvas 1920 wide that is -475.
        Assert.Equal(485 - Screen.CanvasSize.X / 2, cardBar.Position.X, tolerance: 0.01);

        display.Size = new(540, 960);
        game.Run(1);
        Assert.Equal(0, cardBar.Position.X, tolerance: 0.01);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void Only_the_card_bar_keeps_a_touch_from_the_race(int width, int height)
    {
        using var game = Headless.Race(Race, new() { Display = new VirtualDisplay { Size = new(width, height) } });
        // The hint, the knock-out notice and the damage display are brought up first, so that the
        // probe below meets them on screen.
        game.Hud.EnableHintTapTap(true);
        UIPlayerDameHPManager.Instance.AddFX_KillPlayer("Rival", 5);
        game.Player.UIHpInfo!.OnDamage(50, 50);
        game.Run(0.5);

        var (corner, cardBar) = (Screen.CanvasSize / 2, game.Hud._uiSelectTrapEnergy.Node);
        // Probes a grid of 81 by 81 points from edge to edge: x = 20 lies half-way from the centre
        // to the right edge. OfType drops the points where nothing was hit.
        var caught = (
            from x in Enumerable.Range(-40, 81)
            from y in Enumerable.Range(-40, 81)
            select Pointers.Hit(corner * new Vector2(x, y) / 40)
        ).OfType<Node>();

        // Assert.All passes on an empty list, so at least one hit is required.
        Assert.NotEmpty(caught);
        Assert.All(caught, node => Assert.True(node.IsWithin(cardBar), $"{node} catches the pointer."));
        Assert.Equal(width > height ? 485 - corner.X : 0, cardBar.Position.X, tolerance: 0.01);
    }
}
