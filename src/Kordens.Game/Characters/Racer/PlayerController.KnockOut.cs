namespace Kordens.Game.Characters;

public abstract partial class PlayerController
{
    /// <summary>Seconds from a knock-out to the start of the wait for rebirth.</summary>
    private const float KnockOutSeconds = 1;

    private const float SinkSeconds = 0.5f;
    private const float SinkSpeed = 10;

    /// <summary>The share of its speed that a sinking racer keeps from one tick to the next.</summary>
    private const float SinkDrag = 0.9f;

    /// <summary>How often a bomb on the ground leaves its victim in flames.</summary>
    private const float FireBurstChance = 0.7f;

    private HoleController? _hole;
    private float _timeDestroy;

    // The time left to sink in a pit, and the speed of sinking.
    private float _timeTeGieng;
    private float _speedTeGieng;

    public void SetPlayerDestroy(enumDieBy dieBy, enumCardType byTrap = enumCardType.None, string byPlayer = "")
    {
        Record(enumCharEvent.SET_PLAYER_DESTROY, (int)dieBy, (int)byTrap, RecordedPlayer(byPlayer));
        if (IsFinish)
            return;

        Dispatch(this, EVENT_NAME.MASTER_DIE);
        CloseJumpRetry();
        if (dieBy is enumDieBy.BY_HOLE or enumDieBy.BY_TRAP)
            _timeStun = _durationStun;
        if (dieBy == enumDieBy.BY_TRAP)
        {
            CreditKill(byPlayer);
            Burst(byTrap);
        }

        if (dieBy == enumDieBy.BY_HOLE && _hole is not null)
            MoveOutOf(_hole);
        else
            DropOutOfRace();
        Vanish();
        if (IsMain())
            Quests.Died();
    }

    public void SetPlayerFallHole()
    {
        Record(enumCharEvent.SET_PLAYER_FALL_HOLE);
        if (IsFinish)
            return;

        Effects?.AddFX_Water(Position);
        (_timeTeGieng, _speedTeGieng) = (SinkSeconds, SinkSpeed);
        PlayerModel.ChangeColorAlpha(AlphaState.FadingOut);
        SetPlayerState(PlayerState.FALL_HOLE);
        SetAnimState(CharAnimState.FALL_HOLE, looping: true);
        PlaySoundInView(SOUND_ID_CALL.SFX_FALLTOWATER);
        DropOutOfRace();
        if (IsMain())
            Quests.FellIntoWater();
    }

    // A racer knocked out over a pit already lies as a body: its fall must not kill it a second time.
    private void EnterHole(HoleController? hole)
    {
        if (hole is null || IsDie())
            return;
        _hole = hole;
        SetPlayerFallHole();
    }

    private void UpdateFallHole(float timeUpdate, bool diesAtBottom)
    {
        Node.Position -= new Vector2(0, _speedTeGieng * timeUpdate);
        _speedTeGieng *= SinkDrag;
        if ((_timeTeGieng -= timeUpdate) <= 0 && diesAtBottom)
            SetPlayerDestroy(enumDieBy.BY_HOLE);
    }

    private void UpdateKnockOut(float timeUpdate)
    {
        if (!IsDie() && Position.Y < 0)
            SetPlayerDestroy(enumDieBy.BY_MISS_PLATFORM);
        else if (HasAny(PlayerState.REBORN))
            UpdateRebornWait(timeUpdate);
        else if (HasAny(PlayerState.DESTROY) && (_timeDestroy -= timeUpdate) <= 0)
            SetPlayerWaiteReborn();
    }

    /// <summary>Pays the local player for knocking out a rival.</summary>
    private void CreditKill(string byPlayer)
    {
        if (Runner is not { } runner || byPlayer == UserID || !runner.IsMainPlayer(byPlayer))
            return;

        var prize = DesignContainer.GetArea(runner.gameParam.ArenaID)?.KillPrize ?? 0;
        runner.AddCountKill(prize);
        UIPlayerDameHPManager.Existing?.AddFX_KillPlayer(UserName, prize);
        Quests.Killed(prize);
        Sounds.Play(SOUND_ID_CALL.SFX_KILLED);
    }

    private void Burst(enumCardType byTrap)
    {
        if (IsShield)
            return;

        if (
            byTrap is enumCardType.Bomb or enumCardType.SmartBomb
            && Collisions.below
            && Dice.Looks.Chance(FireBurstChance)
        )
            Effects?.AddFX_Explosion_BoomFireBelow(Position, Heading);
        else
            Effects?.AddFX_Explosion_Meat(Position);
    }

    private void MoveOutOf(HoleController hole)
    {
        Node.Teleport(GetPosRebornHole(hole, HoverHeight));
        Dispatch(this, EVENT_NAME.MASTER_REBORN, GetPosRebornHole(hole, HoverHeight));
    }

    private void DropOutOfRace()
    {
        ShowHP(0);

        // Before the lock, since a power that ends unlocks the controls.
        PowerUp.ClearAllPowerUp();
        LockControls();
    }

    /// <summary>Whether a knock-out stops the after-images that a power left trailing.</summary>
    protected virtual bool EndsGhostTrailAtKnockOut => true;

    private void Vanish()
    {
        Velocity = Vector2.Zero;
        velocityXSmoothing = 0;
        SetDirectionalInput(Vector2.Zero);

        // The end of a power or of immortality would otherwise show the body again.
        _isImmortal = false;
        PlayerModel.StopPainting();
        EndRebirthLooks();
        ChangeColor(0);
        PlayerModel.RemoveShuriken();
        if (EndsGhostTrailAtKnockOut)
            PlayerModel._ghostTrail.IsEmitting = false;

        _timeDestroy = KnockOutSeconds;
        SetPlayerState(PlayerState.DESTROY);
        SetAnimState(CharAnimState.IDLE, looping: true);
    }
}
