/*
 * Measures a line as the sum of the items' lengths along Axis by their largest size across it,
 * then places them in list order, one Spacing apart.
 */
namespace Kordens.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom. The children keep their own sizes.</summary>
public sealed class LineLayout : ChildLayout
{
    public Axis Axis { get; init; }

    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<Frame> items)
    {
        var largest = Vector2.Zero;
        var length = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            largest = Vector2.Max(largest, item.Size);
            length += Axis.Of(item.Size);
        }

        return Axis.Replace(largest, length);
    }

    private protected override void Place(List<Frame> items, Box area)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var aligned = area.Min + (area.Size - item.Size) * Align;
            // Y grows upwards, so a column works down from the top edge: with a top of 100,
            // heights 30 and 20 and a spacing of 10, the lower edges land at 70 and 40.
            var start = Axis == Axis.Horizontal ? area.Min.X + used : area.Max.Y - used - item.Height;
            Put(item, Axis.Replace(aligned, start));
            used += Axis.Of(item.Size) + Spacing;
        }
    }
}
