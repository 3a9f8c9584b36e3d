namespace Kordens.Engine.Timing;

/// <summary>
/// The shared scheduler. Its routines outlive whoever started them; for one that ends with its object, see
/// <see cref="Component.StartRoutine"/>. A routine's first step runs inside the call that starts it.
/// </summary>
public static class Routines
{
    private static List<Routine> All => Runtime.Get<Scheduler>().All;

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

    internal static Routine Start(IEnumerator<Wait> steps, string? tag, Component? owner)
    {
        var routine = new Routine(steps, tag, owner);
        All.Add(routine);
        routine.Resume();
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

    private static void ResumeDue(bool atEndOfTick)
    {
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].IsDue(atEndOfTick))
                all[i].Resume();
        }
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed class Scheduler : ITickSystem
    {
        public Scheduler() => Runtime.Get<EndOfTickScheduler>();

        public List<Routine> All { get; } = [];

        public TickPhase Phase => TickPhase.Routines;

        public void Step() => ResumeDue(atEndOfTick: false);
    }

    private sealed class EndOfTickScheduler : ITickSystem
    {
        public TickPhase Phase => TickPhase.EndOfTick;

        public void Step() => ResumeDue(atEndOfTick: true);
    }
}
