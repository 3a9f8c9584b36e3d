/*
 * Gives rig tests a running engine, a spawned two-bone rig and a list of what it reports. Run is
 * made by its initializer, before the constructor body, so content can be registered there and
 * then loaded by Rig.Create. Completed and Ended write to the same list, which lets a test compare
 * their order; EventRaised is left to the tests that want it.
 */
namespace Kordens.Engine.Tests.Rigs;

/// <summary>A two-bone arm, one world unit long, and a record of what it reports.</summary>
public abstract class RigFixture : IDisposable
{
    protected RigFixture()
    {
        // Lengths are in pixels, 87.5 to a world unit, so the hand is 1 unit out, or 2 in the long
        // skin. At 60 ticks a second, wave lasts 30 ticks and turns the arm 3 degrees in each.
        Run.Content["rigs/arm.json"] = """
            {
              "bones": [{ "name": "arm" }, { "name": "hand", "parent": "arm", "at": [87.5, 0] }],
              "slots": [{ "name": "hand" }],
              "skins": { "short": {}, "long": { "bones": { "hand": [175, 0] } } },
              "animations": {
                "wave": {
                  "length": 0.5,
                  "keys": { "arm.rotate": [[0, 0, "linear"], [0.5, 90]] },
                  "events": [[0, "start"], [0.25, "half"], [0.5, "end"]]
                },
                "point": { "length": 1, "keys": { "arm.rotate": [[0, 90]] } },
                "drop": { "length": 1, "keys": { "arm.rotate": [[0, -60]] } },
                "spun": { "length": 1, "keys": { "arm.rotate": [[0, 350]] } },
                "swing": { "length": 1, "keys": { "arm.rotate": [[0, 0], [0.1, 80], [0.6, 90], [0.8, 90], [1, 0]] } },
                "reach": {
                  "length": 1,
                  "keys": {
                    "arm.rotate": [[0, -30], [1, 45]],
                    "hand.move": [[0, 0, 0], [1, 40, -25]],
                    "hand.rotate": [[0, 10], [0.5, 70], [1, 20]],
                    "hand.scale": [[0, 1, 1], [1, 1.5, 0.75]]
                  }
                }
              }
            }
            """;
        Rig = Rig.Create("arm");
        Stage.Spawn(Rig.Node);
        Rig.Completed += name => Reports.Add($"completed {name}");
        Rig.Ended += name => Reports.Add($"ended {name}");
    }

    protected TestRun Run { get; } = new();

    protected Rig Rig { get; }

    protected List<string> Reports { get; } = [];

    protected float ArmAngle => Rig.FindBone("arm")!.LocalRotation;

    public void Dispose() => Run.Dispose();
}
