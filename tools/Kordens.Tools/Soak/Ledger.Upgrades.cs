namespace Kordens.Tools.Soak;

// Card upgrades: a card one level up has paid that level's coins and points, as the upgrade table prices them.
// The soak's own gifts of points are booked too.
public sealed partial class Ledger
{
    private Dictionary<enumCardType, (int Level, int Points)>? _cards;

    private void FollowUpgrades()
    {
        var cards = Profile.ListCard.ToDictionary(card => card.CardType, card => (card.Level, card.PowerPoint));
        foreach (var (type, (level, points)) in cards)
        {
            if (_cards?.GetValueOrDefault(type) is not var (oldLevel, oldPoints) || level == oldLevel || oldLevel == 0)
                continue;

            if (level != oldLevel + 1)
            {
                _journal.Report(Mishap.Ledger, $"{type} went from level {oldLevel} to {level} at once.");
                continue;
            }

            // The points are booked as spent, so that a wrong price is told once, by the line below.
            _journal.Reach("cards_upgraded");
            var row = DesignContainer.GetTrapUpgrade(DesignContainer.ConvertTrapID(type), level).Row!.DataUpgrade;
            Book(-row.CoinUpgrade, cardPoints: points - oldPoints, reason: $"{type} to level {level}");
            if (oldPoints - points != row.PowerPoint)
                _journal.Report(
                    Mishap.Ledger,
                    $"{type} went to level {level} for {oldPoints - points} points, not {row.PowerPoint}."
                );
            if (_booked.Coins < 0)
                _journal.Report(Mishap.Ledger, $"{type} was upgraded on credit.");
        }

        _cards = cards;
    }

    /// <summary>Books the points that the soak itself has given a card.</summary>
    public void BookCardGift(enumCardType card, int points) => Book(cardPoints: points, reason: $"a gift to {card}");
}
