/*
 * Feeds the tutorial map check with maps built from a known good layout, each case shifting or
 * adding a few symbols. Map draws the grid, Flaws joins what the check says into one string, and
 * the tests look for a phrase in it. An empty string means that no flaw was found.
 */
namespace Kordens.Game.Tests.Tools;

public sealed class TutorialMapCheckTests : IDisposable
{
    private const int Width = 230;
    private const int PitColumn = 87;

    private static readonly Dictionary<int, char> Lessons = new()
    {
        [18] = 'S',
        [24] = '1',
        [44] = '2',
        [52] = 'z',
        [66] = '3',
        [84] = '4',
        [104] = '5',
        [114] = '6',
        [126] = '7',
        [205] = 'E',
        [212] = 'T',
    };

    private readonly Headless _run = Headless.Bare();

    public void Dispose() => _run.Dispose();

    /// <summary>A map of the lessons' layout, with some cells of its top row changed.</summary>
    private static MapGrid Map(params (int Column, char Symbol)[] changes)
    {
        var top = Enumerable.Repeat('.', Width).ToArray();
        foreach (var (column, symbol) in Lessons)
            top[column] = symbol;
        // The old place of a lesson symbol is blanked before the new one is written, so the symbol
        // stays single. For "95:5", column 104 becomes '.' and column 95 becomes '5'. A symbol
        // outside the lessons, such as '^', blanks nothing elsewhere.
        foreach (var (column, symbol) in changes)
        {
            // A lesson's zone or marker moves; other symbols are put in beside them.
            if (Lessons.ContainsValue(symbol) && Array.IndexOf(top, symbol) is >= 0 and var old)
                top[old] = '.';
            top[column] = symbol;
        }

        var ground = new string('#', Width);
        // The pit takes columns 87 to 89 and the ground resumes at 90, so the row keeps its width
        // of 230.
        var pit = ground[..PitColumn] + "~~~" + ground[(PitColumn + 3)..];
        return MapGrid.Parse(string.Join('\n', [new string(top), pit, pit, pit, ground, ground, ground]));
    }

    private static string Flaws(MapGrid grid) =>
        string.Join(" / ", TutorialMapCheck.FaultsOf(grid).Select(flaw => flaw.What));

    [Fact]
    public void The_shipped_map_and_the_layout_of_the_lessons_are_sound()
    {
        Assert.Equal("", Flaws(Map()));
        // Dispose runs here and again when xUnit disposes the test class, so Headless has to
        // accept a second call.
        _run.Dispose();
        Assert.Empty(new TutorialMapCheck().RunOn(ContentFolder.Locate()));
    }

    [Theory]
    [InlineData("30:3", "read 1 to 7")]
    [InlineData("10:1", "a racer starts off the level ground")]
    [InlineData("70:z", "before zone 3")]
    [InlineData("30:2", "before the caption of zone 1")]
    [InlineData("40:^", "from the starts to zone 3")]
    [InlineData("70:4", "after zone 4")]
    [InlineData("150:!", "from zone 5")]
    [InlineData("95:5 100:6 105:7", "past the pit")]
    [InlineData("160:E 170:T", "reach the treasure")]
    public void A_lesson_out_of_place_is_found(string changes, string flaw)
    {
        // The last character is the symbol and the one before it the colon: "30:3" gives column 30
        // and '3'.
        var cells = changes.Split(' ').Select(change => (int.Parse(change[..^2]), change[^1])).ToArray();
        Assert.Contains(flaw, Flaws(Map(cells)));
    }
}
