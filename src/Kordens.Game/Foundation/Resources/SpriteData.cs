namespace Kordens.Game.Foundation;

/// <summary>A family of sprites, found by name.</summary>
/// <param name="idPrefix">What stands before a name in its sprite's id.</param>
/// <param name="aliases">The sprite ids of names that do not follow that pattern.</param>
public sealed class SpriteData(string idPrefix, IReadOnlyDictionary<string, string>? aliases = null)
{
    public Sprite? Find(string? name) => name is null ? null : Sprite.Find(IdOf(name));

    /// <summary>The id of the sprite that <see cref="Find"/> gives, without opening it: that reads its file.</summary>
    public string IdOf(string name) => aliases?.GetValueOrDefault(name) ?? idPrefix + name;
}
