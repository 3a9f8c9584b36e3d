namespace Kordens.Game.Match;

/// <summary>
/// Darkens the ground downwards. Depth is measured from a smoothed skyline of the main ground, so that a cliff casts
/// no hard edge below itself and floating islands stay bright.
/// </summary>
internal sealed class DepthShade
{
    /// <summary>The depth, in cells, at which the tint is complete.</summary>
    private const float FullDepth = 7;

    /// <summary>The columns on each side that a point of the skyline is averaged over.</summary>
    private const int Smoothing = 3;

    private readonly float[] _skyline;
    private readonly Color _deep;

    public DepthShade(MapGrid grid, Color deep)
    {
        _deep = deep;
        _skyline = new float[grid.Columns + 1];
        for (var line = 0; line < _skyline.Length; line++)
            _skyline[line] = (float)Enumerable.Range(line - Smoothing, 2 * Smoothing).Average(x => HeightOf(grid, x));
    }

    /// <summary>The tint at a corner of the grid, or at a height between two corners.</summary>
    public Color At(int column, float row)
    {
        var depth = _skyline[Math.Clamp(column, 0, _skyline.Length - 1)] - row;
        return Color.Lerp(Color.White, _deep, Maths.Clamp01(depth / FullDepth));
    }

    /// <summary>The tints of a strip that lies along a cell's upper or lower side.</summary>
    public CornerColors Along(int column, int row) => CornerColors.Horizontal(At(column, row), At(column + 1, row));

    private static int HeightOf(MapGrid grid, int column)
    {
        var row = 0;
        while (grid[column, row] is MapCell.Ground or MapCell.Pit)
            row++;
        return row;
    }
}
