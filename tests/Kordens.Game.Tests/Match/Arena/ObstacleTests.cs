/*
 * Checks what the obstacles of a course do to racers and bombs, and how they keep time. Most tests
 * draw a short course in characters, race over it and wait for a state of the player or the
 * obstacle. Those about timing build a prepared map without a match and call UpdateObject
 * themselves, so that they decide how much time passes.
 */
namespace Kordens.Game.Tests.Match;

public class ObstacleTests
{
    [Fact]
    public void A_bumper_throws_a_racer_over_five_cells_high_and_it_lands_running()
    {
        using var game = Headless.Race(Maps.Course("....B.............."));
        var ground = game.Player.Position.Y;

        // The jump state ends at the top of the throw, so the position read next is the greatest
        // height, here about six cells.
        game.RunUntil(game.Player.IsJump).RunUntil(() => !game.Player.IsJump());

        Assert.InRange(game.Player.Position.Y - ground, 5.5f * MapGrid.CellSize, 6.5f * MapGrid.CellSize);
        game.RunUntil(() => game.Player.State == PlayerState.RUN, mostSeconds: 1);
    }

    [Fact]
    public void A_bumper_recoils_back_to_its_size_each_time_and_its_recoil_makes_no_garbage_again()
    {
        using var game = Headless.Race(Maps.Course("....B.............."));
        var sprite = Assert.IsType<ObstacleForceJump>(Assert.Single(game.Runner._mapModel!.listObstacle))._sprite.Node;
        var rest = sprite.LocalScale;

        game.RunUntil(game.Player.IsJump).Run(0.1);
        Assert.NotEqual(rest, sprite.LocalScale);
        // By now 0.6 seconds have passed since the throw, and the scale must equal the resting one
        // exactly, or repeated hits would add up to a drift.
        game.Run(0.5);
        Assert.Equal(rest, sprite.LocalScale);

        var punch = new ScalePunch(sprite, new Vector2(0.5f));
        // The first play may allocate what the punch keeps for later ones. The measurement below
        // is about the second.
        punch.Play(1);
        game.Run(0.2);
        // Completing the punch in mid-swing must set the resting scale as well, not leave the one
        // of that moment.
        Tweens.Kill(sprite, complete: true);
        Assert.Equal(rest, sprite.LocalScale);

        // The counter covers the whole thread, so nothing but Play may stand between the two
        // readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        punch.Play(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        game.Run(1.1);
        Assert.Equal(rest, sprite.LocalScale);
    }

    [Fact]
    public void A_bumper_throws_a_bomb_up_and_aside()
    {
        using var game = Headless.Race(Maps.Course("..............................B."));
        var bumper = Assert.Single(game.Runner._mapModel!.listObstacle).Node.Position;

        // The bomb is laid right at the bumper, so any difference in x afterwards comes from the
        // throw.
        NewTrapManager.Instance.DeployCard(enumCardType.Bomb, 1, bumper, game.Player.UserID, 1);
        var bomb = Stage.Find<TrapBomb>()!.Node;
        game.RunUntil(() => bomb.Position.Y > bumper.Y + 3, mostSeconds: 3);

        Assert.NotEqual(bumper.X, bomb.Position.X);
    }

    [Fact]
    public void A_pool_slows_once_however_wide_it_is_and_then_lets_go()
    {
        using var game = Headless.Race(Maps.Course("....www.............."));
        var (player, slowest) = (game.Player, float.MaxValue);
        game.Ticked += () => slowest = MathF.Min(slowest, player.SpeedRun);

        game.RunUntil(player.IsEnd);

        // Three cells of water apply the factor once. Were each cell to slow the racer, the lowest
        // speed would be the factor's cube times the normal speed.
        Assert.Equal(player.SpeedRunDes * CourseTuning.Load().Pool.SpeedFactor, slowest, 0.01f);
        Assert.Equal(player.SpeedRunDes, player.SpeedRun);
    }

    [Fact]
    public void Spikes_hurt_a_racer_who_stands_on_them_each_time_they_rise()
    {
        using var game = Headless.Race(Maps.Course("....^#...."));
        var (player, tuning) = (game.Player, CourseTuning.Load().Spikes);
        var spikes = Assert.IsType<ObstacleSpike>(Assert.Single(game.Runner._mapModel!.listObstacle));
        // The wall behind the spikes holds the racer on them. Waiting for the DISABLE state puts
        // the first reading of health between two hits.
        game.RunUntil(() => player.State == PlayerState.IDLE).RunUntil(() => spikes._spikeState == SPIKE_STATE.DISABLE);
        var health = player.CurrentHP;

        game.RunUntil(() => player.CurrentHP < health);
        // The first hit has just landed, so the time until health drops below that level is one
        // full cycle, from one rise to the next.
        var cycle = game.Time(() => game.RunUntil(() => player.CurrentHP < health - tuning.Damage));

        Assert.Equal(health - 2 * tuning.Damage, player.CurrentHP);
        Assert.Equal(tuning.UpSeconds + tuning.DownSeconds, cycle, 0.05);
    }

