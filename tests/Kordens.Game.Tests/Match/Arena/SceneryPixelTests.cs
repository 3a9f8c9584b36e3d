/*
 * Renders arena scenery off screen and looks for pixels left in the gap colour. Each case reuses
 * one scene on one virtual display: it sets the window size, aims the scene, ticks once and takes
 * a screenshot, so the steps must keep that order for the picture to match its pair of window and
 * travel.
 */
using Kordens.Desktop.Sdl;
using Kordens.Tools.Shots;

namespace Kordens.Game.Tests.Match;

public sealed class SceneryPixelTests : IDisposable
{
    private const string Course = """
        ...............###..==...
        .S..uU#\..........E..T...
        #########~~~#############
        #########~~~#############
        #########################
        """;

    /// <summary>
    /// One upright and one wide shape, 3:7 and 7:3, so that both tall and broad views are covered.
    /// </summary>
    private static readonly Vector2[] Windows = [new(135, 315), new(441, 189)];

    /// <summary>From the camera's rest at the start: far behind it, far beyond the end, very high and very low.</summary>
    private static readonly Vector2[] Travels = [new(0, 0), new(-30.3f, -9.1f), new(7.7f, 21.4f), new(390.2f, 5.6f)];

    private readonly OffscreenGraphics _offscreen = new();

    public void Dispose() => _offscreen.Dispose();

    [Theory]
    [InlineData("AR_000")]
    [InlineData("AR_001")]
    [InlineData("AR_002")]
    [InlineData("AR_003")]
    [InlineData("AR_004")]
    public void No_window_shows_a_gap_in_the_scenery(string arenaId)
    {
        var display = new VirtualDisplay { Graphics = _offscreen.Graphics };
        using var run = Headless.Bare(new() { Display = display });
        var scene = new ArenaScene(arenaId, MapGrid.Parse(Course));

        foreach (var window in Windows)
        {
            foreach (var travel in Travels)
            {
                display.Size = window;
                scene.LookAt(travel);
                run.Tick();
                Assert.True(CountGaps(Screenshot.Take()!) == 0, $"A gap in a window of {window} at {travel}.");
            }
        }
    }

    /// <summary>
    /// The running index is split into a column by remainder and a row by division: at a width of
    /// 135, index 136 is column 1 of row 1.
    /// </summary>
    private static int CountGaps(Screenshot picture) =>
        Enumerable
            .Range(0, picture.Width * picture.Height)
            .Count(i => picture[i % picture.Width, i / picture.Width] == ArenaScene.GapColor);
}
