namespace Kordens.Game.Match;

/// <summary>Where a bot should take off.</summary>
/// <param name="Position">A point of the floor; the jump is due when the racer's front reaches it.</param>
/// <param name="Way">1 for the way out, -1 for the way back.</param>
/// <param name="IsChoice">The jump only leads onto another route.</param>
/// <param name="IsAtPit">The jump is over a pit.</param>
public readonly record struct JumpHint(Vector2 Position, int Way, bool IsChoice, bool IsAtPit = false);

/// <summary>Finds the take-off points before pits, walls, hazards and upper routes.</summary>
public static class JumpHints
{
    /// <summary>The most that a take-off may lie above or below the floor at the thing it is for.</summary>
    private const float Unevenness = 1.3f;

    /// <summary>The highest platform that is offered as a route.</summary>
    private const float HighestStep = 2.5f;

    /// <summary>How far a racer that runs off a ledge gets while it falls one unit.</summary>
    private const float FallReach = 1.4f;

    /// <summary>Of a held jump on the level, without boots and with the best.</summary>
    private static readonly float[] JumpLengths = [5.5f, 6.6f];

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
            : DropsIntoPit(grid, next, row, way) ? PitLeads
            : IsHazard(grid[next, row]) && !IsHazard(grid[column, row]) ? HazardLeads
            : [];
        var edge = MapGrid.Corner(column + 0.5f + way / 2f, row);
        return TakeOff(grid, edge, way, leads, Unevenness) is { } spot
            ? new(spot, way, IsChoice: false, IsAtPit: leads == PitLeads)
            : null;
    }

    /// <summary>The hint for getting onto a platform or an island that begins in this cell.</summary>
    private static JumpHint? Onto(MapGrid grid, int column, int row, int way)
    {
        var floats = !grid[column, row - 1].IsEarth() || grid[column, row] == MapCell.Platform;
        if (!floats || grid[column - way, row] != MapCell.Air || grid.IsSolid(column, row + 1))
            return null;

        var edge = MapGrid.Corner(column + 0.5f - way / 2f, row + 1);
        if (TakeOff(grid, edge, way, PlatformLeads, HighestStep) is not { } spot)
            return null;

        // A marker sets off bots that run the other way too.
        return LandsInPit(grid, spot, -way) ? null : new(spot, way, IsChoice: true);
    }

    /// <summary>Whether a racer that runs on into this cell finds a pit there, or falls from a ledge into one.</summary>
    private static bool DropsIntoPit(MapGrid grid, int column, int row, int way)
    {
        var entry = MapGrid.Corner(column + 0.5f, row + 0.6f);
        if (grid.FloorUnder(entry) is not { } floor)
            return true;

        var drop = MapGrid.Corner(column, row).Y - floor;
        return drop >= MapGrid.CellSize && IsPitAt(grid, entry + new Vector2(way * FallReach * MathF.Sqrt(drop), 0));
    }

    private static bool LandsInPit(MapGrid grid, Vector2 takeOff, int way) =>
        JumpLengths.Any(length => IsPitAt(grid, takeOff + new Vector2(way * length, Unevenness)));

    private static bool IsPitAt(MapGrid grid, Vector2 point) => grid.FloorUnder(point) is null;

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
