namespace Kordens.Game.Characters;

/// <summary>
/// The racer of a replay. Its own physics, state changes and rewards are off: it moves only as the replayed changes
/// of movement tell it, and it can't be hurt.
/// </summary>
public sealed class SimulateCharacter : Character
{
    private CharacterMoveReplay? m_MoveReplay;

    /// <summary>The movement that the last <see cref="ChangeMove"/> gave.</summary>
    public Vector2 Movement { get; private set; }

    public override bool CanBeDame() => false;

    public override void SetStartGame() { }

    public override void SetPlayerRun() { }

    public override void LateUpdateCharacter(float timeUpdate) { }

    /// <summary>Moves by the replayed direction and speeds, wears immortality off and steps its powers.</summary>
    public override void UpdateCharacter(float timeUpdate)
    {
        if (!HasPlayerState(PlayerState.WINING) && !HasPlayerState(PlayerState.FALL_HOLE))
            UpdateReplayRunControl(timeUpdate);
        UpdateImmortality(timeUpdate);
        PowerUp.UpdatePower(timeUpdate);
        PowerUp.UpdateEffect(timeUpdate);
    }

    /// <summary>Plays the animation of a state, and nothing more.</summary>
    public override void SetAnimation(CharAnimState animState, bool looping, float timeScale)
    {
        BodyRig.TimeScale = timeScale;
        BodyRig.Play(CharacterAnimConfig.CharacterAnim(animState, RunBack), looping);
    }

    public override void SetEndRanking(int ranking)
    {
        EndRanking = ranking;
        Runner?.UpdateRanking(UserID, ranking);
    }

    /// <summary>
    /// A <see cref="enumChangePosition.Position"/> puts the racer there at once, and takes it out of a pit that it fell
    /// into, as its rebirth did; <see cref="enumChangePosition.All"/> sets how it runs, and leaves where it is. Other
    /// kinds change nothing.
    /// </summary>
    public void ChangePosition(MovementChange change)
    {
        if (change.Kind == enumChangePosition.Position)
        {
            Node.Teleport(change.Position);
            if (HasPlayerState(PlayerState.FALL_HOLE))
                SetPlayerState(PlayerState.RUN);
        }
        else if (change.Kind == enumChangePosition.All)
        {
            DirectionalInput = new(change.Direction, 0);
            SpeedRun = change.Speed;
            Velocity = Velocity.WithY(change.VelocityY);
        }
    }

    public void InitMoveReplay()
    {
        RemoveCharacterMoveReplay();
        m_MoveReplay = Node.Add(new CharacterMoveReplay());
        m_MoveReplay.Initialize(Node.Require<EventTimer>(), Node.Require<LerpProfile>());
    }

    public void SetMoveTarget(Vector2 position, float time) => m_MoveReplay?.SetTarget(position, time);

    public void ChangeMove(Vector2 position, Vector2 movement)
    {
        Node.Teleport(position);
        Movement = movement;
    }

    /// <summary>Takes the timed mover off, with the timer and the profile that it moves by.</summary>
    public void RemoveCharacterMoveReplay()
    {
        if (Node.Get<CharacterMoveReplay>() is { } mover)
            Node.Remove(mover);
        m_MoveReplay = null;
    }

    public override void AddCharacterEvent() => HearReplay(true);

    public override void RemoveCharacterEvent() => HearReplay(false);

    /// <summary>Shows the HP bar again and frees the cards of the local player; the state is the replay's to set.</summary>
    protected override void SetRunBack()
    {
        ShowHP(1);
        UnlockControls();
        EnableHintTapTap(false);
        DispatchAll(CHAR_EVENT.ShowTreasureSmoke, false);
    }

    /// <summary>Turns round and starts the wait at the treasure, in looks only.</summary>
    protected override void SetPlayerTakeTreasure()
    {
        Face(Direction = -1);
        Dispatch(this, EVENT_NAME.MASTER_TAKE_TREASURE);
        EnableHintTapTap(true);
        WatingClock();
        DispatchAll(CHAR_EVENT.ShowTreasureSmoke, true);
    }

    protected override void SetPlayerWaiteReborn() { }

    protected override void SetPlayerReborn() { }

    protected override void SetPlayerEnding() { }

    /// <summary>
    /// Stops and puts the treasure down as the race did, in looks only: its records place it, but can't say that it
    /// stopped dead.
    /// </summary>
    protected override void SetPlayerPutTreasure() => ShowPutTreasure();

    /// <summary>
    /// Takes its place as the race did, in looks only: a replayed finisher stands on its podium, whose rise carries it,
    /// and it no longer runs.
    /// </summary>
    protected override void SetPlayerWining() => ShowWinning();

    /// <summary>The fourteen commands of a replay, in the order in which they are added.</summary>
    private void HearReplay(bool listens)
    {
        Hear(listens, enumCharEvent.START_TRACKING_AI, StartTracking);
        Hear<bool>(listens, enumCharEvent.RESET_ALL_STATE, ResetAll);
        Hear(listens, enumCharEvent.SET_RUN_BACK, SetRunBack);
        Hear<enumCardType, int>(listens, enumCharEvent.CHARACTER_DEPLOY_CARD, DeployCard);
        Hear<CharAnimState, bool, float>(listens, enumCharEvent.SET_ANIMATION, SetAnimation);
        Hear<int, int, int>(listens, enumCharEvent.UPDATE_HP, UpdateHP);
        Hear<int>(listens, enumCharEvent.SET_END_RAKING, SetEndRanking);
        Hear(listens, enumCharEvent.SET_PLAYER_REBORN, SetPlayerReborn);
        Hear(listens, enumCharEvent.SET_PLAYER_WAITE_REBORN, SetPlayerWaiteReborn);
        Hear(listens, enumCharEvent.SET_PLAYER_TAKE_TREASURE, SetPlayerTakeTreasure);
        Hear(listens, enumCharEvent.SET_PLAYER_ENDING, SetPlayerEnding);
        Hear(listens, enumCharEvent.SET_PLAYER_PUT_TREASURE, SetPlayerPutTreasure);
        Hear(listens, enumCharEvent.SET_PLAYER_WINING, SetPlayerWining);
        Hear<MovementChange>(listens, enumCharEvent.UPDATE_POSITION, ChangePosition);
    }

    private void UpdateReplayRunControl(float timeUpdate)
    {
        Velocity = new(SmoothedRunSpeed(DirectionalInput.X * SpeedRun, timeUpdate), Velocity.Y + Gravity * timeUpdate);
        VectorMove = Controller.Move(Velocity * timeUpdate);

        ref readonly var collisions = ref Collisions;
        if (collisions.below && collisions.slidingDownMaxSlope)
            Velocity = Velocity.WithY(Velocity.Y - collisions.slopeNormal.Y * Gravity * timeUpdate);
        else if (collisions.below)
            Velocity = Velocity.WithY(0);
    }
}
