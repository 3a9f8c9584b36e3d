namespace Kordens.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    /// <summary>In the order they were added. On a per-tick path walk it by index.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Whether a layout has ever been live on it or below it. Each tick's layout skips all other branches.</summary>
    internal bool LeadsToLayout { get; set; }

    /// <summary>Whether a layout has ever been live on it. Each tick's layout looks among its components only then.</summary>
    internal bool HoldsLayout { get; set; }

    /// <summary>The components that listen for contacts, kept apart so that no tick has to search for them.</summary>
    internal (Component Component, IContactListener Listener)[] ContactListeners { get; private set; } = [];

    /// <summary>Whether one of <see cref="ContactListeners"/> hears of the colliders of the parent.</summary>
    internal bool HearsParent { get; private set; }

    /// <summary>Those of <see cref="ContactListeners"/> that hear <see cref="ContactPhase.Stay"/>.</summary>
    internal (Component Component, IContactListener Listener)[] StayListeners { get; private set; } = [];

    /// <summary>Adds a component and returns it. On an active node it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Node}.");

        component.Node = this;
        component.TickCallbacks = Lifecycle.OverriddenBy(component.GetType());
        _components.Add(component);
        if (component is IContactListener listener)
            AddContactListener(component, listener);
        component.Wake();
        component.SyncLive();
        return component;
    }

    private void AddContactListener(Component component, IContactListener listener)
    {
        ContactListeners = [.. ContactListeners, (component, listener)];
        HearsParent |= listener.HearsParent;
        if (listener.HearsStay)
            StayListeners = [.. StayListeners, (component, listener)];
        foreach (var other in _components)
            (other as Collider)?.Watch();
    }

    /// <summary>
    /// Asks each contact listener again whether it hears <see cref="ContactPhase.Stay"/> and the colliders of the
    /// parent: a listener calls it when an answer has changed. The new answers hold from the next step that gathers
    /// contacts. A zone that is listened to now and then, as each trap is used, makes no garbage by it: mostly none of
    /// the node's listeners hear stays, or all, or the same ones as before.
    /// </summary>
    public void ReviewContactListeners()
    {
        var (hearing, hearsParent) = (0, false);
        foreach (var (_, listener) in ContactListeners)
        {
            hearsParent |= listener.HearsParent;
            if (listener.HearsStay)
                hearing++;
        }
        HearsParent = hearsParent;
        if (
            hearing == StayListeners.Length
            && Array.TrueForAll(StayListeners, static entry => entry.Listener.HearsStay)
        )
            return;
        StayListeners =
            hearing == 0 ? []
            : hearing == ContactListeners.Length ? ContactListeners
            : Array.FindAll(ContactListeners, static entry => entry.Listener.HearsStay);
    }

    /// <summary>Adds a component and returns the node, for building a template in one expression.</summary>
    public Node With(Component component) => Add(component).Node;

    /// <summary>A new node that holds only this component, and is named after it.</summary>
    public static Node Holding(Component component) =>
        new Node(component is Pool pool ? pool.Name : component.GetType().Name).With(component);

    /// <summary>Disables and destroys one component, at once.</summary>
    public void Remove(Component component)
    {
        if (!_components.Remove(component))
            return;
        if (component is IContactListener)
        {
            ContactListeners = Array.FindAll(ContactListeners, entry => entry.Component != component);
            ReviewContactListeners();
            Runtime.Get<ContactTracker>().Review();
        }
        component.Demolish();
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that this node is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it, depth first. Children that are switched off are skipped.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren(new List<T>(), includeInactive);

    /// <summary>Adds every match on this node and below it to <paramref name="found"/>, and returns that list.</summary>
    public List<T> GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.GetAllInChildren(found, includeInactive);
        }
        return found;
    }
}
