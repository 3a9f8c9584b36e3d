namespace Kordens.Game.Traps;

/// <summary>The contact handlers of one trap, projectile or power, put on the event bus and taken off it together.</summary>
internal sealed class ZoneListeners
{
    private readonly List<StandingListener> _handlers = [];

    /// <summary>The handler gets the tag of each racer that enters.</summary>
    public void OnRacerEnter(CheckerCollider zone, Action<ColliderEvent, string> handler) =>
        On(zone, EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, handler);

    /// <summary>The handler gets everything else that enters.</summary>
    public void OnObjectEnter(CheckerCollider zone, Action<ColliderEvent, Node> handler) =>
        On(zone, EVENT_NAME.COLLIDER_TRIGER_ENTER, handler);

    public void On<T>(CheckerCollider zone, string key, Action<ColliderEvent, T> handler) =>
        _handlers.Add(Standing(zone, key, handler));

    /// <summary>For a zone that names itself in its events.</summary>
    public void On<T>(CheckerCollider zone, string key, Action<ColliderEvent, T, CheckerCollider> handler) =>
        _handlers.Add(Standing(zone, key, handler));

    public void Start()
    {
        foreach (var handler in _handlers)
            handler.Add();
    }

    public void Stop()
    {
        foreach (var handler in _handlers)
            handler.Remove();
    }
}
