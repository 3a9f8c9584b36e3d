/*
 * Serves files from one root directory, which Locate finds or the caller gives. Each method joins
 * a relative path to that root, and List turns what it finds back into such paths, so its results
 * can go straight to ReadText or Open.
 */
namespace Kordens.Engine.Platform;

/// <summary>Content read from a folder on disk.</summary>
public sealed class ContentFolder(string root) : IContent
{
    private const string FolderName = "content";

    /// <summary>Finds the folder beside the program or, for a build from source, in a folder above it.</summary>
    public static ContentFolder Locate()
    {
        // Parent is null above the topmost folder, which ends the climb; the nearest match wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return new ContentFolder(candidate);
        }
        throw new DirectoryNotFoundException($"There is no \"{FolderName}\" folder beside {AppContext.BaseDirectory}.");
    }

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

    public Stream Open(string path) => File.OpenRead(Path.Combine(root, path));

    public IReadOnlyList<string> List(string folder, string extension)
    {
        var start = Path.Combine(root, folder);
        // Enumerating a folder that doesn't exist would throw.
        if (!Directory.Exists(start))
            return [];

        // The file system promises no order, so the sort makes the result repeatable.
        return Directory
            .EnumerateFiles(start, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
