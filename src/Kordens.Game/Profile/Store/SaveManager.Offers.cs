namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>An offer meant for a later arena than this is never started.</summary>
    private const int LastArenaWithOffers = 1;

    private List<ShopData> _allSpecialOffers = [];

    private enum OfferBadge
    {
        None = 0,
        Unseen = 1,
        Seen = 2,
    }

    private OfferBadge Badge
    {
        get => (OfferBadge)MainData.FlagNewOfferAvailableBubble;
        set => MainData.FlagNewOfferAvailableBubble = (int)value;
    }

    /// <summary>
    /// The special offers on show now. Only the table's first row is ever offered: its time starts to run at
    /// the first fetch, and once it is over or bought it does not come back.
    /// </summary>
    public List<ShopData> FetchSpecialOffers()
    {
        if (_allSpecialOffers.Count == 0)
            ReadAllSpecialOffer();
        if (_allSpecialOffers is not [var offer, ..])
            return [];

        var isOnShow = SaveGameHelper.GetSpecialOffer(MainData, offer.ID) is { } tracker
            ? tracker.IsActive && !IsBoughtThisPack(tracker) && IsValidTime(tracker)
            : TryStartOffer(offer);
        return isOnShow ? [offer] : [];
    }

    /// <summary>The special offer of that pack id, whether on show or not.</summary>
    public ShopData? FindSpecialOffer(string id)
    {
        if (_allSpecialOffers.Count == 0)
            ReadAllSpecialOffer();
        return _allSpecialOffers.FirstOrDefault(offer => offer.ID == id);
    }

    /// <summary>Rebuilds the shop entries of the special-offer table.</summary>
    public void ReadAllSpecialOffer()
    {
        _allSpecialOffers = [.. DesignParseData.Instance._SpecialOfferParse.Parse.GetAllSpecialOffers().Select(ToPack)];
        Log.Info("Read Special Offer complete !!!!");
    }

    /// <summary>Whether now lies within the offer's run, both ends included. True for one not yet started.</summary>
    public bool IsValidTime(SpecialOfferTracker? tracker)
    {
        var now = TimeService.GetCurrentTimeStampUTC_Local();
        return tracker is null || (tracker.BeginTimeStamp <= now && now <= tracker.EndTimeStamp);
    }

    public bool IsBoughtThisPack(SpecialOfferTracker? tracker) => tracker is { IsBought: true };

    /// <summary>Whether the new-offer badge shows.</summary>
    public bool IsFlagOfferAvailableBubbleEnable() => Badge == OfferBadge.Unseen;

    public void ResetFlagOfferBubble() => Badge = OfferBadge.None;

    /// <summary>Shows the new-offer badge, unless it has been seen since the last reset.</summary>
    public void SetFlagOfferAvailableBubble()
    {
        if (Badge == OfferBadge.None)
            Badge = OfferBadge.Unseen;
    }

    public void SetFlagOfferSeenBubble()
    {
        if (Badge == OfferBadge.Unseen)
            Badge = OfferBadge.Seen;
    }

    private bool TryStartOffer(ShopData offer)
    {
        if (SaveGameHelper.ConvertArea(offer.SpecialOfferData!.ArenaUnlock) > LastArenaWithOffers)
            return false;

        SaveGameHelper.AddSpecialOffer(MainData, offer);
        Badge = OfferBadge.Unseen;
        DispatchAll(EVENT_NAME.UPDATE_UI_NEW_OFFER_AVAIBLE_BUBBLE);
        return true;
    }

    private static ShopData ToPack(SpecialDesignContent row)
    {
        var item = new ShopItem
        {
            StoreID = row.IDPack,
            Name = row.NamePack,
            Type = nameof(ShopItemData.ItemDataType.SPECIAL_OFFER),
            Price = row.Sale_Price,
            Old_Price = row.Worth_Price,
            Value = (int)row.Value,
            IsActive = true,
        };
        var pack = ShopData.Of(item);
        pack.SpecialOfferData = new SpecialOfferData
        {
            ArenaUnlock = row.Area,
            FirstTimeDuration = row.First_Time_Duration,
            ReOfferDuration = row.Re_Offer_Duration,
            MinDayReOffer = row.Min_Day_Re_Offer,
            MaxDayReOffer = row.Max_Day_Re_Offer,
            MultipleValue = row.Bonus_Value,
            Offer_ChestID = row.Chest_ID,
            Offer_GoldPackID = row.Gold_Pack_ID,
            Offer_GemPackID = row.Gem_Pack_ID,
        };
        return pack;
    }
}
