namespace Kordens.Game.Menu;

/// <summary>What a chest on sale holds: its least coins, and the rarities of its cards.</summary>
public sealed class UIDialogTypeBuy_Info : Component
{
    private const int UsualTopRarity = 3;
    private const string LargestChestPack = "ch_iap_chest_2";

    public required Label txt_GoldNumber { get; init; }

    /// <summary>From the rarest down.</summary>
    public required IReadOnlyList<UIDialogTypeBuy_Info_Item> ListItem { get; init; }

    /// <param name="shopData">A pack whose chest has been drawn.</param>
    public void ReloadData(ShopData shopData)
    {
        var chest = shopData.ChestDataChestFix!;
        var table = DesignParseData.Instance._RewardChestItemDesignParse.Parse;
        var row = table.GetChestFollowType(chest.ChestID, chest.ArenaID);
        GameLibs.SetTextInt(txt_GoldNumber, (int)(row?.Data[0].coin.min ?? 0), sv_SE: true);

        var rarity = UsualTopRarity + (shopData.ID == LargestChestPack ? 1 : 0);
        foreach (var line in ListItem)
        {
            line.Node.SetActive(rarity >= 1);
            line.group_star.UpdateDataAndShow(rarity, nativeSize: false);
            line.ReloadCardRarity(rarity--);
        }
    }
}

/// <summary>One rarity of card that a chest can hold.</summary>
public sealed class UIDialogTypeBuy_Info_Item : Component
{
    private static readonly Tone[] ToneByRarity = [Tone.Green, Tone.Blue, Tone.Violet, Tone.Orange, Tone.Gold];

    public required CardTabStarRageInterface group_star { get; init; }

    public required Picture img_CardRarity { get; init; }

    public void ReloadCardRarity(int rarity) =>
        img_CardRarity.Sprite = Cards.Face(ToneByRarity[Math.Clamp(rarity, 1, ToneByRarity.Length) - 1]);
}
