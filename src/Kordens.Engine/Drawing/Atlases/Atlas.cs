namespace Kordens.Engine.Drawing;

/// <summary>
/// Keeps the images being drawn on as few textures as possible. An image is uploaded when it is first drawn,
/// whatever its group, so racers, bars, letters and effects interleave without a change of texture. When the pages
/// hold mostly things no longer shown they are emptied, and the next frame puts back what it needs.
/// </summary>
internal sealed class Atlas(IGraphics graphics) : IDisposable
{
    private const int SmallPage = 2048;
    private const int LargePage = 4096;

    /// <summary>The screen scale from which a screenful of art no longer fits a small page.</summary>
    private const float LargePageScale = 0.54f;

    /// <summary>An image larger than this part of a page gets a texture of its own.</summary>
    private const float LargestSharedPart = 1 / 10f;

    /// <summary>Tidying starts before the first page is full, since the frame that spills over takes more calls.</summary>
    private const float CrowdedFullness = 0.7f;

    /// <summary>Tidying pays only when less than this part of what the pages hold is being drawn.</summary>
    private const float WorthKeepingPart = 0.6f;

    private const int FramesKeptUnused = 120;

    private readonly List<AtlasPage> _shared = [];
    private readonly List<AtlasPage> _single = [];
    private int _side;
    private int _frame;
    private long _sharedAreaDrawn;

    public void BeginFrame(int frame, float screenScale)
    {
        var side = SideAt(screenScale);
        if (side != _side)
            DropSharedPages(keep: 0);
        else if (IsCluttered())
            DropSharedPages(keep: 1);

        (_side, _frame, _sharedAreaDrawn) = (side, frame, 0);
        DropUnusedSinglePages();
    }

    /// <summary>Makes the first shared page that a frame at this scale would make, unless there is one.</summary>
    public void Prepare(float screenScale)
    {
        if (_shared.Count > 0)
            return;
        _side = SideAt(screenScale);
        AddPage(_shared, _side, _side);
    }

    /// <summary>Makes sure that the image's slot is current for this frame.</summary>
    public void Place(SpriteImage image)
    {
        var isShared = image.Area <= LargestSharedPart * _side * _side && Math.Max(image.Width, image.Height) <= _side;
        if (!image.Slot.IsCurrent)
        {
            if (isShared)
                Share(image);
            else
                AddPage(_single, image.Width, image.Height).TryAdd(image);
        }

        if (isShared && image.LastDrawn != _frame)
            _sharedAreaDrawn += image.Area;
        image.LastDrawn = image.Slot.Page!.LastDrawn = _frame;
    }

    public void Dispose()
    {
        DropSharedPages(keep: 0);
        _single.ForEach(page => page.Dispose());
        _single.Clear();
    }

    private static int SideAt(float screenScale) => screenScale < LargePageScale ? SmallPage : LargePage;

    private bool IsCluttered()
    {
        var held = 0L;
        foreach (var page in _shared)
            held += page.AreaHeld;

        // Large images can spill over while the first page is far from full.
        var isCrowded = _shared is [{ Fullness: > CrowdedFullness }] or { Count: > 1 };
        return isCrowded && _sharedAreaDrawn < WorthKeepingPart * held;
    }

    private void Share(SpriteImage image)
    {
        foreach (var page in _shared)
        {
            if (page.TryAdd(image))
                return;
        }

        // What first spills over is mostly gone again at the next tidying, and a full page is slow to make.
        var side = _shared.Count == 1 ? _side / 2 : _side;
        AddPage(_shared, Math.Max(side, image.Width), Math.Max(side, image.Height)).TryAdd(image);
    }

    private AtlasPage AddPage(List<AtlasPage> pages, int width, int height)
    {
        pages.Add(new AtlasPage(graphics, width, height));
        return pages[^1];
    }

    private void DropSharedPages(int keep)
    {
        while (_shared.Count > keep)
        {
            _shared[^1].Dispose();
            _shared.RemoveAt(_shared.Count - 1);
        }
        _shared.ForEach(page => page.Clear());
    }

    private void DropUnusedSinglePages()
    {
        for (var i = _single.Count - 1; i >= 0; i--)
        {
            if (_frame - _single[i].LastDrawn <= FramesKeptUnused)
                continue;
            _single[i].Dispose();
            _single.RemoveAt(i);
        }
    }
}
