namespace Kordens.Game.Menu;

/// <summary>A screen or box that the back key can reach while it is on top.</summary>
public interface IBackKeyHandler
{
    Node Node { get; }

    /// <summary>True when the key was consumed.</summary>
    bool HandleBackKey();
}

/// <summary>The current tab and everything opened over it since, in order.</summary>
public sealed class BackKeyStack
{
    private readonly List<IBackKeyHandler> _handlers = [];

    /// <summary>Puts a handler on top, and forgets any earlier place that it had.</summary>
    public void Push(IBackKeyHandler handler)
    {
        Remove(handler);
        _handlers.Add(handler);
    }

    public void Remove(IBackKeyHandler handler) => _handlers.Remove(handler);

    public void Clear() => _handlers.Clear();

    /// <summary>The topmost handler whose node is active. Those above it have closed, and are dropped.</summary>
    public IBackKeyHandler? FindTopActive()
    {
        while (_handlers is [.., { Node.IsActive: false }])
            _handlers.RemoveAt(_handlers.Count - 1);
        return _handlers.LastOrDefault();
    }
}
