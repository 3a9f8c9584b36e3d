/*
 * Checks when routines resume, pause and end, along with delayed calls on components and the
 * loading runner. Most tests start a routine built by Waiting, advance the run by ticks or
 * seconds, and compare the tick numbers collected in the shared list _ticks. A second of real time
 * is 60 ticks, and the list holds -1 where a callback rather than a tick is being recorded.
 */
using System.Runtime.CompilerServices;
using Kordens.Engine.Tests.Scenes;

namespace Kordens.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<long> _ticks = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_takes_its_time()
    {
        GameTime.Scale = 0.5f;
        Routines.Run(
            Waiting(
                Wait.Seconds(0),
                Wait.EndOfTick,
                Wait.Seconds(0.5f),
                Wait.RealSeconds(0.5f),
                Wait.For(Waiting(Wait.Tick))
            )
        );

        _run.Seconds(3);

        // At half speed 0.5 game seconds last 60 ticks (1 to 61), while 0.5 real seconds last 30
        // (61 to 91). The nested routine notes 91 at once and 92 after its tick, and the outer one
        // resumes in that same tick 92.
        Assert.Equal([0, 1, 1, 61, 91, 91, 92, 92], _ticks);
    }

    [Fact]
    public void A_routine_that_another_starts_still_resumes_at_the_end_of_that_tick()
    {
        Routines.Run(Starter());

        _run.Tick(2);

        Assert.Equal([1, 1], _ticks);

        IEnumerator<Wait> Starter()
        {
            yield return Wait.Tick;
            Routines.Run(Waiting(Wait.EndOfTick));
        }
    }

    [Fact]
    public void A_paused_routine_keeps_the_rest_of_its_wait()
    {
        Routines.Run(Waiting(Wait.Seconds(1)), "count");
        _run.Tick(20);
        Routines.SetPaused("count", true);
        _run.Tick(100);
        Routines.SetPaused("count", false);
        _run.Tick(100);

        // Of the 60 ticks to wait, 20 pass before the pause and 40 after it: 20 + 100 + 40 = 160.
        Assert.Equal([0, 160], _ticks);
    }

    [Fact]
    public void A_routine_that_kills_its_own_tag_takes_no_further_step()
    {
        Routines.Run(Quitter(), "count");
        _run.Tick(3);
        Assert.Empty(_ticks);

        IEnumerator<Wait> Quitter()
        {
            // The step still runs on to its yield after the kill; were the nested routine started,
            // it would note a tick.
            Routines.Kill("count");
            yield return Wait.For(Waiting());
        }
    }

    [Fact]
    public void A_routine_on_an_object_survives_disabling_but_not_a_blink_of_the_node()
    {
        var owner = Stage.Spawn(new Node()).Add(new Witness());
        owner.StartRoutine(Waiting(Wait.Tick, Wait.Tick));
        owner.Enabled = false;
        _run.Tick();

        // No tick passes between off and on, yet the routine must be gone, or it would note tick
        // 2.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        _run.Tick();

        Assert.Equal([0, 1], _ticks);
    }

    [Fact]
    public void A_delayed_call_used_again_keeps_to_its_own_time_and_owner_and_makes_no_garbage()
    {
        var (gone, kept) = (Stage.Spawn(new Node()).Add(new Owner()), Stage.Spawn(new Node()).Add(new Owner()));
        Action never = () => _ticks.Add(-1);
        Action note = () => _ticks.Add(GameTime.Tick);
        gone.CallAfter(1, never);
        gone.Node.SetActive(false);
        _run.Tick();

        // The ended call's routine serves the next one, which must not inherit its owner or its wait.
        kept.CallAfter(0, note);
        _run.Tick(2);
        kept.CallAfter(0.5f, note);
        kept.CallAfter(0.25f, note);
        _run.Seconds(1);
        // The call with no delay comes in tick 2, one after it was made. The other two are made in
        // tick 3 and come 15 and 30 ticks later, the shorter one first.
        Assert.Equal([2, 18, 33], _ticks);

        // Room for all 13 entries is made beforehand, so growth of the list is not counted as
        // garbage of the calls.
        _ticks.Capacity = 16;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            kept.CallAfter(0.1f, note);
            _run.Tick(7);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(13, _ticks.Count);
        Assert.DoesNotContain(-1, _ticks);
    }

    [Fact]
    public void A_spare_delayed_call_keeps_nothing_of_its_last_owner_in_memory()
    {
        var owner = CallAfterAndDestroy();
        _run.Tick(2);
        GC.Collect();

        Assert.False(owner.IsAlive);
    }

    // Apart, so that no local keeps the owner alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CallAfterAndDestroy()
    {
        var owner = Stage.Spawn(new Node());
        // The action captures the node, so a spare call that held on to it would keep the node
        // alive.
        owner.Add(new Owner()).CallAfter(1, () => owner.Name = "called");
        owner.DestroyNow();
        return new(owner);
    }

    [Fact]
    public void The_loading_runner_ignores_waits_and_ends_the_tick_when_its_budget_is_spent()
    {
        var runner = new LoadingRunner();
        runner.Register(Slow());
        runner.Start(() => _ticks.Add(-1));
        _run.Tick(3);
        // The five-second wait is skipped, so both notes of the first nested routine fall in tick
        // 0. Moving the clock by 0.04 seconds uses up the budget, so the second one starts in tick
        // 1, and the completion callback follows it.
        Assert.Equal([0, 0, 1, -1], _ticks);

        IEnumerator<Wait> Slow()
        {
            yield return Wait.For(Waiting(Wait.Seconds(5)));
            _run.Clock.Advance(TimeSpan.FromSeconds(0.04));
            yield return Wait.For(Waiting());
        }
    }

    /// <summary>
    /// Notes the tick when first stepped and again after each wait, so n waits give n + 1 entries.
    /// </summary>
    private IEnumerator<Wait> Waiting(params Wait[] waits)
    {
        _ticks.Add(GameTime.Tick);
        foreach (var wait in waits)
        {
            yield return wait;
            _ticks.Add(GameTime.Tick);
        }
    }

    private sealed class Owner : Component;
}
