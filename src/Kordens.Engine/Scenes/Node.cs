namespace Kordens.Engine.Scenes;

/// <summary>
/// A thing in the game: a placement, children and components. A new node is detached and asleep, so it can be wired
/// in peace; it wakes when it joins an active parent or <see cref="Stage.Spawn"/> puts it in a scene.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> _children = [];

    public Node(string name, params ReadOnlySpan<Node> children)
        : this(name)
    {
        foreach (var child in children)
            AddChild(child);
    }

    /// <summary>Unique within the run, and positive.</summary>
    public int Id { get; } = Runtime.Current.Lifecycle.NextId();

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layers Layer
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    } = Layers.Default;

    /// <summary>The node above; for a top-level node that is its scene's root. Null while detached.</summary>
    public Node? Parent { get; private set; }

    /// <summary>In sibling order. On a per-tick path walk it by index, which makes no garbage.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The place among the parent's children. A value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Runtime.Current.OutdateShape();
        }
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child as the last one, keeping its local placement, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Moves this node to the end of another's children. Null means the top level of the active scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Keep the place in the world; otherwise the local placement is kept.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Stage.ActiveScene.Root;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"{parent} can't become the parent of {this}.");

        var world = keepWorld ? new Pose(Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Runtime.Current.OutdateDrawn();
        Runtime.Current.OutdateShape();
        InvalidateWorld();
        if (keepWorld)
            (Position, Rotation, WorldScale) = world;
        Placement?.OnReparented(keepWorld);
        Snap();

        var wasActive = IsActive;
        RefreshActive();
        if (wasActive && IsActive)
            AnnounceNewParent();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or the descendant at a path such as "Body/Feet". Inactive nodes count.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Every node below this one, parents before their children. Not for per-tick paths.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
