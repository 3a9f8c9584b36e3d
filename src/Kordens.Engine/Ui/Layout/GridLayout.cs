namespace Kordens.Engine.Ui;

/// <summary>Equal cells filled in reading order, each child in the middle of its cell at its own size.</summary>
public sealed class GridLayout : ChildLayout
{
    public required int Columns { get; init; }

    public required Vector2 Cell { get; init; }

    public Vector2 Spacing { get; init; }

    private protected override Vector2 Measure(List<Frame> items)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        return Vector2.Max(new Vector2(Columns, rows) * (Cell + Spacing) - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<Frame> items, Box area)
    {
        var firstMiddle = new Vector2(area.Min.X + Cell.X / 2, area.Max.Y - Cell.Y / 2);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            Put(items[i], firstMiddle + new Vector2(column, -row) * (Cell + Spacing) - items[i].Size / 2);
        }
    }
}
