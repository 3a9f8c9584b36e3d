namespace Kordens.Game.Characters;

/// <summary>
/// A racer. It runs by itself, out to the treasure and back; a subclass decides when it jumps and what cards it plays.
/// Each action goes on the match's record first, whether or not it then has any effect.
/// </summary>
public abstract partial class PlayerController : Component, ICharacter, IContactListener
{
    private const int NoPlace = -1;
    private const PlayerState Dying = PlayerState.REBORN | PlayerState.DESTROY | PlayerState.FALL_HOLE;

    private MapParam _map = null!;

    public required RacerBody Body { private get; init; }

    public PlayerState State { get; private set; }
    public enumPlayerType PlayerType { get; private set; }
    public CharacterModelController PlayerModel { get; private set; } = null!;
    public CharacterPowerUp PowerUp { get; private set; } = null!;
    public int LayerIndex { get; private set; }
    public bool RunBack { get; private set; }
    public int Direction { get; protected set; }

    public string UserID => _playerData.UserID;
    public string UserName => _playerData.UserName;
    public enumCharacterType CharacterType => _playerData.CharacterType;
    public Controller2Ds Controller => Body.Mover;
    public Vector2 Position => Node.Position;

    public bool IsShield => PowerUp._isShield;
    public bool IsHealingShield => PowerUp._isHealingShield;
    public bool IsBulldozerShield => PowerUp._isBulldozerShield;
    public bool IsGodzilla => PowerUp._isGodzilla;
    public bool IsDash => PowerUp._isDash;
    public bool IsPush => PowerUp._isPush;

    protected PlayerData _playerData { get; private set; } = null!;

    /// <summary>The match runner. The tutorial's race has none.</summary>
    protected static GamePlayController? Runner => GamePlayController.Existing;

    private static DesignParamaterConfig.CharacterParam Tuning =>
        DesignParamController.Instance._paramater._characterParam;

    private static EffectInGameManager? Effects => EffectInGameManager.Existing;

    protected ref readonly CollisionInfo Collisions => ref Controller.collisions;

    /// <summary>The camera, if it is this racer's to move.</summary>
    private CameraFollow? OwnCamera => IsMain() ? CameraFollow.Existing : null;

    private int Heading => RunBack ? -1 : 1;

    public virtual bool IsMain() => PlayerType == enumPlayerType.Main;

    public bool IsPlayer() => PlayerType == enumPlayerType.Player;

    public bool IsBot() => PlayerType == enumPlayerType.Bot;

    public int GetInstanceID() => Node.Id;

    public string GetTag() => Node.Tag;

    public void SetPlayerState(PlayerState state, bool isMerge = false)
    {
        if (!HasPlayerState(state))
            State = isMerge ? State | state : state;
    }

    public bool HasPlayerState(PlayerState state, bool isOnlyState = false) =>
        (isOnlyState ? State : State & state) == state;

    public void UnsetPlayerState(PlayerState state) => State &= ~state;

    public bool IsDie() => HasAny(Dying);

    public bool IsRun() => HasAny(PlayerState.RUN | PlayerState.ONLY_RUN);

    public bool IsJump() => HasAny(PlayerState.JUMP);

    public bool InAir() => !Collisions.below && !Collisions.above;

    public bool IsCollsion() => Collisions.below || Collisions.IsAtWall;

    public bool InRun() => AfterStart() && Position.X <= _map._end.X;

    public bool CanTouch() => InRun();

    public bool AfterStart() => _map._start.X <= Position.X;

    public bool IsEnd() => _map._end.X <= Position.X;

    /// <summary>Whether the racer is at or behind the start line, which is also the finish.</summary>
    public bool IsEndGame() => Position.X <= _map._start.X;

    public virtual void StartTracking() { }

    public virtual void ShowBotInfo(bool enable) { }

    private bool HasAny(PlayerState states) => (State & states) != 0;
}
