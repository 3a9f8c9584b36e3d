namespace Kordens.Game.Shop;

public sealed partial class PurchaseManager
{
    /// <summary>The first matches of a new player are scripted; five and six played count as four.</summary>
    private const int LastScriptedPlayCount = 4;

    private static readonly int[] PlayCountsAsLastScripted = [5, 6];

    public DailyDealBuyData? _currentDailyDealBuyData { get; private set; }

    /// <summary>
    /// Lets go of the deal in hand and of the tile that a purchase flies from, whose menu or shop page is being taken
    /// down: they would keep the whole old menu or page alive until the next purchase.
    /// </summary>
    public void ForgetMenu() => (_currentDailyDealBuyData, _buyRectTransform) = (null, null);

    /// <summary>The slot of the deal in hand; 0 with none.</summary>
    public int GetCurrentDailyDealSlot() => _currentDailyDealBuyData?.Slot ?? 0;

    /// <summary>Begins to sell a daily deal. A free gift is given at once; a priced one is confirmed first.</summary>
    public void BuyDaily(DailyDealBuyData? buyData, Frame? buyRectTransform)
    {
        _buyRectTransform = buyRectTransform;
        if (buyData is null)
            return;

        _currentDailyDealBuyData = buyData;
        GetPriceDaily();
        var (gem, coin, icon, price) = buyData.CostType switch
        {
            COST_TYPE.COIN => (0, 1, CoinIcon, priceCoin),
            COST_TYPE.GEM => (1, 0, GemIcon, priceGem),
            _ => (0, 0, null, 0f),
        };
        if (icon is null || price == 0)
        {
            BuyWithGemCoinDaily();
            return;
        }

        MainMenu.AddDialog(
            ResourceManager.Instance.LocalizeBuyConfirm.CacheString,
            price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            DialogType.BuyDaily,
            new DialogParam
            {
                _button_1 = true,
                _button_2 = false,
                DialogTypeBox = DialogTypeBox.Buy,
                _ShopDailyItem = buyData._ShopDailyItem as ShopDailyItem,
                Gem = gem,
                Coin = coin,
                _icon_1 = ResourceManager.Instance.GetIcon(icon),
            }
        );
    }

    /// <summary>The confirm button of a deal's box, and the whole purchase of a free gift.</summary>
    public void BuyWithGemCoinDaily()
    {
        if (_currentDailyDealBuyData is not { } deal)
            return;

        if (CanBuy)
        {
            OnCanBuyDaily(deal);
            return;
        }

        Log.Info("DAILY DEAL can't buy");
        if (priceGem != 0)
            MainMenu.AddNotice(ResourceManager.Instance.LocalizeNotEnoughGem, DialogType.WarningGem);
        else if (priceCoin != 0)
            MainMenu.AddNotice(ResourceManager.Instance.LocalizeNotEnoughCoin, DialogType.WarningCoin);
        Dispatch(this, EVENT_NAME.BUY_DAILY_COMPLETE, false, deal.Slot);
    }

    private void GetPriceDaily()
    {
        var deal = _currentDailyDealBuyData!;
        (priceGem, priceCoin, CanBuy) = (0, 0, false);
        switch (deal.CostType)
        {
            case COST_TYPE.GEM:
                priceGem = deal.Price;
                if (deal.Price >= 0)
                    CanBuy = Logged(Covers(Wallet.Gem, priceGem), null, "Not Enough GEM");
                break;
            case COST_TYPE.COIN:
                priceCoin = deal.Price;
                if (deal.Price >= 0)
                    CanBuy = Logged(Covers(Wallet.Coin, priceCoin), "Enough to buy COIN", "Not Enough COIN");
                break;
            default:
                Log.Error("CostType is not Gem or coin. CHECK ASAP!");
                break;
        }
    }

    private void OnCanBuyDaily(DailyDealBuyData deal)
    {
        switch (deal.DailyGiftType)
        {
            // A card that the profile no longer holds can't take its points: the deal is neither paid nor sold.
            case DAILY_GIFT_TYPE.CARD when !GrantCardPoints(deal):
                Dispatch(this, EVENT_NAME.BUY_DAILY_COMPLETE, false, deal.Slot);
                return;
            case DAILY_GIFT_TYPE.CARD:
                break;
            case DAILY_GIFT_TYPE.CHEST:
                OnBuyChestDailyDeal(deal);
                break;
            case DAILY_GIFT_TYPE.FREE when deal.IsCoin:
                Save.AddCoin((int)deal.Value);
                FlyCoins((int)deal.Value);
                break;
            case DAILY_GIFT_TYPE.FREE when deal.IsGem:
                Save.AddGem((int)deal.Value);
                FlyGems((int)deal.Value);
                break;
        }

        if (deal.CostType == COST_TYPE.COIN)
            PayCoins((int)priceCoin);
        else if (deal.CostType == COST_TYPE.GEM)
            PayGems((int)priceGem);
        Save.SetDataDirty(false);
        DealGranted?.Invoke(deal);
        Dispatch(this, EVENT_NAME.BUY_DAILY_COMPLETE, true, deal.Slot);
    }

    /// <summary>False, and nothing given, when the profile has no such card.</summary>
    private static bool GrantCardPoints(DailyDealBuyData deal)
    {
        var type = DesignContainer.ConvertTrapType(deal.CardID);
        if (Save.MainData.ListCard.FirstOrDefault(card => card.CardType == type) is not { } card)
        {
            Log.Error($"No card {deal.CardID} in the profile. CHECK ASAP!");
            return false;
        }

        SaveGameHelper.AddPowerPoint(card, (int)deal.Value);
        MainMenu.ShowGotCard(type, (int)deal.Value);
        return true;
    }

    /// <summary>Opens a chest deal. While the scripted first matches last, the chest is the one that they give.</summary>
    public static void OnBuyChestDailyDeal(DailyDealBuyData buyData)
    {
        var games = Save.MainData.PlayTimes;
        if (PlayCountsAsLastScripted.Contains(games))
            games = LastScriptedPlayCount;

        var scripted = AIDesignParam.ScriptedBattle;
        if (games >= scripted.Count() || buyData.ChestType == enumChestType.Crow)
        {
            MainMenu.ShowOpenChestWithArenaID(
                buyData.ChestType,
                buyData.ArenaID,
                DesignContainer.ConvertChestID(buyData.ChestType),
                null
            );
            return;
        }

        var row = scripted.GetValue(games);
        var field = buyData.ChestType switch
        {
            enumChestType.Wood => row.Chest_ID_rank_3,
            enumChestType.Silver => row.Chest_ID_rank_2,
            enumChestType.Gold => row.Chest_ID_rank_1,
            _ => "",
        };
        var parts = field.Split('-', 2);
        var type = DesignContainer.ConvertChestType(parts[0]);
        var subID = parts.Length > 1 ? parts[1] : GameContant.CHEST_IN_GAME;
        MainMenu.ShowOpenChestWithArenaID(type, buyData.ArenaID, DesignContainer.ConvertChestID(type), subID);
    }
}
