using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Kordens.Engine;

/// <summary>
/// One run of the engine on a <see cref="Platform.Host"/>. A process has one at a time; disposing it destroys every
/// node and every per-run object, so that the next run starts clean.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private readonly List<object> _objects = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Action> _forgetters = [];

    public Runtime(Host host)
    {
        if (Running is not null)
            throw new InvalidOperationException("Another run is still in progress.");

        Host = host;
        GameDice = new Dice(host.Seed);
        LooksDice = new Dice(~host.Seed);
        Running = this;
        Create<InputReader>();
    }

    public static Runtime Current => Running ?? throw new InvalidOperationException("No run is in progress.");

    /// <summary>The run in progress, or null.</summary>
    public static Runtime? Running { get; private set; }

    public Host Host { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>True once <see cref="Quit"/> has run; the host then stops ticking and disposes the run.</summary>
    public bool HasQuit { get; private set; }

    internal Dice GameDice { get; }
    internal Dice LooksDice { get; }
    internal bool IsLogEnabled { get; set; } = true;
    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>
    /// This run's one <typeparamref name="T"/>: made on first use, stepped if it is an <see cref="ITickSystem"/>, and
    /// disposed with the run. Static state belongs here. Main thread only.
    /// </summary>
    /// <remarks>Inlined, so that each caller reaches its own slot straight, not through the lookup of shared code.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Get<T>()
        where T : class, new() => Slot<T>.Value ?? Current.Create<T>();

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of a later tick. Thread-safe.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        Lifecycle.Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>Runs the quit callbacks, once, and asks the host to stop.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Lifecycle.Broadcast(Callback.Quit);
    }

    /// <summary>Ends the run. Without a <see cref="Quit"/> before it, the game gets no chance to save.</summary>
    public void Dispose()
    {
        if (Running != this)
            return;

        Stage.DestroyEverything();
        for (var i = _objects.Count - 1; i >= 0; i--)
        {
            if (_objects[i] is IDisposable disposable)
                Log.Guard(disposable.Dispose);
        }
        _forgetters.ForEach(forget => forget());
        Running = null;
    }

    private T Create<T>()
        where T : class, new()
    {
        var created = Slot<T>.Value = new T();
        _objects.Add(created);
        _forgetters.Add(static () => Slot<T>.Value = null);
        if (created is ITickSystem system)
            _systems[(int)system.Phase].Add(system.Step);
        return created;
    }

    private static class Slot<T>
        where T : class
    {
        public static T? Value;
    }
}
