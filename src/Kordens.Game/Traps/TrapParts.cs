namespace Kordens.Game.Traps;

/// <summary>The pieces that trap templates are put together from.</summary>
internal static class TrapParts
{
    private const string Folder = "traps/";

    /// <summary>A root, at the foot of a box that bots and bumpers can see and that the map stops.</summary>
    public static Controller2Ds Mover(string name, Vector2 size, Layers senses)
    {
        var root = new Node(name) { Layer = RaceLayers.Trap, Tag = GameContant.Tag_Trap };
        var body = Standing(size);
        body.Senses = senses;
        return root.With(body).Add(new Controller2Ds { collisionMask = RaceLayers.Terrain });
    }

    /// <summary>A box with the middle of its lower edge <paramref name="lift"/> above its node.</summary>
    public static BoxArea Standing(Vector2 size, float lift = 0) =>
        new() { Size = size, Offset = new(0, lift + size.Y / 2) };

    public static CircleArea Circle(float radius, float lift = 0) => new() { Radius = radius, Offset = new(0, lift) };

    /// <summary>Adds a child that reports what enters <paramref name="area"/>.</summary>
    public static CheckerCollider AddZone(this Node parent, string name, Collider area, Layers watches) =>
        parent.AddZone(name, area, new CheckOnTrigerEnter2D { _checkerWith = watches });

    public static CheckerCollider AddZone(this Node parent, string name, Collider area, CheckerCollider relay)
    {
        parent.AddChild(CheckerCollider.Zone(name, area, relay));
        return relay;
    }

    /// <summary>Adds a child that shows a sprite of <c>race/traps</c>.</summary>
    public static SpriteView AddPicture(this Node parent, string sprite, Vector2 at = default, int order = 0) =>
        parent
            .AddChild(new Node(sprite) { LocalPosition = at })
            .Add(
                new SpriteView
                {
                    Sprite = Sprite.Get($"race/{Folder}{sprite}"),
                    SortingOrder = LAYER_MANAGER.TRAP + order,
                }
            );

    /// <summary>Has every trap's rigs and effects read on workers, for the templates that the start builds.</summary>
    public static void ReadAhead()
    {
        Skeleton.ReadAhead(Skeleton.Ids.Where(id => id.StartsWith(Folder, StringComparison.Ordinal)));
        EffectRecipe.ReadAhead(EffectRecipe.Ids.Where(id => id.StartsWith(Folder, StringComparison.Ordinal)));
    }

    /// <summary>Reads now what <see cref="AddRig"/> and <see cref="AddEffect"/> would read on first use.</summary>
    public static void Preload(string rig, string effect)
    {
        Skeleton.Get(Folder + rig);
        EffectRecipe.Get(Folder + effect);
    }

    /// <summary>Adds a child that shows a rig of <c>rigs/traps</c>.</summary>
    public static Rig AddRig(this Node parent, string id)
    {
        var rig = Rig.Create(Folder + id);
        rig.SortingOrder = LAYER_MANAGER.TRAP;
        parent.AddChild(rig.Node);
        return rig;
    }

    /// <summary>Adds a child with an effect of <c>effects/traps</c>, which waits to be played.</summary>
    public static ParticleEffect AddEffect(this Node parent, string id, Vector2 at = default, int order = 1)
    {
        var effect = ParticleEffect.Create(Folder + id, playsWhenEnabled: false);
        effect.SortingOrder = LAYER_MANAGER.TRAP + order;
        parent.AddChild(effect.Node).LocalPosition = at;
        return effect;
    }
}
