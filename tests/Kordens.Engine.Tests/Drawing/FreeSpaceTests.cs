/*
 * Fills one square page with random rectangles until no place is left, checking each against the
 * page's edges and those placed before, then asks that at least 65% of it is used.
 */
namespace Kordens.Engine.Tests.Drawing;

public sealed class FreeSpaceTests
{
    private const int Side = 2048;

    [Fact]
    public void Letters_and_backdrops_in_any_order_fill_most_of_a_page_without_overlapping()
    {
        var (space, random, taken) = (new FreeSpace(Side, Side), new Random(1), new List<PixelArea>());
        // Both sides of a place are drawn before the count changes, so each 25th rectangle,
        // starting with the first, is large in both directions.
        int Length() => taken.Count % 25 == 0 ? random.Next(100, 600) : random.Next(8, 90);

        while (space.Take(Length(), Length()) is { } place)
        {
            Assert.True(
                place is { X: >= 0, Y: >= 0 } && place.X + place.Width <= Side && place.Y + place.Height <= Side
            );
            Assert.DoesNotContain(taken, other => Overlap(place, other));
            taken.Add(place);
        }

        Assert.InRange(taken.Sum(place => place.Width * place.Height), 0.65 * Side * Side, Side * Side);
    }

    private static bool Overlap(PixelArea a, PixelArea b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
