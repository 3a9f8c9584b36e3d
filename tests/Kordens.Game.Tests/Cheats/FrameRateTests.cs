/*
 * Checks how the performance panel turns frame times into a smoothed frame rate and its label. Two
 * tests feed Measure fixed times by hand; the other two let ticks and Renderer.Draw drive the
 * panel, which Panel has built, kept on the stage and activated.
 */
namespace Kordens.Game.Tests.Cheats;

public sealed class FrameRateTests
{
    private static UIDebugPerformance Panel()
    {
        var panel = UIDebugPerformanceLayout.Build();
        Stage.Keep(panel.Node);
        panel.ActiveUI();
        return panel;
    }

    [Fact]
    public void The_first_frame_shows_ten_times_the_rate_and_the_figure_settles()
    {
        using var game = Headless.Bare();
        var panel = Panel();

        // One frame of 1/60 second reads as 600, as though a tenth of its time had been counted;
        // 200 more equal frames bring the figure to 60.
        panel.Measure(1 / 60f);
        Assert.Equal(600, panel.fps, tolerance: 0.01);

        for (var i = 0; i < 200; i++)
            panel.Measure(1 / 60f);
        Assert.Equal(60, panel.fps, tolerance: 0.01);
    }

    [Fact]
    public void The_figure_keeps_two_decimals_truncated()
    {
        using var game = Headless.Bare();
        var panel = Panel();

        for (var i = 0; i < 400; i++)
            panel.Measure(1 / 59.876f);

        // The integer holds hundredths: 59.876 becomes 5987 and prints as 59.87, where rounding
        // would give 59.88.
        Assert.Equal(5987, panel.fpsInt);
        Assert.Equal("FPS : 59.87", panel.txtFPS.Text);
    }

    [Fact]
    public void A_fast_game_runs_more_ticks_a_frame_and_the_panel_still_shows_the_frames()
    {
        using var game = Headless.Bare();
        var panel = Panel();
        GameTime.Scale = 10;

        // Ten ticks go with one draw, so counting ticks instead of frames would show about 600.
        for (var frame = 0; frame < 200; frame++)
        {
            game.Tick(10);
            Runtime.Get<Renderer>().Draw();
        }

        Assert.Equal(60, panel.fps, tolerance: 0.5);
    }

    [Fact]
    public void A_panel_put_away_stops_measuring()
    {
        using var game = Headless.Bare();
        var panel = Panel();
        game.Tick();
        Runtime.Get<Renderer>().Draw();
        game.Tick(2);
        var measured = panel.deltaTime;

        panel.DisActiveUI();
        Runtime.Get<Renderer>().Draw();
        game.Tick(2);

        Assert.False(panel.IsActive);
        Assert.Equal(measured, panel.deltaTime);
    }
}
