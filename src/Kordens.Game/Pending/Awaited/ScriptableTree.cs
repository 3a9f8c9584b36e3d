namespace Kordens.Game.Match;

/// <summary>A behaviour tree, stored in the content file at <paramref name="Path"/>.</summary>
public sealed record ScriptableTree(string Path);
