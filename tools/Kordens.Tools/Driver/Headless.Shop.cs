namespace Kordens.Tools.Driver;

public sealed partial class Headless
{
    /// <summary>Seconds in which the shop is built and its tiles have appeared.</summary>
    private const double ShopBuildSeconds = 4;

    /// <summary>The shop tab, once it has been shown.</summary>
    public UIShopState? Shop => Menu.GetMenuState<UIShopState>(SceneState.SHOP);

    /// <summary>Shows the shop tab and waits until its tiles are all in place.</summary>
    public Headless OpenShop()
    {
        Click("TabSHOP");
        return RunUntil(() => Shop is { IsInit: true, MyShopNgangController._isActive: true }).Run(ShopBuildSeconds);
    }

    /// <summary>Scrolls the shop so that a button of it stands in the middle of the page.</summary>
    public Headless RevealInShop(string name)
    {
        var shop = Shop!;
        var page = shop.MyShopNgangController!;
        shop.ShopGroupScrollRect.Offset = shop.ShopGroupScrollRect.MaxOffset;
        var button = page.Node.Descendants().First(node => node.Name == name && node.IsActive);
        var middle = page.ShopGroupViewPortMask.CanvasCenter.Y;
        page.ShopGroupScrollRect.Offset += middle - button.Frame.CanvasCenter.Y;
        return Run(0.5);
    }

    /// <summary>Taps a button of the shop, after bringing it into view.</summary>
    public Headless ClickInShop(string name) => RevealInShop(name).Click(name);
}
