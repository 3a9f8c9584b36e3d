namespace Kordens.Game.Design;

// A cycle is a table that the player walks through by opening chests; its position says which rarities get an extra card.
public static partial class DesignContainer
{
    private static RewardWiningCycleDesignMap WinningCycle => Tables._RewardWiningCycleDesignParse.Parse;
    private static IAPChestCycleDesignMap BigCycle => Tables._IAPBigMegaCycleParse.Parse;
    private static IAPChestCycleDesignMap SmallCycle => Tables._IAPSmallMegaCycleParse.Parse;

    public static int MaxPointRewardWinningCycle() => WinningCycle.ARR.Count;

    public static int MaxPointBigMegaCycle() => BigCycle.ARR.Count;

    public static int MaxPointSmallMegaCycle() => SmallCycle.ARR.Count;

    public static int MaxPointIAPChestCycle(bool isBigChest) =>
        isBigChest ? MaxPointBigMegaCycle() : MaxPointSmallMegaCycle();

    public static RewardWiningCycleDesign? GetDataRewardWinningCycle(int indexGet) => WinningCycle.At(indexGet);

    public static IAPChestCycleDesignCollection? GetDataBigMegaCycle(int indexGet) => BigCycle.At(indexGet);

    public static IAPChestCycleDesignCollection? GetDataSmallMegaCycle(int indexGet) => SmallCycle.At(indexGet);

    /// <summary>The rarities that get an extra card at a position of the winning cycle, ascending.</summary>
    public static List<int> WantMoreCardInputReward(int indexGet) =>
        GetDataRewardWinningCycle(indexGet)?.Rarities() ?? [];

    /// <summary>The rarities that get an extra card at a position of a shop chest's cycle, ascending.</summary>
    public static List<int> WantMoreCardInputIAPChest(int indexGet, string chestID, bool forceUseBigDesign)
    {
        var cycle = forceUseBigDesign || CheckIAPChestGetBigDesign(chestID) ? BigCycle : SmallCycle;
        return cycle.At(indexGet)?.Rarities() ?? [];
    }

    /// <summary>Whether a shop chest follows the big cycle.</summary>
    public static bool CheckIAPChestGetBigDesign(string chestID) =>
        string.Equals(
            Tables._ShopDesignParse.Parse.GetGemItemBasedOnID(chestID)?.ValueParameter,
            ShopDesignContent.BigChestKind,
            StringComparison.OrdinalIgnoreCase
        );
}
