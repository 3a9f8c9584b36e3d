/*
 * Checks the limits and the fairness of the background workers, both for jobs started freely and
 * for those started in turn. Small jobs do the observing: one measures how many run together, one
 * blocks on a gate, and one signals that it has run. Tests that block jobs open the gate in a
 * finally block and then wait until the workers are idle, because the events are disposed when the
 * test method ends and no job may still be using them.
 */
namespace Kordens.Engine.Tests.Assets;

public sealed class WorkersTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Jobs_run_no_more_than_a_few_at_once_and_every_one_runs(bool inTurn)
    {
        using var run = new TestRun();
        var workers = Runtime.Get<Workers>();
        var gauge = new Gauge();
        var most = inTurn ? Workers.MostInTurn : Workers.MostAtOnce;
        Action<IJob> start = inTurn ? workers.StartInTurn : workers.Start;

        // Five times the limit, so most of the jobs have to queue and the limit is put to the
        // test.
        for (var i = 0; i < 5 * most; i++)
            start(new Job(gauge));
        // Each job sleeps for 20 milliseconds, so work is still pending right after the last
        // start.
        Assert.False(workers.IsIdle);
        workers.WaitUntilIdle();

        Assert.Equal(5 * most, gauge.Finished);
        // Equal, not merely at most: the workers must also make full use of the room they have.
        Assert.Equal(most, gauge.MostAtOnce);
    }

    [Fact]
    public void However_many_jobs_wait_the_pool_runs_other_work_at_once()
    {
        using var run = new TestRun();
        var workers = Runtime.Get<Workers>();
        using var gate = new ManualResetEventSlim();
        using var other = new ManualResetEventSlim();

        // If every waiting job held a pool thread, these 400 would keep the callback below from
        // running in time.
        for (var i = 0; i < 200; i++)
        {
            workers.Start(new Held(gate));
            workers.StartInTurn(new Held(gate));
        }
        ThreadPool.QueueUserWorkItem(_ => other.Set());

        try
        {
            Assert.True(other.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        }
        finally
        {
            // The gate opens before the wait, which would otherwise never end.
            gate.Set();
            workers.WaitUntilIdle();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_job_starts_beside_a_long_one_while_there_is_room(bool inTurn)
    {
        using var run = new TestRun();
        var workers = Runtime.Get<Workers>();
        using var gate = new ManualResetEventSlim();
        using var running = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        Action<IJob> start = inTurn ? workers.StartInTurn : workers.Start;

        start(new Held(gate, running));
        // The long job must already be running; otherwise the short one might simply go first and
        // prove nothing.
        running.Wait(TestContext.Current.CancellationToken);
        start(new Signal(done));

        try
        {
            Assert.True(done.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        }
        finally
        {
            gate.Set();
            workers.WaitUntilIdle();
        }
    }

    [Fact]
    public void Starting_a_job_and_waiting_for_it_makes_no_garbage()
    {
        using var run = new TestRun();
        var workers = Runtime.Get<Workers>();
        var job = new Job(new Gauge());
        // A first round gets one-time allocations out of the way before the measuring starts.
        StartAndWait();

        // Counts this thread alone, so what is measured is the cost to the caller of starting and
        // waiting. The one job object is reused to keep the test's own garbage out of the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        StartAndWait();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void StartAndWait()
        {
            for (var i = 0; i < 20; i++)
            {
                workers.Start(job);
                workers.StartInTurn(job);
                workers.WaitUntilIdle();
            }
        }
    }

    private sealed class Gauge
    {
        private int _running;
        private int _mostAtOnce;
        private int _finished;

        public int MostAtOnce => Volatile.Read(ref _mostAtOnce);

        public int Finished => Volatile.Read(ref _finished);

        public void Measure()
        {
            var running = Interlocked.Increment(ref _running);
            // Raises the maximum without a lock. With 3 running and a maximum of 2, the swap
            // succeeds only if it is still 2; if another thread has made it 4, the swap fails, 4
            // is read again and the loop ends. The maximum therefore never falls.
            for (var most = MostAtOnce; running > most; most = MostAtOnce)
                Interlocked.CompareExchange(ref _mostAtOnce, running, most);
            // Holds the job long enough for others to overlap with it, so that the limit is really
            // reached.
            Thread.Sleep(20);
            Interlocked.Decrement(ref _running);
            Interlocked.Increment(ref _finished);
        }
    }

    private sealed class Job(Gauge gauge) : IJob
    {
        public void Run() => gauge.Measure();
    }

    private sealed class Held(ManualResetEventSlim gate, ManualResetEventSlim? running = null) : IJob
    {
        public void Run()
        {
            running?.Set();
            gate.Wait();
        }
    }

    private sealed class Signal(ManualResetEventSlim done) : IJob
    {
        public void Run() => done.Set();
    }
}
