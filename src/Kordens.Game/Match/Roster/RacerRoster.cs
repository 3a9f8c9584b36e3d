/*
 * Keeps the racers in a list, in start order, with two dictionaries that find the same racers by
 * tag and by user ID. Enrol fills all three and ClearAll empties them, so they stay in step as
 * long as racers come and go through these two. A derived roster supplies Initialize and enrols
 * its racers; the per-tick methods, the bulk commands and the ranking at the end then work on the
 * list.
 */
namespace Kordens.Game.Match;

/// <summary>What every roster does with its racers, however it comes by them. They are stepped last to first.</summary>
public abstract class RacerRoster : Component, IMultiplayer
{
    private readonly List<ICharacter> _playerControllers = [];
    private readonly Dictionary<string, ICharacter> _dictPlayerControllerByTag = [];
    private readonly Dictionary<string, ICharacter> _dictPlayerControllerByID = [];

    protected Vector2 _startPos { get; set; }

    public abstract void Initialize(MapParam mapParam, GameParam gameParam);

    public virtual Vector2 GetStartPos() => _startPos;

    /// <summary>
    /// The live list and not a copy: a caller that holds on to it sees later enrolments, and sees
    /// it empty after ClearAll.
    /// </summary>
    public IReadOnlyList<ICharacter> GetCharacterList() => _playerControllers;

    /// <summary>
    /// Null until the local player's racer is enrolled, and again after ClearAll.
    /// </summary>
    public ICharacter? GetMainPlayer() => _playerControllers.Find(static racer => racer.IsMain());

    public ICharacter? GetPlayerControllerByTag(string tag) => _dictPlayerControllerByTag.GetValueOrDefault(tag);

    public ICharacter? GetPlayerControllerByID(string userID) => _dictPlayerControllerByID.GetValueOrDefault(userID);

    public virtual int GetPlayerInstanceID(string userID) => GetPlayerControllerByID(userID)?.GetInstanceID() ?? -1;

    public virtual string GetPlayerNameObj(string userID) => GetPlayerControllerByID(userID)?.Node.Name ?? userID;

    public virtual void UpdateManager(float timeUpdate) =>
        RosterSteps.LastToFirst(_playerControllers, timeUpdate, static (racer, dt) => racer.UpdateCharacter(dt));

    public void FixedUpdateManager(float timeUpdate) =>
        RosterSteps.LastToFirst(_playerControllers, timeUpdate, static (racer, dt) => racer.FixedUpdateCharacter(dt));

    public void LateUpdateManager(float timeUpdate) =>
        RosterSteps.LastToFirst(_playerControllers, timeUpdate, static (racer, dt) => racer.LateUpdateCharacter(dt));

    public void ShowAllHP() => _playerControllers.ForEach(static racer => racer.ShowHP(1));

    /// <summary>
    /// ForEach and foreach throw if the list changes under them, so a racer must not be enrolled or
    /// cleared from inside these calls. The stepping methods go by index instead.
    /// </summary>
    public virtual void ResetIdle() => _playerControllers.ForEach(static racer => racer.ResetAll(stopAI: false));

    public void SetAnimIdle() => _playerControllers.ForEach(static racer => racer.SetDefaultAnim());

    public void ResetPet() => _playerControllers.ForEach(static racer => racer.ResetPet());

    public void ShowAllBotInfo(bool enable)
    {
        foreach (var bot in _playerControllers.Where(racer => racer.IsBot()))
            bot.ShowBotInfo(enable);
    }

    public virtual void PauseAllBot()
    {
        // Picks bots by class, where ShowAllBotInfo asks IsBot.
        foreach (var bot in _playerControllers.OfType<PlayerBotController>())
            bot.PauseBot();
    }

    public virtual void StartGame()
    {
        foreach (var racer in _playerControllers)
        {
            racer.SetStartGame();
            if (racer.IsBot())
                racer.StartTracking();
        }
    }

    public void StopAllPlayers()
    {
        foreach (var racer in _playerControllers)
        {
            // Racers who are home or winning keep their result and are not reset.
            if (racer.IsFinish || racer.HasPlayerState(PlayerState.WINING))
                continue;

            racer.SetEndRanking(racer.Ranking);
            racer.ResetAll(stopAI: true);
        }
    }

    public virtual void StopAllPlayers_MainWinLast()
    {
        // False as well when there is no local player.
        var finishersStay = GetMainPlayer() is { IsFinish: true };
        // If the local player is home with one other of four, the finishers keep places 1 and 2
        // and the rest get 3 and 4. If not, everyone is ranked anew from 1 and the local player
        // gets 4, even behind racers who never finished.
        var nextRank = 1 + (finishersStay ? _playerControllers.Count(racer => racer.IsFinish) : 0);
        foreach (var racer in _playerControllers)
        {
            if (!(finishersStay && racer.IsFinish))
                racer.ForceSetPlayerWinRank(racer.IsMain() ? _playerControllers.Count : nextRank++);
            racer.Stop(force: true);
        }
    }

    public void ClearAll()
    {
        // Must come before the clearing, as it walks the list to stop the racers and return them.
        RosterSteps.ReturnAll(_playerControllers);
        _playerControllers.Clear();
        _dictPlayerControllerByTag.Clear();
        _dictPlayerControllerByID.Clear();
    }

    /// <summary>Gives a racer the next place in the start order and its tag, and announces it if asked.</summary>
    protected void Enrol(ICharacter racer, bool announce = true)
    {
        // Read before the Add below, so Count is the new racer's own index: 0 for the first. The
        // tag must also be set before it serves as a key.
        racer.Node.Tag = GameContant.GetPlayerTagByIndex(_playerControllers.Count);
        _playerControllers.Add(racer);
        _dictPlayerControllerByTag[racer.Node.Tag] = racer;
        // A repeated user ID replaces the earlier racer in this lookup, while both stay in the
        // list and are stepped.
        _dictPlayerControllerByID[racer.UserID] = racer;
        // Comes last, so that listeners can already find the racer in the list and by either key.
        if (announce)
            DispatchAll(MultiplayerManager.EVENT_ADD_CHARACTER, racer);
    }
}
