namespace Kordens.Tools.Shots;

/// <summary>An arena's terrain and background under a camera, with no match round them.</summary>
public sealed class ArenaScene
{
    private readonly Camera _camera = new() { Background = GapColor };
    private readonly Vector2 _rest;

    public ArenaScene(string arenaId, MapGrid grid)
    {
        var theme = ArenaTheme.Load(arenaId);
        var maps = ArenaMapsController.Existing ?? Stage.Keep(new Node()).Add(new ArenaMapsController());
        maps.GetMapBackground(arenaId);

        _rest = grid.Start + new Vector2(0, ArenaBackground.EyeHeight);
        var background = ArenaBackground.Build(theme);
        background.LocalPosition = _rest;
        var camera = new Node("Camera").With(_camera).With(new ParallaxOption());
        Root = Stage.Spawn(new Node(arenaId, camera, background, TerrainView.Build(grid, theme)));

        foreach (var layer in background.GetAllInChildren<BackgroundLayerConfig>())
            layer.Initialize(arenaId);
        foreach (var layer in background.GetAllInChildren<ParallaxLayer>())
            layer.Bind(_camera);
    }

    /// <summary>Shows wherever the scenery leaves a gap. No art uses it.</summary>
    public static Color GapColor => new(1, 0, 1);

    public Node Root { get; }

    /// <summary>Puts the camera so many units from its rest above the start.</summary>
    public void LookAt(Vector2 travel) => _camera.Node.Teleport(_rest + travel);
}
