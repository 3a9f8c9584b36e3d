/*
 * Checks the maps at three levels: open arenas for a theme and enough race maps, the map folder
 * for files that MapFile doesn't list, and each listed map for its own flaws. FaultsOf reads a
 * map's grid and puts it through layout, length, a search for a passage each way, and probes of
 * the built map. Those flaws name only a place in the map; FindFaults adds the file's path.
 * FaultsOf also spawns the map, so it needs a running stage.
 */
namespace Kordens.Tools.Checks;

/// <summary>Every open arena has a background and enough maps, and each map can be raced there and back.</summary>
public sealed class MapCheck : IContentCheck
{
    private const int FewestRaceMaps = 3;

    /// <summary>A racer who falls through the world is put back at this height.</summary>
    private const float HighestGround = 25;

    /// <summary>Level ground that is needed behind the podium and past the treasure.</summary>
    private const float RunOff = 6;

    /// <summary>
    /// Both limits are themselves allowed, and tutorial maps are exempt from them.
    /// </summary>
    private const float ShortestRaceSeconds = 40;
    private const float LongestRaceSeconds = 75;

    /// <summary>The wait at the treasure, for a player who taps.</summary>
    private const float TreasureSeconds = 2.5f;

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        var files = MapFile.All.ToList();
        // Whatever lies in the folder with the right extension but is not among the listed maps.
        // Such files are reported by path and never read.
        var strays = content.List(MapFile.Folder, MapFile.Extension).Except(files.Select(file => file.Path));
        return
        [
            .. DesignParseData
                .Instance.Arena.ListArena()
                .Where(IsOpen)
                .SelectMany(arenaId => FaultsOfArena(arenaId, content)),
            .. strays.Select(path => new Fault(
                path,
                "file",
                "maps are numbered from 1, in the folder of an arena with a theme"
            )),
            .. files.SelectMany(file => FaultsOf(file).Select(flaw => new Fault(file.Path, flaw.Where, flaw.What))),
        ];
    }

    /// <summary>What is wrong with one map.</summary>
    public static IEnumerable<MapFlaw> FaultsOf(MapFile file)
    {
        try
        {
            var grid = file.ReadGrid();
            // The spreads run every check inside the try. A grid that can't be read ends in one
            // "grid" flaw, with none of these checks run.
            return
            [
                .. Layout(grid),
                .. Length(grid, file),
                .. Passage(grid, 1),
                .. Passage(grid, -1),
                .. BuiltMapCheck.FaultsOf(grid, file),
            ];
        }
        catch (FormatException fault)
        {
            return [new MapFlaw("grid", fault.Message)];
        }
    }

    /// <summary>
    /// An arena that GetArea doesn't find fails the pattern as null does, and counts as closed.
    /// </summary>
    private static bool IsOpen(string arenaId) => DesignContainer.GetArea(arenaId) is { IsActive: true };

    private static IEnumerable<Fault> FaultsOfArena(string arenaId, IContent content)
    {
        if (!content.Exists(ArenaTheme.PathOf(arenaId)))
            yield return new Fault(ArenaTheme.PathOf(arenaId), "file", "without a background the match never starts");
        // Tutorial maps don't count towards the number.
        if (MapFile.AllOf(arenaId).Count(file => !file.IsTutorial) < FewestRaceMaps)
            yield return new Fault(
                $"{MapFile.Folder}/{arenaId}",
                "folder",
                $"an arena needs {FewestRaceMaps} race maps"
            );
    }

    private static IEnumerable<MapFlaw> Layout(MapGrid grid)
    {
        var tooHigh = grid.Find(cell => cell.IsEarth() || cell is MapCell.Platform or MapCell.Breakable)
            .Select(at => MapGrid.Foot(at.Column, at.Row + 1))
            .Where(top => top.Y > HighestGround);
        // One flaw stands for all the ground that is too high, not one for each cell.
        foreach (var top in tooHigh.Take(1))
            yield return MapFlaw.At(top, $"the ground must stay below y {HighestGround}");

        if (grid.Start.X >= grid.End.X || grid.End.X >= grid.Treasure.X)
            yield return new MapFlaw("markers", "from the left they must read S, E, T");
        // Reaches leftwards from the start, while the next check reaches rightwards from the end;
        // IsLevel takes either direction.
        if (!IsLevel(grid, grid.Start, grid.Start.X - MapModelDesign.FinishDistance - RunOff))
            yield return MapFlaw.At(
                grid.Start,
                "the ground must be level and clear from behind the podium to the start"
            );
        if (!IsLevel(grid, grid.End, grid.Treasure.X + RunOff))
            yield return MapFlaw.At(grid.End, "the ground must be level and clear from the end to past the treasure");
    }

    private static bool IsLevel(MapGrid grid, Vector2 marker, float until)
    {
        // Half a cell above the marker's foot lies safely within the row that racers run through,
        // away from the boundary between two rows. The row below it must be plain ground, so
        // slopes fail.
        var row = MapGrid.IndexAt(marker.Y + MapGrid.CellSize / 2);
        // Both end columns are included: from 3 to 7, Range gets 3 and a count of 5.
        var (first, last) = (MapGrid.IndexAt(MathF.Min(marker.X, until)), MapGrid.IndexAt(MathF.Max(marker.X, until)));
        return Enumerable
            .Range(first, last - first + 1)
            .All(column =>
                grid[column, row - 1] == MapCell.Ground
                && (grid[column, row] == MapCell.Air || grid[column, row].IsMarker())
            );
    }

    private static IEnumerable<MapFlaw> Length(MapGrid grid, MapFile file)
    {
        var speed = DesignParamController.Instance._paramater._characterParam._speedRun;
        // The run goes to the treasure and back, hence twice the distance. At a speed of 8, 200
        // units take 400 / 8 + 2.5 = 52.5 seconds, which is within the limits.
        var seconds = 2 * (grid.Treasure.X - grid.Start.X) / speed + TreasureSeconds;
        if (!file.IsTutorial && seconds is < ShortestRaceSeconds or > LongestRaceSeconds)
            yield return new MapFlaw(
                "length",
                $"a clean run takes {seconds:0} s, not {ShortestRaceSeconds} to {LongestRaceSeconds}"
            );
    }

    private static IEnumerable<MapFlaw> Passage(MapGrid grid, int way)
    {
        // The search is done by the constructor. A dead end is reported only when the goal can be
        // reached, so each way gives at most one flaw.
        var search = new CourseSearch(grid, way);
        if (search.StuckAt is { } farthest)
            yield return MapFlaw.At(farthest, $"racers get no farther on the way {MapFlaw.NameOf(way)}");
        else if (search.DeadEnd is { } corner)
            yield return MapFlaw.At(corner, $"a dead end on the way {MapFlaw.NameOf(way)}");
    }
}

/// <summary>Something wrong in a map.</summary>
public sealed record MapFlaw(string Where, string What)
{
    /// <summary>
    /// Columns are counted from 1 in messages, so index 0 reads "column 1".
    /// </summary>
    public static MapFlaw At(Vector2 place, string what) => new($"column {MapGrid.IndexAt(place.X) + 1}", what);

    public static string NameOf(int way) => way > 0 ? "out" : "back";
}
