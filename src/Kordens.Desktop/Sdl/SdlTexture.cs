/*
 * Holds one SDL texture and copies premultiplied pixels into parts of it, first converting them to
 * straight alpha if the renderer needs that.
 */
using SDL;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

internal sealed unsafe class SdlTexture : ITexture
{
    private readonly bool _isStraight;

    /// <summary>With <c>isStraight</c> it holds straight alpha, for the renderer that blends nothing else.</summary>
    public SdlTexture(SDL_Renderer* renderer, int width, int height, bool isStraight)
    {
        _isStraight = isStraight;
        Handle = SDL_CreateTexture(
            renderer,
            SdlGraphics.PixelFormat,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            width,
            height
        );
        if (Handle is null)
            throw SdlCanvas.Failure($"A texture of {width} x {height} could not be made");
        // Suits premultiplied pixels; for straight ones, SdlGraphics sets another mode before each
        // run it draws.
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Handle { get; }

    public void Write(PixelArea area, ReadOnlySpan<byte> pixels)
    {
        var rect = SdlGraphics.ToRect(area);
        fixed (byte* first = _isStraight ? Straightened(pixels) : pixels)
            SDL_UpdateTexture(Handle, &rect, (nint)first, area.Width * SdlGraphics.BytesPerPixel);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    private static byte[] Straightened(ReadOnlySpan<byte> premultiplied)
    {
        // Works on a copy, as the caller's pixels are read-only.
        var pixels = premultiplied.ToArray();
        for (var alphaAt = 3; alphaAt < pixels.Length; alphaAt += SdlGraphics.BytesPerPixel)
        {
            // Full alpha changes nothing, and zero can't be divided by.
            if (pixels[alphaAt] is 0 or byte.MaxValue)
                continue;
            // A colour of 64 at alpha 128 becomes 64 * 255 / 128 = 127. A colour above its alpha
            // would pass 255, so it is capped there.
            for (var i = alphaAt - 3; i < alphaAt; i++)
                pixels[i] = byte.CreateSaturating(pixels[i] * byte.MaxValue / pixels[alphaAt]);
        }
        return pixels;
    }
}
