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
    private readonly ConcurrentQueue<Exception> _failures = new();
    private readonly Action<IJob> _runStarted;
    private volatile bool _isStopping;
    private int _running;

    public Workers() => _runStarted = RunStarted;

    public TickPhase Phase => TickPhase.EndOfTick;

    /// <summary>True once the engine shuts down: a long job should give up.</summary>
    public bool IsStopping => _isStopping;

    public void Start(IJob job)
    {
        Interlocked.Increment(ref _running);
        ThreadPool.QueueUserWorkItem(_runStarted, job, preferLocal: false);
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
}
