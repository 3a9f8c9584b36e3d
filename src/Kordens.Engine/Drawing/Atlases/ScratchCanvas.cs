using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kordens.Engine.Drawing;

/// <summary>
/// A canvas that each thread keeps for drawing small images, whose rows are then copied out. A canvas made for each
/// image would leave Skia's wrappers to the collector, one set for every image that a race needs at a new size.
/// </summary>
internal sealed class ScratchCanvas
{
    /// <summary>
    /// In pixels; an image that is wider or taller than this is drawn on a canvas of its own. Most that a race makes
    /// are smaller, and every thread that draws keeps one such canvas for good.
    /// </summary>
    public const int Side = 128;

    private const int BytesPerPixel = 4;

    [ThreadStatic]
    private static ScratchCanvas? _ofThisThread;

    // The bitmap owns its pixels, so that they go with it if the thread ends.
    private readonly SKBitmap _bitmap = new(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
    private readonly SKCanvas _canvas;

    private ScratchCanvas() => _canvas = new SKCanvas(_bitmap);

    public static ScratchCanvas OfThisThread => _ofThisThread ??= new();

    public static bool Fits(int width, int height) => width <= Side && height <= Side;

    /// <summary>The canvas, clipped to the top left corner of that size. Call <see cref="CopyTo"/> once drawn.</summary>
    public SKCanvas Begin(int width, int height)
    {
        // An image whose drawing failed left its clip and moves behind; they must not fall on the next one.
        _canvas.RestoreToCount(1);
        _canvas.Save();
        _canvas.ClipRect(new SKRect(0, 0, width, height));
        return _canvas;
    }

    /// <summary>Copies what was drawn since <see cref="Begin"/> into rows of that width, and readies the canvas again.</summary>
    public void CopyTo(Span<byte> pixels, int width, int height)
    {
        _canvas.Restore();
        var row = width * BytesPerPixel;
        var drawn = MemoryMarshal.CreateReadOnlySpan(
            ref MemoryMarshal.GetReference(_bitmap.GetPixelSpan()),
            _bitmap.ByteCount
        );
        for (var y = 0; y < height; y++)
            drawn.Slice(y * _bitmap.RowBytes, row).CopyTo(pixels.Slice(y * row, row));
    }
}
