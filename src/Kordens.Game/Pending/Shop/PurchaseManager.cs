namespace Kordens.Game.Pending;

/// <summary>Stands in for the shop's purchases; it sells nothing.</summary>
public sealed class PurchaseManager
{
    public static PurchaseManager Instance => Runtime.Get<PurchaseManager>();

    public void Initialize() { }

    public void BuyWithGemCoin() { }

    public void BuyWithGemCoinDaily() { }

    public int GetCurrentDailyDealSlot() => 0;
}
