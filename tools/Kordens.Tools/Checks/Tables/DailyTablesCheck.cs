/*
 * Checks the tables of the daily offers: deals with their slots, free deals, gifts, quests and
 * achievements. Unlock_Slot is the base for the deals, as the card, chest and free rows refer to a
 * slot by its place there. Quests and achievements are instead matched against the field names of
 * QuestParser and AchievementParser, which Keys reads by reflection, so renaming such a field
 * changes what the tables must hold.
 */
using System.Globalization;
using System.Reflection;

namespace Kordens.Tools.Checks;

/// <summary>The daily deals, gifts and quests, and the achievements.</summary>
public sealed class DailyTablesCheck : TableCheck
{
    /// <summary>The three quests of a day, and one to replace a finished one.</summary>
    private const int FewestQuests = 4;

    protected override void Check()
    {
        CheckDeals();
        CheckFreeDeals();
        CheckGifts();
        CheckQuests();
        CheckAchievements();
    }

    /// <summary>
    /// Gives the names of the public static fields, constants included, and not their values.
    /// </summary>
    private static IEnumerable<string> Keys(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => key.Name);

    private void CheckDeals()
    {
        In("Unlock_Slot");
        var slots = Tables._DailyDealUnlockSlotDesignParse.Parse.ARRAY;
        foreach (var slot in slots)
        {
            RequireArena(slot.Name, slot.ArenaRequire);
            RequireOneOf(slot.Name, slot.SlotType, "Free", "Chest", "Card");
        }
        // Arenas 0, 0, 1, 2 pass, as equal neighbours are allowed; 0, 2, 1 fails.
        var arenas = slots.Select(slot => DesignContainer.ConvertArenaToNum(slot.ArenaRequire)).ToList();
        Require(
            arenas.SequenceEqual(arenas.Order()),
            "ArenaRequire",
            "must not fall, or a new slot would renumber the others"
        );

        In("DailyDeal_Card");
        var cards = Tables._DailyDealCardDesignParse.Parse.ARRAY;
        // Index must come before Where, so that a slot keeps its place among all slots. With Free,
        // Card, Chest, Card the card slots are 2 and 4, not 1 and 2.
        var cardSlots = slots
            .Index()
            .Where(slot => slot.Item.SlotType == "Card")
            .Select(slot => slot.Index + 1)
            .ToList();
        // Checked both ways: each card slot needs at least one row, and no row may point to a slot
        // of another type.
        RequireAll(cardSlots, cards.Select(card => card.Slot), "no row has this Slot");
        RequireAll(cards.Select(card => card.Slot), cardSlots, "is no card slot of Unlock_Slot");
        foreach (var card in cards)
        {
            var field = $"{card.Name} in slot {card.Slot}";
            // A deal of a rarity that no card has would leave nothing to draw from.
            Require(
                AllCards.Any(type => DesignContainer.GetRarity(type) == card.Rarity),
                field,
                "no card has its Rarity"
            );
            Require(card is { CostCoinPerPiece: > 0, CostGemPerPiece: > 0 }, field, "needs both prices");
            // The five pairs of columns are checked one by one, so a sixth arena with its own
            // columns needs another line here.
            RequireRange(field, card.QuantityMinArena1, card.QuantityMaxArena1, least: 1);
            RequireRange(field, card.QuantityMinArena2, card.QuantityMaxArena2, least: 1);
            RequireRange(field, card.QuantityMinArena3, card.QuantityMaxArena3, least: 1);
            RequireRange(field, card.QuantityMinArena4, card.QuantityMaxArena4, least: 1);
            RequireRange(field, card.QuantityMinArena5, card.QuantityMaxArena5, least: 1);
        }

        In("DailyDeal_Chest");
        var chests = Tables._DailyDealChestDesignParse.Parse.ARRAY;
        RequireSlot(slots, "Chest", chests.Select(chest => (chest.Name, chest.Slot)));
        // Each open arena needs a chest deal of its own, while the loop below checks the rows that
        // are there.
        RequireAll(OpenArenas, chests.Select(chest => chest.ArenaRequire));
        foreach (var chest in chests)
        {
            var field = $"{chest.Name} in {chest.ArenaRequire}";
            RequireArena(field, chest.ArenaRequire);
            RequireChest(field, chest.OfferChest);
            RequireText(chest.Name);
            Require(chest is { CostCoin: > 0, CostGem: > 0 }, field, "needs both prices");
        }
    }

    private void CheckFreeDeals()
    {
        In("DailyDeal_FreeOffer");
        var gifts = Tables._DailyDealFreeOfferDesignParse.Parse.ARRAY;
        // The rates are shares of 100: 50, 30 and 20 pass, while 50, 30 and 10 leave a gap of 10
        // in which no gift is drawn.
        Require(gifts.Sum(gift => gift.AppearRate) == 100, "AppearRate", "must add up to 100");
        RequireSlot(
            Tables._DailyDealUnlockSlotDesignParse.Parse.ARRAY,
            "Free",
            gifts.Select(gift => (gift.Name, gift.Slot))
        );
        foreach (var gift in gifts)
        {
            // A stored gift with no reward counts as no gift, and the whole day would be drawn again.
            Require(gift.Reward != "", gift.Name, "needs a Reward");
            RequireOneOf(gift.Name, gift.RewardType, "Coin", "Gem", "Chest");
            RequireArena(gift.Name, gift.ArenaRequire);
            RequireText(gift.Name);
            // Only for this type is Reward the id of a chest.
            if (gift.RewardType == "Chest")
                RequireChest(gift.Name, gift.Reward);
        }

        In("DailyDeal_FreeOffer_Value");
        RequireAll(Tables.Arena.ListArena(), Tables.DailyDealFreeOfferValueDesignParse.Parse.Maps.Keys);
    }

