/*
 * Fills one of the tile's three views and returns the record that the tile will keep. Given a
 * record, each Fill method turns it back into a table row and shows that; given null, it draws a
 * row, shows it and makes a new record from it. For chests and cards the currency is known only
 * after the view's Init, so it is copied from the view's purchase data into the new record. The
 * conversions come in pairs, and a field missing from either side is lost when the deal is shown
 * again.
 */
namespace Kordens.Game.Shop;

// Between the records of the day, which the profile keeps, and the rows of the tables that the views show.
public sealed partial class ShopDailyItem
{
    private static DesignParseData Tables => DesignParseData.Instance;

    private DailyDealItemData FillFree(DailyDealItemData? record)
    {
        var row = record is null
            ? Tables._DailyDealFreeOfferDesignParse.Parse.GetRandomDailyDealFreeOffer()
            : FreeOf(record);
        // An empty draw still gives a record, so the caller gets a non-null result while the
        // view's Init logs the null row.
        record ??= row is null ? new DailyDealItemData() : NewRecord(row);
        TypeCoin.Init(row);
        // The unclaimed look comes first; the tile's Init switches to the claimed one afterwards
        // if the record is bought.
        TypeCoin.SetFree();
        return record;
    }

    private DailyDealItemData FillChest(DailyDealItemData? record)
    {
        if (record is not null)
            TypeChest.Init(ChestOf(record), true);
        else
        {
            var row = Tables._DailyDealChestDesignParse.Parse.GetDailyChest();
            record = row is null ? new DailyDealItemData() : NewRecord(row);
            // False lets the view choose a currency by the wallet. The flags must be stored after
            // this call: a chest record without either counts as invalid, and one such record
            // makes the group clear and redraw the whole day.
            TypeChest.Init(row, false);
            (record.IsGem, record.IsCoin) = (TypeChest._DailyDealBuyData.IsGem, TypeChest._DailyDealBuyData.IsCoin);
        }
        TypeChest.SetNormal();
        return record;
    }

    /// <summary>Null when no card deal can be made for the slot.</summary>
    private DailyDealItemData? FillCard(DailyDealItemData? record, int slot)
    {
        if (record is not null)
        {
            var row = CardOf(record);
            // A stored gem price of 0 is filled in from today's row for the slot, if there is one.
            // The change is made on a copy, so the profile's record keeps its 0.
            if (record.CostGemPerPiece == 0 && TodaysCard(slot) is { } today)
                row = row with { CostGemPerPiece = today.CostGemPerPiece };
            // Null makes the tile withdraw itself and report that it has no deal.
            if (!TypeCard.Init(row, true))
                return null;
        }
        else
        {
            if (TodaysCard(slot) is not { } row || !TypeCard.Init(row, false))
                return null;

            // The record takes the table's slot number, so the tile at index 0 stores Slot 1,
            // which is how the group looks it up later.
            record = NewRecord(row);
            // The card and its count come from the view, not the row, so they can be read only
            // after Init has succeeded. Without them the stored deal could not name its card
            // again.
            record.CardID = DesignContainer.ConvertTrapID(TypeCard.GetCardType());
            record.NumberOfCard = TypeCard._NumberOfCard;
            (record.IsGem, record.IsCoin) = (TypeCard._DailyDealBuyData.IsGem, TypeCard._DailyDealBuyData.IsCoin);
        }
        TypeCard.SetNormal();
        return record;
    }

    /// <summary>Today's card offer for a slot counted from 0; the table counts its slots from 1.</summary>
    private static DailyDealCard? TodaysCard(int slot) =>
        Tables._DailyDealCardDesignParse.Parse.GetDailyCardNew().Find(row => row.Slot == slot + 1);

    /// <summary>
    /// Reads the same six fields that NewRecord copies from a free offer.
    /// </summary>
    private static DailyDealFreeOffer FreeOf(DailyDealItemData record) =>
        new(record.Name, record.Slot, record.ArenaRequire, record.Reward, record.AppearRate, record.RewardType);

