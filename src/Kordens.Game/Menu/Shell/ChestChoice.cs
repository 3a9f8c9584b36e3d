namespace Kordens.Game.Menu;

/// <summary>A chest for the chest screen, and the waiting chest of the profile that it is, if any.</summary>
/// <param name="Chest">What the chest screen is given.</param>
/// <param name="Held">The profile's own record; null for a chest that was never waiting.</param>
public sealed record ChestToOpen(Chest Chest, Chest? Held = null)
{
    /// <summary>Takes the chest out of the profile. Call it only once its reward has been granted.</summary>
    public void TakeFrom(UserData profile)
    {
        if (Held is not null)
            profile.ListChest.Remove(Held);
    }
}

/// <summary>Decides which chest the chest screen is given. Finding one changes nothing.</summary>
public static class ChestChoice
{
    /// <summary>The kinds of chest that are won in races, the best first.</summary>
    public static IReadOnlyList<enumChestType> WonKinds { get; } =
    [enumChestType.Gold, enumChestType.Silver, enumChestType.Wood];

    public static Chest Of(enumChestType type, string arenaID, string chestID, string? subID = null) =>
        new()
        {
            Type = type,
            ArenaID = arenaID,
            ChestID = chestID,
            SubID = subID ?? GameContant.CHEST_IN_GAME,
        };

    /// <summary>
    /// The first waiting chest of a kind, or of the best kind for <c>NotUse</c>; a crown chest of the highest arena open.
    /// Null when the player has no chest of that kind.
    /// </summary>
    public static ChestToOpen? FindWon(UserData profile, enumChestType kind)
    {
        if (kind == enumChestType.Crow)
            return new(Named(kind, SaveGameHelper.GetHighestUnlockArea()));

        foreach (var wanted in kind == enumChestType.NotUse ? WonKinds : [kind])
        {
            if (profile.ListChest.FirstOrDefault(chest => chest.Type == wanted) is { } found)
                return new(Named(wanted, found.ArenaID, found.SubID), found);
        }

        return null;
    }

    /// <summary>A bought chest that waits in the profile, or else a fresh one of the pack's id.</summary>
    public static ChestToOpen FindBought(UserData profile, string chestID, enumChestType kind) =>
        kind is enumChestType.IapChest or enumChestType.SpecialOfferChest
        && profile.ListChest.FirstOrDefault(chest => chest.ChestID == chestID) is { } found
            ? new(found, found)
            : new(Of(enumChestType.IapChest, DesignContainer.GetDefaultArenaID(), chestID));

    private static Chest Named(enumChestType type, string arenaID, string? subID = null) =>
        Of(type, arenaID, type.ToString(), subID);
}