    /// <summary>A stored deal is found again by its slot, which must be its place in Unlock_Slot, counted from 1.</summary>
    private void RequireSlot(
        IReadOnlyList<DailyDealUnlockSlot> slots,
        string slotType,
        IEnumerable<(string Name, int Slot)> rows
    )
    {
        // As with the card slots, the place is taken before the filter. If only the first and
        // fourth slots are of this type, a row may name 1 or 4. A slot without a row is no fault
        // here.
        var places = slots.Index().Where(slot => slot.Item.SlotType == slotType).Select(slot => slot.Index + 1);
        foreach (var (name, slot) in rows)
            Require(places.Contains(slot), $"{name} in slot {slot}", $"is no {slotType} slot of Unlock_Slot");
    }

    private void CheckGifts()
    {
        In("DailyReward_DailyGift");
        var gifts = Tables._DailyGiftDesignParse.Parse.ARRAY;
        RequireAll(OpenArenas, gifts.Select(gift => gift.ArenaID));
        RequireDistinct(gifts.Select(gift => gift.GiftID));

        In("AdsGift_Value");
        // Open arenas only, unlike the values of the free deals, which are needed for all arenas.
        RequireAll(OpenArenas, Tables._AdsGiftValueDesignParse.Parse.Maps.Keys);
        foreach (var amounts in Tables._AdsGiftValueDesignParse.Parse.ARRAY)
        {
            // The profile stores 0 for gems that are not drawn yet.
            RequireRange(amounts.Arena, amounts.Gem1MinValue, amounts.Gem1MaxValue, least: 1);
            RequireRange(amounts.Arena, amounts.Gem2MinValue, amounts.Gem2MaxValue, least: 1);
        }

        In("DailyReward_AdsGift");
        // The place of a row is its round, counted from 1. The first row may give coins or gems,
        // the second coins but no gems, the third gems but no coins, and from the fourth on only a
        // chest passes. Moving a row can therefore break a rule that it kept before.
        foreach (var (index, gift) in Tables._AdsGiftDesignParse.Parse.ARRAY.Index())
        {
            RequireOneOf(gift.AdsGiftID, gift.RewardType, "CURRENCY", "CHEST");
            if (gift.RewardType == "CHEST")
                RequireChest(gift.AdsGiftID, gift.Reward);
            else
                Require(
                    (gift.Reward, index + 1) is ("Coin", 1 or 2) or ("Gem", 1 or 3),
                    gift.AdsGiftID,
                    "AdsGift_Value has coins for rounds 1 and 2, and gems for rounds 1 and 3"
                );
        }
    }

    private void CheckQuests()
    {
        In("DailyQuest");
        var quests = Tables._DailyQuestDesignParse.Parse.ARRAY;
        // The two events left out here exist as fields, but a quest that names one is reported
        // like an unknown event.
        var raised = Keys(typeof(QuestParser))
            .Except([QuestParser.Q_OPEN_ONE_CROWN_CHEST, QuestParser.Q_PASS_TRAP_WITHOUT_DAMAGE]);
        Require(quests.Count >= FewestQuests, "ARRAY", $"needs at least {FewestQuests} rows");
        RequireDistinct(quests.Select(quest => quest.QuestID));
        // The id is put in capitals before the comparison, so its case in the table doesn't matter
        // here.
        RequireAll(
            quests.Select(quest => quest.QuestID.ToUpperInvariant()),
            raised,
            "is no event that the game raises"
        );
        foreach (var quest in quests)
        {
            RequireText($"{quest.QuestID}_TITLE");
            RequireText($"{quest.QuestID}_DESC");
            foreach (var arena in OpenArenas)
            {
                // The terms depend on the arena, so a quest must have a valid range in each open
                // one, with at least 1 to do.
                var terms = quest.TermsAt(DesignContainer.ConvertArenaToNum(arena));
                RequireRange($"{quest.QuestID} in {arena}", terms.QuantityMin, terms.QuantityMax, least: 1);
            }
        }
    }

    private void CheckAchievements()
    {
        // Splits the field names by their first letter: a capital marks an achievement id,
        // anything else an event. A new field of AchievementParser lands in one of the two groups
        // by its case alone. A lookup gives an empty sequence for a key it lacks, so neither index
        // throws.
        var keys = Keys(typeof(AchievementParser)).ToLookup(key => char.IsUpper(key[0]));
        var (ids, events) = (keys[true], keys[false]);

        In("Quest_ID");
        RequireAll(AchievementParser.QuestIDs.GetList(), events, "is no event that the game raises");

        In("Achievement");
        // One direction only: each id needs a row, while a row with an unknown id is not reported
        // by this line.
        RequireAll(ids, AchievementParser.Achivement.ListAchievement());
        foreach (var (id, row) in AchievementParser.Achivement.Parser)
        {
            Require(
                AchievementParser.QuestIDs.GetList().Contains(row.QuestID),
                id,
                $"\"{row.QuestID}\" is not in Quest_ID"
            );
            // Value is text: "50" passes, while "0", "-3" and words fail. The invariant culture
            // makes "1.5" read the same on every machine.
            Require(
                float.TryParse(row.Value, CultureInfo.InvariantCulture, out var target) && target > 0,
                id,
                "Value must be a positive number"
            );
        }
    }
}
