namespace Kordens.Game.Shop;

/// <summary>
/// One slot of the daily deals: a card deal, a chest deal or the free gift, shown from the profile's record of the
/// day or newly drawn. While it can be bought it hears how purchases end.
/// </summary>
public sealed partial class ShopDailyItem : Component
{
    public DAILY_GIFT_TYPE DailyGiftType { get; private set; }

    public required DailyItemTypeCoin TypeCoin { get; init; }
    public required DailyItemTypeCard TypeCard { get; init; }
    public required DailyItemTypeChest TypeChest { get; init; }

    /// <summary>The tile's button, with its press effect.</summary>
    public required ButtonEffect _Button { get; init; }
    public required Picture ImageBg { get; init; }

    /// <summary>The deal can be bought, and the tile listens for the end of purchases.</summary>
    public bool isActive { get; private set; }

    /// <summary>The tile has a slot today.</summary>
    public bool _IsUse { get; set; }

    /// <summary>The profile's record that the tile shows: the very entry of the day's list.</summary>
    public DailyDealItemData DailyDealItemData { get; private set; } = new();

    public DailyDealBuyData _dailyDealBuyData =>
        DailyGiftType switch
        {
            DAILY_GIFT_TYPE.CARD => TypeCard._DailyDealBuyData,
            DAILY_GIFT_TYPE.CHEST => TypeChest._DailyDealBuyData,
            _ => TypeCoin._DailyDealBuyData,
        };

    /// <summary>The picture of a chest or a gift, for the buy box.</summary>
    public Sprite? GoodsPicture =>
        DailyGiftType == DAILY_GIFT_TYPE.CHEST ? TypeChest._img_Chest.Sprite : TypeCoin._image.Sprite;

    /// <summary>The name of a chest, or the amount of a gift, for the buy box.</summary>
    public string GoodsText =>
        DailyGiftType == DAILY_GIFT_TYPE.CHEST ? TypeChest._ChestName : TypeCoin._txt_NumberCoin.Text;

    private static PurchaseManager Purchases => PurchaseManager.Instance;

    public static ShopDailyItem Build() => DailyDealLayout.Tile();

    /// <summary>
    /// Fills the tile for a slot, counted from 0: with the record given, or with a new draw handed back in it. False
    /// when no card deal can be made, and the tile is hidden.
    /// </summary>
    public bool Init(ref DailyDealItemData? dailyDealItemData, DAILY_GIFT_TYPE typeInit, int slot)
    {
        DailyGiftType = typeInit;
        ImageBg.Node.SetActive(true);
        ShowView(typeInit);
        AddEventListener();
        var record = dailyDealItemData;
        switch (typeInit)
        {
            case DAILY_GIFT_TYPE.FREE:
                record = FillFree(record);
                break;
            case DAILY_GIFT_TYPE.CHEST:
                record = FillChest(record);
                break;
            default:
                if (FillCard(record, slot) is not { } card)
                {
                    Withdraw();
                    return false;
                }
                record = card;
                break;
        }

        dailyDealItemData = DailyDealItemData = record;
        _dailyDealBuyData.Slot = slot;
        _Button.Node.Name = $"Deal {slot}";
        if (record.IsBought)
            SetBought();
        else
        {
            _Button.interactable = true;
            isActive = true;
        }
        Node.SetActive(true);
        return true;
    }

