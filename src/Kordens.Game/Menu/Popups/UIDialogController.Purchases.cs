/*
 * Carries out the purchases of the pop-up: it draws a chest before its box is filled, takes the
 * price from Param and hands over the goods. Confirm calls the methods for characters, boots and
 * pets, which stop without changing anything if TryPay fails, and otherwise report the offer, save
 * the goods and show them. Shop packs and daily deals are paid through PurchaseManager instead.
 */
namespace Kordens.Game.Menu;

public sealed partial class UIDialogController
{
    private const float PaySeconds = 0.5f;

    private static SaveManager Save => SaveManager.Instance;

    /// <summary>Rolls a chest pack's contents now, so that the box describes the very chest that is sold.</summary>
    private static void DrawChest(ShopData pack)
    {
        Log.Info("Chest Dialog");
        var arenaID = SaveGameHelper.GetHighestUnlockArea();
        // Both results must be in the pack before the box's On runs, because the contents panel
        // looks up the least coins by this chest's ID and arena.
        pack.ChestDataChestFix = ChestChoice.Of(enumChestType.IapChest, arenaID, pack.ID);
        pack.RewardChestChestFix = SaveGameHelper.DrawChest(enumChestType.IapChest, pack.ID, arenaID);

        Log.Info("After Sort");
        foreach (var card in Save.SortListCardReward(pack.RewardChestChestFix.ListCard))
            Log.Info(
                $"Key Rarity: {DesignContainer.GetRarity(card.CardID)} _ CardID: {card.CardID} __ merge number {card._numPowerPointMerge}"
            );
    }

    /// <summary>
    /// Sends the completion event with false and the slot of the current deal. OnButtonClose calls
    /// this when the Buy box is dismissed.
    /// </summary>
    private static void CancelDailyDeal() =>
        Dispatch(
            PurchaseManager.Instance,
            EVENT_NAME.BUY_DAILY_COMPLETE,
            false,
            PurchaseManager.Instance.GetCurrentDailyDealSlot()
        );

    private void BuyCharacter()
    {
        if (!TryPay())
            return;

        // Only the part before the first slash names the character: "hero/red" gives "hero", and
        // an id without a slash is used whole.
        var id = Param.itemID.Split('/')[0];
        PurchaseManager.Instance.ReportOfferBought(Type, Param);
        Save.SetUnlockCharacter(id, "default");
        StartWaitForNextCharacter();
        MainMenu.ShowGotItem(UIGotItem.BuyItemType.CHARACTER, id);
    }

    private static void StartWaitForNextCharacter()
    {
        var offers = DesignParseData.Instance._NonConsumableOfferDesignParse.Parse;
        // An offer that is not found gives 0 hours, so the waiting time ends the moment it begins.
        var hours = offers.GetNonConsumableOffer(Save.MainData.CurrentCharacterOffer)?.BuyOfferTime ?? 0;
        var track = Save.MainData.ShopTrackData;
        track.HasBuyPreviousCharacterOffer = true;
        track.BeginTimeCharacterOffer = TimeService.GetCurrentTimeStampUTC();
        track.EndTimeCharacterOffer = TimeService.AddHours(track.BeginTimeCharacterOffer, hours);
    }

    /// <summary>
    /// BuyPet follows the same order: payment first, then the flag that the offer was bought, then
    /// the goods.
    /// </summary>
    private void BuyBoots()
    {
        if (!TryPay())
            return;

        PurchaseManager.Instance.ReportOfferBought(Type, Param);
        Save.MainData.ShopTrackData.HasBuyPreviousShoeOffer = true;
        Save.BuyBoots(Param.itemID, Param.NumPurchase);
        MainMenu.ShowGotItem(UIGotItem.BuyItemType.SHOE, Param.itemID);
        CheatGameUtils.instance.ResetShoeOffer();
    }

    private void BuyPet()
    {
        if (!TryPay())
            return;

        PurchaseManager.Instance.ReportOfferBought(Type, Param);
        Save.MainData.ShopTrackData.HasBuyPreviousPetOffer = true;
        Save.BuyPets(Param.itemID, Param.NumPurchase);
        MainMenu.ShowGotItem(UIGotItem.BuyItemType.PET, Param.itemID);
        CheatGameUtils.instance.ResetPetOffer();
    }

    /// <summary>
    /// Called by the second button, and charges gems even where the first button would take coins.
    /// With a price of 500 coins or 20 gems, the first button takes the 500 and this one the 20.
    /// </summary>
    private void BuyBootsForGems()
    {
        // Without a price in gems the second button is a plain No, and must not give the boots away.
        if (Param.Gem == 0)
            return;

        if (TryPayGems())
        {
            PurchaseManager.Instance.ReportOfferBought(Type, Param);
            Save.BuyBoots(Param.itemID, Param.NumPurchase);
        }
        else
            MainMenu.OnButtonAddGem();
    }

    /// <summary>Takes the price in coins or, if there is none, in gems. Warns a player who is short.</summary>
    private bool TryPay()
    {
        var texts = ResourceManager.Instance;
        // Coins go first when both prices are set, and a shortage does not fall through to gems:
        // at 100 coins or 5 gems, a player with 40 coins is refused. If both prices are zero the
        // result is false, so nothing is handed over.
        return Param.Coin != 0
            ? TryPayCoins() || Refuse(texts.LocalizeNotEnoughCoin, DialogType.WarningCoin)
            : Param.Gem != 0 && (TryPayGems() || Refuse(texts.LocalizeNotEnoughGem, DialogType.WarningGem));

        // Returns false so that it can end the chains above; it runs only after a payment has
        // failed.
        static bool Refuse(LocalizedStringRefExtend reason, DialogType warning)
        {
            MainMenu.AddNotice(reason, warning);
            return false;
        }
    }

    private bool TryPayCoins()
    {
        // A balance equal to the price is enough.
        if (Save.MainData.CritData.Coin < Param.Coin)
            return false;

        // AddCoin takes the price from the save; the second call passes the same amount to the
        // display.
        Save.AddCoin(-Param.Coin);
        SaveGameHelper.AddGold_UI(-Param.Coin, instant: false, delay: 0, PaySeconds);
        return true;
    }

    private bool TryPayGems()
    {
        if (Save.MainData.CritData.Gem < Param.Gem)
            return false;

        Save.AddGem(-Param.Gem);
        SaveGameHelper.AddGem_UI(-Param.Gem, instant: false, delay: 0, PaySeconds);
        return true;
    }
}
