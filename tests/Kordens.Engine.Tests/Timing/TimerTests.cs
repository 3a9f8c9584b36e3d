/*
 * Checks the polled Countdown, the event-raising EventTimer and the ValueCurve that maps a time to
 * a value. The timer tests go through Start, which spawns a timer and arms it with listeners, then
 * advance the run and look at what the listeners wrote to _heard or a local list. Ticks are a
 * sixtieth of a second.
 */
namespace Kordens.Engine.Tests.Timing;

public sealed class TimerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0, 1)]
    public void A_countdown_ends_once_at_its_time_and_never_within_the_tick_that_started_it(float seconds, int endTick)
    {
        var countdown = new Countdown();
        countdown.Start(seconds);
        var ends = new List<long>();
        for (var tick = 0; tick < 60; tick++)
        {
            // Asked before each tick, so the index equals the ticks passed since Start: 0.5
            // seconds end at 30, and zero seconds only at 1. Polling on to 60 would reveal a
            // second end.
            if (countdown.Ends())
                ends.Add(tick);
            _run.Tick();
        }

        Assert.Equal([endTick], ends);
        Assert.False(countdown.IsRunning);
    }

    [Fact]
    public void Stamps_fire_once_in_order_and_the_timer_completes_at_its_duration()
    {
        var timer = Start(
            duration: 1,
            timer =>
            {
                // The later stamp is added first, so the expected order comes from the times and
                // not from the order of adding.
                timer.AddDiscreteListener(0.5f, () => _heard.Add($"half {GameTime.Tick}"));
                timer.AddDiscreteListener(0.25f, () => _heard.Add($"quarter {GameTime.Tick}"));
                timer.Completed += () => _heard.Add("done");
            }
        );

        _run.Seconds(2);

        Assert.Equal(["quarter 15", "half 30", "done"], _heard);
        Assert.False(timer.IsRunning);
        Assert.Equal(1, timer.Value);
    }

    [Fact]
    public void A_timer_that_counts_down_fires_its_late_stamps_first_and_stops_back_at_zero()
    {
        var timer = Start(
            duration: 1,
            timer =>
            {
                timer.Direction = TimerDirection.Down;
                timer.AddDiscreteListener(0.2f, () => _heard.Add("0.2"));
                timer.AddDiscreteListener(0.9f, () => _heard.Add("0.9"));
            }
        );

        _run.Seconds(0.5);
        timer.StopTimer();
        _run.Seconds(1);

        // Counting down from 1, the value is near 0.5 when stopped, past 0.9 but short of 0.2. The
        // further second shows that a stopped timer fires nothing more.
        Assert.Equal(["0.9"], _heard);
        Assert.Equal(0, timer.Value);
    }

    [Fact]
    public void Continuous_listeners_hear_every_step_in_real_time_when_asked()
    {
        var values = new List<float>();
        Start(
            duration: 0.1f,
            timer =>
            {
                timer.Source = TimerSource.Real;
                timer.AddContinuousListener(values.Add);
            }
        );
        GameTime.Scale = 0.5f;

        _run.Tick(10);

        // Six ticks make 0.1 real seconds. On game time at half speed the timer would need twelve
        // and still be running after ten.
        Assert.Equal(6, values.Count);
        Assert.Equal(1, values[^1], 4);
    }

    [Fact]
    public void A_value_curve_joins_its_keys_and_holds_beyond_them()
    {
        var curve = new ValueCurve((0, 0), (0.5f, 1), (1, 0));

        Assert.Equal([0, 0.5f, 1, 0.5f, 0, 0], new[] { -1, 0.25f, 0.5f, 0.75f, 1, 2 }.Select(curve.Evaluate));
        Assert.Equal(0.5f, ValueCurve.Linear.Evaluate(0.5f));
        Assert.Equal(Ease.InQuad.At(0.5f), ValueCurve.Of(Ease.InQuad).Evaluate(0.5f), 4);
        // Keys must be given in rising order of time.
        Assert.Throws<ArgumentException>(() => new ValueCurve((1, 0), (0, 1)));
    }

    /// <summary>
    /// Arms the timer before starting it, so that direction, source and listeners are in place for
    /// the first step.
    /// </summary>
    private EventTimer Start(float duration, Action<EventTimer> arm)
    {
        var timer = new Node("EventTimer").Add(new EventTimer { Duration = duration });
        Stage.Spawn(timer.Node);
        arm(timer);
        timer.StartTimer(reset: true);
        return timer;
    }
}
