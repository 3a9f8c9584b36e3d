using System.Reflection;
using System.Runtime.InteropServices;

namespace Kordens.Engine.Scenes;

// The per-tick callbacks come first: their values index the lists of Lifecycle.
internal enum Callback
{
    FixedStep,
    Update,
    Animate,
    LateUpdate,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Quit,
    ParentChanged,
}

/// <summary>Calls the per-tick callbacks, in the order in which components were enabled, and destroys what is due.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, int> OverriddenByType = [];

    // Each list is kept in the order of the entries' enlisting, so that a component that comes back from a rest
    // takes up the place that it would have kept had it been called all along.
    private readonly List<Listing>[] _listed =
    [
        [],
        [],
        [],
        [],
    ];
    private readonly List<Component> _unstarted = [];
    private readonly List<(Node Node, double Time)> _doomed = [];
    private int _lastId;
    private long _lastOrder;

    // While a list runs: entries before _kept are passed and kept, the gap up to _reached is free, and those from
    // _reached on are still to come; this tick's run stops at _end, before those enlisted while it ran.
    private int _running = -1;
    private int _kept;
    private int _reached;
    private int _end;
    private long _lastOrderBeforeRun;
    private long _callingOrder;

    public int NextId() => ++_lastId;

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            _unstarted.Add(component);

        var missing = component.TickCallbacks & ~component.Listings;
        if (missing == 0)
            return;
        component.Listings |= missing;
        var order = ++_lastOrder;
        if (missing == component.TickCallbacks)
            (component.TickOrder, component.SplitTickOrders) = (order, null);
        else if (component.SplitTickOrders is null)
        {
            component.SplitTickOrders = new long[_listed.Length];
            Array.Fill(component.SplitTickOrders, component.TickOrder);
        }
        for (var i = 0; i < _listed.Length; i++)
        {
            if ((missing & (1 << i)) == 0)
                continue;
            if (component.SplitTickOrders is { } orders)
                orders[i] = order;
            _listed[i].Add(new(component, order));
        }
    }

    /// <summary>Puts a component that has rested back into the lists that it left, where it stood in them.</summary>
    public void Reinstate(Component component)
    {
        var missing = component.TickCallbacks & ~component.Listings;
        component.Listings |= missing;
        for (var i = 0; i < _listed.Length; i++)
        {
            if ((missing & (1 << i)) != 0)
                Insert(i, new(component, component.TickOrderIn(i)));
        }
    }

    public void Run(Callback callback)
    {
        StartNewcomers();
        var list = _listed[(int)callback];
        (_running, _kept, _end, _lastOrderBeforeRun) = ((int)callback, 0, list.Count, _lastOrder);
        for (_reached = 0; _reached < _end; )
        {
            var listing = list[_reached++];
            var component = listing.Component;
            if (component.IsReadyToTick && !component.AreTicksPaused)
            {
                _callingOrder = listing.Order;
                component.Call(callback);
            }

            // An entry is stored only when an earlier one has gone: each store of a component checks its type.
            if (component is { IsLive: true, AreTicksPaused: false })
            {
                if (_kept != _reached - 1)
                    list[_kept] = listing;
                _kept++;
            }
            else
                component.Listings &= ~(1 << (int)callback);
        }
        list.RemoveRange(_kept, _end - _kept);
        _running = -1;
    }

    private void Insert(int callback, Listing listing)
    {
        var list = _listed[callback];
        if (callback != _running)
        {
            list.Insert(Place(list, 0, list.Count, listing.Order), listing);
            return;
        }

        // Everything in a list runs inside the call of one of its entries: a place before that entry has been passed.
        if (listing.Order > _callingOrder)
        {
            list.Insert(Place(list, _reached, list.Count, listing.Order), listing);
            if (listing.Order <= _lastOrderBeforeRun)
                _end++;
            return;
        }

        // The last free slot of the gap is the caller's own, so room is made before it.
        if (_kept == _reached - 1)
        {
            list.Insert(_kept, default);
            (_reached, _end) = (_reached + 1, _end + 1);
        }
        var at = Place(list, 0, _kept, listing.Order);
        var entries = CollectionsMarshal.AsSpan(list);
        entries[at.._kept].CopyTo(entries[(at + 1)..]);
        entries[at] = listing;
        _kept++;
    }

    /// <summary>Where an order belongs among the sorted entries from <paramref name="start"/> to <paramref name="end"/>.</summary>
    private static int Place(List<Listing> list, int start, int end, long order)
    {
        while (start < end)
        {
            var middle = (start + end) >>> 1;
            if (list[middle].Order < order)
                start = middle + 1;
            else
                end = middle;
        }
        return start;
    }

    /// <summary>Calls every woken component of every active node.</summary>
    public static void Broadcast(Callback callback)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component is { IsAwake: true, IsDestroyed: false })
                component.Call(callback);
        }
    }

    public void Doom(Node node, float delay) => _doomed.Add((node, GameTime.Now + delay - TickClock.Tolerance));

    public void DestroyDue()
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].Time <= GameTime.Now)
                _doomed[i].Node.DestroyNow();
        }
        _doomed.RemoveAll(static doomed => doomed.Node.IsDestroyed);
    }

    private void StartNewcomers()
    {
        for (var i = 0; i < _unstarted.Count; i++)
            _unstarted[i].Start();
        _unstarted.Clear();
    }

    // Most components have no per-tick callback; leaving them out of the lists keeps a tick cheap.
    public static int OverriddenBy(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var bits))
            return bits;

        for (var i = 0; i < Component.TickMethods.Length; i++)
        {
            var method = type.GetMethod(Component.TickMethods[i], BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                bits |= 1 << i;
        }
        return OverriddenByType[type] = bits;
    }

    private readonly record struct Listing(Component Component, long Order);
}
