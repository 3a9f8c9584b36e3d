/*
 * Builds one beast for the pool: body, rig and bite zone share a root, and the tuning's figures
 * are copied in once.
 */
using static Kordens.Game.Traps.TrapParts;

namespace Kordens.Game.Traps;

internal static class BeastTemplate
{
    /// <summary>
    /// Lifts the bite circle's centre above the root, which is at the body's foot.
    /// </summary>
    private const float JawHeight = 0.4f;

    private static readonly Vector2 Body = new(0.6f, 0.7f);

    public static Node Build(TrapTuning.Hunt tuning)
    {
        var mover = Mover("beast", Body, RaceLayers.Racer);
        var root = mover.Node;
        return root.With(
            new TrapBeast
            {
                _controller = mover,
                _petAnim = root.AddRig("beast"),
                _checkDameTrigger = root.AddZone("Bite", Circle(tuning.BiteRadius, JawHeight), RaceLayers.Racer),
                _speedRun = tuning.Speed,
                _maxChangeDirect = tuning.Turns,
            }
        );
    }
}
