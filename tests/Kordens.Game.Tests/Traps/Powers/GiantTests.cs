/*
 * Checks the giant power in a running race: its landing shock, its HP, its duration and its mix
 * with the sprint cards. PowerRace brings the player to full speed, then the tests give the card
 * directly or through the bar, and read speeds, HP and IsGodzilla.
 */
using static Kordens.Game.Profile.enumCardType;

namespace Kordens.Game.Tests.Traps;

public sealed class GiantTests
{
    private static DesignParamaterConfig Tuning => DesignParamController.Instance._paramater;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_stuns_the_rivals_nearby_and_no_others(bool back)
    {
        using var game = PowerRace.Running(racers: 3, back, deck: Godzilla);
        game.Press(Key.Digit1).Run(1);
        var (near, far) = (game.PutAhead(2.5f), game.PutAhead(9, bot: 1));
        Assert.Equal(DesignContainer.GetTrapContantSpeed(Godzilla), game.Player.SpeedRun);

        game.Jump();
        // The near rival still runs at its own speed during the jump, so the stop found below
        // comes from the landing.
        Assert.Equal(near.SpeedRunDes, near.SpeedRun);
        game.RunUntil(() => game.Player.Controller.collisions.below).Tick(4);

        Assert.Equal((0, far.SpeedRunDes), (near.SpeedRun, far.SpeedRun));
        Assert.True(game.Player.SpeedRun > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5)]
    [InlineData(0)]
    public void The_racer_keeps_its_share_of_HP_and_at_least_one_point(double share)
    {
        using var game = PowerRace.Running();
        var (player, maxHP) = (game.Player, game.Player.MaxHP);
        game.Play(Godzilla);
        Assert.Equal(maxHP + Tuning._powerGodzilla._add_hp, player.CurrentHP);

        // The blow leaves the given share of the giant's HP, but at least 1. With a share of 0.5
        // the racer ends on half of its normal maximum, and with 0 on a single point.
        game.Hit(player.MaxHP - Math.Max(1, (int)(player.MaxHP * share)));
        game.RunUntil(() => !player.IsGodzilla);

        Assert.Equal((maxHP, Math.Max(1, (int)(maxHP * share))), (player.MaxHP, player.CurrentHP));
    }

    [Fact]
    public void A_second_card_adds_time_and_restores_HP_but_no_more_than_the_maximum()
    {
        using var game = PowerRace.Running();
        var maxHP = game.Play(Godzilla).Player.MaxHP;
        game.Hit(10);

        game.Play(Godzilla);
        Assert.Equal((maxHP, maxHP), (game.Player.MaxHP, game.Player.CurrentHP));

        // No game time runs between the two cards, so the whole of both durations is still ahead.
        var lasted = game.Time(() => game.RunUntil(() => !game.Player.IsGodzilla));
        Assert.Equal(2 * PowerRace.DurationOf(Godzilla), lasted, tolerance: 0.05);
    }

    [Theory]
    [InlineData(Dash)]
    [InlineData(BulldozerShield)]
    public void A_giant_can_sprint_and_is_still_a_giant_afterwards(enumCardType card)
    {
        using var game = PowerRace.Running();
        var speed = game.Play(Godzilla).Run(1).Player.SpeedRun;

        Assert.Equal(speed * Tuning._powerDash._maxSpeed, game.Play(card).Run(0.4).Player.SpeedRun);

        // The run comes first in the tuple, so both values are read after the sprint has ended. An
        // alpha of 0 shows that the usual figure is still hidden.
        Assert.Equal((speed, 0), (game.Run(1.5).Player.SpeedRun, game.Player.PlayerModel._characterAnim.Alpha));
    }
}
