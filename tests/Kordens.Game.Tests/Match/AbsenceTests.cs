/*
 * Plays headless matches and takes the window's focus away at chosen moments. Short absences are a
 * SetFocus pair around some running time; StayAway for longer than TIME_FORCE_LOSE brings the
 * kick, and RunUntilCleared then waits for the match to be gone. Player list, rewards and the
 * kicked flag are reached through singletons and statics, so several tests play a second match in
 * the same game or plant a leftover value to see whether it leaks in.
 */
using System.Runtime.CompilerServices;
using Kordens.Game.Tests.Characters;
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Match;

/// <summary>Leaving the window during a match: the freeze, the catch-up and the kick.</summary>
public sealed class AbsenceTests
{
    private const string Proceed = "Proceed";

    private static GameParamManager Matches => GameParamManager.Instance;

    [Fact]
    public void Nothing_of_the_race_moves_or_counts_down_while_the_player_is_away_or_held_on_return()
    {
        var race = new RaceOptions
        {
            MapText = Tracks.Flat,
            Racers = 3,
            AdjustProfile = RaceProfile.WithPet("CP_002"),
        };
        using var game = Headless.Race(race).RunTo(0);
        // Losing all health puts the player into REBORN, a state that ends by time, so a countdown
        // that ran on during the absence would show.
        game.Player.Hurt(game.Player.MaxHP);
        game.RunUntil(PlayerState.REBORN).Tap(2);
        var before = Glance(game);

        game.Runtime.SetFocus(false);
        game.Run(1).Tap(3).Runtime.SetFocus(true);
        // Focus is back, but the race is still held for a moment, and taps in that time must
        // change nothing either.
        game.Run(0.5).Tap(3);

        Assert.Equal(before, Glance(game));
        var held = GameTime.Now;
        game.RunUntil(PlayerState.RUN);
        // At least two seconds of the rebirth must still lie ahead, which proves that the absence
        // used none of it up; the upper bound is its full length.
        Assert.InRange(
            GameTime.Now - held,
            2,
            DesignParamController.Instance._paramater._characterParam._durationStunMain
        );

        static string Glance(Headless game) =>
            string.Join(
                "; ",
                [
                    .. Stage
                        .FindAll<PlayerController>()
                        .Select(racer =>
                            $"{racer.UserID} {racer.State} {racer.Position} {racer.PlayerModel._characterAnim.Animation}"
                        ),
                    $"pet {game.Player.PlayerPet!.Node.Position}",
                ]
            );
    }

    [Fact]
    public void A_press_while_the_race_is_held_is_no_jump_and_no_card_once_it_goes_on()
    {
        using var game = Headless.Race(Tracks.Flat, racers: 1, enumCardType.Bomb).RunTo(0);
        var ground = game.Player.Position.Y;

        game.Runtime.SetFocus(false);
        // One tap and one card key come while the player is away, the same again after the return
        // while the race is still held.
        game.Run(0.5).Tap().Press(Key.Digit1).Runtime.SetFocus(true);
        game.Run(0.5).Tap().Press(Key.Digit1);
        var highest = ground;
        // Sampled on each tick, because a jump could be over before the final check.
        game.Ticked += () => highest = MathF.Max(highest, game.Player.Position.Y);
        // A scale of 1 marks the end of the hold; the extra half second gives a remembered press
        // time to take effect.
        game.RunUntil(() => GameTime.Scale == 1).Run(0.5);

        Assert.Equal(ground, highest, tolerance: 0.01);
        Assert.Empty(NewTrapManager.Instance.TrapControllers);
    }

