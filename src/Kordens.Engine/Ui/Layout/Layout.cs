namespace Kordens.Engine.Ui;

/// <summary>Something that sizes or places frames at the end of each tick while it is enabled.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays out at once, for a caller that needs the result before the tick ends.</summary>
    public abstract void Arrange();

    /// <summary>Lays out everything under <paramref name="root"/> at once, the innermost first.</summary>
    public static void ArrangeAll(Node root) => ArrangeAll(root, onlyLive: false);

    /// <summary>As <see cref="ArrangeAll(Node)"/> for an active root, without visiting branches that have no layout.</summary>
    internal static void ArrangeLive(Node root) => ArrangeAll(root, onlyLive: true);

    /// <summary>
    /// Whether it reads what the tick's layout can't see change, such as where the node's parent lies. While one such
    /// is live, every tick's layout walks the whole way; otherwise a tick in which nothing that layouts read has
    /// changed walks nothing.
    /// </summary>
    private protected virtual bool ReadsPlacement => false;

    protected virtual void ArrangeIfChanged() => Arrange();

    protected override void OnEnable()
    {
        MarkWayHere();
        Outdate(live: 1);
    }

    protected override void OnDisable() => Outdate(live: -1);

    protected override void OnParentChanged() => MarkWayHere();

    private void Outdate(int live)
    {
        Runtime.Current.OutdateLayout();
        if (ReadsPlacement)
            Runtime.Get<Canvas.LayoutPass>().PlacementReaders += live;
    }

    private static void ArrangeAll(Node root, bool onlyLive)
    {
        for (var i = 0; i < root.Children.Count; i++)
        {
            var child = root.Children[i];
            if (child.IsActiveSelf && (child.LeadsToLayout || !onlyLive))
                ArrangeAll(child, onlyLive);
        }

        if (onlyLive && !root.HoldsLayout)
            return;

        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Layout { Enabled: true } layout)
                layout.ArrangeIfChanged();
        }
    }

    private void MarkWayHere()
    {
        Node.HoldsLayout = true;
        for (var node = Node; node is not null; node = node.Parent)
            node.LeadsToLayout = true;
    }
}
