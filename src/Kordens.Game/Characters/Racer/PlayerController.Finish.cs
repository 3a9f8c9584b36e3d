/*
 * Takes a racer from crossing the line to its final pose. SetPlayerEnding fixes the place and
 * sends the racer running towards the fourth place's mark, where UpdateStateRunTo_4th has it put
 * the treasure down. LeaveTreasure then splits the path: places one to three run on to their own
 * mark and celebrate, while the others concede where they stand. Both runs share _targetEnd and
 * head towards lower X, so arrival means being at or below its X. EndRanking must be set before
 * the treasure is left, as it picks the branch, the mark and the effects.
 */
namespace Kordens.Game.Characters;

// From the finish line to the podium.
public abstract partial class PlayerController
{
    public const int PodiumPlaces = 3;

    /// <summary>Raised by the body's animation as the treasure touches the ground.</summary>
    private const string ChestDropEvent = "chest_drop";

    private const float ShortestTreasureDrop = 0.5f;

    // The treasure is dropped this far short of the fourth place's mark, give or take the scatter.
    private const float DropDistance = 1;
    private const float DropScatter = 0.5f;

    private const float CameraCentreSeconds = 1;
    private const float GoalStarHeight = 3;

    /// <summary>
    /// Where the current run ends: first the spot for the treasure, then the X of the podium mark.
    /// </summary>
    private Vector2 _targetEnd;

    /// <summary>Made with the racer, so that putting the treasure down makes no delegate in the race.</summary>
    private readonly Action _playFinishDecor;

    protected PlayerController() => _playFinishDecor = PlayFinishDecor;

    public bool IsFinish { get; private set; }
    public int EndRanking { get; protected set; } = NoPlace;

    private bool IsOnPodium => EndRanking <= PodiumPlaces;

    /// <summary>
    /// Null when there is no runner, map model or end show; callers then skip the show.
    /// </summary>
    private static CinematicEndGameController? FinishShow => Runner?._mapModel?._cinematicEndGame;

    /// <summary>
    /// Every racer's place is recorded and passed to the runner, but quests and end rewards are
    /// booked for the local one alone.
    /// </summary>
    public virtual void SetEndRanking(int ranking)
    {
        Record(enumCharEvent.SET_END_RAKING, ranking);
        EndRanking = ranking;
        Runner?.UpdateRanking(UserID, ranking);
        if (!IsMain())
            return;

        Quests.Finished(ranking);
        GameParamManager.Instance.SetRewardEnd();
    }

    /// <summary>
    /// Puts a racer straight into its final pose, without the runs or the treasure.
    /// </summary>
    public void ForceSetPlayerWinRank(int rank)
    {
        Ranking = rank;
        SetEndRanking(rank);
        SetPlayerIdle(maintainAnim: false);
        // Concede makes no such announcement, so a racer off the podium depends on this one.
        AnnouncePlace();
        SetPlayerWining();
    }

    protected virtual void SetPlayerEnding()
    {
        Record(enumCharEvent.SET_PLAYER_ENDING);
        // From here on SetPlayerDestroy, SetPlayerFallHole, SetPlayerFall and the rebirth steps
        // return early, so a finisher can't be knocked out on its way to the podium.
        IsFinish = true;

        // The first match has no runner to count places, nor rewards to book for one.
        if (Runner is { } runner)
            SetEndRanking(runner.UpdatePlayerFinished());
        State = PlayerState.RUN_TO_4_TH;
        SetAnimState(CharAnimState.RUN, looping: true);

        ShowHP(0);
        PlayerModel.RemoveShuriken();
        OwnCamera?.ChangeHorizontalCenter(CameraCentreSeconds);
        LockControls();
        StopHearingRunBack();
        // Ends 0.5 to 1.5 beyond the mark on the side the racer comes from: with the mark at X 10,
        // it stops between 10.5 and 11.5.
        _targetEnd = _map._4th + new Vector2(DropDistance + Dice.Game.Range(-DropScatter, DropScatter), 0);
    }

    /// <summary>A finisher has no treasure left to carry back.</summary>
    protected virtual void StopHearingRunBack() => RemoveListenerEnum(this, enumCharEvent.SET_RUN_BACK, SetRunBack);

