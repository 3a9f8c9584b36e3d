/*
 * Shows one boots or pet record on a tile. The subclass's Initialize looks up the icon and bonus,
 * GearItem keeps the record and writes the bonus, and BasicItemAvatar sets the name, draws the
 * state and joins the bus. Later refreshes read the same record object again, so it has to be the
 * one that the save data updates.
 */
namespace Kordens.Game.Menu;

/// <summary>An item that gives a bonus for a number of matches.</summary>
public abstract class GearItem(AvatarTile tile, AvatarTag tag, string changeKey) : BasicItemAvatar(tile, tag, changeKey)
{
    /// <summary>
    /// A blank record, so that State has something to read before Initialize.
    /// </summary>
    private Items _record = new();

    public required Label _txt_Bonus { get; init; }
    public required Label _txt_UseTime { get; init; }

    protected override enumItemState State => _record.State;

    public override void CheckUsing()
    {
        _txt_UseTime.SetNumber(_record.UseTime, prefix: "x");
        base.CheckUsing();
    }

    protected void Initialize(Items record, Sprite? icon, float bonus)
    {
        // Has to come before the base Initialize, which calls CheckUsing and so reads the count
        // and state from this field.
        _record = record;
        _txt_Bonus.Text = $"<color=green>+{UIAvatarState.Points(bonus)}</color>";
        Initialize(record.ItemID, icon);
    }
}

public sealed class UIBootsItem(AvatarTile tile) : GearItem(tile, AvatarTag.Boots, SaveManager.CHANGE_BOOTS)
{
    /// <summary>
    /// The bonus is scaled like the speed on the info sheet: 0.25 units a second is shown as +2.5.
    /// </summary>
    public void Initialize(Items boots) =>
        Initialize(
            boots,
            ResourceManager.Instance.GetBootIcon(boots.ItemID),
            DesignContainer.GetSpeedBoots(boots.ItemID) * UIAvatarState.SpeedPoints
        );
}

public sealed class UIPetsItem(AvatarTile tile) : GearItem(tile, AvatarTag.Pet, SaveManager.CHANGE_PETS)
{
    public void Initialize(Items pet) =>
        Initialize(pet, ResourceManager.Instance.GetPetIcon(pet.ItemID), DesignContainer.GetHPPet(pet.ItemID));
}
