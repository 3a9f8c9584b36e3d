using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kordens.Engine.Drawing;

/// <summary>
/// Finds the pixels for a sprite at the size it is drawn. What is missing is made on a worker thread while the nearest
/// size stands in, which is also all that a resize of the window needs. Images long unused are dropped, and those
/// kept but idle are packed.
/// </summary>
internal sealed class ImageStore : IDisposable
{
    private const int FramesKeptUnused = 600;
    private const int FramesBetweenSweeps = 30;

    /// <summary>Images up to this area cost less to keep through a whole race than to make again and again.</summary>
    private const int SmallArea = 96 * 96;

    private const int FramesKeptIfSmall = 12 * FramesKeptUnused;

    /// <summary>
    /// Half a second. What is still drawn now and then needs its pixels only if the atlas is tidied meanwhile, as it was
    /// uploaded already. What a change of screen leaves behind is packed within a second, before the next screen's art
    /// and the music still being synthesised add up to a peak.
    /// </summary>
    private const int FramesBeforePacking = FramesBetweenSweeps;

    /// <summary>Less freed memory than this seldom makes a whole page to give back.</summary>
    private const long BytesWorthReturning = 1 << 20;

    /// <summary>The largest image that is made in the middle of a frame rather than appear a frame late.</summary>
    private const int QuickArea = 256 * 256;

    private static readonly TimeSpan QuickTimePerFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// Blank records kept while art loads: more than a race asks for, as its effects grow through sizes and its letters
    /// pop, so that none of them costs the collector anything.
    /// </summary>
    private const int BlanksKept = 1536;

    private readonly List<SpriteImage> _images = [];
    private readonly Stack<SpriteImage> _blanks = new(BlanksKept);
    private readonly ConcurrentQueue<SpriteImage> _loaded = new();
    private readonly Workers _workers = Runtime.Get<Workers>();
    private readonly IdlePacking _packing = new(Runtime.Current.Host.Device);
    private long _bytesFreed;
    private TimeSpan _quickTimeLeft;
    private bool _waits;

    /// <summary>The number of the frame being drawn, or of the last one.</summary>
    public int Frame { get; private set; }

    /// <summary>How many images, letters among them, have been asked for since the start: each is drawn or read anew.</summary>
    public int Requested { get; private set; }

    /// <param name="waits">Whether the frame stops for every missing image, as a screenshot does.</param>
    public void BeginFrame(int frame, bool waits)
    {
        (Frame, _waits, _quickTimeLeft) = (frame, waits, QuickTimePerFrame);
        TakeLoaded();
        if (frame % FramesBetweenSweeps == 0)
        {
            DropUnused();
            PackIdle();
        }
    }

    /// <summary>Fills the stock of blank records up again. Meant for when art loads, which leaves garbage anyway.</summary>
    public void Restock()
    {
        while (_blanks.Count < BlanksKept)
            _blanks.Push(SpriteImage.Blank());
    }

    /// <summary>The best image there is for now; null when there is none yet.</summary>
    public SpriteImage? Find(Sprite sprite, SpriteForm form, float scale)
    {
        sprite.Group?.LastDrawn = Frame;

        // Most sprites are drawn at the same scale frame after frame, which needs the image found the last time.
        if (sprite.LastFound is { IsReady: true } last && last.Form == form && sprite.LastFoundScale == scale)
            return last;

        var level = Detail.LevelOf(sprite, scale);
        var exact = Exact(sprite, form, level);
        if (exact is { IsReady: true })
        {
            sprite.LastFoundScale = scale;
            return exact;
        }

        var nearest = Nearest(sprite, form, level);
        sprite.Group?.EnsureLoading();
        if (sprite.Group is { IsRestoring: true } && !_waits)
            return nearest;

        if (exact is null)
            exact = Request(NewImage(sprite, form, level), isUrgent: nearest is null);
        else if (_waits)
            _workers.WaitUntilIdle();
        return exact.IsReady ? exact : nearest;
    }

    /// <summary>Makes an image before it is first drawn, and keeps it however long it waits.</summary>
    public void KeepReady(Sprite sprite, float scale)
    {
        sprite.Group?.LastDrawn = Frame;
        var level = Detail.LevelOf(sprite, scale);
        var image = Exact(sprite, SpriteForm.Normal, level);
        image ??= Request(NewImage(sprite, SpriteForm.Normal, level), isUrgent: false);
        image.IsKept = true;
    }

