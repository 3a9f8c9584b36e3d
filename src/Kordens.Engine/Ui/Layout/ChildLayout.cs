namespace Kordens.Engine.Ui;

/// <summary>
/// Places the active children. It acts only when their number, order or sizes change, so a child may be animated
/// away from its place in between.
/// </summary>
public abstract class ChildLayout : Layout
{
    private readonly List<Frame> _items = [];
    private readonly List<(Frame Item, Vector2 Size)> _arranged = [];
    private Box? _arrangedIn;

    /// <summary>Room kept free at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Whether the frame takes the size of its content, except along an axis on which it is stretched.</summary>
    public bool FitsContent { get; set; } = true;

    /// <summary>Where the content sits when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public sealed override void Arrange()
    {
        CollectItems();
        var frame = Node.Frame;
        var content = Measure(_items);
        if (FitsContent)
            Fit(frame, content + 2 * Padding);

        var corner = frame.Rect.Min + Padding + (frame.Size - 2 * Padding - content) * Align;
        Place(_items, new Box(corner, corner + content));
        Remember();
    }

    protected sealed override void ArrangeIfChanged()
    {
        CollectItems();
        if (HasChanged())
            Arrange();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _arrangedIn = null;
    }

    private protected abstract Vector2 Measure(List<Frame> items);

    private protected abstract void Place(List<Frame> items, Box area);

    /// <summary>Moves an item so that its rectangle starts at <paramref name="lowerLeft"/>, whatever its anchors.</summary>
    private protected static void Put(Frame item, Vector2 lowerLeft)
    {
        item.Node.LocalPosition = lowerLeft - item.Rect.Min;
        item.Node.Snap();
    }

    private static void Fit(Frame frame, Vector2 size)
    {
        if (frame.AnchorMin.X == frame.AnchorMax.X)
            frame.Width = size.X;

        if (frame.AnchorMin.Y == frame.AnchorMax.Y)
            frame.Height = size.Y;
    }

    private void CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActiveSelf: true, Frame: { IgnoresLayout: false } item })
                _items.Add(item);
        }
    }

    private bool HasChanged()
    {
        var changed = _arrangedIn != Node.Frame.Rect || _arranged.Count != _items.Count;
        for (var i = 0; i < _items.Count && !changed; i++)
            changed = _arranged[i] != (_items[i], _items[i].Size);

        return changed;
    }

    private void Remember()
    {
        _arrangedIn = Node.Frame.Rect;
        _arranged.Clear();
        foreach (var item in _items)
            _arranged.Add((item, item.Size));
    }
}
