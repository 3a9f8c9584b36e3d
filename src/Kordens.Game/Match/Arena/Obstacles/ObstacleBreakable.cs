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

    private readonly List<Piece> _shards = [];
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
        while (_shards.Count < ShardCount)
            _shards.Add(new Piece(this));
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
        {
            var sideways = Maths.Lerp(-ShardReach, ShardReach, i / (ShardCount - 1f));
            _shards[i]
                .Throw(
                    Node.Position + new Vector2(sideways, 0),
                    height: Dice.Looks.Range(ShardReach / 2, ShardReach),
                    degrees: Dice.Looks.Range(-360f, 360f)
                );
        }
        After(CrumbleSeconds, Vanish);
    }

    private void Vanish()
    {
        SetObstacleState(ObstacleState.DESTROY);
        Node.SetActive(false);
    }

    /// <summary>
    /// A shard, made hidden with the block while the map is laid, that hops to the ground beside it, turning and
    /// fading, when the block breaks.
    /// </summary>
    private sealed class Piece
    {
        private readonly ObstacleBreakable _block;
        private readonly SpriteView _picture;
        private readonly ReplayedTween<Piece> _hop;
        private readonly ReplayedTween<Node> _turn;
        private readonly ReplayedTween<SpriteView> _fade;
        private Vector2 _from,
            _to;
        private float _height;

        public Piece(ObstacleBreakable block)
        {
            _block = block;
            _picture = new SpriteView { Sprite = block.Shard };
            Node = block.Node.AddChild(new Node("Shard") { LocalPosition = ShardStart }.With(_picture));
            Node.SetActive(false);
            _hop = Tweens.Replayed(this, static piece => piece.TakeOff(), static (piece, t) => piece.Hop(t));
            _hop.Eased(Ease.Linear).For(Node);
            _turn = Tweens.Replayed(Node, static it => it.LocalRotation, static (it, turn) => it.LocalRotation = turn);
            _turn.For(Node);
            _fade = Tweens.Replayed(_picture, static it => it.Alpha, static (it, alpha) => it.Alpha = alpha);
            _fade.Eased(Ease.InQuad).For(_picture);
        }

        private Node Node { get; }

        /// <summary>Sends it in an arc <paramref name="height"/> above the straight way to a world position.</summary>
        public void Throw(Vector2 to, float height, float degrees)
        {
            (_to, _height) = (to, height);
            (Node.LocalPosition, Node.LocalRotation, _picture.Alpha) = (ShardStart, 0, 1);
            _picture.SortingOrder = _block._render.SortingOrder + 1;
            Node.SetActive(true);
            _hop.PlayTo(1, CrumbleSeconds);
            _turn.PlayTo(degrees, CrumbleSeconds);
            _fade.PlayTo(0, CrumbleSeconds);
        }

        private float TakeOff()
        {
            _from = Node.Position;
            return 0;
        }

        private void Hop(float t)
        {
            var hop = t % 1;
            Node.Position = Vector2.Lerp(_from, _to, t) + new Vector2(0, 4 * _height * hop * (1 - hop));
        }
    }
}
