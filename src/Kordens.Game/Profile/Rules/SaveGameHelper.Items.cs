namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    /// <summary>The skin that every character comes in.</summary>
    public const string DefaultSkinID = "CS_001";

    /// <summary>Adds the design's characters that the profile lacks. True when there was one.</summary>
    public static bool UpdateSyncCharacter(UserData data) =>
        AddMissing(data.ListCharacter, DesignIds("CM", "CF"), character => character.CharID, NewCharacter);

    /// <summary>Adds the design's boots that the profile lacks, locked. True when there were some.</summary>
    public static bool UpdateSyncBoots(UserData data) =>
        AddMissing(data.ListBoots, DesignIds("CB"), item => item.ItemID, LockedItem);

    /// <summary>Adds the design's pets that the profile lacks, locked. True when there was one.</summary>
    public static bool UpdateSyncPet(UserData data) =>
        AddMissing(data.ListPet, DesignIds("CP"), item => item.ItemID, LockedItem);

    /// <summary>Takes away the boots and pets that have no use left.</summary>
    public static void ReloadStateItemUseTime(UserData data)
    {
        foreach (var item in data.ListBoots.Concat(data.ListPet).Where(item => item.UseTime < 1))
        {
            item.UseTime = 0;
            item.State = enumItemState.Lock;
        }
    }

    /// <summary>The id of the boots in use; empty when none are.</summary>
    public static string GetBootIDUsing(UserData data) => ItemInUse(data.ListBoots)?.ItemID ?? "";

    /// <summary>The id of the pet in use; empty when none is.</summary>
    public static string GetPetIDUsing(UserData data) => ItemInUse(data.ListPet)?.ItemID ?? "";

    internal static Items? ItemInUse(IEnumerable<Items> items) =>
        items.FirstOrDefault(item => item.State == enumItemState.Using);

    private static IEnumerable<string> DesignIds(params string[] prefixes) =>
        Tables.CharacterID.Parser.Where(id => prefixes.Any(prefix => id.StartsWith(prefix, StringComparison.Ordinal)));

    private static AvatarChar NewCharacter(string id) =>
        DesignContainer.ConvertCharacterType(id) switch
        {
            >= enumCharacterType.AnhDaVang and <= enumCharacterType.CoDaDen => BasicCharacter(id),
            >= enumCharacterType.Banana and <= enumCharacterType.TigerWolf => CharacterForSale(id),
            _ => new AvatarChar { CharID = id },
        };

    /// <summary>Owned from the start, but met only through random mode: the avatar screen doesn't list it.</summary>
    private static AvatarChar BasicCharacter(string id)
    {
        var skin = new Items
        {
            ItemID = DefaultSkinID,
            State = enumItemState.Using,
            IsActive = true,
        };
        return new AvatarChar
        {
            CharID = id,
            State = enumItemState.Normal,
            ListSkins = { skin },
        };
    }

    private static AvatarChar CharacterForSale(string id)
    {
        var skins = Tables.CharacterSkins.Parser.Where(row => row.CharID == id).Select(row => LockedItem(row.SkinID));
        return new AvatarChar
        {
            CharID = id,
            IsActive = true,
            ListSkins = { skins },
        };
    }

    private static Items LockedItem(string id) => new() { ItemID = id, IsActive = true };
}
