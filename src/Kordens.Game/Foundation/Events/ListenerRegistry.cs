using System.Runtime.CompilerServices;

namespace Kordens.Game.Foundation;

/// <summary>
/// A target of dispatches that is told as listeners aimed at it come and go, so that it can stay quiet; or the watcher
/// of a key's listeners aimed at no target (see <see cref="ListenerRegistry.WatchUntargeted"/>).
/// </summary>
internal interface IAudienceWatcher
{
    /// <summary>Listeners of the key that it watches have come (a positive change) or gone (a negative one).</summary>
    void OnAudienceChanged(string key, int change);
}

/// <summary>The listeners of one run, by key, oldest first.</summary>
internal sealed class ListenerRegistry
{
    /// <summary>The target of a dispatch that reaches every listener.</summary>
    public static readonly object Everybody = new();

    private const int RecentKeyBits = 7;

    /// <summary>2⁶⁴ over the golden ratio: it spreads neighbouring addresses over the slots.</summary>
    private const ulong Spread = 0x9E3779B97F4A7C15;

    private readonly Dictionary<string, List<Listener>> _listeners = new(StringComparer.Ordinal);

    /// <summary>
    /// The lists that keys were last raised with, or null for a key without one, found by the key's reference rather
    /// than its text: keys are mostly constants, so the same text mostly comes as the same string. A slot is chosen by
    /// the string's address, which costs no reading of it; a string that the collector moves only misses its slot.
    /// Giving a key its list empties them all, and a list is never taken out of the registry.
    /// </summary>
    private readonly (string? Key, List<Listener>? List)[] _recent = new (string?, List<Listener>?)[1 << RecentKeyBits];

    /// <summary>For some keys, the one who is told as listeners aimed at no target come and go.</summary>
    private readonly Dictionary<string, IAudienceWatcher> _untargetedWatchers = new(StringComparer.Ordinal);

    private long _nextSerial;

    /// <summary>
    /// Tells <paramref name="watcher"/> of the listeners of <paramref name="key"/> that are aimed at no target, and so
    /// hear every dispatch of the key, as they come and go.
    /// </summary>
    /// <returns>How many of them there already are.</returns>
    public int WatchUntargeted(string key, IAudienceWatcher watcher)
    {
        _untargetedWatchers[key] = watcher;
        return _listeners.GetValueOrDefault(key)?.Count(static listener => listener.Target is null) ?? 0;
    }

    public void Add(string key, Listener listener)
    {
        if (!_listeners.TryGetValue(key, out var list))
        {
            _listeners[key] = list = [];
            Array.Clear(_recent);
        }
        if (IndexOf(list, listener.Target, listener.Action) >= 0)
            return;

        listener.Serial = _nextSerial++;
        list.Add(listener);
        Tell(key, listener.Target, +1);
    }

    public void Remove(string key, object? target, Delegate action)
    {
        if (!_listeners.TryGetValue(key, out var list) || IndexOf(list, target, action) is not (>= 0 and var index))
            return;
        list.RemoveAt(index);
        Tell(key, target, -1);
    }

    public void Clear(string key)
    {
        if (_listeners.GetValueOrDefault(key) is not { Count: > 0 } list)
            return;
        Listener[] gone = [.. list];
        list.Clear();
        foreach (var listener in gone)
            Tell(key, listener.Target, -1);
    }

    public void Raise<TValues>(string key, object? target, TValues values)
        where TValues : struct, IEventValues
    {
        if (Find(key) is not { } list)
            return;

        // Listeners may change the list under the walk. A removal shifts entries that were already passed back into
        // its way, and an addition lands among them: the serial tells both from those still to be called.
        var reached = _nextSerial;
        try
        {
            for (var index = list.Count - 1; index >= 0; index = Math.Min(index, list.Count) - 1)
            {
                var listener = list[index];
                if (listener.Serial >= reached)
                    continue;

                reached = listener.Serial;
                if (target == Everybody || listener.Target is null || listener.Target == target)
                    values.PassTo(listener);
            }
        }
        catch (Exception error)
        {
            // Only a listener can fail in the walk.
            throw new EventListenerException(key, error);
        }
    }

    private void Tell(string key, object? target, int change)
    {
        var watcher = target is null ? _untargetedWatchers.GetValueOrDefault(key) : target as IAudienceWatcher;
        watcher?.OnAudienceChanged(key, change);
    }

    private List<Listener>? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var address = (ulong)Unsafe.As<string, nint>(ref key);
        ref var recent = ref _recent[(int)((address * Spread) >> (64 - RecentKeyBits))];
        if (!ReferenceEquals(recent.Key, key))
            recent = (key, _listeners.GetValueOrDefault(key));
        return recent.List;
    }

    private static int IndexOf(List<Listener> list, object? target, Delegate action)
    {
        for (var index = 0; index < list.Count; index++)
        {
            if (list[index].Matches(target, action))
                return index;
        }
        return -1;
    }
}

/// <summary>A listener failed, which ends the dispatch. The inner exception is the listener's own.</summary>
public sealed class EventListenerException(string key, Exception inner)
    : Exception($"A listener of \"{key}\" failed: {inner.Message}", inner);
