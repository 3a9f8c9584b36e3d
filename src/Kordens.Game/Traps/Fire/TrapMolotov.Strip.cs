namespace Kordens.Game.Traps;

public sealed partial class TrapMolotov
{
    private const float WallRayLift = 0.1f;
    private const float FirstSmokeWidth = 0.4f;
    private const float SmokeSpreadSeconds = 0.4f;
    private const float FlameRiseSeconds = 1.2f;

    /// <summary>The distance between the tiles of a strip with an even count, in cells.</summary>
    private const float EvenSpacing = 1.5f;

    /// <summary>As many as the longest strip so far has needed.</summary>
    private readonly List<FlameTile> _tiles = [];
    private readonly Dictionary<CheckerCollider, FlameTile> _dictChecker = [];
    private ReplayedTween<Node, Vector2> _smokeSpread = null!,
        _flameRise = null!;

    public required Node _tileShitParent { get; init; }
    public required Node _smokeParent { get; init; }

    /// <summary>Builds the tile of an index under the two parents.</summary>
    public required Func<int, FlameTile> _tileShitTemplate { get; init; }

    /// <summary>The number of tiles at this deployment's level.</summary>
    public int _cellEffect { get; private set; }

    /// <summary>The tiles that have caught fire.</summary>
    public IEnumerable<FlameTile> BurningTiles => _tiles.Where(tile => tile.Node.IsActive);

    private float StripWidth => GameContant.CELL_WIDTH * _cellEffect;

    /// <summary>
    /// Builds as many tiles as the highest level lays, while the trap is built: a deployment that built them would
    /// make a rig and a zone of garbage for each tile in the middle of a race.
    /// </summary>
    internal void BuildLongestStrip()
    {
        var longest = 0;
        for (var level = 1; level <= DesignContainer.MaxLevelCard(enumCardType.Molotov); level++)
            longest = Math.Max(longest, DesignContainer.GetTileRange(enumCardType.Molotov, level));
        while (_tiles.Count < longest)
            AddTile();
    }

    private void LayOutStrip(int tileCount)
    {
        _cellEffect = tileCount;
        while (_tiles.Count < tileCount)
            AddTile();

        var spacing = int.IsOddInteger(tileCount) ? 1 : EvenSpacing;
        for (var i = 0; i < _tiles.Count; i++)
            _tiles[i].Reset((spacing * i - tileCount / 2) * GameContant.CELL_WIDTH);
        _tileShitParent.LocalScale = _smokeParent.LocalScale = Vector2.One;
        PlaceStrip(offset: 0, width: 1);
    }

    private void AddTile()
    {
        var tile = _tileShitTemplate(_tiles.Count);
        _tiles.Add(tile);
        _dictChecker.Add(tile.Zone, tile);
        Listeners.On<string>(tile.Zone, EVENT_NAME.COLLIDER_TRIGER_STAY_PLAYER_WITH_SELF, OnDameTrigger);
    }

    private void LightStrip()
    {
        for (var i = 0; i < _cellEffect; i++)
            _tiles[i].Light(controller.collisionMask);

        _smokeParent.LocalScale = new(FirstSmokeWidth, 1);
        _smokeSpread.PlayTo(Vector2.One, SmokeSpreadSeconds);
        _tileShitParent.LocalScale = new(1, 0);
        _flameRise.PlayTo(Vector2.One, FlameRiseSeconds).Eased(Ease.InOutQuad);
    }

    /// <summary>Makes the strip end at a wall that is less than its own width ahead.</summary>
    private void ShiftStrip()
    {
        controller.UpdateRaycastOrigins();
        var origin = controller.raycastOrigins.BottomCorner(_direction) + new Vector2(0, WallRayLift);
        var wall = Probe.Ray(origin, new(_direction, 0), StripWidth, controller.collisionMask);
        PlaceStrip(_direction * (wall?.Distance - StripWidth / 2) ?? 0, StripWidth);
    }

    private void PlaceStrip(float offset, float width)
    {
        _checkDameTriggerCollider2D.Offset = new(offset, 0.5f);
        _checkDameTriggerCollider2D.Size = new(width, 1);
        _tileShitParent.LocalPosition = _smokeParent.LocalPosition = new(offset, 0);
    }
}
