/*
 * Records the decor for a range of cells. Each pass takes the one cell that its Scatter picks in a
 * block and then tests the map round it; if the test fails, the block stays empty. Props are
 * recorded before the fill, which can cover them, and the other decor after it. The outcome must
 * depend on the map and the cell alone, since a recording is replayed until the range changes.
 */
namespace Kordens.Game.Match;

public sealed partial class TerrainView
{
    /// <summary>The share of the ground's darkening that buried finds are spared.</summary>
    private const float FindBrightness = 0.55f;

    /// <summary>
    /// Scatter.Picks takes a remainder by Columns - 1, so Columns must be at least 2. With 5,
    /// offsets 0 to 3 can be picked; with 2, only the even columns.
    /// </summary>
    private static readonly Scatter Props = new(Seed: 1, Columns: 5, Rows: 1);
    private static readonly Scatter SurfaceDecor = new(Seed: 2, Columns: 3, Rows: 1);
    private static readonly Scatter HangingDecor = new(Seed: 3, Columns: 2, Rows: 1);
    private static readonly Scatter Finds = new(Seed: 4, Columns: 5, Rows: 3);

    /// <summary>Large things behind the course. They keep clear of edges and obstacles, which must stay easy to see.</summary>
    private void DrawProps(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            if (
                Props.Picks(column, row)
                && IsOpenGround(column - 1, row)
                && IsOpenGround(column, row)
                && IsOpenGround(column + 1, row)
            )
                Props.Draw(recording, _art.Props, column, row, height: row + 1, Color.White);
        }
    }

    private void DrawSurfaceDecor(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            if (SurfaceDecor.Picks(column, row) && IsOpenGround(column, row))
                SurfaceDecor.Draw(recording, _art.SurfaceDecor, column, row, height: row + 1, Color.White);
        }
    }

    private void DrawHangingDecor(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            // Overhangs rules out earth at row - 1, and row - 2 must be air as well, so nothing
            // hangs into a low gap.
            if (HangingDecor.Picks(column, row) && Overhangs(column, row) && _grid[column, row - 2] == MapCell.Air)
                HangingDecor.Draw(recording, _art.HangingDecor, column, row, height: row, Color.White);
        }
    }

    private void DrawFinds(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            // The tint is lifted towards white: a channel shaded to 0.2 becomes 0.2 + 0.8 * 0.55 =
            // 0.64.
            if (Finds.Picks(column, row) && IsBuried(column, row))
                Finds.Draw(
                    recording,
                    _art.Finds,
                    column,
                    row,
                    height: row + 0.5f,
                    Color.Lerp(_shade.At(column, row), Color.White, FindBrightness)
                );
        }
    }

    private bool IsOpenGround(int column, int row) =>
        _grid[column, row] == MapCell.Ground && _grid[column, row + 1] == MapCell.Air;

    /// <summary>
    /// The cell and its eight neighbours must all be full ground, which keeps a find away from
    /// slopes and open sides.
    /// </summary>
    private bool IsBuried(int column, int row)
    {
        foreach (var (x, y) in new CellRange(column - 1, row - 1, column + 1, row + 1))
        {
            if (_grid[x, y] != MapCell.Ground)
                return false;
        }
        return true;
    }
}
