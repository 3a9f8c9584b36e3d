namespace Kordens.Game.Match;

/// <summary>The ledge under a racer whose dash starts in the air. It carries nobody else.</summary>
public sealed class DashPlatform : Component
{
    /// <summary>The user id of its owner.</summary>
    public string _playerID { get; private set; } = "";

    /// <summary>
    /// The template of <see cref="MapObjectManager.DASH_PLATFORM"/>. It comes with its collider, which each use
    /// reshapes, so that a pooled platform's first use in a race makes none.
    /// </summary>
    public static Node Build() =>
        new Node(MapObjectManager.DASH_PLATFORM, DashPlatformLook.Build(GameContant.CELL_WIDTH / 2))
            .With(new DashPlatform())
            .With(new AddTileCollider())
            .With(new BoxArea { Senses = Layers.None });

    /// <summary>Lays it level with <paramref name="pos"/>, reaching the way its owner runs.</summary>
    public void Initialize(string playerID, Vector2 pos, bool runback)
    {
        _playerID = playerID;
        Node.Layer = RaceLayers.DashPlatform;
        Node.Tag = GameContant.Tag_Dash_Platform;
        Node.Position = pos - new Vector2(0, GameContant.CELL_WIDTH / 2);
        Node.LocalScale = Node.LocalScale.WithX(runback ? -1 : 1);

        var tiles = Node.Get<AddTileCollider>() ?? Node.Add(new AddTileCollider());
        tiles.boxSize = DesignParamController.Instance._paramater._powerDash._sizeBox;
        tiles.AddBoxCollider2D();
    }
}
