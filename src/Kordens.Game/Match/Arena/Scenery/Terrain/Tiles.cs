namespace Kordens.Game.Match;

/// <summary>
/// Draws sprites a cell at a time, in design pixels. A tiled sprite is a whole number of cells long, and each cell
/// shows its own slice of it, so that the pattern runs on from cell to cell.
/// </summary>
internal static class Tiles
{
    /// <summary>The side of a cell in design pixels.</summary>
    public const float Side = 105;

    public static Vector2 At(float column, float row) => new Vector2(column, row) * Side;

    /// <summary>Where the slice of a column or row begins and ends, 0 to 1 along a sprite of this length.</summary>
    public static (float From, float To) Slice(int index, float length)
    {
        var cells = MathF.Round(length / Side);
        var slice = Maths.Wrap(index, cells);
        return (slice / cells, (slice + 1) / cells);
    }

    /// <summary>One column of a strip that lies along a line, sheared to meet the heights given in cells.</summary>
    public static void DrawAlong(
        this SpriteRecording recording,
        Sprite strip,
        int column,
        float left,
        float right,
        in CornerColors colors
    )
    {
        var (from, to) = Slice(column, strip.Size.X);
        var (start, end) = (At(column, left), At(column + 1, right));
        var (below, above) = (new Vector2(0, strip.Bounds.Bottom), new Vector2(0, strip.Bounds.Top));
        var corners = new Quad(start + below, end + below, end + above, start + above);
        recording.DrawQuad(strip, corners, Quad.Between(new(from, 0), new(to, 1)), colors);
    }

    /// <summary>One row of an upright strip, on the line at <paramref name="column"/> cells.</summary>
    public static void DrawUpright(
        this SpriteRecording recording,
        Sprite strip,
        float column,
        int row,
        in CornerColors colors
    )
    {
        var (from, to) = Slice(row, strip.Size.Y);
        var area = new Box(strip.Bounds.Left, 0, strip.Bounds.Right, Side).Moved(At(column, row));
        recording.DrawQuad(strip, Quad.Of(area), Quad.Between(new(0, from), new(1, to)), colors);
    }

    /// <summary>A whole sprite with its pivot on a point. End pieces are drawn as left ends, and mirrored.</summary>
    public static void DrawAt(
        this SpriteRecording recording,
        Sprite sprite,
        Vector2 point,
        Color color,
        bool mirrored = false
    ) => recording.Draw(sprite, new Matrix3x2(mirrored ? -1 : 1, 0, 0, 1, point.X, point.Y), color);

    /// <summary>One cell of a level run of like cells, such as a platform, with an end piece where the run stops.</summary>
    public static void DrawRun(
        this SpriteRecording recording,
        Sprite strip,
        Sprite end,
        MapGrid grid,
        int column,
        int row,
        int height
    )
    {
        if (grid[column - 1, row] != grid[column, row])
            recording.DrawAt(end, At(column, height), Color.White);
        if (grid[column + 1, row] != grid[column, row])
            recording.DrawAt(end, At(column + 1, height), Color.White, mirrored: true);
        recording.DrawAlong(strip, column, height, height, Color.White);
    }
}
