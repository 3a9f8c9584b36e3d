namespace Kordens.Game.Shop;

/// <summary>
/// The shop page, a list of its own below the special offers: the daily deals, the sale offers, and the chest, gem
/// and coin packs built from the tables. It is built over several frames, fades in once built, and scrolls to the
/// gems or coins on request.
/// </summary>
public sealed partial class ShopVerticalScrollController : Component
{
    public const float ScrollToSpeed = 5;

    private const float TopSeconds = 0.2f;
    private const float FadeDelay = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const float RefitSeconds = 0.1f;

    private Routine? _scroll;

    public List<ShopGroup> ListShopGroups { get; private set; } = [];
    public List<ShopGroupControllerNew> ListShopGroupController { get; private set; } = [];

    /// <summary>The page's own list.</summary>
    public required ScrollArea ShopGroupScrollRect { get; init; }

    /// <summary>The visible window of the page, whose height the page keeps equal to the screen's.</summary>
    public required Frame ShopGroupViewPortMask { get; init; }

    /// <summary>The column that holds the groups, and takes their height.</summary>
    public required LineLayout ShopGroupContentRectTransform { get; init; }

    /// <summary>The list of the screen, round the page; the page's height follows its window.</summary>
    public ScrollArea? OuterScroll { get; set; }

    public Func<ShopGroupControllerNew> GroupTemplate { get; init; } = ShopGroupLayout.Build;
    public Func<ShopGroupDailyGift> DailyGroupTemplate { get; init; } = DailyDealLayout.Build;
    public Func<ShopGroupSaleOffer> SaleGroupTemplate { get; init; } = SaleOfferLayout.Build;

    public List<ShopData> listCoin { get; private set; } = [];
    public List<ShopData> listGem { get; private set; } = [];
    public List<ShopData> listChest { get; private set; } = [];

    /// <summary>The page has faded in.</summary>
    public bool _isActive { get; private set; }

    public bool IsInit { get; private set; }
    public bool RunningInit { get; private set; }

    public ShopGroupDailyGift? DailyGroup { get; private set; }

    private Group _canvasGroup => Node.Group;

    public void Initialize()
    {
        if (RunningInit || IsInit)
            return;

        _canvasGroup.Alpha = 0;
        RunningInit = true;
        GameLibs.SetSafeActive(Node, true);
        RemoveListener(this, EVENT_NAME.SCENE_MENU_RELOAD, OnMenuReload);
        AddListener(this, EVENT_NAME.SCENE_MENU_RELOAD, OnMenuReload);
        StartRoutine(Build());
    }

    public void OnMenuReload() => IsInit = false;

    /// <summary>Has the content measured anew.</summary>
    public void ResetLayout()
    {
        ShopGroupContentRectTransform.FitsContent = false;
        After(RefitSeconds, () => ShopGroupContentRectTransform.FitsContent = true);
    }

    protected override void OnLateUpdate()
    {
        if (OuterScroll is { } outer && ShopGroupViewPortMask.Height != outer.Node.Frame.Height)
            Node.Frame.Height = outer.Node.Frame.Height;
    }

    protected override void OnDestroy() => RemoveListener(this, EVENT_NAME.SCENE_MENU_RELOAD, OnMenuReload);

    private IEnumerator<Wait> Build()
    {
        ListShopGroups = [ShopGroup.Chests, ShopGroup.Gems, ShopGroup.Coins];
        ReadDataGroupCoin();
        yield return Wait.Tick;
        ReadDataGroupGem();
        yield return Wait.Tick;
        ReadDataGroupChest();
        ListShopGroups.Sort((a, b) => a.GroupOrder.CompareTo(b.GroupOrder));
        ListShopGroupController = [];
        // The page stays hidden until it is whole, so its parts are made over several frames, none of them long.
        var pets = AddSaleGroup(SALE_OFF_TYPE.PET);
        yield return Wait.Tick;
        var boots = AddSaleGroup(SALE_OFF_TYPE.SHOES);
        DailyGroup = DailyGroupTemplate();
        ShopGroupContentRectTransform.With(DailyGroup);
        yield return Wait.Tick;
        foreach (var _ in DailyGroup.InitByTile(false))
            yield return Wait.Tick;
        var racer = AddSaleGroup(SALE_OFF_TYPE.CHARACTER);
        foreach (var group in ListShopGroups.Where(group => group.IsActive))
            AddPackGroup(group);
        yield return Wait.Tick;

        RunningInit = false;
        IsInit = true;
        After(TopSeconds, () => ShopGroupScrollRect.Offset = 0);
        DailyGroup.Node.SiblingIndex = 0;
        racer.Node.SiblingIndex = 1;
        pets.Node.SiblingIndex = 2;
        boots.Node.SiblingIndex = 3;
        _canvasGroup.FadeTo(1, FadeSeconds).Eased(Ease.Linear).Delayed(FadeDelay).OnComplete(() => _isActive = true);
    }

    private ShopGroupSaleOffer AddSaleGroup(SALE_OFF_TYPE type)
    {
        var group = SaleGroupTemplate();
        ShopGroupContentRectTransform.With(group);
        group.Init(type);
        return group;
    }

    private void AddPackGroup(ShopGroup group)
    {
        var controller = GroupTemplate();
        controller._ShopGroupData = group;
        ShopGroupContentRectTransform.With(controller);
        if (controller.Node.SiblingIndex != group.GroupOrder)
            controller.Node.SiblingIndex = group.GroupOrder;

        var packs = group.GroupType switch
        {
            ShopGroupType.CHEST => listChest,
            ShopGroupType.GEM => listGem,
            ShopGroupType.COIN => listCoin,
            _ => null,
        };
        if (packs is not null)
            controller.Initialize(this, packs);
        ListShopGroupController.Add(controller);
    }
}
