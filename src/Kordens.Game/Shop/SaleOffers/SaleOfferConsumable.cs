namespace Kordens.Game.Shop;

/// <summary>
/// Uses of a pet or of boots on sale, in a number drawn anew at every build, priced by the piece. Buying them ends
/// the offer's window.
/// </summary>
public abstract class SaleOfferConsumable : SaleOfferItem
{
    public required Label QuantityTxt { get; init; }

    /// <summary>The health or speed that the item adds.</summary>
    public required Label _AttributeTxt { get; init; }

    public int _quantity { get; private set; }
    public int _priceWorth { get; private set; }

    /// <summary>The localised name.</summary>
    public string ItemName { get; private set; } = "";

    protected abstract ConsumableOffer? CurrentOffer();

    protected abstract (int Begin, int End) Window { get; }

    protected abstract DialogType BuyBox { get; }

    /// <summary>Shows the item itself and its attribute.</summary>
    protected abstract void ShowItem(string itemID);

    protected override int WindowEnd => Window.End;

    public override void Init()
    {
        _IsBought = false;
        if (CurrentOffer() is not { } offer)
        {
            Log.Info(NoOffer);
            _IsBought = true;
            return;
        }

        _itemID = offer.ItemID;
        ShowItem(offer.ItemID);
        _quantity = Dice.Game.Range(offer.MinQuantity, offer.MaxQuantity);
        QuantityTxt.Text = "<size=52>x</size>" + _quantity;
        if (offer.CoinPerPiece != -1)
            ShowPieces(offer.CoinWorthPerPiece, offer.CoinPerPiece, isCoin: true);
        else if (offer.GemPerPiece != -1)
            ShowPieces(offer.GemWorthPerPiece, offer.GemPerPiece, isCoin: false);

        _needUpdate = Window.Begin < Window.End;
        ItemName = Localisation.Get(offer.ItemID.ToUpperInvariant() + "_NAME");
        _txt_Name.Text = ItemName;
    }

    public override void Buy() => OpenBuyBox(BuyBox, ItemName, _quantity);

    /// <summary>A price for the pieces, to the nearest coin or gem, halves to the even one.</summary>
    public static int PriceOf(float perPiece, int quantity) =>
        (int)MathF.Round(perPiece * quantity, MidpointRounding.ToEven);

    private void ShowPieces(float worthPerPiece, float perPiece, bool isCoin)
    {
        _priceWorth = PriceOf(worthPerPiece, _quantity);
        ShowPrices(_priceWorth, PriceOf(perPiece, _quantity), isCoin);
    }
}

/// <summary>Uses of a pet, which adds health.</summary>
public sealed class SaleOfferPet : SaleOfferConsumable
{
    public required PetUI _PetUI { get; init; }

    public int _bonusHealth { get; private set; }

    protected override ConsumableOffer? CurrentOffer() => Tables._ConsumableOfferDesignParse.Parse.GetPetOffer();

    protected override (int Begin, int End) Window =>
        (Profile.ShopTrackData.BeginTimePetOffer, Profile.ShopTrackData.EndTimePetOffer);

    protected override bool IsOfferBought => Profile.ShopTrackData.HasBuyPreviousPetOffer;

    protected override DialogType BuyBox => DialogType.BuyPet;

    protected override void ShowItem(string itemID)
    {
        _PetUI.LoadPetAnim(DesignContainer.ConvertPetType(itemID), itemID);
        _bonusHealth = DesignContainer.GetHPPet(itemID);
        _AttributeTxt.Text = "+" + _bonusHealth;
    }
}

/// <summary>Uses of boots, which add speed.</summary>
public sealed class SaleOfferShoes : SaleOfferConsumable
{
    /// <summary>Speed is shown ten times as large as the tables keep it.</summary>
    private const float SpeedShown = 10;

    public required Picture _img_Shoes { get; init; }

    public float _bonusSpeed { get; private set; }

    protected override ConsumableOffer? CurrentOffer()
    {
        var offer = Tables._ConsumableOfferDesignParse.Parse.GetShoeOffer();
        if (offer is not null)
            Log.Info($"<color=green>Shop Shoes ArenaID: {offer.ArenaID}</color>");
        return offer;
    }

    protected override (int Begin, int End) Window =>
        (Profile.ShopTrackData.BeginTimeShoeOffer, Profile.ShopTrackData.EndTimeShoeOffer);

    protected override bool IsOfferBought => Profile.ShopTrackData.HasBuyPreviousShoeOffer;

    protected override DialogType BuyBox => DialogType.BuyBoot;

    /// <summary>Shows the boots' picture alone.</summary>
    public override void Init(string itemID) => _img_Shoes.Sprite = ResourceManager.Instance.GetBootIconBig(itemID);

    protected override void ShowItem(string itemID)
    {
        Init(itemID);
        _bonusSpeed = DesignContainer.GetSpeedBoots(itemID) * SpeedShown;
        _AttributeTxt.Text = "+" + _bonusSpeed.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>A card on sale. No offer fills it.</summary>
public sealed class SaleOfferCard : SaleOfferItem
{
    protected override int WindowEnd => 0;

    protected override bool IsOfferBought => false;

    public override void Buy() { }
}
