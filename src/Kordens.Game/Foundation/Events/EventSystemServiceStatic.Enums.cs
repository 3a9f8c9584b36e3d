/*
 * Lets callers name an event with an enumeration member instead of a string, by turning the member
 * into text and handing over to the string-keyed methods. The enumeration's type is not part of
 * the key: WindowOrientation.Portrait becomes "Portrait", so an equally named member of another
 * enumeration, or that plain string, reaches the same listeners. Registration and removal take a
 * boxed Enum while dispatch takes a generic TKey, and both ways must yield the same text or a
 * dispatch misses its listeners.
 */
namespace Kordens.Game.Foundation;

// The same operations keyed by an enumeration value, whose declared name is the key.
public static partial class EventSystemServiceStatic
{
    public static void AddListenerEnum(object? target, Enum eventName, Action action) =>
        AddListener(target, eventName.ToString(), action);

    public static void AddListenerEnum<T1>(object? target, Enum eventName, Action<T1> action) =>
        AddListener(target, eventName.ToString(), action);

    public static void AddListenerEnum<T1, T2>(object? target, Enum eventName, Action<T1, T2> action) =>
        AddListener(target, eventName.ToString(), action);

    public static void AddListenerEnum<T1, T2, T3>(object? target, Enum eventName, Action<T1, T2, T3> action) =>
        AddListener(target, eventName.ToString(), action);

    public static void RemoveListenerEnum(object? target, Enum eventName, Action action) =>
        RemoveListener(target, eventName.ToString(), action);

    public static void RemoveListenerEnum<T1>(object? target, Enum eventName, Action<T1> action) =>
        RemoveListener(target, eventName.ToString(), action);

    public static void RemoveListenerEnum<T1, T2>(object? target, Enum eventName, Action<T1, T2> action) =>
        RemoveListener(target, eventName.ToString(), action);

    public static void RemoveListenerEnum<T1, T2, T3>(object? target, Enum eventName, Action<T1, T2, T3> action) =>
        RemoveListener(target, eventName.ToString(), action);

    /// <summary>
    /// The struct constraint lets the value reach KeyOf unboxed, where the Enum parameter of the
    /// registering methods boxes it at each call.
    /// </summary>
    public static void DispatchEnum<TKey>(object? target, TKey eventName)
        where TKey : struct, Enum => Dispatch(target, KeyOf(eventName));

    public static void DispatchEnum<TKey, T1>(object? target, TKey eventName, T1 a)
        where TKey : struct, Enum => Dispatch(target, KeyOf(eventName), a);

    public static void DispatchEnum<TKey, T1, T2>(object? target, TKey eventName, T1 a, T2 b)
        where TKey : struct, Enum => Dispatch(target, KeyOf(eventName), a, b);

    public static void DispatchEnum<TKey, T1, T2, T3>(object? target, TKey eventName, T1 a, T2 b, T3 c)
        where TKey : struct, Enum => Dispatch(target, KeyOf(eventName), a, b, c);

    public static void DispatchAllEnum<TKey>(TKey eventName)
        where TKey : struct, Enum => DispatchAll(KeyOf(eventName));

    public static void DispatchAllEnum<TKey, T1>(TKey eventName, T1 a)
        where TKey : struct, Enum => DispatchAll(KeyOf(eventName), a);

    public static void DispatchAllEnum<TKey, T1, T2>(TKey eventName, T1 a, T2 b)
        where TKey : struct, Enum => DispatchAll(KeyOf(eventName), a, b);

    public static void DispatchAllEnum<TKey, T1, T2, T3>(TKey eventName, T1 a, T2 b, T3 c)
        where TKey : struct, Enum => DispatchAll(KeyOf(eventName), a, b, c);

    /// <summary>
    /// GetName finds a declared member's name without boxing. For an undeclared value it gives
    /// null, and ToString then supplies the same text as at registration: (WindowOrientation)2
    /// becomes "2" on both sides.
    /// </summary>
    private static string KeyOf<TKey>(TKey value)
        where TKey : struct, Enum => Enum.GetName(value) ?? value.ToString();
}
