namespace Kordens.Tools.Shots;

/// <summary>Each map from its start to its treasure in one picture, with the spikes up and the bots' jump markers shown.</summary>
public sealed class MapShots : IShotSet
{
    private const float PixelsPerUnit = 18;

    /// <summary>Units of room at both ends and above the highest cell.</summary>
    private const float Margin = 4;

    /// <summary>Enough for the spikes to rise.</summary>
    private const int SettlingTicks = 30;

    public void Take(Studio studio)
    {
        var window = studio.Display.Size;
        using var run = Headless.Bare(studio.Options);
        foreach (var file in MapFile.All)
        {
            var name = $"{file.ArenaId}/map-{file.Number}";
            if (!studio.Wants(name))
                continue;

            var grid = file.ReadGrid();
            var view = new Box(
                grid.Start.X - Margin,
                0,
                grid.Treasure.X + Margin,
                grid.Rows * MapGrid.CellSize + Margin
            );
            studio.Display.Size = Vector2.Round(view.Size * PixelsPerUnit);
            var map = Show(file, view);
            run.Tick(SettlingTicks);
            studio.Shoot(name);
            map.DestroyNow();
        }
        studio.Display.Size = window;
    }

    private static Node Show(MapFile file, Box view)
    {
        var sky = ArenaTheme.Load(file.ArenaId).Sky;
        var camera = new Camera { OrthographicSize = view.Height / 2, Background = sky[sky.Length / 2] };
        var map = Stage.Spawn(MapBuilder.Build(file)).Require<MapModelDesign>();
        map.Node.AddChild(new Node("Camera") { LocalPosition = view.Center }.With(camera));
        map.PrepareCourse();
        map.EnableDebugJumpAI(true);
        foreach (var spikes in map.listObstacle.OfType<ObstacleSpike>())
            spikes.UpdateObject(spikes.Delay);
        return map.Node;
    }
}