    protected virtual void SetPlayerPutTreasure()
    {
        Record(enumCharEvent.SET_PLAYER_PUT_TREASURE);
        // Takes back any overshoot, since the run is only noticed as over once the racer is at or
        // past the target.
        Node.Position = _targetEnd;
        ShowPutTreasure();

        if (GameManagerController.Existing is { } manager)
            CallAfter(manager._delayWinningEffect, _playFinishDecor);
        UIPlayerDameHPManager.Existing?.CleanAll();
    }

    /// <summary>Stops dead, and puts the treasure down.</summary>
    protected void ShowPutTreasure()
    {
        Halt();
        SetPlayerState(PlayerState.PUT_TREASURE);
        SetAnimState(CharAnimState.PUT_TREASURE, looping: false, force: true);
    }

    protected virtual void SetPlayerWining()
    {
        Record(enumCharEvent.SET_PLAYER_WINING);
        RecordMovement(enumChangePosition.Position);
        ShowWinning();
    }

    /// <summary>Stands still for good, and celebrates its place on the podium or concedes off it.</summary>
    protected void ShowWinning()
    {
        SetPlayerState(PlayerState.WINING);
        if (IsOnPodium)
            Celebrate();
        else
            Concede();
        UIHpInfo?.RemoveEvent();
    }

    private void UpdateStateRunTo_4th()
    {
        // A racer that passes the target in mid-air goes on until it lands, so the treasure is not
        // put down in the air.
        if (Position.X <= _targetEnd.X && Collisions.below)
            SetPlayerPutTreasure();
    }

    private void UpdateStateRunToWin()
    {
        if (Position.X <= _targetEnd.X)
            SetPlayerWining();
    }

    /// <summary>
    /// Reads the place when the delay is over, not when the call was scheduled.
    /// </summary>
    private void PlayFinishDecor() => FinishShow?.PlayEndGameDecor(IsMain() && EndRanking == 1, IsMain());

    /// <summary>
    /// Times the local player's reward to the moment the chest lands: the win show for first place,
    /// a goal star for any other.
    /// </summary>
    private void OnHandleEvent(string name)
    {
        if (name != ChestDropEvent || !IsMain())
            return;

        if (EndRanking == 1)
            FinishShow?.PlayWin();
        else
            ShowGoalStar();
    }

    private void LeaveTreasure()
    {
        if (IsOnPodium)
            SetPlayerRunToWining();
        else
            SetPlayerWining();
        // Frames the stage around the third place's mark, whichever branch the racer took.
        var (left, right) = FinishLayout.StageAroundThird;
        OwnCamera?.MoveToShow(_map._3rd.X, _map._start.Y, _map._3rd.X + left, _map._3rd.X + right);
    }

    private void SetPlayerRunToWining()
    {
        Record(enumCharEvent.SET_PLAYER_RUN_TO_WIN);
        // LeaveTreasure calls this for podium places only, so the default arm serves third place.
        var mark = EndRanking switch
        {
            1 => _map._1st,
            2 => _map._2nd,
            _ => _map._3rd,
        };
        // Keeps the racer's own height, as only X is compared on arrival.
        _targetEnd = Position.WithX(mark.X);
        if (IsMain() && EndRanking != 1)
            ShowGoalStar();
        SetAnimState(CharAnimState.RUN_TO_WIN, looping: true);
        SetPlayerState(PlayerState.RUN_TO_WIN);
    }

    private void Celebrate()
    {
        AnnouncePlace();
        Face(1);
        SetAnimState(CharAnimState.WIN, looping: true);
        Dispatch(this, EVENT_NAME.MASTER_WIN);
    }

    private void Concede()
    {
        SetAnimState(CharAnimState.LOSE, looping: true);
        // The result screen opens here for a local player off the podium; the celebrating branch
        // does not open it itself.
        if (IsMain())
            Runner?.UIGameplayManager.ShowWinning(EndRanking);
        Dispatch(this, EVENT_NAME.MASTER_LOSE);
    }

    private void AnnouncePlace() => DispatchAll<int, ICharacter>(EVENT_NAME.ENDING_RANKING, EndRanking, this);

    private void ShowGoalStar() =>
        Effects?.AddFX_GoalStar(Position + new Vector2(0, GoalStarHeight), LAYER_MANAGER.CHARACTER);
}
