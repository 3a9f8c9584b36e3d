namespace Kordens.Game.Match;

/// <summary>A rectangle of cells, all four bounds included. It is walked row by row, without garbage.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    /// <summary>The cells that an area in design pixels touches, and a margin of cells round them.</summary>
    public static CellRange Covering(Box pixels, int margin) =>
        new(
            IndexAt(pixels.Left) - margin,
            IndexAt(pixels.Bottom) - margin,
            IndexAt(pixels.Right) + margin,
            IndexAt(pixels.Top) + margin
        );

    /// <summary>The smallest range of whole blocks, of so many cells each way from cell (0, 0), that holds this one.</summary>
    public CellRange WidenedTo(int block) =>
        new(
            BlockStart(Left, block),
            BlockStart(Bottom, block),
            BlockStart(Right, block) + block - 1,
            BlockStart(Top, block) + block - 1
        );

    public bool Reaches(MapPit pit) => pit.Column <= Right && pit.Column + pit.Width > Left;

    public Enumerator GetEnumerator() => new(this);

    private static int IndexAt(float pixel) => (int)MathF.Floor(pixel / Tiles.Side);

    private static int BlockStart(int index, int block) => (index < 0 ? index - block + 1 : index) / block * block;

    public struct Enumerator(CellRange range)
    {
        public (int Column, int Row) Current { get; private set; } = (range.Left - 1, range.Bottom);

        public bool MoveNext()
        {
            Current = Current.Column < range.Right ? (Current.Column + 1, Current.Row) : (range.Left, Current.Row + 1);
            return Current.Row <= range.Top;
        }
    }
}
