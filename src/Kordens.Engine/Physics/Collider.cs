namespace Kordens.Engine.Physics;

/// <summary>
/// An area that rays, overlap queries and other colliders can find while it is live. It has its node's layer and tag,
/// follows the node's placement at once, and never pushes anything. Sizes are in the node's own units.
/// </summary>
public abstract class Collider : Component
{
    private const int FirstRoom = 4;

    private readonly Action _markStale;
    private Shape _shape;

    private protected Collider() => _markStale = MarkStale;

    /// <summary>Unique within the run. Queries and contacts come in this order.</summary>
    public int Id { get; } = Runtime.Current.Lifecycle.NextId();

    /// <summary>Only changes <see cref="Contact.IsTrigger"/>: rays and queries find triggers too.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// The layers whose contacts this collider reports to the <see cref="IContactListener"/>s of its node. With none,
    /// it costs nothing in a tick.
    /// </summary>
    public Layers Senses
    {
        get;
        set
        {
            field = value;
            Runtime.Get<ContactTracker>().Review();
            Watch();
        }
    } = Layers.All;

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The bounds in the world, as of now.</summary>
    public Box Bounds => BuildShape(Node.WorldMatrix).Bounds;

    public string Tag => Node.Tag;

    public Layers Layer => Node.Layer;

    /// <summary>The shape as the index last saw it.</summary>
    internal ref readonly Shape Shape => ref _shape;

    /// <summary>The layer as the index last saw it.</summary>
    internal Layers FiledLayer { get; set; }

    internal CellRange Cells { get; set; } = CellRange.None;

    /// <summary>Where the index keeps the bounds while the collider is filed, or -1.</summary>
    internal int Slot { get; set; } = -1;
    internal bool IsStale { get; private set; }
    internal bool IsWatched { get; set; }

    /// <summary>
    /// Whether its contacts have anyone to go to. Many solid parts of the map sense everything and have nobody to tell:
    /// they leave the tracker's list, and come back when their node gains a listener.
    /// </summary>
    internal bool IsHeard => IsLive && Senses != Layers.None && Node.ContactListeners.Length > 0;

    /// <summary>How often the collider has been enabled; a contact does not carry over from one life to the next.</summary>
    internal int Life { get; private set; }

    /// <summary>With room for a few, so that a pooled zone's first contacts in a race make no garbage.</summary>
    internal List<Touch> Touching { get; } = new(FirstRoom);

    /// <summary>The index's count of changes when it last filed or moved the collider.</summary>
    internal long FiledAt { get; set; }

    /// <summary>What the last query of the contacts found, by id.</summary>
    internal List<Collider> Found { get; } = new(FirstRoom);

    /// <summary>The index's count of changes, and what was sensed, at that query; -1 before the first.</summary>
    internal (long Changes, Layers Senses) FoundAt { get; set; } = (-1, Layers.None);

    protected override void OnEnable()
    {
        Life++;
        Node.Moved += _markStale;
        MarkStale();
        Watch();
    }

    protected override void OnDisable()
    {
        Runtime.Get<ContactTracker>().Review();
        Node.Moved -= _markStale;
        Touching.Clear();

        // A pooled zone would otherwise hold on to what it last touched until it is used again.
        Found.Clear();
        FoundAt = (-1, Layers.None);
        Runtime.Get<ColliderIndex>().Remove(this);
    }

    /// <summary>Has the tracker look at its contacts from the next step on, if it is live.</summary>
    internal void Watch()
    {
        if (IsLive)
            Runtime.Get<ContactTracker>().Watch(this);
    }

    internal void RefreshShape()
    {
        IsStale = false;
        _shape = BuildShape(Node.WorldMatrix);
    }

    private protected abstract Shape BuildShape(in Matrix3x2 world);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (IsStale || !IsLive)
            return;
        IsStale = true;
        Runtime.Get<ColliderIndex>().NoteStale(this);
    }
}

/// <summary>A collider that another one touches, and the <see cref="Collider.Life"/> in which it was met.</summary>
internal readonly record struct Touch(Collider Other, int Life)
{
    public bool Equals(Touch touch) => Other == touch.Other && Life == touch.Life;

    public override int GetHashCode() => Other.Id;
}
