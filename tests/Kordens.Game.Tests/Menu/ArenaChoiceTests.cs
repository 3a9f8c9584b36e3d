/*
 * Covers the arena chooser, which opens from the menu's Play button and shows seven cards, indexed
 * 0 to 6. Centred tells which card is chosen by its position on screen, and a card's fee button is
 * reachable just when that arena can be entered. The tests move between cards by drag, arrow and
 * key, pay or lack the fee, and follow the unlocking of a new arena. Most wait 0.7 seconds after
 * opening, so that the chooser has settled.
 */
namespace Kordens.Game.Tests.Menu;

public sealed class ArenaChoiceTests
{
    private const string FirstFee = "Fee AR_000";

    private static UIChoseArea Arenas(Headless game) => game.Menu.GetUIChoseArea()!;

    /// <summary>
    /// A card counts as centred within one unit of the middle. Between cards the result is -1,
    /// which matches no expected index.
    /// </summary>
    private static int Centred(Headless game) =>
        Arenas(game)._listAreas.FindIndex(card => Math.Abs(card.Node.Position.X) < 1);

    private static Headless Open(Action<UserData>? adjust = null) => Headless.Home(adjust).Click("Play").Run(0.7);

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_fee_must_be_covered_and_a_double_click_pays_it_once(int spare, bool searches)
    {
        using var game = Open(profile => profile.CritData.Coin = DesignContainer.GetArea("AR_000")!.Fee + spare);
        // The button's place is noted beforehand, because the second click must land on the same
        // spot even if the first has taken the button away.
        var (coins, fee) = (game.Profile.CritData.Coin, Pointers.FindReachable(FirstFee)!.Frame.CanvasCenter);

        game.ClickAt(fee).ClickAt(fee).Run(0.7);

        Assert.Equal(searches, game.Menu.GetUIFindMatchResult() is not null);
        Assert.Equal(!searches, game.Menu.FindTopActiveMenu() is UIDialogController { Type: DialogType.WarningCoin });
        // With exactly the fee in hand the bar drops to 0, while the profile keeps its coins until
        // the race is entered.
        Assert.Equal(searches ? "0" : $"{coins}", game.Menu.Coins.Text.Text);
        Assert.Equal(coins, game.Profile.CritData.Coin);
    }

    /// <summary>
    /// Dragging left moves to the next card. A quick 150 units moves one card, but after a rest
    /// card 2 is still the nearest; 700 units with a rest reach card 3. The first and last cards
    /// hold against a drag outwards.
    /// </summary>
    [Theory]
    [InlineData(2, -150, 0, 3)]
    [InlineData(2, 150, 0, 1)]
    [InlineData(2, -150, 0.5, 2)]
    [InlineData(2, -700, 1, 3)]
    [InlineData(0, 300, 0, 0)]
    [InlineData(6, -300, 0, 6)]
    public void A_flick_moves_on_one_card_and_a_rested_drag_settles_on_the_nearest(
        int from,
        float drag,
        double restSeconds,
        int to
    )
    {
        using var game = Open(profile => profile.IndexArenaPlaying = from);
        // The path is centred on x = 0, so a drag of -150 runs from 75 to -75.
        var (start, end) = (new Vector2(-drag / 2, 200), new Vector2(drag / 2, 200));

        game.Input.Drag(start, end, steps: 10, () => game.Tick());
        // The pointer stays down through the rest, which takes the speed out of the movement
        // before the release.
        game.Run(restSeconds).Input.Release(end);
        game.Run(1);

        Assert.Equal(to, Centred(game));
        Assert.Equal(1, Arenas(game)._listAreas[to].Node.LocalScale.X, 0.01);
        // Each arrow disappears at its own end of the row.
        Assert.Equal(to > 0, Pointers.FindReachable("Previous") is not null);
        Assert.Equal(to < 6, Pointers.FindReachable("Next") is not null);
    }

    [Fact]
    public void Arrows_and_keys_choose_cards_but_only_an_open_arena_has_a_fee()
    {
        using var game = Open();

        Assert.Equal(1, Centred(game.Press(Key.D).Tick(2)));
        // The card can be centred while its arena is still closed, but then it offers no fee
        // button.
        Assert.Null(Pointers.FindReachable("Fee AR_001"));
        Assert.Equal(2, Centred(game.Click("Next").Tick(2)));
        Assert.Equal(0, Centred(game.Press(Key.A).Tick(2)));
        Assert.Equal(
            [5, 6],
            Arenas(game)._listAreas.Index().Where(c => c.Item._commingSoonPnl.IsActive).Select(c => c.Index)
        );

        game.Press(Key.Escape).Click("Play").Run(0.7).Click(FirstFee);
        Assert.True(game.MatchScreen.IsOpen);
    }

