/*
 * Renames one part in the shipped content and expects the rig and cast checks to report it.
 */
namespace Kordens.Game.Tests.Tools;

public class CastCheckTests
{
    [Theory]
    [InlineData("rigs/racers/base.json", "chest_drop", "chest_fall", "chest_drop")]
    [InlineData("rigs/racers/base.json", "arm_6", "wrist", "arm_6")]
    [InlineData("rigs/racers/base.json", "face_joy", "face_glee", "face_glee")]
    [InlineData("rigs/racers/girls.json", "other_player", "rival", "other_player")]
    [InlineData("rigs/giant.json", "landing", "stomp", "landing")]
    [InlineData("rigs/pet.json", "tail.rotate", "tale.rotate", "tale")]
    public void A_renamed_part_is_reported(string file, string name, string renamed, string reported)
    {
        var content = ShippedContent.Replacing(file, name, renamed);

        // The faults of both checks are pooled, so either may catch the rename. Every fault must
        // mention the expected name, which can be the missing old one or the unknown new one, so
        // unrelated faults fail the test.
        List<Fault> faults = [.. new RigCheck().RunOn(content), .. new CastCheck().RunOn(content)];

        Assert.NotEmpty(faults);
        Assert.All(faults, fault => Assert.Contains(reported, fault.Problem));
    }
}