    /// <summary>Fills the buy box's copy of a tile, which shows the goods without a price and can't be pressed.</summary>
    public void InitClone(DailyDealItemData dailyDealItemData, DAILY_GIFT_TYPE typeInit, int slot)
    {
        DailyGiftType = typeInit;
        ImageBg.Node.SetActive(false);
        ShowView(typeInit);
        switch (typeInit)
        {
            case DAILY_GIFT_TYPE.CARD:
                TypeCard.Init(CardOf(dailyDealItemData) with { IsGem = false, IsCoin = false }, true);
                TypeCard.groupPrice.SetActive(false);
                TypeCard._txt_Charged.Node.SetActive(false);
                break;
            case DAILY_GIFT_TYPE.FREE:
                TypeCoin.Init(FreeOf(dailyDealItemData));
                TypeCoin._txt_Price.Node.SetActive(false);
                break;
            default:
                TypeChest.Init(ChestOf(dailyDealItemData) with { IsGem = false, IsCoin = false }, false);
                TypeChest.groupPrice.SetActive(false);
                TypeChest._txt_Charged.Node.SetActive(false);
                break;
        }

        DailyDealItemData = dailyDealItemData;
        _dailyDealBuyData.Slot = slot;
        _Button.interactable = false;
        isActive = false;
    }

    /// <summary>
    /// The button: starts the purchase, unless the finger is dragging the page or the deal can't be bought (bought,
    /// or never set up: a press can end after its tile was hidden).
    /// </summary>
    public void OnShopItemTouch()
    {
        if (Pointers.IsDragging || DailyDealItemData.IsBought || !isActive)
            return;

        _Button.interactable = false;
        if (DailyGiftType == DAILY_GIFT_TYPE.CARD)
            TypeCard.UpdateCardNum();
        var deal = _dailyDealBuyData;
        deal._ShopDailyItem = this;
        Purchases.BuyDaily(deal, Node.Frame);
    }

    /// <summary>A failure frees every tile; a success marks the tile of its slot bought.</summary>
    public void OnBuyDailyComplete(bool isSucessful, int slot)
    {
        Log.Info($"OnBuyDailyComplete: {isSucessful} - {slot}");
        if (!isSucessful)
        {
            _Button.interactable = true;
            return;
        }

        if (_dailyDealBuyData.Slot != slot)
            return;

        MarkBought();
        if (DailyGiftType == DAILY_GIFT_TYPE.CARD)
            SaveManager.Instance.MainData.HasBuyCardDaily = true;
    }

    /// <summary>Shows a deal that was bought earlier.</summary>
    public void SetBought() => MarkBought();

    public void AddEventListener()
    {
        RemoveListener<bool, int>(Purchases, EVENT_NAME.BUY_DAILY_COMPLETE, OnBuyDailyComplete);
        AddListener<bool, int>(Purchases, EVENT_NAME.BUY_DAILY_COMPLETE, OnBuyDailyComplete);
    }

    public void RemoveEventListener() =>
        RemoveListener<bool, int>(Purchases, EVENT_NAME.BUY_DAILY_COMPLETE, OnBuyDailyComplete);

    /// <summary>A tile that has nothing to sell is hidden, and neither sells nor hears purchases.</summary>
    public void Withdraw()
    {
        _Button.interactable = false;
        Deactivate();
        Node.SetActive(false);
    }

    /// <summary>Stops the tile from being bought or from hearing purchases.</summary>
    public void Deactivate()
    {
        RemoveEventListener();
        isActive = false;
    }

    protected override void OnEnable()
    {
        if (isActive)
            AddEventListener();
    }

    protected override void OnDisable() => RemoveEventListener();

    protected override void OnDestroy() => RemoveEventListener();

    private void MarkBought()
    {
        _Button.interactable = false;
        DailyDealItemData.IsBought = true;
        Deactivate();
        switch (DailyGiftType)
        {
            case DAILY_GIFT_TYPE.CARD:
                TypeCard.UpdateCardNum();
                TypeCard.SetCharged();
                break;
            case DAILY_GIFT_TYPE.FREE:
                TypeCoin.SetClaim();
                break;
            default:
                TypeChest.SetCharged();
                break;
        }
    }

    private void ShowView(DAILY_GIFT_TYPE type)
    {
        TypeCoin.Node.SetActive(type == DAILY_GIFT_TYPE.FREE);
        TypeCard.Node.SetActive(type == DAILY_GIFT_TYPE.CARD);
        TypeChest.Node.SetActive(type == DAILY_GIFT_TYPE.CHEST);
    }
}
