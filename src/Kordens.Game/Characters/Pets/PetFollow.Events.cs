namespace Kordens.Game.Characters;

public sealed partial class PetFollow
{
    private const float RollDelay = 0.2f;
    private const float RollSeconds = 0.5f;

    /// <summary>From where its master reappears, in the air, to where the pet waits for it.</summary>
    private static readonly Vector2 RebornOffset = new(0, -3);

    private Countdown _roll;

    /// <summary>Whether the running countdown ends in the roll, or else in the idle after it.</summary>
    private bool _rollsNext;

    private (string Key, Action Handler)[] PlainEvents =>
        field ??= [
            (EVENT_NAME.MASTER_IDLE, OnMasterIdle),
            (EVENT_NAME.MASTER_RUN, OnMasterRun),
            (EVENT_NAME.MASTER_TAKE_TREASURE, OnMasterTakeTreausure),
            (EVENT_NAME.MASTER_DIE, OnMasterDie),
            (EVENT_NAME.MASTER_ROLL, OnMasterRoll),
            (EVENT_NAME.MASTER_WIN, OnMasterWin),
            (EVENT_NAME.MASTER_LOSE, OnMasterLose),
        ];

    /// <summary>Listens to its master alone; without one, to nobody.</summary>
    public void AddEventListener()
    {
        if (Master is null)
            return;
        foreach (var (key, handler) in PlainEvents)
            AddListener(Master, key, handler);
        AddListener<Vector2>(Master, EVENT_NAME.MASTER_REBORN, OnMasterReborn);
        AddListener<float>(Master, EVENT_NAME.MASTER_UPDATE_SPEED, OnMasterUpdateSpeed);
    }

    public void RemoveEventListener()
    {
        foreach (var (key, handler) in PlainEvents)
            RemoveListener(Master, key, handler);
        RemoveListener<Vector2>(Master, EVENT_NAME.MASTER_REBORN, OnMasterReborn);
        RemoveListener<float>(Master, EVENT_NAME.MASTER_UPDATE_SPEED, OnMasterUpdateSpeed);
    }

    protected override void OnEnable() => AddEventListener();

    protected override void OnDisable()
    {
        RemoveEventListener();
        _roll.Stop();
    }

    private void OnMasterIdle()
    {
        _isMoveWithoutDelay = false;
        SetPetState(PetState.IDLE);
    }

    private void OnMasterRun()
    {
        // After a quick wait at the treasure the walk would still be pending, and would strand the pet there.
        StopWinWalk();
        handleReborn = _isStop = false;
        OnMasterIdle();
    }

    private void OnMasterTakeTreausure()
    {
        _isStop = true;
        TurnAround();
        OnMasterWin();
    }

    private void OnMasterDie()
    {
        _isStop = true;
        OnMasterLose();
    }

    private void OnMasterReborn(Vector2 rebornPos)
    {
        if (!handleReborn)
            (rebornTarget, _isMoveWithoutDelay, handleReborn) = (rebornPos + RebornOffset, true, true);
        _isStop = false;
        OnMasterLose();
    }

    private void OnMasterUpdateSpeed(float masterSpeedRun) => _speedRun = masterSpeedRun;

    /// <summary>A moment after its master, the pet rolls too; a new roll starts over.</summary>
    private void OnMasterRoll()
    {
        _roll.Start(RollDelay);
        _rollsNext = true;
    }

    private void OnMasterWin() => SetPetState(PetState.WIN);

    private void OnMasterLose() => SetPetState(PetState.LOSE);

    /// <summary>Rolls when the delay is over, and stands idle when the roll is.</summary>
    private void StepRoll()
    {
        if (!_roll.Ends())
            return;
        SetPetState(_rollsNext ? PetState.ROLL : PetState.IDLE);
        if (_rollsNext)
            _roll.Start(RollSeconds);
        _rollsNext = false;
    }
}
