namespace Kordens.Game.Design;

public sealed class TrapIDDesignParse(string pathLoad) : TypedTable<TrapIDDesignMap>(pathLoad, "TrapID");

/// <summary>The cards of the game, each once.</summary>
public sealed class TrapIDDesignMap : PlainMap<TrapIDDesignCollection>;

/// <param name="UnlockArena">The arena from which daily deals offer the card and bots draw it.</param>
public sealed record TrapIDDesignCollection(string TrapID = "", string? UnlockArena = null);
