/*
 * Shows the free gift and fills the purchase data that claiming it hands on. Init branches on the
 * reward type: coins and gems take an amount looked up by arena and go through ShowAmount, while a
 * chest shows its name and icon. SetFree and SetClaim then switch the two plates, and the tile
 * calls them after Init. One purchase data object serves every Init, so what a branch leaves unset
 * carries over from the previous fill.
 */
namespace Kordens.Game.Shop;

/// <summary>The free gift of the day: coins, gems or a chest.</summary>
public sealed class DailyItemTypeCoin : Component
{
    private const int AmountFontSize = 56;
    private const int NameFontSize = 36;

    public required Label _txt_NumberCoin { get; init; }
    public required Label _txt_Price { get; init; }
    public required Label _txt_Claim { get; init; }
    public required Label _txt_Free { get; init; }
    public required Picture _image { get; init; }

    /// <summary>The plates behind the free and claimed labels.</summary>
    public required Node FreePlate { get; init; }
    public required Node ClaimedPlate { get; init; }
    public Color CoinColor { get; init; } = Palette.Gold;
    public Color GemColor { get; init; } = Palette.PaleBlue;
    public Color NormalColor { get; init; } = Color.White;

    public DailyDealBuyData _DailyDealBuyData { get; } = new();
    public enumChestType _chestID { get; private set; }

    public void Init(DailyDealFreeOffer? freeItem)
    {
        var texts = ResourceManager.Instance;
        _txt_Claim.Text = texts.LocalizeClaimed.CacheString;
        _txt_Price.Text = "";
        _txt_Free.Text = texts.LocalizeFree.CacheString;
        if (freeItem is null)
        {
            Log.Error("DailyDealFreeOffer NULL. CHECK ASAP!");
            return;
        }

        var track = SaveManager.Instance.MainData.ShopTrackData;
        // Both amount lookups below use this arena, so a profile that has none yet starts from the
        // first one.
        if (track.CurrentArenaWhenInitShop == "")
            track.CurrentArenaWhenInitShop = DesignContainer.FirstArenaID;

        var amounts = DesignParseData.Instance.DailyDealFreeOfferValueDesignParse.Parse;
        var deal = _DailyDealBuyData;
        // A reward type outside these three changes neither picture, amount nor currency flags;
        // only the price is still set to 0.
        switch (freeItem.RewardType)
        {
            case "Coin":
                ShowAmount(amounts.GetArenaCoinValue(track.CurrentArenaWhenInitShop), CoinColor);
                // ShowAmount has to run first, since the value passed here is the one it has just
                // stored.
                _image.Sprite = GetSpriteCoinBasedOnValue((int)deal.Value);
                (deal.IsCoin, deal.IsGem) = (true, false);
                break;
            case "Gem":
                ShowAmount(amounts.GetArenaGemValue(track.CurrentArenaWhenInitShop), GemColor);
                _image.Sprite = GetSpriteGemBasedOnValue((int)deal.Value);
                (deal.IsCoin, deal.IsGem) = (false, true);
                break;
            case "Chest":
                _chestID = DesignContainer.ConvertChestType(freeItem.Reward);
                _image.Sprite = ResourceManager.Instance.GetChestIcon(_chestID);
                _txt_NumberCoin.Text = Localisation.Get(freeItem.Name).ToUpperInvariant();
                _txt_NumberCoin.FontSize = NameFontSize;
                _txt_NumberCoin.Color = NormalColor;
                // The purchase data says CHEST although the tile itself stays of type FREE, so the
                // two types differ for this gift.
                deal.DailyGiftType = DAILY_GIFT_TYPE.CHEST;
                (deal.ChestType, deal.ArenaID) = (_chestID, freeItem.ArenaRequire);
                (deal.IsCoin, deal.IsGem) = (false, false);
                break;
        }
        deal.Price = 0;
    }

    public void SetFree()
    {
        _txt_Price.Node.SetActive(false);
        ClaimedPlate.SetActive(false);
        FreePlate.SetActive(true);
    }

    /// <summary>
    /// Undoes SetFree plate for plate; the price label stays hidden in both states.
    /// </summary>
    public void SetClaim()
    {
        _txt_Price.Node.SetActive(false);
        FreePlate.SetActive(false);
        ClaimedPlate.SetActive(true);
    }

    public Sprite? GetSpriteCoinBasedOnValue(int value) => PackIcons.Coins(4);

    public Sprite? GetSpriteGemBasedOnValue(int value) => PackIcons.Gems(1);

    /// <summary>
    /// Resets the font size, colour and gift type too, because an earlier chest gift on the same
    /// view may have changed them.
    /// </summary>
    private void ShowAmount(int amount, Color color)
    {
        _txt_NumberCoin.SetNumber(amount);
        _txt_NumberCoin.FontSize = AmountFontSize;
        _txt_NumberCoin.Color = color;
        _DailyDealBuyData.Value = amount;
        _DailyDealBuyData.DailyGiftType = DAILY_GIFT_TYPE.FREE;
    }
}
