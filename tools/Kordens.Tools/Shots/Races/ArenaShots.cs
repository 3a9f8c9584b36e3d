/*
 * Pictures every arena's terrain, background and obstacles on one shared sampler map. For each
 * arena, Take opens a bare run, builds an ArenaScene, hangs the obstacles under its root and lets
 * the whole settle once. It then goes through Views, changing the window and camera before each
 * picture. The scene must be built inside the run that ticks it.
 */
namespace Kordens.Tools.Shots;

/// <summary>Each arena's look on a sampler of every kind of cell, in a tall window and in the widest and narrowest.</summary>
public sealed class ArenaShots : IShotSet
{
    private const string Sampler = """
        ..................................................
        .............####.................###.............
        ..............###...=====..........#....====......
        ..............................====................
        ......................^^..........................
        ...........X........./#####.......................
        .S..uU##Dd.XX.ww..../######\..B.......!...E..T....
        ################~~~############~~~~#####..########
        ################~~~############~~~~#####..########
        ################~~~############~~~~###############
        ##################################################
        """;

    /// <summary>Enough for every layer to fill itself with decor.</summary>
    private const int SettlingTicks = 200;

    /// <summary>The window's size, and how far the camera is from its rest above the start, in units.</summary>
    private static readonly (string Name, Vector2 Window, Vector2 Travel)[] Views =
    [
        ("tall", new(1080, 1920), new(21.6f, 0)),
        ("wide", new(2520, 1080), new(27, 0)),
        ("narrow-high", new(720, 1680), new(38, 7)),
    ];

    public void Take(Studio studio)
    {
        // The window belongs to the studio, not to this set, so its size is kept here and put back
        // after the last arena.
        var window = studio.Display.Size;
        var grid = MapGrid.Parse(Sampler);
        foreach (var arenaId in ArenaIds())
        {
            using var run = Headless.Bare(studio.Options);
            var scene = new ArenaScene(arenaId, grid);
            // ArenaScene builds only background and terrain, so the obstacle cells need nodes of
            // their own.
            scene.Root.AddChild(Obstacles(arenaId, grid));
            run.Tick(SettlingTicks);
            foreach (var view in Views)
            {
                studio.Display.Size = view.Window;
                scene.LookAt(view.Travel);
                // One tick lets the new window size and camera position take effect; the long
                // settling is not repeated for each view.
                run.Tick();
                studio.Shoot($"{arenaId}/{view.Name}");
            }
        }
        studio.Display.Size = window;
    }

    private static string[] ArenaIds()
    {
        // The ids are read inside a run of their own and copied to an array, so the list is
        // complete and this run closed before Take opens the first arena's run.
        using var run = Headless.Bare();
        return [.. ArenaTheme.ArenaIds];
    }

    private static Node Obstacles(string arenaId, MapGrid grid)
    {
        var theme = ArenaTheme.Load(arenaId);
        var obstacles = new Node("Obstacles");
        foreach (var (column, row) in grid.Find(MapCells.IsObstacle))
        {
            // Parity of the column picks the block's look, so two blocks side by side show both:
            // column 11 gives "block" and column 12 "block-cracked". The last arm takes whatever
            // else IsObstacle lets through.
            var look = grid[column, row] switch
            {
                MapCell.Bumper => Still("bumper"),
                MapCell.Breakable => Still(column % 2 == 0 ? "block-cracked" : "block"),
                MapCell.SlowPool => Playing("pool", "phase01"),
                _ => Playing("spikes", "PHASE1"),
            };
            // One step above the terrain, so that the ground does not cover the obstacle.
            look.SortingOrder = TerrainView.Order + 1;
            obstacles.AddChild(look.Node).LocalPosition = MapGrid.Foot(column, row);
        }
        return obstacles;

        Visual Still(string name) =>
            new Node(name).Add(new SpriteView { Sprite = theme.GetSprite($"obstacles/{name}") });

        Visual Playing(string rigName, string animation)
        {
            // The arena's id is passed as the rig's skin, which gives each arena its own look from
            // a shared rig.
            var rig = Rig.Create($"arenas/{rigName}", arenaId);
            rig.Play(animation, loop: false);
            return rig;
        }
    }
}
