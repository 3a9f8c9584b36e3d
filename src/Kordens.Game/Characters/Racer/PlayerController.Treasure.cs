/*
 * Tracks a racer's place and turns it round at the treasure. TakeTreasureIfReached starts the wait
 * when a racer on its way out reaches the treasure: SetPlayerTakeTreasure faces it back, and
 * WatingClock sets RunBack and shows the clock. SetRunBack ends the wait and sets the racer
 * running again, unless it has finished.
 */
namespace Kordens.Game.Characters;

// The race for places, and the turn at the treasure.
public abstract partial class PlayerController
{
    /// <summary>Seconds in which the camera swings round to look the other way.</summary>
    private const float CameraTurnSeconds = 1.5f;

    public int Ranking { get; private set; } = NoPlace;
    public float PercentRun { get; set; }
    /// <summary>
    /// With PercentRun at 0.4 this is 0.2 on the way out and 0.8 on the way back, where a racer
    /// with an end place also gains MAX_PLAYER minus that place.
    /// </summary>
    public float TotalPerRun { get; set; }

    public void SetRanking(int rank)
    {
        if (rank == Ranking)
            return;

        // Compared before Ranking changes: going from 3 to 2 gives Blame, from 2 to 3 Sad.
        _typeTroll = rank < Ranking ? TypeRun.Blame : TypeRun.Sad;
        if (_animState == CharAnimState.RUN)
            TryTaunt();
        Ranking = rank;
        UIHpInfo?.ChangeRanking();
        Dispatch(this, EVENT_NAME.CHANGE_AI_RANK, rank);
    }

    /// <summary>One tap during the wait at the treasure.</summary>
    public void UpdateTapTakeTreasure()
    {
        Record(enumCharEvent.TAP_TAKE_TREASURE);
        UIHpInfo?.UpdateWaitLock(CHAR_EVENT.TimeCountPerTap);
    }

    /// <summary>Sets off with the treasure. The HP bar's clock calls for it when the wait is over.</summary>
    protected virtual void SetRunBack()
    {
        Record(enumCharEvent.SET_RUN_BACK);
        if (IsFinish)
            return;

        SetPlayerRun();
        ShowHP(1);
        UnlockControls();
        EnableHintTapTap(false);
        DispatchAll(CHAR_EVENT.ShowTreasureSmoke, false);
    }

    protected virtual void SetPlayerTakeTreasure()
    {
        Record(enumCharEvent.SET_PLAYER_TAKE_TREASURE);
        RecordMovement(enumChangePosition.Position);
        Face(Direction = -1);
        Dispatch(this, EVENT_NAME.MASTER_TAKE_TREASURE);
        SetPlayerState(PlayerState.TAKE_TREASURE);
        SetAnimState(CharAnimState.TAKE_TREASURE, looping: false);
        EnableHintTapTap(true);
        WatingClock();
        DispatchAll(CHAR_EVENT.ShowTreasureSmoke, true);
        if (IsMain())
            Quests.TookTreasure(isLeading: Ranking == 1);
    }

    private void TakeTreasureIfReached()
    {
        // RunBack is set during the take, so the next tick does not start it again.
        if (RunBack || !IsRun() || Position.X < _map._treasure.X)
            return;

        SetPlayerTakeTreasure();
        Halt();
    }

    protected void WatingClock()
    {
        RunBack = true;
        UIHpInfo?.ShowClock();
        ShowHP(0);
        OwnCamera?.ChangeHorizontalRight(CameraTurnSeconds);
    }

    private void Halt()
    {
        Velocity = Velocity.WithX(0);
        // Without this the spring would carry the old run's momentum into the next start.
        velocityXSmoothing = 0;
        SetDirectionalInput(Vector2.Zero);
    }

    protected void Face(int side)
    {
        Node.LocalScale = new(side, 1);
        Node.Snap();
    }
}
