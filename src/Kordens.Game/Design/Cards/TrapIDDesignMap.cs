namespace Kordens.Game.Design;

public sealed class TrapIDDesignParse(string pathLoad) : TypedTable<TrapIDDesignMap>(pathLoad, TrapIDDesignMap.Table);

/// <summary>The cards of the game, each once.</summary>
public sealed class TrapIDDesignMap : PlainMap<TrapIDDesignCollection>
{
    public const string Table = "TrapID";
}

/// <param name="UnlockArena">The arena from which daily deals offer the card and bots draw it.</param>
public sealed record TrapIDDesignCollection(string TrapID = "", string? UnlockArena = null);
