/*
 * Registers with the trap pool how to build the push collider, the bulldozer and the giant. Define
 * names a builder and a stock for each, and the powers later ask for them by the same names. Every
 * builder joins a trigger zone to a ZoneRelay, which SpeedPower.Listen requires on the part it is
 * given, so a template without one could not report contacts.
 */
namespace Kordens.Game.Traps;

/// <summary>What the powers take from the trap pool. Each faces right and is hung on its racer.</summary>
public static class PowerTemplates
{
    public const string BulldozerRig = "bulldozer";

    private const int Stock = 2;

    /// <summary>Bots of a strong field play the giant together at the start, and building one takes milliseconds.</summary>
    private const int GiantStock = 4;
    /// <summary>
    /// The effects are ordered around this value: one less puts them behind the body, one more in
    /// front.
    /// </summary>
    private const int BodyOrder = LAYER_MANAGER.CHARACTER + 12;

    public static Pool Define(Pool pool) =>
        pool.Define(NewTrapManager.TRAP_POWERPUSH_COLLIDER, PushCollider, Stock)
            .Define(NewTrapManager.TRAP_BULLDOZER_SHIELD, Bulldozer, Stock)
            .Define(NewTrapManager.TRAP_GODZILLA, Giant, GiantStock);

    // It reaches well ahead, so that a block breaks before the charge runs into it.
    private static Node PushCollider()
    {
        // One relay reports both layers, because the charge hurts racers and also strikes
        // obstacles. The relay is then registered for both kinds of contact.
        var relay = new CheckOnTrigerEnter2D { _checkerWith = RaceLayers.Racer | RaceLayers.Obstacle };
        return CheckerCollider
            .Zone(
                NewTrapManager.TRAP_POWERPUSH_COLLIDER,
                new BoxArea { Size = new(2.8f, 1.9f), Offset = new(1.2f, 0.4f) },
                relay
            )
            .With(new ZoneRelay().RacersEntering(relay).ObjectsEntering(relay));
    }

    private static Node Bulldozer()
    {
        // Racers alone are checked here, so the template registers no callback for objects.
        var relay = new CheckOnTrigerEnter2D { _checkerWith = RaceLayers.Racer };
        var zone = CheckerCollider.Zone(
            "Blade",
            new BoxArea { Size = new(3.2f, 2.2f), Offset = new(0.3f, 0.5f) },
            relay
        );
        var whirl = Effect("bulldozer-whirl", BodyOrder - 1);
        var machine = Rig.Create(BulldozerRig);
        machine.SortingOrder = BodyOrder;

        // The visual must hold the very whirl and machine that hang under this node, or it would
        // fade and restart parts that are not shown.
        return new Node(NewTrapManager.TRAP_BULLDOZER_SHIELD, zone, whirl.Node, machine.Node)
            .With(new PowerBulldozerVisualContainer { _bulldozerFx = whirl, _bulldozerFace = machine })
            .With(new ZoneRelay().RacersEntering(relay));
    }

    private static Node Giant()
    {
        // The visual gets this same instance as StunCapsule, so when PowerGodzilla widens it, the
        // zone itself grows.
        var capsule = new CapsuleArea { Size = new(4, 3.4f), Offset = new(0, 1) };
        var enter = new CheckOnTrigerEnter2D { _checkerWith = RaceLayers.Racer };
        // The giant also needs to hear racers leave, since a landing affects just those still
        // inside.
        var exit = new CheckOnTrigerExit2D { _checkerWith = RaceLayers.Racer };
        var zone = CheckerCollider.Zone("Stun", capsule, enter, exit);
        var body = Rig.Create(RacerRigs.Giant);
        body.SortingOrder = BodyOrder;
        var smoke = Effect("giant-smoke", BodyOrder + 1);
        var steps = Effect("giant-step", BodyOrder - 1);
        var stomp = Effect("giant-stomp", BodyOrder + 1);

        return new Node(NewTrapManager.TRAP_GODZILLA, zone, body.Node, smoke.Node, steps.Node, stomp.Node)
            .With(
                new PowerGodzillaVisualContainer
                {
                    StunCapsule = capsule,
                    _GodzillaAnim = body,
                    _Ghost_Trail = body.AddGhostTrail(),
                    _GodzillaFx = smoke,
                    _GodzillaFx_step_foot = steps,
                    _GodzillaFX_stun = stomp,
                }
            )
            .With(new ZoneRelay().RacersEntering(enter).RacersLeaving(exit));
    }

    private static ParticleEffect Effect(string name, int order)
    {
        // Taking a node from the pool must not set off its effects; the visuals start them with
        // Play or Restart.
        var effect = ParticleEffect.Create($"powers/{name}", playsWhenEnabled: false);
        effect.SortingOrder = order;
        return effect;
    }
}
