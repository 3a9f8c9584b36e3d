/*
 * Builds the frame of a shop group and, in Build, the grid, stars, view and controller that go
 * with it. Panel lays out a column of an empty head and the content, then adds the tray and the
 * ribbon as children that the layout passes over. The column takes its size from the head and the
 * content, and the tray stretches with it as tiles arrive.
 */
namespace Kordens.Game.Shop;

/// <summary>The panels of the shop page, each under a ribbon.</summary>
public static class ShopGroupLayout
{
    public const float Width = 1040;
    private const float RibbonOverlap = 70;
    private const float RibbonHalf = 80;
    private const float HeadHeight = 150;
    private const float StarsTop = 56;

    /// <summary>A group of pack tiles, three to a row.</summary>
    public static ShopGroupControllerNew Build()
    {
        // Three cells of 320 and two gaps of 14 make 988, which leaves 52 of the page's 1040 for
        // padding.
        var grid = Layouts.Grid(3, PackTileLayout.Size, new(14, 18));
        grid.Padding = new(22, 40);
        var (group, title, ribbon, panel) = Panel("Group", grid);
        var stars = Kit.Picture("light/stars").Sized(1000, 100).Anchored(Anchor.Top, y: -StarsTop).Untouchable();
        stars.Node.Frame.IgnoresLayout = true;
        group.With(stars);
        // Taking the ribbon's index moves the ribbon one place up, so the stars are drawn over the
        // tray but under the ribbon.
        stars.Node.SiblingIndex = ribbon.Node.SiblingIndex;
        return group.Node.Add(
            new ShopGroupControllerNew
            {
                ShopGroupView = group.Node.Add(
                    new ShopGroupView
                    {
                        TitleTxt = title,
                        TitleBackgroundImg = ribbon,
                        ContentPnl = grid.Node.Frame,
                        ContentBackgroundImg = panel,
                        StarPatternImgTop = stars,
                    }
                ),
            }
        );
    }

    /// <summary>A ribbon over a tray that takes the size of its content, and is at least the page's width.</summary>
    public static (LineLayout Group, Label Title, Picture Ribbon, Picture Panel) Panel(string name, Element content)
    {
        var title = Labels.Title("", 64);
        var ribbon = Panels.Ribbon(title, 620, Tone.Gold).Anchored(Anchor.Top, y: -RibbonHalf);
        var panel = Kit.Picture("panels/tray").Stretched(0, RibbonOverlap, 0, 0);
        // Holds the space under the ribbon free, so that the content starts below it, and gives
        // the column its least width.
        var head = Layouts.Holder("Head").Sized(Width, HeadHeight);
        var group = Layouts.Column(0, head, content).Named(name);
        group.Padding = new(0, 12);
        group.With(panel, ribbon);
        // The tray was added after the head and the content and would cover them if it were not
        // moved to the back.
        panel.Node.MoveToFirstSibling();
        panel.Node.Frame.IgnoresLayout = ribbon.Node.Frame.IgnoresLayout = true;
        return (group, title, ribbon, panel);
    }
}
