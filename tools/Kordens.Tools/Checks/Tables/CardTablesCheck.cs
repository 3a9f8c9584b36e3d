/*
 * Compares the list of cards and their level rows with the cards the code knows, in both
 * directions, so that neither a missing card nor an unknown one passes. Check walks the levels of
 * each card and hands all but the last row to CheckLevel, which picks the required statistics by
 * the card's category and type.
 */
namespace Kordens.Tools.Checks;

/// <summary>Every card has all its levels, and the statistics that its code divides by or counts down.</summary>
public sealed class CardTablesCheck : TableCheck
{
    protected override void Check()
    {
        string[] ids = [.. AllCards.Select(DesignContainer.ConvertTrapID)];

        In("TrapID");
        var listed = Tables._TrapIDDesignParse.Parse.ARR;
        RequireAll(ids, listed.Select(card => card.TrapID));
        // The same two lists the other way round: this finds rows that belong to no card.
        RequireAll(listed.Select(card => card.TrapID), ids, "is no card");
        RequireDistinct(listed.Select(card => card.TrapID));
        foreach (var card in listed)
        {
            RequireArena(card.TrapID, card.UnlockArena);
            RequireText($"{card.TrapID.ToUpperInvariant()}_{LOCALIZE_CONSTANT.TRAP_NAME}");
            RequireText($"{card.TrapID.ToUpperInvariant()}_{LOCALIZE_CONSTANT.WOW_TXT}");
            RequireIcon($"cards/{card.TrapID}");
        }

        In("TrapUpgrade");
        var levels = Tables._TrapDesignCardParse.Parse.Maps;
        RequireAll(ids, levels.Keys);
        RequireAll(levels.Keys, ids, "is no card");
        foreach (var (id, rows) in levels)
        {
            // Four rows numbered 1 to 4 describe a card whose top level is 3. A gap, a repeat or a
            // wrong order breaks the sequence.
            Require(
                rows.Count > 1 && rows.Select(row => row.Level).SequenceEqual(Enumerable.Range(1, rows.Count)),
                id,
                "needs a row for each level from 1 to one past its top level"
            );
            // The row past the top level is left out, so its statistics aren't checked. The first
            // row's rarity is the measure for the others; it is read inside the loop, so a card
            // without rows doesn't throw here.
            foreach (var row in rows.SkipLast(1))
                CheckLevel(id, row, rows[0].Rarity);
        }
    }

    private void CheckLevel(string id, TrapDesignContent row, int rarity)
    {
        var field = $"{id} level {row.Level}";
        var stats = row.DataInfoDeploy;
        var type = DesignContainer.ConvertTrapType(id);
        var category = CardCategory.Of(type);

        Require(
            row.Rarity == rarity && rarity is >= 1 and <= DesignContainer.RarityCount,
            field,
            "Rarity must be 1 to 5, and the same at all levels"
        );
        // Level 1 is exempt, as no upgrade leads to it.
        Require(
            row.Level == 1 || row.DataUpgrade is { PowerPoint: > 0, CoinUpgrade: > 0 },
            field,
            "must cost points and coins"
        );
        Require(stats is { Quantity: > 0, Cooldown: > 0 }, field, "needs Quantity and Cooldown");
        // Any category other than these two needs a Duration, so a shield must have both Duration
        // and HpShield.
        if (category is CardCategory.Trap or CardCategory.Weapon)
            Require(stats.Power > 0, field, "needs Power");
        else
            Require(stats.Duration > 0, field, "needs Duration");
        if (category == CardCategory.Shield)
            Require(stats.HpShield > 0, field, "needs HpShield");
        // These come on top of what the category asks.
        if (type == enumCardType.Molotov)
            Require(stats is { TileRange: > 0, ActiveTime: > 0 }, field, "needs TileRange and ActiveTime");
    }
}
