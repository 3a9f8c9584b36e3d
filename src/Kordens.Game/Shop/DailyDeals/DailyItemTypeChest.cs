namespace Kordens.Game.Shop;

/// <summary>A daily deal of a chest, for coins or gems.</summary>
public sealed class DailyItemTypeChest : Component
{
    public required Label _txt_Title { get; init; }
    public required Label _txt_Gem { get; init; }
    public required Label _txt_Charged { get; init; }
    public required Picture _img_Chest { get; init; }
    public required Node gemIcon { get; init; }
    public required Node goldIcon { get; init; }
    public required Node groupPrice { get; init; }

    public enumChestType _chestID { get; private set; }
    public DailyDealBuyData _DailyDealBuyData { get; private set; } = new();
    public string _ChestName { get; private set; } = "";

    /// <summary>Shows a chest deal: a stored one in its own currency, or a new draw in the one the player can afford.</summary>
    public void Init(DailyDealChest? chestItem, bool forceType)
    {
        groupPrice.SetActive(true);
        _txt_Charged.Text = ResourceManager.Instance.LocalizeCharged.CacheString;
        if (chestItem is null)
        {
            Log.Error("chestItem NULL. CHECK ASAP!");
            return;
        }

        _txt_Title.Text = _ChestName = Localisation.Get(chestItem.Name).ToUpperInvariant();
        _chestID = DesignContainer.ConvertChestType(chestItem.OfferChest);
        _img_Chest.Sprite = ResourceManager.Instance.GetChestIcon(_chestID);
        if (forceType)
        {
            if (chestItem.IsGem)
                ShowPrice(chestItem.CostGem, isGem: true);
            else if (chestItem.IsCoin)
                ShowPrice(chestItem.CostCoin, isGem: false);
        }
        else
        {
            _DailyDealBuyData = new DailyDealBuyData();
            var wallet = SaveManager.Instance.MainData.CritData;
            var isGem = wallet.Gem >= chestItem.MinGemRequire;
            if (!isGem && wallet.Coin < chestItem.MinCoinRequire)
                Log.Info("Both COIN AND GEM REQUIRE IS NOT MET");
            ShowPrice(isGem ? chestItem.CostGem : chestItem.CostCoin, isGem);
        }

        _DailyDealBuyData.ChestType = _chestID;
        _DailyDealBuyData.DailyGiftType = DAILY_GIFT_TYPE.CHEST;
        _DailyDealBuyData.ArenaID = chestItem.ArenaRequire;
    }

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

    private void ShowPrice(int price, bool isGem)
    {
        _txt_Gem.SetNumber(price);
        gemIcon.SetActive(isGem);
        goldIcon.SetActive(!isGem);
        _DailyDealBuyData.Price = price;
        _DailyDealBuyData.CostType = isGem ? COST_TYPE.GEM : COST_TYPE.COIN;
        (_DailyDealBuyData.IsGem, _DailyDealBuyData.IsCoin) = (isGem, !isGem);
    }
}
