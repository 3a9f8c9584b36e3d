namespace Kordens.Engine.Ui;

/// <summary>
/// The rectangle of an interface node, tied to its parent's by anchors. Get it with <c>node.Frame</c>. The node's
/// position is the pivot, so moving the node and setting <see cref="AnchoredPosition"/> are the same thing. Changes
/// reach the children at once, also in a template that has not woken yet.
/// </summary>
public sealed class Frame : Component, IPlacement
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _extraSize;

    /// <summary>The point in the parent's space that <see cref="AnchoredPosition"/> is measured from.</summary>
    private Vector2 _origin;

    internal Frame() { }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor. Where the two differ, the frame stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the frame is placed by, and scales and turns about, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the frame is than the span of its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition - _origin;
        set => Node.LocalPosition = _origin + value;
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Box Rect { get; private set; }

    /// <summary>Whether a row, column or grid leaves this child where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            if (Change(ref field, value))
                Runtime.Current.OutdateLayout();
        }
    }

    /// <summary>Whether the tick's layout keeps the frame as large as the window, as it does an outermost canvas's.</summary>
    internal bool FillsWindow { get; set; }

    /// <summary>Whether the node and all below it are drawn and hit only inside the rectangle.</summary>
    public bool Clips
    {
        get;
        set
        {
            if (Change(ref field, value))
                Runtime.Current.OutdateShape();
        }
    }

    public Vector2 CanvasCenter => Node.ToWorld(Rect.Center);

    private Box ParentRect => Of(Node.Parent)?.Rect ?? default;

    private Vector2 Span => ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>Sets the offsets of the lower left and upper right corners from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + _extraSize * _pivot;
    }

    /// <summary>Whether a point in canvas units lies inside. A frame scaled to nothing contains nothing.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    /// <summary>The frame of <paramref name="node"/>, without adding one.</summary>
    internal static Frame? Of(Node? node) => node?.Placement as Frame;

    internal static Frame AddTo(Node node)
    {
        var frame = node.Add(new Frame());
        node.Placement = frame;
        frame.Refresh(keepPlace: true);
        return frame;
    }

    void IPlacement.OnReparented(bool keptWorld) => Refresh(keptWorld);

    private static bool Change(ref bool field, bool value)
    {
        var changes = field != value;
        field = value;
        return changes;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Refresh(keepPlace: false);
        }
    }

    private void Refresh(bool keepPlace)
    {
        var parent = ParentRect;
        var origin = parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        if (!keepPlace && origin != _origin)
            Node.LocalPosition += origin - _origin;

        _origin = origin;
        var size = Vector2.Max(Span + _extraSize, Vector2.Zero);
        var rect = new Box(-size * _pivot, size * (Vector2.One - _pivot));
        if (rect == Rect)
            return;

        Rect = rect;

        // A layout reads its own frame and its children's, and the window's filler must be put right.
        if (FillsWindow || Node.HoldsLayout || Node.Parent is { HoldsLayout: true })
            Runtime.Current.OutdateLayout();
        for (var i = 0; i < Node.Children.Count; i++)
            Of(Node.Children[i])?.Refresh(keepPlace: false);
    }
}
