using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Kordens.Engine.Drawing;

internal enum SpriteForm
{
    Normal,
    Grey,

    /// <summary>The white silhouette.</summary>
    Flash,
}

/// <summary>The pixels of one form of a sprite at one level of <see cref="Detail"/>.</summary>
internal sealed partial class SpriteImage : IJob
{
    /// <summary>The pixels round the art that keep filtering from reaching a neighbour in the atlas.</summary>
    public const int Border = 1;

    // csharpier-ignore
    private static readonly SKPaint Greyed = Filtered(SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]));

    private static readonly SKPaint Whitened = Filtered(
        SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn)
    );

    public SpriteImage(Sprite sprite, SpriteForm form, int level) => Describe(sprite, form, level);

    /// <summary>A record that stands for no image until <see cref="Reuse"/>.</summary>
    private SpriteImage()
    {
        Sprite = null!;
        _isDisposed = true;
    }

    public Sprite Sprite { get; private set; }

    public SpriteForm Form { get; private set; }

    public int Level { get; private set; }

    /// <summary>In pixels, borders included.</summary>
    public int Width { get; private set; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; private set; }

    public int Area => Width * Height;

    /// <summary>The number of the last frame that drew it.</summary>
    public int LastDrawn { get; set; }

    /// <summary>Whether it stays even when nothing has drawn it for long.</summary>
    public bool IsKept { get; set; }

    /// <summary>Where the atlas put it; stale once the page has been cleared.</summary>
    public AtlasSlot Slot { get; set; }

    /// <summary>Makes the pixels. Any thread.</summary>
    public void Run()
    {
        var pixels = NewPixels();
        try
        {
            Draw(pixels);
        }
        catch
        {
            pixels.Free();
            throw;
        }
        Publish(pixels);
    }

    /// <summary>Takes pixels that an earlier run made.</summary>
    public void Restore(Stream source)
    {
        var pixels = NewPixels();
        try
        {
            source.ReadExactly(pixels.Span);
        }
        catch
        {
            pixels.Free();
            throw;
        }
        Publish(pixels);
    }

    public override string ToString() => $"the sprite '{Sprite}'";

    /// <summary>A record to keep for <see cref="Reuse"/>.</summary>
    public static SpriteImage Blank() => new();

    /// <summary>
    /// Makes a record whose pixels are gone stand for another image, just as a new one would. Main thread, and only
    /// once nothing else holds it: see <see cref="IsFree"/>.
    /// </summary>
    public void Reuse(Sprite sprite, SpriteForm form, int level)
    {
        if (!IsFree)
            throw new InvalidOperationException($"{this} is still in use.");
        (LastDrawn, IsKept, Slot, _isDisposed) = (0, false, default, false);
        Describe(sprite, form, level);
    }

    [MemberNotNull(nameof(Sprite))]
    private void Describe(Sprite sprite, SpriteForm form, int level)
    {
        (Sprite, Form, Level) = (sprite, form, level);

        // The art is stretched to whole pixels, so that a shape that reaches its edge covers the last pixel fully.
        var size = Vector2.Max(Vector2.Round(sprite.Size * Detail.ScaleOf(level)), Vector2.One);
        Width = (int)size.X + 2 * Border;
        Height = (int)size.Y + 2 * Border;
    }

    private static SKPaint Filtered(SKColorFilter filter) => new() { ColorFilter = filter };

    private void Draw(NativeBytes pixels)
    {
        if (ScratchCanvas.Fits(Width, Height))
        {
            var scratch = ScratchCanvas.Take();
            try
            {
                Paint(RasterCanvas.Of(scratch.Begin(Width, Height)));
                scratch.CopyTo(pixels.Span, Width, Height);
            }
            finally
            {
                scratch.GiveBack();
            }
        }
        else
        {
            using var canvas = RasterCanvas.Over(pixels, Width, Height);
            Paint(canvas);
        }

        if (Sprite.Header.IsTile || Sprite.IsSliced)
            RepeatEdges(pixels.Span);
    }

    /// <summary>Draws the art on a canvas of the image's size, or on the corner of that size of a larger one.</summary>
    private void Paint(RasterCanvas canvas)
    {
        var inside = new SKRect(Border, Border, Width - Border, Height - Border);
        canvas.Clear();
        canvas.ClipRect(inside);
        canvas.Translate(Border, Border);
        canvas.Scale(inside.Width / Sprite.Size.X, inside.Height / Sprite.Size.Y);
        canvas.DrawPicture(
            Sprite.Picture,
            Form switch
            {
                SpriteForm.Grey => Greyed,
                SpriteForm.Flash => Whitened,
                _ => null,
            }
        );
    }

    /// <summary>Fills the border from the art's outermost pixels: a clear one would show as a seam between tiles.</summary>
    private void RepeatEdges(Span<byte> pixels)
    {
        var stride = Width * BytesPerPixel;
        for (var y = 0; y < Height; y++)
            RepeatEnds(pixels.Slice(y * stride, stride), BytesPerPixel);
        RepeatEnds(pixels, stride);
    }

    private static void RepeatEnds(Span<byte> bytes, int length)
    {
        bytes.Slice(length, length).CopyTo(bytes);
        bytes[^(2 * length)..^length].CopyTo(bytes[^length..]);
    }
}
