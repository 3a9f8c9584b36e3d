using SkiaSharp;

namespace Kordens.Engine.Drawing;

/// <summary>A picture of the whole display.</summary>
public sealed class Screenshot
{
    private readonly SKImageInfo _format;
    private readonly byte[] _pixels;

    private Screenshot(int width, int height, byte[] pixels)
    {
        _format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _pixels = pixels;
    }

    public int Width => _format.Width;

    public int Height => _format.Height;

    /// <summary>The colour of one pixel, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = _pixels.AsSpan((y * Width + x) * _format.BytesPerPixel);
            return Color.FromBytes(pixel[0], pixel[1], pixel[2]);
        }
    }

    /// <summary>Draws the game as it stands, waiting for all of its art. Null when there is nothing to draw with.</summary>
    public static Screenshot? Take()
    {
        if (Runtime.Current.Host.Display.Graphics is not { } graphics)
            return null;
        Runtime.Get<Renderer>().Draw(waitsForArt: true);
        return new Screenshot(Screen.Width, Screen.Height, graphics.ReadPixels());
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(_format, _pixels);
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>A sprite that covers the canvas as the picture covered the window.</summary>
    public Sprite ToSprite()
    {
        var size = Screen.CanvasSize;
        var image = SKImage.FromPixelCopy(_format, _pixels);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        return Sprite.Solid(size, canvas => canvas.DrawImage(image, SKRect.Create(size.X, size.Y), smooth));
    }
}
