using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

/// <summary>The game's window: the display of a run and the source of its input. It must outlive the run.</summary>
public sealed unsafe partial class GameWindow : IDisplay, IDisposable
{
    private const int IconSide = 256;

    /// <summary>The part of the screen's height that the window takes at first; the rest is for its title bar.</summary>
    private const float FirstHeightShare = 0.92f;

    private static readonly Vector2 SmallestSize = Screen.DesignSize / 5;

    private readonly SdlCanvas _canvas;

    /// <summary>Makes the window, which shows itself with its first frame.</summary>
    /// <param name="title">The text of the title bar.</param>
    /// <param name="size">By default 9:16, as tall as the screen allows.</param>
    /// <param name="isPaced">False draws frames as fast as they come, for measuring.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(string title, Vector2? size = null, bool isPaced = true)
    {
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        // Left to itself, SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        _canvas = new SdlCanvas(title, () => size ?? FittedSize(), Flags);
        DisplayLoss.Watch(_canvas.Window);
        _isPaced = isPaced;
        Graphics = new SdlGraphics(_canvas, isOffscreen: false);
        SDL_SetWindowMinimumSize(Window, (int)SmallestSize.X, (int)SmallestSize.Y);
        SDL_SetRenderVSync(_canvas.Renderer, isPaced ? 1 : 0);
        ReadSize();
    }

    public Vector2 Size { get; private set; }

    public IGraphics Graphics { get; }

    public bool IsWatched => true;

    public InputQueue Input { get; } = new();

    /// <summary>SDL's name for what draws, for the log.</summary>
    public string RendererName => _canvas.RendererName;

    internal SDL_Renderer* SdlRenderer => _canvas.Renderer;

    private SDL_Window* Window => _canvas.Window;

    /// <summary>Draws the picture for <see cref="SetIcon"/>. Any thread.</summary>
    public static SKBitmap DrawIcon(Sprite sprite) => sprite.ToBitmap(IconSide);

    /// <summary>Shows a picture from <see cref="DrawIcon"/> in the title bar, and disposes it.</summary>
    public void SetIcon(SKBitmap drawn)
    {
        using var bitmap = drawn;
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SdlGraphics.PixelFormat,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(Window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose() => _canvas.Dispose();

    private static Vector2 FittedSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return Screen.DesignSize / 2;

        var shape = new Vector2(9, 16);
        return shape * MathF.Floor(MathF.Min(room.w / shape.X, room.h * FirstHeightShare / shape.Y));
    }

    private void ReadSize()
    {
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(Window, &width, &height) && width > 0 && height > 0)
            Size = new Vector2(width, height);
    }
}
