/*
 * Plays the bomb cards in a one-on-one duel and checks what sets them off and whom they hurt. Each
 * test places the rival, plays a card, moves or pins a racer by the duel's centre, and runs the
 * game until the bomb changes state or returns to its pool. Hits are worked out from lost HP.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Traps;

public class BombTests
{
    [Fact]
    public void A_bomb_hurts_its_owner_who_runs_into_it()
    {
        using var duel = new Duel(1).Place(rivalLead: 20);
        var bomb = duel.Play(enumCardType.Bomb);
        duel.Game.Run(1);
        Assert.Equal(TrapState.IDLE, bomb.trapState);

        // The bomb is already idle here, so putting its owner 2 units short of the centre tests
        // contact with a bomb that is lying ready.
        duel.Player.Node.Teleport(duel.Centre - new Vector2(2, 0));
        duel.RunUntilGone(bomb, mostSeconds: 1);

        Assert.Equal(1, duel.Player.HitsFrom(bomb));
    }

    [Theory]
    [InlineData(enumCardType.Bomb, 3f, 0.4, 0)]
    [InlineData(enumCardType.SmartBomb, 4f, 0.4, 1)]
    [InlineData(enumCardType.SmartBomb, 3f, 0.4, 1)]
    [InlineData(enumCardType.SmartBomb, 2f, 0.4, 1)]
    [InlineData(enumCardType.SmartBomb, 2f, 0.05, 1)]
    public void Only_the_smart_bomb_catches_a_racer_who_jumps_it(enumCardType card, float from, double held, int hits)
    {
        using var duel = new Duel(1).Place(rivalLead: 20);
        var bomb = duel.Play(card);
        duel.Game.Run(1);

        duel.Player.Node.Teleport(duel.Centre - new Vector2(from, 0));
        // The jump starts at the teleport, so the distance decides where in its arc the racer
        // crosses the bomb. A hold of 0.05 seconds gives a short hop, 0.4 a longer jump.
        duel.Game.Hold(true).Run(held).Hold(false).Run(1.5);

        Assert.Equal(hits, duel.Player.HitsFrom(bomb));
    }

    [Fact]
    public void A_jump_marker_is_offered_only_where_a_bot_could_land()
    {
        using var duel = new Duel(1, ["###..."]).Place(rivalLead: 20);
        var ledge = duel.Centre + new Vector2(-0.6f, GameContant.CELL_WIDTH);
        duel.Player.Node.Teleport(ledge);
        var bomb = (TrapBomb)duel.Play(enumCardType.Bomb);

        duel.Game.RunUntil(() => bomb.trapState == TrapState.IDLE);

        Assert.True(bomb._leftRay.IsActive);
        Assert.False(bomb._rightRay.IsActive);
    }

    [Fact]
    public void A_bumper_throws_a_bomb_which_stops_where_it_lands()
    {
        using var duel = new Duel(1, ["B"]).Place(rivalLead: 20);
        var bomb = (TrapBomb)duel.Play(enumCardType.Bomb);

        duel.Game.RunUntil(() => bomb.velocity.X != 0, mostSeconds: 1);
        // Rest alone is not enough: the bomb must also lie more than 0.3 units from the centre,
        // which shows that the throw moved it.
        duel.Game.RunUntil(() => bomb.velocity == Vector2.Zero && Math.Abs(duel.Ahead(bomb.Node)) > 0.3f, 8);
    }

    [Theory]
    [InlineData(true, 4.25)]
    [InlineData(false, 1.25)]
    public void A_time_bomb_goes_off_by_its_clock_alone_and_gives_its_owner_three_seconds(bool byOwner, double seconds)
    {
        using var duel = new Duel(1).Place(rivalLead: 20);
        var racer = byOwner ? duel.Player : duel.Rival;
        var bomb = duel.Play(enumCardType.TimeBomb);
        duel.Pin(racer, ahead: 0);

        // The racer is pinned at the centre from the start, so a bomb set off by touch would end
        // this wait early. The expected times, 4.25 and 1.25 seconds, differ by the owner's three.
        var waited = duel.Game.Time(() => duel.Game.RunUntil(() => bomb.trapState == TrapState.ACTIVE));
        duel.RunUntilGone(bomb, mostSeconds: 1);

        Assert.Equal(seconds, waited, tolerance: 0.09);
        Assert.Equal(1, racer.HitsFrom(bomb));
    }
}
