/*
 * Carries the arguments of one dispatch to a listener whose parameter types may differ from them.
 * A dispatch wraps its arguments in the struct for their count, and PassTo hands them to one
 * listener: straight to HearExactly when the types agree, otherwise through Hear, which calls
 * EventValue.From once per parameter. From either yields a value of the parameter's type or
 * throws.
 */
using System.Runtime.CompilerServices;

namespace Kordens.Game.Foundation;

/// <summary>
/// The values of one dispatch, kept in a struct so that nothing is boxed. A listener that takes exactly their types
/// hears them directly, without the generic <c>Hear</c> that fits each value to its parameter.
/// </summary>
internal interface IEventValues
{
    void PassTo(Listener listener);
}

internal readonly struct NoValues : IEventValues
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void PassTo(Listener listener) => listener.Hear();
}

internal readonly struct Values<T1>(T1 a) : IEventValues
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void PassTo(Listener listener)
    {
        // The types compared are those of the dispatch call, not the runtime type of the value, so
        // a derived object raised as such to a base-class parameter takes the Hear branch.
        if (listener is Listener<T1> exact)
            exact.HearExactly(a);
        else
            listener.Hear(a);
    }
}

internal readonly struct Values<T1, T2>(T1 a, T2 b) : IEventValues
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void PassTo(Listener listener)
    {
        if (listener is Listener<T1, T2> exact)
            exact.HearExactly(a, b);
        else
            listener.Hear(a, b);
    }
}

internal readonly struct Values<T1, T2, T3>(T1 a, T2 b, T3 c) : IEventValues
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void PassTo(Listener listener)
    {
        if (listener is Listener<T1, T2, T3> exact)
            exact.HearExactly(a, b, c);
        else
            listener.Hear(a, b, c);
    }
}

internal readonly struct Values<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d) : IEventValues
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void PassTo(Listener listener)
    {
        if (listener is Listener<T1, T2, T3, T4> exact)
            exact.HearExactly(a, b, c, d);
        else
            listener.Hear(a, b, c, d);
    }
}

/// <summary>Fits a raised value to a listener's parameter of type <typeparamref name="T"/>.</summary>
internal static class EventValue<T>
{
    public static T From<V>(V value)
    {
        // Unsafe.As only reinterprets the reference, without boxing, so each use must stay behind
        // the typeof test that proves V.
        if (typeof(V) == typeof(T))
            return Unsafe.As<V, T>(ref value);
        if (typeof(V) == typeof(int) && typeof(T) == typeof(long))
            return From<long>(Unsafe.As<V, int>(ref value));
        // Goes through double, which holds every int exactly; a float parameter then rounds, so
        // 16777217 arrives as 16777216.
        if (typeof(V) == typeof(int) && IsReal)
            return FromReal(Unsafe.As<V, int>(ref value));
        if (typeof(V) == typeof(long) && IsReal)
            return FromReal(Unsafe.As<V, long>(ref value));
        if (typeof(V) == typeof(float) && IsReal)
            return FromReal(Unsafe.As<V, float>(ref value));

        // Takes what needs no numeric conversion, such as a derived object for a base parameter,
        // or null where the parameter can be null. Other number pairs throw, such as a double for
        // a float or a short for an int.
        return value switch
        {
            T fitting => fitting,
            null when default(T) is null => default!,
            _ => throw new ArgumentException($"A {typeof(V).Name} does not fit a {typeof(T).Name} parameter."),
        };
    }

    private static bool IsReal => typeof(T) == typeof(float) || typeof(T) == typeof(double);

    /// <summary>
    /// The nested From has V equal to T, so it returns at its first test.
    /// </summary>
    private static T FromReal(double value) => typeof(T) == typeof(float) ? From((float)value) : From(value);
}
