namespace Kordens.Tools.Soak;

// What the shop sells, priced from the tables by the ledger's own reckoning. The game only says what was bought.
public sealed partial class Ledger
{
    private static DesignParseData Tables => DesignParseData.Instance;

    /// <summary>Starts following the shop's sales of the run in progress.</summary>
    private void FollowShop()
    {
        var purchases = PurchaseManager.Instance;
        purchases.PackGranted += BookPack;
        purchases.DealGranted += BookDeal;
        purchases.OfferBought += BookOffer;
        purchases.ItemGiven += BookGiven;
    }

    private void BookPack(ShopData pack)
    {
        var id = pack.ID;
        switch (pack.ShopContainer.ContainerItems[0].Type)
        {
            case "COIN":
                // Coin packs are those of the highest arena open.
                var arena = Profile.ListArena.Last(arena => !arena.IsLock).ArenaID;
                var row = Tables
                    .GoldConvert.GetGoldConvertDesignData()
                    .Single(row => row.IDPack == id && row.ArenaID == arena);
                Book(coins: row.TotalCoin, gems: -row.Quantity, reason: $"the coin pack {id}");
                break;
            case "GEM":
                Book(
                    gems: (int)Tables._ShopDesignParse.Parse.FindGemDesignByID(id)!.Value,
                    reason: $"the gem pack {id}"
                );
                break;
            // A bought chest comes whatever the quota says, but takes its place in it while it has room.
            case "CHEST":
                var price = (int)Tables._ShopDesignParse.Parse.GetShopChestItem().Last(row => row.IDPack == id).Price;
                Book(gems: -price, chests: 1, reason: $"the chest pack {id}");
                TakeFromQuota();
                break;
            default:
                Book(chests: 1, reason: $"the special offer {id}");
                TakeFromQuota();
                break;
        }
    }

    /// <summary>A plain tile gives what it says, without a price or a table behind it.</summary>
    private void BookGiven(ShopItemData item)
    {
        var isCoin = item.ItemType == ShopItemData.ItemDataType.COIN;
        Book(isCoin ? item.ItemValue : 0, isCoin ? 0 : item.ItemValue, reason: $"the plain tile {item.ItemID}");
    }

    private void BookDeal(DailyDealBuyData deal)
    {
        var record = Profile.ListDailyDeal.FirstOrDefault(record => record.Slot == deal.Slot + 1);
        if (record is null)
        {
            _journal.Report(Mishap.Ledger, $"A daily deal of slot {deal.Slot} was sold, and the day has none.");
            return;
        }

        switch (deal.DailyGiftType)
        {
            case DAILY_GIFT_TYPE.CARD:
                var pieces = record.NumberOfCard;
                var (coins, gems) = record.IsGem
                    ? (0, -Rounded(record.CostGemPerPiece * pieces))
                    : (-record.CostCoinPerPiece * pieces, 0);
                Book(coins, gems, cardPoints: pieces, reason: $"{pieces} points of {record.CardID}");
                break;
            // The chest itself is opened on the spot, and booked by the chest screen; so is a free one.
            case DAILY_GIFT_TYPE.CHEST when record.RewardType == "":
                ExpectDealChest(record.OfferChest, record.ArenaRequire, deal.Slot);
                BookChestDeal(record);
                break;
            case DAILY_GIFT_TYPE.CHEST:
                ExpectDealChest(record.Reward, record.ArenaRequire, deal.Slot);
                break;
            case DAILY_GIFT_TYPE.FREE:
                BookGift(record, (int)deal.Value);
                break;
        }
    }

    /// <summary>A chest deal costs what its row of the deal table asks, in the currency that the deal was offered in.</summary>
    private void BookChestDeal(DailyDealItemData record)
    {
        var row = Tables._DailyDealChestDesignParse.Parse.ARRAY.FirstOrDefault(row =>
            (row.Name, row.ArenaRequire, row.Slot, row.OfferChest)
            == (record.Name, record.ArenaRequire, record.Slot, record.OfferChest)
        );
        if (row is null)
            _journal.Report(Mishap.Ledger, $"The chest deal {record.Name} of {record.ArenaRequire} is in no row.");
        var (coins, gems) = row is null ? (record.CostCoin, record.CostGem) : (row.CostCoin, row.CostGem);
        Book(record.IsCoin ? -coins : 0, record.IsGem ? -gems : 0, reason: $"the chest deal {record.OfferChest}");
    }

    /// <summary>A free gift's size is that of some arena of the table: the one of the day before it was drawn.</summary>
    private void BookGift(DailyDealItemData record, int amount)
    {
        var sizes = Tables.DailyDealFreeOfferValueDesignParse.Parse.ARRAY;
        var isCoin = record.RewardType == "Coin";
        if (!sizes.Any(row => (isCoin ? row.CoinValue : row.GemValue) == amount))
            _journal.Report(Mishap.Ledger, $"A free gift of {amount} is no size that the table gives.");
        Book(isCoin ? amount : 0, isCoin ? 0 : amount, reason: $"the free gift {record.Name}");
    }

    private void BookOffer(DialogType type, DialogParam param)
    {
        var (coins, gems) = type switch
        {
            DialogType.BuyCharacter => RacerPrice(),
            DialogType.BuyPet => PiecePrice(
                Tables._ConsumableOfferDesignParse.Parse.GetConsumableOfferPet(Profile.CurrentPetOffer)
            ),
            _ => PiecePrice(Tables._ConsumableOfferDesignParse.Parse.GetConsumableOfferShoe(Profile.CurrentShoeOffer)),
        };
        Book(-coins, -gems, reason: $"{param.NumPurchase} of {param.itemID} on sale");

        (int, int) PiecePrice(ConsumableOffer? row) =>
            row is null ? (0, 0)
            : row.CoinPerPiece != -1 ? (Rounded(row.CoinPerPiece * param.NumPurchase), 0)
            : (0, Rounded(row.GemPerPiece * param.NumPurchase));
    }

    private static (int Coins, int Gems) RacerPrice()
    {
        var row = Tables._NonConsumableOfferDesignParse.Parse.GetNonConsumableOffer(Profile.CurrentCharacterOffer);
        return row is null ? (0, 0)
            : row.CoinPrice != -1 ? (row.CoinPrice, 0)
            : (0, row.GemPrice);
    }

    private static int Rounded(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);

    private void Book(long coins = 0, long gems = 0, int chests = 0, long cardPoints = 0, string reason = "")
    {
        _booked = _booked with
        {
            Coins = _booked.Coins + coins,
            Gems = _booked.Gems + gems,
            Chests = _booked.Chests + chests,
            CardPoints = _booked.CardPoints + cardPoints,
        };
        _journal.Note($"booked {coins} coins, {gems} gems, {chests} chests, {cardPoints} points: {reason}");
    }
}
