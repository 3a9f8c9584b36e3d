namespace Kordens.Engine.Platform;

/// <summary>Storage that lasts as long as this object, for runs that must leave nothing behind.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>While set, writing fails as on a full disk.</summary>
    public bool FailWrites { get; set; }

    public bool FailReads { get; set; }

    public bool FailRenames { get; set; }

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[]? Read(string name) =>
        FailReads ? throw new IOException("The disk can't be read.") : Files.GetValueOrDefault(name)?.ToArray();

    public void Write(string name, ReadOnlySpan<byte> bytes) =>
        Files[name] = FailWrites ? throw new IOException("The disk is full.") : bytes.ToArray();

    public void Rename(string name, string newName)
    {
        if (FailRenames || Exists(newName) || !Files.Remove(name, out var bytes))
            throw new IOException($"{name} can't be renamed to {newName}.");
        Files[newName] = bytes;
    }

    public void Delete(string name) => Files.Remove(name);

    public string PathOf(string name) => name;
}
