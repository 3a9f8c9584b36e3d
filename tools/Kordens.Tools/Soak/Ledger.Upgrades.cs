namespace Kordens.Tools.Soak;

// Card upgrades: a card one level up has paid that level's coins and points, as the upgrade table prices them.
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

            var row = DesignContainer.GetTrapUpgrade(DesignContainer.ConvertTrapID(type), level).Row!.DataUpgrade;
            BookCoins(-row.CoinUpgrade, $"{type} to level {level}");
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
}
