using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

/// <summary>
/// Notices that the X server has gone, as when the session ends or the display's program dies. Left to itself,
/// Xlib ends the process on the spot, before the game could save.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const string X11Library = "libX11.so.6";

    private static volatile bool _isLost;

    /// <summary>Whether the display is gone. From then on, whatever asks the display for something is answered with nothing.</summary>
    public static bool IsLost => _isLost;

    /// <summary>Watches the display of the window, when that is an X server.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;

        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            IntPtr.Zero
        );
        // Xlib before 1.7 always ends the process; a Wayland compositor that goes away is reported as a quit.
        if (
            display == IntPtr.Zero
            || !NativeLibrary.TryLoad(X11Library, out var xlib)
            || !NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler)
            || !NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var setErrorHandler)
        )
        {
            Log.Info("The loss of the display can't be caught: the game would end without saving.");
            return;
        }

        // Xlib's own first handler would end the process; after ours it calls the second, and carries on when that
        // returns.
        var setFirst = (delegate* unmanaged<delegate* unmanaged<IntPtr, int>, IntPtr>)setErrorHandler;
        var setSecond = (delegate* unmanaged<
            IntPtr,
            delegate* unmanaged<IntPtr, IntPtr, void>,
            IntPtr,
            void>)setExitHandler;
        setFirst(&OnBroken);
        setSecond(display, &OnLost, IntPtr.Zero);
    }

    // Both run on the thread whose call found the connection broken.
    [UnmanagedCallersOnly]
    private static int OnBroken(IntPtr display)
    {
        _isLost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void OnLost(IntPtr display, IntPtr userData) => _isLost = true;
}
