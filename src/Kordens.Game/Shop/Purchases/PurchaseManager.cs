using System.Globalization;

namespace Kordens.Game.Shop;

/// <summary>
/// The one way in which the shop changes the profile. It asks the player to confirm a pack or a daily deal, checks the
/// balance, takes the price and grants the goods. One purchase is in hand at a time: a new one replaces it.
/// </summary>
public sealed partial class PurchaseManager
{
    private const string GemIcon = "icon_diamond";
    private const string CoinIcon = "icon_gold";
    private const float CounterSeconds = 0.5f;
    private const float FlightSpeed = 0.5f;

    public float priceGem { get; private set; }
    public float priceCoin { get; private set; }

    /// <summary>A copy of the current pack's price entries.</summary>
    public List<ShopItem> buyCollection { get; } = [];

    public ShopData? currentShopData { get; private set; }

    /// <summary>Whether the balance covered the price when the purchase began.</summary>
    public bool CanBuy { get; private set; }

    /// <summary>The touched tile, from which coins and gems fly.</summary>
    private Frame? _buyRectTransform;

    public static PurchaseManager Instance => Runtime.Get<PurchaseManager>();

    private static SaveManager Save => SaveManager.Instance;

    private static CriticalData Wallet => Save.MainData.CritData;

    /// <summary>
    /// Readies the shop at start-up: once the menu is up, the store hands back what was paid and not yet finished.
    /// </summary>
    public void Initialize()
    {
        AddListener(this, EVENT_NAME.SCENE_MENU_RELOAD, HandBackOnce);
        Log.Info("Purchase manager ready");
    }

    public ShopData? GetCurrentShopData() => currentShopData;

    /// <summary>Begins to sell a pack: one sold for money goes to the store, any other is confirmed first.</summary>
    public void Buy(ShopData? shopData, Frame? buyRectTransform)
    {
        // The store's purchase in hand has its pack already, and nothing can be bought until it has been answered.
        if (_storeSale is not null)
            return;

        (currentShopData, _buyRectTransform) = (shopData, buyRectTransform);
        if (shopData is null)
            return;

        if (shopData.ShopCostData.IAP != "")
        {
            SellForMoney(shopData);
            return;
        }

        GetPrice();
        var (gem, coin, icon, price) = shopData.ShopCostData.CostContainer[0].CostType switch
        {
            nameof(COST_TYPE.GEM) => (1, 0, GemIcon, priceGem),
            nameof(COST_TYPE.COIN) => (0, 1, CoinIcon, priceCoin),
            _ => (0, 0, null, 0f),
        };
        MainMenu.AddDialog(
            ResourceManager.Instance.LocalizeBuyConfirm.CacheString,
            price.ToString(CultureInfo.InvariantCulture),
            DialogType.BuyShop,
            new DialogParam
            {
                _button_1 = true,
                _button_2 = false,
                DialogTypeBox = DialogTypeBox.Buy,
                _ShopData = shopData,
                Gem = gem,
                Coin = coin,
                _icon_1 = icon is null ? null : ResourceManager.Instance.GetIcon(icon),
            }
        );
    }

    /// <summary>The confirm button of a pack's box. The balance was checked when the box opened.</summary>
    public void BuyWithGemCoin()
    {
        if (CanBuy)
            OnCanBuy();
        else
            MainMenu.AddNotice(ResourceManager.Instance.LocalizeNotEnoughGem, DialogType.WarningGem);
    }

    private static GUI_MainMenuManager MainMenu => GameManagerController.UIMainMenu!;

    private void GetPrice()
    {
        (priceGem, priceCoin, CanBuy) = (0, 0, false);
        buyCollection.Clear();
        buyCollection.AddRange(currentShopData!.ShopCostData.CostContainer);
        foreach (var cost in buyCollection)
        {
            if (cost.CostType == nameof(COST_TYPE.GEM))
                priceGem += cost.Price;
            else if (cost.CostType == nameof(COST_TYPE.COIN))
                priceCoin += cost.Price;
        }

        CanBuy = (priceGem, priceCoin) switch
        {
            (0, 0) => Logged(false, null, "Error no price"),
            (0, _) => Logged(Covers(Wallet.Coin, priceCoin), "Enough to buy COIN", "Not Enough COIN"),
            (_, 0) => Logged(Covers(Wallet.Gem, priceGem), null, "Not Enough GEM"),
            _ => Logged(
                Covers(Wallet.Gem, priceGem) && Covers(Wallet.Coin, priceCoin),
                "Enough to buy COIN & GEM",
                "Not Enough COIN & GEM"
            ),
        };
    }

    /// <summary>
    /// Takes the price and grants the pack. A gem price is taken by the grant itself; a coin price is taken here, and a
    /// pack priced in coins alone is then granted without a gem charge, so that it gives what it sells.
    /// </summary>
    private void OnCanBuy()
    {
        var costs = currentShopData!.ShopCostData.CostContainer;
        foreach (var cost in costs)
        {
            if (cost.CostType == nameof(COST_TYPE.GEM))
                OnBuyComplete(currentShopData, true);
            else if (cost.CostType == nameof(COST_TYPE.COIN))
                Save.AddCoin(-(int)cost.Price);
            else
                Log.Info("Other cost type");
        }

        if (costs.Count > 0 && costs.TrueForAll(cost => cost.CostType == nameof(COST_TYPE.COIN)))
            Grant(currentShopData, chargesGems: false);
    }

    /// <summary>
    /// A balance covers a price as the shop has always compared them: both as single floats, so that a balance just
    /// short of a large price may round up to it.
    /// </summary>
    internal static bool Covers(long balance, float price) => (float)balance >= price;

    private static bool Logged(bool result, string? ifTrue, string? ifFalse = null)
    {
        if ((result ? ifTrue : ifFalse) is { } line)
            Log.Info(line);
        return result;
    }
}
