namespace Kordens.Game.Match;

/// <summary>A roster: the owner of a match's racers.</summary>
public interface IMultiplayer
{
    /// <summary>Spawns the setup's racers in order, one a tick, and then reports <see cref="InitStep.Scenery"/>.</summary>
    void Initialize(MapParam mapParam, GameParam gameParam);
    Vector2 GetStartPos();

    /// <summary>Stops every racer and gives it back to its pool.</summary>
    void ClearAll();
    void ShowAllHP();
    void UpdateManager(float timeUpdate);
    void FixedUpdateManager(float timeUpdate);
    void LateUpdateManager(float timeUpdate);

    /// <summary>The racer that the player controls.</summary>
    ICharacter? GetMainPlayer();

    /// <summary>Puts every racer back where it began.</summary>
    void ResetIdle();
    void StartGame();
    ICharacter? GetPlayerControllerByTag(string tag);
    ICharacter? GetPlayerControllerByID(string userID);
    void PauseAllBot();

    /// <summary>The id of a racer's node; -1 when there is no such racer.</summary>
    int GetPlayerInstanceID(string userID);

    /// <summary>Makes the live place of every racer that is still out its final one.</summary>
    void StopAllPlayers();

    /// <summary>
    /// Ranks the racers in start order with the player last, and stops them. If the player is home already, the
    /// finishers keep their places and the rest follow in start order.
    /// </summary>
    void StopAllPlayers_MainWinLast();
    void SetAnimIdle();

    /// <summary>The name of a racer's node; the id itself when there is no such racer.</summary>
    string GetPlayerNameObj(string userID);
    void ShowAllBotInfo(bool enable);
    void ResetPet();

    /// <summary>The racers in start order. On a per-tick path walk it by index.</summary>
    IReadOnlyList<ICharacter> GetCharacterList();
}
