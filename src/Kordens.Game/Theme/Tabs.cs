namespace Kordens.Game.Theme;

/// <summary>The menu's top and bottom bars, and the tabs on and inside its screens.</summary>
public static class Tabs
{
    /// <summary>How much of the top of the window the top bar covers.</summary>
    public const float TopBarHeight = 137;

    /// <summary>How much of the bottom of the window the tab bar covers; the selected tab rises above that.</summary>
    public const float BottomBarHeight = 163;

    /// <summary>A tab of the bottom bar at rest, 208 by 156.</summary>
    public static Sprite Plate => Kit.Sprite("tabs/plate");

    /// <summary>The raised blue tab of the bottom bar, 260 by 204 with its halo. Its lower edge is open.</summary>
    public static Sprite SelectedPlate => Kit.Sprite("tabs/plate-selected");

    /// <summary>A tab that stands on the top edge of a panel, about 104 high.</summary>
    public static Sprite Page => Kit.Sprite("tabs/page");

    public static Sprite SelectedPage => Kit.Sprite("tabs/page-selected");

    /// <summary>A band across the top of the window. The content is anchored in the part over the centred column.</summary>
    public static Frame TopBar(params ReadOnlySpan<Element> content) =>
        Bar("top-bar", Anchor.Top, TopBarHeight, content);

    /// <summary>A band across the bottom of the window. The content is anchored in the part under the centred column.</summary>
    public static Frame BottomBar(params ReadOnlySpan<Element> content) =>
        Bar("bottom-bar", Anchor.Bottom, BottomBarHeight, content);

    private static Frame Bar(string name, Vector2 edge, float height, ReadOnlySpan<Element> content)
    {
        var band = Kit.Picture($"tabs/{name}").Pinned(edge).FillingWindow(Axis.Horizontal);
        return Layouts.Holder(name, band).With(content).Sized(Screens.ColumnWidth, height).Pinned(edge);
    }
}
