/*
 * Checks that real time becomes the same number of fixed ticks whatever the frame rate, and that a
 * long stall is only partly caught up.
 */
namespace Kordens.Engine.Tests.Timing;

public sealed class TickTests
{
    [Theory]
    [InlineData(30, 1, 120, 2)]
    [InlineData(60, 1, 120, 2)]
    [InlineData(144, 1, 120, 2)]
    [InlineData(144, 0.25, 120, 0.5)]
    [InlineData(30, 10, 1200, 20)]
    public void Two_real_seconds_give_the_same_ticks_at_any_frame_rate(
        int frameRate,
        float scale,
        long ticks,
        double gameSeconds
    )
    {
        using var run = new TestRun();
        GameTime.Scale = scale;

        for (var frame = 0; frame < 2 * frameRate; frame++)
            run.Runtime.Advance(1.0 / frameRate);

        // Scale 0.25 keeps 120 ticks but makes each worth less game time; scale 10 gives 1200
        // ticks, 20 game seconds at 60 a second.
        Assert.Equal(ticks, GameTime.Tick);
        Assert.Equal(gameSeconds, GameTime.Now, 1e-6);
        Assert.Equal(2, GameTime.RealNow, 1e-6);
    }

    [Fact]
    public void A_stall_is_caught_up_for_five_ticks_but_real_time_sees_all_of_it()
    {
        using var run = new TestRun();

        run.Runtime.Advance(12);

        // Twelve seconds would be 720 ticks.
        Assert.Equal(5, GameTime.Tick);
        Assert.Equal(12, GameTime.RealNow, 1e-6);
    }
}
