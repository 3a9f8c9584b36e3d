namespace Kordens.Game.MatchUi;

/// <summary>One place of the podium: a racer, and the card under its step.</summary>
public sealed record CharResultUI(CharacterUI _character, PodiumCard playerHud)
{
    public void Clear()
    {
        _character.Node.SetActive(false);
        playerHud.Node.SetActive(false);
    }

    public void SetCharacter(PlayerData player)
    {
        _character.Node.SetActive(true);
        _character.LoadCharacterAnim(player.CharacterType, isMain: player.IsMain());
        _character.SetBoots(player.BootID);
    }

    public void SetUIResultInfo(PlayerData player) => playerHud.SetRewardResult(player);
}
