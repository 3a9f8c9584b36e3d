/*
 * Checks when a rig's animations complete, end, queue and raise events. Tests start an animation
 * on the inherited rig, run ticks and compare Reports, whose order is that of the callbacks. An
 * animation that runs out reports completed; one that is replaced or stopped reports ended.
 */
namespace Kordens.Engine.Tests.Rigs;

public class RigPlaybackTests : RigFixture
{
    /// <summary>
    /// One tick at scale 90 covers 1.5 seconds, three lengths of wave, so a loop must report three
    /// completions within that tick and a single play just one.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 29, 0)]
    [InlineData(false, 1, 30, 1)]
    [InlineData(false, 1, 300, 1)]
    [InlineData(true, 1, 299, 9)]
    [InlineData(true, 1, 300, 10)]
    [InlineData(true, 2, 30, 2)]
    [InlineData(true, 90, 1, 3)]
    [InlineData(false, 90, 1, 1)]
    [InlineData(true, 0, 300, 0)]
    public void Completion_comes_on_every_loop_and_once_without(bool loop, float timeScale, int ticks, int completions)
    {
        Rig.TimeScale = timeScale;
        Rig.Play("wave", loop);

        Run.Tick(ticks);

        Assert.Equal(Enumerable.Repeat("completed wave", completions), Reports);
    }

    [Fact]
    public void A_replaced_animation_ends_without_completing_and_takes_its_queue_with_it()
    {
        Rig.Play("wave");
        Rig.Queue("drop");
        Run.Tick(29);

        Rig.Play("point");
        Run.Seconds(3);

        Assert.Equal(["ended wave", "completed point"], Reports);
    }

    [Fact]
    public void An_animation_replaced_from_its_last_event_does_not_complete()
    {
        // The end event sits at the full length and is raised before completion, so a stop from
        // inside it still prevents the completed report.
        Rig.EventRaised += name =>
        {
            if (name == "end")
                Rig.Stop();
        };
        Rig.Play("wave");

        Run.Seconds(1);

        Assert.Equal(["ended wave"], Reports);
    }

    [Fact]
    public void A_listener_that_plays_again_on_completion_wins_over_the_queue()
    {
        // The fixture's listener was added first, so completed is written before this one plays
        // wave again and thereby ends it.
        Rig.Completed += _ => Rig.Play("wave");
        Rig.Play("wave");
        Rig.Queue("drop");

        Run.Seconds(1);

        Assert.Equal(["completed wave", "ended wave", "completed wave", "ended wave"], Reports);
    }

    [Fact]
    public void Queued_animations_wait_for_the_end_of_the_loop_or_start_at_once_when_nothing_plays()
    {
        Rig.Queue("wave", loop: true);
        Run.Tick(40);
        Rig.Queue("point");
        Run.Tick(19);
        Assert.Equal("wave", Rig.Animation);

        Run.Tick();
        Assert.Equal("point", Rig.Animation);

        Run.Seconds(1);
        Rig.Queue("drop");
        Assert.Equal("drop", Rig.Animation);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(60, 1)]
    public void Events_come_once_a_loop_and_in_order_at_any_speed(float timeScale, int ticks)
    {
        Rig.EventRaised += Reports.Add;
        Rig.TimeScale = timeScale;
        Rig.Play("wave", loop: true);

        Run.Tick(ticks);

        string[] loop = ["start", "half", "end", "completed wave"];
        // A third loop begins where the run stops, so whatever follows the first eight reports is
        // left out.
        Assert.Equal([.. loop, .. loop], Reports.Take(8));
    }

    [Fact]
    public void A_held_pose_stays_and_reports_nothing_until_another_animation_plays()
    {
        // The 0.5 is a share of the length, not seconds: half of wave is 0.25 seconds, where the
        // arm stands at 45 degrees.
        Rig.Hold("wave", 0.5f);
        Run.Seconds(2);
        Assert.Equal(45, ArmAngle, tolerance: 0.01);

        Rig.Play("point");
        Run.Seconds(1);
        Assert.Equal(["ended wave", "completed point"], Reports);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_real_time_rig_plays_through_a_pause(bool usesRealTime, int completions)
    {
        GameTime.Scale = 0;
        Rig.UsesRealTime = usesRealTime;
        Rig.Play("wave");

        Run.Seconds(1);

        Assert.Equal(completions, Reports.Count);
    }
}
