namespace Kordens.Game.Theme;

/// <summary>
/// The roots of screens. A screen is a centred column 1080 wide and as high as the window (1920 or more), so anchor
/// its content to the top, middle or bottom. Each has a <see cref="Group"/> for fading.
/// </summary>
public static class Screens
{
    public const float ColumnWidth = 1080;

    /// <summary>A canvas that fills the window. Higher orders are drawn over lower ones, and are hit first.</summary>
    public static Node Root(string name, int order, params ReadOnlySpan<Element> children)
    {
        var root = Layouts.Holder(name, children).Node;
        root.Add(new Group());
        root.Add(new Canvas { SortingOrder = order });
        return root;
    }

    /// <summary>A screen that shares the window: the pointer passes through wherever it shows nothing.</summary>
    public static Node Tab(string name, params ReadOnlySpan<Element> children)
    {
        var column = Layouts.Holder(name, children);
        column.AnchorMin = Anchor.Bottom;
        column.AnchorMax = Anchor.Top;
        column.Width = ColumnWidth;
        column.Node.Add(new Group());
        return column.Node;
    }

    /// <summary>A screen that keeps the pointer from everything behind it.</summary>
    public static Node Modal(string name, params ReadOnlySpan<Element> children) =>
        Tab(name, [new Node("Shield").Add(new HitArea()).FillingWindow(), .. children]);

    /// <summary>The top bar of a sub-screen: a back button and a title.</summary>
    public static Frame Header(Label title, Button back) =>
        Tabs.TopBar(title.Within(720).At(0, 6), back.Anchored(Anchor.Left, x: 86, y: 2).Scaled(0.86f));
}
