namespace Kordens.Engine.Platform;

/// <summary>The game's read-only files. Paths are relative, with "/" between their steps. Thread-safe.</summary>
public interface IContent
{
    bool Exists(string path);

    /// <exception cref="IOException">There is no such file.</exception>
    string ReadText(string path);

    /// <summary>The file's bytes, in a stream that can seek.</summary>
    /// <exception cref="IOException">There is no such file.</exception>
    Stream Open(string path);

    /// <summary>The paths of all files in and below a folder that end in <paramref name="extension"/>, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder, string extension);
}
