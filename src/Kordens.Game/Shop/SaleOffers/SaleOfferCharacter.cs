/*
 * Fills the racer's view from the current non-consumable offer and opens its buy box. Init runs
 * when the group is set up and again from the base class's DisplayTime when the window ends, so it
 * starts by clearing _IsBought. Callers read that flag afterwards to decide whether the group
 * hides.
 */
namespace Kordens.Game.Shop;

/// <summary>A racer on sale, shown running on the spot, with its name over the group.</summary>
public sealed class SaleOfferCharacter : SaleOfferItem
{
    public required CharacterUI _character_Ui { get; init; }

    public string _charName { get; private set; } = "";
    public string _charDesc { get; private set; } = "";

    protected override int WindowEnd => Profile.ShopTrackData.EndTimeCharacterOffer;

    protected override bool IsOfferBought => Profile.ShopTrackData.HasBuyPreviousCharacterOffer;

    public override void Init()
    {
        _IsBought = false;
        if (Tables._NonConsumableOfferDesignParse.Parse.GetNonConsumableOffer() is not { } offer)
        {
            Log.Info(NoOffer);
            _IsBought = true;
            return;
        }

        _character_Ui.LoadCharacterAnim(DesignContainer.ConvertCharacterType(offer.ItemID), isShop: true);
        _itemID = offer.ItemID;
        // A price of -1 means not sold in that currency. Coins are tried first: an offer with 500
        // coins and 20 gems shows 500 coins, and -1 for both leaves the earlier prices.
        if (offer.CoinPrice != -1)
            ShowPrices(offer.CoinWorth, offer.CoinPrice, isCoin: true);
        else if (offer.GemPrice != -1)
            ShowPrices(offer.GemWorth, offer.GemPrice, isCoin: false);

        var track = Profile.ShopTrackData;
        _needUpdate = track.BeginTimeCharacterOffer < track.EndTimeCharacterOffer;
        _charName = Localisation.Get(offer.ItemID + "_NAME");
        _charDesc = Localisation.Get(offer.ItemID + "_DESC");
        _ParentShopGroup?._txt_Title.Text = _charName;
        _txt_Name.Text = Localisation.Get(LOCALIZE_CONSTANT.SALE_OFFER_CHARACTER_TITLE);
        _txt_Description.Text = _charDesc;
    }

    public override void Buy() => OpenBuyBox(DialogType.BuyCharacter, _charName);
}
