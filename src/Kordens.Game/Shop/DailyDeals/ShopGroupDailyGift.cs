namespace Kordens.Game.Shop;

/// <summary>
/// The daily deals at the top of the page: a tile for each slot that the player's arena opens, drawn once a day and
/// kept in the profile, so that a restart shows the same deals. The day is drawn again when its time is up.
/// </summary>
public sealed class ShopGroupDailyGift : Component
{
    public const int DaySeconds = 86400;
    private const int DefaultTiles = 6;

    public required Label _txt_Title { get; init; }
    public required Label TimeLeftTxt { get; init; }
    public required Frame ParentTransformShopContent { get; init; }
    public Func<ShopDailyItem> _ShopDailyItem { get; init; } = DailyDealLayout.Tile;
    public int _NumItem { get; init; } = DefaultTiles;

    public List<ShopDailyItem> ListShopDailyItems { get; } = [];

    public bool _isInit { get; private set; }
    public bool _needUpdate { get; private set; }
    public bool _needReset { get; private set; }

    /// <summary>The records drawn in this build, for the profile.</summary>
    public List<DailyDealItemData> _listItemData { get; } = [];

    private static UserData Profile => SaveManager.Instance.MainData;

    private static ShopTrackData Track => Profile.ShopTrackData;

    public void Init(bool isNew)
    {
        foreach (var _ in InitByTile(isNew)) { }
    }

    /// <summary>
    /// Fills the group as <see cref="Init"/> does, a step for each tile filled, for a caller that spreads them over
    /// frames: filling a tile draws its pictures and texts, a good part of a frame's time.
    /// </summary>
    public IEnumerable<int> InitByTile(bool isNew)
    {
        using var steps = Build(isNew).GetEnumerator();
        while (true)
        {
            try
            {
                if (!steps.MoveNext())
                    break;
            }
            catch (Exception failure)
            {
                Log.Error(failure.ToString());
                Log.Error("INIT SHOUP GROUP DAILY GIFT FAIL");
                Node.SetActive(false);
                break;
            }
            yield return steps.Current;
        }
    }

    /// <summary>Stops every tile from selling or listening, and forgets the records drawn.</summary>
    public void Reset()
    {
        foreach (var tile in ListShopDailyItems)
            tile.Deactivate();
        _listItemData.Clear();
    }

    public void DisplayTime()
    {
        var remaining = Track.EndTimeStampDailyDeal - TimeService.GetCurrentTimeStampUTC();
        if (remaining > 0)
        {
            TimeLeftTxt.Text = TimeService.TimeDurationToShortString(remaining);
            return;
        }

        TimeLeftTxt.Text = "00:00:00";
        _needReset = true;
    }

    protected override void OnUpdate()
    {
        if (!_isInit || !_needUpdate)
            return;

        DisplayTime();
        if (!_needReset)
            return;

        // A box still open on a deal of the old day is given up, so that it can't buy the new one.
        GameManagerController.UIMainMenu?.CloseDialogs(DialogType.BuyDaily);
        Init(true);
        _needReset = false;
    }

    private IEnumerable<int> Build(bool isNew)
    {
        (_needReset, _isInit, _needUpdate) = (false, false, false);
        var stored = Profile.ListDailyDeal;
        var renew = isNew || stored.Count == 0;
        if (!renew && stored.Any(IsInvalid))
        {
            stored.Clear();
            renew = true;
        }
        if (renew)
            Reset();

        GameManagerController.Instance._ListCardDaily.Clear();
        // The build may be spread over frames: a tile shows only once it has its slot, so that none can be pressed
        // before it has something to sell.
        while (ListShopDailyItems.Count < _NumItem)
        {
            var tile = _ShopDailyItem();
            tile.Withdraw();
            ParentTransformShopContent.With(tile);
            tile.Node.LocalScale = Vector2.One;
            ListShopDailyItems.Add(tile);
        }

        var slots = DesignParseData.Instance._DailyDealUnlockSlotDesignParse.Parse.GetSlotAvailable(
            SaveGameHelper.GetHighestUnlockArea()
        );
        var cardsLeft = CardsByRarity();
        var drewAny = false;
        for (var i = 0; i < slots.Count; i++)
        {
            if (i >= ListShopDailyItems.Count)
            {
                Log.Error("Should not run here");
                continue;
            }

            var tile = ListShopDailyItems[i];
            tile.Node.SetActive(true);
            tile._IsUse = true;
            var kind = KindOf(slots[i].SlotType);
            if (kind is null)
                continue;

            var record = renew ? null : Kept(stored, i, kind.Value, cardsLeft);
            var isDrawn = record is null;
            if (!tile.Init(ref record, kind.Value, i))
                continue;

            if (isDrawn)
            {
                record!.IsBought = false;
                _listItemData.Add(record);
                drewAny = true;
            }
            yield return i;
        }
        InitDailyGift(renew, drewAny);
    }

