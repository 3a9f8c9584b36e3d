namespace Kordens.Engine;

/// <summary>
/// The bytes that the engine holds outside the managed heap (image pixels, sound being made), which the garbage
/// collector neither sees nor weighs. Thread-safe: images are unpacked on workers.
/// </summary>
public static class NativeBytesInUse
{
    private static long _bytes;

    /// <summary>Allocated and not yet freed, in every run of this process.</summary>
    public static long Bytes => Interlocked.Read(ref _bytes);

    internal static void Allocated(long bytes) => Interlocked.Add(ref _bytes, bytes);

    internal static void Freed(long bytes) => Interlocked.Add(ref _bytes, -bytes);
}
