namespace Kordens.Engine.Physics;

/// <summary>Finds what each listened-to collider touches, and then reports it.</summary>
internal sealed class ContactTracker : ITickSystem
{
    /// <summary>A gap of this width still counts as touching: a body that has just landed rests on the surface.</summary>
    private const float TouchMargin = 0.005f;

    /// <summary>
    /// Room for the busiest steps of a full race, so that neither list grows while it is run: ten racers in a bunch,
    /// among the zones that sense them, come to about 140 pieces of news in one step.
    /// </summary>
    private const int WatchedRoom = 128;

    private const int NewsRoom = 256;

    private readonly List<Collider> _watched = new(WatchedRoom);
    private readonly List<(Contact Contact, int OwnLife, int OtherLife)> _news = new(NewsRoom);

    /// <summary>Whether a watched collider may have lost its hearers since the last step.</summary>
    private bool _mayHaveUnheard;

    public TickPhase Phase => TickPhase.Contacts;

    public void Watch(Collider collider)
    {
        if (!collider.IsWatched)
        {
            _watched.Add(collider);
            _mayHaveUnheard = true;
        }
        collider.IsWatched = true;
    }

    /// <summary>
    /// Has the next step look again at whom each watched collider's contacts go to. Called whenever a collider is
    /// disabled, changes what it senses or its node loses a listener: otherwise the list stays as it was.
    /// </summary>
    public void Review() => _mayHaveUnheard = true;

    public void Step()
    {
        var index = Runtime.Get<ColliderIndex>();
        index.Refresh();
        if (_mayHaveUnheard)
            _watched.RemoveAll(static collider => !(collider.IsWatched = collider.IsHeard));
        _mayHaveUnheard = false;
        foreach (var collider in _watched)
            Gather(collider, index);

        foreach (var (contact, ownLife, otherLife) in _news)
        {
            if (IsStill(contact.Own, ownLife))
                Report(contact, otherLife);
        }
        _news.Clear();
    }

    private void Gather(Collider own, ColliderIndex index)
    {
        var found = Find(own, index);
        if (found.Count + own.Touching.Count == 0)
            return;

        foreach (var (other, life) in own.Touching)
        {
            if (other.Life != life || !Holds(found, other))
                _news.Add((new(ContactPhase.Exit, own, other), own.Life, life));
        }
        var node = own.Node;
        var (hearsStay, unheard) = (node.StayListeners.Length > 0, node.HearsParent ? null : node.Parent);
        foreach (var other in found)
        {
            var phase = own.Touching.Contains(new(other, other.Life)) ? ContactPhase.Stay : ContactPhase.Enter;
            if (other.Node != node && other.Node != unheard && (hearsStay || phase == ContactPhase.Enter))
                _news.Add((new(phase, own, other), own.Life, other.Life));
        }
    }

    private static bool Holds(List<Collider> found, Collider collider)
    {
        foreach (var other in found)
        {
            if (other == collider)
                return true;
        }
        return false;
    }

    /// <summary>
    /// What the collider touches. While it has not moved, and nothing that it senses has come, gone or moved in its
    /// cells, the last answer still holds: a zone that lies in wait costs no query.
    /// </summary>
    private static List<Collider> Find(Collider own, ColliderIndex index)
    {
        var found = own.Found;
        var (changes, senses) = own.FoundAt;
        var area = own.Shape.Bounds.Grown(TouchMargin);
        var isStill = changes >= 0 && senses == own.Senses && own.FiledAt <= changes;
        if (isStill && !index.HasChangedNear(area, own.Senses, changes))
            return found;

        Probe.Touching(own.Shape, TouchMargin, own.Senses, found);
        own.FoundAt = (index.Changes, own.Senses);
        return found;
    }

    // A pair is remembered only as it is reported, so an enter that was dropped is never followed by an exit.
    private static void Report(Contact contact, int otherLife)
    {
        if (contact.Phase == ContactPhase.Exit)
            contact.Own.Touching.Remove(new(contact.Other, otherLife));
        else if (!IsStill(contact.Other, otherLife))
            return;
        else if (contact.Phase == ContactPhase.Enter)
            contact.Own.Touching.Add(new(contact.Other, otherLife));

        var node = contact.Own.Node;
        var listeners = contact.Phase == ContactPhase.Stay ? node.StayListeners : node.ContactListeners;
        foreach (var (component, listener) in listeners)
        {
            try
            {
                if (component.IsLive)
                    listener.OnContact(contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static bool IsStill(Collider collider, int life) => collider.IsLive && collider.Life == life;
}
