/*
 * Checks the overlay over the racers: health bars, damage numbers, knock-out notices and the coins
 * that fly to the counter. The tests cause a hit, a fade or a power, step the race by ticks and
 * compare places on the canvas with the racers' places seen through the overlay's camera. Pop-ups
 * are pooled, so several tests check that a reused one carries nothing over. Others read the
 * thread's allocation counter around a call to show that it makes no garbage.
 */
using Kordens.Game.Tests.Traps;

namespace Kordens.Game.Tests.MatchUi;

public sealed class HealthBarTests
{
    /// <summary>
    /// Looked up at each use and not kept, because each test starts a race with an overlay of its
    /// own.
    /// </summary>
    private static UIPlayerDameHPManager Overlay => UIPlayerDameHPManager.Instance;

    [Fact]
    public void A_hit_shrinks_and_reddens_the_bar_and_its_number_follows_the_racer_until_it_is_reused()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2).Run(2);
        var (bot, bar) = (game.Bots[0], game.Bots[0].UIHpInfo!);

        bot.InjunDamage(bot.MaxHP / 2, enumCardType.Shuriken, game.Player.UserID, -1);
        // The colour changes within the hit itself, before any tick has run. Half a second later
        // the bar is back to its usual colour and scale.
        Assert.Equal(PlayerHPInfoController.COLOR_DEAL_DAMNGE, bar.View._imageHP.Color);
        var number = Assert.Single(Overlay.Numbers.Playing);
        game.Run(0.5);

        // Half of MaxHP is gone, which leaves the fill 64 wide.
        Assert.Equal((64, $"{bot.CurrentHP}"), (bar.View._imageHP.Node.Frame.Width, bar.View._txt_CurrentHP.Text));
        Assert.Equal(
            (PlayerHPInfoController.COLOR_OTHER_HP, 1),
            (bar.View._imageHP.Color, bar.View._rectHPBar.Node.LocalScale.X)
        );
        var onScreen = Overlay.ViewCamera.WorldToCanvas(bot.Position).X;
        Assert.Equal((onScreen, onScreen), (bar.Node.Position.X, number.Node.Position.X));

        game.Run(1);
        // By now the first number has ended, so the next hit has to take the same object again and
        // not build a second one.
        Overlay.AddFX_DameHit(bot, 1);
        Assert.Same(number, Assert.Single(Overlay.Numbers.Playing));
    }

    [Fact]
    public void Each_number_rises_over_the_racer_that_was_hit_and_a_racers_burst_stacks_over_it_alone()
    {
        using var game = Headless.Race(Maps.Flat, racers: 3).Run(2);
        var (player, near) = (game.Player, game.Bots[0]);
        // Close enough that numbers which spread sideways would end up over the neighbour.
        near.Node.Teleport(player.Position + new Vector2(0.6f, 0));
        game.Tick(1);

        // All four hits land in the same tick: three on one racer, which must stack, and one on
        // the player, which must not join that stack.
        foreach (var racer in new ICharacter[] { near, near, near, player })
            Overlay.AddFX_DameHit(racer, 10);
        game.Run(0.35);

        var numbers = Overlay.Numbers.Playing;
        var gap =
            Overlay.ViewCamera.WorldToCanvas(near.Position).X - Overlay.ViewCamera.WorldToCanvas(player.Position).X;
        foreach (var number in numbers)
        {
            // The node follows the racer while the text moves within it, so the place on the
            // canvas is the sum of both.
            var text = number.Node.Position + number._txt_Dame.Node.LocalPosition;
            var own = Overlay.ViewCamera.WorldToCanvas(number.Racer.Position).X;
            // Less than half the gap means that the text is nearer to its own racer than to the
            // other one.
            Assert.True(MathF.Abs(text.X - own) < gap / 2, $"A number drifted {text.X - own:0} over a neighbour.");
        }
        var heights = numbers
            .Where(number => number.Racer == near)
            .Select(number => number._txt_Dame.Node.LocalPosition.Y);
        Assert.Equal(3, heights.Distinct().Count());
    }

    [Fact]
    public void In_a_pack_rivals_bars_step_out_of_each_others_way_and_the_players_stays_on_top_and_clear()
    {
        var race = new RaceOptions
        {
            MapText = Maps.Flat,
            Racers = 4,
            PausesBots = true,
        };
        using var game = Headless.Race(race).Run(1);
        var own = game.Player.UIHpInfo!;
        game.Player.SetSpeedRun(0);
        // The three bots stand at -0.3, 0 and 0.3 units from the player, so all four bars would
        // overlap if none gave way.
        foreach (var (i, bot) in game.Bots.Index())
            bot.Node.Teleport(game.Player.Position + new Vector2(0.3f * (i - 1), 0));
        foreach (var racer in game.Racers)
            racer.UIHpInfo!.ShowHP(1);
        game.Tick(1);
        var leaper = game.Bots[0].UIHpInfo!;
        // Puts the first bot back in the air after each tick, since the race would otherwise move
        // it on. Its bar is thus held in the way of the player's.
        for (var tick = 0; tick < 20; tick++)
            game.Tick(1).Bots[0].Node.Teleport(game.Player.Position + new Vector2(-0.3f, 0.55f));
        // The last teleport came after a tick, so one more is needed for the bars to follow it.
        game.Tick(1);

        var rivals = game.Bots.Skip(1).Select(bot => bot.UIHpInfo!.Node.Position).ToList();
        Assert.True(
            MathF.Abs(rivals[0].Y - rivals[1].Y) >= PackLayout.RowStep - 0.5f,
            "Two rivals' bars cover each other."
        );
        // Siblings with a higher index are drawn later, so the player's bar covers the rivals'
        // where they meet.
        Assert.All(game.Bots, bot => Assert.True(bot.UIHpInfo!.Node.SiblingIndex < own.Node.SiblingIndex));
        // Only the bar of the bot held above the player is dimmed. The two on the ground have
        // stepped aside and stay at full strength.
        Assert.Equal(PlayerHPInfoController.BehindPlayerAlpha, leaper.Node.Group.Alpha);
        Assert.All(game.Bots.Skip(1), bot => Assert.Equal(1, bot.UIHpInfo!.Node.Group.Alpha));
    }

    [Fact]
    public void A_bar_fades_on_from_where_it_is_settling_stops_a_fade_and_a_fade_makes_no_garbage()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2).Run(1);
        var (bot, bar) = (game.Bots[0], game.Bots[0].UIHpInfo!);
        bar.ShowHP(1);
        // Four ticks stop the fade somewhere between hidden and shown.
        game.Tick(4);
        var partway = bar._hpCanvas.Alpha;

        var before = GC.GetAllocatedBytesForCurrentThread();
        bar.ShowHP(0);
        // The counter is read before Assert.Equal runs, so the allocations of the assertion itself
        // are not counted.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        game.Tick(1);
        // One tick later the bar must be a little dimmer than partway. A fade that started again
        // from full would be above this range, and one that jumped to its end would read 0.
        Assert.InRange(bar._hpCanvas.Alpha, 0.01f, partway - 0.01f);
        game.Run(0.5);
        Assert.Equal(0, bar._hpCanvas.Alpha);

        bar.ShowHP(1);
        game.Tick(4);
        // Settles the bar in the middle of a fade in. If that fade lived on, alpha would be 1
        // after the half second below.
        bar.ResetInfo(bot, reborn: false);
        game.Run(0.5);
        Assert.Equal(0, bar._hpCanvas.Alpha);
    }

    [Fact]
    public void A_bar_that_went_back_to_its_pool_is_left_where_it_was()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2).Run(1);
        var bar = game.Bots[0].UIHpInfo!;

        game.Bots[0].Node.SetActive(false);
        // Read after the bot was switched off, when its bar is already back in the pool. A pooled
        // bar that still followed its racer would move during the next second.
        var left = bar.Node.Position;
        game.Run(1);

        Assert.Equal(left, bar.Node.Position);
    }

    [Fact]
    public void A_giants_bar_gives_way_two_steps_a_race_tick_and_stands_over_it_when_the_tick_ends()
    {
        using var game = PowerRace.Running();
        var (player, bar) = (game.Player, game.Player.UIHpInfo!);
        game.Play(enumCardType.Godzilla);

        var heights = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            game.Tick();
            var (foot, unit) = (Overlay.PointOver(player.Position, 0), Overlay.PointOver(player.Position, 1));
            // The bar has to be at its spot when the tick ends, not a tick later.
            Assert.Equal(bar.Spot, bar.Node.Position);
            // Gives the height over the racer's feet in world units, by dividing by the canvas
            // distance of one unit. Rounding to three places removes the noise of that division.
            // The rise from 2.5 to 2.9 takes two ticks of 0.2, each made of two steps of 0.1.
            heights.Add(MathF.Round((bar.Spot.Y - foot.Y) / (unit.Y - foot.Y), 3));
        }

        // The panel's own giant mark lifts it one unit; the form takes it on from there, to 1.4 over the usual 1.5.
        Assert.Equal([2.5f, 2.5f, 2.5f, 2.5f, 2.7f, 2.9f, 2.9f, 2.9f], heights);
    }

    [Fact]
    public void A_shield_that_ends_leaves_the_time_bar_to_the_giant_and_a_reused_panel_forgets_both()
    {
        using var game = Headless.Race(Maps.Flat).Run(1);
        var panel = (MainHPInfoController)game.Player.UIHpInfo!;

        DispatchAll(EVENT_NAME.SHOW_TIME_SHIELD, true);
        DispatchAll(EVENT_NAME.SHOW_GODZILLA, true);
        // Ends the shield while the giant is still on. Both groups must stay live and the lift of
        // one unit must remain.
        DispatchAll(EVENT_NAME.SHOW_TIME_SHIELD, false);
        game.Run(1);
        Assert.Equal((true, true, 1), (panel._groupShield.IsLive, panel._groupHealingShield.IsLive, panel.increaseY));

        // Setting the panel up again has to clear what both events left, since no closing event
        // for the giant was sent.
        panel.Initialize(game.Player);
        Assert.Equal((false, false, 0), (panel._groupShield.IsLive, panel._groupHealingShield.IsLive, panel.increaseY));
    }

    [Fact]
    public void Stepping_the_ranks_the_bars_and_a_damage_number_makes_no_garbage()
    {
        using var game = Headless.Race(Maps.Flat, racers: 6).Run(2);
        Overlay.AddFX_DameHit(game.Player, 1);
        var (hud, bar, number) = (game.Hud, game.Player.UIHpInfo!, Overlay.Numbers.Playing[0]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            hud.UpdateObject(0);
            bar.UpdatePosition();
            // A hundred steps of 0.001 add up to only 0.1 seconds, so the number is still playing
            // in the last round.
            number.Step(0.001f);
        }

        // Exact equality: a single small object in any of the 300 calls would fail the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Knock_out_notices_land_their_coins_on_the_counter_and_the_pop_ups_make_no_garbage()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2).Run(1);
        var (counter, landing, coins, rival) = (
            game.Hud._uiRuningProcess,
            Overlay._moveTarget.Position,
            Overlay.Coins,
            game.Bots[0]
        );
        // The knock-out is added to the runner's count first, then the notice is raised.
        game.Runner.AddCountKill(7);
        var firstNotice = AllocatedBy(() => Overlay.AddFX_KillPlayer("Rival", 7));
        var firstNumber = AllocatedBy(() => Overlay.AddFX_DameHit(rival, 12));
        var secondNumber = AllocatedBy(() => Overlay.AddFX_DameHit(rival, 12));
        game.RunUntil(() => coins.Playing.Count == 1);
        // Kept in a local so that its resting place can be read after two seconds, whether or not
        // it is still in Playing.
        var coin = coins.Playing[0];
        game.Run(2);
        // Built while the race loaded: the first ones only give their labels room for their first texts.
        Assert.InRange(firstNotice, 0, 128);
        Assert.InRange(firstNumber, 0, 128);
        Assert.Equal(0, secondNumber);
        Assert.Equal(("7", landing), (counter._txt_PlayerKnockOut.Text, coin.Node.Position));
        Assert.Empty(Overlay.Notices.Playing);

        game.Runner.AddCountKill(5);
        // The labels have had their first texts by now, so from here on even a few bytes are a
        // failure.
        Assert.Equal(0, AllocatedBy(() => Overlay.AddFX_KillPlayer("Rival", 5)));
        game.Run(2);
        // The counter shows the running sum, 7 + 5 = 12, and its icon is back at its resting size
        // after the pop.
        Assert.Equal(
            ("12", Vector2.One * UIRuningProcessController.KillIconRestScale, 0),
            (counter._txt_PlayerKnockOut.Text, counter.killIcon.Node.LocalScale, coins.Playing.Count)
        );
    }

    [Fact]
    public void Knock_outs_that_come_while_the_pop_ups_are_hidden_still_pay_the_counter()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2).Run(1);
        var counter = game.Hud._uiRuningProcess;
        Overlay._killGroup.SetActive(false);
        Overlay._moveTarget.Parent!.SetActive(false);

        // The second notice and its coin are built while their groups are hidden, so they have not woken.
        game.Runner.AddCountKill(7);
        Overlay.AddFX_KillPlayer("Rival", 7);
        game.Runner.AddCountKill(5);
        Overlay.AddFX_KillPlayer("Other", 5);
        game.Run(3);

        Assert.Equal("12", counter._txt_PlayerKnockOut.Text);
        // Empty lists show that neither a notice nor a coin is stuck waiting for its hidden group
        // to wake.
        Assert.Empty(Overlay.Notices.Playing);
        Assert.Empty(Overlay.Coins.Playing);
    }

    /// <summary>
    /// Counts the bytes of the calling thread only. The delegate and what it captures are allocated
    /// by the caller before the first reading, so they do not add to the result.
    /// </summary>
    private static long AllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
