/*
 * Joins the faults of the traps' rigs with those of their tuning. Each rig entry finds its own
 * faults, while the tuning is loaded once and put through a list of rules, of which the broken
 * ones become faults. If the tuning is not valid JSON, one fault stands in for all the rules, and
 * the rig faults are still reported.
 */
using System.Text.Json;

namespace Kordens.Tools.Checks;

/// <summary>The traps' tuning can be read and makes sense, and their rigs have what the code asks for.</summary>
public sealed class TrapCheck : IContentCheck
{
    /// <summary>
    /// Animation names come from the trap classes' constants and follow a change there. Bone and
    /// rig names are plain strings, and must be kept in step by hand.
    /// </summary>
    private static readonly RigNeeds[] Rigs =
    [
        new("traps/bomb") { Bones = ["spark"], Animations = [TrapBomb.ANIM_IDLE] },
        new("traps/smart-bomb") { Bones = ["spark"], Animations = [TrapBomb.ANIM_IDLE, TrapBombMoveUp.ANIM_LEAP] },
        new("traps/time-bomb") { Bones = ["spark", "dial"], Animations = [TrapBomb.ANIM_IDLE, TrapTimeBomb.ANIM_RING] },
        new("traps/flames") { Animations = [FlameTile.SHIT_ANIM_1, FlameTile.SHIT_ANIM_2] },
        new("traps/beast") { Animations = [TrapBeast.ANIM_IDLE, TrapBeast.ANIM_RUN, TrapBeast.ANIM_ATK] },
    ];

    public IEnumerable<Fault> FindFaults(IContent content) =>
        [.. Rigs.SelectMany(rig => rig.FindFaults()), .. TuningFaults()];

    private static IEnumerable<Fault> TuningFaults()
    {
        try
        {
            // Load and Rules run at once, inside the try; only the filtering after them is
            // deferred, so a JsonException from loading is caught here.
            return Rules(TrapTuning.Load())
                .Where(rule => !rule.Holds)
                .Select(rule => new Fault(TrapTuning.Path, rule.Field, rule.Problem));
        }
        catch (JsonException fault)
        {
            return [Fault.Of(TrapTuning.Path, fault)];
        }
    }

    /// <summary>
    /// Holds is true when the tuning is fine. The whole array is built before any filtering, so
    /// each rule is evaluated even if an earlier one is broken. The shuriken's limit is inclusive:
    /// TopSpeed itself passes.
    /// </summary>
    private static (bool Holds, string Field, string Problem)[] Rules(TrapTuning tuning) =>
        [
            (tuning.Bomb.Gravity < 0, "bomb.gravity", "must be negative"),
            (tuning.Beast.Turns > 0, "beast.turns", "must be positive"),
            (
                tuning.Shuriken.Speed <= TrapShuriken.TopSpeed,
                "shuriken.speed",
                $"above {TrapShuriken.TopSpeed} the star can skip a slope"
            ),
            HasShots("shotgun", tuning.Shotgun),
            HasShots("bananaGun", tuning.BananaGun),
            HasShots("bottles", tuning.Bottles),
        ];

    /// <summary>
    /// The pattern also fails on null, so an absent volley is reported instead of throwing.
    /// </summary>
    private static (bool, string, string) HasShots(string field, TrapTuning.Volley volley) =>
        (volley is { Count: > 0, Speed: > 0 }, field, "needs a positive count and speed");
}
