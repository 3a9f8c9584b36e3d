/*
 * Builds the molotov's node tree: the mover carries a leaning node, which holds the bottle and the
 * parents of flames and smoke. The trap keeps the local Tile function as its factory, and calls it
 * whenever its list is shorter than the strip it needs. The strip and the tweens come last, since
 * both work on the parts given to the trap here.
 */
using static Kordens.Game.Traps.TrapParts;

namespace Kordens.Game.Traps;

internal static class MolotovTemplate
{
    private const string FlameRig = "flames";
    private const string EmberEffect = "embers";

    /// <summary>Narrow, so that on a slope the strip lies close to the ground.</summary>
    private static readonly Vector2 Body = new(0.16f, 0.7f);
    private static readonly Vector2 BottlePlace = new(0, 0.34f);

    public static Node Build(TrapTuning.Fire tuning)
    {
        // A strip longer than any level lays would build its tiles in the race; their files must not be read then.
        Preload(FlameRig, EmberEffect);

        var mover = Mover("molotov", Body, RaceLayers.Racer);
        var lean = mover.Node.AddChild(new Node("Lean"));
        // Flames and smoke have separate parents because LightStrip scales them on different axes:
        // flames rise from no height, smoke spreads from 0.4 of its width.
        var tiles = lean.AddChild(new Node("Tiles"));
        var smokes = lean.AddChild(new Node("Smokes"));
        var molotov = new TrapMolotov
        {
            controller = mover,
            _bomb = lean.AddPicture("molotov/bottle", BottlePlace, order: 2),
            _rotateTrf = lean,
            _checkDameTriggerCollider2D = mover.Node.Add(new BoxArea { IsTrigger = true, Senses = Layers.None }),
            delayActive = tuning.IgnitionSeconds,
            _tileShitParent = tiles,
            _smokeParent = smokes,
            _tileShitTemplate = Tile,
        };
        mover.Node.Add(molotov);
        molotov.BuildLongestStrip();
        molotov.MakeTweens();
        return mover.Node;

        // The index only names the nodes; FlameTile.Reset places the tile at each deployment.
        FlameTile Tile(int index)
        {
            var flames = tiles.AddRig(FlameRig);
            flames.Node.Name = $"SHIT_{index}";
            var relay = new CheckOnTrigerStay2D { _checkerWith = RaceLayers.Racer, DispatchSelf = true };
            var zone = flames.Node.AddZone($"CHECKER_{index}", Standing(tuning.FlameZone), relay);
            return new(flames, smokes.AddEffect(EmberEffect), zone);
        }
    }
}
