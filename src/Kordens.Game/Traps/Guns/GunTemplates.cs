/*
 * Builds the node trees of the shuriken, the guns and their projectiles from the tuning. The
 * shuriken carries its own picture and zones, while a gun is a bare node that takes its
 * projectiles from a pool. Projectile makes the parts that pellet, banana and bottle share, and
 * each caller then adds the component that flies them.
 */
using static Kordens.Game.Traps.TrapParts;

namespace Kordens.Game.Traps;

internal static class GunTemplates
{
    /// <summary>The star is thrown at ankle height, and flies this far above that.</summary>
    private const float StarLift = 0.55f;

    /// <summary>What stops a shot that one-way platforms let through.</summary>
    private static readonly Layers Solid = RaceLayers.Ground | RaceLayers.CurvePlatform;
    /// <summary>
    /// Obstacle is included so that a projectile that pierces blocks, such as the banana, is told
    /// of them and can damage them.
    /// </summary>
    private static readonly Layers RacersAndBlocks = RaceLayers.Racer | RaceLayers.Obstacle;

    public static Node Shuriken(TrapTuning.Star tuning)
    {
        var root = new Node("shuriken");
        var star = root.AddChild(new Node("Star") { LocalPosition = new(0, StarLift) });
        return root.With(
            new TrapShuriken
            {
                Blade = star.AddPicture("shuriken"),
                Trail = star.AddEffect("shuriken-trail", order: -1),
                _checkDameTrigger = star.AddZone("Edge", Circle(tuning.HitRadius), RaceLayers.Racer),
                _checkDisappearTrigger = star.AddZone(
                    "Core",
                    Circle(TrapShuriken.CoreRadius),
                    Solid | RaceLayers.Obstacle
                ),
                speedRun = tuning.Speed,
            }
        );
    }

    /// <summary>
    /// The gun ends once _numBullet pellets are spent, so this count must equal the number that it
    /// lists.
    /// </summary>
    public static TrapShotGun ShotGun(TrapTuning.Volley tuning) =>
        new Node("shotgun").Add(new TrapShotGun { _numBullet = tuning.Count, _flatformLayerMask = RaceLayers.Terrain });

    public static TrapShotGun_Bullet Pellet(TrapTuning.Volley tuning)
    {
        // The zone reports racers only, because a pellet does not pierce blocks; what it bursts on
        // is found by the wall ray, with the gun's mask.
        var root = Projectile("pellet", tuning, RaceLayers.Racer, out var parts);
        return root.Add(new TrapShotGun_Bullet(parts) { speedRun = tuning.Speed });
    }

    public static TrapBananaGun BananaGun(TrapTuning.Volley tuning) =>
        new Node("banana-gun").Add(new TrapBananaGun { _numBullet = tuning.Count, _flatformLayerMask = Solid });

    public static TrapBananaGun_Bullet Banana(TrapTuning.Volley tuning)
    {
        var root = Projectile("banana", tuning, RacersAndBlocks, out var parts);
        return root.Add(new TrapBananaGun_Bullet(parts) { speedRun = tuning.Speed });
    }

    public static TrapThrowingBottle BottleVolley(TrapTuning.HomingVolley tuning) =>
        new Node("bottles").Add(new TrapThrowingBottle { _numBullet = tuning.Count, _flatformLayerMask = Solid });

    public static TrapThrowingBottle_Bullet Bottle(TrapTuning.HomingVolley tuning)
    {
        var root = Projectile("bottle", tuning, RacersAndBlocks, out var parts);
        return root.Add(
            new TrapThrowingBottle_Bullet(parts) { startSpeedRun = tuning.Speed, endSpeedRun = tuning.EndSpeed }
        );
    }

    /// <summary>Its picture points right, and its trail is the effect of the same name.</summary>
    private static Node Projectile(string look, TrapTuning.Volley tuning, Layers hits, out BulletParts parts)
    {
        var root = new Node(look);
        // The picture is a child, so that it can spin or rock without turning the root, whose
        // rotation a pellet flies by. The tip lies on the rim of the hit circle: with a radius of
        // 0.2 it is 0.2 from the root.
        parts = new(
            root.AddPicture(look),
            root.AddEffect($"{look}-trail", order: -1),
            root.AddZone("Hit", Circle(tuning.HitRadius), hits),
            _hitPoint: root.AddChild(new Node("Tip") { LocalPosition = new(tuning.HitRadius, 0) })
        );
        return root;
    }
}
