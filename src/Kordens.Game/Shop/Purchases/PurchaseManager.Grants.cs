namespace Kordens.Game.Shop;

public sealed partial class PurchaseManager
{
    /// <summary>A pack with the store, from the moment its payment was asked for until the store has answered.</summary>
    private ShopData? _storeSale;

    /// <summary>A pack has been paid for and granted.</summary>
    public event Action<ShopData>? PackGranted;

    /// <summary>A daily deal has been paid for and granted.</summary>
    public event Action<DailyDealBuyData>? DealGranted;

    /// <summary>A plain tile has given its coins or gems, which cost nothing.</summary>
    public event Action<ShopItemData>? ItemGiven;

    /// <summary>An item on sale has been bought through its box, which says what it cost.</summary>
    public event Action<DialogType, DialogParam>? OfferBought;

    /// <summary>Tells who follows purchases that a box has sold an item on sale.</summary>
    public void ReportOfferBought(DialogType type, DialogParam param) => OfferBought?.Invoke(type, param);

    /// <summary>Grants a paid pack, and takes its price in gems where it has one.</summary>
    public void OnBuyComplete(ShopData shopData, bool isSuccessful)
    {
        if (isSuccessful)
            Grant(shopData, chargesGems: true);
    }

    private void Grant(ShopData shopData, bool chargesGems)
    {
        var cost = shopData.ShopCostData.CostContainer[0];
        switch (shopData.ShopContainer.ContainerItems[0].Type)
        {
            case nameof(ShopItemData.ItemDataType.COIN):
                if (chargesGems)
                    PayGems((int)cost.Price);
                Save.AddCoin((int)cost.Value);
                FlyCoins((int)cost.Value);
                break;
            case nameof(ShopItemData.ItemDataType.GEM):
                Save.AddGem((int)cost.Value);
                FlyGems((int)cost.Value);
                break;
            case nameof(ShopItemData.ItemDataType.CHEST):
                if (chargesGems)
                    PayGems((int)cost.Price);
                OnBuyIAPChest(shopData);
                break;
            case nameof(ShopItemData.ItemDataType.SPECIAL_OFFER):
                GrantSpecialOffer(shopData);
                break;
            default:
                return;
        }
        CloudData.SetIsDirty(true, true);
        PackGranted?.Invoke(shopData);
    }

    /// <summary>Gives the coins or gems of a plain tile, which has no price, and flies them from the tile.</summary>
    public void GiveWithoutPrice(ShopItemData item, Frame from)
    {
        switch (item.ItemType)
        {
            case ShopItemData.ItemDataType.COIN:
                Save.AddCoin(item.ItemValue);
                FlyCoins(item.ItemValue, from);
                break;
            case ShopItemData.ItemDataType.GEM:
                Save.AddGem(item.ItemValue);
                FlyGems(item.ItemValue, from);
                break;
            default:
                return;
        }
        CloudData.SetIsDirty(true, true);
        ItemGiven?.Invoke(item);
    }

    /// <summary>Puts the chest that the buy box drew in the profile, and opens it at once.</summary>
    public void OnBuyIAPChest(ShopData shopData)
    {
        if (shopData.ChestDataChestFix is { } chest)
            Save.AddChestReward(chest, true);
        MainMenu.ShowOpenChestByChestUID(shopData.ID, shopData, enumChestType.IapChest);
    }

    private void GrantSpecialOffer(ShopData shopData)
    {
        var chestID = shopData.SpecialOfferData!.Offer_ChestID;
        Save.AddChestReward(
            enumChestType.SpecialOfferChest,
            SaveGameHelper.GetHighestUnlockArea(),
            chestID,
            GameContant.CHEST_IN_GAME,
            true
        );
        SaveGameHelper.GetSpecialOffer(Save.MainData, shopData.ID)?.IsBought = true;
        Save.SetDataDirty(false);
        MainMenu.ShowOpenChestByChestUID(chestID, shopData, enumChestType.SpecialOfferChest);
    }

    /// <summary>Hands a pack to the store; it is granted when the store says that it was paid, and not otherwise.</summary>
    private void SellForMoney(ShopData shopData)
    {
        if (GameServices.Current.Store is not { } store)
        {
            FlyingTextManager.Instance.AddNotice(
                Localisation.Get("SHOP_NO_STORE"),
                _buyRectTransform?.CanvasCenter ?? default
            );
            return;
        }

        _storeSale = shopData;
        var item = shopData.ShopContainer.ContainerItems[0];
        var product = new StoreProduct(shopData.ID, Localisation.Get(shopData.ID), MoneyText(item.Price));
        store.Purchase(product, payment => OnStoreReply(shopData, payment));
    }

