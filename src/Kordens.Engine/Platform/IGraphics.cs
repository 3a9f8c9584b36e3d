namespace Kordens.Engine.Platform;

/// <summary>Draws textured quads. All pixels are premultiplied RGBA, four bytes each, top row first.</summary>
public interface IGraphics
{
    ITexture CreateTexture(int width, int height);

    /// <summary>Starts a frame of the given size in pixels, filled with one colour.</summary>
    void Clear(Vector2 size, Color color);

    /// <summary>Blends quads, four vertices each in order round the edge, over what is there.</summary>
    void Draw(ITexture texture, ReadOnlySpan<Vertex> quads, PixelArea clip);

    /// <summary>The pixels drawn since <see cref="Clear"/>.</summary>
    byte[] ReadPixels();
}

public interface ITexture : IDisposable
{
    void Write(PixelArea area, ReadOnlySpan<byte> pixels);
}

/// <summary>Whole pixels, counted from the top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <param name="Position">Pixels from the top left of the display.</param>
/// <param name="Color">Premultiplied, so a colour with no alpha adds light and needs no blend mode of its own.</param>
/// <param name="Uv">0 to 1 from the top left of the texture.</param>
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
