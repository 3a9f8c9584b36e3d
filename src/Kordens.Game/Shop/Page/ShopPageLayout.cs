/*
 * Builds the shop page round one empty vertical list, which serves the controller as both scroll
 * area and window; the controller adds its groups to the column later.
 */
namespace Kordens.Game.Shop;

public static class ShopPageLayout
{
    private const float GroupSpacing = 34;

    public static ShopVerticalScrollController Build()
    {
        var column = Layouts.Column(GroupSpacing);
        column.Padding = new(0, 24);
        var list = Lists.Vertical(column).Stretched();
        // The height of 1400 lasts until OnLateUpdate matches it to OuterScroll's window.
        return Layouts
            .Holder("ShopPage", list)
            .Sized(Screens.ColumnWidth, 1400)
            .Node.Add(
                new ShopVerticalScrollController
                {
                    ShopGroupScrollRect = list,
                    ShopGroupViewPortMask = list.Node.Frame,
                    ShopGroupContentRectTransform = column,
                }
            );
    }
}
