/*
 * Times frames that consist of SDL calls alone, as a measure to hold the game's own frames
 * against. The constructor makes two half-transparent textures on the window's renderer, each
 * DrawFrame adds one timing to Frames, and Dispose frees the textures but leaves the renderer to
 * the window.
 */
using System.Diagnostics;
using Kordens.Desktop.Sdl;
using SDL;
using static SDL.SDL3;

namespace Kordens.Tools.Bench;

/// <summary>
/// What a frame costs on this machine with no game at all: bare SDL drawing three blended layers over the whole window
/// and 600 rotated sprites.
/// </summary>
public sealed unsafe class Floor : IDisposable
{
    private const int Layers = 3;
    private const int Sprites = 600;
    private const int SpriteSide = 48;

    private readonly SDL_Renderer* _renderer;
    /// <summary>
    /// Read once, so sprites keep to the window's size at construction.
    /// </summary>
    private readonly Vector2 _size;
    private readonly SDL_Texture* _layer;
    private readonly SDL_Texture* _sprite;

    public Floor(GameWindow window, int mostFrames)
    {
        _renderer = window.SdlRenderer;
        _size = window.Size;
        _layer = Translucent((int)_size.X, (int)_size.Y);
        _sprite = Translucent(SpriteSide, SpriteSide);
        Frames = new Timings(mostFrames);
    }

    public Timings Frames { get; }

    public void DrawFrame()
    {
        // The span runs until after the present, so any wait in there counts as part of the frame.
        var start = Stopwatch.GetTimestamp();
        SDL_SetRenderClipRect(_renderer, null);
        SDL_RenderClear(_renderer);
        // Null rectangles stretch the texture over the whole target.
        for (var layer = 0; layer < Layers; layer++)
            SDL_RenderTexture(_renderer, _layer, null, null);
        for (var sprite = 0; sprite < Sprites; sprite++)
            DrawSprite(sprite);
        SDL_RenderPresent(_renderer);
        Frames.AddSince(start);
    }

    public void Dispose()
    {
        SDL_DestroyTexture(_layer);
        SDL_DestroyTexture(_sprite);
    }

    /// <summary>Steps of two irrational fractions of the window spread the sprites evenly over it.</summary>
    private void DrawSprite(int index)
    {
        // Sprite 2 gets the fractions 0.51 and 0.14, from 1.5098 and 1.1396. Taking the sprite's
        // side off the size keeps the unrotated square inside the window.
        var corner = new Vector2(index * 0.7549f % 1, index * 0.5698f % 1) * (_size - new Vector2(SpriteSide));
        var place = new SDL_FRect
        {
            x = corner.X,
            y = corner.Y,
            w = SpriteSide,
            h = SpriteSide,
        };
        // Each sprite turns one degree further per frame.
        var degrees = index + Frames.Count;
        SDL_RenderTextureRotated(_renderer, _sprite, null, &place, degrees, null, SDL_FlipMode.SDL_FLIP_NONE);
    }

    private SDL_Texture* Translucent(int width, int height)
    {
        var pixels = SDL_CreateSurface(width, height, SdlGraphics.PixelFormat);
        SDL_ClearSurface(pixels, 0.3f, 0.5f, 0.9f, 0.5f);
        var texture = SDL_CreateTextureFromSurface(_renderer, pixels);
        // Freed before the check, so that a failure does not leak the surface.
        SDL_DestroySurface(pixels);
        if (texture is null)
            throw SdlCanvas.Failure("The floor's texture could not be made");
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return texture;
    }
}
