using System.Globalization;

namespace Kordens.Game.Shop;

/// <summary>One special offer: its goods, bonus and prices, and the time left, which ends the offer when it runs out.</summary>
public sealed class SpecialOfferItemController : Component
{
    public const string SO_ATTENTION_TXT = "SO_ATTENTION_TXT";

    private LocalizedStringRefExtend? _localizedStringRef;
    private bool _hasEnded;

    public required Label TimeLeftTxt { get; init; }
    public required Label PriceTxt { get; init; }
    public required Label PriceOldTxt { get; init; }
    public required Label AttentionTxt { get; init; }
    public required Label MultipleValueTxt { get; init; }

    /// <summary>Celebrates the offer each time the card is shown.</summary>
    public required UIEffectFirework Fireworks { get; init; }

    /// <summary>Holds the goods.</summary>
    public required Frame _rectOfferContent { get; init; }
    public Func<OfferCardView> GoodTemplate { get; init; } = SpecialOfferLayout.Good;

    public SpecialOfferTracker? _offerTracker { get; private set; }
    public ShopData? _shopData { get; private set; }
    public List<OfferCardView> _listOfferCardView { get; private set; } = [];

    private Frame? _parentRect;
    private ShopSpecialOfferController? _parent;

    private static ShopDesignMap Packs => DesignParseData.Instance._ShopDesignParse.Parse;

    public void Initialize(Frame parentRect, ShopData data, ShopSpecialOfferController parent)
    {
        (_shopData, _parentRect, _parent, _hasEnded) = (data, parentRect, parent, false);
        InitializeOfferItems(data);
        _offerTracker = SaveGameHelper.GetSpecialOffer(SaveManager.Instance.MainData, data.ID);
        var item = data.ShopContainer.ContainerItems[0];
        PriceTxt.Text = PurchaseManager.MoneyText(item.Price);
        PriceOldTxt.Text = PurchaseManager.MoneyText(item.Old_Price);
        MultipleValueTxt.Text = "x" + data.SpecialOfferData!.MultipleValue.ToString(CultureInfo.InvariantCulture);
        _localizedStringRef ??= new(SO_ATTENTION_TXT);
        _localizedStringRef.GetCacheString(text => AttentionTxt.Text = text);
        DisplayTime();
        Fireworks.StartEffect();
        if (_listOfferCardView.Count == 0)
            After(0, () => Node.Frame.Size = _parentRect.Size);
    }

    /// <summary>The goods, in this order: the gem pack, the chest, the coin pack.</summary>
    public void InitializeOfferItems(ShopData data)
    {
        var offer = data.SpecialOfferData!;
        if (offer.Offer_GemPackID != "")
            AddGood(
                Packs.FindGemDesignByID(offer.Offer_GemPackID),
                ShopItemData.ItemDataType.GEM,
                offer.Offer_GemPackID
            );
        if (offer.Offer_ChestID != "")
        {
            var chest = GoodTemplate();
            _rectOfferContent.With(chest);
            chest.Initialize(ShopItemData.ItemDataType.CHEST, offer.Offer_ChestID, 1);
            _listOfferCardView.Add(chest);
        }
        if (offer.Offer_GoldPackID != "")
            AddGood(
                Packs.FindCoinDesignByID(offer.Offer_GoldPackID),
                ShopItemData.ItemDataType.COIN,
                offer.Offer_GoldPackID
            );
    }

    /// <summary>Takes the pack and its tracker again; what the card shows stays.</summary>
    public void ResetInit(ShopData data)
    {
        (_shopData, _hasEnded) = (data, false);
        _offerTracker = SaveGameHelper.GetSpecialOffer(SaveManager.Instance.MainData, data.ID);
        Fireworks.StartEffect();
    }

    /// <summary>Shows the time left. At the end the offer stops being active, and the group is refreshed without it.</summary>
    public void DisplayTime()
    {
        var remaining = (_offerTracker?.EndTimeStamp ?? 0) - TimeService.GetCurrentTimeStampUTC_Local();
        if (remaining > 0)
        {
            TimeLeftTxt.Text = TimeService.TimeDurationToShortString(remaining);
            return;
        }

        TimeLeftTxt.Text = "00:00:00";
        if (_hasEnded || _shopData is null)
            return;

        _hasEnded = true;
        SaveGameHelper.GetSpecialOffer(SaveManager.Instance.MainData, _shopData.ID)?.IsActive = false;
        _parent?.ReInitialize();
    }

    /// <summary>The card's button.</summary>
    public void OnSpecialOfferClick()
    {
        if (!Pointers.IsDragging)
            PurchaseManager.Instance.Buy(_shopData, Node.Frame);
    }

    protected override void OnUpdate() => DisplayTime();

    private void AddGood(ShopDesignContent? row, ShopItemData.ItemDataType kind, string packID)
    {
        var good = GoodTemplate();
        _rectOfferContent.With(good);
        if (row is null)
        {
            // A pack that the table has lost still takes its place, empty.
            good.Node.SetActive(false);
            return;
        }

        good.Initialize(kind, packID, (int)row.Value);
        _listOfferCardView.Add(good);
    }
}
