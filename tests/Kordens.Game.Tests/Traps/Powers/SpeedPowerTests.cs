/*
 * Covers the sprinting powers (Dash, Push and BulldozerShield) along with how powers end and how
 * slows combine. A typical test starts a headless race, plays a card, and waits for the control
 * lock or the dash flag to drop, since that marks the end of the sprint. It then compares speed,
 * position and HP with the racer's normal values. AssertWentTheDistanceOf holds the sprint length
 * to the card's own speed and duration, and several tests run in both directions.
 */
using static Kordens.Game.Profile.enumCardType;

namespace Kordens.Game.Tests.Traps;

public sealed class SpeedPowerTests
{
    [Theory]
    [InlineData(Dash, 2, false)]
    [InlineData(Dash, 2, true)]
    [InlineData(Push, 5, false)]
    [InlineData(Push, 5, true)]
    [InlineData(BulldozerShield, 2, false)]
    [InlineData(BulldozerShield, 2, true)]
    public void A_sprint_peaks_with_the_cards_locked_and_hands_everything_back(enumCardType card, float peak, bool back)
    {
        using var game = PowerRace.Running(back: back, deck: card);
        var (player, start, fastest) = (game.Player, game.Player.Position.X, 0f);
        // The highest speed is gathered tick by tick because the peak may be over by the time the
        // lock opens. It is subscribed before the key press so that no tick of the sprint is
        // missed.
        game.Ticked += () => fastest = MathF.Max(fastest, player.SpeedRun);

        game.Press(Key.Digit1);
        Assert.True(player.IsDash && game.Runner._isLockControl);
        game.RunUntil(() => !game.Runner._isLockControl, mostSeconds: 2);

        // Multiplying by the direction makes the distance positive when the racer runs back as
        // well.
        AssertWentTheDistanceOf(card, (player.Position.X - start) * player.Direction);
        Assert.Equal(player.SpeedRunDes * peak, fastest, tolerance: 0.01);

        // Half a second is allowed after the lock opens for the dash flag, speed, model offset,
        // opacity and trail to return to normal.
        game.Run(0.5);
        Assert.False(player.IsDash);
        Assert.Equal(player.SpeedRunDes, player.SpeedRun);
        Assert.Equal(
            (Vector2.Zero, 1),
            (player.PlayerModel.Node.LocalPosition, player.PlayerModel._characterAnim.Alpha)
        );
        Assert.False(player.PlayerModel._ghostTrail.IsEmitting);
        Assert.Equal(player.MaxHP, player.CurrentHP);
        Assert.Equal(0, Pools.Named("trap")!.TakenCount);
    }

    [Theory]
    [InlineData(Dash, false)]
    [InlineData(Push, true)]
    [InlineData(BulldozerShield, true)]
    public void A_sprint_begun_in_the_air_keeps_its_height_until_it_ends(enumCardType card, bool back)
    {
        using var game = PowerRace.Running(back: back);
        var ground = game.Player.Position.Y;
        // The position is taken after the jump, so it holds the height that the sprint has to
        // keep.
        var start = game.Jump().Player.Position;

        game.Play(card).Tick().RunUntil(() => !game.Runner._isLockControl, mostSeconds: 2);
        Assert.Equal(start.Y, game.Player.Position.Y, tolerance: 0.1);
        AssertWentTheDistanceOf(card, MathF.Abs(game.Player.Position.X - start.X));

        // A second after the sprint the racer must have come down to the ground again.
        Assert.Equal(ground, game.Run(1).Player.Position.Y, tolerance: 0.1);
    }

    [Theory]
    [InlineData(Push, true, false)]
    [InlineData(Push, true, true)]
    [InlineData(BulldozerShield, false, false)]
    [InlineData(BulldozerShield, false, true)]
    public void A_rival_in_the_way_is_knocked_back(enumCardType card, bool hurts, bool back)
    {
        using var game = PowerRace.Running(racers: 2, back);
        var rival = game.PutAhead(3.5f);

        // A negative speed means that the rival is being thrown backwards. The further second
        // leaves room for a second wound, which the exact damage check below would catch.
        game.Play(card).RunUntil(() => rival.SpeedRun < 0, mostSeconds: 1.5).Run(1);

        Assert.Equal(hurts ? DesignContainer.GetTrapDamage(card, 1) : 0, rival.MaxHP - rival.CurrentHP);
    }

    [Fact]
    public void A_push_hurts_nobody_during_its_wind_up_and_a_second_card_does_not_hurry_it()
    {
        using var game = PowerRace.Running(racers: 2);
        var rival = game.PutAhead(1);

        // Both pushes are played inside the timed call, so the wait counts from the cards to the
        // first loss of HP. A second card that hurried the wind-up would bring it below 0.47
        // seconds.
        var waited = game.Time(() => game.Play(Push, Push).RunUntil(() => rival.CurrentHP < rival.MaxHP, 1));

        Assert.Equal(0.47, waited, tolerance: 0.04);
    }

    [Theory]
    [InlineData(Dash, false)]
    [InlineData(Push, false)]
    [InlineData(BulldozerShield, true)]
    public void A_racer_who_is_thrown_back_or_stunned_sprints_forwards(enumCardType card, bool isStunned)
    {
        using var game = PowerRace.Running();
        var (player, fastest) = (game.Player, 0f);
        if (isStunned)
            player.BounceSlightly();
        else
            player.ThrowBackPlayer();
        // Two ticks let the stun or the throw take hold before speeds are recorded, so what is
        // measured starts from the disturbed state.
        game.Tick(2).Ticked += () => fastest = MathF.Max(fastest, player.SpeedRun);

        game.Play(card).RunUntil(() => !player.IsDash);

        Assert.True(fastest >= player.SpeedRunDes * 2);
    }

