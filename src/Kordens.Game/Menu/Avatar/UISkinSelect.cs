namespace Kordens.Game.Menu;

/// <summary>One skin of the character shown. Skins are shown, not chosen.</summary>
public sealed class UISkinSelect : Component
{
    public required Picture SkinAvatar { get; init; }

    /// <summary>A tick on the skin in use, a padlock on one that the player lacks.</summary>
    public required Picture Check { get; init; }

    public void Initialize(string charId, Items skin)
    {
        var isLocked = skin.State == enumItemState.Lock;
        SkinAvatar.Sprite = ResourceManager.Instance.GetCharacterIcon(charId);
        Check.Sprite = ResourceManager.Instance.GetIcon(isLocked ? "icon_lock" : "tick");
        Check.Node.SetActive(skin.State != enumItemState.Normal);
        foreach (var image in Node.GetAllInChildren<Picture>(includeInactive: true))
            image.Grey = isLocked;
    }
}
