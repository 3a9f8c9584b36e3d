/*
 * Checks running and jumping in whole headless races: jumps and early presses, walls, slopes,
 * cards, dashes and taunts. A test picks a track, runs to the spot it needs, steers with Hold or
 * Tap, and then reads the player's state, position or animation. Several subscribe to Ticked to
 * look at every tick, since a brief fault would not show at the end. IsBuried compares the feet
 * with the map's own ground.
 */
namespace Kordens.Game.Tests.Characters;

public sealed class RunningTests
{
    [Theory]
    [InlineData(1, 1.3, 1.7, "q_count_low_bounce")]
    [InlineData(60, 3.7, 3.9, "q_count_super_bounce")]
    public void A_jump_lifts_off_in_the_tick_of_the_press_and_rises_while_it_is_held(
        int heldTicks,
        double least,
        double most,
        string quest
    )
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(0);
        var (height, reports) = (0f, 0);
        // Keeps the highest point above the ground, as the racer has landed again when it is
        // checked.
        game.Ticked += () => height = MathF.Max(height, game.Player.Position.Y - Tracks.GroundY);
        AddListener<int, bool, bool, bool>(this, quest, (count, _, _, _) => reports += count);

        // Hold runs a tick itself: the height, which only Ticked writes, is already above 0.2
        // here, and the next call runs one tick less than heldTicks.
        game.Hold(true);
        Assert.True(height > 0.2f);
        game.Tick(heldTicks - 1).Hold(false).Run(1);

        Assert.InRange(height, least, most);
        Assert.Equal(PlayerState.RUN, game.Player.State);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void The_mouse_jumps_too_but_nothing_does_before_the_start_line()
    {
        using var game = Headless.Race(Tracks.Flat);

        // The race has only just begun, so a tap must do nothing yet.
        Assert.False(game.Tap().Player.IsJump());
        Assert.True(game.RunTo(0).ClickAt(Vector2.Zero).Player.IsJump());
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(3.7f, false)]
    public void A_press_shortly_before_the_landing_is_kept_for_it(float height, bool jumpsAgain)
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(-5);
        // Releasing in the fall makes the next Hold a new press.
        game.Hold(true).RunUntil(PlayerState.FALL).Hold(false);

        // Presses again while still falling. From 1.5 above the ground the press lasts until the
        // landing and starts a jump; from 3.7 it has lapsed by then.
        game.RunUntil(() => game.Player.Position.Y < Tracks.GroundY + height).Hold(true);

