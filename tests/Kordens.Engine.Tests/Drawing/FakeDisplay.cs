namespace Kordens.Engine.Tests.Drawing;

/// <summary>A display that keeps the vertices of the last frame instead of drawing them.</summary>
public sealed class FakeDisplay : IDisplay, IGraphics
{
    public Vector2 Size { get; set; } = new(1080, 1920);

    public bool IsWatched { get; init; }

    public IGraphics Graphics => this;

    public List<Vertex> Vertices { get; } = [];

    /// <summary>The size of every image sent to a texture so far, and a hash of its pixels.</summary>
    public List<(int Width, int Height, int Pixels)> Uploads { get; } = [];

    public Color Background { get; private set; }

    public int Textures { get; private set; }

    /// <summary>The centre of each quad of the last frame, in pixels from the top left.</summary>
    public Vector2[] Centres => [.. Vertices.Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];

    public static string Square(int side, string fill = "#fff") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}"><rect width="{side}" height="{side}" fill="{fill}"/></svg>""";

    public TestRun Start(IStorage? cache = null) => new(host => host with { Display = this, Cache = cache });

    public void Frame() => Runtime.Get<Renderer>().Draw(waitsForArt: !IsWatched);

    ITexture IGraphics.CreateTexture(int width, int height)
    {
        Textures++;
        return new Texture(this);
    }

    void IGraphics.Clear(Vector2 size, Color color)
    {
        Background = color;
        Vertices.Clear();
    }

    void IGraphics.Draw(ITexture texture, ReadOnlySpan<Vertex> quads, PixelArea clip) => Vertices.AddRange(quads);

    byte[] IGraphics.ReadPixels() => throw new NotSupportedException();

    private sealed class Texture(FakeDisplay display) : ITexture
    {
        public void Write(PixelArea area, ReadOnlySpan<byte> pixels)
        {
            var hash = new HashCode();
            hash.AddBytes(pixels);
            display.Uploads.Add((area.Width, area.Height, hash.ToHashCode()));
        }

        public void Dispose() => display.Textures--;
    }
}
