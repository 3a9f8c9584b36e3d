/*
 * Runs the theme check over the shipped content folder, which must give no fault, and over content
 * with one piece of text in one arena's file replaced, where the text of some fault must name the
 * field and the reason.
 */
namespace Kordens.Game.Tests.Match;

public class ArenaThemeTests
{
    private const string Meadow = "arenas/AR_000.json";

    [Fact]
    public void The_themes_are_whole() => Assert.Empty(new ArenaThemeCheck().RunOn(ContentFolder.Locate()));

    [Theory]
    [InlineData("\"mill\"", "\"well\"", "layers[5]: There is no sprite 'arenas/meadow/back/well'")]
    [InlineData("arenas/meadow", "arenas/moor", "art: There is no sprite 'arenas/moor/ground/fill'")]
    [InlineData("\"picture\": \"sun\"", "\"speed\": 1", "layers[0]: needs exactly one")]
    [InlineData("\"sky\": [", "\"sky\": [\"blue\", ", "sky[0]: expected a colour")]
    public void The_check_names_the_field_of_a_fault(string sound, string broken, string expected)
    {
        var content = ShippedContent.Replacing(Meadow, sound, broken);

        Assert.Contains(new ArenaThemeCheck().RunOn(content), fault => fault.ToString().Contains(expected));
    }
}
