/*
 * Readies a racer for a race, puts it back to its starting state and takes it out of use.
 * Initialize attaches a model, clears the race state through ResetRace and reads the design
 * through ReadConfig; ResetAll goes through the last two again from the stored start position.
 * OnDisable undoes the set-up and clears isInited, so the same object can be initialised anew,
 * with its PowerUp kept.
 */
namespace Kordens.Game.Characters;

public abstract partial class PlayerController
{
    /// <summary>Draws the local player in front of the rivals.</summary>
    private const int MainPlayerLayerLift = 10;

    private Vector2 _beginRun;

    /// <summary>Whether this is the racer that the player on this device steers, whatever its type says yet.</summary>
    protected virtual bool IsLocalRacer => this is MainPlayerController;

    /// <summary>Set up for this use of the racer; a return to its pool ends that.</summary>
    protected bool IsInitialised => isInited;
    private bool isInited;

    /// <summary>
    /// Does nothing on a racer already in use, until OnDisable has cleared isInited.
    /// </summary>
    public virtual void Initialize(PlayerData playerData, MapParam mapParam)
    {
        if (isInited)
            return;

        (_playerData, _map) = (playerData, mapParam);
        PlayerType = enumPlayerType.Main;
        m_BootID = m_PetID = "";
        Direction = 1;
        PercentRun = TotalPerRun = 0;
        // ResetRace turns the model's node upright, so a model has to be attached before it.
        AttachModel();
        Controller.SetPlayerID(UserID);
        ResetRace();
        SetDefaultAnim();
        isInited = true;

        // Made on the first use only; ReadConfig calls into it, so it has to exist by then.
        if (PowerUp is null)
        {
            PowerUp = Node.Add(new CharacterPowerUp());
            PowerUp.Initialize(this);
        }
        ReadConfig();
        PrepareRebirth();
    }

    public virtual void SetStartPos(Vector2 position) => Node.Teleport(_beginRun = position);

    public virtual void SetStartGame()
    {
        Record(enumCharEvent.SET_START_RUN);
        SetPlayerRun();
        Dispatch(this, EVENT_NAME.MASTER_RUN);
    }

    /// <summary>
    /// A forced stop resets the whole race. Otherwise State must equal RUN exactly, so a racer
    /// whose state merges RUN with JUMP keeps going.
    /// </summary>
    public void Stop(bool force)
    {
        if (force)
            ResetAll(stopAI: true);
        else if (!IsFinish && State == PlayerState.RUN)
            SetPlayerIdle(maintainAnim: false);
    }

    public virtual void ResetAll(bool stopAI)
    {
        Node.Teleport(_beginRun);
        ResetRace();

        // First, because a power that ends gives back the hit points it lent.
        PowerUp.ClearAllPowerUp();
        ReadConfig();
        UIHpInfo?.ResetInfo(this, false);
        SetDefaultAnim();

        PlayerModel._smokeRun.Node.SetActive(false);
        // A fade still under way would write its own alpha over the full one set next.
        EndRebirthLooks();
        ChangeColor(1);
        PlayerModel.Reset();
    }

    /// <summary>Reads speeds, jump and hit points from the design, with the boots and the pet that the racer has now.</summary>
    public virtual void ReadConfig()
    {
        _passStart = false;
        ReadMovement();

        // The main racer's IDs are read from the save at each call, so a change of boots or pet
        // takes hold at the next ResetAll; others keep the IDs they hold.
        if (IsMain())
            (m_BootID, m_PetID) = (SaveManager.Instance.GetBootIDUsing(), SaveManager.Instance.GetPetIDUsing());
        MaxHP = DesignContainer.GetCharacterMaxHP(SaveGameHelper.GetHighestUnlockArea());
        SetBootUsing(m_BootID);
        SetPetUsing(m_PetID);

        RestSpeed();
        PowerUp.InitPower();
        PlayerModel.RemoveShuriken();
    }

    protected override void OnDisable()
    {
        if (!isInited)
            return;

        isInited = false;
        Routines.Kill(DamageOverTimeTag);
        EndRebirthLooks();
        StopListeningToModel();
        RemoveListenerEnum(this, enumCharEvent.SET_RUN_BACK, SetRunBack);
        RemoveListenerEnum<enumCardType, int>(this, enumCharEvent.CHARACTER_DEPLOY_CARD, DeployCard);
        PowerUp.ClearObject();
        ResetPet();
        ReturnHPInfo();
    }

    /// <summary>
    /// Throws when the type has no model name, no map object manager exists or the spawn gives
    /// null.
    /// </summary>
    private void AttachModel()
    {
        var name = CharacterHelper.GetCharacterModelName(CharacterType);
        PlayerModel =
            (name is null ? null : MapObjectManager.Existing?.SpawnCharacterModel(name))
            ?? throw new InvalidOperationException($"There is no model for {CharacterType}.");
        Node.AddChild(PlayerModel.Node).LocalPosition = Vector2.Zero;
        PlayerModel.Initialize(CharacterHelper.CheckMainCharacter(SaveManager.GetMainID(), UserID), CharacterType);
        ListenToModel();

        // Initialize has already set PlayerType to Main, so the type cannot tell the local player
        // from a rival here.
        LayerIndex = LAYER_MANAGER.CHARACTER + (IsLocalRacer ? MainPlayerLayerLift : 0);
        PlayerModel.SetLayer(LayerIndex);
        _charColor = BodyRig.Color;
    }

    /// <summary>Forgets all that a race leaves behind.</summary>
    private void ResetRace()
    {
        State = PlayerState.IDLE;
        RunBack = IsFinish = IsBeDame = false;
        Ranking = EndRanking = NoPlace;
        Node.LocalScale = Vector2.One;
        Controller.Initialize();

        // Writes the directionalInput field itself, since SetDirectionalInput would record a
        // movement.
        Velocity = VectorMove = directionalInput = newChangeMove = Vector2.Zero;
        velocityXSmoothing = _timeFall = _timeStun = _timeImmortal = 0;
        _isLockedMove = _IsForceJumpNow = _isStun = _isImmortal = _playRoll = false;
        _jumpStart = null;
        _typeRun = _typeTroll = TypeRun.Normal;
        PlayerModel.Node.LocalRotation = _oldAngle = 0;
    }
}
