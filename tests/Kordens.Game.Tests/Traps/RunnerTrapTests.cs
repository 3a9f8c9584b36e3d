/*
 * Follows single traps through their lives: the beast's bite, gnawing, turns and fading, and the
 * rolling saw. The beast tests use a Duel, which puts a player and a rival with ample HP on a
 * course, so damage can be read as the HP that is missing. The saw is built by hand and driven by
 * its test.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Traps;

public class RunnerTrapTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(0.8f)]
    public void A_bite_is_followed_by_gnawing_half_a_second_later(float rivalLead)
    {
        using var duel = new Duel(1).Place(rivalLead);
        var beast = duel.Play(enumCardType.Beast);
        var perTick = (int)DesignContainer.GetValuePerSecond(enumCardType.Beast, 1);
        // The beast gnaws twice in each second of its active time, so an active time of 3 would
        // give 6 ticks.
        var ticks = 2 * (int)DesignContainer.GetActiveTime(enumCardType.Beast, 1);

        // Stopping 0.45 seconds after the beast has gone is just short of the first gnaw, so only
        // the bite counts so far.
        duel.RunUntilGone(beast).Game.Run(0.45);
        Assert.Equal(Duel.AmpleHP - beast.damage, duel.Rival.CurrentHP);

        duel.Game.Run(4);
        Assert.Equal(Duel.AmpleHP - beast.damage - ticks * perTick, duel.Rival.CurrentHP);
    }

    [Fact]
    public void A_beast_that_knocks_its_victim_out_stays_a_moment_and_fades()
    {
        using var duel = new Duel(1).Place(rivalLead: 5);
        // With 1 HP left, the bite itself knocks the rival out.
        duel.Rival.CurrentHP = 1;
        var beast = (TrapBeast)duel.Play(enumCardType.Beast);

        duel.Game.RunUntil(duel.Rival.IsDie);
        Assert.Equal(BeastState.FINISH, beast._beastState);

        Assert.InRange(duel.Game.Time(() => duel.RunUntilGone(beast)), 1.5, 1.9);
    }

    [Fact]
    public void A_walled_in_beast_never_bites_its_owner_and_gives_up_after_its_last_turn()
    {
        using var duel = new Duel(1, ["#.......#", "#.......#"]).Place(rivalLead: 20);
        var beast = (TrapBeast)duel.Play(enumCardType.Beast);
        var (turns, facing) = (0, 1);
        duel.Game.Ticked += () =>
        {
            // The direction is compared with that of the tick before, so each change counts once.
            // The count starts from facing 1, the way the beast is played.
            turns += beast._currentDirect == facing ? 0 : 1;
            facing = beast._currentDirect;
        };

        duel.RunUntilGone(beast);

        Assert.Equal(beast._maxChangeDirect, turns);
        Assert.Equal(Duel.AmpleHP, duel.Player.CurrentHP);
    }

    [Theory]
    [InlineData(1, 4, 7)]
    [InlineData(-1, 4, 7)]
    [InlineData(1, 30, 11.5)]
    public void The_saw_rolls_until_a_rival_or_a_wall_and_hurts_nobody(int direction, float rivalLead, double reach)
    {
        using var duel = new Duel(direction, ["#...................#"]).Place(rivalLead);
        var saw = Saw();
        saw.Initialize(enumCardType.Bomb, 1, duel.Centre + new Vector2(0, 0.5f), duel.Player.UserID, direction);
        // This saw was not deployed through the manager, so the test has to advance it on each
        // tick.
        duel.Game.Ticked += () => saw.UpdateTrap(GameTime.Delta);

        duel.Game.RunUntil(() => saw.trapState == TrapState.DESTROY, mostSeconds: 2);

        Assert.Equal(reach, duel.Ahead(saw.Node), tolerance: 1.5);
        Assert.Equal(Duel.AmpleHP, duel.Rival.CurrentHP);
    }

    /// <summary>
    /// Wires a saw from its parts. The relay is both the collider of the blade zone and the saw's
    /// damage trigger, so it must be the same object in both places.
    /// </summary>
    private static TrapMoving Saw()
    {
        var relay = new CheckOnTrigerEnter2D { _checkerWith = RaceLayers.Racer };
        var root = new Node("Saw", CheckerCollider.Zone("Blade", new CircleArea(), relay)).With(new BoxArea());
        var saw = new TrapMoving
        {
            controller = root.Add(new Controller2Ds { collisionMask = RaceLayers.Terrain }),
            Blade = relay.Node.Add(new SpriteView()),
            _checkDameTrigger = relay,
            speedRun = 14,
            _gravity = -60,
        };
        Stage.Spawn(root.With(saw));
        return saw;
    }
}
