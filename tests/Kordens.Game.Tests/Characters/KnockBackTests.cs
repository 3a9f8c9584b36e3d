/*
 * Checks the speeds that a knock back sets at once, and how it ends, by falling or by a stun that
 * cuts in.
 */
namespace Kordens.Game.Tests.Characters;

public sealed class KnockBackTests
{
    [Theory]
    [InlineData(true, -2 / 3f, 5)]
    [InlineData(false, -0.4f, 0)]
    public void A_knock_back_drives_the_racer_up_and_back_until_it_falls(bool isThrow, float share, float extraLift)
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(0);
        var racer = game.Player;
        var tuning = DesignParamController.Instance._paramater._characterParam;

        if (isThrow)
            racer.ThrowBackPlayer();
        else
            racer.PushBackPlayer();

        // No tick has run yet, so these are the launch speeds. The negative share points
        // backwards: a throw takes two thirds of the jump's running speed, a push 0.4, and only
        // the throw adds lift.
        Assert.Equal(share * racer._speedRunJump, racer.SpeedRun, tolerance: 0.001);
        Assert.Equal(tuning._maxJumpHeight / tuning._timeToJumpApex + extraLift, racer.Velocity.Y, tolerance: 0.001);
        Assert.Equal(racer.SpeedRunDes, game.RunUntil(PlayerState.FALL).Player.SpeedRun);
    }

    [Fact]
    public void A_racer_stunned_during_a_knock_back_runs_forwards_afterwards()
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(0);

        game.Player.PushBackPlayer();
        game.Tick(2).Player.BounceSlightly();

        Assert.Equal(0, game.Tick().Player.SpeedRun);
        Assert.True(game.Run(2).Player.Velocity.X > 1);
    }
}
