namespace Kordens.Engine.Ui;

/// <summary>
/// Draws the tree below its node, parents before children, and offers it to the pointer in the opposite order. An
/// outermost canvas is as large as the window. One inside another takes its part of the tree out of that order and
/// out of any clipping, to its own <see cref="Overlay.SortingOrder"/>; groups above it still count.
/// </summary>
public sealed class Canvas : Overlay
{
    /// <summary>When false, the pointer passes through everything that this canvas draws.</summary>
    public bool TakesHits { get; set; } = true;

    private readonly DrawOrder _order = new();

    private static List<Overlay> All => Runtime.Get<Renderer>().Overlays;

    private bool IsOutermost => Node.Parent?.GetInParents<Canvas>() is null;

    /// <summary>The topmost element of any canvas that catches the pointer at a point.</summary>
    internal static Node? HitAny(Vector2 point)
    {
        Runtime.Get<Renderer>().SortOverlays();
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i] is Canvas canvas && canvas.Hit(point) is { } hit)
                return hit;
        }
        return null;
    }

    internal override bool HidesAllBelow
    {
        get
        {
            if (Camera is { IsLive: false })
                return false;
            foreach (var picture in Picture.Opaque)
            {
                if (picture.CoversWindow(this))
                    return true;
            }
            return false;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.Get<LayoutPass>();
        FitWindow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _order.Forget();
        Frame.Of(Node)?.FillsWindow = false;
    }

    protected override void Draw(Batch batch) => _order.Draw(batch, Node, Group.Combined(Node.Parent).Alpha);

    private void FitWindow()
    {
        if (IsOutermost)
            FillWindow();
    }

    private void FillWindow()
    {
        var frame = Node.Frame;
        frame.FillsWindow = true;
        frame.Size = Screen.CanvasSize;
    }

    private static bool Owns(Node child) => child.IsActive && child.Get<Canvas>() is not { IsLive: true };

    private Node? Hit(Vector2 point) =>
        TakesHits && Camera is not { IsLive: false } && Group.Combined(Node.Parent).BlocksHits
            ? Hit(Node, point)
            : null;

    private static Node? Hit(Node node, Vector2 point)
    {
        var frame = Frame.Of(node);
        if (Group.Of(node) is { BlocksHits: false } || (frame is { Clips: true } && !frame.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Owns(node.Children[i]) && Hit(node.Children[i], point) is { } hit)
                return hit;
        }
        return CatchesPointer(node) && frame?.Contains(point) == true ? node : null;
    }

    private static bool CatchesPointer(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and IHitShape { CatchesPointer: true })
                return true;
        }
        return false;
    }

    /// <summary>Lays out the outermost canvases at the end of each tick in which something that layouts read has changed.</summary>
    internal sealed class LayoutPass : ITickSystem
    {
        private (long Shape, long Layout, Vector2 Window) _arranged;

        /// <summary>The live layouts that must be arranged on every tick.</summary>
        public int PlacementReaders { get; set; }

        public TickPhase Phase => TickPhase.Layout;

        public void Step()
        {
            // What changes from here on, this pass included, is for the next pass to see.
            var runtime = Runtime.Current;
            var due = (runtime.ShapeStamp, runtime.LayoutStamp, Screen.CanvasSize);
            if (due == _arranged && PlacementReaders == 0)
                return;

            _arranged = due;
            foreach (var overlay in All)
            {
                if (overlay is not Canvas { IsOutermost: true } canvas)
                    continue;
                canvas.FillWindow();
                Layout.ArrangeLive(canvas.Node);
            }
        }
    }
}
