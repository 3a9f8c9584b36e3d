using System.Runtime.CompilerServices;
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Match;

public sealed class MatchRunTests
{
    private const string Proceed = "Proceed";

    private static GameParamManager Matches => GameParamManager.Instance;

    [Fact]
    public void Racers_line_up_behind_the_start_with_the_player_in_the_scripted_place()
    {
        var race = new RaceOptions { Scripted = 1 };
        using var game = Headless.BootForRace(race).EnterRace(race);
        game.RunUntil(() => GamePlayController.Existing is { _isAvailable: true });

        var behind = game.Racers.Select(racer => game.Runner.Roster.GetStartPos().X - racer.Position.X).ToList();
        Assert.Equal(Matches.Settings.BeginX, behind[0], tolerance: 0.001);
        Assert.All(behind.Skip(1), distance => Assert.True(distance > behind[0]));
        Assert.Same(game.Player, game.Racers[AIDesignParam.ScriptedBattle.GetValue(0).Position]);
        Assert.Same(game.Racers[1], game.Runner.Roster.GetPlayerControllerByTag("Player_2"));
        Assert.Equal(Matches.ListPlayers.Select(entry => entry.UserID), game.Racers.Select(racer => racer.UserID));
    }

    [Fact]
    public void Rewards_are_booked_once_at_the_finish_and_Proceed_clears_the_match_away()
    {
        using var game = Headless.Race(Maps.Short, racers: 3);
        var (coins, races) = (game.Profile.CritData.Coin, game.Profile.PlayTimes);

        RunHome(game);
        var (place, booked) = (game.Player.EndRanking, game.Profile.CritData.Coin);
        game.Click(Proceed, mostSeconds: 60);
        RunUntilCleared(game);

        Assert.True(Matches.RewardBattle.CoinWin > 0);
        Assert.Equal(coins + Matches.RewardBattle.CoinWin, booked);
        Assert.Equal((booked, races + 1), (game.Profile.CritData.Coin, game.Profile.PlayTimes));
        Assert.Equal([1, 2, 3], Matches.ListPlayers.Select(racer => racer.Ranking));
        Assert.Equal(game.Profile.Meta.ID, Matches.ListPlayers[place - 1].UserID);
    }

