namespace Kordens.Game.Shop;

/// <summary>The kinds of sale offer. The page shows the racer, the pet and the boots; a card offer is empty.</summary>
public enum SALE_OFF_TYPE
{
    CARD,
    CHARACTER,
    SHOES,
    PET,
}

/// <summary>
/// One item on sale for coins or gems, with its worth and sale prices and the time left in its window. Its group
/// hides once the item is bought or no longer offered.
/// </summary>
public abstract class SaleOfferItem : Component
{
    protected const string NoOffer = "NO OFFER";

    /// <summary>The texts and icons that every view has.</summary>
    public required SaleOfferParts Parts { get; init; }

    public Label _txt_Cooldown => Parts.Cooldown;
    public Label _txt_Name => Parts.Name;
    public Label _txt_Description => Parts.Description;

    /// <summary>The price that the item is worth.</summary>
    public Label _txt_Price => Parts.Worth;

    /// <summary>The price that it is sold at.</summary>
    public Label _txt_PriceClear => Parts.Sale;
    public Node icon_gem_price => Parts.GemWorth;
    public Node icon_gem_sale => Parts.GemSale;
    public Node icon_gold_price => Parts.GoldWorth;
    public Node icon_gold_sale => Parts.GoldSale;

    /// <summary>The group, hidden when the offer is bought.</summary>
    public Node? _ParentTransform { get; set; }

    public ShopGroupSaleOffer? _ParentShopGroup { get; set; }

    public string _itemID { get; protected set; } = "";

    /// <summary>Set when there is no offer to show.</summary>
    public bool _IsBought { get; protected set; }

    /// <summary>The countdown runs.</summary>
    public bool _needUpdate { get; protected set; }

    public bool _isCoin { get; protected set; }

    /// <summary>The sale price, in the offer's currency.</summary>
    public int Price { get; protected set; }

    protected static UserData Profile => SaveManager.Instance.MainData;

    protected static DesignParseData Tables => DesignParseData.Instance;

    public virtual void Init() { }

    public virtual void Init(string itemID) { }

    public void SetCoinInterface() => ShowCurrency(isCoin: true);

    public void SetGemInterface() => ShowCurrency(isCoin: false);

    public void OnClickItem() => Buy();

    /// <summary>Opens the buy box of the item.</summary>
    public abstract void Buy();

    /// <summary>The end of the offer's window, on the server-based clock.</summary>
    protected abstract int WindowEnd { get; }

    protected abstract bool IsOfferBought { get; }

    /// <summary>Shows the time left; when it is up, the offer is asked for again, and the group hides if none follows.</summary>
    public void DisplayTime()
    {
        var remaining = WindowEnd - TimeService.GetCurrentTimeStampUTC();
        if (remaining >= 1)
        {
            _txt_Cooldown.Text = TimeService.TimeDurationToShortString(remaining);
            return;
        }

        _needUpdate = false;
        _txt_Cooldown.Text = "00:00:00";
        Init();
        if (_IsBought)
            _ParentShopGroup?.Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!_needUpdate)
            return;

        DisplayTime();
        if (IsOfferBought)
        {
            _needUpdate = false;
            _ParentTransform?.SetActive(false);
        }
    }

    /// <summary>Shows the two prices in one currency.</summary>
    protected void ShowPrices(int worth, int sale, bool isCoin)
    {
        _txt_Price.SetNumber(worth);
        _txt_PriceClear.SetNumber(sale);
        (_isCoin, Price) = (isCoin, sale);
        ShowCurrency(isCoin);
    }

    /// <summary>Opens the buy box for this item at its sale price.</summary>
    protected void OpenBuyBox(DialogType type, string name, int quantity = 1)
    {
        var texts = ResourceManager.Instance;
        var price = Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GameManagerController.UIMainMenu?.AddDialog(
            texts.LocalizeBuyConfirm.CacheString,
            price,
            type,
            new DialogParam
            {
                itemID = _itemID,
                _button_1 = true,
                _text_1 = price,
                _icon_1 = texts.GetIcon(_isCoin ? "icon_gold" : "icon_diamond"),
                _button_2 = false,
                DialogTypeBox = DialogTypeBox.Buy,
                _ItemName = name,
                Coin = _isCoin ? Price : 0,
                Gem = _isCoin ? 0 : Price,
                NumPurchase = quantity,
            }
        );
    }

    private void ShowCurrency(bool isCoin)
    {
        icon_gold_price.SetActive(isCoin);
        icon_gold_sale.SetActive(isCoin);
        icon_gem_price.SetActive(!isCoin);
        icon_gem_sale.SetActive(!isCoin);
    }
}

/// <summary>What every sale offer's view shows.</summary>
public sealed record SaleOfferParts(
    Label Cooldown,
    Label Name,
    Label Description,
    Label Worth,
    Label Sale,
    Node GemWorth,
    Node GemSale,
    Node GoldWorth,
    Node GoldSale
);
