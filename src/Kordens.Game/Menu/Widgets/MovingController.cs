namespace Kordens.Game.Menu;

/// <summary>Scrolls a tiled picture.</summary>
public sealed class MovingController : Component
{
    /// <summary>The canvas units that count as one tile of travel.</summary>
    private const float TileSize = 138;

    public required Picture _image { get; init; }

    /// <summary>Tiles a second, along <see cref="vectorMove"/>.</summary>
    public float speed { get; init; } = -2;

    /// <summary>Zero stops the picture where it is.</summary>
    public Vector2 vectorMove { get; set; } = Vector2.One;

    protected override void OnUpdate()
    {
        var offset = _image.TileOffset - vectorMove * (speed * TileSize * GameTime.Delta);
        var period = _image.Sprite!.Size;
        _image.TileOffset = new(offset.X % period.X, offset.Y % period.Y);
    }
}
