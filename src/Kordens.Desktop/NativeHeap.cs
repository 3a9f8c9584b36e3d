using System.Runtime.InteropServices;

namespace Kordens.Desktop;

/// <summary>The C library's heap, which holds pixels and sound being synthesised.</summary>
internal static unsafe class NativeHeap
{
    private const int OwnMappingOption = -3;
    private const int LargeBlockBytes = 512 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the usual C library of Linux keeps
    /// them, for each thread apart; other systems need no telling.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption)
        )
            ((delegate* unmanaged<int, int, int>)setOption)(OwnMappingOption, LargeBlockBytes);
    }
}
