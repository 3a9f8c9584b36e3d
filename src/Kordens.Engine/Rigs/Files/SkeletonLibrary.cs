using System.Text.Json;

namespace Kordens.Engine.Rigs;

/// <summary>Reads each rig file once in a run.</summary>
internal sealed class SkeletonLibrary
{
    private const string Folder = "rigs";
    private const string Extension = ".json";

    private readonly IContent _content = Runtime.Current.Host.Content;
    private readonly Dictionary<string, RigFile> _files = [];
    private readonly Dictionary<string, Skeleton> _skeletons = [];

    public IEnumerable<string> Ids =>
        _content.List(Folder, Extension).Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public static string PathOf(string id) => $"{Folder}/{id}{Extension}";

    public bool Exists(string id) => _skeletons.ContainsKey(id) || _content.Exists(PathOf(id));

    public Skeleton Get(string id)
    {
        if (_skeletons.TryGetValue(id, out var known))
            return known;
        if (!Exists(id))
            throw new KeyNotFoundException($"There is no rig '{id}'.");

        try
        {
            return _skeletons[id] = new SkeletonReader(id, Read(id, []), _content).Read();
        }
        catch (JsonException fault)
        {
            throw new RigException(id, fault.Path ?? "file", fault.Message);
        }
    }

    private RigFile Read(string id, HashSet<string> extending)
    {
        if (_files.TryGetValue(id, out var known))
            return known;

        extending.Add(id);
        var file = RigFile.Parse(_content.ReadText(PathOf(id)));
        if (file.Extends is { } parent && (extending.Contains(parent) || !Exists(parent)))
            throw new RigException(id, "extends", $"'{parent}' is missing or extends itself");
        return _files[id] = file.Extends is null ? file : file.Over(Read(file.Extends, extending));
    }
}
