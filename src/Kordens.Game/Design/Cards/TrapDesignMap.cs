using System.Text.Json.Serialization;

namespace Kordens.Game.Design;

public sealed class TrapDesignCardParse(string pathLoad)
    : TypedTable<TrapDesignMap>(pathLoad, TrapDesignMap.Table, logTag: "TrapDesignParse");

/// <summary>Every card's cost and statistics, level by level.</summary>
public sealed class TrapDesignMap : TableMap
{
    public const string Table = "TrapUpgrade";

    public IReadOnlyList<TrapDesignCollection> ARR { get; init; } = [];

    /// <summary>The level rows of each card id, in file order.</summary>
    [JsonIgnore]
    public OrderedDictionary<string, List<TrapDesignContent>> Maps { get; private set; } = [];

    internal override void OnParsed() => Maps = Group(ARR, row => row.TrapID, row => row.Data);
}

public sealed record TrapDesignCollection(string TrapID, [property: JsonRequired] TrapDesignContent Data);

/// <summary>One level of a card. The card's rarity, in stars, is that of its first row.</summary>
public sealed record TrapDesignContent(int Level, int Rarity)
{
    public TrapDesignDataUpgrade DataUpgrade { get; init; } = new(0, 0);
    public TrapDesignDataDeploy DataInfoDeploy { get; init; } = new();
}

/// <summary>What it costs to reach a level from the one below.</summary>
public sealed record TrapDesignDataUpgrade(int PowerPoint, int CoinUpgrade);

/// <summary>What a card does at a level. A statistic that the card doesn't use is left out, and is 0.</summary>
public sealed record TrapDesignDataDeploy
{
    /// <summary>Damage of one hit.</summary>
    public int Power { get; init; }

    /// <summary>Seconds between two uses.</summary>
    public float Cooldown { get; init; }

    /// <summary>Uses in one race.</summary>
    public int Quantity { get; init; }

    /// <summary>Seconds that a power lasts.</summary>
    public float Duration { get; init; }

    /// <summary>The damage that a fresh shield takes; the healing that a second giant card brings.</summary>
    public float HpShield { get; init; }

    [OptionalColumn]
    public float Ammo { get; init; }

    /// <summary>Seconds that a fire burns or a bite hurts.</summary>
    public float ActiveTime { get; init; }

    /// <summary>Cells that a fire covers.</summary>
    public int TileRange { get; init; }

    /// <summary>Hit points that each pulse of a healing shield gives, or of a bite takes.</summary>
    public float ValuePerSecond { get; init; }
}