    /// <summary>Hands over a finished image. Any thread.</summary>
    public void Deliver(SpriteImage image) => _loaded.Enqueue(image);

    public void Drop(ArtGroup group)
    {
        TakeLoaded();
        for (var i = _images.Count - 1; i >= 0; i--)
        {
            if (_images[i].Sprite.Group == group && _images[i].IsReady)
                DropAt(i);
        }
    }

    public void Dispose()
    {
        _workers.Dispose();
        _packing.Finish();
        TakeLoaded();
        while (_images.Count > 0)
            DropAt(_images.Count - 1);
    }

    private static SpriteImage? Exact(Sprite sprite, SpriteForm form, int level)
    {
        if (sprite.LastFound is { } last && last.Level == level && last.Form == form)
            return last;
        foreach (var image in sprite.Images)
        {
            if (image.Level == level && image.Form == form)
            {
                sprite.LastFoundScale = float.NaN;
                return sprite.LastFound = image;
            }
        }
        return null;
    }

    private static SpriteImage? Nearest(Sprite sprite, SpriteForm form, int level)
    {
        SpriteImage? best = null;
        foreach (var image in sprite.Images)
        {
            var isNearer = best is null || Math.Abs(image.Level - level) < Math.Abs(best.Level - level);
            if (image.IsReady && image.Form == form && isNearer)
                best = image;
        }
        return best;
    }

    private SpriteImage NewImage(Sprite sprite, SpriteForm form, int level)
    {
        if (!_blanks.TryPop(out var image))
            return new SpriteImage(sprite, form, level);
        image.Reuse(sprite, form, level);
        return image;
    }

    private SpriteImage Request(SpriteImage image, bool isUrgent)
    {
        Requested++;
        Add(image);
        var isQuick = image.Sprite.IsQuickToDraw && image.Area <= QuickArea && _quickTimeLeft > TimeSpan.Zero;
        if (_waits || (isUrgent && isQuick))
        {
            var start = Stopwatch.GetTimestamp();
            _workers.RunHere(image);
            _quickTimeLeft -= Stopwatch.GetElapsedTime(start);
        }
        else
        {
            _workers.StartInTurn(image);
        }
        return image;
    }

    private void TakeLoaded()
    {
        while (_loaded.TryDequeue(out var image))
        {
            if (Exact(image.Sprite, image.Form, image.Level) is null)
                Add(image);
            else
                image.Dispose();
        }
    }

    private void Add(SpriteImage image)
    {
        image.LastDrawn = Frame - 1;
        image.Sprite.Images.Add(image);
        _images.Add(image);
    }

    /// <summary>A loaded group keeps its images of the screen's own scale however long they wait.</summary>
    private void DropUnused()
    {
        for (var i = _images.Count - 1; i >= 0; i--)
        {
            var image = _images[i];
            var framesKept = image.Area <= SmallArea ? FramesKeptIfSmall : FramesKeptUnused;
            if (!image.IsReady || image.IsKept || Frame - image.LastDrawn <= framesKept)
                continue;
            if (image.Sprite.Group is null || image.Level != Detail.LevelOf(image.Sprite, Screen.Scale))
                DropAt(i);
        }
    }

    /// <summary>Starts a batch when the last one is done. Pixels packed before are simply let go.</summary>
    private void PackIdle()
    {
        if (_packing.IsRunning)
            return;
        _packing.Finish();
        foreach (var image in _images)
        {
            if (!image.IsUnpacked || Frame - image.LastDrawn <= FramesBeforePacking)
                continue;
            if (image.IsPacked)
                _bytesFreed += image.DropUnpacked();
            else
                _packing.Add(image);
        }

        var returnsMemory = _bytesFreed >= BytesWorthReturning;
        _packing.Start(_workers, returnsMemory);
        if (returnsMemory)
            _bytesFreed = 0;
    }

    private void DropAt(int index)
    {
        var image = _images[index];
        _bytesFreed += image.Size;
        _images[index] = _images[^1];
        _images.RemoveAt(_images.Count - 1);
        image.Sprite.Images.Remove(image);
        if (image.Sprite.LastFound == image)
            image.Sprite.LastFound = null;
        image.Dispose();
        if (image.IsFree && _blanks.Count < BlanksKept)
            _blanks.Push(image);
    }
}
