namespace Kordens.Engine.Timing;

/// <summary>Work that finishes on a later tick than the one that began it. A routine can wait for it.</summary>
public abstract class Operation
{
    private Action? _whenDone;

    /// <summary>Begins the work: <see cref="Step"/> is called from the next tick on.</summary>
    protected Operation() => Runtime.Get<Queue>().Waiting.Add(this);

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>Calls back when the work is done, or on the next tick if it already is.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
            Runtime.Current.Post(callback);
        else
            _whenDone += callback;
    }

    /// <summary>Does one tick's share at the start of the tick, and returns whether the work is done.</summary>
    protected abstract bool Step();

    private void Advance()
    {
        try
        {
            IsDone = Step();
        }
        catch (Exception exception)
        {
            // A failed operation still ends, or whoever waits for it would wait for ever.
            Log.Exception(exception);
            IsDone = true;
        }
        if (!IsDone)
            return;

        Progress = 1;
        foreach (var callback in Delegate.EnumerateInvocationList(_whenDone))
            Log.Guard(callback);
        _whenDone = null;
    }

    private sealed class Queue : ITickSystem
    {
        public List<Operation> Waiting { get; } = [];

        public TickPhase Phase => TickPhase.Operations;

        public void Step()
        {
            for (int i = 0, count = Waiting.Count; i < count; i++)
                Waiting[i].Advance();
            Waiting.RemoveAll(static operation => operation.IsDone);
        }
    }
}
