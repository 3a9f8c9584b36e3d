namespace Kordens.Game.Match;

/// <summary>A block that is a wall until projectiles or a push have smashed it.</summary>
public sealed class ObstacleBreakable() : ObstacleController(ObstacleType.BREAKABLE)
{
    private const float CrumbleSeconds = 0.5f;
    private const float BurstSeconds = 0.12f;
    private const float JoltSeconds = 0.25f;
    private const int ShardCount = 7;
    private static readonly Vector2 Jolt = new(0.12f, -0.12f);

    /// <summary>Where shards start and, to either side, how far they fly: units from the block's foot.</summary>
    private static readonly Vector2 ShardStart = new(0, 0.6f);
    private const float ShardReach = 1.8f;

    public required float _totalHP { get; set; }
    public required SpriteView _render { get; init; }

    private ScalePunch? _jolt;
    public required Sprite _animNormal { get; init; }
    public required Sprite _animInjure { get; init; }
    public required Sprite Shard { get; init; }

    /// <summary>The part that stops racers. It goes at the blow, so that a push runs on through the rubble.</summary>
    public required Node Wall { get; init; }

    /// <summary>Deals a hit to whatever a projectile or a push has touched, if it is something that breaks.</summary>
    public static void Strike(Node touched, int damage)
    {
        if (touched.Tag != GameContant.Tag_InjurableObject)
            return;
        Log.Info("Hit injureable Object!!!!!");
        touched.Get<ObstacleBreakable>()?.OnInjure(damage);
    }

    public override void Initialize(ObstacleType type, Vector2 pos)
    {
        base.Initialize(type, pos);
        Node.SetActive(true);
        Wall.SetActive(true);
        _render.Sprite = _animNormal;
    }

    public void OnInjure(int dmg)
    {
        if (_totalHP < 0)
            return;

        _render.Sprite = _animInjure;
        Log.Info($"[Breakable Title] - Injure Damge: {dmg}");
        _totalHP -= Math.Abs(dmg);
        Tweens.Kill(_render.Node, complete: true);
        (_jolt ??= new ScalePunch(_render.Node, Jolt)).Play(JoltSeconds);
        if (_totalHP <= 0 && obstacleState != ObstacleState.DISAPPEAR)
            SetObstacleState(ObstacleState.DISAPPEAR);
    }

    public override void Disappear()
    {
        Wall.SetActive(false);
        _render.FadeTo(0, BurstSeconds);
        for (var i = 0; i < ShardCount; i++)
            ThrowShard(Maths.Lerp(-ShardReach, ShardReach, i / (ShardCount - 1f)));
        After(CrumbleSeconds, Vanish);
    }

    private void ThrowShard(float sideways)
    {
        var shard = new SpriteView { Sprite = Shard, SortingOrder = _render.SortingOrder + 1 };
        var node = Node.AddChild(new Node("Shard") { LocalPosition = ShardStart }.With(shard));
        var height = Dice.Looks.Range(ShardReach / 2, ShardReach);
        node.JumpTo(Node.Position + new Vector2(sideways, 0), height, CrumbleSeconds).Eased(Ease.Linear);
        node.RotateTo(Dice.Looks.Range(-360f, 360f), CrumbleSeconds);
        shard.FadeTo(0, CrumbleSeconds).Eased(Ease.InQuad);
    }

    private void Vanish()
    {
        SetObstacleState(ObstacleState.DESTROY);
        Node.SetActive(false);
    }
}
