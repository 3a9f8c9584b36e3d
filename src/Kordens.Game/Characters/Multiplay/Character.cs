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

    private protected override RacerQuests Quests => AchievementsOnly.Multiplay;

    /// <summary>The racer whose user id is the profile's, whatever its player type.</summary>
    public override bool IsMain() => CharacterHelper.CheckMainCharacter(SaveManager.GetMainID(), UserID);

    public string GetUserID() => UserID;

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
    public virtual void AddCharacterEvent()
    {
        AddListenerEnum(this, enumCharEvent.START_TRACKING_AI, StartTracking);
        AddListenerEnum<bool>(this, enumCharEvent.RESET_ALL_STATE, ResetAll);
        AddListenerEnum(this, enumCharEvent.SET_START_RUN, SetStartGame);
        AddListenerEnum(this, enumCharEvent.SET_RUN_BACK, SetRunBack);
        AddListenerEnum<enumCardType, int>(this, enumCharEvent.CHARACTER_DEPLOY_CARD, DeployCard);
        AddListenerEnum(this, enumCharEvent.SET_PLAYER_RUN, SetPlayerRun);
        AddListenerEnum(this, enumCharEvent.ON_JUMP_INPUT_DOWN, PressJump);
        AddListenerEnum(this, enumCharEvent.ON_JUMP_INPUT_UP, OnJumpInputUp);
        AddListenerEnum(this, enumCharEvent.TAP_REBORN, TapReborn);
        AddListenerEnum(this, enumCharEvent.TAP_TAKE_TREASURE, UpdateTapTakeTreasure);
    }

    public virtual void RemoveCharacterEvent()
    {
        RemoveListenerEnum(this, enumCharEvent.START_TRACKING_AI, StartTracking);
        RemoveListenerEnum<bool>(this, enumCharEvent.RESET_ALL_STATE, ResetAll);
        RemoveListenerEnum(this, enumCharEvent.SET_START_RUN, SetStartGame);
        RemoveListenerEnum(this, enumCharEvent.SET_RUN_BACK, SetRunBack);
        RemoveListenerEnum<enumCardType, int>(this, enumCharEvent.CHARACTER_DEPLOY_CARD, DeployCard);
        RemoveListenerEnum(this, enumCharEvent.SET_PLAYER_RUN, SetPlayerRun);
        RemoveListenerEnum(this, enumCharEvent.ON_JUMP_INPUT_DOWN, PressJump);
        RemoveListenerEnum(this, enumCharEvent.ON_JUMP_INPUT_UP, OnJumpInputUp);
        RemoveListenerEnum(this, enumCharEvent.TAP_REBORN, TapReborn);
        RemoveListenerEnum(this, enumCharEvent.TAP_TAKE_TREASURE, UpdateTapTakeTreasure);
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
