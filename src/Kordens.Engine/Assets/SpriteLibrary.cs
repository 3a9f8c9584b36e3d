/*
 * Indexes the SVG files of the art folder by id and by group when constructed, but opens a sprite
 * only when Find first asks for it. Opened sprites stay in a concurrent dictionary, so later
 * lookups return the same object. A sprite's group follows from the leading folders of its id.
 */
using System.Collections.Concurrent;
using System.Xml;

namespace Kordens.Engine.Assets;

/// <summary>The sprites of <c>content/art</c> and their groups. Sprites may be looked up from any thread.</summary>
internal sealed class SpriteLibrary
{
    private const string Folder = "art";
    private const string Extension = ".svg";

    private readonly IContent _content = Runtime.Current.Host.Content;
    /// <summary>
    /// This map and the next are filled in the constructor and only read afterwards, so lookups
    /// need no lock.
    /// </summary>
    private readonly Dictionary<string, ArtGroup> _groups = [];
    private readonly Dictionary<string, ArtGroup> _groupOfSprite = [];
    private readonly ConcurrentDictionary<string, Sprite> _sprites = new();

    public SpriteLibrary()
    {
        foreach (var path in _content.List(Folder, Extension))
        {
            // For example, "art/arenas/ice/floor.svg" gives the id "arenas/ice/floor" and the
            // group "arenas/ice".
            var id = path[(Folder.Length + 1)..^Extension.Length];
            var name = GroupNameOf(id);
            if (!_groups.TryGetValue(name, out var group))
                _groups[name] = group = new ArtGroup(name);
            group.SpriteIds.Add(id);
            _groupOfSprite[id] = group;
        }
    }

    public IEnumerable<ArtGroup> Groups => _groups.Values;

    public IEnumerable<string> SpriteIds => _groupOfSprite.Keys;

    public ArtGroup? FindGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>
    /// Null for an id that was not listed. Open runs before GetOrAdd, so two threads may both open
    /// a sprite, yet both get the one stored first.
    /// </summary>
    public Sprite? Find(string id) =>
        _sprites.TryGetValue(id, out var sprite) ? sprite
        : _groupOfSprite.TryGetValue(id, out var group) ? _sprites.GetOrAdd(id, Open(id, group))
        : null;

    private static string PathOf(string id) => $"{Folder}/{id}{Extension}";

    /// <summary>The top folder, except that each arena and each large picture is a group of its own.</summary>
    private static string GroupNameOf(string id) =>
        id.Split('/') switch
        {
            [("arenas" or "pictures") and var folder, var name, ..] => $"{folder}/{name}",
            var parts => parts[0],
        };

    private Sprite Open(string id, ArtGroup group)
    {
        try
        {
            var path = PathOf(id);
            return Sprite.FromFile(id, group, () => _content.Open(path), () => _content.ReadText(path));
        }
        catch (Exception error) when (error is FormatException or XmlException)
        {
            // Adds the path, which the parser's own message may lack.
            throw new InvalidDataException($"{PathOf(id)}: {error.Message}", error);
        }
    }
}
