/*
 * Checks the lending of pooled nodes: taking, returning at once or after a delay, and destruction
 * while lent. The constructor spawns a node with the pool, which the static Pools then finds by
 * its name, trap. Bombs carry a Witness, so a test can see callbacks as well as identity. Delays
 * are counted at 60 ticks a second, and free bombs are handed out in the order they came back.
 */
using System.Runtime.CompilerServices;

namespace Kordens.Engine.Tests.Scenes;

public sealed class PoolTests : IDisposable
{
    private readonly TestRun _run = new();

    public PoolTests() =>
        Stage.Spawn(new Node().With(new Pool("trap").Define("Bomb", () => new Node().With(new Witness()), 1)));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Take gives null for an unknown pool or name; the constructor has defined this one.
    /// </summary>
    private static Node TakeBomb() => Pools.Take("trap", "Bomb")!;

    [Fact]
    public void An_unknown_name_gives_nothing()
    {
        Assert.Null(Pools.Take("trap", "Rocket"));
        Assert.Null(Pools.Take("vfx", "Bomb"));
    }

    [Fact]
    public void A_return_notifies_then_disables_and_a_second_one_is_harmless()
    {
        var bomb = Pools.Take("trap", "Bomb")!;

        Pools.Return(bomb);
        Pools.Return(bomb);

        Assert.Equal("wake enable taken returned disable", bomb.Require<Witness>().Take());
        Assert.Same(bomb, Pools.Take("trap", "Bomb"));
        // A bomb put back twice would be handed out twice; instead the pool makes another when
        // none is free.
        Assert.NotSame(bomb, Pools.Take("trap", "Bomb"));
    }

    [Fact]
    public void Nothing_scheduled_in_one_use_reaches_the_next()
    {
        var bomb = Pools.Take("trap", "Bomb")!;
        Pools.Return(bomb, afterSeconds: 1);
        Routines.After(1, bomb, () => Assert.Fail("delayed call"));
        bomb.Require<Witness>().After(1, () => Assert.Fail("routine"));
        bomb.ScaleTo(3, 1);
        _run.Seconds(0.5);

        // The early return has to cancel the timer, the call, the routine and the scaling, and put
        // the scale back. The next use lasts 120 ticks, well past tick 30, when the leftovers
        // would have come due.
        Pools.Return(bomb);
        Pools.Return(Pools.Take("trap", "Bomb"), afterSeconds: 2);
        _run.Tick(119);
        Assert.Equal((true, Vector2.One), (bomb.IsActive, bomb.LocalScale));
        _run.Tick();
        Assert.False(bomb.IsActive);
    }

    [Fact]
    public void Objects_due_together_go_back_in_the_order_they_were_taken_and_a_destroyed_one_is_nobodys()
    {
        var (first, second, lost) = (TakeBomb(), TakeBomb(), TakeBomb());
        // Asked for in reverse order on purpose: among returns due in the same tick, what counts
        // is who was taken first.
        Pools.Return(second, afterSeconds: 0.5f);
        Pools.Return(first, afterSeconds: 0.5f);
        lost.DestroyNow();

        _run.Seconds(0.5);

        Assert.Equal((false, false), (first.IsActive, second.IsActive));
        Assert.Equal(0, Pools.Named("trap")!.TakenCount);
        Assert.Same(first, Pools.Take("trap", "Bomb"));
        Assert.Same(second, Pools.Take("trap", "Bomb"));
    }

    [Fact]
    public void Each_timed_object_goes_back_in_the_tick_that_it_is_due_and_not_before()
    {
        var (soon, late, hastened) = (TakeBomb(), TakeBomb(), TakeBomb());
        Pools.Return(late, afterSeconds: 1.5f);
        Pools.Return(hastened, afterSeconds: 2);
        Pools.Return(soon, afterSeconds: 0.5f);
        // A later request replaces the earlier one, which moves this bomb ahead of late: it is due
        // at tick 60, not 120.
        Pools.Return(hastened, afterSeconds: 1);

        _run.Tick(29);
        Assert.Equal((true, true, true), (soon.IsActive, hastened.IsActive, late.IsActive));
        _run.Tick();
        Assert.Equal((false, true, true), (soon.IsActive, hastened.IsActive, late.IsActive));
        _run.Tick(29);
        Assert.Equal((true, true), (hastened.IsActive, late.IsActive));
        _run.Tick();
        Assert.Equal((false, true), (hastened.IsActive, late.IsActive));
        _run.Tick(29);
        Assert.True(late.IsActive);
        _run.Tick();
        Assert.False(late.IsActive);
    }

    [Fact]
    public void A_return_that_is_never_due_leaves_the_order_of_later_returns_alone()
    {
        var first = Pools.Take("trap", "Bomb")!;
        Pools.Return(first, afterSeconds: float.PositiveInfinity);
        var second = Pools.Take("trap", "Bomb")!;
        Pools.Return(first);
        Pools.Return(second, afterSeconds: 0.5f);
        Assert.Same(first, Pools.Take("trap", "Bomb"));
        // Taking first again put it behind second, so second goes back before it and is handed out
        // sooner.
        Pools.Return(first, afterSeconds: 0.5f);

        _run.Seconds(0.5);

        Assert.Equal(0, Pools.Named("trap")!.TakenCount);
        Assert.Same(second, Pools.Take("trap", "Bomb"));
    }

    [Fact]
    public void An_object_destroyed_with_its_parent_while_lent_lets_the_parent_go()
    {
        var carrier = LendToACarrierAndDestroyIt();
        _run.Tick();
        // The second collection frees what was still waiting for a finalizer in the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(carrier.IsAlive);
    }

    // Apart, so that no local keeps the carrier alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LendToACarrierAndDestroyIt()
    {
        var carrier = Stage.Spawn(new Node("Carrier", Pools.Take("trap", "Bomb")!));
        carrier.DestroyNow();
        return new(carrier);
    }

    [Fact]
    public void An_object_given_back_by_its_dying_parent_can_be_used_again()
    {
        var bomb = Pools.Take("trap", "Bomb")!;
        var carrier = Stage.Spawn(new Node("Carrier", bomb));
        // Runs while the carrier is being destroyed, so the return must take the bomb out from
        // under it before the destruction claims the child.
        carrier.Add(new Witness { Destroying = () => Pools.Return(bomb) });

        carrier.DestroyNow();

        Assert.Same(bomb, Pools.Take("trap", "Bomb"));
        Assert.True(bomb.Require<Witness>().IsLive);
    }
}
