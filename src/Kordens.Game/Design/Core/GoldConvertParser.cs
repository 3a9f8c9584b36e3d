namespace Kordens.Game.Design;

/// <summary>The coin packs that the shop sells for gems.</summary>
public sealed class GoldConvertParser() : ListTable<GoldConvertMap>("GoldConvert", "ARRAY")
{
    public IReadOnlyList<GoldConvertMap> GetGoldConvertDesignData() => Parser;
}

/// <param name="ArenaID">The pack is on sale while this is the player's highest arena.</param>
/// <param name="Quantity">The price in gems.</param>
[SpareColumns("ID")]
public sealed record GoldConvertMap(
    string ArenaID = "",
    string IDPack = "",
    int Quantity = 0,
    int TotalCoin = 0,
    string NamePack = ""
);
