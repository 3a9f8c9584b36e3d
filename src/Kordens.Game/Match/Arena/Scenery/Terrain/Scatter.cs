namespace Kordens.Game.Match;

/// <summary>
/// Strews decor over a map: one cell in every block of so many columns and rows. It depends on nothing but the cell,
/// so a map always looks the same and nothing has to be stored.
/// </summary>
internal readonly record struct Scatter(uint Seed, int Columns, int Rows)
{
    /// <summary>How far off the middle of its cell a piece may stand, in cells.</summary>
    private const float Stray = 0.15f;

    public bool Picks(int column, int row)
    {
        var (left, bottom) = (BlockOf(column, Columns) * Columns, BlockOf(row, Rows) * Rows);

        // The last column of a block stays empty, so that two pieces never touch.
        var roll = Roll(left, bottom);
        return column == left + roll % (Columns - 1) && row == bottom + (roll >> 8) % Rows;
    }

    /// <summary>Draws one of the sprites for a picked cell, with its pivot at a height in cells.</summary>
    public void Draw(SpriteRecording recording, Sprite[] sprites, int column, int row, float height, Color color)
    {
        // Taking the sprites in turn keeps neighbours from being alike.
        var turn = BlockOf(column, Columns) + 2 * BlockOf(row, Rows);
        var stray = Maths.Lerp(-Stray, Stray, (Roll(column, row) >> 24) / (float)byte.MaxValue);
        recording.DrawAt(
            sprites[(int)Maths.Wrap(turn, sprites.Length)],
            Tiles.At(column + 0.5f + stray, height),
            color
        );
    }

    private static int BlockOf(int index, int size) => (int)MathF.Floor(index / (float)size);

    private uint Roll(int column, int row)
    {
        var bits = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + Seed * 0xC2B2AE3D;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return bits ^ (bits >> 15);
    }
}
