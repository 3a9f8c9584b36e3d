/*
 * Holds text files in a concurrent dictionary and looks there first, then in the content beneath,
 * so a path set here hides the same path below. A path that neither layer has ends in an
 * exception.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Kordens.Engine.Platform;

/// <summary>Content given in code, laid over other content when there is any.</summary>
public sealed class MemoryContent(IContent? beneath = null) : IContent
{
    private readonly ConcurrentDictionary<string, string> _files = [];

    public string this[string path]
    {
        set => _files[path] = value;
    }

    public bool Exists(string path) => _files.ContainsKey(path) || beneath?.Exists(path) == true;

    public string ReadText(string path) =>
        _files.GetValueOrDefault(path)
        ?? beneath?.ReadText(path)
        ?? throw new FileNotFoundException($"There is no {path}.");

    public Stream Open(string path) =>
        _files.TryGetValue(path, out var text)
            ? new MemoryStream(Encoding.UTF8.GetBytes(text), writable: false)
            : beneath?.Open(path) ?? throw new FileNotFoundException($"There is no {path}.");

    public IReadOnlyList<string> List(string folder, string extension)
    {
        // The slash keeps the folder "art" from also matching "artwork/a.png"; trimming first lets
        // "art/" give the same prefix.
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        // Union drops a path that both layers hold; sorting comes last, since two ordered lists
        // joined are not in order.
        return _files
            .Keys.Where(path =>
                path.StartsWith(prefix, StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal)
            )
            .Union(beneath?.List(folder, extension) ?? [])
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