    private void OnStoreReply(ShopData shopData, StorePayment? payment)
    {
        _storeSale = null;
        if (payment is null)
        {
            Log.Info($"Store: {shopData.ID} not paid");
            return;
        }
        GrantPayment(shopData, payment);
        Log.Info($"Store: {shopData.ID} paid");
    }

    /// <summary>
    /// A paid pack is granted, booked as granted, and the profile saved at once: the payment can't be undone, so the
    /// goods must not wait for the next autosave. The store keeps the payment open until a later start has read the
    /// saved profile back and found it booked there; a payment already booked is never granted again.
    /// </summary>
    private void GrantPayment(ShopData shopData, StorePayment payment)
    {
        if (Save.MainData.GrantedPayments.Contains(payment.Id))
            return;

        OnBuyComplete(shopData, true);
        Save.MainData.GrantedPayments.Add(payment.Id);
        _grantedThisRun.Add(payment.Id);
        Save.SaveData();
    }

    /// <summary>Payments granted in this run, whose grant may not have reached the disk yet.</summary>
    private readonly HashSet<string> _grantedThisRun = [];

    /// <summary>Asks the store, once the menu is up, for the payments that it still holds open.</summary>
    private void HandBackOnce()
    {
        RemoveListener(this, EVENT_NAME.SCENE_MENU_RELOAD, HandBackOnce);
        GameServices.Current.Store?.HandBackOpen(OnHandedBack);
    }

    /// <summary>
    /// Every open payment booked in the profile read at this start is finished; every other is granted now. Bookings
    /// of payments that the store no longer holds are dropped, so that the list stays short.
    /// </summary>
    private void OnHandedBack(IReadOnlyList<StorePayment> open)
    {
        if (GameServices.Current.Store is not { } store || GameManagerController.UIMainMenu is null)
            return;

        var granted = Save.MainData.GrantedPayments;
        foreach (var payment in open)
        {
            if (_grantedThisRun.Contains(payment.Id))
                continue;
            if (granted.Contains(payment.Id))
            {
                store.Finish(payment);
                Log.Info($"Store: {payment.ProductId} was granted before, and is finished");
            }
            else if (PackOfProduct(payment.ProductId) is { } pack)
            {
                Log.Info($"Store: {payment.ProductId} was paid and not yet granted");
                GrantPayment(pack, payment);
            }
            else
                Log.Error($"Store: no pack sells {payment.ProductId}; its payment is left open");
        }

        var stillOpen = open.Select(payment => payment.Id).ToHashSet();
        var stale = granted.Where(id => !stillOpen.Contains(id) && !_grantedThisRun.Contains(id)).ToList();
        foreach (var id in stale)
            granted.Remove(id);
        if (stale.Count > 0)
            Save.SetDataDirty();
    }

    /// <summary>The pack that the store sells under a product id: a gem pack or a special offer.</summary>
    private static ShopData? PackOfProduct(string productId) =>
        ShopVerticalScrollController.GemPacks().FirstOrDefault(pack => pack.ID == productId)
        ?? Save.FindSpecialOffer(productId);

    /// <summary>A price in money, as every shop screen writes it.</summary>
    public static string MoneyText(float price) =>
        "$" + price.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void PayGems(int gems)
    {
        Save.AddGem(-gems);
        SaveGameHelper.AddGem_UI(-gems, false, 0, CounterSeconds);
    }

    private static void PayCoins(int coins)
    {
        Save.AddCoin(-coins);
        SaveGameHelper.AddGold_UI(-coins, false, 0, CounterSeconds);
    }

    private void FlyCoins(int coins, Frame? from = null) =>
        Fly(
            from,
            coins,
            ResourceManager.Instance._gold,
            MainMenu._coinTarget,
            GoldFlyingGroup.FlyObjectType.COIN,
            () => SaveGameHelper.AddGold_UI(coins, false, 0, CounterSeconds)
        );

    private void FlyGems(int gems, Frame? from = null) =>
        Fly(
            from,
            gems,
            ResourceManager.Instance._gem,
            MainMenu._gemTarget,
            GoldFlyingGroup.FlyObjectType.GEM,
            () => SaveGameHelper.AddGem_UI(gems, false, 0, CounterSeconds)
        );

    /// <summary>Coins or gems fly from <paramref name="from"/>, by default the touched tile, or from the counter itself.</summary>
    private void Fly(
        Frame? from,
        int amount,
        Sprite icon,
        Frame counter,
        GoldFlyingGroup.FlyObjectType kind,
        Action onArrival
    )
    {
        var start = (from ?? _buyRectTransform) is { IsDestroyed: false } tile
            ? tile.CanvasCenter
            : counter.CanvasCenter;
        GoldFlyingGroup.Instance.AddFlying(amount, FlightSpeed, icon, start, counter, kind, onArrival);
    }
}
