namespace Kordens.Desktop.Data;

/// <summary>Storage in a folder on disk, which is made at the first write.</summary>
public sealed class FileStorage(string folder) : IStorage
{
    private const string PartialSuffix = ".tmp";

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name) => ReadWith(name, File.ReadAllBytes);

    // The readers take the file in pieces of their own: a buffer here would only copy them once more.
    public Stream? OpenRead(string name) =>
        ReadWith<Stream>(
            name,
            path => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0)
        );

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        try
        {
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);

            // The bytes go down in one write, so a buffer would only copy them once more.
            using (
                var partial = new FileStream(
                    path + PartialSuffix,
                    FileMode.Create,
                    FileAccess.Write,
                    FileShare.Read,
                    bufferSize: 0
                )
            )
            {
                partial.Write(bytes);
                partial.Flush(flushToDisk: true);
            }
            File.Move(path + PartialSuffix, path, overwrite: true);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw AsIOException(denied);
        }
    }

    public void Rename(string name, string newName) => Change(() => File.Move(PathOf(name), PathOf(newName)));

    public void Delete(string name)
    {
        if (Exists(name))
            Change(() => File.Delete(PathOf(name)));
    }

    public string PathOf(string name) =>
        name == Path.GetFileName(name)
            ? Path.Combine(folder, name)
            : throw new IOException($"\"{name}\" is not a plain file name.");

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw AsIOException(denied);
        }
    }

    /// <summary>What <paramref name="read"/> makes of the file's path, or null when there is no such file.</summary>
    private T? ReadWith<T>(string name, Func<string, T> read)
        where T : class
    {
        try
        {
            return read(PathOf(name));
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw AsIOException(denied);
        }
    }

    private static IOException AsIOException(UnauthorizedAccessException denied) => new(denied.Message, denied);
}