    [Fact]
    public void The_next_match_starts_clean_after_a_kick_and_books_its_own_rewards()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 4 };
        using var game = Headless.Race(race);
        var races = game.Profile.PlayTimes;
        Autopilot.Engage(game.Input);
        game.Run(8).StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        RunUntilCleared(game);

        game.EnterRace(race).RunUntilGo();

        Assert.False(GamePlayController._isKickedFromBattle);
        Assert.Empty(Stage.FindAll<BasicTrapController>());
        Assert.Equal(4, Stage.FindAll<ICharacter>().Count);
        game.RunUntil(() => game.Player.IsFinish);
        Assert.Equal(races + 2, game.Profile.PlayTimes);
    }

    [Fact]
    public void A_cleared_match_is_not_kept_in_memory_by_its_traps_or_by_the_last_click()
    {
        using var game = Headless.Race(Maps.Flat, racers: 3, enumCardType.BananaGun);
        var match = PlayACardAndProceed(game);

        Stage.Find<Autopilot>()!.Node.Destroy();
        RunUntilCleared(game);
        GC.Collect();

        Assert.False(match.IsAlive);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference PlayACardAndProceed(Headless game)
        {
            game.Run(3).Press(Key.Digit1).RunUntil(() => NewTrapManager.Instance.TrapControllers.Count > 0, 1);
            RunHome(game);
            var scene = new WeakReference(Stage.GetScene(GameContant.SCENE_POOL_LOCAL)!.Root);
            game.Click(Proceed, mostSeconds: 60);
            return scene;
        }
    }

    [Fact]
    public void A_match_whose_player_is_kicked_before_the_countdown_is_not_kept_in_memory()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 2 };
        using var game = Headless.BootForRace(race).EnterRace(race);
        var runner = KickDuringSetUp(game);

        RunUntilCleared(game);
        GC.Collect();

        Assert.False(runner.IsAlive);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference KickDuringSetUp(Headless game)
        {
            game.RunUntil(() => GamePlayController.Existing is { MindsAbsence: true, _isAvailable: false });
            var runner = new WeakReference(GamePlayController.Instance);
            game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
            return runner;
        }
    }

    [Fact]
    public void Kill_coins_counted_after_the_finish_are_paid_once_and_never_taken_back()
    {
        using var game = Headless.Race(Maps.Short);
        GameManagerController.Instance._coinBonusKill = 5;
        RunHome(game);
        var booked = game.Profile.CritData.Coin;

        foreach (var shown in (int[])[12, 12, 0])
        {
            GameManagerController.Instance._coinBonusKill = shown;
            Matches.AddMoreRewardEnd();
            Assert.Equal((booked + 7, 12), (game.Profile.CritData.Coin, Matches.RewardBattle.CoinKill));
        }

        GameManagerController.Instance._coinBonusKill = 20;
        game.Runtime.Quit();
        Assert.Equal(booked + 15, UserData.Parser.ParseFrom(game.Storage.Files[SaveManager.FileBinary]).CritData.Coin);
    }

    [Fact]
    public void A_kicked_player_is_last_and_the_others_follow_in_start_order()
    {
        using var game = Headless.Race(Maps.Flat, racers: 4).Run(1);
        var races = game.Profile.PlayTimes;
        string[] expected = [.. game.Bots.Select(bot => bot.UserID), game.Player.UserID];

        game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        RunUntilCleared(game);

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
        GameManagerController.Instance._coinBonusKill = 50;
        game.RunUntil(() => GamePlayController.Existing is { MindsAbsence: true });

        game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        RunUntilCleared(game);

        Assert.Equal(4, GameParamHelper.GetMyRanking(Matches.ListPlayers, game.Profile.Meta.ID));
        Assert.Equal(0, Matches.RewardBattle.CoinKill);
    }

    [Fact]
    public void A_kick_after_the_finish_leaves_the_place_and_the_rewards_alone()
    {
        using var game = Headless.Race(Maps.Flat, racers: 4);
        string[] expected = [game.Player.UserID, .. game.Bots.Select(bot => bot.UserID)];
        game.Player.Node.Teleport(game.Runner._mapModel!._MapParam._end);
        RunHome(game);
        var (coins, races) = (game.Profile.CritData.Coin, game.Profile.PlayTimes);

        game.StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        RunUntilCleared(game);

        Assert.Equal(expected, Matches.ListPlayers.Select(racer => racer.UserID));
        Assert.Equal([1, 2, 3, 4], Matches.ListPlayers.Select(racer => racer.Ranking));
        Assert.Equal((coins, races), (game.Profile.CritData.Coin, game.Profile.PlayTimes));
    }

    [Fact]
    public void Leaving_in_the_tick_before_the_banner_does_not_freeze_the_game_for_good()
    {
        var ticksToBanner = 0;
        using (var rehearsal = FinishLast())
        {
            for (; !rehearsal.Runner._isEndGame; ticksToBanner++)
                rehearsal.Tick();
        }

        using var game = FinishLast().Tick(ticksToBanner - 1).StayAway(1);

        Assert.True(game.Runner._isEndGame);
        game.Click(Proceed, mostSeconds: 30);

        static Headless FinishLast()
        {
            var game = Headless.Race(Maps.Flat, racers: 4);
            foreach (var bot in game.Bots)
                bot.Node.Teleport(game.Runner._mapModel!._MapParam._end);
            RunHome(game);
            return game;
        }
    }

    [Fact]
    public void Leaving_before_the_countdown_is_not_measured_from_an_earlier_match()
    {
        var race = new RaceOptions { MapText = Maps.Flat, Racers = 1 };
        using var game = Headless.BootForRace(race);
        Preferences.Set(GameContant.TIME_LEAVE_APP, (float)GameTime.RealNow);
        game.Run(GamePlayController.TIME_FORCE_LOSE).Runtime.SetFocus(false);

        game.EnterRace(race).Run(5).Runtime.SetFocus(true);
        game.RunUntilGo().Run(2);

        Assert.True(game.Runner is { _isPlayGame: true });
    }

    [Fact]
    public void A_recording_stores_the_whole_numbers_of_what_racers_report_until_it_is_saved()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);
        var (timeline, botID) = (game.Runner.Timeline, game.Bots[0].UserID);
        timeline.StartTimeLine(isRecode: true, isReplay: false);

        game.Run(2.5);
        MultiplayerTimeline.AddRecordTimeline(botID, enumCharEvent.UPDATE_HP, 3, 0.1f, true);
        MultiplayerTimeline.SyncChangePosition(botID, enumChangePosition.Speed, new(123.25f, -4.5f), -1, 7, 2);
        timeline.SaveTimeline();
        game.Tap();
        timeline.SaveTimeline();

        var record = RecordData.Parser.ParseFrom(game.Storage.Files[MultiplayerTimeline.FileName]);
        var (action, movement) = (record.ListEvent[^1], record.ListPosition[^1]);
        Assert.Equal([3, 1], action.Param);
        Assert.Equal((1, (int)enumCharEvent.UPDATE_HP), (action.CharIndex, action.KeyMethod));
        Assert.Equal(2500, action.KeyTime, tolerance: 1);
        Assert.Contains("Add param error: UPDATE_HP - 0.1", game.Log.Lines(LogLevel.Error));
        Assert.Equal((0, 7f, 0f), (movement.Direction, movement.SpeedRun, movement.VelocityY));
        Assert.True(
            Vector2.Distance(new(123.25f, -4.5f), MultiplayerTimeline.ValueToVector3(movement.Position)) < 0.001f
        );
        Assert.Equal(game.Runner.gameParam, record.GameParam);
    }

    private static void RunHome(Headless game)
    {
        Autopilot.Engage(game.Input).PlaysCards = false;
        game.RunUntil(() => game.Player.IsFinish);
    }

    /// <summary>The ranks are sorted a few ticks after the scene has gone.</summary>
    private static void RunUntilCleared(Headless game) =>
        game.RunUntil(() => !Stage.IsLoaded(GameContant.SCENE_POOL_LOCAL)).Run(0.2);
}
