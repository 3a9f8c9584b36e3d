namespace Kordens.Game.Foundation;

/// <summary>
/// The string-keyed event bus. Calls are synchronous, newest listener first, and allocate nothing. A listener's
/// parameters must match the raised values in number and type, except that a number widens (an int reaches a float).
/// An entry stays until it is removed, also when its target is destroyed.
/// </summary>
public static partial class EventSystemServiceStatic
{
    public const string LogTag = "EventSystemService";

    private static ListenerRegistry Registry => Runtime.Get<ListenerRegistry>();

    public static string GetName() => "Event System Service";

    public static string GetId() => "kerro.service.eventsystem";

    /// <summary>Registers the pair once. With no <paramref name="target"/> it hears every dispatch of the key.</summary>
    public static void AddListener(object? target, string eventName, Action action) =>
        Registry.Add(eventName, new PlainListener(target, action));

    public static void AddListener<T1>(object? target, string eventName, Action<T1> action) =>
        Registry.Add(eventName, new Listener<T1>(target, action));

    public static void AddListener<T1, T2>(object? target, string eventName, Action<T1, T2> action) =>
        Registry.Add(eventName, new Listener<T1, T2>(target, action));

    public static void AddListener<T1, T2, T3>(object? target, string eventName, Action<T1, T2, T3> action) =>
        Registry.Add(eventName, new Listener<T1, T2, T3>(target, action));

    public static void AddListener<T1, T2, T3, T4>(object? target, string eventName, Action<T1, T2, T3, T4> action) =>
        Registry.Add(eventName, new Listener<T1, T2, T3, T4>(target, action));

    public static void RemoveListener(object? target, string eventName, Action action) =>
        Registry.Remove(eventName, target, action);

    /// <summary>A registration that is made once, and put on the bus and taken off it as often as its owner likes.</summary>
    internal static StandingListener Standing<T1, T2>(object? target, string eventName, Action<T1, T2> action) =>
        new(eventName, new Listener<T1, T2>(target, action));

    /// <inheritdoc cref="Standing{T1, T2}"/>
    internal static StandingListener Standing<T1, T2, T3>(
        object? target,
        string eventName,
        Action<T1, T2, T3> action
    ) => new(eventName, new Listener<T1, T2, T3>(target, action));

    public static void RemoveListener<T1>(object? target, string eventName, Action<T1> action) =>
        Registry.Remove(eventName, target, action);

    public static void RemoveListener<T1, T2>(object? target, string eventName, Action<T1, T2> action) =>
        Registry.Remove(eventName, target, action);

    public static void RemoveListener<T1, T2, T3>(object? target, string eventName, Action<T1, T2, T3> action) =>
        Registry.Remove(eventName, target, action);

    public static void RemoveListener<T1, T2, T3, T4>(
        object? target,
        string eventName,
        Action<T1, T2, T3, T4> action
    ) => Registry.Remove(eventName, target, action);

    /// <summary>Removes every listener of the given keys, whatever its target.</summary>
    public static void RemoveAll(IReadOnlyList<string> listKeys)
    {
        foreach (var key in listKeys)
            Registry.Clear(key);
    }

    /// <summary>Calls the listeners registered with this very <paramref name="target"/>, and those with none.</summary>
    public static void Dispatch(object? target, string eventName) => Registry.Raise(eventName, target, new NoValues());

    public static void Dispatch<T1>(object? target, string eventName, T1 a) =>
        Registry.Raise(eventName, target, new Values<T1>(a));

    public static void Dispatch<T1, T2>(object? target, string eventName, T1 a, T2 b) =>
        Registry.Raise(eventName, target, new Values<T1, T2>(a, b));

    public static void Dispatch<T1, T2, T3>(object? target, string eventName, T1 a, T2 b, T3 c) =>
        Registry.Raise(eventName, target, new Values<T1, T2, T3>(a, b, c));

    public static void Dispatch<T1, T2, T3, T4>(object? target, string eventName, T1 a, T2 b, T3 c, T4 d) =>
        Registry.Raise(eventName, target, new Values<T1, T2, T3, T4>(a, b, c, d));

    /// <summary>Calls every listener of the key, whatever its target.</summary>
    public static void DispatchAll(string eventName) =>
        Registry.Raise(eventName, ListenerRegistry.Everybody, new NoValues());

    public static void DispatchAll<T1>(string eventName, T1 a) =>
        Registry.Raise(eventName, ListenerRegistry.Everybody, new Values<T1>(a));

    public static void DispatchAll<T1, T2>(string eventName, T1 a, T2 b) =>
        Registry.Raise(eventName, ListenerRegistry.Everybody, new Values<T1, T2>(a, b));

    public static void DispatchAll<T1, T2, T3>(string eventName, T1 a, T2 b, T3 c) =>
        Registry.Raise(eventName, ListenerRegistry.Everybody, new Values<T1, T2, T3>(a, b, c));

    public static void DispatchAll<T1, T2, T3, T4>(string eventName, T1 a, T2 b, T3 c, T4 d) =>
        Registry.Raise(eventName, ListenerRegistry.Everybody, new Values<T1, T2, T3, T4>(a, b, c, d));
}

/// <summary>
/// One listener of one key, kept by its owner. Putting it on the bus again makes nothing new, where each
/// <c>AddListener</c> makes an entry.
/// </summary>
internal sealed class StandingListener(string key, Listener listener)
{
    private static ListenerRegistry Registry => Runtime.Get<ListenerRegistry>();

    public void Add() => Registry.Add(key, listener);

    public void Remove() => Registry.Remove(key, listener.Target, listener.Action);
}
