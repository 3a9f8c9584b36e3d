namespace Kordens.Game.Traps;

/// <summary>
/// The contact handlers of a pooled part's zones, made with the part, that pass on what they hear to the power that
/// carries the part for the moment. Hanging the part on a racer so puts nothing new on the event bus.
/// </summary>
public sealed class ZoneRelay : Component
{
    private readonly ZoneListeners _listeners = new();
    private Action<ColliderEvent, string>? _racerEntered,
        _racerLeft;
    private Action<ColliderEvent, Node>? _objectEntered;

    public ZoneRelay RacersEntering(CheckerCollider zone)
    {
        _listeners.OnRacerEnter(zone, RacerEntered);
        return this;
    }

    public ZoneRelay RacersLeaving(CheckerCollider zone)
    {
        _listeners.On<string>(zone, EVENT_NAME.COLLIDER_TRIGER_PLAYER_EXIT, RacerLeft);
        return this;
    }

    public ZoneRelay ObjectsEntering(CheckerCollider zone)
    {
        _listeners.OnObjectEnter(zone, ObjectEntered);
        return this;
    }

    /// <summary>Passes each contact to the given handlers, until <see cref="Stop"/>.</summary>
    public void Start(
        Action<ColliderEvent, string>? racerEntered,
        Action<ColliderEvent, string>? racerLeft = null,
        Action<ColliderEvent, Node>? objectEntered = null
    )
    {
        (_racerEntered, _racerLeft, _objectEntered) = (racerEntered, racerLeft, objectEntered);
        _listeners.Start();
    }

    public void Stop()
    {
        _listeners.Stop();
        (_racerEntered, _racerLeft, _objectEntered) = (null, null, null);
    }

    private void RacerEntered(ColliderEvent contact, string tag) => _racerEntered?.Invoke(contact, tag);

    private void RacerLeft(ColliderEvent contact, string tag) => _racerLeft?.Invoke(contact, tag);

    private void ObjectEntered(ColliderEvent contact, Node other) => _objectEntered?.Invoke(contact, other);
}
