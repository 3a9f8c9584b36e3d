/*
 * Checks the effects of a race: when they may show, where they lie, how they return to their pool
 * and how their particles are ordered. The tests spawn through EffectInGameManager and then look
 * at the pool, the emitters or the sounds that were asked for. Effects bound to a racer are
 * stopped by events dispatched with that racer as the sender, so several tests turn on who sends
 * the event.
 */
namespace Kordens.Game.Tests.MatchUi;

public sealed class EffectSpawnerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own race
    /// and Dispose ends it.
    /// </summary>
    private readonly Headless _game = Headless.Race(Maps.Flat);

    private static EffectInGameManager Effects => EffectInGameManager.Instance;

    private Vector2 Here => _game.Player.Position;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_is_shown_or_heard_far_from_the_view_or_with_effects_off()
    {
        var sounds = 0;
        AddListener<Vector2, string, float>(this, EVENT_NAME.PLAY_SOUND_IN_VIEW, (_, _, _) => sounds++);

        // Three view widths to the side of the player, which is well out of sight.
        Effects.AddFX_Explosion_Meat(Here + new Vector2(Camera.Main!.VisibleArea.Size.X * 3, 0));
        // True switches the effects off: the calls below then give no effect, no sound and a null
        // bubble.
        GameManagerController.Instance._debugFX = true;
        Effects.AddFX_Explosion_Meat(Here);
        Assert.Null(Effects.AddFX_ShieldDefene(_game.Player));
        Assert.Equal((0, 0), (Out(EffectInGameManager.VFX_EXPLOSION_MEAT).Count, sounds));

        GameManagerController.Instance._debugFX = false;
        // The same call at the same place now succeeds, which shows that the zeros above came from
        // the distance and the switch.
        Effects.AddFX_Explosion_Meat(Here);
        Assert.Equal((1, 1), (Out(EffectInGameManager.VFX_EXPLOSION_MEAT).Count, sounds));
    }

    /// <summary>
    /// Running back mirrors x and the sign of the angle. Climbing lifts the dust by half a unit and
    /// descending lowers it by as much. Descending while running back therefore gives (-0.5, -0.5)
    /// at 45 degrees, the same tilt as climbing forwards.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0.5f, 0, 0)]
    [InlineData(false, true, false, 0.5f, 0.5f, 45)]
    [InlineData(true, true, false, -0.5f, 0.5f, -45)]
    [InlineData(true, false, true, -0.5f, -0.5f, 45)]
    public void Dust_lies_along_the_slope(bool runback, bool climbs, bool descends, float x, float y, float angle)
    {
        Effects.AddFX_LandingRoll(Here, LAYER_MANAGER.CHARACTER, runback, climbs, descends, 1);

        var dust = Out(EffectInGameManager.VFX_LANDING_ROLL)
            .Single(effect => effect.Node.Position == Here + new Vector2(x, y));
        Assert.Equal(angle, dust.Node.Rotation);
    }

    [Fact]
    public void Every_one_shot_goes_back_to_the_pool_by_itself()
    {
        var shown = EffectTemplates
            .All.Where(template => !template.Lasts)
            .Select(template => Effects.SpawnVFX(template.Name)!)
            .ToList();
        // Without this check, an effect that was never taken from the pool would pass the test
        // below.
        Assert.All(shown, effect => Assert.True(Pools.IsTaken(effect)));

        _game.Run(2);

        Assert.All(shown, effect => Assert.False(Pools.IsTaken(effect), effect.Name));
    }

    [Fact]
    public void A_reused_effect_has_nothing_left_of_its_last_use()
    {
        var bubble = Effects.AddFX_ShieldDefene(_game.Player)!;
        var glints = bubble.Node.Require<ParticleEffect>().Emitters[0];
        // This and the next line leave a scale, a layer and a pending end at 0.2 seconds on the
        // bubble, for the next use to inherit if they are not cleared.
        bubble.SetParticleScaleMultiply(2.1f, applyChild: true);
        bubble.Initialize(Here, LAYER_MANAGER.FX_INGAME, autoDestroy: 0.2f);
        Effects.DespawnVFX(bubble.Node);
        // Returned twice on purpose. If the pool then held it twice, two of the five spawns below
        // would hand out the same node, and Assert.Single would fail.
        Effects.DespawnVFX(bubble.Node);

        var next = Enumerable.Range(0, 5).Select(_ => Effects.SpawnVFX(EffectInGameManager.VFX_SHIELD)).ToList();
        bubble.Initialize(Here, layer: 5);
        // The racer was the owner in the last use. A listener left over from then would stop the
        // bubble here.
        Dispatch(_game.Player, EVENT_NAME.FX_SHIELD);
        // Longer than the old 0.2 seconds, so a leftover timer would have ended the effect by now.
        _game.Run(0.5);

        Assert.Single(next, node => node == bubble.Node);
        Assert.True(glints.IsEmitting && bubble._anim!.IsLive);
        Assert.Equal((Vector2.One, 1, 5), (glints.Node.LocalScale, glints.BurstScale, glints.SortingOrder));
    }

    [Fact]
    public void A_racer_stops_its_own_bubble()
    {
        var bubble = Effects.AddFX_HealingShieldDefene(_game.Player)!;
        var hearts = bubble.Node.Require<ParticleEffect>();

        // An event from a stranger must leave the bubble alone, as every racer's shield uses the
        // same event name.
        Dispatch(new object(), EVENT_NAME.FX_HEALING_SHIELD);
        Assert.True(hearts.IsEmitting);
        Dispatch(_game.Player, EVENT_NAME.FX_HEALING_SHIELD);
        Assert.False(hearts.IsEmitting || bubble._anim!.IsLive);
    }

    /// <summary>
    /// Expected values follow from the orders 0, 10 and -200. The layer is added, the sum is held
    /// at 150, and then the emitter's index is added to keep equals apart. For layer 150 that gives
    /// 150, 150 + 1 and -50 + 2. With forceZero the own orders are ignored, so layer 20 gives 20,
    /// 21 and 22. A layer of -1 lifts nothing: 0, 10 + 1 and -200 + 2.
    /// </summary>
    [Theory]
    [InlineData(150, false, 150, 151, -48)]
    [InlineData(20, true, 20, 21, 22)]
    [InlineData(-1, false, 0, 11, -198)]
    public void Particle_orders_are_lifted_capped_and_kept_apart(int layer, bool forceZero, params int[] expected)
    {
        var recipe = EffectRecipe.Get(ModelTemplates.RunDust).Emitters[0];
        var emitters = new[] { 0, 10, -200 }
            .Select(order => new ParticleEmitter(recipe with { Order = order }))
            .ToList();
        var node = new Node("Trap", [.. emitters.Select(emitter => new Node().With(emitter))]);

        ParticleRendererLayerControl.On(node).Initialize(layer, forceZero);

        Assert.Equal(expected, emitters.Select(emitter => emitter.SortingOrder));
    }

    /// <summary>
    /// Searches below the pool's own node and matches by node name, so it relies on spawned effects
    /// staying there under the name they were asked for by.
    /// </summary>
    private static List<EffectInGameController> Out(string name) =>
        Pools
            .Named(EffectInGameManager.PoolName)!
            .Node.GetAllInChildren<EffectInGameController>()
            .FindAll(effect => effect.Node.Name == name);
}
