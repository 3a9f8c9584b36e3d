namespace Kordens.Engine.Drawing;

/// <summary>An image's place on a page: the texture coordinates of its top left corner and its extent.</summary>
internal readonly record struct AtlasSlot(AtlasPage? Page, int Edition, Vector2 Origin, Vector2 Extent)
{
    public bool IsCurrent => Page is not null && Page.Edition == Edition;
}

/// <summary>One texture, filled shelf by shelf and only ever emptied whole.</summary>
internal sealed class AtlasPage(IGraphics graphics, int width, int height) : IDisposable
{
    /// <summary>Shelf heights are multiples of this, so that images of nearly one height share a shelf.</summary>
    private const int ShelfStep = 8;

    private const float TallestUsefulShelf = 1.4f;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _filledHeight;

    public ITexture Texture { get; } = graphics.CreateTexture(width, height);

    /// <summary>The part of its height that shelves have taken.</summary>
    public float Fullness => (float)_filledHeight / height;

    /// <summary>The pixels of all the images on it.</summary>
    public long AreaHeld { get; private set; }

    /// <summary>Changes whenever the slots handed out so far stop being valid.</summary>
    public int Edition { get; private set; }

    public int LastDrawn { get; set; }

    public bool TryAdd(SpriteImage image)
    {
        var index = FindShelf(image);
        if (index < 0)
            return false;

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + image.Width };
        Texture.Write(new PixelArea(shelf.Used, shelf.Top, image.Width, image.Height), image.Pixels);

        AreaHeld += image.Area;

        var size = new Vector2(width, height);
        var border = new Vector2(SpriteImage.Border);
        var origin = new Vector2(shelf.Used, shelf.Top) + border;
        var extent = new Vector2(image.Width, image.Height) - 2 * border;
        image.Slot = new AtlasSlot(this, Edition, origin / size, extent / size);
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        (_filledHeight, AreaHeld) = (0, 0);
        Edition++;
    }

    public void Dispose()
    {
        Clear();
        Texture.Dispose();
    }

    private int FindShelf(SpriteImage image)
    {
        var tall = (image.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            var suits = shelf.Height >= image.Height && shelf.Height <= tall * TallestUsefulShelf;
            if (suits && shelf.Used + image.Width <= width)
                return i;
        }

        if (image.Width > width || _filledHeight + image.Height > height)
            return -1;
        _shelves.Add((_filledHeight, Math.Min(tall, height - _filledHeight), 0));
        _filledHeight += tall;
        return _shelves.Count - 1;
    }
}
