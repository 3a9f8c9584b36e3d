/*
 * Fills the purchase box for a character, boots, a pet, a shop pack or a daily deal. On clears
 * what an earlier opening left behind, lets ShowGoods choose picture and name by type, and then
 * sets buttons, currency icons and panels from Param. For packs and deals, _ShopItem and
 * _ShopDailyItem are loaded first and then asked for picture and text. ButtonShowInfo slides
 * between the goods and the contents panel, and _isShowInfo remembers which is in view.
 */
namespace Kordens.Game.Menu;

/// <summary>Shows goods and their price. For a chest, a second panel tells what is inside.</summary>
public sealed class UIDialogTypeBuy : UIDialogBase
{
    private const float BootsScale = 0.7f;
    private const float PetScale = 0.6f;
    private const float SmallestHeapScale = 0.7f;
    private const string SmallestHeap = "g_coin_01";

    private bool _isShowInfo;

    public required Picture _Item_Img { get; init; }

    public required Label _Item_Name { get; init; }

    public required ButtonInfo _Button_1_Buy { get; init; }

    public required ButtonInfo _Button_2_Buy { get; init; }

    public required Node _GemIcon { get; init; }

    public required Node _CoinIcon { get; init; }

    /// <summary>A copy of the deal that is being bought.</summary>
    public required ShopDailyItem _ShopDailyItem { get; init; }

    /// <summary>The pack's tile, which knows its picture and name.</summary>
    public required ShopItemControllerNew _ShopItem { get; init; }

    public required SlidingPanel Goods { get; init; }

    public required SlidingPanel Contents { get; init; }

    public required UIDialogTypeBuy_Info UiDialogTypeBuyInfoComponent { get; init; }

    public required Node ButtonInfo { get; init; }

    /// <summary>
    /// Raises only the first letter: "wooden chest" becomes "Wooden chest". The check for empty
    /// text keeps text[0] from failing.
    /// </summary>
    public static string ToTitleCase(string text) => text == "" ? text : char.ToUpperInvariant(text[0]) + text[1..];

    public override void On(UIDialogController master, string title, string mess)
    {
        base.On(master, title, mess);
        // These resets must precede ShowGoods, which switches on only what the current goods need.
        ButtonInfo.SetActive(false);
        _ShopDailyItem.Node.SetActive(false);
        ShowItem(null, "");
        ShowGoods(master.Type);

        // Cash counts only when there is no price in gems or coins; a mess of "4.99" then reads
        // "4.99$".
        var isForMoney = Param is { Gem: 0, Coin: 0, Cash: not 0 };
        _Button_1_Buy.Initialize(Param._button_1, isForMoney ? mess + "$" : mess, Param._icon_1);
        ShowSecond(_Button_2_Buy);
        _GemIcon.SetActive(Param.Gem != 0);
        // The coin gives way to a price in gems, so at most one currency icon shows.
        _CoinIcon.SetActive(Param is { Gem: 0, Coin: not 0 });
        // Instant, so that a box last left on its contents opens on the goods without a visible
        // slide.
        SetShowsInfo(false, instant: true);
    }

    public void ButtonShowInfo() => SetShowsInfo(!_isShowInfo, instant: false);

    private void SetShowsInfo(bool showsInfo, bool instant)
    {
        _isShowInfo = showsInfo;
        // The panels move as a pair: contents come in from the right as goods leave to the left,
        // and the reverse on the way back.
        Goods.Go(showsInfo ? PanelMove.LeaveLeft : PanelMove.ReturnFromLeft, instant);
        Contents.Go(showsInfo ? PanelMove.EnterFromRight : PanelMove.LeaveRight, instant);
    }

    private void ShowGoods(DialogType type)
    {
        var resources = ResourceManager.Instance;
        var counted = $"{Param._ItemName} x{Param.NumPurchase}";
        switch (type)
        {
            case DialogType.BuyCharacter:
                ShowItem(resources.GetCharacterIcon(Param.itemID.Split('/')[0]), Param._ItemName);
                break;
            case DialogType.BuyBoot:
                ShowItem(resources.GetBootIconBig(Param.itemID), counted, BootsScale);
                break;
            case DialogType.BuyPet:
                ShowItem(resources.GetPetIconBig(Param.itemID), counted, PetScale);
                break;
            // If the record lacks the pack, this case does not match and the item stays blank as
            // On left it. The daily deal works the same way.
            case DialogType.BuyShop when Param._ShopData is { } pack:
                ShowPack(pack);
                break;
            case DialogType.BuyDaily when Param._ShopDailyItem is { } deal:
                ShowDeal(deal);
                break;
        }
    }

    private void ShowPack(ShopData pack)
    {
        // Must come before ItemImage and ItemName are read, since the tile takes them from the
        // pack assigned here.
        _ShopItem.AssignDataForBuyDialog(pack);
        var picture = _ShopItem.ItemImage;
        if (pack.IsChest)
        {
            ButtonInfo.SetActive(true);
            // Relies on the chest that the controller drew before calling On.
            UiDialogTypeBuyInfoComponent.ReloadData(pack);
            ShowItem(picture, ToTitleCase(_ShopItem.ItemName));
            return;
        }

        // A pack other than a chest is described by its first item alone, with the amount rounded
        // to a whole number: 1200.0 shows as "1200".
        var goods = pack.ShopContainer.ContainerItems[0];
        // The smallest heap is recognised by its sprite, not by the pack's ID.
        var isSmallestHeap = picture == ResourceManager.Instance.GetShopIcon(SmallestHeap);
        ShowItem(picture, $"{goods.Value:0}", isSmallestHeap ? SmallestHeapScale : 1);
        // Must follow ShowItem, which turns the name white again.
        if (goods.Type == nameof(ShopItemData.ItemDataType.COIN))
            _Item_Name.Color = Palette.Gold;
    }

    private void ShowDeal(ShopDailyItem deal)
    {
        var copy = _ShopDailyItem;
        copy.InitClone(deal.DailyDealItemData, deal.DailyGiftType, deal.DailyDealItemData.Slot);
        // A card is shown by the copied tile itself; other gifts only lend their picture and text
        // to the normal item view.
        if (deal.DailyGiftType == DAILY_GIFT_TYPE.CARD)
            copy.Node.SetActive(true);
        else
            ShowItem(copy.GoodsPicture, ToTitleCase(copy.GoodsText));
    }

    private void ShowItem(Sprite? picture, string name, float scale = 1)
    {
        _Item_Img.Sprite = picture;
        _Item_Img.Scaled(scale);
        _Item_Name.Text = name;
        // Reset on each call, so the gold of a coin pack does not carry over to the next goods.
        _Item_Name.Color = Color.White;
    }
}
