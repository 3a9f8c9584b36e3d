using System.Globalization;

namespace Kordens.Game.Design;

/// <summary>The rewards by finishing place.</summary>
public sealed class RankRewarParser() : KeyedTable<RankRewardMap>(Table)
{
    public const string Table = "RankReward";

    public RankRewardMap? GetValue(int rank) => GetValue(rank.ToString(CultureInfo.InvariantCulture));
}

/// <param name="CoinPercent">Of the arena's <c>MaxPrize</c>.</param>
/// <param name="TrophyPercent">Of the arena's <c>WinTrophy</c>.</param>
/// <param name="ChestReward">A chest id, or "n/a".</param>
public sealed record RankRewardMap(int CoinPercent, int TrophyPercent, string ChestReward = DesignContainer.NoChestID);
