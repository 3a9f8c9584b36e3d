using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kordens.Engine.Drawing;

/// <summary>
/// The few calls that an image is painted with, made on Skia's own canvas. Skia's managed wrappers make and register
/// an object for every canvas and bitmap; a large image needs a canvas over its own pixels each time it is made, and
/// through this one it leaves nothing to the collector.
/// </summary>
internal readonly unsafe partial struct RasterCanvas : IDisposable
{
    private const string Skia = "libSkiaSharp";

    // Skia's numbers for the 8-bit RGBA layout, premultiplied, and for clipping to what lies inside.
    private const int Rgba8888 = 4;
    private const int Premultiplied = 2;
    private const int Intersect = 1;

    private const int BytesPerPixel = 4;

    private readonly nint _handle;
    private readonly bool _isOwn;

    private RasterCanvas(nint handle, bool isOwn) => (_handle, _isOwn) = (handle, isOwn);

    /// <summary>Draws on a managed canvas, which stays its owner's.</summary>
    public static RasterCanvas Of(SKCanvas canvas) => new(canvas.Handle, isOwn: false);

    /// <summary>A canvas of its own over rows of premultiplied RGBA, to be disposed of once drawn.</summary>
    public static RasterCanvas Over(NativeBytes pixels, int width, int height)
    {
        var info = new ImageInfo
        {
            Width = width,
            Height = height,
            ColorType = Rgba8888,
            AlphaType = Premultiplied,
        };
        var handle = NewFromRaster(&info, pixels.Address, (nuint)(width * BytesPerPixel), props: 0);
        if (handle == 0)
            throw new InvalidOperationException($"Skia would not draw into {width} x {height} pixels.");
        return new(handle, isOwn: true);
    }

    /// <summary>Makes every pixel inside the clip clear.</summary>
    public void Clear() => Clear(_handle, color: 0);

    public void ClipRect(SKRect rect) => ClipRect(_handle, &rect, Intersect, antialias: 0);

    public void Translate(float x, float y) => Translate(_handle, x, y);

    public void Scale(float x, float y) => Scale(_handle, x, y);

    public void DrawPicture(SKPicture picture, SKPaint? paint)
    {
        DrawPicture(_handle, picture.Handle, matrix: 0, paint?.Handle ?? 0);
        GC.KeepAlive(picture);
        GC.KeepAlive(paint);
    }

    public void Dispose()
    {
        if (_isOwn)
            Destroy(_handle);
    }

    [LibraryImport(Skia, EntryPoint = "sk_canvas_new_from_raster")]
    private static partial nint NewFromRaster(ImageInfo* info, nint pixels, nuint rowBytes, nint props);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_destroy")]
    private static partial void Destroy(nint canvas);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_clear")]
    private static partial void Clear(nint canvas, uint color);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_clip_rect_with_operation")]
    private static partial void ClipRect(nint canvas, SKRect* rect, int operation, byte antialias);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_translate")]
    private static partial void Translate(nint canvas, float x, float y);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_scale")]
    private static partial void Scale(nint canvas, float x, float y);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [StructLayout(LayoutKind.Sequential)]
    private struct ImageInfo
    {
        public nint ColorSpace;
        public int Width;
        public int Height;
        public int ColorType;
        public int AlphaType;
    }
}