    [Fact]
    public void A_push_smashes_a_block()
    {
        using var game = PowerRace.Running(map: Maps.Course("..........X" + new string('.', 30)));
        var block = Stage.ActiveScene.Root.GetInChildren<ObstacleBreakable>()!;
        // The push begins once the block is less than 7 units ahead, so that the block lies within
        // the sprint.
        game.RunUntil(() => block.Node.Position.X - game.Player.Position.X < 7).Play(Push).Run(1.2);

        // A racer stopped by the block could not be 2 units beyond it.
        Assert.True(game.Player.Position.X > block.Node.Position.X + 2);
    }

    [Theory]
    [InlineData(Dash)]
    [InlineData(Push)]
    [InlineData(BulldozerShield)]
    public void A_sprint_into_a_wall_ends_once_and_leaves_the_other_powers_running(enumCardType card)
    {
        using var game = PowerRace.Running(map: Maps.Course("........##" + new string('.', 30)));

        // The sprint is played between two shields, so ending it must remove that one power and
        // neither its older nor its newer neighbour.
        game.Play(Shield, card, HealingShield).Run(2);

        Assert.True(game.Player.HasPlayerState(PlayerState.IDLE));
        Assert.False(game.Player.IsDash || game.Runner._isLockControl);
        Assert.NotNull(game.Player.PowerUp.GetCurrentPowerByType(Shield));
        Assert.True(game.Player.IsHealingShield);
    }

    [Theory]
    [InlineData(Dash)]
    [InlineData(Push)]
    [InlineData(BulldozerShield)]
    [InlineData(Godzilla)]
    public void Played_again_and_again_over_hills_a_power_brings_the_racer_home_and_ends_there(enumCardType card)
    {
        var hill = Maps.Course("......./##\\...........", "....../####\\...uU#Dd..");
        using var game = PowerRace.Running(map: hill);

        // The time limit makes a racer who gets stuck fail the finish check instead of looping for
        // good.
        while (!game.Player.IsFinish && GameTime.Now < 60)
        {
            // A new card waits until the control lock is open, so each sprint follows the end of
            // the last. Godzilla may be played while another is still running if it holds no lock.
            if (!game.Runner._isLockControl)
                game.Play(card);
            game.Tick(5);
        }

        Assert.True(game.Player.IsFinish);
        Assert.Null(game.Player.PowerUp.GetCurrentPowerByType(card));
        Assert.True(game.Player.PlayerModel.Node.LocalPosition == Vector2.Zero);
    }

    [Fact]
    public void The_racer_dashes_until_the_last_of_two_sprints_has_ended()
    {
        using var game = PowerRace.Running();
        // The push starts 0.6 seconds into the dash and is still running when the dash ends, so
        // the end of the dash must not clear the flag that both share.
        game.Play(Dash).Run(0.6).Play(Push);

        game.RunUntil(() => game.Player.PowerUp.GetCurrentPowerByType(Dash) is null);

        Assert.True(game.Player.IsDash);
    }

    [Fact]
    public void No_power_outlives_a_knock_out()
    {
        using var game = PowerRace.Running();
        // Shield is listed twice so that the knock-out has to end two powers of one kind.
        enumCardType[] cards = [Shield, Shield, HealingShield, Dash, Push, BulldozerShield, Godzilla];
        var maxHP = game.Player.MaxHP;
        game.Play(cards).Run(0.5).Player.SetPlayerDestroy(enumDieBy.BY_TRAP);

        // The lookup gives a running power of that type, so null means that neither shield is
        // left.
        Assert.All(cards, card => Assert.Null(game.Player.PowerUp.GetCurrentPowerByType(card)));
        Assert.True(game.Runner._isLockControl);

        // The checks wait for the racer to revive and a little longer, so a power's late clean-up
        // could still spoil maximum HP, speed or opacity.
        game.RunUntil(() => !game.Player.IsDie()).Run(2.5);
        Assert.Equal((maxHP, game.Player.SpeedRunDes), (game.Player.MaxHP, game.Player.SpeedRun));
        Assert.Equal(1, game.Player.PlayerModel._characterAnim.Alpha);
        Assert.Equal(0, Pools.Named("trap")!.TakenCount);
    }

    [Fact]
    public void A_second_slow_restarts_the_first_and_keeps_its_factor()
    {
        using var game = PowerRace.Running();
        var player = game.Player;

        Slow(0.5f);
        game.Run(1.5);
        Slow(0.1f);
        Assert.Equal(player.SpeedRunDes / 2, player.SpeedRun);

        // At 1.5 seconds the first slow has 0.5 left. The second sets the time back to the full 2
        // seconds, while the speed stays at half and does not take the new factor of 0.1.
        Assert.Equal(2, game.Time(() => game.RunUntil(() => player.SpeedRun == player.SpeedRunDes)), tolerance: 0.04);

        // Each call hands over a new effect object, so whatever the racer keeps from the first
        // slow comes from AddEffect and not from a shared instance.
        void Slow(float factor)
        {
            var slow = new EffectSlow { _percentSlow = factor };
            slow.Initialize(CHARACTER_EFFECT.SLOW, duration: 2, player);
            player.PowerUp.AddEffect(slow);
        }
    }

    /// <summary>Holds a sprint to the distance that its card shows, give or take the run-up.</summary>
    private static void AssertWentTheDistanceOf(enumCardType card, float distance) =>
        Assert.InRange(distance / DesignContainer.GetTrapContantSpeed(card) / PowerRace.DurationOf(card), 0.75, 1.35);
}
