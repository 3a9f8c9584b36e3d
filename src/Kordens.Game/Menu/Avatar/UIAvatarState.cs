using System.Globalization;

namespace Kordens.Game.Menu;

/// <summary>The avatar tab, where the player chooses the racer, boots and pet for the next match.</summary>
public sealed partial class UIAvatarState : SideTab
{
    /// <summary>Speeds are shown as ten times their units a second.</summary>
    public const float SpeedPoints = 10;

    public required Label _txt_PlayerName { get; init; }
    public required Label _txt_Info { get; init; }
    public required Label _txt_HPValue { get; init; }
    public required Label _txt_SpeedValue { get; init; }
    public required CharacterUI _characterUI { get; init; }
    public required PetUI _petUI { get; init; }
    public required IReadOnlyList<UISkinSelect> _skinSelects { get; init; }

    /// <summary>The id of the character shown.</summary>
    public string _currCharID { get; private set; } = "";

    private static SaveManager Saves => SaveManager.Instance;

    private static string CharacterInUse => DesignContainer.ConvertCharacterID(Saves.GetCharacterUsing(), isMain: true);

    /// <summary>A stat or a bonus as it is shown, whatever the machine's number format.</summary>
    public static string Points(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    public override void Initialize()
    {
        base.Initialize();

        // An item leaves the bus when it is destroyed, and only one that has woken is told of that.
        Node.SetActive(true);
        _characterUI.Node.SetActive(true);
        _petUI.Node.SetActive(false);
        UpdateLocalizeNameInfo();
        SwitchTag(AvatarTag.Avatar, force: true);
    }

    /// <summary>Shows a character with the boots and the pet in use.</summary>
    public void SetDefaultID(string id)
    {
        ShowCharacter(id);
        ShowPet();
        ChangeHP();
        ChangeSpeed();
    }

    /// <param name="ID">An id that the player does not own, such as an empty one, chooses random mode.</param>
    public void ChangeAvatar(string ID)
    {
        Saves.ChangeAvatarUsing(ID, out var noAvatarUse);
        RefreshItems(AvatarTag.Avatar);
        ShowCharacter(CharacterInUse);
        DispatchAll(AvatarEvents.CheckUsingRandomItem, noAvatarUse);
        UpdateLocalizeNameInfo();
    }

    public void ChangeBoots(string ID)
    {
        Saves.ChangeBootsUsing(ID);
        RefreshItems(AvatarTag.Boots);
        ChangeSpeed();
        _characterUI.SetBoots(Saves.GetBootID());
    }

    public void ChangePets(string ID)
    {
        Saves.ChangePetsUsing(ID);
        RefreshItems(AvatarTag.Pet);
        ChangeHP();
        ShowPet();
    }

    public void ChangeCharacterSkin(string skinID) => LoadListSkin(_currCharID);

    private static void RefreshItems(AvatarTag tag) => DispatchAll(AvatarEvents.CheckUsing(tag));

    private static string WithBonus(float value, float bonus) =>
        bonus == 0 ? Points(value) : $"{Points(value)}<color=green>+{Points(bonus)}";

    private void ShowCharacter(string id)
    {
        _currCharID = id;
        LoadListSkin(id);
        _characterUI.LoadCharacterAnim(DesignContainer.ConvertCharacterType(id));
    }

    private void ShowPet()
    {
        var id = Saves.GetPetIDUsing();
        _petUI.Node.SetActive(id.Length > 0);
        _petUI.LoadPetAnim(DesignContainer.ConvertPetType(id), id);
    }

    private void ChangeHP() =>
        _txt_HPValue.Text = WithBonus(
            DesignContainer.GetCharacterMaxHP(SaveGameHelper.GetHighestUnlockArea()),
            Saves.GetHPPet()
        );

    private void ChangeSpeed()
    {
        var speed = float.Parse(DesignContainer.GetDesignParam(DESIGN_PARAM.SPEED_RUN), CultureInfo.InvariantCulture);
        _txt_SpeedValue.Text = WithBonus(speed * SpeedPoints, Saves.GetSpeedBoots() * SpeedPoints);
    }

    private void UpdateLocalizeNameInfo()
    {
        _txt_PlayerName.Text = Localisation.Get($"{CharacterInUse}_{LOCALIZE_CONSTANT.CHARACTER_NAME}");
        _txt_Info.Text = Localisation.Get($"{CharacterInUse}_DESC");
    }

    private void LoadListSkin(string charId)
    {
        var skins = Saves.GetListSkin(charId) ?? [];
        foreach (var (i, slot) in _skinSelects.Index())
        {
            slot.Node.SetActive(i < skins.Count);
            if (i < skins.Count)
                slot.Initialize(charId, skins[i]);
        }
    }
}
