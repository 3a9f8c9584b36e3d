/*
 * Feeds small drawn maps to the map check and looks for the expected flaw, or for none when the
 * flaw is null. AssertFlaw serves the map from memory under the tutorial's path, so the check
 * reads it as it would read a shipped one.
 */
namespace Kordens.Game.Tests.Tools;

public class MapCheckTests
{
    /// <summary>
    /// Rows run from top to bottom, split at the bars. A wall two rows high passes, while one of
    /// three rows stops the racer.
    /// </summary>
    [Theory]
    [InlineData("...##...|...##...", null)]
    [InlineData("...##...|...##...|...##...", "no farther on the way out")]
    [InlineData("......##....|.....###....|..##.###....|..##.###....", "on the way")]
    [InlineData(
        ".........######.....|..............#.....|......===.....#.==..|..............#.....",
        "a dead end on the way out"
    )]
    [InlineData("..#######..|...........|...........|.....X.....|.....X.....", "on the way out")]
    public void Walls_must_be_within_a_jump_and_no_corner_may_trap_a_racer(string rows, string? flaw) =>
        AssertFlaw(Maps.Course(rows.Split('|')), flaw);

    /// <summary>
    /// A pit of four cells can be jumped and one of six cannot. Two short pits with a single cell
    /// between them leave too little bank for a respawn point.
    /// </summary>
    [Theory]
    [InlineData("###~~~~###", null)]
    [InlineData("##~~~~~~##", "no farther")]
    [InlineData("##~~#~~###", "respawn point")]
    public void Pits_must_be_within_a_jump_and_have_banks(string pit, string? flaw)
    {
        var lines = Maps.Level(cells: 20).Split('\n');
        // Removing and inserting the same number of characters keeps the width of the row.
        foreach (var row in (int[])[1, 2])
            lines[row] = lines[row].Remove(24, pit.Length).Insert(24, pit);

        AssertFlaw(string.Join('\n', lines), flaw);
    }

    [Theory]
    [InlineData("........S", "...X....S", "behind the podium")]
    [InlineData("T..", "T.^", "past the treasure")]
    [InlineData("E...T", "T...E", "S, E, T")]
    public void Both_ends_must_be_clear(string sound, string faulty, string flaw) =>
        AssertFlaw(Maps.Short.Replace(sound, faulty), flaw);

    [Fact]
    public void The_games_maps_are_sound() => Assert.Empty(new MapCheck().RunOn(ContentFolder.Locate()));

    private static void AssertFlaw(string map, string? flaw)
    {
        // The tutorial's map may be of any length.
        var file = new MapFile("AR_000", 1);
        // FaultsOf is given no map text, so the drawn map reaches it through the content of this
        // run.
        using var run = Headless.Bare(
            new() { Content = new MemoryContent(ContentFolder.Locate()) { [file.Path] = map } }
        );

        var flaws = MapCheck.FaultsOf(file).Select(found => found.What).ToList();

        // A sound map must have no flaws at all, while a faulty one may have others besides the
        // expected one.
        if (flaw is null)
            Assert.Empty(flaws);
        else
            Assert.Contains(flaws, found => found.Contains(flaw));
    }
}
