using System.Text.Json;

namespace Kordens.Game.Match;

/// <summary>Keeps the setup of a match from the choice of its arena to its result screen, and books its rewards.</summary>
public sealed class GameParamManager : Singleton<GameParamManager>
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private bool _isRewardBooked;

    /// <summary>The coins that the prepared match has taken, and would give back if it can't be set up.</summary>
    private int _feePaid;

    public MatchSettings Settings => field ??= MatchSettings.Load();
    public GameParamEditor _gameParamEditor => Settings.Normal;
    public GameParamEditor _tutParamEditor => Settings.Tutorial;

    public GameParamConfig GameParamInput { get; private set; } = new();

    public string ArenaID { get; set; } = "";
    public int MapID { get; set; }

    /// <summary>The setup's own list: in start order during a match, and by rank after it.</summary>
    public IList<PlayerData> ListPlayers => GameParamInput.gameParam.ListPlayers;

    /// <summary>The racers of the prepared match, the player included.</summary>
    public int NumberPlayer { get; private set; }

    public enumWinRate WinRate { get; private set; }

    /// <summary>The designer's override of the bots' level.</summary>
    public int LevelBot { get; private set; }

    /// <summary>What the last finished match paid.</summary>
    public RewardBattle RewardBattle { get; private set; } = new();

    public void Initialize() => GameParamInput = new();

    /// <summary>Prepares a normal match.</summary>
    public void InputDateOffline(string arenaID, int mapID, UserData profile)
    {
        GameParamInput.SerializeDataOffline(arenaID, mapID, profile, _gameParamEditor);
        AdoptSetup(_gameParamEditor.winRate);
        LevelBot = _gameParamEditor.level;
    }

    /// <summary>Prepares another match on <see cref="ArenaID"/> and <see cref="MapID"/>, with new bots.</summary>
    public void ReLoadDataOffline(UserData profile) => InputDateOffline(ArenaID, MapID, profile);

    public void InputDateOfflineTutorial(string arenaID, int mapID, UserData profile)
    {
        GameParamInput.SerializeDataOfflineTutorial(arenaID, mapID, profile, _tutParamEditor);
        AdoptSetup(_tutParamEditor.winRate);
    }

    /// <summary>Prepares a match from the JSON form of its setup.</summary>
    public void InputData(string json)
    {
        GameParamInput.SerializeData(json);
        AdoptSetup(enumWinRate.None);
    }

    public void SetGameParam(GameParam gameParam) => GameParamInput.gameParam = gameParam;

    public void SetNumberPlayer(int value) => NumberPlayer = value;

    public void SetArenaID(string arenaID) => ArenaID = arenaID;

    public void SetMapID(int mapID) => MapID = mapID;

    /// <summary>Books the player's rewards for the rank that the setup holds. Only the first call of a match does.</summary>
    public void SetRewardEnd()
    {
        if (_isRewardBooked || GameManagerController.Existing is null)
            return;

        _isRewardBooked = true;
        GameManagerController.RememberBalances();

        var rank = GameParamHelper.GetMyRanking(ListPlayers, GameParamHelper.MainPlayerID);
        RewardBattle = SaveGameHelper.AddRewardEndGame(SaveManager.Instance.MainData, rank, ArenaID);
        CloudData.SetIsDirty(true, force: false);
        KeepReward();
    }

    /// <summary>Takes the prepared match's entry fee from the profile.</summary>
    public void PayFee(int coins)
    {
        SaveManager.Instance.AddCoin(-coins);
        _feePaid = coins;
    }

    /// <summary>Gives back, once, the fee of a match that could not begin, and saves at once.</summary>
    public void GiveFeeBack()
    {
        if (_feePaid == 0)
            return;

        SaveManager.Instance.AddCoin(_feePaid);
        _feePaid = 0;
        SaveManager.Instance.SaveData();
    }

    /// <summary>Pays the kill coins that were counted after the booking, once. It never takes any back.</summary>
    public void AddMoreRewardEnd()
    {
        if (!_isRewardBooked)
            return;

        var unpaid = Math.Max(0, GameManagerController.Instance._coinBonusKill - RewardBattle.CoinKill);
        RewardBattle.CoinKill += unpaid;
        SaveGameHelper.AddCoin(SaveManager.Instance.MainData, unpaid);
        KeepReward();
    }

    private void AdoptSetup(enumWinRate winRate)
    {
        var setup = GameParamInput.gameParam;
        (ArenaID, MapID, NumberPlayer) = (setup.ArenaID, setup.MapID, setup.ListPlayers.Count);
        WinRate = winRate;
        (_isRewardBooked, _feePaid) = (false, 0);
    }

    /// <summary>
    /// Saves the booking at once: a player who closes the game on the result screen, or after a loss, must find the
    /// reward or the penalty on the next start.
    /// </summary>
    private void KeepReward()
    {
        if (Log.Enabled)
            Log.Info($"SetRewardEnd => {JsonSerializer.Serialize(RewardBattle, Indented)}");
        SaveManager.Instance.SaveData();
    }
}
