namespace Kordens.Engine.Platform;

/// <summary>The player's data folder. Names are plain file names; every failure is an <see cref="IOException"/>.</summary>
public interface IStorage
{
    bool Exists(string name);

    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>
    /// The file to read from its start, in a stream that can seek, or null when there is none: a large one need not be
    /// held whole.
    /// </summary>
    Stream? OpenRead(string name) => Read(name) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    /// <summary>Replaces the whole file. If interrupted at any point it leaves either the old or the new contents.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Gives a file another name. Fails when that name is taken.</summary>
    void Rename(string name, string newName);

    /// <summary>Removes a file, if there is one.</summary>
    void Delete(string name);

    /// <summary>Where the player can find the file.</summary>
    string PathOf(string name);
}
