/*
 * Draws batches of textured quads through an SDL renderer, as indexed triangles. Clear opens a
 * frame: it records the size that ReadPixels later uses and, offscreen, makes a target texture to
 * match. Draw then clips and submits one batch, directly on a GPU renderer, or through
 * DrawStraight on the software one, whose textures SdlTexture fills with straight alpha to match.
 * The index and vertex buffers are kept between calls and only grow.
 */
using SDL;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

/// <summary>Draws the engine's quads with an SDL renderer.</summary>
/// <param name="canvas">Owns the renderer.</param>
/// <param name="isOffscreen">Whether frames go to a texture of their own size instead of the window.</param>
internal sealed unsafe class SdlGraphics(SdlCanvas canvas, bool isOffscreen) : IGraphics
{
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
    internal const int BytesPerPixel = 4;

    private const int UsualQuads = 4096;

    /// <summary>
    /// Both triangles share the diagonal from corner 0 to corner 2, so the four vertices must come
    /// in order round the edge.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly SDL_Renderer* _renderer = canvas.Renderer;
    private readonly bool _isSoftware = canvas.IsSoftware;
    private int[] _indices = IndicesOf(UsualQuads);
    private Vertex[] _straightened = [];
    private SDL_Texture* _target;
    private (int Width, int Height) _size;

    /// <summary>Hears each batch of triangles as it goes to SDL; null in play.</summary>
    internal IGeometryTap? Tap { get; set; }

    public ITexture CreateTexture(int width, int height) => new SdlTexture(_renderer, width, height, _isSoftware);

    public void Clear(Vector2 size, Color color)
    {
        // The size starts at 0 x 0, so the first offscreen Clear with a real size makes the
        // target, and later ones replace it only when the whole-pixel size changes.
        var previous = _size;
        _size = ((int)size.X, (int)size.Y);
        if (isOffscreen && _size != previous)
            ReplaceTarget();

        SDL_SetRenderClipRect(_renderer, null);
        SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(_renderer);
    }

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> quads, PixelArea clip)
    {
        var area = ToRect(clip);
        SDL_SetRenderClipRect(_renderer, &area);
        if (_isSoftware)
            DrawStraight(((SdlTexture)texture).Handle, quads);
        else
            Submit(((SdlTexture)texture).Handle, quads);
    }

    public byte[] ReadPixels()
    {
        SDL_SetRenderClipRect(_renderer, null);
        var read = SDL_RenderReadPixels(_renderer, null);
        if (read is null)
            throw SdlCanvas.Failure("The picture could not be read");

        var stride = _size.Width * BytesPerPixel;
        var pixels = new byte[stride * _size.Height];
        // Copies only what both pictures have, so neither buffer is overrun. If SDL returns fewer
        // rows or columns than the last Clear asked for, the rest stays zero, while the stride
        // remains that of the full width.
        var (width, height) = (Math.Min(read->w, _size.Width), Math.Min(read->h, _size.Height));
        fixed (byte* into = pixels)
            SDL_ConvertPixels(width, height, read->format, read->pixels, read->pitch, PixelFormat, (nint)into, stride);
        SDL_DestroySurface(read);
        return pixels;
    }

    internal static SDL_Rect ToRect(PixelArea area) =>
        new()
        {
            x = area.X,
            y = area.Y,
            w = area.Width,
            h = area.Height,
        };

    /// <summary>Six a quad, for two triangles over its four vertices.</summary>
    internal static int[] IndicesOf(int quads)
    {
        // Quad 1 takes entries 6 to 11, which come out as 4, 5, 6, 4, 6, 7.
        var indices = new int[quads * QuadCorners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
        return indices;
    }

    /// <summary>
    /// In premultiplied colour, zero alpha hides nothing behind it, so a quad with no alpha at any
    /// corner purely adds light.
    /// </summary>
    private static bool IsAdditive(ReadOnlySpan<Vertex> quad) =>
        quad[0].Color.W + quad[1].Color.W + quad[2].Color.W + quad[3].Color.W == 0;

    /// <summary>
    /// Undoes premultiplying: (0.2, 0, 0, 0.5) becomes (0.4, 0, 0, 0.5). Additive colours get alpha
    /// 1, because SDL's additive mode scales by alpha and zero would make them vanish. A clear
    /// corner of an ordinary quad stays as it is, which avoids dividing by zero.
    /// </summary>
    private static Vector4 Straight(Vector4 color, bool isAdditive) =>
        isAdditive ? color with { W = 1 }
        : color.W > 0 ? (color / color.W) with { W = color.W }
        : color;

    /// <summary>SDL's software triangles know only straight alpha, so there additive quads need runs of their own.</summary>
    private void DrawStraight(SDL_Texture* texture, ReadOnlySpan<Vertex> quads)
    {
        if (_straightened.Length < quads.Length)
            _straightened = new Vertex[2 * quads.Length];

        // Splits the batch into runs of like quads without reordering them, since overlapping
        // quads blend in the order drawn. Ordinary, ordinary, additive gives two submissions, of
        // eight and four vertices. The length must be a multiple of four, as IsAdditive reads four
        // vertices at a time.
        for (int start = 0, end = 0; start < quads.Length; start = end)
        {
            var isAdditive = IsAdditive(quads[start..]);
            while (end < quads.Length && IsAdditive(quads[end..]) == isAdditive)
                end += 4;
            for (var i = start; i < end; i++)
                _straightened[i] = quads[i] with { Color = Straight(quads[i].Color, isAdditive) };

            SDL_SetTextureBlendMode(
                texture,
                isAdditive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND
            );
            Submit(texture, _straightened.AsSpan(start..end));
        }
    }

    private void Submit(SDL_Texture* texture, ReadOnlySpan<Vertex> quads)
    {
        var quadCount = quads.Length / 4;
        var indexCount = quadCount * QuadCorners.Length;
        // Spare indices do no harm, because the draw call is told how many to use.
        if (_indices.Length < indexCount)
            _indices = IndicesOf(2 * quadCount);

        // A Vertex is laid out as an SDL_Vertex is: position, colour, texture coordinates.
        fixed (Vertex* vertices = quads)
        fixed (int* indices = _indices)
            SDL_RenderGeometry(_renderer, texture, (SDL_Vertex*)vertices, quads.Length, indices, indexCount);
        Tap?.Submitted(texture, quads);
    }

    private void ReplaceTarget()
    {
        if (_target is not null)
            SDL_DestroyTexture(_target);
        _target = SDL_CreateTexture(
            _renderer,
            PixelFormat,
            SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            _size.Width,
            _size.Height
        );
        // The target stays set on the renderer, so later draws and ReadPixels use it until the
        // size changes.
        if (_target is null || !SDL_SetRenderTarget(_renderer, _target))
            throw SdlCanvas.Failure($"A picture of {_size.Width} x {_size.Height} could not be made");
    }
}
