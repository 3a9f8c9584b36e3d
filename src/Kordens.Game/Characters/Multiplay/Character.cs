namespace Kordens.Game.Characters;

/// <summary>
/// The racer of a Multiplay match. It is told apart as the local player by its user id, takes its commands through
/// listeners on itself, plays every card sent to it, and samples its position for the recorder in place of reporting
/// its changes of movement. It counts achievements only, no daily quests.
/// </summary>
public class Character : PlayerController
{
    private float timerSync;

    /// <summary>Where the racer was put at the start, and then where it was last sampled.</summary>
    public Vector2 SyncPosition { get; private set; }

    protected override bool IsLocalRacer => IsMain();

    protected override bool TakesEveryCardSent => true;

    protected override bool RecordsMovementChanges => false;

    protected override bool FollowsJumpMarkers => IsBot() && !UseNewAIJump();

    protected override bool KnocksOnlyTheHurtable => false;

    protected override bool BumpsOffCeilings => false;

    protected override bool LogsShieldHits => true;

    protected override bool EndsGhostTrailAtKnockOut => false;

    protected override bool WritesGearIntoPlayerData => false;

    private protected override RacerQuests Quests => AchievementsOnly.Multiplay;

    /// <summary>The racer whose user id is the profile's, whatever its player type.</summary>
    public override bool IsMain() => CharacterHelper.CheckMainCharacter(SaveManager.GetMainID(), UserID);

    public string GetUserID() => UserID;

    /// <summary>The designers' harness asks for the newer jumps, which find their own way past the jump markers.</summary>
    public static bool UseNewAIJump() => GameManagerForDesign.Instance is { useNewAIJump: true };

    public override void Initialize(PlayerData playerData, MapParam mapParam)
    {
        if (IsInitialised)
            return;

        RemoveCharacterEvent();
        base.Initialize(playerData, mapParam);
        InitHPInfo();
        AddCharacterEvent();
    }

    /// <summary>Also spawns the pet, after giving back the one that the racer has.</summary>
    public override void ReadConfig()
    {
        base.ReadConfig();
        InitPet();
    }

    public override void SetStartPos(Vector2 position)
    {
        base.SetStartPos(position);
        SyncPosition = position;
    }

    public override void UpdateCharacter(float timeUpdate)
    {
        if (Runner is { _isPlayGame: true } runner && !_passStart && IsMain() && HasPlayerState(PlayerState.RUN))
            PassStart(runner);

        base.UpdateCharacter(timeUpdate);
        if (Runner is { _isPlayGame: true } && !HasPlayerState(PlayerState.IDLE))
            UpdateSyncPosition(timeUpdate);
    }

    /// <summary>Samples the position every <see cref="CHAR_EVENT.TIME_SYNC_POSITION"/> seconds; the first at once.</summary>
    public void UpdateSyncPosition(float timeUpdate)
    {
        timerSync -= timeUpdate;
        if (timerSync > 0)
            return;

        timerSync = CHAR_EVENT.TIME_SYNC_POSITION;
        SyncPosition = Position;
        MultiplayerTimeline.SyncPosition(UserID, Position);
    }

    /// <summary>Its command to carry the treasure back stays, as a finisher never gets it.</summary>
    protected override void StopHearingRunBack() { }

    protected override void LoseDamage(int currentHP, int maxHP, int damage) => UpdateHP(currentHP, maxHP, damage);

    /// <summary>Takes the hit points that it is given, then loses the damage, which its HP bar shows.</summary>
    public void UpdateHP(int currentHP, int maxHP, int damage)
    {
        Record(enumCharEvent.UPDATE_HP, currentHP, maxHP, damage);
        (MaxHP, CurrentHP) = (maxHP, currentHP);
        if (damage < 1)
            return;

        CurrentHP = currentHP - damage;
        UIHpInfo?.OnDamage(CurrentHP, damage);
    }

    /// <summary>Listens on itself for the commands of the roster and its controllers.</summary>
    public virtual void AddCharacterEvent() => HearCommands(true);

    /// <summary>Stops hearing every command that <see cref="AddCharacterEvent"/> listens for.</summary>
    public virtual void RemoveCharacterEvent() => HearCommands(false);

    /// <summary>Adds or removes a listener on the racer itself.</summary>
    protected void Hear(bool listens, enumCharEvent key, Action handler)
    {
        if (listens)
            AddListenerEnum(this, key, handler);
        else
            RemoveListenerEnum(this, key, handler);
    }

    /// <inheritdoc cref="Hear(bool, enumCharEvent, Action)"/>
    protected void Hear<T>(bool listens, enumCharEvent key, Action<T> handler)
    {
        if (listens)
            AddListenerEnum(this, key, handler);
        else
            RemoveListenerEnum(this, key, handler);
    }

    /// <inheritdoc cref="Hear(bool, enumCharEvent, Action)"/>
    protected void Hear<T1, T2>(bool listens, enumCharEvent key, Action<T1, T2> handler)
    {
        if (listens)
            AddListenerEnum(this, key, handler);
        else
            RemoveListenerEnum(this, key, handler);
    }

    /// <inheritdoc cref="Hear(bool, enumCharEvent, Action)"/>
    protected void Hear<T1, T2, T3>(bool listens, enumCharEvent key, Action<T1, T2, T3> handler)
    {
        if (listens)
            AddListenerEnum(this, key, handler);
        else
            RemoveListenerEnum(this, key, handler);
    }

    /// <summary>The commands that every Multiplay racer hears, the local player's touches among them.</summary>
    private void HearCommands(bool listens)
    {
        Hear(listens, enumCharEvent.START_TRACKING_AI, StartTracking);
        Hear<bool>(listens, enumCharEvent.RESET_ALL_STATE, ResetAll);
        Hear(listens, enumCharEvent.SET_START_RUN, SetStartGame);
        Hear(listens, enumCharEvent.SET_RUN_BACK, SetRunBack);
        Hear<enumCardType, int>(listens, enumCharEvent.CHARACTER_DEPLOY_CARD, DeployCard);
        Hear(listens, enumCharEvent.SET_PLAYER_RUN, SetPlayerRun);
        Hear(listens, enumCharEvent.ON_JUMP_INPUT_DOWN, PressJump);
        Hear(listens, enumCharEvent.ON_JUMP_INPUT_UP, OnJumpInputUp);
        Hear(listens, enumCharEvent.TAP_REBORN, TapReborn);
        Hear(listens, enumCharEvent.TAP_TAKE_TREASURE, UpdateTapTakeTreasure);
    }

    /// <summary>Records name another racer by its number in the match's setup.</summary>
    protected override RecordValue RecordedPlayer(string userID) =>
        MultiplayerTimeline.Existing?.GetIndexCharacter(userID) ?? 0;

    private void PassStart(GamePlayController runner)
    {
        _passStart = true;
        MultiplayerManager.Existing?.ShowAllHP();
        runner.LockControl(false, true, true, StateCard.REFILL);
    }

    private void PressJump() => OnJumpInputDown();
}
