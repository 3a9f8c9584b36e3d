namespace Kordens.Game.Foundation;

public sealed partial class ResourceManager
{
    private const string IconFolder = "ui/icons/";

    private static readonly SpriteData CharacterIcon = new(IconFolder + "racers/");
    private static readonly SpriteData ChestIcon = new(IconFolder + "chests/");
    private static readonly SpriteData CardIcon = new(IconFolder + "cards/");
    private static readonly SpriteData BootIcon = new(IconFolder + "boots/");
    private static readonly SpriteData PetIcon = new(IconFolder + "pets/");
    private static readonly SpriteData RankFlagIcon = new(IconFolder + "ranks/");
    private static readonly SpriteData RankFlagRankUp = new(IconFolder + "ranks-large/");
    private static readonly SpriteData MapIconData = new("pictures/arena-card-");
    private static readonly SpriteData MapLoadingData = new("pictures/arena-loading-");

    private static readonly SpriteData ShopIcon = new(
        IconFolder + "shop/",
        new Dictionary<string, string>
        {
            ["g_1"] = IconFolder + "shop/g1_gem",
            ["g_2"] = IconFolder + "shop/g3_gem",
            ["g_3"] = IconFolder + "shop/g5_gem",
        }
    );

    private static readonly SpriteData OtherIcon = new(
        IconFolder,
        new Dictionary<string, string>
        {
            ["icon_gold"] = IconFolder + "coin",
            ["icon_diamond"] = IconFolder + "gem",
            ["icon_lock"] = IconFolder + "lock",
        }
    );

    public Sprite _gold => Sprite.Get(IconFolder + "coin");
    public Sprite _gem => Sprite.Get(IconFolder + "gem");
    public Sprite _powerPoint => Sprite.Get(IconFolder + "power-point");
    public Sprite _crowIconSmall => Sprite.Get(IconFolder + "crown");

    // The larger pictures of a chest's rewards.
    public Sprite _goldReward => Sprite.Get(IconFolder + "shop/g_coin_03");
    public Sprite _gemReward => Sprite.Get(IconFolder + "shop/g3_gem");
    public Sprite _crowReward => Sprite.Get(IconFolder + "crown-big");

    /// <summary>The glow that marks the player's own racer.</summary>
    public Sprite _mainCharLight => Sprite.Get("race/player-light");

    public Sprite? GetCharacterIcon(enumCharacterType type, bool isMain) =>
        CharacterIcon.Find(DesignContainer.ConvertCharacterID(type, isMain));

    /// <summary>Every skin of a character has the same icon.</summary>
    public Sprite? GetCharacterIcon(string ID, string skinID = "") => CharacterIcon.Find(ID);

    public Sprite? GetChestIcon(enumChestType type) => ChestIcon.Find(DesignContainer.ConvertChestID(type));

    /// <summary>The chest won by finishing in that place.</summary>
    public Sprite? GetChestIcon(int rank) => ChestIcon.Find(DesignContainer.GetChestReward(rank));

    public Sprite? GetCardIcon(string name) => CardIcon.Find(name);

    public Sprite? GetBootIcon(string name) => BootIcon.Find(name);

    /// <summary>Art is sharp at any size, so the large icon is the small one.</summary>
    public Sprite? GetBootIconBig(string name) => GetBootIcon(name);

    public Sprite? GetPetIcon(string name) => PetIcon.Find(name);

    /// <inheritdoc cref="GetBootIconBig"/>
    public Sprite? GetPetIconBig(string name) => GetPetIcon(name);

    /// <summary>A heap of coins ("g_coin_01") or gems ("g1_gem", "g_1"), or a chest by its id.</summary>
    public Sprite? GetShopIcon(string name) => ShopIcon.Find(name) ?? ChestIcon.Find(name);

    public Sprite? GetIcon(string name) => OtherIcon.Find(name);

    public Sprite? GetMapIcon(string arenaID) => MapIconData.Find(arenaID);

    /// <summary>The id of <see cref="GetMapIcon"/>'s sprite, whether or not there is one.</summary>
    public static string MapIconId(string arenaID) => MapIconData.IdOf(arenaID);

    /// <summary>An arena without a picture borrows that of the default arena.</summary>
    public Sprite? GetMapIconOrDefault(string arenaID) =>
        GetMapIcon(arenaID) ?? GetMapIcon(DesignContainer.GetDefaultArenaID());

    /// <param name="name">"LOADING_" and an arena id.</param>
    public Sprite? GetMapLoading(string name) => MapLoadingData.Find(name.Replace("LOADING_", ""));

    /// <param name="rank">The player's level less 1; brought into the table's range.</param>
    public Sprite? GetRankFlag(int rank) => RankFlagIcon.Find(FlagName(rank));

    /// <inheritdoc cref="GetRankFlag"/>
    public Sprite? GetRankFlagRankUp(int rank) => RankFlagRankUp.Find(FlagName(rank));

    private static string? FlagName(int rank)
    {
        var tables = DesignParseData.Instance;
        return tables.RankFlag.GetValue(tables.LevelDesign.GetValue(rank).Flag);
    }
}
