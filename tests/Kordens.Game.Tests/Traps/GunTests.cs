/*
 * Fires the gun cards in a duel and follows their projectiles: how they leave, what stops them,
 * whom they aim at and how they go back to the pool. A test places the rival, plays a card and
 * then reads the trap's bullets or the rival's lost HP. Projectiles are pooled and shared between
 * guns, so a bullet seen in an old gun's list may by now belong to another.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Traps;

public class GunTests
{
    public static TheoryData<enumCardType> Guns =>
        [enumCardType.ShotGun, enumCardType.BananaGun, enumCardType.Throwingbottle];

    [Theory]
    [MemberData(nameof(Guns))]
    public void An_old_gun_leaves_alone_the_projectile_that_it_gave_back(enumCardType card)
    {
        using var duel = new Duel(1).Place(rivalLead: -30);
        var old = (GunTrap)duel.Play(card);
        duel.Game.Tick(2);
        var spent = FlyingBullets()[0];
        spent.DestroyBullet();
        duel.Game.RunUntil(() => !Pools.IsTaken(spent.Node), mostSeconds: 0.5);
        // Cards are played until the pool hands out the very same bullet again, so that a newer
        // gun owns it while the old gun is still running.
        while (!Pools.IsTaken(spent.Node))
            duel.Play(card);

        // If the old gun had already ended, destroying it below would prove nothing about the
        // bullet.
        Assert.NotEqual(TrapState.DESTROY, old.trapState);
        old.SetTrapState(TrapState.DESTROY);

        Assert.True(Pools.IsTaken(spent.Node));
        Assert.NotEqual(BULLET_STATE.DEACTIVE, spent._state);
    }

    [Fact]
    public void Bananas_wait_hidden_and_leave_one_by_one_from_the_shooter()
    {
        using var duel = new Duel(1).Place(rivalLead: -30);
        var gun = (TrapBananaGun)duel.Play(enumCardType.BananaGun);
        duel.Game.Tick();
        duel.Rival.Node.Teleport(duel.Centre - new Vector2(30, 0));

        // The first banana is already on its way after one tick, so the wait between shots is
        // measured from the second on.
        foreach (var banana in gun._listBullet.Skip(1))
        {
            Assert.False(banana.Node.IsActive);
            // Each hidden banana is laid on the rival. It must do no harm there, and it must start
            // from the player's position, not from this one.
            banana.Node.Position = duel.Rival.Position + new Vector2(0.5f, 0.8f);
            var waited = duel.Game.Time(() => duel.Game.RunUntil(() => banana.Node.IsActive));

            Assert.Equal(0.1, waited, tolerance: 0.02);
            Assert.Equal(duel.Player.Position.X, banana.Node.Position.X, tolerance: 0.01);
        }
        Assert.Equal(Duel.AmpleHP, duel.Rival.CurrentHP);
    }

    [Fact]
    public void The_pellets_make_two_even_fans()
    {
        using var duel = new Duel(1).Place(rivalLead: -30);

        var gun = (TrapShotGun)duel.Play(enumCardType.ShotGun);

        // The first five pellets are 12 degrees apart and the last five 10 degrees, both fans
        // centred on zero.
        Assert.Equal(
            [-24, -12, 0, 12, 24, -20, -10, 0, 10, 20],
            gun._listBullet.Select(pellet => pellet.Node.Rotation)
        );
    }

    [Theory]
    [InlineData(enumCardType.Shuriken, ".......#")]
    [InlineData(enumCardType.Shuriken, "....../#")]
    [InlineData(enumCardType.ShotGun, "....../#")]
    [InlineData(enumCardType.BananaGun, "....../#")]
    [InlineData(enumCardType.BananaGun, ".......#")]
    public void No_shot_passes_a_wall_or_a_slope(enumCardType card, string ahead)
    {
        // The row is centred on the duel, so padding on the left puts the first given cell in the
        // middle. ".......#" has 8 cells and grows to 15, which leaves the wall 7 cells ahead of
        // the centre.
        using var duel = new Duel(1, [ahead.PadLeft(2 * ahead.Length - 1, '.')]).Place(rivalLead: 11);
        duel.Pin(duel.Rival, ahead: 11);

        duel.RunUntilGone(duel.Play(card));

        Assert.Equal(Duel.AmpleHP, duel.Rival.CurrentHP);
    }

    [Theory]
    [InlineData(enumCardType.Shuriken, 0)]
    [InlineData(enumCardType.BananaGun, 4)]
    public void A_block_is_damaged_and_stops_the_star_but_not_the_bananas(enumCardType card, int hitsBehindIt)
    {
        // In this row of 13 cells the middle is the seventh, so the block stands 6 cells ahead,
        // between the shooter and the pinned rival.
        using var duel = new Duel(1, ["............X"]).Place(rivalLead: 11);
        duel.Pin(duel.Rival, ahead: 11);
        var block = Stage.Find<ObstacleBreakable>()!;
        var whole = block._totalHP;

        var trap = duel.Play(card);
        duel.RunUntilGone(trap);

        Assert.True(block._totalHP < whole);
        Assert.Equal(hitsBehindIt, duel.Rival.HitsFrom(trap));
    }

    [Fact]
    public void The_bottles_aimed_at_a_racer_all_burst_when_one_knocks_it_out()
    {
        using var duel = new Duel(1).Place(rivalLead: 6);
        // With one point left, the first bottle to hit knocks the rival out while others may still
        // be in the air.
        duel.Rival.CurrentHP = 1;
        var volley = duel.Play(enumCardType.Throwingbottle);

        duel.Game.RunUntil(duel.Rival.IsDie, mostSeconds: 3);

        Assert.Equal(TrapState.DESTROY, volley.trapState);
        Assert.Empty(FlyingBullets());
    }

    [Theory]
    [InlineData(1, 10, true)]
    [InlineData(-1, 10, true)]
    [InlineData(1, 11.5f, false)]
    [InlineData(-1, -3.5f, true)]
    [InlineData(-1, -5, false)]
    public void Bottles_look_further_ahead_than_behind(int direction, float rivalLead, bool isFound)
    {
        // The lead counts along the running direction, so a negative one is behind for either
        // direction. The cases put the reach between 10 and 11.5 units ahead, and between 3.5 and
        // 5 behind.
        using var duel = new Duel(direction).Place(rivalLead);
        var volley = (TrapThrowingBottle)duel.Play(enumCardType.Throwingbottle);

        duel.Game.Tick(2);

        Assert.All(volley._listBullet, bottle => Assert.Same(isFound ? duel.Rival : null, bottle._target));
    }

    private static List<TrapBullet> FlyingBullets() =>
        NewTrapManager.Instance.Pool_Trap_Container.Node.GetAllInChildren<TrapBullet>();
}
