/*
 * Spawns the built map, casts short rays at its colliders and compares the hits with what the grid
 * says should be there. Markers looks for the named nodes, Floors for tagged floor tops, Hole for
 * a trigger and firm respawn points at each pit, and JumpMarkers for a marker before each pit or
 * wall. The map has to stay in the stage until all of these have run, and is destroyed afterwards.
 */
namespace Kordens.Tools.Checks;

/// <summary>Builds a map as a match does, and probes its colliders for what racers and bots rely on.</summary>
internal static class BuiltMapCheck
{
    /// <summary>A reborn racer is placed up to this far to either side of a respawn point.</summary>
    private const float RespawnScatter = 0.5f;

    /// <summary>How far before a pit or a wall a bot's jump marker may lie.</summary>
    private const float MarkerReach = 2.5f;

    /// <summary>
    /// FloorAt casts from this far above a point to this far below it, so a floor may be off by
    /// less than 0.05. Hole uses it to keep its probes just inside the pit's sides and under its
    /// rim.
    /// </summary>
    private const float Clearance = 0.05f;

    public static List<MapFlaw> FaultsOf(MapGrid grid, MapFile file)
    {
        var map = Stage.Spawn(MapBuilder.Build(grid, file.ArenaId, file.Title));
        map.Require<MapModelDesign>().PrepareCourse();
        List<MapFlaw> flaws =
        [
            .. Markers(map),
            .. Floors(grid),
            .. grid.FindPits().SelectMany(Hole),
            .. JumpMarkers(grid, map.GetAllInChildren<JumpTriger>()),
        ];
        // The list above is already filled, so no lazy query touches the map after this. Left
        // standing, its colliders could answer the probes of the next map.
        map.DestroyNow();
        return flaws;
    }

    private static IEnumerable<MapFlaw> Markers(Node map) =>
        new[] { MapBuilder.StartMarker, MapBuilder.EndMarker }
            .Where(name => map.Find(name) is null)
            .Select(name => new MapFlaw("markers", $"no node is named {name}"));

    private static IEnumerable<MapFlaw> Floors(MapGrid grid)
    {
        foreach (var (column, row) in grid.Find(cell => cell.IsEarth() || cell == MapCell.Platform))
        {
            var cell = grid[column, row];
            // Earth counts only where its top is open; buried cells have no floor to stand on.
            // Platforms are probed wherever they are.
            if (cell != MapCell.Platform && (!grid.IsSurface(column, row) || grid.IsSolid(column, row + 1)))
                continue;

            var (tag, layer) =
                cell == MapCell.Platform ? (GameContant.Tag_Jump_Platform, RaceLayers.JumpPlatform)
                : cell.IsSlope() ? (GameContant.Tag_Curve_Platform, RaceLayers.CurvePlatform)
                : (GameContant.Tag_Ground_Platform, RaceLayers.Ground);
            var top = MapGrid.Foot(column, row + 1);
            // The height comes from the grid's own floor, not from the cell's top, since on a
            // slope the two can differ.
            if (grid.FloorUnder(top) is not { } floor || FloorAt(top.WithY(floor), layer)?.Tag != tag)
                yield return MapFlaw.At(top, $"the floor has no collider with the tag and layer {tag}");
        }
    }

    private static IEnumerable<MapFlaw> Hole(MapPit pit)
    {
        // Both ends must find the same trigger. Two triggers side by side, or one that stops short
        // of an end, fail here.
        var (left, right) = (HoleUnder(pit.Left + Clearance), HoleUnder(pit.Right - Clearance));
        if (left is null || left != right)
        {
            yield return MapFlaw.At(new(pit.Left + Clearance, pit.Rim), "no hole trigger spans this pit");
            yield break;
        }

        foreach (var respawn in new[] { left.respawn_1.Position, left.respawn_2.Position })
        {
            var scatter = new Vector2(RespawnScatter, 0);
            if (!IsOverGround(respawn - scatter) || !IsOverGround(respawn + scatter))
                yield return MapFlaw.At(respawn, "a pit needs two cells of level bank for its respawn point");
        }

        // The ray runs down from just under the rim: with a rim at 4, from 3.95 to -0.05. Ground
        // is in the mask so that earth lying above a trigger is hit first and gives null.
        HoleController? HoleUnder(float x) =>
            Probe.Ray(new(x, pit.Rim - Clearance), -Vector2.UnitY, pit.Rim, RaceLayers.Hole | RaceLayers.Ground)
                is { Node.Tag: GameContant.Tag_Hole } hit
                ? hit.Node.Get<HoleController>()
                : null;

        static bool IsOverGround(Vector2 point) => FloorAt(point, RaceLayers.Ground) is not null;
    }

    private static IEnumerable<MapFlaw> JumpMarkers(MapGrid grid, List<JumpTriger> markers)
    {
        foreach (var (column, row) in grid.Find(cell => cell == MapCell.Ground))
        foreach (var way in (int[])[1, -1])
        {
            // A bumper does the jumping itself.
            if (!grid.IsSurface(column, row) || grid[column, row + 1] is MapCell.Bumper or MapCell.Breakable)
                continue;
            // A marker is needed only where the next cell is a pit or the cell above that one is a
            // wall.
            if (grid[column + way, row] != MapCell.Pit && !grid.IsSolid(column + way, row + 1))
                continue;

            // The corner on the side of travel: for column 7 it is 8 on the way out and 7 on the
            // way back. Dividing by 2f matters, as whole numbers would give 0 for both ways.
            var edge = MapGrid.Corner(column + 0.5f + way / 2f, row + 1);
            if (!markers.Exists(marker => Announces(marker, edge, way)))
                yield return MapFlaw.At(edge, $"no room for a jump marker on the way {MapFlaw.NameOf(way)}");
        }
    }

    /// <summary>
    /// The marker must lie before the edge as the racer comes to it. With the edge at 8 on the way
    /// out, a marker at 6 gives 2 and passes; one at 9 gives -1 and fails.
    /// </summary>
    private static bool Announces(JumpTriger marker, Vector2 edge, int way) =>
        marker is { isHold: true, Node.Tag: GameContant.Tag_JumpMarker }
        && (way > 0 ? marker.IsHead : marker.IsTail)
        && (edge.X - marker.Node.Position.X) * way > 0
        && Vector2.Distance(edge, marker.Node.Position) <= MarkerReach;

    /// <summary>The collider whose top is at this point.</summary>
    private static Collider? FloorAt(Vector2 point, Layers layers) =>
        Probe.Ray(point + new Vector2(0, Clearance), -Vector2.UnitY, 2 * Clearance, layers) is { Distance: > 0 } hit
            ? hit.Collider
            : null;
}
