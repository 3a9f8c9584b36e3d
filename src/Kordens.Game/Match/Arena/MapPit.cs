namespace Kordens.Game.Match;

/// <summary>A pit: a rectangle of cells, given by its lower left one, with ground under it and on both sides.</summary>
public readonly record struct MapPit(int Column, int Row, int Width, int Depth)
{
    /// <summary>How far below the rim the liquid stands, in world units.</summary>
    private const float Freeboard = 1.1f;

    public float Left => Column * MapGrid.CellSize;

    public float Right => (Column + Width) * MapGrid.CellSize;

    public float Bottom => Row * MapGrid.CellSize;

    public float Rim => (Row + Depth) * MapGrid.CellSize;

    /// <summary>The world y of the liquid's surface, where a racer splashes in.</summary>
    public float Surface => Rim - Freeboard;
}
