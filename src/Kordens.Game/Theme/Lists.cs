namespace Kordens.Game.Theme;

/// <summary>Scrolling lists. Size or stretch the area, and add items to the layout given as its content.</summary>
public static class Lists
{
    /// <summary>Scrolls a column or grid up and down, with a thumb that shows while there is more to see.</summary>
    public static ScrollArea Vertical(Element content)
    {
        var area = Area(content.Node.Frame.Pinned(Anchor.Top), Axis.Vertical);
        var thumb = Kit.Picture("controls/thumb").Pinned(Anchor.TopRight).Untouchable();
        area.With(thumb).Node.Add(new ScrollThumb { Area = area, Thumb = thumb });
        return area;
    }

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollArea Horizontal(Element content) =>
        Area(content.Node.Frame.Pinned(Anchor.Left), Axis.Horizontal);

    private static ScrollArea Area(Frame content, Axis axis) =>
        Layouts.Holder("List", content).Clipped().Node.Add(new ScrollArea { Content = content, Axis = axis });
}
