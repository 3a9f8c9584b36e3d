using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kordens.Desktop.Services.LocalCloud;

/// <summary>
/// The folder that stands in for the hosted services, shared by every data folder that points at it: each data folder
/// is one device. One worker thread of this process takes the requests in order (or, for a run that must replay
/// exactly, the calling thread, at once); each answer comes back on the main thread, on a later tick. Files are written whole, under a fresh temporary name, flushed and renamed, so a write cut
/// short leaves the old file or the new one.
/// </summary>
public sealed class CloudFolder : IDisposable
{
    /// <summary>The largest value that a request may store.</summary>
    public const int MaxRecordBytes = 4 << 20;

    private const string FolderName = "VantryKordens Cloud";

    private readonly BlockingCollection<Action> _requests = new();
    private readonly Runtime _run;
    private readonly Thread? _worker;

    /// <param name="location">The folder.</param>
    /// <param name="run">The game whose main thread gets the answers.</param>
    /// <param name="onWorker">False does the work of each request at once, so that its answer comes on the next tick.</param>
    public CloudFolder(string location, Runtime run, bool onWorker = true)
    {
        Location = Path.GetFullPath(location);
        _run = run;
        if (!onWorker)
            return;
        _worker = new Thread(Work) { Name = "Local cloud", IsBackground = true };
        _worker.Start();
    }

    public string Location { get; private set; }

    /// <summary>
    /// The folder that the setting names, or else one beside the usual data folder, whatever <c>KORDENS_DATA_DIR</c>
    /// says: so two data folders on one machine are two devices of one cloud.
    /// </summary>
    public static string Locate(string? setting)
    {
        if (setting is { Length: > 0 })
            return Path.GetFullPath(setting);
        var usual = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return Path.GetFullPath(Path.Combine(usual, FolderName));
    }

    /// <summary>Points later requests at another folder, as binding another endpoint does.</summary>
    public void Rebind(string? endpoint)
    {
        if (endpoint is { Length: > 0 })
            Location = Path.GetFullPath(endpoint);
    }

    /// <summary>Runs <paramref name="work"/> on the worker, and hands its result to <paramref name="answer"/> on the main thread.</summary>
    public void Request<T>(Func<T> work, Action<T> answer, Func<Exception, T> onFailed)
    {
        if (_worker is null)
            Do();
        else
            _requests.Add(Do);

        void Do()
        {
            T result;
            try
            {
                result = work();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
            {
                result = onFailed(error);
            }
            _run.Post(() => answer(result));
        }
    }

    /// <summary>Worker only. The file's text, or null when there is none.</summary>
    public string? ReadText(params string[] parts)
    {
        var path = PathOf(parts);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Worker only. Replaces the file in one step.</summary>
    public void WriteText(string text, params string[] parts) => WriteAtomically(PathOf(parts), text);

    /// <summary>Worker only. Writes the file unless it exists; false when another device was first.</summary>
    public bool CreateText(string text, params string[] parts)
    {
        var path = PathOf(parts);
        var partial = PartialOf(path);
        Write(partial, text);
        try
        {
            File.Move(partial, path, overwrite: false);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(partial);
            return false;
        }
    }

    /// <summary>Worker only. Renames the file to the first free spare name beside it, which it gives.</summary>
    public string SetAside(params string[] parts)
    {
        var path = PathOf(parts);
        var spare = SpareOf(path);
        File.Move(path, spare, overwrite: false);
        return Path.GetFileName(spare);
    }

    /// <summary>The first free name beside the file under which it can be kept when it can't be read.</summary>
    public static string SpareOf(string path)
    {
        for (var number = 1; ; number++)
        {
            var spare = $"{path}.unreadable-{number}";
            if (!File.Exists(spare))
                return spare;
        }
    }

    public void Delete(params string[] parts)
    {
        var path = PathOf(parts);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Worker only. The texts of the JSON files in a folder of the cloud.</summary>
    public IEnumerable<string> ReadAll(string folder)
    {
        var path = PathOf(folder);
        if (!Directory.Exists(path))
            yield break;
        foreach (var file in Directory.EnumerateFiles(path, "*.json"))
            yield return File.ReadAllText(file);
    }

    /// <summary>Replaces a file of the device's own, readable only by its owner where the system allows.</summary>
    public static void WritePrivate(string path, string text) => WriteAtomically(path, text, ownerOnly: true);

    /// <summary>A text that a file name can hold, made from any text.</summary>
    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string NewSecret() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));

    public void Dispose()
    {
        _requests.CompleteAdding();
        _worker?.Join();
    }

    private void Work()
    {
        foreach (var request in _requests.GetConsumingEnumerable())
            request();
    }

    /// <summary>The path of a file under the cloud folder. Every part has been checked to be a plain name.</summary>
    private string PathOf(params string[] parts)
    {
        foreach (var part in parts)
        {
            if (part.Length == 0 || part.Contains("..") || part.IndexOfAny(['/', '\\', ':', '\0']) >= 0)
                throw new IOException("A part of a cloud path is no plain name.");
        }
        return Path.Combine([Location, .. parts]);
    }

    private static void WriteAtomically(string path, string text, bool ownerOnly = false)
    {
        var partial = PartialOf(path);
        Write(partial, text, ownerOnly);
        File.Move(partial, path, overwrite: true);
    }

    private static string PartialOf(string path) =>
        $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6))}.tmp";

    /// <param name="ownerOnly">Made readable by its owner only from the start, so that no other user can open it even while it is written.</param>
    private static void Write(string path, string text, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }
}
