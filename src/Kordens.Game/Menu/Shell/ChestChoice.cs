namespace Kordens.Game.Menu;

/// <summary>Decides which chest the chest screen is given. A chest that is found leaves the profile.</summary>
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

    /// <summary>The first of a kind, or of the best kind for <c>NotUse</c>; failing that, the plainest chest there is.</summary>
    public static Chest TakeWon(UserData profile, enumChestType kind)
    {
        if (kind == enumChestType.Crow)
            return Named(kind, SaveGameHelper.GetHighestUnlockArea());

        foreach (var wanted in kind == enumChestType.NotUse ? WonKinds : [kind])
        {
            if (Take(profile, chest => chest.Type == wanted) is { } found)
                return Named(wanted, found.ArenaID, found.SubID);
        }

        return Named(enumChestType.Wood, DesignContainer.FirstArenaID);
    }

    public static Chest TakeBought(UserData profile, string chestID, enumChestType kind) =>
        kind is enumChestType.IapChest or enumChestType.SpecialOfferChest
        && Take(profile, chest => chest.ChestID == chestID) is { } found
            ? found
            : Of(enumChestType.IapChest, DesignContainer.GetDefaultArenaID(), chestID);

    private static Chest Named(enumChestType type, string arenaID, string? subID = null) =>
        Of(type, arenaID, type.ToString(), subID);

    private static Chest? Take(UserData profile, Func<Chest, bool> isWanted)
    {
        var chest = profile.ListChest.FirstOrDefault(isWanted);
        if (chest is not null)
            profile.ListChest.Remove(chest);
        return chest;
    }
}
