using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

/// <summary>Tells a player who started the game from a desktop, with no terminal to read, why it can't run.</summary>
public static unsafe class ErrorBox
{
    /// <summary>Waits until the player closes the box. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
