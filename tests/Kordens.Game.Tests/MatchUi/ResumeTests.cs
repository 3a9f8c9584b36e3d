/*
 * Covers leaving the game and coming back, during a race, a search and the loading of a match.
 * After a return the race holds, then runs faster to make up the absence, and GameTime.Scale is 1
 * again once that is over. The tests compare GameTime.Now from before leaving with its later
 * value, which shows how much race time was made up.
 */
namespace Kordens.Game.Tests.MatchUi;

public sealed class ResumeTests
{
    /// <summary>
    /// An absence under two seconds is not made up at all. Beyond that the whole of it is, so 2.1
    /// seconds give 2.1 and not 0.1.
    /// </summary>
    [Theory]
    [InlineData(1.9, 0)]
    [InlineData(2.1, 2.1)]
    [InlineData(9.9, 9.9)]
    public void The_race_holds_for_a_second_and_then_makes_up_a_longer_absence(double away, double madeUp)
    {
        using var game = Headless.Race(Maps.Flat).Run(1);
        var left = GameTime.Now;

        game.StayAway(away).Run(0.95);
        // Just short of a second after the return, the race clock must not have moved.
        Assert.Equal(left, GameTime.Now);
        game.RunUntil(() => GameTime.Scale == 1);

        Assert.Equal(madeUp, GameTime.Now - left, tolerance: 0.05);
        // The overlay must be gone again, so that touches reach the race.
        Assert.False(Pointers.IsOverInterface(Vector2.Zero));
        Assert.True(game.Run(1).Runner._isPlayGame);
    }

    /// <summary>
    /// Counted from the first return, these moments fall in the hold, the catching up and the fade
    /// of the overlay.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    [InlineData(3.1)]
    public void Leaving_again_while_the_overlay_holds_races_or_fades_freezes_the_race(double secondsBack)
    {
        using var game = Headless.Race(Maps.Flat).Run(1).StayAway(6).Run(secondsBack);
        var left = GameTime.Now;

        game.StayAway(5);
        // The second absence itself must not advance the race.
        Assert.Equal(left, GameTime.Now);

        game.Run(0.5);
        Assert.True(Pointers.IsOverInterface(Vector2.Zero));
        game.RunUntil(() => GameTime.Scale == 1, mostSeconds: 3);
    }

    [Fact]
    public void Catching_up_ends_even_if_the_player_finishes_and_leaves_during_it()
    {
        using var game = Headless.Race(Maps.Flat).StayAway(9).Run(1.5);

        game.Hud.ShowWinning(1);
        // Leaves while the first absence is still being made up and the win is showing. The scale
        // is checked with no further run, so it must be normal at once.
        game.StayAway(3);

        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void A_match_whose_player_left_during_the_search_waits_for_them()
    {
        using var game = Headless.Home().StartSearch(racers: 2);

        game.StayAway(seconds: 40);

        Assert.False(game.Runner._isPlayGame);
        // The countdown takes 4.6 seconds, so the lower bound shows that it plays in full after
        // the return.
        Assert.InRange(game.Time(() => game.RunUntil(() => game.Runner._isPlayGame)), 4.6, 5.5);
    }

    [Fact]
    public void A_match_that_ends_while_catching_up_leaves_time_at_its_usual_speed()
    {
        using var game = Headless.Race(Maps.Flat).StayAway(9).Run(1.5);

        // Stops the match in the middle of catching up, when no later step of the race could reset
        // the speed.
        game.Runner.StopGameAll();
        game.RunUntil(() => GamePlayController.Existing is null, mostSeconds: 1);

        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void A_kick_before_the_match_has_the_screen_leaves_it_to_the_menu()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 2 };
        using var game = Headless.BootForRace(race).EnterRace(race);
        // Stops 0.3 seconds after the match enters its scene, before it has taken over the screen
        // from the menu.
        game.RunUntil(() => GamePlayController.Existing is { _isInGameScene: true }).Run(0.3);

        // Just past the limit after which an absent player is kicked.
        game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1).Run(4);

        Assert.Null(GamePlayController.Existing);
        Assert.True(GameManagerController.Instance.MainGUICamera.IsLive);
    }
}
