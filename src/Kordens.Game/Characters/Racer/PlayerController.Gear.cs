namespace Kordens.Game.Characters;

// What a racer brings along: boots, pet and HP bar.
public abstract partial class PlayerController
{
    private string m_BootID = "";
    private string m_PetID = "";

    public PetFollow? PlayerPet { get; private set; }

    public PlayerHPInfoController? UIHpInfo { get; private set; }

    /// <summary>Whether the gear chosen for the racer is also written into its entry of the match's setup.</summary>
    protected virtual bool WritesGearIntoPlayerData => true;

    /// <summary>Chooses a bot's boots; they take effect at the next reset.</summary>
    public void SetBootID(string id)
    {
        m_BootID = id;
        if (WritesGearIntoPlayerData)
            _playerData.BootID = id;
    }

    /// <summary>Chooses a bot's pet; it takes effect at the next reset.</summary>
    public void SetPetID(string id)
    {
        m_PetID = id;
        if (WritesGearIntoPlayerData)
            _playerData.PetID = id;
    }

    /// <summary>Puts boots on and adds their speed. The speed in a jump keeps its ratio to the run speed.</summary>
    public void SetBootUsing(string bootID)
    {
        m_BootID = bootID;
        PlayerModel.SetBoot(bootID);
        var speed = SpeedRunDes + DesignContainer.GetSpeedBoots(bootID);
        _speedRunJump *= speed / SpeedRunDes;
        SpeedRunDes = speed;
    }

    /// <summary>Takes a pet, adds its hit points and heals fully.</summary>
    public void SetPetUsing(string petID)
    {
        m_PetID = petID;
        CurrentHP = MaxHP += DesignContainer.GetHPPet(petID);
    }

    public string GetPetUsing() => m_PetID;

    public enumPetType GetPetTypeUsing() => DesignContainer.ConvertPetType(m_PetID);

    public Node GetPetWinLocation() => Body.PetWinLocation;

    public void InitPet()
    {
        ResetPet();
        if (m_PetID == "")
            return;

        PlayerPet = MapObjectManager.Existing?.SpawnCharacter(PetTemplate.Name)?.Get<PetFollow>();
        PlayerPet?.Initialize(this, m_PetID);
    }

    public void ResetPet()
    {
        if (PlayerPet is { } pet)
            MapObjectManager.Existing?.DeSpawnCharacter(pet.Node);
        PlayerPet = null;
    }

    /// <summary>Takes an HP bar. The bar also keeps the clock of the wait at the treasure.</summary>
    public void InitHPInfo()
    {
        var template = IsLocalRacer ? UIPlayerDameHPManager.UI_MAIN_HP_INFO : UIPlayerDameHPManager.UI_PLAYER_HP_INFO;
        if (
            UIPlayerDameHPManager.Existing is not { } bars
            || bars.SpawnUI(template)?.Get<PlayerHPInfoController>() is not { } bar
        )
            return;

        UIHpInfo = bar;
        bars.Attach(bar);
        bar.Initialize(this);
        AddListenerEnum(this, enumCharEvent.SET_RUN_BACK, SetRunBack);
    }

    public void ShowHP(float alpha) => UIHpInfo?.ShowHP(alpha);

    public void HideHPInfo() => UIHpInfo?._hpCanvas.Settle(0);

    /// <summary>Shows or hides the local player's prompt to tap.</summary>
    public void EnableHintTapTap(bool enable)
    {
        if (IsMain())
            Runner?.UIGameplayManager.EnableHintTapTap(enable);
    }

    private void ReturnHPInfo()
    {
        if (UIHpInfo is { } bar)
            UIPlayerDameHPManager.Existing?.DespawnUI(bar.Node);
        UIHpInfo = null;
    }
}