    [Fact]
    public void A_stored_arena_that_the_tables_lack_gets_no_card()
    {
        // Puts an arena into the profile whose ID has no entry in the tables. It must be logged
        // once and skipped, leaving the chooser usable.
        using var game = Headless.Home(profile =>
            profile.ListArena.Add(new ArenaMap { ArenaID = "AR_042", IsActive = true })
        );

        game.Click("Play").Run(0.7);

        Assert.Equal(7, Arenas(game)._listAreas.Count);
        Assert.Single(game.Log.Lines(LogLevel.Error), line => line.Contains("AR_042"));
        game.Click(FirstFee).Run(0.7);
        Assert.True(game.MatchScreen.IsOpen);
    }

    [Fact]
    public void A_new_arena_is_announced_once_and_its_lock_bursts()
    {
        using var game = WithNewArenaAnnounced();
        List<string> heard = [];
        Sounds.Played += heard.Add;

        // Closes the announcement. The chooser then stands on the new arena, whose fee stays out
        // of reach until the lock has burst.
        game.Press(Key.Escape).Run(0.7);
        Assert.Equal(1, Centred(game));
        Assert.Null(Pointers.FindReachable("Fee AR_001"));

        game.Run(3);
        Assert.Equal([SOUND_ID_CALL.SFX_UNLOCK_MAP_STEP1, SOUND_ID_CALL.SFX_UNLOCK_MAP_STEP2], heard);
        // The fee button has to be back at full size, not caught in the middle of growing.
        Assert.Equal(1, Pointers.FindReachable("Fee AR_001")!.WorldScale.X, 0.01);

        game.Click("Back").Click("Play").Run(0.7);
        // Opening the chooser again must not bring the announcement back on top.
        Assert.Same(Arenas(game), game.Menu.FindTopActiveMenu());
    }

    [Fact]
    public void Leaving_during_the_celebration_keeps_the_arena_playable()
    {
        using var game = WithNewArenaAnnounced();

        // The first Escape closes the announcement and the second leaves half a second into the
        // celebration, before the lock is done.
        game.Press(Key.Escape).Run(0.5).Press(Key.Escape).Run(0.6);
        game.Click("Play").Run(0.7).Click("Fee AR_001");

        Assert.Equal("AR_001", GameParamManager.Instance.ArenaID);
    }

    [Fact]
    public void The_cheat_panel_exists_only_for_testers_and_stops_at_an_empty_card_slot()
    {
        using var game = Open();
        Assert.Null(Pointers.FindReachable("Racers+"));

        game.WithCheats();
        CheatGameUtils.instance.EnableCheatUI();
        // The chooser is closed and opened again after cheats are switched on, and the panel is
        // then expected in it.
        game.Press(Key.Escape).Click("Play").Run(0.7);
        game.Click("Racers+").Click("Racers+").Click("Card0+").Click("Card2+");

        Assert.Equal(2, GameParamManager.Instance._gameParamEditor.NumberPlayer);
        // Slot 0 takes a card, but slot 2 stays empty because slot 1 before it has none.
        Assert.Equal([enumCardType.Bomb, enumCardType.None, enumCardType.None], CheatGameUtils.instance.CardDeploys);
    }

    /// <summary>
    /// Returns a game with the announcement of AR_001 on top, so the caller's first Escape closes
    /// that dialog. The caller has to dispose the game.
    /// </summary>
    private static Headless WithNewArenaAnnounced()
    {
        var game = Headless.Home();
        game.Profile.GameTut = false;
        // Adds the whole unlocking threshold, which is enough even from zero trophies.
        SaveGameHelper.AddTrophy(game.Profile, DesignContainer.GetArea("AR_001")!.TrophyUnlock, "AR_000");

        game.Click("Play").Run(0.7);
        Assert.True(game.Menu.FindTopActiveMenu() is UIDialogController { Type: DialogType.UnlockNewArena });
        return game;
    }
}
