namespace Kordens.Game.Characters;

/// <summary>A pet that trails its master along the master's own path. It takes no part in the race.</summary>
public sealed partial class PetFollow : Component, IPetAction, IPooled
{
    private const float DelaySeconds = 0.05f;
    private const float CatchUpFactor = 1.5f;

    private readonly Queue<Vector2> delayTracker = new();

    private ICharacter? Target;
    private Node? Target2;
    private Vector2 rebornTarget;
    private bool _isStop;
    private bool _isMoveWithoutDelay;
    private bool handleReborn;
    private bool StartQueueTracking;
    private bool CanUpdate;

    public required Rig _petAnim { get; init; }

    /// <summary>The node that is mirrored and tilted, with the rig on or below it.</summary>
    public required Node _figure { get; init; }

    /// <summary>The most points of the path that are remembered.</summary>
    public int MaxBufferSize { get; init; } = 1000;

    /// <summary>Nearer to its master than this, it stops hurrying.</summary>
    public float distCheck { get; init; } = 0.02f;

    public ICharacter? Master { get; private set; }

    /// <summary>The share of the way to its target that it covers in a second.</summary>
    public float _speedRun { get; private set; } = 15;

    /// <summary>1 when it faces right, -1 when left.</summary>
    public int _currentDirect { get; private set; } = 1;

    /// <summary>Binds a pooled pet to a racer, with nothing left of its last race, and starts following.</summary>
    /// <param name="playerController">The master.</param>
    /// <param name="petID">Which pet it is; an unknown id gives the first.</param>
    public void Initialize(ICharacter playerController, string petID = "")
    {
        Release();
        Master = playerController;
        AssignFollow(playerController);
        Node.Teleport(playerController.Position);
        _controller.Initialize();
        _controller.SetPlayerID("Pet_" + playerController.UserID);
        _speedRun = playerController.SpeedRun;
        Node.SetActive(true);

        Dress(_petAnim, petID);
        _petAnim.Reset();
        SetPetState(PetState.IDLE);
        Face(1);
        SetAngle(0);
        AddEventListener();
        StartFollow();
    }

    public void AssignFollow(ICharacter playerController)
    {
        delayTracker.Clear();
        Target = playerController;
    }

    /// <summary>Records the path from now on, and sets off along it a moment later.</summary>
    public void StartFollow()
    {
        StartQueueTracking = true;
        Routines.After(DelaySeconds, Node, () => CanUpdate = true);
    }

    public void Action(ICharacter player) => Log.Info($"Action On: {player}");

    /// <summary>One step of the way to a point.</summary>
    public void MoveTo(Vector2 targetPosition) =>
        Node.Position = Vector2.Lerp(Node.Position, targetPosition, Maths.Clamp01(_speedRun * GameTime.Delta));

    /// <summary>Faces right for 1, and left otherwise.</summary>
    public void SetPetDirect(int direct)
    {
        _figure.Face(direct == 1 ? 1 : -1);
        _figure.Snap();
        _currentDirect = direct;
    }

    public void TurnAround() => SetPetDirect(-_currentDirect);

    public void SetAngle(float angle) => _figure.LocalRotation = angle;

    /// <summary>Leans with the slope that the master is on.</summary>
    public void UpdateAngleRunMaster()
    {
        if (Master is { } master)
            SetAngle(master.Controller.collisions.Tilt(master.RunBack));
    }

    /// <summary>Draws it just under a body of that order.</summary>
    public void SetLayer(int charLayer) => _petAnim.SortingOrder = charLayer - 1;

    void IPooled.OnReturned() => Release();

    // The trail moves a point a tick, so it must hold while game time does.
    protected override void OnUpdate()
    {
        StepRoll();
        if (_isStop || GameTime.IsStill || Master is not { } master)
            return;
        if (master.Direction != _currentDirect)
            Face(master.Direction);

        if (_isMoveWithoutDelay)
            MoveTo(rebornTarget);
        else if (Target2 is { } spot)
            Trail(spot.Position);
        else if (Target is { Node.IsDestroyed: false } target)
            Follow(target);
        else
            Node.SetActive(false);
    }

    private void Follow(ICharacter target)
    {
        if (CanUpdate)
        {
            UpdateAngleRunMaster();
            var isClose = Vector2.Distance(Node.Position, target.Position) < distCheck;
            _speedRun = target.SpeedRun * (isClose ? 1 : CatchUpFactor);
        }
        Trail(target.Position);
    }

    /// <summary>One point in and one out, so the pet stays as many ticks behind as it waited at the start.</summary>
    private void Trail(Vector2 point)
    {
        if (StartQueueTracking && delayTracker.Count < MaxBufferSize)
            delayTracker.Enqueue(point);
        if (CanUpdate && delayTracker.TryDequeue(out var next))
            MoveTo(next);
    }

    private void Face(int direct)
    {
        SetDirectionalInput(direct == 1 ? Vector2.UnitX : -Vector2.UnitX);
        SetPetDirect(direct);
    }

    private void Release()
    {
        RemoveEventListener();
        StopRoutines();
        _roll.Stop();
        (Master, Target, Target2, velocity) = (null, null, null, default);
        _isStop = _isMoveWithoutDelay = handleReborn = StartQueueTracking = CanUpdate = false;
    }
}
