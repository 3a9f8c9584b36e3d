namespace Kordens.Game.Shop;

public static class ShopLayout
{
    /// <summary>Room left for the top bar, and for the tab bar with its raised tab.</summary>
    private const float TopMargin = Tabs.TopBarHeight + 8;
    private const float BottomMargin = 196;

    public static UIShopState Build()
    {
        var column = Layouts.Column(24);
        var list = Lists.Vertical(column).Stretched(0, TopMargin, 0, BottomMargin);
        var screen = Screens.Tab("Shop", list);
        return screen.Add(new UIShopState { ShopGroupScrollRect = list, ShopVerticalLayoutGroup = column });
    }
}
