/*
 * Pairs a target with a delegate and calls that delegate with raised values. The base class keeps
 * the delegate untyped, for comparison and error text, and answers each Hear with an exception; a
 * sealed subclass per parameter count keeps it typed and overrides the one Hear it can serve.
 * HearExactly is the shortcut for values that already have the parameter types.
 */
namespace Kordens.Game.Foundation;

/// <summary>One entry of the event bus. Only the <c>Hear</c> overload of its own parameter count succeeds.</summary>
internal abstract class Listener(object? target, Delegate action)
{
    public object? Target => target;

    /// <summary>Rises with every registration, so each key's list is sorted by it.</summary>
    public long Serial { get; set; }

    public Delegate Action => action;

    /// <summary>
    /// Targets compare by identity, whatever their own Equals says, but delegates by value: naming
    /// the same method of the same object again makes a new delegate that still matches.
    /// </summary>
    public bool Matches(object? otherTarget, Delegate otherAction) =>
        ReferenceEquals(target, otherTarget) && action.Equals(otherAction);

    public virtual void Hear() => throw WrongCount(0);

    public virtual void Hear<V1>(V1 a) => throw WrongCount(1);

    public virtual void Hear<V1, V2>(V1 a, V2 b) => throw WrongCount(2);

    public virtual void Hear<V1, V2, V3>(V1 a, V2 b, V3 c) => throw WrongCount(3);

    public virtual void Hear<V1, V2, V3, V4>(V1 a, V2 b, V3 c, V4 d) => throw WrongCount(4);

    private ArgumentException WrongCount(int count) => new($"{action.Method.Name} does not take {count} values.");
}

internal sealed class PlainListener(object? target, Action action) : Listener(target, action)
{
    public override void Hear() => action();
}

internal sealed class Listener<T1>(object? target, Action<T1> action) : Listener(target, action)
{
    public void HearExactly(T1 a) => action(a);

    /// <summary>
    /// An Action of float raised with the int 3 gets 3f here.
    /// </summary>
    public override void Hear<V1>(V1 a) => action(EventValue<T1>.From(a));
}

internal sealed class Listener<T1, T2>(object? target, Action<T1, T2> action) : Listener(target, action)
{
    public void HearExactly(T1 a, T2 b) => action(a, b);

    /// <summary>
    /// Both values are fitted before the action starts, so a misfit in the second throws without
    /// the action having run.
    /// </summary>
    public override void Hear<V1, V2>(V1 a, V2 b) => action(EventValue<T1>.From(a), EventValue<T2>.From(b));
}

internal sealed class Listener<T1, T2, T3>(object? target, Action<T1, T2, T3> action) : Listener(target, action)
{
    public void HearExactly(T1 a, T2 b, T3 c) => action(a, b, c);

    public override void Hear<V1, V2, V3>(V1 a, V2 b, V3 c) =>
        action(EventValue<T1>.From(a), EventValue<T2>.From(b), EventValue<T3>.From(c));
}

internal sealed class Listener<T1, T2, T3, T4>(object? target, Action<T1, T2, T3, T4> action) : Listener(target, action)
{
    public void HearExactly(T1 a, T2 b, T3 c, T4 d) => action(a, b, c, d);

    public override void Hear<V1, V2, V3, V4>(V1 a, V2 b, V3 c, V4 d) =>
        action(EventValue<T1>.From(a), EventValue<T2>.From(b), EventValue<T3>.From(c), EventValue<T4>.From(d));
}