    /// <summary>Keeps the day's records and their times in the profile.</summary>
    public void InitDailyGift(bool isNew, bool addMore)
    {
        var stored = Profile.ListDailyDeal;
        if (!isNew && addMore)
        {
            // A slot drawn again takes the place of its old record, which must not stay to be matched again.
            foreach (var record in _listItemData)
            {
                var old = IndexOfSlot(stored, record.Slot);
                if (old >= 0)
                    stored[old] = record;
                else
                    stored.Add(record);
            }
            SaveManager.Instance.SetDataDirty(false);
        }

        if (Track.BeginTimeStampDailyDeal == 0 || isNew)
        {
            Track.BeginTimeStampDailyDeal = TimeService.GetCurrentTimeStampUTC();
            Track.EndTimeStampDailyDeal = TimeService.GetCurrentTimeStampUTC() + DaySeconds;
            stored.Clear();
            Track.CurrentArenaWhenInitShop = SaveGameHelper.GetHighestUnlockArea();
            stored.AddRange(_listItemData);
            SaveManager.Instance.SetDataDirty(false);
            _needReset = false;
        }

        foreach (var tile in ListShopDailyItems)
            if (!tile._IsUse)
                tile.Node.SetActive(false);
        (_isInit, _needUpdate) = (true, true);
    }

    /// <summary>
    /// A record with nothing to sell. So is a card or chest deal without a currency, which would otherwise be free.
    /// </summary>
    public static bool IsInvalid(DailyDealItemData record) =>
        (record.CardID == "" && record.OfferChest == "" && record.Reward == "")
        || ((record.CardID != "" || record.OfferChest != "") && !record.IsCoin && !record.IsGem);

    /// <summary>
    /// The stored record of a slot, counted from 0, if it can still be shown: a card deal needs a card of its rarity
    /// that no earlier slot has taken.
    /// </summary>
    private static DailyDealItemData? Kept(
        IList<DailyDealItemData> stored,
        int slot,
        DAILY_GIFT_TYPE kind,
        Dictionary<int, int> cardsLeft
    )
    {
        var index = IndexOfSlot(stored, slot + 1);
        if (index < 0)
            return null;

        var record = stored[index];
        if (kind != DAILY_GIFT_TYPE.CARD)
            return record;

        if (cardsLeft.GetValueOrDefault(record.Rarity) < 1)
            return null;

        cardsLeft[record.Rarity]--;
        return record;
    }

    private static int IndexOfSlot(IList<DailyDealItemData> stored, int slot)
    {
        for (var i = 0; i < stored.Count; i++)
            if (stored[i].Slot == slot)
                return i;
        return -1;
    }

    private static DAILY_GIFT_TYPE? KindOf(string slotType) =>
        slotType switch
        {
            "Free" => DAILY_GIFT_TYPE.FREE,
            "Chest" => DAILY_GIFT_TYPE.CHEST,
            "Card" => DAILY_GIFT_TYPE.CARD,
            _ => null,
        };

    private static Dictionary<int, int> CardsByRarity()
    {
        var counts = new Dictionary<int, int>();
        for (var rarity = 1; rarity <= DesignContainer.GetMaxRarity(); rarity++)
            counts[rarity] = Profile.ListCard.Count(card =>
                card.Level > 0 && DesignContainer.GetRarity(card.CardType) == rarity
            );
        return counts;
    }
}
