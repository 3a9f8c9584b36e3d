using static Kordens.Game.MatchUi.EffectInGameManager;

namespace Kordens.Game.MatchUi;

/// <summary>The effects of a race: what each is made of, and how it ends.</summary>
public static class EffectTemplates
{
    /// <summary>The sorting layer of sparks that must not be hidden by the racer they fly off.</summary>
    private const int OverRacers = 1;

    private const int Few = 4;

    /// <summary>For what one blast can set off on the whole field at once, so that a race never builds one.</summary>
    private const int Many = GameContant.MAX_PLAYER;

    /// <summary>The opening and the loop of the rigs that a power wears.</summary>
    public const string WornOpening = "appear";
    public const string WornLoop = "idle";

    public static IReadOnlyList<Template> All { get; } =
    [
        new(VFX_EXPLOSION_BOMB, "bomb-blast"),
        new(VFX_EXPLOSION_MEAT, "stuffing-burst") { SortingLayer = OverRacers },
        new(VFX_FX_DIEBYBOMB, "soot-burst") { RigId = "effects/soot" },
        new(VFX_THROWINGBOTTLEEXPLOSION, "bottle-smash") { SortingLayer = OverRacers, Stock = Many },
        new(VFX_SHOTGUN_EXPLOSION, "pellet-hit") { SortingLayer = OverRacers, Stock = 2 * Many },
        new(VFX_BANANA_EXPLOSION, "banana-splat") { SortingLayer = OverRacers, Stock = Many },
        new(VFX_BLEED_BLOOD_2, "hurt") { SortingLayer = OverRacers, Stock = Many },
        new(VFX_BLOOD_SHURIKEN_SKULL, "shuriken-slash") { SortingLayer = OverRacers },
        new(VFX_BLEED_BLOOD, "stuffing-leak") { Lasts = true, Stock = Many },
        new(VFX_FX_STUN, "dizzy")
        {
            Lasts = true,
            RigId = "effects/stun",
            Stock = Many,
        },
        new(VFX_WATER_SPLASH, "splash") { SortingLayer = OverRacers },
        new(VFX_JUMP_ASHES, "jump-puff") { Stock = Many, MostScale = PlayerController.GiantDustScale },
        new(VFX_LANDING_ROLL, "landing-dust") { Stock = Many, MostScale = PlayerController.GiantDustScale },
        new(VFX_JUMPTRAIL, "bumper-whoosh"),
        new(VFX_FIREWORK_GOALSTAR, "goal-star"),
        new(VFX_SHIELD, "shield-glints")
        {
            Lasts = true,
            RigId = "effects/shield",
            IsWorn = true,
        },
        new(VFX_HEALING_SHIELD, "healing-hearts")
        {
            Lasts = true,
            RigId = "effects/healing-shield",
            IsWorn = true,
        },
        new(VFX_FX_SHIELD_EXPLOSIONFIXED, "shield-hit") { SortingLayer = OverRacers, Stock = Many },
        new(VFX_PUSHGAINPOWER, "push-charge"),
        new(VFX_PUSH, "push-trail")
        {
            Lasts = true,
            RigId = "effects/push",
            IsWorn = true,
        },
    ];

    /// <summary>Fills the pool "vfx".</summary>
    public static Pool Define(Pool pool)
    {
        foreach (var template in All)
            pool.Define(template.Name, template.Build, template.Stock);
        return pool;
    }

    /// <param name="Name">Its name in the pool.</param>
    /// <param name="Particles">The id of its particle effect.</param>
    public sealed record Template(string Name, string Particles)
    {
        /// <summary>The id of a rig that plays with the particles.</summary>
        public string? RigId { get; init; }

        /// <summary>The rig opens and loops by itself.</summary>
        public bool IsWorn { get; init; }

        /// <summary>It stays until it is given back; any other goes once its particles have played.</summary>
        public bool Lasts { get; init; }

        public int SortingLayer { get; init; }

        public int Stock { get; init; } = Few;

        /// <summary>The largest that <see cref="EffectInGameController.SetParticleScaleMultiply"/> makes it.</summary>
        public float MostScale { get; init; } = 1;

        public Node Build()
        {
            var particles = ParticleEffect.Create(Particles);
            foreach (var emitter in particles.Emitters)
            {
                emitter.SortingLayer = SortingLayer;
                emitter.MakeRoomForBursts(MostScale);
            }

            var node = particles.Node;
            node.Name = Name;
            var rig = RigId is null ? null : node.AddChild(Rig.Create(RigId).Node).Require<Rig>();
            if (IsWorn)
                rig?.Node.Add(new RigLoop(WornLoop, WornOpening));
            if (!Lasts)
                node.Add(new ParticleSystemExtension());
            ParticleRendererLayerControl.On(node).Collect();
            return node.With(new EffectInGameController { _anim = rig });
        }
    }
}
