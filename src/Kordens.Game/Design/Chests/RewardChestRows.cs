namespace Kordens.Game.Design;

/// <param name="id">A chest id, or the pack id of a shop chest.</param>
/// <param name="Data">Only the first element is read.</param>
public sealed record RewardChestItemDesignCollection(string id, IReadOnlyList<RewardChestItemDesign> Data);

/// <summary>What one chest holds in one arena.</summary>
/// <param name="cycle">Positions that opening it moves its cycle on.</param>
/// <param name="coin">The maximum is never drawn, unless it is also the minimum.</param>
/// <param name="medal">Drawn as the coins are.</param>
/// <param name="starCards">Card points for each rarity, one star first; both ends can be drawn.</param>
public sealed record RewardChestItemDesign(
    string arena,
    int cycle,
    RewardChestItemRandomRange coin,
    RewardChestItemRandomRange medal,
    IReadOnlyList<RewardChestItemRandomRange> starCards
);

/// <summary>Both ends are cut to whole numbers before use.</summary>
public readonly record struct RewardChestItemRandomRange(float min, float max);

/// <summary>Points for one card.</summary>
public sealed record CardItemAndPowerPointReward(string CardID, int PowerPoint);

/// <summary>One roll of a chest: for each rarity, its points and the number of extra cards that the cycle asks for.</summary>
public sealed class PowerPointAndFlagCycle(IReadOnlyList<int> points, IReadOnlyList<int>? flaggedRarities = null)
{
    public int PowerPoint(int rarity) => rarity >= 1 && rarity <= points.Count ? points[rarity - 1] : 0;

    public int AddCard(int rarity)
    {
        var count = 0;
        if (flaggedRarities is null)
            return count;

        for (var i = 0; i < flaggedRarities.Count; i++)
        {
            if (flaggedRarities[i] == rarity)
                count++;
        }
        return count;
    }
}
