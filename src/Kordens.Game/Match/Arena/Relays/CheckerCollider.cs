namespace Kordens.Game.Match;

public enum ColliderEvent
{
    E_Enter,
    E_Stay,
    E_Exit,
}

/// <summary>
/// Turns one kind of contact of its node's collider into events aimed at itself, so that an owner can watch several
/// zones and tell them apart. <see cref="EVENT_NAME"/> says what each key carries.
/// </summary>
public abstract class CheckerCollider(ContactPhase phase) : Component, IContactListener, IAudienceWatcher
{
    /// <summary>How many listeners on the bus are aimed at this relay.</summary>
    private int _audience;

    /// <summary>Only contacts with these layers are passed on.</summary>
    public required Layers _checkerWith { get; init; }

    /// <summary>
    /// Builds a zone: a node whose <paramref name="area"/> is a trigger that senses what its relays watch, and that
    /// nothing else bumps into.
    /// </summary>
    public static Node Zone(string name, Collider area, params ReadOnlySpan<CheckerCollider> relays)
    {
        var zone = new Node(name) { Layer = RaceLayers.Detector }.With(area);
        (area.IsTrigger, area.Senses) = (true, Layers.None);
        foreach (var relay in relays)
            area.Senses |= zone.Add(relay)._checkerWith;
        return zone;
    }

    /// <summary>
    /// A relay of stays wants them only while a listener is aimed at it: a zone whose owner has stopped listening, or
    /// never listens for that key, is spared the news of each pair at rest on every step. A listener aimed at no relay
    /// hears every one (see <see cref="RelayAudience"/>), so while there is one, every relay of stays wants them.
    /// </summary>
    public bool HearsStay => phase == ContactPhase.Stay && (_audience > 0 || RelayAudience.IsOpen);

    /// <summary>
    /// A relay says nothing of the body that carries its zone, as a bot's detector round its feet would meet the bot,
    /// but while a listener aimed at no relay is on the bus, which expects to hear every relay of everything.
    /// </summary>
    public bool HearsParent => RelayAudience.IsOpen;

    void IAudienceWatcher.OnAudienceChanged(string key, int change)
    {
        var hadAudience = _audience > 0;
        _audience += change;
        if (phase == ContactPhase.Stay && hadAudience != _audience > 0)
            Node?.ReviewContactListeners();
    }

    /// <summary>
    /// Its node asked what it hears as it was added, which may have been long before, while a pool was filled: a
    /// listener aimed at no relay may have come or gone since.
    /// </summary>
    protected override void OnWake() => Node.ReviewContactListeners();

    public void OnContact(Contact contact)
    {
        if (contact.Phase == phase && IsOpenTo(contact) && _checkerWith.Includes(contact.Other.Layer))
            Relay(contact.Other);
    }

    private protected abstract bool IsOpenTo(Contact contact);

    private protected abstract void Relay(Collider other);

    private protected void Send<T>(string key, T subject) => Dispatch(this, key, Event, subject);

    private protected void SendWithSelf<T>(string key, T subject) => Dispatch(this, key, Event, subject, this);

    private ColliderEvent Event =>
        phase switch
        {
            ContactPhase.Enter => ColliderEvent.E_Enter,
            ContactPhase.Stay => ColliderEvent.E_Stay,
            _ => ColliderEvent.E_Exit,
        };
}
