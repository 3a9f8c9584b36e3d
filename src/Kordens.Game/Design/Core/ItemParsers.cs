namespace Kordens.Game.Design;

/// <summary>The ids of all characters ("CM", "CF"), boots ("CB") and pets ("CP").</summary>
public sealed class CharacterIDParser()
    : ListTable<string>("CharacterID", "ARR", row => DesignFile.ReadColumn(row, "ID"))
{
    public int Count() => Parser.Count;

    public string GetValue(int i) => Parser[i];
}

public sealed class CharacterSkinsParser() : ListTable<CharacterSkinsMap>("CharacterSkins", "ARR")
{
    public IReadOnlyList<CharacterSkinsMap> data => Parser;
}

[SpareColumns("Cash", "Gem", "Coin")]
public sealed record CharacterSkinsMap(string CharID = "", string SkinID = "");

public sealed class PetsParser() : KeyedTable<PetsMap>("Pets");

/// <param name="HP">Hit points added to the pet's racer.</param>
/// <param name="Amount">Uses sold at once; the prices are for one use.</param>
public sealed record PetsMap(int HP, int Amount, int Gem, int Coin, string Cash = "0");

public sealed class BootsParser() : KeyedTable<BootsMap>("Boots");

/// <param name="Speed">Run speed added, in units a second.</param>
/// <param name="Amount">Uses sold at once; the prices are for one use.</param>
public sealed record BootsMap(float Speed, int Amount, int Gem, int Coin, string Cash = "0");