    [Fact]
    public void The_next_match_starts_clean_after_a_kick_and_books_its_own_rewards()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 4 };
        using var game = Headless.Race(race);
        var races = game.Profile.PlayTimes;
        Autopilot.Engage(game.Input);
        game.Run(8).StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        game.RunUntilCleared();

        // The same game goes on, so a kicked flag, traps or racers left from the first match would
        // be found below.
        game.EnterRace(race).RunUntilGo();

        Assert.False(GamePlayController._isKickedFromBattle);
        Assert.Empty(Stage.FindAll<BasicTrapController>());
        Assert.Equal(4, Stage.FindAll<ICharacter>().Count);
        game.RunUntil(() => game.Player.IsFinish);
        // One for the match that ended in the kick and one for this finished race.
        Assert.Equal(races + 2, game.Profile.PlayTimes);
    }

    [Fact]
    public void A_kicked_player_is_last_and_the_others_follow_in_start_order()
    {
        using var game = Headless.Race(Maps.Flat, racers: 4).Run(1);
        var races = game.Profile.PlayTimes;
        // The bots keep their start order and the player moves behind them, whatever the positions
        // on the track were.
        string[] expected = [.. game.Bots.Select(bot => bot.UserID), game.Player.UserID];

        game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        game.RunUntilCleared();

        Assert.True(GamePlayController._isKickedFromBattle);
        Assert.Equal(expected, Matches.ListPlayers.Select(racer => racer.UserID));
        Assert.Equal([1, 2, 3, 4], Matches.ListPlayers.Select(racer => racer.Ranking));
        Assert.Equal((races + 1, 1f), (game.Profile.PlayTimes, GameTime.Scale));
    }

    [Fact]
    public void A_kick_in_the_countdown_does_not_pay_the_kill_coins_of_the_last_match()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 4 };
        using var game = Headless.BootForRace(race).EnterRace(race);
        // Stands for coins left over from an earlier match; a kick before the start must not book
        // them as this match's reward.
        GameManagerController.Instance._coinBonusKill = 50;
        game.RunUntil(() => GamePlayController.Existing is { MindsAbsence: true });

        game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        game.RunUntilCleared();

        Assert.Equal(4, GameParamHelper.GetMyRanking(Matches.ListPlayers, game.Profile.Meta.ID));
        Assert.Equal(0, Matches.RewardBattle.CoinKill);
    }

    [Fact]
    public void A_kick_after_the_finish_leaves_the_place_and_the_rewards_alone()
    {
        using var game = Headless.Race(Maps.Flat, racers: 4);
        string[] expected = [game.Player.UserID, .. game.Bots.Select(bot => bot.UserID)];
        // Teleporting to the end makes the player the first to finish, so a kick that still
        // counted would change the order from first to last.
        game.Player.Node.Teleport(game.Runner._mapModel!._MapParam._end);
        game.RunHomeByAutopilot();
        // Read after the finish has been booked, so that a second booking by the kick would show.
        var (coins, races) = (game.Profile.CritData.Coin, game.Profile.PlayTimes);

        game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        game.RunUntilCleared();

        Assert.Equal(expected, Matches.ListPlayers.Select(racer => racer.UserID));
        Assert.Equal([1, 2, 3, 4], Matches.ListPlayers.Select(racer => racer.Ranking));
        Assert.Equal((coins, races), (game.Profile.CritData.Coin, game.Profile.PlayTimes));
    }

    [Fact]
    public void Leaving_in_the_tick_before_the_banner_does_not_freeze_the_game_for_good()
    {
        var ticksToBanner = 0;
        // The rehearsal counts the ticks from the finish to the banner. An identical second race
        // takes as many, so it can be stopped exactly one tick before.
        using (var rehearsal = FinishLast())
        {
            for (; !rehearsal.Runner._isEndGame; ticksToBanner++)
                rehearsal.Tick();
        }

        using var game = FinishLast().Tick(ticksToBanner - 1).StayAway(1);

        // The banner waits for the player, as the rest of the race does.
        Assert.False(game.Runner._isEndGame);
        // Had the game stayed frozen, the button would not appear within these 30 seconds.
        game.Click(Proceed, mostSeconds: 30);

        static Headless FinishLast()
        {
            var game = Headless.Race(Maps.Flat, racers: 4);
            // With the bots already at the end, the player is the last to arrive and the finish
            // closes the race.
            foreach (var bot in game.Bots)
                bot.Node.Teleport(game.Runner._mapModel!._MapParam._end);
            game.RunHomeByAutopilot();
            return game;
        }
    }

    [Fact]
    public void Leaving_before_the_countdown_is_not_measured_from_an_earlier_match()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 1 };
        using var game = Headless.BootForRace(race);
        // Plants a leaving time and lets TIME_FORCE_LOSE seconds pass. An absence measured from it
        // would be long enough for a kick, although the player is away for only about five seconds
        // of this match.
        Preferences.Set(GameContant.TIME_LEAVE_APP, (float)GameTime.RealNow);
        game.Run(GamePlayController.TIME_FORCE_LOSE).Runtime.SetFocus(false);

        game.EnterRace(race).Run(5).Runtime.SetFocus(true);
        game.RunUntilGo().Run(2);

        Assert.True(game.Runner is { _isPlayGame: true });
    }

    [Fact]
    public void A_match_whose_player_is_kicked_before_the_countdown_is_not_kept_in_memory()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 2 };
        using var game = Headless.BootForRace(race).EnterRace(race);
        var runner = KickDuringSetUp(game);

        game.RunUntilCleared();
        GC.Collect();

        Assert.False(runner.IsAlive);

        // The strong reference to the runner must exist only in this method's frame. Inlined, it
        // could live on in the test's own frame, and the collection would not free the runner.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference KickDuringSetUp(Headless game)
        {
            // The span in which absence already counts but the match is not yet available, so the
            // kick falls into the set-up.
            game.RunUntil(() => GamePlayController.Existing is { MindsAbsence: true, _isAvailable: false });
            var runner = new WeakReference(GamePlayController.Instance);
            game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
            return runner;
        }
    }
}
