namespace Kordens.Engine.Timing;

/// <summary>
/// The shared scheduler. Its routines outlive whoever started them; for one that ends with its object, see
/// <see cref="Component.StartRoutine"/>. A routine's first step runs inside the call that starts it.
/// </summary>
public static class Routines
{
    private static Scheduler Shared => Runtime.Get<Scheduler>();

    private static List<Routine> All => Shared.All;

    public static Routine Run(IEnumerator<Wait> steps, string? tag = null) => Start(steps, tag, owner: null);

    /// <summary>Calls back after <paramref name="seconds"/> of game time, and never within this tick.</summary>
    public static Routine After(float seconds, Action callback, string? tag = null) =>
        Run(Delayed(seconds, callback), tag);

    /// <summary>
    /// A delayed call about a node. It is made even if the node is inactive by then, but not if the node was destroyed
    /// or went back to its pool, so it never reaches the node's next use.
    /// </summary>
    public static Routine After(float seconds, Node about, Action callback, string? tag = null) =>
        Run(DelayedWithinUse(seconds, about, callback), tag);

    public static void Kill(string tag)
    {
        foreach (var routine in All)
        {
            if (routine.Tag == tag)
                routine.Kill();
        }
    }

    public static void SetPaused(string tag, bool paused)
    {
        foreach (var routine in All)
        {
            if (routine.Tag == tag)
                routine.IsPaused = paused;
        }
    }

    internal static Routine Start(IEnumerator<Wait> steps, string? tag, Component? owner) =>
        Schedule(new Routine(steps, tag, owner));

    /// <summary>
    /// A delayed call of <paramref name="owner"/>, as <see cref="Component.After"/> makes, but with no handle: once it
    /// has ended, its routine and steps serve the next such call, so that a call that comes again and again makes no
    /// garbage.
    /// </summary>
    internal static void CallAfter(float seconds, Action callback, Component owner)
    {
        var call = Shared.SpareCalls.TryPop(out var spare) ? spare : new DelayedCall();
        call.Set(seconds, callback);
        call.Routine.Begin(call, tag: null, owner);
        Schedule(call.Routine);
    }

    private static Routine Schedule(Routine routine)
    {
        var scheduler = Shared;
        scheduler.All.Add(routine);
        routine.Resume();
        if (routine.WaitsForEndOfTick)
            scheduler.EndOfTickWaits++;
        return routine;
    }

    internal static void KillOwnedBy(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine.Owner == owner)
                routine.Kill();
        }
    }

    internal static IEnumerator<Wait> Delayed(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    private static IEnumerator<Wait> DelayedWithinUse(float seconds, Node about, Action callback)
    {
        var use = about.Use;
        yield return Wait.Seconds(seconds);
        if (about.IsInUse(use))
            callback();
    }

    /// <summary>
    /// Resumes the routines whose wait is over, and drops those that have ended. Routines started meanwhile wait
    /// for the next pass.
    /// </summary>
    private static void ResumeDue(Scheduler scheduler, bool atEndOfTick)
    {
        var all = scheduler.All;
        var hasEnded = false;
        scheduler.EndOfTickWaits = 0;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var routine = all[i];
            if (!routine.Advance(atEndOfTick))
                hasEnded = true;
            else if (routine.WaitsForEndOfTick)
                scheduler.EndOfTickWaits++;
        }
        if (hasEnded)
            RemoveEnded(scheduler);
    }

    /// <summary>Drops the routines that have ended, which never run again, and keeps their delayed calls for reuse.</summary>
    private static void RemoveEnded(Scheduler scheduler)
    {
        var (all, kept) = (scheduler.All, 0);
        for (var i = 0; i < all.Count; i++)
        {
            var routine = all[i];
            if (!routine.HasEnded)
                all[kept++] = routine;
            else if (routine.Steps is DelayedCall call)
                scheduler.SpareCalls.Push(call.Spare());
        }
        all.RemoveRange(kept, all.Count - kept);
    }

    /// <summary>The steps of <see cref="Delayed"/>, which can be set up again once they have ended.</summary>
    private sealed class DelayedCall : IEnumerator<Wait>
    {
        private float _seconds;
        private Action? _callback;
        private bool _hasWaited;

        public DelayedCall() => Routine = new Routine(this, tag: null, owner: null);

        public Routine Routine { get; }

        public Wait Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public void Set(float seconds, Action callback) =>
            (_seconds, _callback, _hasWaited) = (seconds, callback, false);

        /// <summary>
        /// Lets go of the callback and the owner of a call that has ended, perhaps before it called back, so that a
        /// spare call keeps nothing of a scene in memory.
        /// </summary>
        public DelayedCall Spare()
        {
            _callback = null;
            Routine.LetGo();
            return this;
        }

        public bool MoveNext()
        {
            if (!_hasWaited)
            {
                (Current, _hasWaited) = (Wait.Seconds(_seconds), true);
                return true;
            }

            _callback?.Invoke();
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }
    }

    private sealed class Scheduler : ITickSystem
    {
        public Scheduler() => Runtime.Get<EndOfTickScheduler>();

        public List<Routine> All { get; } = [];

        public Stack<DelayedCall> SpareCalls { get; } = new();

        /// <summary>At least as many as wait for the end of this tick; while none do, that pass is skipped.</summary>
        public int EndOfTickWaits { get; set; }

        public TickPhase Phase => TickPhase.Routines;

        public void Step() => ResumeDue(this, atEndOfTick: false);
    }

    private sealed class EndOfTickScheduler : ITickSystem
    {
        public TickPhase Phase => TickPhase.EndOfTick;

        public void Step()
        {
            var scheduler = Shared;
            if (scheduler.EndOfTickWaits > 0)
                ResumeDue(scheduler, atEndOfTick: true);
        }
    }
}
