namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    private const int LastWinningPlace = 3;

    /// <summary>Whether a finishing place, 1 for the winner, gains trophies rather than loses them.</summary>
    public static bool IsWin(int rank) => rank <= LastWinningPlace;

    /// <summary>Books the coins, trophies and chest of a finished match, and counts it. Call once a match.</summary>
    /// <param name="data">The live profile.</param>
    /// <param name="rank">The player's place, 1 for the winner.</param>
    /// <param name="arenaID">Where the match was run.</param>
    public static RewardBattle AddRewardEndGame(UserData data, int rank, string arenaID)
    {
        var arena = ArenaDesign(arenaID);
        var chest = AwardChest(data, rank, arenaID);
        var trophies = IsWin(rank)
            ? Percent(DesignContainer.GetRankTrophyReward(rank), of: arena.WinTrophy)
            : -arena.LoseTrophy;
        var reward = new RewardBattle
        {
            CoinKill = GameManagerController.Instance._coinBonusKill,
            CoinWin = Percent(DesignContainer.GetRankCoinReward(rank), of: arena.MaxPrize),
            TrophyWin = WithinFarmCap(data, trophies, arenaID),
            ChestID = DesignContainer.ConvertChestID(chest),
        };

        AddCoin(data, reward.CoinKill + reward.CoinWin);
        AddTrophy(data, trophies, arenaID);
        VantryAchivementManager.Existing?.ReportLeaderBoard(data.CritData.Trophy);
        SaveManager.Instance.AddGamePlayed(rank, arenaID);
        return reward;
    }

    /// <summary>The kind of chest added; none when the place earns none or the quota is used up.</summary>
    private static enumChestType AwardChest(UserData data, int rank, string arenaID)
    {
        var (chestID, subID) =
            data.PlayTimes < AIDesignParam.ScriptedBattle.Count()
                ? ScriptedChest(data.PlayTimes, rank)
                : (DesignContainer.GetChestReward(rank), GameContant.CHEST_IN_GAME);

        var type = DesignContainer.ConvertChestType(chestID);
        var isAdded = type != enumChestType.NotUse && AddChest(data, type, arenaID, chestID, subID, foreAdd: false);
        return isAdded ? type : enumChestType.NotUse;
    }

    private static (string ChestID, string SubID) ScriptedChest(int battleIndex, int rank)
    {
        var battle = AIDesignParam.ScriptedBattle.GetValue(battleIndex);
        var cell = rank switch
        {
            1 => battle.Chest_ID_rank_1,
            2 => battle.Chest_ID_rank_2,
            3 => battle.Chest_ID_rank_3,
            _ => "",
        };
        return cell.Split('-') is [var chestID, var subID, ..] ? (chestID, subID) : (cell, GameContant.CHEST_IN_GAME);
    }

    private static int Percent(int percent, int of) => percent * of / 100;
}
