namespace Kordens.Engine.Drawing;

/// <summary>
/// The unused part of a page, as rectangles. A new image takes the corner of the one that it fits most snugly, so
/// letters fill the scraps beside backdrops and the large rectangles stay whole for as long as they can.
/// </summary>
internal sealed class FreeSpace(int pageWidth, int pageHeight)
{
    /// <summary>No image is narrower or lower.</summary>
    private const int SmallestSide = 2 * SpriteImage.Border + 1;

    private readonly List<PixelArea> _free = [new(0, 0, pageWidth, pageHeight)];

    /// <summary>Null when no free rectangle is large enough.</summary>
    public PixelArea? Take(int width, int height)
    {
        var index = FindSnuggest(width, height);
        if (index < 0)
            return null;

        var room = _free[index];
        _free[index] = _free[^1];
        _free.RemoveAt(_free.Count - 1);

        // The corner opposite the image goes to the larger of the two remainders.
        var (beside, below) = (room.Width - width, room.Height - height);
        Keep(new(room.X + width, room.Y, beside, beside > below ? room.Height : height));
        Keep(new(room.X, room.Y + height, beside > below ? width : room.Width, below));
        return room with { Width = width, Height = height };
    }

    public void Reset()
    {
        _free.Clear();
        _free.Add(new(0, 0, pageWidth, pageHeight));
    }

    private int FindSnuggest(int width, int height)
    {
        var (best, smallest) = (-1, int.MaxValue);
        for (var i = 0; i < _free.Count; i++)
        {
            var room = _free[i];
            if (room.Width >= width && room.Height >= height && room.Width * room.Height < smallest)
                (best, smallest) = (i, room.Width * room.Height);
        }
        return best;
    }

    private void Keep(PixelArea remainder)
    {
        if (remainder is { Width: >= SmallestSide, Height: >= SmallestSide })
            _free.Add(remainder);
    }
}
