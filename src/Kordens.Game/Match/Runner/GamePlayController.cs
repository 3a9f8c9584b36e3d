namespace Kordens.Game.Match;

/// <summary>
/// Runs one match. Racers, traps, obstacles and the interface have no tick of their own: the runner steps them, in a
/// fixed order. It lies dormant, on an inactive node, until <see cref="Initialize"/>.
/// </summary>
/// <remarks>There is none between matches, nor in the tutorial.</remarks>
public sealed partial class GamePlayController : Singleton<GamePlayController>
{
    private const int FrontCameraDepth = 5;
    private const int BackCameraDepth = 2;

    /// <summary>How long the camera takes to look ahead after the start.</summary>
    private const float StartPanSeconds = 2;

    private int _countPlayFinished;

    /// <summary>Whether the last match ended by a kick. It outlives the runner, for the result screen.</summary>
    public static bool _isKickedFromBattle
    {
        get => Runtime.Get<LastMatch>().WasKicked;
        set => Runtime.Get<LastMatch>().WasKicked = value;
    }

    public required CameraFollow _cameraFollow { get; init; }
    public required MultiplayerManager Roster { get; init; }
    public required MultiplayerTimeline Timeline { get; init; }
    public required UIPlayerDameHPManager LocalUIPlayerHPController { get; init; }
    public required UIGamePlayManagerController LocalUIGamePlayManager { get; init; }

    /// <summary>The match's interface is drawn while this camera is on.</summary>
    public required Camera ArenaBattleCamera { get; init; }

    /// <summary>The menu is drawn while this camera is on.</summary>
    public Camera? MainUICamera { get; set; }

    public GameParam gameParam { get; private set; } = new();

    /// <summary>Null until the set-up has loaded it.</summary>
    public MapModelDesign? _mapModel { get; private set; }

    /// <summary>The coins, not the number, of the player's knock-outs in this match.</summary>
    public int _countKill { get; private set; }

    /// <summary>Whether the runner steps the match.</summary>
    public bool _isAvailable { get; private set; }

    /// <summary>Whether the racers act: from GO until the player leaves the match.</summary>
    public bool _isPlayGame { get; set; }

    /// <summary>Whether the match is on screen, which it is from the countdown on.</summary>
    public bool _isInGameScene { get; set; }

    /// <summary>Whether the player has been shown their place, or was kicked.</summary>
    public bool _isEndGame { get; set; }

    /// <summary>Whether the player's jumps and cards are locked.</summary>
    public bool _isLockControl { get; private set; } = true;

    public int NumPlayer => gameParam.ListPlayers.Count;
    public ICharacter? MainPlayer => Roster.GetMainPlayer();
    public UIGamePlayManagerController UIGameplayManager => LocalUIGamePlayManager;

    /// <summary>
    /// Not while game time stands still, as when the player is away or the resume overlay holds the race: a step of
    /// no time would still take what taps add to each step off a wait, and read presses that the thaw would act on.
    /// </summary>
    private bool StepsRace => _isAvailable && !GameTime.IsStill;

    /// <summary>GO.</summary>
    public void StartGame()
    {
        Log.Info($"Race started in {gameParam.ArenaID}, map {gameParam.MapID}");
        _isEndGame = false;
        _isPlayGame = true;
        GameManagerController.Existing?._coinBonusKill = 0;
        Roster.StartGame();
        _cameraFollow.ChangeHorizontalLeft(StartPanSeconds);
    }

    /// <summary>Counts one more racer home, and returns its place.</summary>
    public int UpdatePlayerFinished() => ++_countPlayFinished;

    public void UpdateRanking(string userId, int rank) =>
        GameParamHelper.Find(gameParam.ListPlayers, userId)?.Ranking = rank;

    public void AddCountKill(int coins) => _countKill += coins;

    public bool IsMainPlayer(string userId) => MainPlayer?.UserID == userId;

    /// <summary>Locks or frees the player's input, and tells the HP bar and the card bar as asked.</summary>
    public void LockControl(bool val, bool showLockInHP, bool showLockCard, StateCard state)
    {
        _isLockControl = val;
        AnnounceLock(val, showLockInHP, showLockCard, state);
    }

    /// <summary>Tells the card bar and the HP bar of a lock of the player's controls, as asked.</summary>
    public static void AnnounceLock(bool val, bool showLockInHP, bool showLockCard, StateCard state)
    {
        if (showLockCard)
            DispatchAll(EVENT_NAME.LOCK_CONTROL_CARD, val, state);
        if (showLockInHP)
            DispatchAll(EVENT_NAME.LOCK_CONTROL_HP, val);
    }

    public void SwichToArenaUICamera() => SwitchCameras(front: ArenaBattleCamera, back: MainUICamera);

    public void SwichToMainUICamera() => SwitchCameras(front: MainUICamera, back: ArenaBattleCamera);

    public void FixedUpdateObject(float timeUpdate) => Roster.FixedUpdateManager(timeUpdate);

    public void UpdateObject(float timeUpdate)
    {
        Roster.UpdateManager(timeUpdate);
        NewTrapManager.Existing?.UpdateTrapManager(timeUpdate);
        for (var i = 0; i < _mapModel?.TimedObstacles.Count; i++)
            _mapModel.TimedObstacles[i].UpdateObject(timeUpdate);
        UIGameplayManager.UpdateObject(timeUpdate);
    }

    public void LateUpdateObject(float timeUpdate)
    {
        _mapModel?.LateUpdateMap(timeUpdate);
        Roster.LateUpdateManager(timeUpdate);
        NewTrapManager.Existing?.LateUpdateTrapManager(timeUpdate);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Node.SetActive(false);
    }

    protected override void OnFixedStep()
    {
        if (StepsRace)
            FixedUpdateObject(GameTime.Delta);
    }

    protected override void OnUpdate()
    {
        if (StepsRace)
            UpdateObject(GameTime.Delta);
    }

    protected override void OnLateUpdate()
    {
        if (StepsRace)
            LateUpdateObject(GameTime.Delta);
    }

    private static void SwitchCameras(Camera? front, Camera? back)
    {
        front?.Enabled = true;
        front?.Depth = FrontCameraDepth;
        back?.Enabled = false;
        back?.Depth = BackCameraDepth;
    }

    private sealed class LastMatch
    {
        public bool WasKicked { get; set; }
    }
}
