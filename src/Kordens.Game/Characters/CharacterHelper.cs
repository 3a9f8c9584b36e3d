namespace Kordens.Game.Characters;

/// <summary>Ties character types to their models and skins, and places a racer's cards.</summary>
public static class CharacterHelper
{
    private const float ThrowReach = 0.5f;
    private const float ThrowHeight = 0.2f;
    private const float ThrowHeightUphill = 1;

    private static readonly Dictionary<enumCharacterType, Look> Looks = new()
    {
        [enumCharacterType.AnhDaVang] = new("PlayerVuskYellow", "anh_da_vang", "other_player"),
        [enumCharacterType.AnhDaTrang] = new("PlayerDaTrang", "anh_da_trang", "anh_da_trang_xam"),
        [enumCharacterType.AnhDaDen] = new("PlayerDaDen", "anh_da_den", "anh_da_den_xam"),
        [enumCharacterType.CoDaVang] = new("PlayerVuskYellow_Girl", "co_da_vang", "other_player"),
        [enumCharacterType.CoDaTrang] = new("PlayerCoDaTrang", "co_da_trang", "co_da_trang_xam"),
        [enumCharacterType.CoDaDen] = new("PlayerCoDaDen", "co_da_den", "co_da_den_xam"),
        [enumCharacterType.Banana] = new("PlayerBanana", "anh_da_vang"),
        [enumCharacterType.Vexabelle] = new("PlayerVexabelle", "co_da_den"),
        [enumCharacterType.Ironaire] = new("PlayerIronaire", "anh_da_den"),
        [enumCharacterType.StreamerGirl] = new("PlayerStreamerGirl", "co_da_den"),
        [enumCharacterType.TigerWolf] = new("PlayerTigerWolf", "anh_da_den"),
    };

    public static Pool? Pool_Model_Container => Pools.Named("character_skin");

    /// <summary>The model's template in <see cref="Pool_Model_Container"/>; null for a type that has none.</summary>
    public static string? GetCharacterModelName(enumCharacterType type) => Looks.GetValueOrDefault(type)?.Model;

    /// <summary>The skin of a type. Rivals of the six basic types wear another than the local player.</summary>
    public static string GetCharSkinByType(enumCharacterType type, bool isMain) =>
        Looks.TryGetValue(type, out var look) ? (isMain ? null : look.RivalSkin) ?? look.Skin : "";

    /// <summary>Where a card appears: a thrown one just ahead of its user and clear of a slope, the rest at its feet.</summary>
    public static Vector2 GetPositionDeployTrap(ICharacter character, enumCardType type)
    {
        if (
            type
            is not (
                enumCardType.Shuriken
                or enumCardType.ShotGun
                or enumCardType.Throwingbottle
                or enumCardType.BananaGun
            )
        )
            return character.Position;

        var height = character.Controller.collisions switch
        {
            { climbingSlope: true } => ThrowHeightUphill,
            { descendingSlope: true } => 0,
            _ => ThrowHeight,
        };
        return character.Position + new Vector2(character.RunBack ? -ThrowReach : ThrowReach, height);
    }

    /// <summary>Whether the card is of a <see cref="CardCategory"/>.</summary>
    public static bool CheckTrapCategory(enumCardType type, string check) => CardCategory.Of(type) == check;

    public static bool CheckMainCharacter(string main, string player) => main == player;

    private sealed record Look(string Model, string Skin, string? RivalSkin = null);
}
