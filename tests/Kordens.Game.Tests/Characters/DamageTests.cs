/*
 * Checks hits, knock-outs, pits, shields, heals and rewards by running headless races and acting
 * on the racers directly. A knock-out passes from DESTROY through REBORN back to RUN, while a fall
 * into a pit starts with FALL_HOLE. Damage before the course does not count, so the race is moved
 * on before any hit that should. Positions are compared as offsets from Tracks.FeatureX.
 */
namespace Kordens.Game.Tests.Characters;

public sealed class DamageTests
{
    [Fact]
    public void Hits_count_only_on_the_course_and_the_last_hit_point_knocks_out()
    {
        using var game = Headless.Race(Tracks.Flat);
        var racer = game.Player;

        racer.Hurt(10);
        Assert.Equal(racer.MaxHP, racer.CurrentHP);

        // Leaves exactly one hit point, so that the Hurt(1) further down is the last one.
        game.RunTo(0).Player.Hurt(racer.MaxHP - 1);
        Assert.Equal("anim_hitting", racer.PlayerModel._characterAnim.Animation);
        Assert.StartsWith("anim_run", game.Run(1).Player.PlayerModel._characterAnim.Animation);

        racer.Hurt(1);
        Assert.Equal(PlayerState.DESTROY, racer.State);
        Assert.True(game.Runner._isLockControl);
    }

    [Fact]
    public void Taps_shorten_the_wait_and_the_racer_comes_back_whole_and_briefly_immortal()
    {
        using var game = Headless.Race(Tracks.Raised(new string('.', 30))).RunTo(0);
        var racer = game.Player;

        racer.Hurt(racer.MaxHP);
        // DESTROY lasts about a second; the wait measured next, from REBORN to RUN, is the
        // untapped baseline.
        Assert.Equal(1, game.Time(() => game.RunUntil(PlayerState.REBORN)), tolerance: 0.05);
        var untapped = game.Time(() => game.RunUntil(PlayerState.RUN));
        racer.Hurt(5);
        Assert.Equal(racer.MaxHP, racer.CurrentHP);
        Assert.False(game.Runner._isLockControl);

        // The hit of 5 was ignored because the racer had just come back. Waiting for CanBeDame
        // lets that spell pass, or this knock-out would be ignored as well.
        game.RunUntil(racer.CanBeDame).Player.Hurt(racer.MaxHP);
        game.RunUntil(PlayerState.REBORN);
        // Taps once every 8 ticks until the racer is back, which must bring the wait down to
        // between 30 and 70 percent of the baseline.
        var tapped = game.Time(() =>
        {
            while (racer.IsDie())
                game.Tap().Tick(8);
        });
        Assert.InRange(tapped, 0.3 * untapped, 0.7 * untapped);
    }

    [Fact]
    public void A_pit_swallows_the_racer_and_gives_it_back_on_the_far_side_both_ways()
    {
        using var game = Headless.Race(Tracks.Pit);

        game.RunUntil(PlayerState.FALL_HOLE).RunUntil(PlayerState.RUN);
        Assert.InRange(game.Player.Position.X - Tracks.FeatureX, 3.6f, 8);

        // The racer now meets the same pit from the other side, so the far side is the one at or
        // before FeatureX.
        game.RunUntil(PlayerState.FALL_HOLE).RunUntil(PlayerState.RUN);
        Assert.InRange(game.Player.Position.X - Tracks.FeatureX, -4, 0);
        Assert.Equal(2, QuestManager.Instance._FallWaterTimes);
    }

    [Fact]
    public void A_racer_knocked_out_high_over_a_pit_it_never_entered_comes_back_beyond_that_pit()
    {
        using var game = Headless.Race(Tracks.Pit).RunTo(-2);
        game.Player.Hurt(game.Player.MaxHP);

        // At 0.9 seconds the one-second DESTROY stage is not over, so the racer is moved above the
        // pit while still knocked out. The fall count of zero below shows that the pit never took
        // it.
        game.Run(0.9).Player.Node.Teleport(new(Tracks.FeatureX + 1.8f, 12));
        game.RunUntil(PlayerState.RUN);

        Assert.InRange(game.Player.Position.X - Tracks.FeatureX, 3.6f, 8);
        Assert.Equal(0, QuestManager.Instance._FallWaterTimes);
    }

    [Fact]
    public void A_racer_knocked_out_over_a_pit_dies_once_and_comes_back_beyond_it_in_the_usual_time()
    {
        using var game = Headless.Race(Tracks.Pit).RunTo(1.2f);
        Assert.False(game.Player.IsDie());
        var racer = game.Player;
        var deaths = 0;
        AddListener(racer, EVENT_NAME.MASTER_DIE, () => deaths++);

        racer.Hurt(racer.MaxHP);
        var knockedOut = game.Time(() => game.RunUntil(PlayerState.RUN));

        // One second of DESTROY plus the stun time from the design parameters.
        var usual = 1 + DesignParamController.Instance._paramater._characterParam._durationStunMain;
        // One death and no fall: the pit below must not swallow the knocked-out racer and start a
        // second wait.
        Assert.Equal((1, 0), (deaths, QuestManager.Instance._FallWaterTimes));
        Assert.Equal(usual, knockedOut, tolerance: 0.05);
        Assert.InRange(racer.Position.X - Tracks.FeatureX, 3.6f, 8);
    }

