using SDL;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

/// <summary>An SDL window with its renderer: on the GPU if there is one, else in software.</summary>
internal sealed unsafe class SdlCanvas : IDisposable
{
    private const string SoftwareRenderer = "software";

    /// <exception cref="StartupException">SDL has no video.</exception>
    public SdlCanvas(string title, Func<Vector2> size, SDL_WindowFlags flags)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2 a very short click, such as a touchpad's tap, arrives twice under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("No display was found");

        var wanted = size();
        Window = SDL_CreateWindow(title, (int)wanted.X, (int)wanted.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Window is null)
            throw Failure("The window could not be opened");

        Renderer = SDL_CreateRenderer(Window, (byte*)null);
        if (Renderer is null)
            Renderer = SDL_CreateRenderer(Window, SoftwareRenderer);
        if (Renderer is null)
            throw Failure("There is nothing to draw with");
    }

    public SDL_Window* Window { get; }

    public SDL_Renderer* Renderer { get; }

    public string RendererName => SDL_GetRendererName(Renderer) ?? "";

    public bool IsSoftware => RendererName == SoftwareRenderer;

    public static StartupException Failure(string what) => new($"{what} ({SDL_GetError()}).");

    public void Dispose()
    {
        // Closing a lost display's connection ends the process on the spot, and the system takes everything back.
        if (DisplayLoss.IsLost)
            return;
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