    /// <summary>
    /// The delay of 2 and the added -1.5 leave 0.5 on top of the spikes' own wait. They must still
    /// be at rest after 3.4 seconds and be up after 3.6.
    /// </summary>
    [Fact]
    public void The_maps_delay_adds_to_the_first_wait_and_fixed_spikes_never_sink()
    {
        using var run = Headless.Bare();
        var map = PreparedMap("^!");
        var (timed, fixedSpikes) = ((ObstacleSpike)map.listObstacle[0], (ObstacleSpike)map.listObstacle[1]);
        timed.Delay = 2;

        timed.AddTimeDelay(-1.5f);
        timed.UpdateObject(3.4f);
        Assert.Equal(SPIKE_STATE.NONE, timed._spikeState);
        timed.UpdateObject(0.2f);
        // A step of 100 seconds would carry timed spikes through their states.
        fixedSpikes.UpdateObject(100);

        Assert.Equal(SPIKE_STATE.ACTIVE, timed._spikeState);
        Assert.Equal(SPIKE_STATE.ACTIVE, fixedSpikes._spikeState);
    }

    [Fact]
    public void The_match_steps_only_the_spikes_that_rise_and_sink_and_a_step_changes_nothing_else()
    {
        using var run = Headless.Bare();
        var map = PreparedMap("^B!w^X");

        // A second preparation lists them afresh.
        map.PrepareCourse();
        Assert.Equal(map.listObstacle.Where(o => o is ObstacleSpike { AlwaysActive: false }), map.TimedObstacles);
        // The course has two '^'. The fixed '!' does not count, and a list that grew with each
        // preparation would hold four.
        Assert.Equal(2, map.TimedObstacles.Count);
        foreach (var obstacle in map.listObstacle.Except(map.TimedObstacles))
        {
            // For obstacles that are no spikes the cast gives null on both sides, and the
            // comparison rests on the other two values.
            var before = (obstacle.obstacleState, (obstacle as ObstacleSpike)?._spikeState, obstacle.Node.IsActive);
            obstacle.UpdateObject(100);
            Assert.Equal(
                before,
                (obstacle.obstacleState, (obstacle as ObstacleSpike)?._spikeState, obstacle.Node.IsActive)
            );
        }
    }

    [Fact]
    public void A_block_stops_racers_until_its_last_hit_and_is_gone_half_a_second_later()
    {
        using var game = Headless.Race(Maps.Course("....X...."));
        var block = Assert.IsType<ObstacleBreakable>(Assert.Single(game.Runner._mapModel!.listObstacle));
        game.RunUntil(() => game.Player.State == PlayerState.IDLE);
        // Damage counts by its size whatever its sign: 10 - 4 - 4 leaves 2, and the third hit
        // breaks the block. If -4 healed or were ignored, the block would outlast that hit.
        block._totalHP = 10;

        block.OnInjure(4);
        block.OnInjure(-4);
        Assert.Equal((ObstacleState.IDLE, block._animInjure), (block.obstacleState, block._render.Sprite));
        Assert.Equal(0, ShardsFlying());
        block.OnInjure(4);
        Assert.Equal(7, ShardsFlying());

        // The broken block stays active for half a second, and only then may its node be switched
        // off.
        Assert.Equal(0.5, game.Time(() => game.RunUntil(() => !block.Node.IsActive)), 0.04);
        // The racer stood still against the block, so reaching the end shows that the way is open
        // again.
        game.RunUntil(game.Player.IsEnd, mostSeconds: 3);

        int ShardsFlying() => block.Node.Children.Count(child => child.Name == "Shard" && child.IsActive);
    }

    /// <summary>
    /// Builds and spawns a map from a course and prepares it, with no racers and no match to step
    /// its obstacles.
    /// </summary>
    private static MapModelDesign PreparedMap(string course)
    {
        var map = Stage
            .Spawn(MapBuilder.Build(MapGrid.Parse(Maps.Course(course)), "AR_000", "Map"))
            .Require<MapModelDesign>();
        map.PrepareCourse();
        return map;
    }
}
