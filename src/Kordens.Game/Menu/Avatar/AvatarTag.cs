namespace Kordens.Game.Menu;

/// <summary>The inner tabs of the avatar screen, from left to right.</summary>
public enum AvatarTag
{
    Avatar,
    Boots,
    Pet,
}

public enum AVATAR_ITEM_TYPE
{
    AVATAR_NORMAL,
    AVATAR_RANDOM,
}

/// <summary>The bus keys through which the avatar screen and the items of its list talk.</summary>
public static class AvatarEvents
{
    /// <summary>Carries (string characterID); an empty one chooses random mode.</summary>
    public const string ChangeAvatar = nameof(ChangeAvatar);

    /// <summary>Carries (string skinID).</summary>
    public const string ChangeCharacterSkin = nameof(ChangeCharacterSkin);

    /// <summary>Carries (bool isRandomMode).</summary>
    public const string CheckUsingRandomItem = nameof(CheckUsingRandomItem);

    /// <summary>Tells the items of a tab to read their records again.</summary>
    public static string CheckUsing(AvatarTag tag) => $"CheckUsing_{tag}";
}
