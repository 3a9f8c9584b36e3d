using System.Runtime.InteropServices;

namespace Kordens.Desktop;

/// <summary>The C library's heap, which holds pixels and sound being synthesised.</summary>
internal static unsafe class NativeHeap
{
    private const int OwnMappingOption = -3;
    private const int LargeBlockBytes = 512 * 1024;

    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the usual C library of Linux keeps
    /// them, for each thread apart; other systems need no telling.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is not null)
            setOption(OwnMappingOption, LargeBlockBytes);
    }

    /// <summary>
    /// Gives back the whole pages inside the freed blocks that smaller ones were cut from, which the usual C library of
    /// Linux only gives back at the very end of its heap.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (Trim is not null)
            Trim(0);
    }

    private static void* Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? (void*)address
            : null;
}
