using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kordens.Desktop.Sdl;

/// <summary>
/// The sound library of Linux writes its complaints straight to standard error: eight lines on a machine without a
/// sound card. SDL loads it for itself; loaded once more here, the same library takes a handler that drops them.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    /// <summary>Held for the whole run, so that the library and its handler stay in place.</summary>
    private static nint _library;

    /// <summary>Before SDL opens its sound. Without the library, as on other systems, there is nothing to silence.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || _library != 0 || !NativeLibrary.TryLoad(Library, out _library))
            return;
        if (NativeLibrary.TryGetExport(_library, SetHandler, out var setHandler))
            (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
                    int>)setHandler
            )(&Drop);
    }

    // The library passes the message's values after its format; a handler that reads none may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format) { }
}
