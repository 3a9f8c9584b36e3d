namespace Kordens.Tools.Soak;

/// <summary>What a player owns, as far as the ledger follows it.</summary>
/// <param name="Owner">The profile's id, so that a fresh profile never passes for the old one.</param>
/// <param name="Coins">The balance.</param>
/// <param name="Trophies">The total over all arenas.</param>
/// <param name="Chests">How many wait to be opened.</param>
/// <param name="Matches">How many have been paid out.</param>
/// <param name="Gems">The balance.</param>
/// <param name="Crowns">The medals towards the crown chest.</param>
/// <param name="CardPoints">The power points of all cards together.</param>
public readonly record struct Holdings(
    string Owner,
    long Coins,
    int Trophies,
    int Chests,
    int Matches,
    long Gems,
    int Crowns,
    long CardPoints
)
{
    public static Holdings Of(UserData profile) =>
        new(
            profile.GameID,
            profile.CritData.Coin,
            profile.CritData.Trophy,
            profile.ListChest.Count,
            profile.PlayTimes,
            profile.CritData.Gem,
            profile.CurCrowCollect,
            profile.ListCard.Sum(card => (long)card.PowerPoint)
        );
}
