namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    private enumCharacterType _tempCharType;

    /// <summary>The character that the player's next match uses.</summary>
    public enumCharacterType GetCharacterUsing() => _tempCharType;

    /// <summary>The id of the chosen character; empty when none is.</summary>
    public string GetAvatarUsing() =>
        MainData.ListCharacter.FirstOrDefault(character => character.State == enumItemState.Using)?.CharID ?? "";

    public AvatarChar? GetAvatar(string ID) =>
        MainData.ListCharacter.FirstOrDefault(character => character.CharID == ID);

    public IList<Items>? GetListSkin(string charId) => GetAvatar(charId)?.ListSkins;

    /// <summary>Switches random-character mode on or off. Does not mark the profile.</summary>
    public void SetRandomCharacter(bool value)
    {
        MainData.IsRandomCharacter = value;
        SetNextRandomCharacter();
    }

    /// <summary>Settles the next match's character: a fresh draw in random mode, else the chosen one.</summary>
    public void SetNextRandomCharacter()
    {
        if (MainData.IsRandomCharacter)
        {
            _tempCharType = GameEnumDefine.GetRandomCharacterDefault();
            MainData.Meta.CharType = enumCharacterType.NotUse;
        }
        else
        {
            _tempCharType = DesignContainer.ConvertCharacterType(GetAvatarUsing());
            MainData.Meta.CharType = _tempCharType;
        }
    }

    /// <summary>
    /// Chooses an owned character. Any other id chooses random mode, and sets <paramref name="noAvatarUse"/>.
    /// </summary>
    public void ChangeAvatarUsing(string ID, out bool noAvatarUse)
    {
        foreach (var character in MainData.ListCharacter)
            character.State = AfterChoice(character.State, isChosen: character.CharID == ID);

        noAvatarUse = GetAvatarUsing().Length == 0;
        SetRandomCharacter(noAvatarUse);
        SetDataDirty();
    }

    /// <summary>Gives the player a bought character with one of its skins, and chooses it.</summary>
    public void SetUnlockCharacter(string characterID, string skinID)
    {
        if (GetAvatar(characterID) is { } character)
        {
            character.State = Unlocked(character.State);
            if (FindItem(character.ListSkins, skinID) is { State: enumItemState.Lock } skin)
                skin.State = skinID == SaveGameHelper.DefaultSkinID ? enumItemState.Using : enumItemState.Normal;
        }

        ChangeAvatarUsing(characterID, out _);
    }

    private static enumItemState Unlocked(enumItemState state) =>
        state == enumItemState.Lock ? enumItemState.Normal : state;

    private static enumItemState AfterChoice(enumItemState state, bool isChosen)
    {
        if (state == enumItemState.Lock)
            return state;
        return isChosen ? enumItemState.Using : enumItemState.Normal;
    }
}
