namespace Kordens.Game.Match;

/// <summary>Where a bot should take off.</summary>
/// <param name="Position">A point of the floor; the jump is due when the racer's front reaches it.</param>
/// <param name="Way">1 for the way out, -1 for the way back.</param>
/// <param name="IsChoice">The jump only leads onto another route.</param>
public readonly record struct JumpHint(Vector2 Position, int Way, bool IsChoice);

/// <summary>Finds the take-off points before pits, walls, hazards and upper routes.</summary>
public static class JumpHints
{
    /// <summary>The most that a take-off may lie above or below the floor at the thing it is for.</summary>
    private const float Unevenness = 1.3f;

    /// <summary>The highest platform that is offered as a route.</summary>
    private const float HighestStep = 2.5f;

    // Units before the thing to clear. The first that has a floor is taken.
    private static readonly float[] PitLeads = [0.6f];
    private static readonly float[] WallLeads = [2, 1];
    private static readonly float[] HazardLeads = [1.1f];
    private static readonly float[] PlatformLeads = [2.2f, 3, 4.2f];

    public static IEnumerable<JumpHint> Of(MapGrid grid)
    {
        foreach (var (column, row) in grid.Find(cell => cell is MapCell.Ground or MapCell.Platform))
        foreach (var way in (int[])[1, -1])
        {
            if (Before(grid, column, row + 1, way) is { } hint)
                yield return hint;
            if (Onto(grid, column, row, way) is { } choice)
                yield return choice;
        }
    }

    /// <summary>The hint for a racer in this cell, if the next one holds something to jump.</summary>
    private static JumpHint? Before(MapGrid grid, int column, int row, int way)
    {
        if (
            grid.IsSolid(column, row)
            || grid[column, row].IsSlope()
            || grid[column, row] is MapCell.Pit or MapCell.Bumper
        )
            return null;

        var next = column + way;
        var leads =
            grid.IsSolid(next, row) ? WallLeads
            : grid.FloorUnder(MapGrid.Corner(next + 0.5f, row + 0.6f)) is null ? PitLeads
            : IsHazard(grid[next, row]) && !IsHazard(grid[column, row]) ? HazardLeads
            : [];
        var edge = MapGrid.Corner(column + 0.5f + way / 2f, row);
        return TakeOff(grid, edge, way, leads, Unevenness) is { } spot ? new(spot, way, IsChoice: false) : null;
    }

    /// <summary>The hint for getting onto a platform or an island that begins in this cell.</summary>
    private static JumpHint? Onto(MapGrid grid, int column, int row, int way)
    {
        var floats = !grid[column, row - 1].IsEarth() || grid[column, row] == MapCell.Platform;
        if (!floats || grid[column - way, row] != MapCell.Air || grid.IsSolid(column, row + 1))
            return null;

        var edge = MapGrid.Corner(column + 0.5f - way / 2f, row + 1);
        return TakeOff(grid, edge, way, PlatformLeads, HighestStep) is { } spot ? new(spot, way, IsChoice: true) : null;
    }

    private static Vector2? TakeOff(MapGrid grid, Vector2 edge, int way, float[] leads, float mostDrop)
    {
        foreach (var lead in leads)
        {
            var above = edge + new Vector2(-way * lead, Unevenness);
            if (grid.FloorUnder(above) is { } floor && edge.Y - floor <= mostDrop)
                return above.WithY(floor);
        }
        return null;
    }

    private static bool IsHazard(MapCell cell) => cell is MapCell.Spikes or MapCell.FixedSpikes or MapCell.SlowPool;
}
