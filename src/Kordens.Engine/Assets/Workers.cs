using System.Collections.Concurrent;

namespace Kordens.Engine.Assets;

/// <summary>Work that may run on any thread. Its <c>ToString</c> names it in the log when it fails.</summary>
internal interface IJob
{
    void Run();
}

/// <summary>
/// Runs jobs on the thread pool, reports their failures on the main thread, and outlasts none of them. Jobs wait their
/// turn here rather than in the pool's queue, and never take all of the pool's threads: the runtime hands some
/// signals to the pool, the hang-up of the terminal that started the game among them, and a backlog of art ahead of
/// one would keep the game from hearing it for as long as the art takes.
/// </summary>
internal sealed class Workers : ITickSystem, IDisposable
{
    /// <summary>
    /// Jobs started in turn that run at once, whatever the number of cores. Without a bound, a screen of pictures that
    /// are not made yet has as many made at once as the pool has threads, each with its pixels and garbage, so the
    /// peak of memory would grow with the cores.
    /// </summary>
    public const int MostInTurn = 3;

    /// <summary>The threads that one job may keep busy at once: itself and one helper.</summary>
    public const int ThreadsPerJob = 2;

    /// <summary>Pool threads that the jobs always leave to others.</summary>
    private const int SparePoolThreads = 2;

    /// <summary>Other jobs that run at once: enough to keep every core busy, and never fewer than two.</summary>
    public static readonly int MostAtOnce = Math.Max(2, Environment.ProcessorCount / ThreadsPerJob);

    private readonly ConcurrentQueue<Exception> _failures = new();
    private readonly Lane _started;
    private readonly Lane _inTurn;
    private readonly Func<bool> _isIdle;
    private volatile bool _isStopping;
    private int _running;

    public Workers()
    {
        (_started, _inTurn) = (new Lane(this, MostAtOnce), new Lane(this, MostInTurn));
        _isIdle = () => IsIdle;
        LeavePoolThreadsSpare();
    }

    public TickPhase Phase => TickPhase.EndOfTick;

    /// <summary>True once the engine shuts down: a long job should give up.</summary>
    public bool IsStopping => _isStopping;

    public void Start(IJob job) => _started.Add(job);

    /// <summary>Like <see cref="Start"/>, but with no more than <see cref="MostInTurn"/> such jobs at once; the rest wait in order.</summary>
    public void StartInTurn(IJob job) => _inTurn.Add(job);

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

    public void WaitUntilIdle() => SpinWait.SpinUntil(_isIdle);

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

    /// <summary>
    /// The pool makes a thread at once for new work while fewer than its least number are busy, and past that adds
    /// them slowly; its least number is the count of cores, which the jobs alone may keep busy.
    /// </summary>
    private static void LeavePoolThreadsSpare()
    {
        var least = (MostAtOnce + MostInTurn) * ThreadsPerJob + SparePoolThreads;
        ThreadPool.GetMinThreads(out var workers, out var completions);
        if (workers < least)
            ThreadPool.SetMinThreads(least, completions);
    }

    private void Run(IJob job)
    {
        if (!_isStopping)
            RunHere(job);
        Interlocked.Decrement(ref _running);
    }

    /// <summary>
    /// Jobs that run in order, no more than a bound at once. The lane itself is what the pool runs, so that queuing
    /// one makes no garbage.
    /// </summary>
    private sealed class Lane(Workers workers, int mostAtOnce) : IThreadPoolWorkItem
    {
        private readonly ConcurrentQueue<IJob> _waiting = new();
        private int _waitingCount;

        /// <summary>Turns that have a place: queued, running a job, or between jobs.</summary>
        private int _running;

        /// <summary>Turns running a job; the others are about to take one, or to give their place up.</summary>
        private int _busy;

        public void Add(IJob job)
        {
            Interlocked.Increment(ref workers._running);
            Interlocked.Increment(ref _waitingCount);
            _waiting.Enqueue(job);
            StartWhileThereIsRoom();
        }

        /// <summary>One turn: runs waiting jobs until none is left, then gives its place up.</summary>
        public void Execute()
        {
            try
            {
                while (_waiting.TryDequeue(out var job))
                {
                    Interlocked.Increment(ref _busy);
                    Interlocked.Decrement(ref _waitingCount);
                    workers.Run(job);
                    Interlocked.Decrement(ref _busy);
                }
            }
            finally
            {
                Interlocked.Decrement(ref _running);
                StartWhileThereIsRoom();
            }
        }

        /// <summary>
        /// Any thread. A job that arrives while the last turn ends is started by one of the two: each changes its
        /// count before it reads the other's. A turn that is not busy takes a waiting job without a new one.
        /// </summary>
        private void StartWhileThereIsRoom()
        {
            while (!_waiting.IsEmpty)
            {
                var running = Volatile.Read(ref _running);
                var free = running - Volatile.Read(ref _busy);
                if (running >= mostAtOnce || free >= Volatile.Read(ref _waitingCount))
                    return;
                if (Interlocked.CompareExchange(ref _running, running + 1, running) == running)
                    ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            }
        }
    }
}
