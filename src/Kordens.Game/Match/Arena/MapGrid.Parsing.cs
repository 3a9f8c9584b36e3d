/*
 * Turns the text of a map file into a checked MapGrid, or throws. Parse fills in all the cells,
 * then lists the pits, and only then puts each cell through ProblemAt, because the tests look at
 * neighbours and whole pits. Slopes and pits have their own checks, which return null for a sound
 * cell or else the words of the fault.
 */
namespace Kordens.Game.Match;

public sealed partial class MapGrid
{
    private const char CommentMark = ';';

    /// <summary>A shallower pit would show its bed above the liquid.</summary>
    private const int ShallowestPit = 2;

    private static readonly MapCell[] Markers = [MapCell.Start, MapCell.End, MapCell.Treasure];

    /// <summary>Reads a map file, as docs/content.md describes it.</summary>
    /// <exception cref="FormatException">The text is no sound map. The message gives the line and column.</exception>
    public static MapGrid Parse(string text)
    {
        // Reversed, since row 0 is the bottom line. Lines are numbered before any is dropped, so
        // that faults name the line in the file. A blank line leaves no empty row: the rows above
        // it close up.
        var lines = text.ReplaceLineEndings("\n")
            .Split('\n')
            .Select((line, index) => (Text: line.TrimEnd(), Number: index + 1))
            .Where(line => line.Text.Length > 0 && line.Text[0] != CommentMark)
            .Reverse()
            .ToArray();
        if (lines.Length == 0)
            throw new FormatException("the map has no cells");

        FormatException Fault(int column, int row, string problem) =>
            new($"line {lines[row].Number}, column {column + 1}: {problem}");

        var cells = new MapCell[lines.Max(line => line.Text.Length), lines.Length];
        // The grid shares this array, so it sees the cells that the loop fills in.
        var grid = new MapGrid(cells);
        foreach (var (column, row) in grid.Find(_ => true))
        {
            var symbol = column < lines[row].Text.Length ? lines[row].Text[column] : ' ';
            cells[column, row] = CellOf(symbol) ?? throw Fault(column, row, $"'{symbol}' is not a map symbol");
        }

        var pits = grid.FindPits().ToArray();
        foreach (var (column, row) in grid.Find(_ => true))
        {
            if (grid.ProblemAt(column, row, pits) is { } problem)
                throw Fault(column, row, problem);
        }

        foreach (var marker in Markers)
        {
            if (grid.Find(cell => cell == marker).Count() != 1)
                throw new FormatException($"the map needs exactly one '{(char)marker}'");
        }

        return grid;
    }

    /// <summary>
    /// The ASCII test comes before the cast to a byte, which would wrap: character 302 would become
    /// 46, the '.' of air.
    /// </summary>
    private static MapCell? CellOf(char symbol) =>
        symbol == ' ' ? MapCell.Air
        : char.IsAscii(symbol) && Enum.IsDefined((MapCell)symbol) ? (MapCell)symbol
        : null;

    /// <param name="pits">All of the map's, from <see cref="MapGrid.FindPits"/>.</param>
    private string? ProblemAt(int column, int row, MapPit[] pits)
    {
        var cell = this[column, row];
        var below = this[column, row - 1];

        if (row == 0 && cell != MapCell.Ground)
            return "the bottom line must be all ground";
        if ((column == 0 || column == Columns - 1) && cell is not (MapCell.Ground or MapCell.Air))
            return "the first and last columns repeat for ever, so they hold only ground and air";
        if (cell.IsSlope())
            return SlopeProblemAt(column, row);
        if (cell == MapCell.Pit)
            return PitProblemAt(column, row, pits);

        // Breakable blocks may stack, but each is tested, so the lowest still needs ground or a
        // platform. A slope below does not count.
        var stands = below is MapCell.Ground or MapCell.Platform || (cell == MapCell.Breakable && below == cell);
        return (cell.IsObstacle() || cell.IsMarker()) && !stands ? "this must stand on ground or a platform" : null;
    }

    private string? SlopeProblemAt(int column, int row)
    {
        var cell = this[column, row];
        if (this[column, row - 1] != MapCell.Ground || this[column, row + 1].IsEarth())
            return "a slope needs ground under it and none on top";

        var isPaired = cell switch
        {
            MapCell.GentleRiseLow => this[column + 1, row] == MapCell.GentleRiseHigh,
            MapCell.GentleRiseHigh => this[column - 1, row] == MapCell.GentleRiseLow,
            MapCell.GentleFallHigh => this[column + 1, row] == MapCell.GentleFallLow,
            MapCell.GentleFallLow => this[column - 1, row] == MapCell.GentleFallHigh,
            _ => true,
        };
        if (!isPaired)
            return "a gentle slope is two cells, \"uU\" or \"Dd\"";

        // Heights are compared where cells meet: a '/' ends at 1, so its right neighbour must
        // begin at 1, as ground does. Its low end, at 0, passes beside anything.
        var isBacked =
            this[column - 1, row].RightHeight() >= cell.LeftHeight()
            && this[column + 1, row].LeftHeight() >= cell.RightHeight();
        return isBacked ? null : "a slope needs earth beside its high end";
    }

    private string? PitProblemAt(int column, int row, MapPit[] pits)
    {
        bool Holds(int x, int y) => this[x, y] is MapCell.Ground or MapCell.Pit;

        if (!Holds(column - 1, row) || !Holds(column + 1, row) || !Holds(column, row - 1))
            return "a pit needs ground under it and on both sides";

        // Pits come by column and then upwards, so the last match is the rightmost corner that is
        // not past this cell. One exists, because stepping left and down through pit cells ends at
        // a corner.
        var pit = pits.LastOrDefault(pit => pit.Column <= column && pit.Row <= row);
        var isInside = column < pit.Column + pit.Width && row < pit.Row + pit.Depth;
        // Depth was measured only in the pit's left column, so each cell checks its own: in a pit
        // 2 deep, a column 1 high fails here, and the third cell of a higher one fails isInside.
        var isFull = Enumerable.Range(pit.Row, pit.Depth).All(y => this[column, y] == MapCell.Pit);
        return isInside && isFull && pit.Depth >= ShallowestPit
            ? null
            : $"a pit is a rectangle at least {ShallowestPit} cells deep";
    }
}
