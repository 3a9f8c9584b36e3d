namespace Kordens.Game.Shop;

/// <summary>
/// The special offers at the top of the shop: a carousel with a card for each offer on show, hidden while there is
/// none. Cards stay made under their pack's id, and a card whose time has run out asks for a refresh.
/// </summary>
public sealed class ShopSpecialOfferController : ShopGroupControllerNew
{
    /// <summary>Height over width at or below which the screen is as broad as a tablet's.</summary>
    private const float TabletAspect = 1.3333334f;
    private const float TabletFlexibleHeight = 5;

    public const string SO_TITLE_TXT = "SO_TITLE_TXT";
    public const string SO_TITLE_DESC_TXT = "SO_TITLE_DESC_TXT";

    private readonly LocalizedStringRefExtend _title = new(SO_TITLE_TXT);
    private readonly LocalizedStringRefExtend _subtitle = new(SO_TITLE_DESC_TXT);

    public required Label TitleTxt { get; init; }
    public required Label TitleDescTxt { get; init; }
    public required Frame _OfferContent { get; init; }
    public required ScrollSelectController _scrollController { get; init; }
    public Func<SpecialOfferItemController> CardTemplate { get; init; } = SpecialOfferLayout.Card;

    public List<SpecialOfferItemController> _listSpecialItem { get; private set; } = [];
    public List<ShopData> _sortedSpecialOffers { get; private set; } = [];

    /// <summary>Set for a screen as broad as a tablet's; the page's layout may give the group more room then.</summary>
    public float FlexibleHeight { get; private set; }

    public Frame rectTransform => Node.Frame;

    public void Initialize(UIShopState uiShopState)
    {
        _listSpecialItem = [];
        Initialize(uiShopState, []);
        _sortedSpecialOffers = SaveManager.Instance.FetchSpecialOffers();
        _title.GetCacheString(text => TitleTxt.Text = text);
        _subtitle.GetCacheString(text => TitleDescTxt.Text = text);
        SetFitIpadResolution();
        if (_sortedSpecialOffers.Count == 0)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        GameManagerController.UIMainMenu?.SetNotiNumSpecialOffer(_sortedSpecialOffers.Count);
        HideCards();
        foreach (var pack in _sortedSpecialOffers)
            AddCard(pack);
        SetUpCarousel();
    }

    /// <summary>Shows the offers on show now, making cards only for packs not seen before.</summary>
    public void ReInitialize()
    {
        _sortedSpecialOffers = SaveManager.Instance.FetchSpecialOffers();
        if (_sortedSpecialOffers.Count == 0)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        HideCards();
        foreach (var pack in _sortedSpecialOffers)
        {
            if (_listSpecialItem.Find(card => card.Node.Name == pack.ID) is { } card)
            {
                card.ResetInit(pack);
                card.Node.SetActive(true);
            }
            else
                AddCard(pack);
        }
        SetUpCarousel();
    }

    public void SetFitIpadResolution()
    {
        var screen = Screen.Size;
        if (screen.Y / screen.X <= TabletAspect)
            FlexibleHeight = TabletFlexibleHeight;
    }

    public IEnumerator<Wait> StartFirst(int index)
    {
        yield return Wait.Tick;
        _scrollController.StartFirst(index);
    }

    private void AddCard(ShopData pack)
    {
        Log.Info("===>Special Offer is : " + pack.ID);
        var card = CardTemplate();
        _OfferContent.With(card);
        card.Initialize(rectTransform, pack, this);
        card.Node.SetActive(true);
        card.Node.Name = pack.ID;
        _listSpecialItem.Add(card);
    }

    private void HideCards()
    {
        foreach (var child in _OfferContent.Node.Children)
            child.SetActive(false);
    }

    private void SetUpCarousel()
    {
        var isCarousel = _sortedSpecialOffers.Count >= 2;
        _scrollController.Enabled = isCarousel;
        if (isCarousel)
        {
            _scrollController.Initialize();
            StartRoutine(StartFirst(0));
        }
        else
            _OfferContent.Node.LocalPosition = Vector2.Zero;
    }
}
