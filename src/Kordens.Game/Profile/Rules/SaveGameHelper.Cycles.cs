namespace Kordens.Game.Profile;

// A cycle counter is a position in a table that tells the chest generator which rarities get extra cards.
public static partial class SaveGameHelper
{
    /// <summary>Advances the cycle of won chests, which starts again at position 0.</summary>
    public static void AddRewardWinningCycle(UserData data, int pointAdd) =>
        data.RewardWinningCycle = Wrap(
            data.RewardWinningCycle + pointAdd,
            DesignContainer.MaxPointRewardWinningCycle(),
            restartAt: 0
        );

    public static void SetRewardCycleIndex(UserData data, int pointSet) =>
        data.RewardWinningCycle = Wrap(pointSet, DesignContainer.MaxPointRewardWinningCycle());

    public static int GetRewardCycleIndex(UserData data) =>
        Wrap(data.RewardWinningCycle, DesignContainer.MaxPointRewardWinningCycle());

    /// <summary>
    /// Advances a cycle of bought chests. It starts again at position 1: only a first purchase gets 0.
    /// </summary>
    public static void AddIAPChestCycle(UserData data, int pointAdd, bool isBigChest) =>
        SetIAPChestCycleIndex(data, StoredShopCycle(data, isBigChest) + pointAdd, isBigChest);

    public static void SetIAPChestCycleIndex(UserData data, int pointSet, bool isBigChest)
    {
        var position = Wrap(pointSet, DesignContainer.MaxPointIAPChestCycle(isBigChest));
        if (isBigChest)
            data.IapChestBigCycle = position;
        else
            data.IapChestSmallCycle = position;
    }

    public static int GetIAPChestCycleIndex(UserData data, bool isBigChest) =>
        Wrap(StoredShopCycle(data, isBigChest), DesignContainer.MaxPointIAPChestCycle(isBigChest));

    private static int StoredShopCycle(UserData data, bool isBigChest) =>
        isBigChest ? data.IapChestBigCycle : data.IapChestSmallCycle;

    /// <summary>Brings a position that has run off the end of its table round, once.</summary>
    private static int Wrap(int position, int length, int restartAt = 1) =>
        Math.Max(position < length ? position : position - length + restartAt, 0);
}
