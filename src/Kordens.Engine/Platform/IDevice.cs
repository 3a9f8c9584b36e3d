namespace Kordens.Engine.Platform;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>Tells this installation from others; the same on every run.</summary>
    string Id { get; }

    bool IsMemoryLow { get; }

    /// <summary>
    /// Hands memory that the game has freed outside the managed heap back to the system, where the allocator would
    /// otherwise keep it for later. Any thread.
    /// </summary>
    void ReturnFreedMemory();

    /// <summary>A short buzz, where there is something to buzz.</summary>
    void Vibrate();

    /// <summary>
    /// A fresh identifier of 32 lower-case hexadecimal digits from a cryptographic source, so that no seed or other
    /// installation comes to the same one.
    /// </summary>
    string NewUniqueId() => Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
}