        Assert.Equal(jumpsAgain, game.TryRunUntil(game.Player.IsJump, 1));
    }

    [Fact]
    public void A_wall_stops_the_racer_until_a_jump_takes_it_up()
    {
        using var game = Headless.Race(Tracks.Raised("####", "####", "####"));

        // A tap is too short to clear three rows, so the racer ends up standing at the wall again.
        game.RunUntil(PlayerState.IDLE).Tap().Run(1);
        Assert.Equal(PlayerState.IDLE, game.Player.State);

        game.Hold(true).RunTo(2);
        Assert.True(game.Player.Position.Y > Tracks.GroundY + 3.5f);
    }

    [Fact]
    public void A_racer_standing_at_a_block_runs_on_when_it_is_smashed()
    {
        using var game = Headless.Race(Tracks.Raised("X")).RunUntil(PlayerState.IDLE);

        // Far more damage than the block is meant to outlast; no key is pressed, so the racer has
        // to set off by itself.
        Stage.Find<ObstacleBreakable>()!.OnInjure(10_000);

        Assert.Equal(PlayerState.RUN, game.Run(1).Player.State);
    }

    [Fact]
    public void A_stopped_racer_stands_still()
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(0);

        game.Player.Stop(force: false);

        Assert.Equal(0, game.Run(1).Player.Velocity.X, tolerance: 0.01);
    }

    [Fact]
    public void A_card_is_played_once_and_thrown_the_way_the_racer_runs()
    {
        using var game = Headless.Race(Tracks.Flat);
        var racer = game.Player;
        game.RunUntil(() => racer.RunBack && racer.InRun());

        // The event below is meant for the main character, so the racer must be that type to play
        // the card.
        racer.SetPlayerType(enumPlayerType.Main);
        DispatchAllEnum(enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, enumCardType.Shuriken, 1);

        // Single fails on two as well as on none, which catches a card played twice.
        var shuriken = Assert.Single(
            Stage.Find<NewTrapManager>()!.Node.Parent!.GetAllInChildren<BasicTrapController>()
        );
        game.Run(0.3);
        // The racer is on its way back, so ahead of it means a smaller X.
        Assert.True(shuriken.Node.Position.X < racer.Position.X - 0.5f);
    }

    [Fact]
    public void Hills_are_run_over_both_ways_without_a_fall_or_a_stop()
    {
        using var game = Headless.Race(Tracks.Raised(@"./#\.....uUDd..../\.", @"/###\..uU####Dd./##\"));
        var states = PlayerState.INIT;
        // States are flags, gathered over the whole race, so a fall or stop of a single tick stays
        // in the set. The masked result equals INIT only if neither was seen.
        game.Ticked += () => states |= game.Player.State;

        game.RunUntil(() => game.Player.IsFinish);

        Assert.Equal(PlayerState.INIT, states & (PlayerState.FALL | PlayerState.IDLE));
    }

    [Fact]
    public void However_the_player_jumps_the_racer_stays_out_of_the_ground_and_gets_home()
    {
        var map = Tracks.Raised(
            @"..........===.................",
            @"../##\..........##....uUDd....",
            @"./####\...===...##..uU####Dd..",
            @"/######\.##....###uU########Dd"
        );
        var grid = MapGrid.Parse(map);
        for (var seed = 0; seed < 6; seed++)
        {
            using var game = Headless.Race(map);
            var dice = new Dice(seed);
            game.Ticked += () =>
                Assert.False(IsBuried(grid, game.Player.Position), $"Buried at {game.Player.Position}");

            // Waits and holds of random length, at most 300 of them, so a racer that is stuck
            // fails with its position instead of looping for ever.
            for (var presses = 0; presses < 300 && !game.Player.IsFinish; presses++)
                game.Tick(dice.Range(0, 40)).Hold(true).Tick(dice.Range(0, 30)).Hold(false);

            Assert.True(game.Player.IsFinish, $"Stuck at {game.Player.Position}");
        }
    }

    [Fact]
    public void A_racer_thrown_back_against_a_wall_gets_away_from_it()
    {
        using var game = Headless.Race(Tracks.Raised("##", "##", "##"));
        // Stops at the wall, jumps over it with the button held and lands beyond, so that the
        // racer is past it and on the ground.
        game.RunUntil(PlayerState.IDLE).Hold(true).RunTo(4).RunUntil(() => game.Player.Controller.collisions.below);
        // Puts the racer on the ground close to the far side of the wall, with no speed left, so
        // the throw drives it straight back into it.
        game.Player.Node.Teleport(new(Tracks.FeatureX + 2.8f, Tracks.GroundY));
        game.Player.Velocity = Vector2.Zero;

        game.Player.ThrowBackPlayer();

        // It must first touch the wall on its left, or the throw has tested nothing, and then
        // still get clear.
        game.RunUntil(() => game.Player.Controller.collisions.left, mostSeconds: 1).RunTo(8);
    }

    [Fact]
    public void A_dash_over_the_end_of_the_course_ends_in_a_run()
    {
        using var game = Headless.Race(Tracks.Flat).RunTo(25);

        game.Player.DeployCard(enumCardType.Dash, 1);
        // Makes sure that the dash has really begun before the end of the course cuts it short.
        game.RunUntil(() => game.Player.PlayerModel._characterAnim.Animation == "anim_dash", mostSeconds: 0.2);

        // Only the prefix matters, as run animations have variants such as anim_run_sad.
        Assert.StartsWith("anim_run", game.RunUntil(PlayerState.ONLY_RUN).Player.PlayerModel._characterAnim.Animation);
    }

    [Fact]
    public void A_taunt_ends_once()
    {
        using var game = Headless.Race(Tracks.Raised(new string('.', 40))).RunTo(0);
        var restarts = 0;
        // Counts the event, since ending the taunt twice would look the same in the animation.
        AddListener(game.Player, EVENT_NAME.RESET_ACTION_JUMP, () => restarts++);

        game.Player.SetTrollAnim(TypeRun.Sad);
        Assert.Equal("anim_run_sad", game.Run(2).Player.PlayerModel._characterAnim.Animation);

        Assert.Equal("anim_run", game.Run(4).Player.PlayerModel._characterAnim.Animation);
        Assert.Equal(1, restarts);
    }

    /// <summary>
    /// Works in fractions of the cell that holds the feet. The surface is a straight line between
    /// the heights at the cell's left and right sides, and 0.05 of a cell is tolerated. With
    /// heights 0 and 1 and the feet halfway across, the surface is at 0.5, so anything below 0.45
    /// is buried.
    /// </summary>
    private static bool IsBuried(MapGrid grid, Vector2 feet)
    {
        var (column, row) = (MapGrid.IndexAt(feet.X), MapGrid.IndexAt(feet.Y));
        var inCell = (feet - MapGrid.Corner(column, row)) / MapGrid.CellSize;
        return inCell.Y + 0.05f < float.Lerp(grid[column, row].LeftHeight(), grid[column, row].RightHeight(), inCell.X);
    }
}
