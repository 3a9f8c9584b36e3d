/*
 * Turns a grid into one tree of nodes: the terrain's look, the colliders, the pits, the bots' jump
 * hints, the tutorial zones and the obstacles. Building from a file only reads its grid and passes
 * it on. The root has to exist before the start, the end and the treasure are hung below it,
 * because its design component keeps references to those same nodes.
 */
namespace Kordens.Game.Match;

/// <summary>Builds a map from its grid. Pit triggers, respawn points and the bots' hints follow from the geometry.</summary>
public static class MapBuilder
{
    public const string StartMarker = "PosStart";
    public const string EndMarker = "PosEnd";

    /// <summary>How far beyond a pit's rim its respawn points lie.</summary>
    private const float RespawnDistance = 1.2f;

    public static Node Build(MapFile file) => Build(file.ReadGrid(), file.ArenaId, file.Title);

    /// <summary>The map, to be placed at the origin. Its root carries the <see cref="MapModelDesign"/>.</summary>
    public static Node Build(MapGrid grid, string arenaId, string name)
    {
        var theme = ArenaTheme.Load(arenaId);
        var obstacles = new ObstacleTemplates(arenaId, theme, CourseTuning.Load());
        // Held in a list because the markers and the targets both go through it; the bare iterator
        // would search the grid again for each.
        var hints = JumpHints.Of(grid).ToList();
        var map = new Node(
            name,
            TerrainView.Build(grid, theme),
            new Node("Platforms", [.. Platforms.Of(grid)]),
            new Node("Holes", [.. grid.FindPits().Select(pit => Hole(grid, pit))]),
            new Node("JumpMarkers", [.. hints.Select(HintTemplates.Marker)]),
            new Node("JumpTargets", [.. hints.Select(HintTemplates.Target)]),
            new Node("TutorialZones", [.. grid.TutorialZones.Select(zone => TutorialZone(zone.Step, zone.Foot))]),
            new Node(
                "Obstacles",
                [
                    .. grid.Find(MapCells.IsObstacle)
                        .Select(at => obstacles.Build(grid[at.Column, at.Row], at.Column, at.Row)),
                ]
            )
        );
        return map.With(
            new MapModelDesign
            {
                _startPos = map.AddChild(new Node(StartMarker) { LocalPosition = grid.Start }),
                _endPos = map.AddChild(new Node(EndMarker) { LocalPosition = grid.End }),
                _treasure = map.AddChild(
                    new Node("Treasure", TreasureLayout.BuildHoard()) { LocalPosition = grid.Treasure }
                ),
            }
        );
    }

    /// <summary>A zone of the first match: a column one cell wide, standing on the ground of its cell.</summary>
    private static Node TutorialZone(int step, Vector2 foot)
    {
        var zone = TutorialCollider.Build(step, forBots: step == MapCells.BotZoneStep, TutorialZoneSize).Node;
        zone.LocalPosition = foot;
        return zone;
    }

    private static readonly Vector2 TutorialZoneSize = new(MapGrid.CellSize, 8 * MapGrid.CellSize);

    /// <summary>
    /// The trigger fills the pit only from its bottom to the liquid's surface, not up to the rim.
    /// The node stays at the map's origin, so the box and the respawn points can use map
    /// coordinates as they are.
    /// </summary>
    private static Node Hole(MapGrid grid, MapPit pit)
    {
        var liquid = new Box(pit.Left, pit.Bottom, pit.Right, pit.Surface);
        var hole = new Node("Hole") { Tag = GameContant.Tag_Hole, Layer = RaceLayers.Hole };
        hole.Add(
            new BoxArea
            {
                Offset = liquid.Center,
                Size = liquid.Size,
                IsTrigger = true,
                Senses = Layers.None,
            }
        );
        return hole.With(
            new HoleController
            {
                respawn_1 = Respawn(pit.Left - RespawnDistance),
                respawn_2 = Respawn(pit.Right + RespawnDistance),
            }
        );

        Node Respawn(float x)
        {
            // Climbs from the given row to the first cell that is not earth. With earth in rows 3
            // and 4 and a start at row 3, it ends at row 5, whose lower edge is the top of the
            // bank.
            var (column, row) = (MapGrid.IndexAt(x), pit.Row + pit.Depth);
            while (grid[column, row].IsEarth())
                row++;
            var bank = new Vector2(x, row * MapGrid.CellSize);
            // The floor lookup lowers the point where the start cell was already open; with no
            // floor below, it keeps the bank's height.
            return hole.AddChild(new Node("Respawn") { LocalPosition = bank.WithY(grid.FloorUnder(bank) ?? bank.Y) });
        }
    }
}
