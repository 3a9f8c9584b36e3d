namespace Kordens.Game.Match;

public sealed partial class MapGrid
{
    /// <summary>Rounding by which a point may lie under a floor and still be on it.</summary>
    private const float FloorTolerance = 0.001f;

    /// <summary>Whether the cell stops a racer from every side.</summary>
    public bool IsSolid(int column, int row) => this[column, row] is MapCell.Ground or MapCell.Breakable;

    /// <summary>The world y at which something dropped from a point comes to rest; null when it drops into a pit.</summary>
    public float? FloorUnder(Vector2 point)
    {
        var column = IndexAt(point.X);
        var across = point.X / CellSize - column;
        for (var row = IndexAt(point.Y); ; row--)
        {
            var cell = this[column, row];
            if (cell == MapCell.Pit)
                return null;
            if (!cell.IsEarth() && cell is not (MapCell.Platform or MapCell.Breakable))
                continue;

            var height = cell.IsSlope() ? Maths.Lerp(cell.LeftHeight(), cell.RightHeight(), across) : 1;
            var floor = (row + height) * CellSize;
            if (floor <= point.Y + FloorTolerance)
                return floor;
        }
    }
}
