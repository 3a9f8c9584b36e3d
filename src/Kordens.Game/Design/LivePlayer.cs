namespace Kordens.Game.Design;

/// <summary>What the table rules need to know of the player.</summary>
internal static class LivePlayer
{
    public static UserData Profile => SaveManager.Instance.MainData;

    /// <summary>The number of the highest unlocked arena.</summary>
    public static int ArenaNumber => DesignContainer.ConvertArenaToNum(SaveGameHelper.GetHighestUnlockArea());

    /// <summary>Whether a card can take no more points. A card that the profile lacks can.</summary>
    public static bool HasMaxed(string cardID)
    {
        var type = DesignContainer.ConvertTrapType(cardID);
        return SaveManager.Instance.GetCard(type)?.Level >= DesignContainer.MaxLevelCard(type);
    }
}
