namespace Kordens.Desktop.Data;

/// <summary>The player's data folder, held against a second copy of the game until this is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    /// <summary>The folders that had to be made for this one, innermost first.</summary>
    private readonly List<DirectoryInfo> _made = [];
    private readonly FileStream _lock;

    /// <exception cref="StartupException">
    /// The folder can't be written, the profile in it may not be read, or another copy holds it.
    /// </exception>
    public DataFolder(string location)
    {
        Location = location;
        Storage = new FileStorage(location);
        Cache = new FileStorage(Path.Combine(location, "cache"));
        for (var folder = new DirectoryInfo(location); folder is { Exists: false }; folder = folder.Parent)
            _made.Add(folder);
        ProveWritable();
        ProveProfileReadable();
        _lock = TakeLock();
    }

    public string Location { get; }

    public IStorage Storage { get; }

    /// <summary>For files that the game can make again.</summary>
    public IStorage Cache { get; }

    /// <summary>The folder named by <c>KORDENS_DATA_DIR</c>, or else the usual place on this system.</summary>
    public static string Locate()
    {
        if (Environment.GetEnvironmentVariable("KORDENS_DATA_DIR") is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);
        var usual = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return Path.GetFullPath(Path.Combine(usual, "VantryKordens"));
    }

    public void Dispose()
    {
        _lock.Dispose();

        // A start that failed leaves nothing behind.
        foreach (var folder in _made.TakeWhile(IsEmpty))
            folder.Delete();
    }

    private static bool IsEmpty(DirectoryInfo folder) =>
        Directory.Exists(folder.FullName) && !folder.EnumerateFileSystemInfos().Any();

    private void ProveWritable()
    {
        try
        {
            Directory.CreateDirectory(Location);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {Location} can't be written: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// A profile that is there but may not be read is not damaged: the game must not set it aside and begin another.
    /// </summary>
    private void ProveProfileReadable()
    {
        var profile = Path.Combine(Location, SaveManager.FileBinary);
        try
        {
            new FileStream(profile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0).Dispose();
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException) { }
        catch (UnauthorizedAccessException denied)
        {
            throw new StartupException($"The profile {profile} can't be read: {denied.Message}", denied);
        }
    }

    // The system lets go of the lock when the process ends, however it ends.
    private FileStream TakeLock()
    {
        try
        {
            var path = Path.Combine(Location, LockName);
            return new FileStream(
                path,
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None,
                0,
                FileOptions.DeleteOnClose
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another copy of the game is already using {Location}.", failure);
        }
    }
}
