namespace Kordens.Game.Shop;

/// <summary>A deal with a price in coins or gems, which a bought label replaces.</summary>
public abstract class DailyDealPriceView : Component
{
    public required Label _txt_Charged { get; init; }
    public required Node gemIcon { get; init; }
    public required Node goldIcon { get; init; }

    /// <summary>The price and its icon.</summary>
    public required Node groupPrice { get; init; }

    public DailyDealBuyData _DailyDealBuyData { get; protected set; } = new();

    public void SetNormal()
    {
        groupPrice.SetActive(true);
        _txt_Charged.Node.SetActive(false);
    }

    public void SetCharged()
    {
        groupPrice.SetActive(false);
        _txt_Charged.Node.SetActive(true);
    }

    /// <summary>Readies the view: the price shows, and the bought label reads as it should.</summary>
    protected void Begin()
    {
        groupPrice.SetActive(true);
        _txt_Charged.Text = ResourceManager.Instance.LocalizeCharged.CacheString;
    }

    /// <summary>Shows the currency and puts the price in the purchase record.</summary>
    protected void PriceIn(int price, bool isGem)
    {
        gemIcon.SetActive(isGem);
        goldIcon.SetActive(!isGem);
        _DailyDealBuyData.Price = price;
        _DailyDealBuyData.CostType = isGem ? COST_TYPE.GEM : COST_TYPE.COIN;
        (_DailyDealBuyData.IsGem, _DailyDealBuyData.IsCoin) = (isGem, !isGem);
    }
}
