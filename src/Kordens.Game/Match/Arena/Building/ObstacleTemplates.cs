/*
 * Builds the node for one obstacle cell and places it at the cell's foot. The bumper, the spikes
 * and the pool share a layout: a trigger on the root, and below it a zone whose relay is handed to
 * the obstacle's component. The block differs, with a solid child to stand on and a wider trigger
 * around it. Strengths and timings come from the tuning, pictures from the theme, and rigs are
 * created for the arena's id.
 */
namespace Kordens.Game.Match;

/// <summary>The four obstacles in one arena's look. Each stands on its origin.</summary>
public sealed class ObstacleTemplates(string arenaId, ArenaTheme theme, CourseTuning tuning)
{
    public const string SpikeRig = "arenas/spikes";
    public const string PoolRig = "arenas/pool";

    /// <summary>Narrower than the art, so that a near miss is a miss.</summary>
    private static readonly Vector2 SpikeZone = new(0.8f, 0.5f);
    private static readonly Vector2 BumperZone = new(0.9f, 0.7f);
    private static readonly Vector2 PoolZone = new(1, 0.2f);
    private static readonly Vector2 BlockSize = new(MapGrid.CellSize);

    /// <summary>A block is hit this far outside its walls, before they stop the projectile.</summary>
    private const float BlockHitMargin = 0.3f;

    /// <summary>
    /// Any cell without an arm of its own becomes spikes, so callers must pass only obstacle cells,
    /// and a new kind of obstacle needs its own arm here.
    /// </summary>
    public Node Build(MapCell cell, int column, int row)
    {
        var obstacle = cell switch
        {
            MapCell.Bumper => Bumper(),
            MapCell.SlowPool => Pool(),
            MapCell.Breakable => Block(),
            _ => Spikes(column, neverSink: cell == MapCell.FixedSpikes),
        };
        obstacle.LocalPosition = MapGrid.Foot(column, row);
        return obstacle;
    }

    private Node Bumper()
    {
        // Unlike the spikes and the pool, this zone watches the trap layer as well as the racers.
        var (root, zone) = WithZone("Bumper", BumperZone, RaceLayers.Racer | RaceLayers.Trap);
        return root.With(
            new ObstacleForceJump
            {
                _checkerActive = zone,
                _sprite = AddPicture(root, "bumper"),
                _vecMinForce = new(0, tuning.Bumper.LaunchSpeed),
                _randX = tuning.Bumper.BombScatter,
            }
        );
    }

    private Node Spikes(int column, bool neverSink)
    {
        var (root, zone) = WithZone("Spikes", SpikeZone, RaceLayers.Racer);
        var spikes = tuning.Spikes;
        // Only the zone starts switched off. The trigger on the root stays on, so the spikes can
        // be detected even while their zone is inactive.
        zone.Node.SetActive(false);
        // The delay grows with the column and wraps at one full cycle, so a row of spikes rises as
        // a wave. With a lag of 0.5 and a cycle of 3 seconds, column 7 gets 3.5 % 3 = 0.5.
        return root.With(
            new ObstacleSpike
            {
                _checkerActive = zone,
                _animSpike = AddRig(root, SpikeRig),
                AlwaysActive = neverSink,
                Dmg = spikes.Damage,
                Delay = column * spikes.LagPerCell % (spikes.UpSeconds + spikes.DownSeconds),
                ActiveTime = spikes.UpSeconds,
                DisableTime = spikes.DownSeconds,
            }
        );
    }

    private Node Pool()
    {
        var (root, zone) = WithZone("Pool", PoolZone, RaceLayers.Racer);
        // Created so that it does not play on being enabled; the slowing component gets the
        // reference to it.
        var smoke = ParticleEffect.Create("pool-splash", playsWhenEnabled: false);
        root.AddChild(smoke.Node);
        return root.With(
            new ObstacleSlow
            {
                _checkerActive = zone,
                _anim = AddRig(root, PoolRig),
                parSmoke = smoke,
                _slowPercent = tuning.Pool.SpeedFactor,
                _durationSlow = tuning.Pool.Seconds,
            }
        );
    }

    // The solid part is plain ground, so that racers land on it and stop at it as anywhere else.
    private Node Block()
    {
        // A node of its own, so that the component can hold the wall apart from the root, which
        // carries the trigger and the picture.
        var solid = new Node("Solid") { Tag = TemplateTags.Ground, Layer = RaceLayers.Ground }.With(
            Standing(BlockSize)
        );
        var root = new Node("Block", solid) { Tag = GameContant.Tag_InjurableObject, Layer = RaceLayers.Obstacle };
        // The margin counts twice because the box is centred: 0.3 on each side makes it 0.6 wider.
        // The height is unchanged, so the trigger does not reach above the block's top.
        root.Add(Standing(BlockSize + new Vector2(2 * BlockHitMargin, 0))).IsTrigger = true;
        return root.With(
            new ObstacleBreakable
            {
                _totalHP = tuning.Block.HitPoints,
                _render = AddPicture(root, "block"),
                _animNormal = SpriteOf("block"),
                _animInjure = SpriteOf("block-cracked"),
                Shard = SpriteOf("block-shard"),
                Wall = solid,
            }
        );
    }

    /// <summary>A node that bots can detect, with a zone of the same size below it.</summary>
    private static (Node Root, CheckerCollider Zone) WithZone(string name, Vector2 size, Layers watches)
    {
        // The layers to watch go to the relay alone; the root's trigger is a second, separate box
        // of the same size.
        var relay = new CheckOnTrigerEnter2D { _checkerWith = watches };
        var zone = CheckerCollider.Zone("Zone", Standing(size), relay);
        var root = new Node(name, zone) { Tag = GameContant.Tag_Obstacle, Layer = RaceLayers.Obstacle };
        root.Add(Standing(size)).IsTrigger = true;
        return (root, relay);
    }

    /// <summary>
    /// Raises the box by half its height so that its lower edge lies on the node's origin. A size
    /// of 0.9 by 0.7 gives a centre at 0.35 and a box from 0 to 0.7, which suits nodes placed at a
    /// cell's foot.
    /// </summary>
    private static BoxArea Standing(Vector2 size) => new() { Offset = new(0, size.Y / 2), Size = size };

    private SpriteView AddPicture(Node root, string name) =>
        root.AddChild(new Node(name)).Add(new SpriteView { Sprite = SpriteOf(name) });

    private Rig AddRig(Node root, string id)
    {
        var rig = Rig.Create(id, arenaId);
        rig.SortingOrder = LAYER_MANAGER.TRAP;
        root.AddChild(rig.Node);
        return rig;
    }

    private Sprite SpriteOf(string name) => theme.GetSprite($"obstacles/{name}");
}
