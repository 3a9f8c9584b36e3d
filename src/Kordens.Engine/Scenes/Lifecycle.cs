using System.Reflection;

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

    private readonly List<Component>[] _listed =
    [
        [],
        [],
        [],
        [],
    ];
    private readonly List<Component> _unstarted = [];
    private readonly List<(Node Node, double Time)> _doomed = [];
    private int _lastId;

    public int NextId() => ++_lastId;

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            _unstarted.Add(component);

        var missing = component.TickCallbacks & ~component.Listings;
        component.Listings |= missing;
        for (var i = 0; i < _listed.Length; i++)
        {
            if ((missing & (1 << i)) != 0)
                _listed[i].Add(component);
        }
    }

    public void Run(Callback callback)
    {
        StartNewcomers();
        var list = _listed[(int)callback];
        var (kept, count) = (0, list.Count);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsReadyToTick)
                component.Call(callback);

            // An entry is stored only when an earlier one has gone: each store of a component checks its type.
            if (component.IsLive)
            {
                if (kept != i)
                    list[kept] = component;
                kept++;
            }
            else
                component.Listings &= ~(1 << (int)callback);
        }
        list.RemoveRange(kept, count - kept);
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
}
