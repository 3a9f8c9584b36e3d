/*
 * Serves as either a character's tile or the random choice, depending on whether Initialize gets a
 * record. A character takes the base path and redraws from its record on each refresh. The random
 * item has no record, so it skips that path and its tick follows CheckUsingRandomItem, which
 * UIAvatarState sends.
 */
namespace Kordens.Game.Menu;

/// <summary>A character in the avatar screen's list, or the choice of a random one for each match.</summary>
public sealed class UIAvatarItem(AvatarTile tile) : BasicItemAvatar(tile, AvatarTag.Avatar, AvatarEvents.ChangeAvatar)
{
    private AvatarChar? _avatar;

    public required Node RandomImage { get; init; }

    public AVATAR_ITEM_TYPE AvatarItemType =>
        _avatar is null ? AVATAR_ITEM_TYPE.AVATAR_RANDOM : AVATAR_ITEM_TYPE.AVATAR_NORMAL;

    /// <summary>
    /// Without a record the state is Normal, neither locked nor in use, so a click on the random
    /// item sends its _ID.
    /// </summary>
    protected override enumItemState State => _avatar?.State ?? enumItemState.Normal;

    /// <param name="avatar">Null makes this the random item.</param>
    public void Initialize(AvatarChar? avatar)
    {
        _avatar = avatar;
        RandomImage.SetActive(avatar is null);
        if (avatar is not null)
        {
            Initialize(avatar.CharID, ResourceManager.Instance.GetCharacterIcon(avatar.CharID));
            return;
        }

        // _ID is left empty on purpose: sent with ChangeAvatar, it chooses random mode.
        Node.Name = "Random";
        Tile.Name.Text = Localisation.Get("AVATAR_RANDOM");
        AddListener<bool>(this, AvatarEvents.CheckUsingRandomItem, StatusRandomCheck);
    }

    public override void OnClickItem()
    {
        // Random mode can't be clicked off, so a ticked random item ignores clicks. A character in
        // use still passes, and the base then sends an empty id, which turns random mode on.
        if (AvatarItemType == AVATAR_ITEM_TYPE.AVATAR_NORMAL || !Tile.Check.IsActiveSelf)
            base.OnClickItem();
    }

    public void StatusRandomCheck(bool enable) => Tile.Check.SetActive(enable);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoveListener<bool>(this, AvatarEvents.CheckUsingRandomItem, StatusRandomCheck);
    }
}
