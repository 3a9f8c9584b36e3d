namespace Kordens.Engine.Drawing;

/// <summary>An image's place on a page: the texture coordinates of its top left corner and its extent.</summary>
internal readonly record struct AtlasSlot(AtlasPage? Page, int Edition, Vector2 Origin, Vector2 Extent)
{
    public bool IsCurrent => Page is not null && Page.Edition == Edition;
}

/// <summary>One texture, filled image by image and only ever emptied whole.</summary>
internal sealed class AtlasPage(IGraphics graphics, int width, int height) : IDisposable
{
    private readonly FreeSpace _space = new(width, height);

    public ITexture Texture { get; } = graphics.CreateTexture(width, height);

    /// <summary>The part of its area that images have taken.</summary>
    public float Fullness => (float)AreaHeld / (width * height);

    /// <summary>The pixels of all the images on it.</summary>
    public long AreaHeld { get; private set; }

    /// <summary>Changes whenever the slots handed out so far stop being valid.</summary>
    public int Edition { get; private set; }

    public int LastDrawn { get; set; }

    public bool TryAdd(SpriteImage image)
    {
        if (_space.Take(image.Width, image.Height) is not { } place)
            return false;

        Texture.Write(place, image.Pixels);
        AreaHeld += image.Area;

        var size = new Vector2(width, height);
        var border = new Vector2(SpriteImage.Border);
        var origin = new Vector2(place.X, place.Y) + border;
        var extent = new Vector2(image.Width, image.Height) - 2 * border;
        image.Slot = new AtlasSlot(this, Edition, origin / size, extent / size);
        return true;
    }

    public void Clear()
    {
        _space.Reset();
        AreaHeld = 0;
        Edition++;
    }

    public void Dispose()
    {
        Clear();
        Texture.Dispose();
    }
}