    [Fact]
    public void A_bumper_does_not_raise_the_knocked_out()
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(0);
        game.Player.Hurt(game.Player.MaxHP);

        game.Player.AddForce(new(0, 10));

        // Still inside the one-second DESTROY stage, so any other state here would come from the
        // push.
        Assert.Equal(PlayerState.DESTROY, game.Run(0.9).Player.State);
    }

    /// <summary>
    /// With an interval of 0.5 the strikes fall at 0, 0.5 and 1.0. A duration of 0.25 reaches only
    /// the first and 1.25 reaches all three; 1.5 gives three as well, because the interval that
    /// would start at 1.5 is not begun.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(1.25f, 3)]
    [InlineData(1.5f, 3)]
    public void Damage_over_time_strikes_at_once_and_then_once_for_each_interval_begun(float duration, int strikes)
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(0);

        game.Player.InjunDamagePerSecond(2, duration, 0.5f, enumCardType.Beast, "", -1);

        Assert.Equal(game.Player.MaxHP - 2 * strikes, game.Run(2.5).Player.CurrentHP);
    }

    [Theory]
    [InlineData(PlayerState.FALL_HOLE)]
    [InlineData(PlayerState.TAKE_TREASURE)]
    public void Damage_over_time_spares_a_racer_that_is_sinking_or_taking_the_treasure(PlayerState state)
    {
        using var game = Headless.Race(Tracks.Pit).RunUntil(state);

        // The damage equals the full hit points, so one strike that counted would knock the racer
        // out and change its state.
        game.Player.InjunDamagePerSecond(game.Player.MaxHP, 0.1f, 0.1f, enumCardType.Beast, "", -1);

        Assert.Equal(state, game.Player.State);
    }

    [Fact]
    public void A_hit_wears_down_only_the_shield_that_took_it()
    {
        using var game = Headless.Race(Tracks.Flat, racers: 2).RunTo(0);
        var (racer, rival) = (game.Player, game.Bots[0]);
        racer.DeployCard(enumCardType.Shield, 1);
        rival.DeployCard(enumCardType.Shield, 1);

        // The shield takes the whole hit: it is used up, but nothing of the 10,000 is passed on to
        // the hit points.
        racer.Hurt(10_000);
        game.Run(0.6);

        Assert.Equal((racer.MaxHP, false, true), (racer.CurrentHP, racer.IsShield, rival.IsShield));
    }

    [Fact]
    public void A_shield_keeps_the_hit_points_but_not_the_beast_off()
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(0);
        var racer = game.Player;
        racer.DeployCard(enumCardType.Shield, 1);

        racer.InjunDamage(1, enumCardType.Shuriken, "", -1);
        racer.InjunDamage(1, enumCardType.Beast, "", -1, new(BiteDuration: 2, BiteInterval: 1));

        Assert.Equal(racer.MaxHP, racer.CurrentHP);
        // The single marker is the beast's, so it took hold in spite of the shield.
        Assert.IsType<BeastFollow>(Assert.Single(racer.PlayerModel.Markers));
    }

    [Fact]
    public void A_heal_is_whole_or_nothing()
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(0);
        game.Player.Hurt(10);

        game.Player.AddHeal(30);
        game.Player.AddHeal(30);

        // The first heal is not cut at the maximum: MaxHP - 10 + 30 gives MaxHP + 20. The second
        // finds the racer no longer below the maximum and adds nothing.
        Assert.Equal(game.Player.MaxHP + 20, game.Player.CurrentHP);
    }

    [Fact]
    public void Only_the_players_knock_outs_of_others_pay()
    {
        using var game = Headless.Race(Tracks.Flat, racers: 3).RunTo(0);
        var (racer, first, second) = (game.Player, game.Bots[0], game.Bots[1]);

        // Three knock-outs with three kinds of credit: the player's on a rival, a rival's on
        // another, and the player's on itself. Only the first may count.
        first.Hurt(first.MaxHP, by: racer.UserID);
        second.Hurt(second.MaxHP, by: first.UserID);
        racer.Hurt(racer.MaxHP, by: racer.UserID);

        Assert.All(game.Racers, each => Assert.True(each.IsDie()));
        Assert.Equal(1, QuestManager.Instance._KillInBattle);
        // Despite its name, _countKill holds the prize earned and not the number of knock-outs.
        Assert.Equal(DesignContainer.GetArea(game.Runner.gameParam.ArenaID)!.KillPrize, game.Runner._countKill);
    }
}
