namespace Kordens.Game.Shop;

/// <summary>
/// The shop tab: a list that holds the special offers and, below them, the shop page. It is built on its first showing,
/// over three ticks, and anew after the shop's content has changed.
/// </summary>
public sealed class UIShopState : SideTab
{
    public List<ShopGroup> ListSpecialOffer { get; private set; } = [];
    public List<ShopSpecialOfferController> ListShopGroupController { get; private set; } = [];
    public List<ShopGroupData> ShopGroupDatas { get; } = [];

    public required ScrollArea ShopGroupScrollRect { get; init; }

    /// <summary>The column of the list, which takes the height of what it holds.</summary>
    public required LineLayout ShopVerticalLayoutGroup { get; init; }

    public Func<ShopVerticalScrollController> PageTemplate { get; init; } = ShopPageLayout.Build;
    public Func<ShopSpecialOfferController> SpecialOfferTemplate { get; init; } = SpecialOfferLayout.Build;

    public ShopVerticalScrollController? MyShopNgangController { get; private set; }

    public bool IsInit { get; private set; }
    public bool RunningInit { get; private set; }

    public static UIShopState Build() => ShopLayout.Build();

    public override void Initialize()
    {
        if (RunningInit || IsInit)
            return;

        RunningInit = true;
        base.Initialize();
        CanBeDisable = false;
        GameLibs.SetSafeActive(Node, true);
        RemoveListener(this, EVENT_NAME.SCENE_SHOP_RELOAD, FunctionReload);
        AddListener(this, EVENT_NAME.SCENE_SHOP_RELOAD, FunctionReload);
        RemoveListener(this, EVENT_NAME.SCENE_MENU_RELOAD, OnMenuReload);
        AddListener(this, EVENT_NAME.SCENE_MENU_RELOAD, OnMenuReload);

        ListSpecialOffer = [ShopGroup.SpecialOffers];
        ListShopGroupController = [];
        foreach (var group in ListSpecialOffer.Where(group => group.IsActive))
        {
            var offers = SpecialOfferTemplate();
            ShopVerticalLayoutGroup.With(offers);
            offers.Initialize(this);
            ListShopGroupController.Add(offers);
        }
        StartRoutine(BuildPage());
    }

    public override void Show(MoveDirection direction)
    {
        base.Show(direction);
        _canvasGroup.Interactable = _canvasGroup.BlocksHits = true;
        foreach (var offers in ListShopGroupController)
            offers.ReInitialize();
    }

    public override void Hide(MoveDirection direction)
    {
        base.Hide(direction);
        _canvasGroup.Interactable = _canvasGroup.BlocksHits = false;
    }

    public void StartScrollToGemShop() => MyShopNgangController?.StartScrollToGemShop();

    public void StartScrollToCoinShop() => MyShopNgangController?.StartScrollToCoinShop();

    public void ResetLayout() => MyShopNgangController?.ResetLayout();

    /// <summary>Has the next showing build the screen again.</summary>
    public void ReInitialize() => IsInit = false;

    /// <summary>Takes the built content down; the next showing builds it from the profile and tables of then.</summary>
    public void FunctionReload()
    {
        Log.Info("Reload shop pls");
        StopRoutines();
        IsInit = RunningInit = false;
        ListSpecialOffer.Clear();
        foreach (var offers in ListShopGroupController)
            offers.Node.DestroyNow();
        ListShopGroupController.Clear();
        ShopGroupDatas.Clear();
        MyShopNgangController?.Node.DestroyNow();
        MyShopNgangController = null;

        // A deal in hand, or the tile that a purchase flies from, would keep the old page alive.
        PurchaseManager.Instance.ForgetMenu();
    }

    // The menu has been built again: what was built for the old one goes, or the next build would add a second shop.
    private void OnMenuReload() => FunctionReload();

    protected override void OnDestroy()
    {
        IsInit = false;
        RemoveListener(this, EVENT_NAME.SCENE_SHOP_RELOAD, FunctionReload);
        RemoveListener(this, EVENT_NAME.SCENE_MENU_RELOAD, OnMenuReload);
    }

    private IEnumerator<Wait> BuildPage()
    {
        yield return Wait.Tick;
        var page = PageTemplate();
        page.OuterScroll = ShopGroupScrollRect;
        ShopVerticalLayoutGroup.With(page);
        MyShopNgangController = page;
        yield return Wait.Tick;
        page.Initialize();
        yield return Wait.Tick;
        RunningInit = false;
        IsInit = true;
    }
}
