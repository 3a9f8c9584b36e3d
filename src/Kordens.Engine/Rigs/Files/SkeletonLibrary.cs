using System.Text.Json;

namespace Kordens.Engine.Rigs;

/// <summary>Reads each rig file once in a run, on the main thread or, when asked ahead, on a worker.</summary>
internal sealed class SkeletonLibrary
{
    private const string Folder = "rigs";
    private const string Extension = ".json";

    private readonly IContent _content = Runtime.Current.Host.Content;
    private readonly Dictionary<string, RigFile> _files = [];
    private readonly Dictionary<string, Skeleton> _skeletons = [];
    private readonly Dictionary<string, Task<Skeleton>> _readingAhead = [];

    public IEnumerable<string> Ids =>
        _content.List(Folder, Extension).Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public static string PathOf(string id) => $"{Folder}/{id}{Extension}";

    public bool Exists(string id) => _skeletons.ContainsKey(id) || _content.Exists(PathOf(id));

    public Skeleton Get(string id)
    {
        if (_skeletons.TryGetValue(id, out var known))
            return known;
        if (_readingAhead.Remove(id, out var reading))
            return _skeletons[id] = reading.GetAwaiter().GetResult();
        if (!Exists(id))
            throw new KeyNotFoundException($"There is no rig '{id}'.");
        return _skeletons[id] = Read(id, _files);
    }

    /// <summary>
    /// Starts reading these rigs on a worker, with files of its own, so that their first <see cref="Get"/> only waits
    /// for what is left. A missing or faulty one fails there, as it would have without this.
    /// </summary>
    public void ReadAhead(IEnumerable<string> ids)
    {
        foreach (var id in ids)
        {
            if (!_skeletons.ContainsKey(id) && !_readingAhead.ContainsKey(id) && Exists(id))
                _readingAhead[id] = Task.Run(() => Read(id, []));
        }
    }

    /// <param name="files">Those read so far by the same thread, which others may extend.</param>
    private Skeleton Read(string id, Dictionary<string, RigFile> files)
    {
        try
        {
            return new SkeletonReader(id, ReadFile(id, files, []), _content).Read();
        }
        catch (JsonException fault)
        {
            throw new RigException(id, fault.Path ?? "file", fault.Message);
        }
    }

    private RigFile ReadFile(string id, Dictionary<string, RigFile> files, HashSet<string> extending)
    {
        if (files.TryGetValue(id, out var known))
            return known;

        extending.Add(id);
        var file = RigFile.Parse(_content.ReadText(PathOf(id)));
        if (file.Extends is { } parent && (extending.Contains(parent) || !_content.Exists(PathOf(parent))))
            throw new RigException(id, "extends", $"'{parent}' is missing or extends itself");
        return files[id] = file.Extends is null ? file : file.Over(ReadFile(file.Extends, files, extending));
    }
}
