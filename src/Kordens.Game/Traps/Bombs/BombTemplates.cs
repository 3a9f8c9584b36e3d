/*
 * Builds the node trees of three bombs and returns the root of each with its trap component on it.
 * Assemble makes what they share: a mover on the root, a leaning node below it, and on that the
 * rig, the fuse, both zones and the jump markers. The public methods hand these parts to TrapBomb
 * or a subclass and add what that class needs, such as a watch zone or a clock.
 */
using static Kordens.Game.Traps.TrapParts;

namespace Kordens.Game.Traps;

internal static class BombTemplates
{
    /// <summary>The rows of the time bomb's pyramid of explosions.</summary>
    private const int HEIGHT_EXPLOSION = 3;

    /// <summary>The height of a bomb's middle.</summary>
    private const float Middle = 0.42f;
    /// <summary>
    /// TrapBomb probes 0.2 straight down from a marker, so on level ground the ray ends 0.1 below
    /// the bomb's foot. A lift above 0.2 would leave the ray short of that ground.
    /// </summary>
    private const float MarkerLift = 0.1f;

    private static readonly Vector2 Body = new(0.3f, 0.8f);
    private static readonly Vector2 BarPlace = new(0, 1.65f);

    public static Node Bomb(TrapTuning.Bombs tuning)
    {
        // The blast circle starts with no radius, as TrapBomb.Blast sets and spreads it when the
        // bomb explodes.
        var parts = Assemble("bomb", "fuse", tuning, Circle(0, Middle), RaceLayers.Racer);
        return parts.controller.Node.With(new TrapBomb(parts, tuning));
    }

    public static Node SmartBomb(TrapTuning.Bombs tuning, TrapTuning.Leap leap)
    {
        var parts = Assemble("smart-bomb", "beacon", tuning, Circle(0, Middle), RaceLayers.Racer);
        // TrapBombMoveUp.OnContact ends a descent on contact with terrain, so the mover has to
        // sense that layer as well.
        parts.controller.collider.Senses |= RaceLayers.Terrain;
        var root = parts.controller.Node;
        // The watch zone hangs on the root, not on the leaning node, so it stays upright when the
        // bomb tilts to a slope.
        return root.With(
            new TrapBombMoveUp(parts, tuning)
            {
                _checkActionTrap = root.AddZone("Watch", Standing(leap.WatchZone, leap.WatchFrom), RaceLayers.Racer),
                hightMove = leap.LeapSpeed,
            }
        );
    }

    public static Node TimeBomb(TrapTuning.Bombs tuning, TrapTuning.Clock clock)
    {
        // Only its clock sets it off, so its trigger watches for nobody.
        var parts = Assemble("time-bomb", "fuse", tuning, Standing(clock.Blast), Layers.None);
        var pyramid = parts._rotateTrf.AddChild(new Node("Explosions"));
        return parts.controller.Node.With(
            new TrapTimeBomb(parts, tuning)
            {
                _checkCountDown = parts._rotateTrf.AddZone(
                    "CountDown",
                    Standing(clock.CountDownZone, lift: -GameContant.CELL_WIDTH),
                    new CheckOnTrigerStay2D { _checkerWith = RaceLayers.Racer }
                ),
                Clock = Clock(parts),
                _parentExplosion = pyramid,
                _listExplosion = [.. PyramidPlaces().Select(place => Explosion(pyramid, place))],
            }
        );
    }

    private static BombParts Assemble(
        string look,
        string spark,
        TrapTuning.Bombs tuning,
        Collider blast,
        Layers setOffBy
    )
    {
        var mover = Mover(look, Body, RaceLayers.Racer);
        var lean = mover.Node.AddChild(new Node("Lean"));
        var rig = lean.AddRig(look);
        return new(
            mover,
            lean,
            rig,
            _fxBoomFire: OnBone(rig, "spark").AddEffect(spark),
            _checkerActive: lean.AddZone("Trigger", Circle(tuning.TriggerRadius, Middle), setOffBy),
            _checkDameTrigger: lean.AddZone("Blast", blast, RaceLayers.Racer),
            _leftRay: Marker(-1),
            _rightRay: Marker(1)
        );

        Node Marker(int side) =>
            lean.AddChild(new Node("JumpMarker") { LocalPosition = new(side * tuning.JumpMarkerDistance, MarkerLift) });
    }

    private static TimeBombClock Clock(BombParts parts)
    {
        var face = OnBone(parts._bomb, "dial");
        var bar = parts._rotateTrf.AddPicture("time-bomb/bar", BarPlace, order: 2);
        var fill = bar.Node.AddPicture("time-bomb/bar-fill", order: 3);
        // Shifts the fill left by half its sprite's width, turned from pixels into world units.
        fill.Node.LocalPosition = new(-fill.Sprite!.Size.X / 2 / Visual.WorldPixelsPerUnit, 0);
        var clock = face.Add(
            new TimeBombClock
            {
                Dial = face.AddPicture("time-bomb/dial", order: 1),
                _kim = face.AddPicture("time-bomb/hand", order: 2),
                _canvasBar = bar,
                _fillbar = fill,
            }
        );
        // Has to come after the initializer, because the fades read the pictures set there, and
        // before RevealBar or FadeOut, which play them.
        clock.MakeFades();
        return clock;
    }

    private static Node OnBone(Rig rig, string bone)
    {
        var node = rig.Node.AddChild(new Node(bone));
        node.Add(new BoneAnchor()).Follow(rig, bone);
        return node;
    }

    private static ParticleEffect Explosion(Node pyramid, Vector2 place) =>
        pyramid.AddEffect("fireball", place, order: LAYER_MANAGER.FX_INGAME - LAYER_MANAGER.TRAP);

    /// <summary>
    /// Lists the places from the top row down, in cells: row 0 gives (0, 2.5), row 1 gives x from
    /// -1 to 1 at 1.5, and row 2 gives x from -2 to 2 at 0.5, nine in all.
    /// </summary>
    private static IEnumerable<Vector2> PyramidPlaces() =>
        from row in Enumerable.Range(0, HEIGHT_EXPLOSION)
        from column in Enumerable.Range(-row, 2 * row + 1)
        select new Vector2(column, HEIGHT_EXPLOSION - row - 0.5f) * GameContant.CELL_WIDTH;
}
