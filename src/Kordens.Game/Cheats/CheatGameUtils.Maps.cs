namespace Kordens.Game.Cheats;

// The map of the next races, and the bots in them.
public sealed partial class CheatGameUtils
{
    private static GameManagerController? Manager => GameManagerController.Existing;

    /// <summary>Switches the map cheat on at the last map of the arena.</summary>
    public void EnableMapCheat(string arenaID)
    {
        _numberOfMaps = ArenaMapsController.Instance.GetNumberOfMap(arenaID);
        IsCheatMap = CheatEnable();
        Manager?._cheatMapChoose = _numberOfMaps;
    }

    public void DisableMapCheat() => IsCheatMap = false;

    public void IncreaseMapCheat()
    {
        if (Manager is { } manager)
            manager._cheatMapChoose = Math.Min(manager._cheatMapChoose + 1, _numberOfMaps);
    }

    public void DecreaseMapCheat()
    {
        if (Manager is { } manager)
            manager._cheatMapChoose = Math.Max(manager._cheatMapChoose - 1, 1);
    }

    /// <summary>Stores the map as it comes; <see cref="CheatMapFor"/> keeps one that the arena lacks out of a race.</summary>
    public void SetMapToRun(int _mapChoose) => Manager?._cheatMapChoose = _mapChoose;

    /// <summary>
    /// The map that the cheat imposes on a race in an arena of that many maps, or null to draw one as usual: the cheat
    /// is off, or its map is one that this arena does not have.
    /// </summary>
    public int? CheatMapFor(int numberOfMaps) =>
        IsCheatMap && Manager?._cheatMapChoose is int map && map >= 1 && map <= numberOfMaps ? map : null;

    public void ChangeNumberOfBotPlayer(int value) => GameParamManager.Instance.SetNumberPlayer(value);

    public void ShowAllBotInfo() => MultiplayerManager.Existing?.ShowAllBotInfo(true);
}
