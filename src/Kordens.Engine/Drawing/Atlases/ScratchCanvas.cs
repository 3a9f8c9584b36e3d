using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kordens.Engine.Drawing;

/// <summary>
/// A canvas kept for drawing small images on, whose rows are then copied out. A canvas made for each image would
/// leave Skia's wrappers to the collector, one set for every image that a race needs at a new size. The canvases are
/// shared by the threads that draw, taken for one image and given back: the pool's threads come and go, and a canvas
/// of each would be made again for every new one, and left to the collector with its pixels when it ends.
/// </summary>
internal sealed class ScratchCanvas
{
    /// <summary>
    /// In pixels; an image that is wider or taller than this is drawn on a canvas of its own. Most that a race makes
    /// are smaller, and one such canvas is kept for good for each image that was ever drawn at the same time as others.
    /// </summary>
    public const int Side = 128;

    private const int BytesPerPixel = 4;

    /// <summary>Room for as many as there are threads to draw at once, so that giving one back makes no garbage.</summary>
    private static readonly Stack<ScratchCanvas> Spare = new(2 * Environment.ProcessorCount);

    // The bitmap owns its pixels, so that they go with it if the thread ends.
    private readonly SKBitmap _bitmap = new(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
    private readonly SKCanvas _canvas;

    private ScratchCanvas() => _canvas = new SKCanvas(_bitmap);

    /// <summary>A canvas for this thread alone until <see cref="GiveBack"/>.</summary>
    public static ScratchCanvas Take()
    {
        lock (Spare)
        {
            if (Spare.TryPop(out var canvas))
                return canvas;
        }
        return new();
    }

    public void GiveBack()
    {
        lock (Spare)
            Spare.Push(this);
    }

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
