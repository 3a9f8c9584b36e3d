namespace Kordens.Engine.Tests.Assets;

public sealed class WorkersTests
{
    [Fact]
    public void Jobs_started_in_turn_run_no_more_than_a_few_at_once_and_every_one_runs()
    {
        using var run = new TestRun();
        var workers = Runtime.Get<Workers>();
        var gauge = new Gauge();

        for (var i = 0; i < 5 * Workers.MostInTurn; i++)
            workers.StartInTurn(new Job(gauge));
        Assert.False(workers.IsIdle);
        workers.WaitUntilIdle();

        Assert.Equal(5 * Workers.MostInTurn, gauge.Finished);
        Assert.Equal(Workers.MostInTurn, gauge.MostAtOnce);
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
            for (var most = MostAtOnce; running > most; most = MostAtOnce)
                Interlocked.CompareExchange(ref _mostAtOnce, running, most);
            Thread.Sleep(20);
            Interlocked.Decrement(ref _running);
            Interlocked.Increment(ref _finished);
        }
    }

    private sealed class Job(Gauge gauge) : IJob
    {
        public void Run() => gauge.Measure();
    }
}
