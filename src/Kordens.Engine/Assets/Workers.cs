using System.Collections.Concurrent;

namespace Kordens.Engine.Assets;

/// <summary>Work that may run on any thread. Its <c>ToString</c> names it in the log when it fails.</summary>
internal interface IJob
{
    void Run();
}

/// <summary>Runs jobs on the thread pool, reports their failures on the main thread, and outlasts none of them.</summary>
internal sealed class Workers : ITickSystem, IDisposable
{
    /// <summary>
    /// Jobs started in turn that run at once, whatever the number of cores. Without a bound, a screen of pictures that
    /// are not made yet has as many made at once as the pool has threads, each with its pixels and garbage, so the
    /// peak of memory would grow with the cores.
    /// </summary>
    public const int MostInTurn = 3;

    private readonly ConcurrentQueue<Exception> _failures = new();
    private readonly ConcurrentQueue<IJob> _waitingTurn = new();
    private readonly Action<IJob> _runStarted;
    private readonly Action<IJob> _runInTurn;
    private volatile bool _isStopping;
    private int _running;
    private int _runningInTurn;

    public Workers() => (_runStarted, _runInTurn) = (RunStarted, RunInTurn);

    public TickPhase Phase => TickPhase.EndOfTick;

    /// <summary>True once the engine shuts down: a long job should give up.</summary>
    public bool IsStopping => _isStopping;

    public void Start(IJob job)
    {
        Interlocked.Increment(ref _running);
        ThreadPool.QueueUserWorkItem(_runStarted, job, preferLocal: false);
    }

    /// <summary>Like <see cref="Start"/>, but with no more than <see cref="MostInTurn"/> such jobs at once; the rest wait in order.</summary>
    public void StartInTurn(IJob job)
    {
        Interlocked.Increment(ref _running);
        _waitingTurn.Enqueue(job);
        StartWhileThereIsRoom();
    }

    public void RunHere(IJob job)
    {
        try
        {
            job.Run();
        }
        catch (Exception error)
        {
            _failures.Enqueue(new InvalidDataException($"Could not prepare {job}.", error));
        }
    }

    public bool IsIdle => Volatile.Read(ref _running) == 0;

    public void WaitUntilIdle() => SpinWait.SpinUntil(() => IsIdle);

    public void Step()
    {
        while (_failures.TryDequeue(out var failure))
            Log.Exception(failure);
    }

    public void Dispose()
    {
        _isStopping = true;
        WaitUntilIdle();
    }

    private void RunStarted(IJob job)
    {
        if (!_isStopping)
            RunHere(job);
        Interlocked.Decrement(ref _running);
    }

    /// <summary>
    /// Any thread. A job that arrives while the last turn ends is started by one of the two: each changes its count
    /// before it reads the other's.
    /// </summary>
    private void StartWhileThereIsRoom()
    {
        while (!_waitingTurn.IsEmpty)
        {
            var running = Volatile.Read(ref _runningInTurn);
            if (running >= MostInTurn)
                return;
            if (Interlocked.CompareExchange(ref _runningInTurn, running + 1, running) != running)
                continue;
            if (_waitingTurn.TryDequeue(out var job))
                ThreadPool.QueueUserWorkItem(_runInTurn, job, preferLocal: false);
            else
                Interlocked.Decrement(ref _runningInTurn);
        }
    }

    private void RunInTurn(IJob job)
    {
        try
        {
            RunStarted(job);
        }
        finally
        {
            Interlocked.Decrement(ref _runningInTurn);
            StartWhileThereIsRoom();
        }
    }
}
