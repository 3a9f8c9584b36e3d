using System.Globalization;

namespace Kordens.Game.Design;

public static partial class DesignContainer
{
    /// <summary>The arena's row, or null.</summary>
    public static ArenaDesMap? GetArea(string arenaID) => Tables.Arena.GetValue(arenaID);

    /// <summary>The percentage of an arena's <c>MaxPrize</c> that a finishing place earns.</summary>
    public static int GetRankCoinReward(int rank) => PlaceReward(rank)?.CoinPercent ?? 0;

    /// <summary>The percentage of an arena's <c>WinTrophy</c> that a finishing place earns.</summary>
    public static int GetRankTrophyReward(int rank) => PlaceReward(rank)?.TrophyPercent ?? 0;

    /// <summary>The id of the chest that a finishing place earns, or "n/a".</summary>
    public static string GetChestReward(int rank) => PlaceReward(rank)?.ChestReward ?? NoChestID;

    /// <summary>The value of a <see cref="DESIGN_PARAM"/> key, or "".</summary>
    public static string GetDesignParam(string key) => Tables.DesignParam.GetValue(key) ?? "";

    /// <summary>The value of a <see cref="DESIGN_PARAM"/> key as a whole number. Throws when it is none.</summary>
    public static int GetDesignNumber(string key) => int.Parse(GetDesignParam(key), CultureInfo.InvariantCulture);

    /// <summary>Every racer's hit points before its pet's. They follow the player's highest arena, whichever is named.</summary>
    public static int GetCharacterMaxHP(string ArenaID) =>
        GetDesignNumber(DESIGN_PARAM.HP_PLAYER) + GetBonusHP_Arena(SaveGameHelper.GetHighestUnlockArea());

    /// <inheritdoc cref="CharacterHPBonusParser.GetValue"/>
    public static int GetBonusHP_Arena(string ArenaID) => Tables.CharacterHPBonus.GetValue(ArenaID);

    /// <inheritdoc cref="CharacterHPBonusParser.GetExactlyValue"/>
    public static int GetExactlyBonusHP_Arena(string ArenaID) => Tables.CharacterHPBonus.GetExactlyValue(ArenaID);

    /// <summary>The run speed that boots add, in units a second; 0 for no boots.</summary>
    public static float GetSpeedBoots(string ID) => Tables.Boots.GetValue(ID)?.Speed ?? 0;

    /// <summary>The hit points that a pet adds; 0 for no pet.</summary>
    public static int GetHPPet(string ID) => Tables.Pets.GetValue(ID)?.HP ?? 0;

    /// <summary>The player rank, from 1, that a trophy total has reached.</summary>
    public static int GetCurrentRankFollowTrophy(int trophy)
    {
        var ranks = Tables.LevelDesign.Parser;
        for (var rank = ranks.Count; rank > 1; rank--)
        {
            if (ranks[rank - 1].Trophy <= Math.Max(0, trophy))
                return rank;
        }
        return 1;
    }

    /// <summary>The progress from a rank towards the next, 0 to 1.</summary>
    public static float GetTrophyNeedUpRankPercent(float currentTrophy, int currentRank)
    {
        var ranks = Tables.LevelDesign;
        var span = ranks.Count() == 0 ? 0 : ranks.GetValue(currentRank).RequireTrophy;
        return span < 1 ? 1 : Math.Clamp((currentTrophy - ranks.GetValue(currentRank - 1).Trophy) / span, 0, 1);
    }

    private static RankRewardMap? PlaceReward(int rank) =>
        Tables.RankReward.GetValue(Math.Clamp(rank, 1, GameContant.MAX_PLAYER));
}
