namespace Kordens.Engine.Scenes;

/// <summary>Behaviour on a <see cref="Scenes.Node"/>. An exception in a callback is logged, and the tick goes on.</summary>
public abstract class Component
{
    private bool _started;

    /// <summary>The node this was added to. Not set before <see cref="Node.Add{T}"/>.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component still wakes, and its routines go on, but it gets no per-tick callbacks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAwake)
                SyncLive();
        }
    } = true;

    /// <summary>Enabled, on an active node: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsAwake { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The lists of <see cref="Lifecycle"/> that hold this component, one bit a callback.</summary>
    internal int Listings { get; set; }

    /// <summary>A bit for each per-tick callback that it has. Found when it is built, which is usually while loading.</summary>
    internal int TickCallbacks { get; set; }

    /// <summary>When it last joined the lists of <see cref="Lifecycle"/>: the place it keeps in them.</summary>
    internal long TickOrder { get; set; }

    /// <summary>
    /// Its place in each list, only while they differ: a component that lives again before one of its lists has
    /// passed it keeps its old place in that one alone. Null, and no garbage, in the usual case.
    /// </summary>
    internal long[]? SplitTickOrders { get; set; }

    internal long TickOrderIn(int list) => SplitTickOrders?[list] ?? TickOrder;

    /// <summary>Whether it has nothing to do each tick: see <see cref="PauseTicks"/>.</summary>
    internal bool AreTicksPaused { get; private set; }

    internal bool IsReadyToTick => IsLive && _started;

    /// <summary>
    /// Starts a routine that ends when the node is deactivated or this component is destroyed, but not when it is only
    /// disabled. On an inactive node it never runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(steps, tag: null, owner: this);

    /// <summary>Calls back after some game time, with the lifetime of <see cref="StartRoutine"/>.</summary>
    public Routine After(float seconds, Action callback) => StartRoutine(Routines.Delayed(seconds, callback));

    /// <summary>
    /// The same, with no handle, for a call that comes again and again: its routine is used again once it has ended,
    /// so that, with a callback made once, it makes no garbage.
    /// </summary>
    public void CallAfter(float seconds, Action callback) => Routines.CallAfter(seconds, callback, this);

    public void StopRoutines() => Routines.KillOwnedBy(this);

    /// <summary>
    /// Leaves out its per-tick callbacks, and costs a tick nothing, until <see cref="ResumeTicks"/> or until it is disabled.
    /// Only for a component whose callbacks would change nothing meanwhile: whatever could give them work again must
    /// call <see cref="ResumeTicks"/>, which puts it back in the place among the others that it had before.
    /// </summary>
    protected void PauseTicks()
    {
        if (IsLive)
            AreTicksPaused = true;
    }

    /// <summary>Gets the per-tick callbacks again, from the present tick on where it has not yet been passed.</summary>
    protected void ResumeTicks()
    {
        if (!AreTicksPaused)
            return;
        AreTicksPaused = false;
        Runtime.Current.Lifecycle.Reinstate(this);
    }

    /// <summary>Once, at the node's first activation. Everything activated together wakes before any of it is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-tick callback.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every tick in which game time passes, before contacts are reported.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every tick after routines and tweens: the step of rigs and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>The node, or one above it, got another parent while this component stayed live.</summary>
    protected virtual void OnParentChanged() { }

    internal void Wake()
    {
        if (IsAwake || IsDestroyed || !Node.IsActive)
            return;
        IsAwake = true;
        Call(Callback.Wake);
    }

    /// <summary>Enables or disables to match the present state, which earlier callbacks may have changed again.</summary>
    internal void SyncLive()
    {
        var shouldLive = IsAwake && Enabled && Node.IsActive && !IsDestroyed;
        if (shouldLive == IsLive)
            return;

        // Back in its lists, it leaves them as a disabled component does: when they next pass it.
        ResumeTicks();
        IsLive = shouldLive;
        if (shouldLive)
            Runtime.Current.Lifecycle.Enlist(this, needsStart: !_started);
        Call(shouldLive ? Callback.Enable : Callback.Disable);
        if (this is Visual { IsInCanvas: true } or Group or Canvas)
            Runtime.Current.OutdateShape();
    }

    internal void Start()
    {
        if (_started || !IsLive)
            return;
        _started = true;
        Call(Callback.Start);
    }

    internal void Demolish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncLive();
        if (IsAwake)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // csharpier-ignore
    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Update: OnUpdate(); break;
            case Callback.Animate: OnAnimate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.Wake: OnWake(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.FocusGained: OnFocus(true); break;
            case Callback.FocusLost: OnFocus(false); break;
            case Callback.Quit: OnQuit(); break;
            case Callback.ParentChanged: OnParentChanged(); break;
        }
    }

    /// <summary>The methods behind the per-tick callbacks, in the order of <see cref="Callback"/>.</summary>
    internal static readonly string[] TickMethods =
    [
        nameof(OnFixedStep),
        nameof(OnUpdate),
        nameof(OnAnimate),
        nameof(OnLateUpdate),
    ];
}