    /// <summary>
    /// The arguments go by position, so IsCoin and IsGem, both bool, could be swapped without a
    /// compile error. The view reads these flags when it shows a stored deal.
    /// </summary>
    private static DailyDealChest ChestOf(DailyDealItemData record) =>
        new(
            record.Name,
            record.ArenaRequire,
            record.Slot,
            record.OfferChest,
            record.CostCoin,
            record.CostGem,
            record.MinCoinRequire,
            record.MinGemRequire,
            record.IsCoin,
            record.IsGem
        );

    /// <summary>
    /// Carries the chosen card, count and currency besides the table's own columns, so that a
    /// stored deal comes back as it was drawn.
    /// </summary>
    private static DailyDealCard CardOf(DailyDealItemData record) =>
        new()
        {
            Name = record.Name,
            Slot = record.Slot,
            ArenaRequire = record.ArenaRequire,
            Rarity = record.Rarity,
            MinCoinRequire = record.MinCoinRequire,
            MinGemRequire = record.MinGemRequire,
            CostCoinPerPiece = record.CostCoinPerPiece,
            CostGemPerPiece = record.CostGemPerPiece,
            QuantityMinArena1 = record.QuantityMinArena1,
            QuantityMaxArena1 = record.QuantityMaxArena1,
            QuantityMinArena2 = record.QuantityMinArena2,
            QuantityMaxArena2 = record.QuantityMaxArena2,
            QuantityMinArena3 = record.QuantityMinArena3,
            QuantityMaxArena3 = record.QuantityMaxArena3,
            QuantityMinArena4 = record.QuantityMinArena4,
            QuantityMaxArena4 = record.QuantityMaxArena4,
            QuantityMinArena5 = record.QuantityMinArena5,
            QuantityMaxArena5 = record.QuantityMaxArena5,
            CardID = record.CardID,
            NumberOfCard = record.NumberOfCard,
            IsCoin = record.IsCoin,
            IsGem = record.IsGem,
        };

    private static DailyDealItemData NewRecord(DailyDealFreeOffer row) =>
        new()
        {
            Name = row.Name,
            Reward = row.Reward,
            Slot = row.Slot,
            AppearRate = row.AppearRate,
            ArenaRequire = row.ArenaRequire,
            RewardType = row.RewardType,
        };

    /// <summary>
    /// The currency flags are left at their defaults here; FillChest sets them once the view has
    /// chosen.
    /// </summary>
    private static DailyDealItemData NewRecord(DailyDealChest row) =>
        new()
        {
            Name = row.Name,
            Slot = row.Slot,
            ArenaRequire = row.ArenaRequire,
            MinCoinRequire = row.MinCoinRequire,
            MinGemRequire = row.MinGemRequire,
            CostCoin = row.CostCoin,
            CostGem = row.CostGem,
            OfferChest = row.OfferChest,
        };

    /// <summary>
    /// Leaves out CardID, NumberOfCard and the currency flags, which FillCard adds from the view.
    /// </summary>
    private static DailyDealItemData NewRecord(DailyDealCard row) =>
        new()
        {
            Name = row.Name,
            Slot = row.Slot,
            ArenaRequire = row.ArenaRequire,
            Rarity = row.Rarity,
            MinCoinRequire = row.MinCoinRequire,
            MinGemRequire = row.MinGemRequire,
            CostCoinPerPiece = row.CostCoinPerPiece,
            CostGemPerPiece = row.CostGemPerPiece,
            QuantityMinArena1 = row.QuantityMinArena1,
            QuantityMaxArena1 = row.QuantityMaxArena1,
            QuantityMinArena2 = row.QuantityMinArena2,
            QuantityMaxArena2 = row.QuantityMaxArena2,
            QuantityMinArena3 = row.QuantityMinArena3,
            QuantityMaxArena3 = row.QuantityMaxArena3,
            QuantityMinArena4 = row.QuantityMinArena4,
            QuantityMaxArena4 = row.QuantityMaxArena4,
            QuantityMinArena5 = row.QuantityMinArena5,
            QuantityMaxArena5 = row.QuantityMaxArena5,
        };
}
