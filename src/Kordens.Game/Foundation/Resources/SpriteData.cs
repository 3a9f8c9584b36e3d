namespace Kordens.Game.Foundation;

/// <summary>A family of sprites, found by name.</summary>
/// <param name="idPrefix">What stands before a name in its sprite's id.</param>
/// <param name="aliases">The sprite ids of names that do not follow that pattern.</param>
public sealed class SpriteData(string idPrefix, IReadOnlyDictionary<string, string>? aliases = null)
{
    public Sprite? Find(string? name) =>
        name is null ? null : Sprite.Find(aliases?.GetValueOrDefault(name) ?? idPrefix + name);
}
