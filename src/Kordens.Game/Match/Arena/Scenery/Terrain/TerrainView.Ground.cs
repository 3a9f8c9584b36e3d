/*
 * Records the body of the ground and its edges: fill, undersides, walls and caps. The fill must
 * come first, because the edge strips are laid over its borders. Each method decides from the map
 * what a cell shows, and looks up neighbours in the grid even where they lie outside the given
 * range, so a piece doesn't change with the window. The shade is taken at grid corners, which
 * neighbouring cells share, so the tint runs on without steps. Caps are left untinted.
 */
namespace Kordens.Game.Match;

public sealed partial class TerrainView
{
    /// <summary>
    /// The height, in cells, left at a slope's low end, where the cap hides it. The software renderer drops a quad
    /// that has two corners in one place.
    /// </summary>
    private const float Sliver = 0.02f;

    private void DrawFill(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            var cell = _grid[column, row];
            if (!cell.IsEarth())
                continue;

            // In row 3, a cell with side heights 0 and 1 gets its upper corners at 3.02 and 4.
            var (left, right) = (
                row + MathF.Max(cell.LeftHeight(), Sliver),
                row + MathF.Max(cell.RightHeight(), Sliver)
            );
            var (fromX, toX) = Tiles.Slice(column, _art.Fill.Size.X);
            var (fromY, toY) = Tiles.Slice(row, _art.Fill.Size.Y);
            // All three quads list their corners from the lower left, by the lower right and upper
            // right, to the upper left, and must keep to the same order. The slice is cut at the
            // same share of its height as the cell, so a slope crops the pattern instead of
            // squashing it.
            recording.DrawQuad(
                _art.Fill,
                new Quad(
                    Tiles.At(column, row),
                    Tiles.At(column + 1, row),
                    Tiles.At(column + 1, right),
                    Tiles.At(column, left)
                ),
                new Quad(
                    new(fromX, fromY),
                    new(toX, fromY),
                    new(toX, Maths.Lerp(fromY, toY, right - row)),
                    new(fromX, Maths.Lerp(fromY, toY, left - row))
                ),
                new CornerColors(
                    _shade.At(column, row),
                    _shade.At(column + 1, row),
                    _shade.At(column + 1, right),
                    _shade.At(column, left)
                )
            );
        }
    }

    private void DrawWalls(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            if (_grid[column, row] != MapCell.Ground)
                continue;
            // What counts is the neighbour's side that faces this cell. A slope that comes down to
            // 0 here leaves the wall bare, while one that stands higher at this side gets no wall
            // against it.
            if (_grid[column - 1, row].RightHeight() == 0)
                DrawWall(recording, _art.LeftWall, column, row);
            if (_grid[column + 1, row].LeftHeight() == 0)
                DrawWall(recording, _art.RightWall, column + 1, row);
        }
    }

    /// <summary>
    /// The upper tint comes first. It equals the lower tint of the wall piece above, so a tall wall
    /// darkens evenly.
    /// </summary>
    private void DrawWall(SpriteRecording recording, Sprite wall, int line, int row) =>
        recording.DrawUpright(wall, line, row, CornerColors.Vertical(_shade.At(line, row + 1), _shade.At(line, row)));

    private void DrawUndersides(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            if (!Overhangs(column, row))
                continue;

            var (isLeftEnd, isRightEnd) = (!Overhangs(column - 1, row), !Overhangs(column + 1, row));
            // End pieces take the place of the strip. A run over columns 4 to 6 gets an end, a
            // strip and a mirrored end; a run of one cell gets both ends at half width, so that
            // they share it.
            var endWidth = isLeftEnd && isRightEnd ? 0.5f : 1;
            if (isLeftEnd)
                DrawUndersideEnd(recording, column, row, endWidth);
            // The right end hangs from the cell's far line, and its negative width mirrors it back
            // over the cell.
            if (isRightEnd)
                DrawUndersideEnd(recording, column + 1, row, -endWidth);
            if (!isLeftEnd && !isRightEnd)
                recording.DrawAlong(_art.Underside, column, row, row, _shade.Along(column, row));
        }
    }

    private void DrawUndersideEnd(SpriteRecording recording, int line, int row, float width) =>
        recording.Draw(_art.UndersideEnd, Maths.Placement(Tiles.At(line, row), 0, new(width, 1)), _shade.At(line, row));

    private bool Overhangs(int column, int row) =>
        _grid[column, row] == MapCell.Ground && !_grid[column, row - 1].IsEarth();

    private void DrawCaps(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            if (!_grid.IsSurface(column, row))
                continue;

            var cell = _grid[column, row];
            // These are the true heights, without the Sliver of the fill, so that caps of
            // neighbouring cells join exactly.
            var (left, right) = (row + cell.LeftHeight(), row + cell.RightHeight());
            // The end pieces go in before the strip, which then covers where they join.
            if (!SurfaceMeets(column - 1, left, onItsLeft: false))
                recording.DrawAt(_art.CapEnd, Tiles.At(column, left), Color.White);
            if (!SurfaceMeets(column + 1, right, onItsLeft: true))
                recording.DrawAt(_art.CapEnd, Tiles.At(column + 1, right), Color.White, mirrored: true);
            recording.DrawAlong(_art.Cap, column, left, right, Color.White);
        }
    }

    /// <summary>Whether a column has a surface that reaches one of its sides at this height.</summary>
    private bool SurfaceMeets(int column, float height, bool onItsLeft)
    {
        // A side at height 3 can belong to row 2 with a side height of 1, or to row 3 with one of
        // 0, so both rows are tried. The comparison is exact: sides that differ at all count as a
        // break and get end pieces.
        for (var row = (int)height - 1; row <= height; row++)
        {
            var cell = _grid[column, row];
            if (_grid.IsSurface(column, row) && row + (onItsLeft ? cell.LeftHeight() : cell.RightHeight()) == height)
                return true;
        }
        return false;
    }
}
