/*
 * Fills the roster over several ticks and then shares the racers out. Initialize works out the
 * spacing and starts the AddAll routine, which spawns one racer a tick, passes it through Add into
 * the base lists, waits, and gives each controller its kind of racer. Only then does it report the
 * Scenery step, for which the runner's set-up is waiting. During the race SwitchMainControl moves
 * a racer between controllers without touching the lists.
 */
namespace Kordens.Game.Match;

/// <summary>
/// The roster of a Multiplay match or a replay. It spawns racers of the <see cref="Character"/> family and leaves
/// their input to three controllers, which it steps before the racers: the local player's, the bots', and the one of
/// the other players and of replayed racers. Nothing goes over a network.
/// </summary>
public sealed class MultiplayerOnlineMamager : RacerRoster
{
    /// <summary>
    /// The spacing per place in the start order. Initialize sets it before AddAll runs, since Add
    /// multiplies it by the index.
    /// </summary>
    private float m_ran;

    public required MainController m_MainController { get; init; }
    public required BotController m_BotController { get; init; }
    public required OnlineController m_OnlineController { get; init; }

    /// <inheritdoc cref="MatchSettings.BeginX"/>
    public float _beginX { get; init; } = 1;

    /// <inheritdoc cref="MatchSettings.randRandom"/>
    public float _randRandom { get; init; } = 1;

    /// <summary>
    /// UpdateManager names the three itself instead of using this, so another controller would have
    /// to be added in both places.
    /// </summary>
    private IEnumerable<Controller> Controllers => [m_MainController, m_BotController, m_OnlineController];

    public override void Initialize(MapParam mapParam, GameParam gameParam)
    {
        // With _randRandom 1 and four players this is 0.25; Max keeps the divisor at 1 for an
        // empty list.
        m_ran = _randRandom / Math.Max(1, gameParam.ListPlayers.Count);
        _startPos = mapParam._start;
        foreach (var controller in Controllers)
            controller.Initialize();
        AddListenerEnum<int>(this, enumCharEvent.SWITCH_MAIN_CONTROL_INDEX, SwitchMainControl);
        // Returns long before the roster is full, so GetCharacterList can still be empty or
        // partial afterwards.
        Routines.Run(AddAll(mapParam, gameParam));
    }

    public override Vector2 GetStartPos() => Vector2.Zero;

    /// <summary>
    /// An unknown ID gives 0 here, where the base gives -1.
    /// </summary>
    public override int GetPlayerInstanceID(string userID) => GetPlayerControllerByID(userID)?.GetInstanceID() ?? 0;

    public override string GetPlayerNameObj(string userID) => "";

    public override void UpdateManager(float timeUpdate)
    {
        m_MainController.UpdateController(timeUpdate);
        m_BotController.UpdateController(timeUpdate);
        m_OnlineController.UpdateController(timeUpdate);
        base.UpdateManager(timeUpdate);
    }

    public override void ResetIdle()
    {
        foreach (var controller in Controllers)
            controller.ResetStateIdle();
    }

    public override void PauseAllBot() => m_BotController.PauseAllBot();

    /// <summary>
    /// The base version is not called, so SetStartGame and StartTracking are not called from here;
    /// the controllers start their own racers. The unlock undoes the lock that CompleteInitUI set.
    /// </summary>
    public override void StartGame()
    {
        foreach (var controller in Controllers)
            controller.SetBeginRun();
        MultiplayerManager.Existing?.ShowAllHP();
        GamePlayController.Existing?.LockControl(false, true, true, StateCard.REFILL);
    }

    /// <summary>The local player comes last, and the others take the places from 1 in start order.</summary>
    public override void StopAllPlayers_MainWinLast()
    {
        // Finished racers are ranked anew too. With four racers and the local player second in the
        // list, the places are 1, 4, 2, 3.
        var (racers, nextRank) = (GetCharacterList(), 1);
        foreach (var racer in racers)
        {
            racer.ForceSetPlayerWinRank(racer.IsMain() ? racers.Count : nextRank++);
            racer.Stop(force: true);
        }
    }

    /// <summary>Hands the touch control to the racer at an index of the start order.</summary>
    public void SwitchMainControl(int index)
    {
        var racers = GetCharacterList();
        if (index < 0 || index >= racers.Count)
            return;

        // The old racer is released first. If the index is that of the racer already controlled,
        // it is removed here and added back below.
        if (m_MainController.GetMainPlayer() is { } current)
            m_MainController.RemoveControl(current);
        var racer = racers[index];
        // Taken from both without asking which one holds it, so that two controllers don't drive
        // the same racer.
        m_BotController.RemoveControl(racer);
        m_OnlineController.RemoveControl(racer);
        m_MainController.AddControl(racer);
        DispatchAllEnum(enumCharEvent.CHANGE_CAMERA_FOLLOW_CHAR, racer);
    }

    protected override void OnDestroy() =>
        RemoveListenerEnum<int>(this, enumCharEvent.SWITCH_MAIN_CONTROL_INDEX, SwitchMainControl);

    private IEnumerator<Wait> AddAll(MapParam mapParam, GameParam gameParam)
    {
        var isReplay = gameParam.Mode == enumGameMode.Replay;
        var template = isReplay
            ? MapObjectManager.SIMULATE_CHARACTER_PREFAB_NAME
            : MapObjectManager.CHARACTER_PREFAB_NAME;
        for (var i = 0; i < gameParam.ListPlayers.Count; i++)
        {
            // A failed spawn skips the entry but not its index: if entry 1 fails, entry 2 still
            // stands two spacings back, yet gets the tag of index 1.
            if (MapObjectManager.Instance.SpawnCharacter(template)?.Get<Character>() is { } racer)
                Add(racer, gameParam.ListPlayers[i], mapParam, i, isReplay);
            yield return Wait.Tick;
        }

        yield return Wait.Seconds(GameContant.WAITING_TIME_DEFAULT);
        var racers = GetCharacterList();
        m_MainController.AddControl(racers.Where(racer => racer.IsMain()));
        m_BotController.AddControl(racers.Where(racer => racer.IsBot()));
        m_OnlineController.AddControl(racers.Where(racer => racer.IsPlayer()));
        ResetIdle();
        // Without this report the runner would stay at InitStep.Waiting and the set-up would not
        // go on.
        Dispatch(GamePlayController.Instance, EVENT_NAME.SET_INIT_STEP, InitStep.Scenery);
    }

    private void Add(Character racer, PlayerData entry, MapParam mapParam, int index, bool isReplay)
    {
        racer.Initialize(entry, mapParam);
        if (isReplay)
        {
            // Every replayed racer is a Player, the local one included. The cast needs the
            // simulate template that AddAll chose for a replay, and throws on another type.
            racer.SetPlayerType(enumPlayerType.Player);
            ((SimulateCharacter)racer).InitMoveReplay();
        }
        else
        {
            racer.SetPlayerType(racer.IsMain() ? enumPlayerType.Main : enumPlayerType.Player);
        }

        // With _beginX 1 and m_ran 0.25, index 0 stands exactly 1 behind the start and index 2
        // between 1.4 and 1.6. From index 3 on neighbours can swap, as 3 × 1.2 exceeds 4 × 0.8.
        var behind = _beginX + m_ran * index * Dice.Game.Range(0.8f, 1.2f);
        racer.SetStartPos(new(_startPos.X - behind, _startPos.Y));
        Enrol(racer, announce: false);
    }
}
