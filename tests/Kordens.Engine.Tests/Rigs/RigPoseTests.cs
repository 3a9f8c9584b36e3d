/*
 * Checks the poses a rig works out: mixes, splines, skins, anchors and rig files that extend
 * another, along with the faults reported for bad files. Tests on the inherited arm play one or
 * two animations, run part of their length and compare angles in degrees or places in world units
 * with values that follow from the fixture's keys.
 */
namespace Kordens.Engine.Tests.Rigs;

public class RigPoseTests : RigFixture
{
    /// <summary>
    /// Angles are mixed around the circle: from 350 to 90 the short way is up 100 degrees, so
    /// halfway is 400, shown as 40, where a plain average would give 220.
    /// </summary>
    [Theory]
    [InlineData("drop", "point", 15, 90)]
    [InlineData("spun", "point", 40, 90)]
    public void A_mix_takes_the_short_way_to_the_new_pose(string from, string to, float halfway, float end)
    {
        Rig.Play(from);
        Rig.Play(to, mix: 0.2f);

        Run.Seconds(0.1);
        Assert.Equal(halfway, ArmAngle, tolerance: 0.1);
        Run.Seconds(0.1);
        Assert.Equal(end, ArmAngle, tolerance: 0.1);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.7)]
    public void A_bone_worked_out_on_its_own_lies_where_the_whole_pose_puts_it(double seconds)
    {
        Rig.SetSkin("long");
        Rig.Play("swing", loop: true);
        Run.Seconds(0.3);
        Rig.Play("reach", mix: 0.5f);
        Run.Seconds(seconds);

        var hand = Rig.FindBone("hand")!;
        // Read before PresentPose is asked for, so that these values come from working out the
        // single bone. At 0.1 seconds the half-second mix is under way, at 0.7 it is over.
        var alone = (hand.LocalPosition, hand.LocalRotation, hand.LocalScale);
        _ = Rig.PresentPose;
        Assert.Equal(alone, (hand.LocalPosition, hand.LocalRotation, hand.LocalScale));
    }

    [Fact]
    public void Switching_in_the_middle_of_a_mix_does_not_jump()
    {
        Rig.Play("drop");
        Rig.Play("point", mix: 0.2f);
        Run.Seconds(0.1);
        var before = ArmAngle;

        // No tick follows this call, so the new mix has to begin at the blended 15 degrees on
        // show, not at point's 90.
        Rig.Play("spun", mix: 0.2f);

        Assert.Equal(before, ArmAngle, tolerance: 0.01);
    }

    [Fact]
    public void The_spline_meets_its_keys_and_never_overshoots_them()
    {
        Rig.Play("swing");

        var angles = new List<float>();
        for (var tick = 0; tick < 60; tick++)
        {
            Run.Tick();
            angles.Add(ArmAngle);
        }

        // Index 5 is the sixth tick, 0.1 seconds in, where swing has its key of 80.
        Assert.Equal(80, angles[5], tolerance: 0.01);
        Assert.All(angles, angle => Assert.InRange(angle, -0.01, 90.01));
    }

    [Fact]
    public void An_anchor_follows_its_bone_through_a_change_of_skin_and_a_mirrored_rig()
    {
        var anchor = new Node().Add(new BoneAnchor());
        Stage.Spawn(anchor.Node);
        Rig.Play("drop");
        anchor.Follow(Rig, "hand");

        Rig.SetSkin("long");
        Rig.Node.LocalScale = new(-1, 1);
        Rig.Node.Position = new(10, 0);
        Run.Tick();

        // At -60 degrees the 2-unit arm puts the hand at (1, -√3). Mirroring and the move to 10
        // make that (9, -√3) and the angle 60. Follow came before the skin change, so the anchor
        // must read the bone afresh.
        Assert.Equal(9, anchor.Node.Position.X, tolerance: 0.001);
        Assert.Equal(-Math.Sqrt(3), anchor.Node.Position.Y, tolerance: 0.001);
        Assert.Equal(60, anchor.Node.Rotation, tolerance: 0.01);
    }

    [Fact]
    public void A_rig_and_an_animation_can_extend_another()
    {
        Run.Content["art/tall/hand.svg"] = "";
        Run.Content["rigs/tall.json"] = """
            {
              "extends": "arm",
              "bones": [{ "name": "arm", "at": [0, 87.5] }],
              "skins": { "gloved": { "extends": "long", "folder": "tall" } },
              "animations": { "reach": { "extends": "point", "keys": { "hand.move": [[0, 87.5, 0]] } } }
            }
            """;

        Rig.Load(Skeleton.Get("tall"), "gloved");
        Rig.Play("reach");

        // The arm's raised start gives 1 unit, the long hand pointing up 2 and the move key 1. The
        // position is thus measured from the rig, not from the parent bone.
        Assert.Equal(4, Rig.FindBone("hand")!.LocalPosition.Y, tolerance: 0.001);
        Assert.Equal([("short", "hand"), ("long", "hand")], Rig.Skeleton.MissingPictures());
    }

    /// <summary>
    /// Among the rules tested: a parent is listed before its child, an event lies within the
    /// length, and a move key has both x and y.
    /// </summary>
    [Theory]
    [InlineData(""" "extends": "bad" """, "extends")]
    [InlineData(""" "bonez": [] """, "bonez")]
    [InlineData(""" "bones": [{ "name": "a", "parent": "b" }, { "name": "b" }] """, "bones.a")]
    [InlineData(""" "slots": [{ "name": "hat" }] """, "slots.hat")]
    [InlineData(""" "skins": { "a": { "extends": "a" } } """, "skins.a.extends")]
    [InlineData(""" "animations": { "a": {} } """, "animations.a")]
    [InlineData(""" "animations": { "a": { "length": 1, "events": [[2, "late"]] } } """, "animations.a.events")]
    [InlineData(
        """ "extends": "arm", "animations": { "a": { "length": 1, "keys": { "arm.move": [[0, 1]] } } } """,
        "arm.move"
    )]
    public void A_faulty_file_is_named_with_its_field(string members, string field)
    {
        Run.Content["rigs/bad.json"] = $"{{{members}}}";

        var fault = Assert.Throws<RigException>(() => Skeleton.Get("bad"));

        Assert.StartsWith("rigs/bad.json", fault.Message);
        Assert.Contains(field, fault.Message);
    }

    [Fact]
    public void Playing_mixing_and_following_make_no_garbage()
    {
        // A rig of its own, since the fixture's listeners build strings. The first Exercise fills
        // whatever is made once and kept; the second is measured, and mixes out of the swing that
        // the first left looping.
        var quiet = Rig.Create("arm");
        quiet.Node.Add(new GhostTrail(quiet) { IsEmitting = true });
        Stage.Spawn(quiet.Node);
        quiet.Node.AddChild(new Node()).Add(new BoneAnchor()).Follow(quiet, "hand");
        Exercise();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Exercise();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Exercise()
        {
            quiet.Play("wave", mix: 0.1f);
            quiet.Queue("swing", loop: true);
            Run.Seconds(2);
        }
    }
}
