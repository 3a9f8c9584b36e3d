namespace Kordens.Game.Progression;

/// <summary>The cells of a summary in centred rows, top to bottom. The grid's frame takes the size of the rows.</summary>
public sealed class SummaryGrid : Component
{
    /// <summary>The room above the bonus grid on a tall screen, and on one not much taller than it is wide.</summary>
    public const float BonusGap = 60;

    public const float CompactGap = 10;

    public static readonly Vector2 RoomySpacing = new(80, 80);

    public required int Columns { get; init; }

    /// <summary>The room of one cell, before <see cref="Spacing"/>.</summary>
    public required Vector2 Cell { get; init; }

    public Vector2 Spacing { get; set; }

    /// <summary>Places the first <paramref name="count"/> children, and sizes the grid round them.</summary>
    public void Arrange(int count)
    {
        var pitch = Cell + Spacing;
        var rows = (count + Columns - 1) / Columns;
        Node.Frame.Size =
            count == 0 ? Vector2.Zero : new(Math.Min(count, Columns) * pitch.X - Spacing.X, rows * pitch.Y - Spacing.Y);

        var top = (rows - 1) * pitch.Y / 2;
        for (var i = 0; i < count && i < Node.Children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = Math.Min(Columns, count - row * Columns);
            var x = (column - (inRow - 1) / 2f) * pitch.X;
            Node.Children[i].Frame.AnchoredPosition = new(x, top - row * pitch.Y);
        }
    }
}
