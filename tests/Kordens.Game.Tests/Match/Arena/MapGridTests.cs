/*
 * Checks the parser that turns a map drawn in characters into a grid: where markers and pits end
 * up, how the grid answers outside the drawing, and how faulty drawings are refused. Rows count
 * upwards from the bottom line, while fault messages count lines from the top and columns from 1.
 */
namespace Kordens.Game.Tests.Match;

public class MapGridTests
{
    private const string Course = """
        ; A comment.
        .S..uU#\.....E.T
        #########~~~#####
        #########~~~#####
        #################
        """;

    [Fact]
    public void Markers_and_pits_are_found_in_world_units()
    {
        var grid = MapGrid.Parse(Course);

        // A cell is 1.2 units wide. S in column 1 is centred at 1.5 * 1.2 = 1.8 and stands on
        // three rows, 3 * 1.2 = 3.6. T in column 15 gives 15.5 * 1.2 = 18.6.
        Assert.Equal(1.8f, grid.Start.X, 0.001f);
        Assert.Equal(3.6f, grid.Start.Y, 0.001f);
        Assert.Equal(18.6f, grid.Treasure.X, 0.001f);
        // The pit's Row is its lowest one: water fills rows 1 and 2 above the solid row 0.
        Assert.Equal(new MapPit(Column: 9, Row: 1, Width: 3, Depth: 2), Assert.Single(grid.FindPits()));
    }

    [Fact]
    public void The_ground_goes_on_below_and_beyond_both_ends()
    {
        var grid = MapGrid.Parse(Course);

        Assert.True(grid.IsSurface(-500, 2));
        Assert.True(grid.IsSurface(500, 2));
        Assert.Equal(MapCell.Ground, grid[10, -40]);
        // Row 0 is solid in column 10 but has water above it, so it is no surface.
        Assert.False(grid.IsSurface(10, 0));
    }

    [Theory]
    [InlineData(".S.?E.T.|########", "line 1, column 4: '?'")]
    [InlineData(".S.E.T.|###.###|#######", "line 1, column 4: this must stand")]
    [InlineData(".S.E.T..|######.#", "line 2, column 7: the bottom line")]
    [InlineData(".Su#E.T.|########", "a gentle slope is two cells")]
    [InlineData(".S/.E.T.|########", "beside its high end")]
    [InlineData(".S...E.T.|###~#####|#########", "at least 2 cells deep")]
    [InlineData(".S...E.T.|##~~~####|##~~#####|#########", "a pit is a rectangle")]
    [InlineData(".S.S.E.T.|#########", "exactly one 'S'")]
    public void A_faulty_map_is_refused_with_the_reason(string lines, string reason)
    {
        var fault = Assert.Throws<FormatException>(() => MapGrid.Parse(lines.Replace('|', '\n')));

        Assert.Contains(reason, fault.Message);
    }
}
