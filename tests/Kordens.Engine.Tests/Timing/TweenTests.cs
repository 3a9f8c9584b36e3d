/*
 * Checks single tweens, replayed tweens and sequences by moving or scaling one node and reading
 * its values at chosen times. Slide makes the usual tween: linear and one second long, so after
 * half a second it has covered half its distance. Its completions, and the callbacks placed in
 * sequences, are counted in _completions. Several tests also compare the thread's allocated bytes
 * around a stretch of replays, after an earlier play has done the first-time work.
 */
namespace Kordens.Engine.Tests.Timing;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before the node is spawned.
    /// </summary>
    private readonly Node _node = Stage.Spawn(new Node());
    private int _completions;

    private float X => _node.Position.X;

    /// <summary>
    /// The lambdas are static and receive the node as an argument, so they capture nothing.
    /// </summary>
    private ReplayedTween<Node> ReplayedSlide() =>
        Tweens.Replayed(_node, static node => node.Position.X, static (node, x) => node.Position = new(x, 0));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_then_finds_even_on_an_inactive_node()
    {
        Slide(10).Delayed(1);
        _node.Inactive().Position = new(6, 0);

        _run.Seconds(1.5);
        // Half a second after the delay it is midway from 6 to 10. Had it kept the value from its
        // creation, it would be at 5.
        Assert.Equal(8, X, 0.001);
        _run.Seconds(0.5);
        Assert.Equal((10, 1), (X, _completions));
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 10, 1)]
    public void Killing_by_target_stops_or_completes(bool complete, float x, int completions)
    {
        Slide(10);
        _run.Seconds(0.5);
        Tweens.Kill(_node, complete);
        _run.Seconds(1);

        Assert.Equal((x, completions), (MathF.Round(X, 3), _completions));
    }

    [Fact]
    public void A_replayed_tween_starts_over_from_where_the_value_is_each_time_and_makes_no_garbage()
    {
        var wash = ReplayedSlide();
        wash.Eased(Ease.Linear);
        wash.PlayTo(10, 1);
        _run.Seconds(0.5);
        wash.PlayTo(0, 1);
        _run.Seconds(0.5);
        // The second play starts from 5, where the first was interrupted, and is halfway to 0.
        Assert.Equal(2.5f, X, 0.001);
        _run.Seconds(1);
        wash.Kill();
        wash.PlayTo(4, 0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pulse = 0; pulse < 50; pulse++)
        {
            // The targets alternate 4, 0, 4 and so on. Each play is replaced halfway through, and
            // the fiftieth heads for 0, which the final check expects.
            wash.PlayTo((pulse + 1) % 2 * 4, 0.5f);
            _run.Seconds(0.25);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        _run.Seconds(0.5);
        Assert.Equal((0, false), (X, wash.IsRunning));
    }

    [Fact]
    public void A_replayed_tween_played_between_two_values_starts_from_the_first_wherever_the_value_is()
    {
        var boost = ReplayedSlide();
        boost.Eased(Ease.Linear).OnComplete(() => _completions++);
        boost.PlayBetween(0, 8, 1);
        _run.Seconds(0.5);
        Assert.Equal(4, X, 0.001);

        // A replay in mid-run jumps back to the given start, as a fresh tween between the two would.
        boost.PlayBetween(2, 10, 1);
        _run.Seconds(0.5);
        Assert.Equal(6, X, 0.001);
        _run.Seconds(1);
        // Only the run that reached its end counts as a completion; the one cut short by the
        // replay does not.
        Assert.Equal((10, 1, false), (X, _completions, boost.IsRunning));

        // Played to an end again, it reads its start from the value once more.
        boost.PlayTo(0, 1);
        _run.Seconds(0.5);
        Assert.Equal(5, X, 0.001);
    }

    [Fact]
    public void A_replayed_scale_shows_the_very_values_of_a_fresh_scale_tween_and_replays_without_garbage()
    {
        var fresh = Stage.Spawn(new Node());
        var squash = _node.ReplayedScale();
        squash.Eased(Ease.InOutBack);
        // The two axes differ in each pair, so a mix-up of x and y would show.
        foreach (
            var (from, to) in new (Vector2, Vector2)[] { (new(1, 0.4f), Vector2.One), (new(0.4f, 1), new(3, 0.7f)) }
        )
        {
            (_node.LocalScale, fresh.LocalScale) = (from, from);
            squash.PlayTo(to, 0.4f);
            fresh.ScaleTo(to, 0.4f).Eased(Ease.InOutBack);
            // The tween lasts 24 ticks, so the last six compare the resting values too. The
            // comparison has no tolerance.
            for (var tick = 0; tick < 30; tick++)
            {
                _run.Tick(1);
                Assert.Equal(fresh.LocalScale, _node.LocalScale);
            }
        }

        // Its target is the node, as a fresh one's is.
        squash.PlayTo(Vector2.Zero, 1);
        Tweens.Kill(_node, complete: true);
        Assert.Equal((Vector2.Zero, false), (_node.LocalScale, squash.IsRunning));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pulse = 0; pulse < 20; pulse++)
        {
            squash.PlayTo(new(pulse % 2), 0.2f);
            _run.Seconds(0.1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_quietly()
    {
        var tween = Slide(10);
        _node.Destroy(0.5f);
        _run.Seconds(2);

        // The node goes when the slide is halfway, and the tween ends without calling OnComplete.
        Assert.Equal((false, 0), (tween.IsRunning, _completions));
    }

    [Theory]
    [InlineData(false, new float[] { 2, 4, 7, 0, 2, 4, 7, 10 }, 6)]
    [InlineData(true, new float[] { 2, 4, 7, 10, 7, 4, 2, 0 }, 3)]
    public void A_looped_sequence_replays_or_retraces_its_steps(bool yoyo, float[] everyHalfSecond, int calls)
    {
        // One pass makes three calls: two slide completions and the callback between them.
        // Replaying makes six, while the yoyo's way back makes none and leaves three. Unscaled is
        // needed because the game's time scale is set to 0 next.
        Tweens.Sequence().Then(Slide(4)).Call(() => _completions++).Then(Slide(10)).Looped(2, yoyo).Unscaled();
        GameTime.Scale = 0;

        foreach (var x in everyHalfSecond)
        {
            // At two seconds the replaying loop already shows 0, the start of its second pass,
            // while the yoyo shows 10.
            _run.Seconds(0.5);
            Assert.Equal(x, X, 0.001);
        }
        Assert.Equal(calls, _completions);
    }

    [Fact]
    public void A_replayed_sequence_plays_its_steps_again_from_where_the_values_are_and_makes_no_garbage()
    {
        var sequence = Tweens.ReplayedSequence().Then(Slide(4)).Call(() => _completions++).Then(Slide(10));
        _run.Seconds(1);
        // A replayed sequence does nothing until Replay is called.
        Assert.Equal((0, 0), (X, _completions));

        sequence.Replay();
        _run.Seconds(0.5);
        sequence.Kill(complete: true);
        // Killing with completion jumps to the end and still makes all three calls.
        Assert.Equal((10, 3), (X, _completions));

        _node.Position = new(2, 0);
        sequence.Replay();
        _run.Seconds(0.5);
        // The first step now starts from 2, so halfway to 4 is 3.
        Assert.Equal(3, X, 0.001);
        _run.Seconds(1.5);
        Assert.Equal((10, 6, false), (X, _completions, sequence.IsRunning));

        var before = GC.GetAllocatedBytesForCurrentThread();
        sequence.Replay();
        _run.Seconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(9, _completions);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Samples a thousandth apart may differ by at most 0.05, which leaves room for steep eases
        // but not for a jump.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 1000; step++)
                Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.05);
    }

    private Tween Slide(float x) => _node.MoveXTo(x, 1).Eased(Ease.Linear).OnComplete(() => _completions++);
}
