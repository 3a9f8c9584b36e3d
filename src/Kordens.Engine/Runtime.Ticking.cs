namespace Kordens.Engine;

public sealed partial class Runtime
{
    /// <summary>A stall longer than this many ticks is not caught up; only the real-time clock sees the rest.</summary>
    private const int MostCatchUpTicks = 5;

    // Frame times that add up to a whole tick must give that tick, whatever the rounding.
    private const double Slack = 1e-9;

    /// <summary>
    /// The systems' steps by the phase in which they run, so that a phase calls none of the others. Bound once, they
    /// are called directly, without a search for the system's own method on every call.
    /// </summary>
    private readonly List<Action>[] _systems = Array.ConvertAll(Enum.GetValues<TickPhase>(), _ => new List<Action>());
    private double _unspentSeconds;

    /// <summary>Where the frame being drawn lies between the last tick but one (0) and the last tick (1).</summary>
    public float Blend { get; private set; } = 1;

    internal TickClock Clock { get; } = new();

    /// <summary>Whether this tick is not the first that <see cref="Advance"/> runs before a frame: a late frame is being caught up.</summary>
    internal bool IsCatchingUp { get; private set; }

    /// <summary>Changes whenever interpolated placements go out of date.</summary>
    internal long DrawStamp { get; private set; } = 1;

    /// <summary>A node has moved: every drawn placement must be worked out again, as it may lie below that node.</summary>
    internal void OutdateDrawn() => DrawStamp++;

    /// <summary>
    /// Changes whenever the order in which a canvas draws may change: a node joins, leaves or moves among its
    /// siblings, a clipping frame starts or stops clipping, or a visual, group or canvas in the interface starts or
    /// stops being live.
    /// </summary>
    internal long ShapeStamp { get; private set; } = 1;

    internal void OutdateShape() => ShapeStamp++;

    /// <summary>
    /// Changes whenever a layout in the interface may have something to do: a layout starts or stops being live, the
    /// rectangle of a frame that a layout reads changes, a child starts or stops being left alone by its parent's
    /// layout, a fitted text changes, or a node on the way to a layout, or a child of one, is switched on or off. Joins, leaves and moves among siblings change <see cref="ShapeStamp"/>.
    /// </summary>
    internal long LayoutStamp { get; private set; } = 1;

    internal void OutdateLayout() => LayoutStamp++;

    /// <summary>Runs the ticks that are due after <paramref name="realSeconds"/>. A host calls it before each frame.</summary>
    public void Advance(double realSeconds)
    {
        _unspentSeconds += realSeconds;
        var stalled = _unspentSeconds - MostCatchUpTicks * GameTime.TickSeconds;
        if (stalled > 0)
        {
            SkipRealTime(stalled);
            _unspentSeconds -= stalled;
        }

        for (var ticks = 0; !HasQuit && _unspentSeconds + Slack >= Clock.NextRealSeconds; ticks++)
        {
            _unspentSeconds -= Clock.NextRealSeconds;
            IsCatchingUp = ticks > 0;
            Tick();
        }
        IsCatchingUp = false;
        Blend = Maths.Clamp01((float)(_unspentSeconds / Clock.NextRealSeconds));
        DrawStamp++;
    }

    /// <summary>Lets real time pass in which the game does not run, as when the machine sleeps.</summary>
    public void SkipRealTime(double seconds) => Clock.Skip(seconds);

    /// <summary>Runs exactly one tick.</summary>
    public void Tick()
    {
        Clock.BeginTick();
        RunPosted();
        Step(TickPhase.Operations);
        Step(TickPhase.Input);
        if (Clock.Delta > 0)
        {
            Lifecycle.Run(Callback.FixedStep);
            Step(TickPhase.Contacts);
        }
        Lifecycle.Run(Callback.Update);
        Step(TickPhase.Routines);
        Step(TickPhase.Tweens);
        Lifecycle.Run(Callback.Animate);
        Lifecycle.Run(Callback.LateUpdate);
        Lifecycle.DestroyDue();
        Step(TickPhase.Layout);
        Step(TickPhase.EndOfTick);
        Blend = 1;
        DrawStamp++;
    }

    private void RunPosted()
    {
        // What is posted from here on waits for the next tick.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    private void Step(TickPhase phase)
    {
        var systems = _systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i]();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
