using SDL;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

/// <summary>The real renderer with no window and no need of a display. It must outlive the runs that draw with it.</summary>
public sealed class OffscreenGraphics : IDisposable
{
    private readonly SdlCanvas _canvas;

    public OffscreenGraphics()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        _canvas = new SdlCanvas("", () => Vector2.One, flags: 0);
        Graphics = new SdlGraphics(_canvas, isOffscreen: true);
    }

    /// <summary>For the <see cref="VirtualDisplay"/> of a run.</summary>
    public IGraphics Graphics { get; }

    public void Dispose() => _canvas.Dispose();
}
