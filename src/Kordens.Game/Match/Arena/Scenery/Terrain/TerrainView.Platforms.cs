namespace Kordens.Game.Match;

public sealed partial class TerrainView
{
    /// <summary>Columns from one stilt to the next under a long platform.</summary>
    private const int StiltSpacing = 4;

    private void DrawDecks(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            if (IsPlatform(column, row))
                recording.DrawRun(_art.Deck, _art.DeckEnd, _grid, column, row, height: row + 1);
        }
    }

    private void DrawStilts(SpriteRecording recording, CellRange cells)
    {
        // A platform above the window still has its stilts in it.
        foreach (var (column, row) in cells with { Top = Math.Max(cells.Top, _grid.Rows) })
        {
            if (!HasStilt(column, row))
                continue;

            var postRow = row;
            do recording.DrawUpright(_art.Post, column + 0.5f, postRow--, Color.White);
            while (_grid[column, postRow] is not (MapCell.Ground or MapCell.Platform));
            recording.DrawAt(_art.Brace, Tiles.At(column + 0.5f, row + 1), Color.White);
        }
    }

    /// <summary>A platform has a stilt under each end, and more between them where they have room.</summary>
    private bool HasStilt(int column, int row)
    {
        if (!IsPlatform(column, row))
            return false;
        return !RunsOnFor(1) || (column % StiltSpacing == 0 && RunsOnFor(2));

        bool RunsOnFor(int columns) => IsPlatform(column - columns, row) && IsPlatform(column + columns, row);
    }

    private bool IsPlatform(int column, int row) => _grid[column, row] == MapCell.Platform;
}
