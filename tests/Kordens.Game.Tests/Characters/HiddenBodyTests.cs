/*
 * Puts the player where its body must have alpha 0, knocked out or replaced by an active power,
 * and reads the alpha on each tick until that ends. The race is brought to the start of a long
 * level stretch first. Revive knocks the racer out and waits until it runs again, which leaves it
 * immortal for a while.
 */
namespace Kordens.Game.Tests.Characters;

/// <summary>Flashes, fades and animations all paint the body. None may show one that is meant to be gone.</summary>
public sealed class HiddenBodyTests : IDisposable
{
    private readonly Headless _game = Headless.Race(Tracks.Raised(new string('.', 60))).RunTo(0);

    private PlayerController Racer => _game.Player;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(enumCardType.Godzilla)]
    [InlineData(enumCardType.BulldozerShield)]
    public void A_racer_knocked_out_under_a_power_stays_unseen(enumCardType card)
    {
        Racer.DeployCard(card, 1);
        _game.Run(0.5).Player.Hurt(Racer.MaxHP);

        AssertUnseenWhile(() => Racer.State == PlayerState.DESTROY);
    }

    [Fact]
    public void A_racer_knocked_out_while_it_still_flashes_stays_unseen()
    {
        Revive();
        // Stops 0.3 s short of the immortality time, so that the damage over time overlaps the
        // flash.
        _game.Run(DesignParamController.Instance._paramater._characterParam._timeImmortal - 0.3);
        Racer.InjunDamagePerSecond(Racer.MaxHP, 0.1f, 0.1f, enumCardType.Beast, "", -1);

        AssertUnseenWhile(() => Racer.State == PlayerState.DESTROY);
    }

    [Theory]
    [InlineData(enumCardType.Godzilla)]
    [InlineData(enumCardType.BulldozerShield)]
    public void A_power_stands_in_for_the_body_through_the_end_of_immortality_and_a_hit(enumCardType card)
    {
        Revive();
        _game.Run(DesignParamController.Instance._paramater._characterParam._timeImmortal - 0.4);
        Racer.DeployCard(card, 1);
        // The hit waits for the immortality to end, as it would not count before.
        _game.RunUntil(Racer.CanBeDame).Player.Hurt(1);

        AssertUnseenWhile(() => Racer.PowerUp.GetCurrentPowerByType(card)?._state == PowerSate.Active);
        Assert.Equal(1, _game.Run(1).Player.PlayerModel._characterAnim.Alpha);
    }

    private void Revive()
    {
        Racer.Hurt(Racer.MaxHP);
        _game.RunUntil(PlayerState.RUN);
    }

    private void AssertUnseenWhile(Func<bool> isHidden)
    {
        // Without this check the loop could pass without reading a single alpha, when the state
        // was never entered.
        Assert.True(isHidden());
        for (; isHidden(); _game.Tick())
            Assert.Equal(0, Racer.PlayerModel._characterAnim.Alpha);
    }
}
