namespace Kordens.Tools.Soak;

/// <summary>What a player owns, as far as the ledger follows it.</summary>
/// <param name="Owner">The profile's id, so that a fresh profile never passes for the old one.</param>
/// <param name="Coins">The balance.</param>
/// <param name="Gems">The balance of gems.</param>
/// <param name="Trophies">The total over all arenas.</param>
/// <param name="Chests">How many wait to be opened.</param>
/// <param name="Matches">How many have been paid out.</param>
public readonly record struct Holdings(string Owner, long Coins, long Gems, int Trophies, int Chests, int Matches)
{
    public static Holdings Of(UserData profile) =>
        new(
            profile.GameID,
            profile.CritData.Coin,
            profile.CritData.Gem,
            profile.CritData.Trophy,
            profile.ListChest.Count,
            profile.PlayTimes
        );
}
