namespace Kordens.Game.Match;

/// <summary>
/// The cells of one map. Columns count from the left and rows from the bottom, and the lower left corner of cell
/// (0, 0) is the world's origin. The grid has no edge: its first and last columns repeat for ever, below it is
/// ground and above it is air.
/// </summary>
public sealed partial class MapGrid
{
    /// <summary>The side of a cell in world units.</summary>
    public const float CellSize = GameContant.CELL_WIDTH;

    private readonly MapCell[,] _cells;

    private MapGrid(MapCell[,] cells) => _cells = cells;

    public int Columns => _cells.GetLength(0);

    public int Rows => _cells.GetLength(1);

    /// <summary>The point of the ground where the race starts and finishes.</summary>
    public Vector2 Start => FootOfMarker(MapCell.Start);

    /// <summary>The point of the ground where the course ends and the run-up to the treasure begins.</summary>
    public Vector2 End => FootOfMarker(MapCell.End);

    /// <summary>The point of the ground on which the treasure stands.</summary>
    public Vector2 Treasure => FootOfMarker(MapCell.Treasure);

    /// <summary>The zones of the first match, from left to right: the step each raises and the foot of its cell.</summary>
    public IEnumerable<(int Step, Vector2 Foot)> TutorialZones =>
        Find(cell => cell.TutorialStep() != 0)
            .Select(at => (this[at.Column, at.Row].TutorialStep(), Foot(at.Column, at.Row)))
            .OrderBy(zone => zone.Item2.X);

    public MapCell this[int column, int row] =>
        row < 0 ? MapCell.Ground
        : row >= Rows ? MapCell.Air
        : _cells[Math.Clamp(column, 0, Columns - 1), row];

    /// <summary>The column of a world x, or the row of a world y.</summary>
    public static int IndexAt(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>The lower left corner of a cell.</summary>
    public static Vector2 Corner(float column, float row) => new(column * CellSize, row * CellSize);

    /// <summary>The middle of a cell's lower side, where an obstacle or a marker stands.</summary>
    public static Vector2 Foot(int column, int row) => Corner(column + 0.5f, row);

    /// <summary>Whether racers walk on the cell's earth: a slope, or ground that is neither buried nor a pit's bed.</summary>
    public bool IsSurface(int column, int row)
    {
        var above = this[column, row + 1];
        return this[column, row].IsEarth() && !above.IsEarth() && above != MapCell.Pit;
    }

    /// <summary>Every cell that passes the test, column by column from the left and upwards in each.</summary>
    public IEnumerable<(int Column, int Row)> Find(Func<MapCell, bool> test)
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                if (test(_cells[column, row]))
                    yield return (column, row);
            }
        }
    }

    /// <summary>The pits, from left to right.</summary>
    public IEnumerable<MapPit> FindPits()
    {
        foreach (var (column, row) in Find(cell => cell == MapCell.Pit))
        {
            if (this[column - 1, row] == MapCell.Pit || this[column, row - 1] == MapCell.Pit)
                continue;

            var (width, depth) = (1, 1);
            while (column + width < Columns && this[column + width, row] == MapCell.Pit)
                width++;
            while (this[column, row + depth] == MapCell.Pit)
                depth++;
            yield return new MapPit(column, row, width, depth);
        }
    }

    private Vector2 FootOfMarker(MapCell marker)
    {
        var (column, row) = Find(cell => cell == marker).First();
        return Foot(column, row);
    }
}
