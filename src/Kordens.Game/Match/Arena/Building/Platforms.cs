namespace Kordens.Game.Match;

/// <summary>The colliders that racers run on, merged into as few as the grid allows.</summary>
internal static class Platforms
{
    /// <summary>How many cells the ground goes on beyond each end of the grid.</summary>
    private const int RunOff = 30;

    public static IEnumerable<Node> Of(MapGrid grid) => [.. Ground(grid), .. Decks(grid), .. Slopes(grid)];

    /// <summary>A box for each stretch of equal columns. A wall is thus one collider, and never the floor's.</summary>
    private static IEnumerable<Node> Ground(MapGrid grid)
    {
        foreach (var (column, row) in grid.Find(cell => cell == MapCell.Ground))
        {
            var top = StackTop(grid, column, row);
            if (top is null || (column > 0 && StackTop(grid, column - 1, row) == top))
                continue;

            var end = column + 1;
            while (end < grid.Columns && StackTop(grid, end, row) == top)
                end++;
            var box = new Box(
                MapGrid.Corner(column == 0 ? -RunOff : column, row),
                MapGrid.Corner(end == grid.Columns ? end + RunOff : end, top.Value)
            );
            yield return new Node("Ground") { Tag = TemplateTags.Ground, Layer = RaceLayers.Ground }.With(
                new BoxArea
                {
                    Offset = box.Center,
                    Size = box.Size,
                    Senses = Layers.None,
                }
            );
        }
    }

    /// <summary>The row above the stack of ground that starts in this cell; null when none starts here.</summary>
    private static int? StackTop(MapGrid grid, int column, int row)
    {
        if (grid[column, row] != MapCell.Ground || (row > 0 && grid[column, row - 1] == MapCell.Ground))
            return null;
        while (grid[column, row] == MapCell.Ground)
            row++;
        return row;
    }

    private static IEnumerable<Node> Decks(MapGrid grid)
    {
        foreach (var (column, row) in grid.Find(cell => cell == MapCell.Platform))
        {
            if (grid[column - 1, row] == MapCell.Platform)
                continue;

            var tiles = new AddTileCollider();
            while (grid[column + tiles.sizeX, row] == MapCell.Platform)
                tiles.sizeX++;
            var deck = new Node("Platform")
            {
                Tag = TemplateTags.PlatformJump,
                Layer = RaceLayers.JumpPlatform,
                LocalPosition = MapGrid.Corner(column + 0.5f, row + 0.5f),
            };
            deck.Add(tiles).AddEdgeCollider2D();
            yield return deck;
        }
    }

    /// <summary>A tilted node for each straight hillside. The map builds their colliders when it is prepared.</summary>
    private static IEnumerable<Node> Slopes(MapGrid grid)
    {
        var sides = new List<(Vector2 From, Vector2 To)>();
        foreach (var (column, row) in grid.Find(MapCells.IsSlope))
        {
            var from = new Vector2(column, row + grid[column, row].LeftHeight());
            var to = new Vector2(column + 1, row + grid[column, row].RightHeight());
            var continued = sides.FindIndex(side =>
                side.To == from && Maths.Cross(side.To - side.From, to - from) == 0
            );
            if (continued < 0)
                sides.Add((from, to));
            else
                sides[continued] = (sides[continued].From, to);
        }
        return sides.Select(side => Slope(side.From * MapGrid.CellSize, side.To * MapGrid.CellSize));
    }

    private static Node Slope(Vector2 from, Vector2 to) =>
        new Node("Slope")
        {
            Tag = TemplateTags.Curve,
            Layer = RaceLayers.CurvePlatform,
            LocalPosition = (from + to) / 2,
            LocalRotation = (to - from).Angle(),
        }.With(new AddTileCollider { boxSize = new(Vector2.Distance(from, to) / AddTileCollider.CellDiagonal, 0) });
}
