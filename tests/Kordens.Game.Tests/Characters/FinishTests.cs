/*
 * Checks the end of the way out and of the race: the wait at the treasure, the places, the streak
 * reports and what a reset clears. Each test steps its own headless race on flat ground until a
 * state or condition holds and then reads the racers. The streak test runs no course; it sets the
 * place directly and listens to the events.
 */
namespace Kordens.Game.Tests.Characters;

public sealed class FinishTests
{
    [Theory]
    [InlineData(0, 5.0)]
    [InlineData(5, 4.0)]
    public void Tapping_shortens_the_wait_at_the_treasure(int taps, double seconds)
    {
        using var game = Headless.Race(Tracks.Flat).RunUntil(PlayerState.TAKE_TREASURE);

        // Five taps take the wait from 5 s to 4 s, so each is worth 0.2 s.
        var waited = game.Time(() => game.Tap(taps).RunUntil(PlayerState.RUN));

        Assert.Equal(seconds, waited, tolerance: 0.05);
        // The way back runs towards smaller X, hence the negative speed.
        Assert.True(game.Run(0.5).Player.Velocity.X < -6);
    }

    [Fact]
    public void Places_follow_the_order_at_the_line_and_three_racers_win()
    {
        using var game = Headless.Race(Tracks.Flat, racers: 4);
        List<ICharacter> order = [];
        // The collection expression completes the query before AddRange changes the list that
        // Except reads. Racers that finish in the same tick are added in reverse of their order in
        // Racers.
        game.Ticked += () => order.AddRange([.. game.Racers.Reverse().Where(racer => racer.IsFinish).Except(order)]);

        game.RunUntil(() => game.Racers.All(racer => racer.HasPlayerState(PlayerState.WINING)));

        Assert.Equal([1, 2, 3, 4], order.Select(racer => racer.EndRanking));
        Assert.Equal([10f, 9, 8, 7], order.Select(racer => racer.TotalPerRun));
        Assert.Equal(
            ["anim_goal1", "anim_goal1", "anim_goal1", "anim_goal_lose"],
            order.Select(racer => racer.PlayerModel._characterAnim.Animation)
        );
    }

    [Theory]
    [InlineData(1, "top_01 q_finish_1st q_finish_1st_in_a_row q_get_3_top_position_in_a_row q_get_3_top_position")]
    [InlineData(3, "q_finish_1st_in_a_row=0 q_get_3_top_position_in_a_row q_get_3_top_position")]
    [InlineData(4, "q_finish_1st_in_a_row=0 q_get_3_top_position_in_a_row=0")]
    public void The_players_place_extends_or_breaks_the_streaks(int place, string expected)
    {
        using var game = Headless.Race(Tracks.Flat);
        List<string> reports = [];
        // A report that sets its value is written with it, so "=0" stands for a streak put back to
        // zero. The others appear as the bare key, in the order they arrive.
        foreach (
            var key in "top_01 q_finish_1st q_finish_1st_in_a_row q_get_3_top_position_in_a_row q_get_3_top_position".Split()
        )
            AddListener<int, bool, bool, bool>(
                this,
                key,
                (value, sets, _, _) => reports.Add(sets ? $"{key}={value}" : key)
            );

        game.Player.SetEndRanking(place);

        Assert.Equal(expected.Split(), reports);
    }

    [Fact]
    public void A_reset_leaves_nothing_of_a_stun_a_rebirth_or_the_treasure()
    {
        using var game = Headless.Race(Tracks.Flat);
        var racer = game.Player;
        var fresh = StartRun();

        game.RunUntil(() => racer.RunBack && racer.CanBeDame()).Player.Hurt(racer.MaxHP);
        game.RunUntil(PlayerState.REBORN).RunUntil(racer.CanBeDame).Player.BounceSlightly();

        // Both runs last 0.5 s from a reset, so anything that survives the second one shows up as
        // a different place, health, state or scale.
        Assert.Equal(fresh, StartRun());

        (Vector2, int, PlayerState, Vector2) StartRun()
        {
            racer.ResetAll(stopAI: false);
            racer.SetStartGame();
            game.Run(0.5);
            return (racer.Position, racer.CurrentHP, racer.State, racer.Node.LocalScale);
        }
    }
}
