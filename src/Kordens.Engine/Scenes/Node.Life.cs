namespace Kordens.Engine.Scenes;

public sealed partial class Node
{
    private bool _isSceneRoot;
    private bool _isBeingDestroyed;

    /// <summary>The node's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on like every node above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Changes each time the node, or the object it is part of, goes back to its pool.</summary>
    public int Use { get; private set; }

    /// <summary>How often the node has become active.</summary>
    internal int Activations { get; private set; }

    /// <summary>Whether the node still lives the life it had when <paramref name="use"/> was read from <see cref="Use"/>.</summary>
    public bool IsInUse(int use) => !IsDestroyed && use == Use;

    /// <summary>Switches the node on or off. Components wake, enable and disable inside this call.</summary>
    public void SetActive(bool active)
    {
        if (active != IsActiveSelf && (LeadsToLayout || Parent is { HoldsLayout: true }))
            Runtime.Current.OutdateLayout();
        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Switches the node off and returns it, for templates with pieces that start hidden.</summary>
    public Node Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Destroys the node and all below it at the end of this tick, or of the tick in which the delay runs out.</summary>
    public void Destroy(float delaySeconds = 0) => Runtime.Current.Lifecycle.Doom(this, delaySeconds);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActive();

        using var components = Scratch<Component>.Borrow();
        GetAllInChildren(components.List, includeInactive: true);
        foreach (var component in components.List)
        {
            // A destroy callback may rescue what is below it, as by giving it back to its pool.
            if (component.Node.IsWithin(this))
                component.Demolish();
        }

        MarkDestroyed();
        Parent?._children.Remove(this);
        Runtime.Current.OutdateShape();
    }

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        RefreshActive();
    }

    internal void EndUse()
    {
        Use++;
        foreach (var child in _children)
            child.EndUse();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = _isBeingDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    // All flags change before any callback runs, so a callback sees the whole tree in its new state.
    private void RefreshActive()
    {
        using var affected = Scratch<Component>.Borrow();
        SpreadActive(affected.List);
        foreach (var component in affected.List)
            component.Wake();
        foreach (var component in affected.List)
            component.SyncLive();
    }

    private void SpreadActive(List<Component> affected)
    {
        var active = IsActiveSelf && !_isBeingDestroyed && (Parent?.IsActive ?? _isSceneRoot);
        if (active == IsActive)
            return;

        IsActive = active;
        if (active)
        {
            Activations++;
            Snap();
        }
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActive(affected);
    }

    private void AnnounceNewParent()
    {
        using var components = Scratch<Component>.Borrow();
        GetAllInChildren(components.List);
        foreach (var component in components.List)
        {
            if (component.IsLive)
                component.Call(Callback.ParentChanged);
        }
    }
}
