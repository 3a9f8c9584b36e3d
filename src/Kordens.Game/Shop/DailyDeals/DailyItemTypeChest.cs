/*
 * Fills the chest view of a daily deal from one offer: title, icon, price and the purchase data
 * that is handed on when the deal is bought. Init picks the currency and ShowPrice writes the
 * price. The chest, gift type and arena go into the purchase data last, because a new draw first
 * replaces that object. A null offer is logged and fills nothing.
 */
namespace Kordens.Game.Shop;

/// <summary>A daily deal of a chest, for coins or gems.</summary>
public sealed class DailyItemTypeChest : DailyDealPriceView
{
    public required Label _txt_Title { get; init; }
    public required Label _txt_Gem { get; init; }
    public required Picture _img_Chest { get; init; }

    public enumChestType _chestID { get; private set; }
    public string _ChestName { get; private set; } = "";

    /// <summary>Shows a chest deal: a stored one in its own currency, or a new draw in the one the player can afford.</summary>
    public void Init(DailyDealChest? chestItem, bool forceType)
    {
        Begin();
        if (chestItem is null)
        {
            Log.Error("chestItem NULL. CHECK ASAP!");
            return;
        }

        _txt_Title.Text = _ChestName = Localisation.Get(chestItem.Name).ToUpperInvariant();
        _chestID = DesignContainer.ConvertChestType(chestItem.OfferChest);
        _img_Chest.Sprite = ResourceManager.Instance.GetChestIcon(_chestID);
        // A stored deal keeps the currency flagged on it, whatever the wallet holds now. With
        // neither flag set, no price is written.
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
            // Gems win once the wallet reaches the gem minimum. With a minimum of 30, 30 gems give
            // the gem price and 29 the coin price, even if coins fall short too.
            var isGem = wallet.Gem >= chestItem.MinGemRequire;
            if (!isGem && wallet.Coin < chestItem.MinCoinRequire)
                Log.Info("Both COIN AND GEM REQUIRE IS NOT MET");
            ShowPrice(isGem ? chestItem.CostGem : chestItem.CostCoin, isGem);
        }

        _DailyDealBuyData.ChestType = _chestID;
        _DailyDealBuyData.DailyGiftType = DAILY_GIFT_TYPE.CHEST;
        _DailyDealBuyData.ArenaID = chestItem.ArenaRequire;
    }

    private void ShowPrice(int price, bool isGem)
    {
        _txt_Gem.SetNumber(price);
        PriceIn(price, isGem);
    }
}
