namespace Kordens.Game.Traps;

public enum BeastState
{
    NONE,
    IDLE,
    RUN,

    /// <summary>It has leapt, and bites the first rival it touches.</summary>
    ATK,

    /// <summary>Its bite knocked the victim out.</summary>
    FINISH,
    DEATH,
}

/// <summary>A small monster that runs ahead, turns at walls, leaps at the first rival it sees and hangs on.</summary>
public sealed partial class TrapBeast : BasicTrapController
{
    public const string ANIM_IDLE = "idle";
    public const string ANIM_RUN = "run";
    public const string ANIM_ATK = "bite";
    public const string ANIM_BITE_STICK = "bite2";

    private const float gravity = -95;
    private const float HeadStart = 0.3f;
    private const float LongestFallSeconds = 10;
    private const float GloatSeconds = 1;
    private const float FadeSeconds = 0.5f;

    /// <summary>Moves in a tick in the air or on a slope, where one long move would cut corners.</summary>
    private const int FineSteps = 5;

    private int _countChangeDirect;
    private float _timeFall;
    private bool _isLeaving;

    public required Controller2Ds _controller { get; init; }
    public required Rig _petAnim { get; init; }
    public required float _speedRun { get; init; }

    /// <summary>It gives up after this many turns.</summary>
    public required int _maxChangeDirect { get; init; }

    public BeastState _beastState { get; private set; }

    /// <summary>The way it faces now: 1 or -1.</summary>
    public int _currentDirect { get; private set; }

    private GroundRun Motion => field ??= new(_controller, gravity);

    public override void AppearTrap() => Enter(BeastState.RUN);

    public override void DisappearTrap()
    {
        if (trapState != TrapState.DISAPPEAR)
            Enter(BeastState.DEATH);
    }

    protected override void OnWake() => Listeners.OnRacerEnter(_checkDameTrigger, OnDameTrigger);

    protected override void Prepare(int level)
    {
        _damgePerSec = (int)DesignContainer.GetValuePerSecond(trapType, level);
        _damgeDuration = (int)DesignContainer.GetActiveTime(trapType, level);
        (_countChangeDirect, _timeFall, _isLeaving) = (0, 0, false);
        Node.Teleport(Node.Position + new Vector2(_direction * HeadStart, 0));
        Motion.Reset();
        _controller.SetPlayerID(nameof(TrapBeast));
        SetPetDirect(_direction);
        _petAnim.Reset();
        Enter(BeastState.IDLE);
    }

    protected override void Step(float seconds)
    {
        if (_beastState == BeastState.FINISH && _controller.collisions.below && !_isLeaving)
            LeaveAfterGloating();

        if (_countChangeDirect >= _maxChangeDirect || HasSunk)
        {
            SetTrapState(TrapState.DISAPPEAR);
            return;
        }

        if (trapState == TrapState.APPEAR)
        {
            Run(seconds);
            TurnAtWalls();
        }
        if (_timeFall >= LongestFallSeconds)
            SetTrapState(TrapState.DESTROY);
        else if (_beastState is not (BeastState.ATK or BeastState.FINISH))
            LookForVictim();
    }

    private void Enter(BeastState state)
    {
        _beastState = state;

        // The jaws open with the leap, so that a rival who is already touching the beast enters them too.
        _checkDameTrigger.Node.SetActive(state == BeastState.ATK);
        switch (state)
        {
            case BeastState.IDLE:
                _petAnim.Alpha = 1;
                _petAnim.Play(ANIM_IDLE, loop: true);
                break;
            case BeastState.RUN:
                _petAnim.Play(ANIM_RUN, loop: true);
                break;
            case BeastState.ATK:
                // One that misses runs on, and must not slide along frozen in its last pose.
                _petAnim.Play(ANIM_ATK);
                _petAnim.Queue(ANIM_RUN, loop: true);
                break;
            case BeastState.FINISH:
                _petAnim.Play(ANIM_IDLE, loop: true);
                break;
            case BeastState.DEATH:
                _petAnim.FadeTo(0, FadeSeconds).OnComplete(OnComplete);
                break;
        }
    }

    private void LeaveAfterGloating()
    {
        _isLeaving = true;
        After(GloatSeconds, () => SetTrapState(TrapState.DISAPPEAR));
    }

    private void Run(float seconds)
    {
        ref readonly var met = ref _controller.collisions;
        var needsCare = met is { below: false, above: false } or { climbingSlope: true } or { descendingSlope: true };
        var speed = _beastState == BeastState.FINISH ? 0 : _currentDirect * _speedRun;
        Motion.Step(speed, seconds, needsCare ? FineSteps : 1);
        _timeFall = met.below ? 0 : _timeFall + seconds;
    }

    private void TurnAtWalls()
    {
        var away = _controller.collisions switch
        {
            { right: true } => -1,
            { left: true } => 1,
            _ => _currentDirect,
        };
        if (away == _currentDirect)
            return;
        SetPetDirect(away);
        _countChangeDirect++;
    }

    private void SetPetDirect(int direct)
    {
        _currentDirect = direct;
        _petAnim.Node.Face(direct);
        _petAnim.Node.Snap();
    }
}
