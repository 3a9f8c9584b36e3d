/*
 * Plays races headlessly and checks what a match leaves behind: the start line-up, the rewards,
 * the save file, the memory and the recording. Where the end of a race matters, RunHomeByAutopilot
 * brings the player to the finish, a click on Proceed leaves the result and RunUntilCleared waits
 * for the scene to go. Whether something was saved is judged by parsing the file in the game's
 * storage, not by the live profile.
 */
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
        // Scripted races count from 1 and table entries from 0, so race 1 reads entry 0. Its
        // Position is used directly as the player's index among the racers.
        Assert.Same(game.Player, game.Racers[AIDesignParam.ScriptedBattle.GetValue(0).Position]);
        Assert.Same(game.Racers[1], game.Runner.Roster.GetPlayerControllerByTag("Player_2"));
        Assert.Equal(Matches.ListPlayers.Select(entry => entry.UserID), game.Racers.Select(racer => racer.UserID));
    }

    [Fact]
    public void Rewards_are_booked_once_at_the_finish_and_Proceed_clears_the_match_away()
    {
        using var game = Headless.Race(Maps.Short, racers: 3);
        var (coins, races) = (game.Profile.CritData.Coin, game.Profile.PlayTimes);

        game.RunHomeByAutopilot();
        // Taken between the finish and the click, so that the last comparisons can show that
        // Proceed adds no second reward.
        var (place, booked) = (game.Player.EndRanking, game.Profile.CritData.Coin);
        game.Click(Proceed, mostSeconds: 60);
        game.RunUntilCleared();

        Assert.True(Matches.RewardBattle.CoinWin > 0);
        Assert.Equal(coins + Matches.RewardBattle.CoinWin, booked);
        Assert.Equal((booked, races + 1), (game.Profile.CritData.Coin, game.Profile.PlayTimes));
        Assert.Equal([1, 2, 3], Matches.ListPlayers.Select(racer => racer.Ranking));
        Assert.Equal(game.Profile.Meta.ID, Matches.ListPlayers[place - 1].UserID);
    }

    [Fact]
    public void A_power_cut_the_moment_a_race_is_won_keeps_its_reward()
    {
        using var game = Headless.Race(Maps.Short);
        game.RunHomeByAutopilot();
        var booked = (game.Profile.CritData.Coin, game.Profile.CritData.Trophy, game.Profile.PlayTimes);

        // The file is read straight after the finish, with no click, clearing or Quit in between,
        // so the reward must have been written as it was booked.
        var saved = UserData.Parser.ParseFrom(game.Storage.Files[SaveManager.FileBinary]);

        Assert.Equal(booked, (saved.CritData.Coin, saved.CritData.Trophy, saved.PlayTimes));
    }

    [Fact]
    public void A_loss_is_on_disk_before_its_result_shows()
    {
        using var game = Headless.Home(profile => profile.CritData.Trophy = 40);
        game.BookResult(place: 5);

        var saved = UserData.Parser.ParseFrom(game.Storage.Files[SaveManager.FileBinary]);

        Assert.True(game.Profile.CritData.Trophy < 40);
        Assert.Equal(game.Profile.CritData.Trophy, saved.CritData.Trophy);
    }

    [Fact]
    public void A_cleared_match_is_not_kept_in_memory_by_its_traps_or_by_the_last_click()
    {
        using var game = Headless.Race(Maps.Flat, racers: 3, enumCardType.BananaGun);
        var match = PlayACardAndProceed(game);

        // The autopilot goes first, so that nothing it may hold of the match can keep the scene
        // alive and spoil the result.
        Stage.Find<Autopilot>()!.Node.Destroy();
        game.RunUntilCleared();
        GC.Collect();

        Assert.False(match.IsAlive);

        // Kept out of line so that its locals and temporaries, which refer to the match, are off
        // the stack before GC.Collect; inlined, they could keep the scene alive. Only the weak
        // reference leaves the method.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference PlayACardAndProceed(Headless game)
        {
            game.Run(3).Press(Key.Digit1).RunUntil(() => NewTrapManager.Instance.TrapControllers.Count > 0, 1);
            game.RunHomeByAutopilot();
            var scene = new WeakReference(Stage.GetScene(GameContant.SCENE_POOL_LOCAL)!.Root);
            game.Click(Proceed, mostSeconds: 60);
            return scene;
        }
    }

    [Fact]
    public void Kill_coins_counted_after_the_finish_are_paid_once_and_never_taken_back()
    {
        using var game = Headless.Race(Maps.Short);
        GameManagerController.Instance._coinBonusKill = 5;
        game.RunHomeByAutopilot();
        var booked = game.Profile.CritData.Coin;

        // Five coins are already part of booked. Showing 12 pays the missing 7, showing 12 again
        // pays nothing, and falling to 0 takes nothing back, so all three rounds end at booked + 7
        // with CoinKill at 12.
        foreach (var shown in (int[])[12, 12, 0])
        {
            GameManagerController.Instance._coinBonusKill = shown;
            Matches.AddMoreRewardEnd();
            Assert.Equal((booked + 7, 12), (game.Profile.CritData.Coin, Matches.RewardBattle.CoinKill));
        }

        // The test does not call AddMoreRewardEnd for the rise to 20; Quit has to book and save
        // it, 20 - 5 = 15 above booked.
        GameManagerController.Instance._coinBonusKill = 20;
        game.Runtime.Quit();
        Assert.Equal(booked + 15, UserData.Parser.ParseFrom(game.Storage.Files[SaveManager.FileBinary]).CritData.Coin);
    }

    [Fact]
    public void A_recording_stores_the_whole_numbers_of_what_racers_report_until_it_is_saved()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);
        var (timeline, botID) = (game.Runner.Timeline, game.Bots[0].UserID);
        timeline.StartTimeLine(isRecode: true, isReplay: false);

        game.Run(2.5);
        // Parameters are stored as whole numbers: 3 stays 3, true becomes 1, and 0.1 is left out
        // with an error in the log, which gives [3, 1].
        MultiplayerTimeline.AddRecordTimeline(botID, enumCharEvent.UPDATE_HP, 3, 0.1f, true);
        // For a Speed change only the 7 is kept, as the speed; the -1 and the 2 come back as 0.
        MultiplayerTimeline.SyncChangePosition(botID, enumChangePosition.Speed, new(123.25f, -4.5f), -1, 7, 2);
        timeline.SaveTimeline();
        // The tap comes after the save and must not enter the recording, so the last event in the
        // file is still UPDATE_HP.
        game.Tap();
        timeline.SaveTimeline();

        var record = RecordData.Parser.ParseFrom(game.Storage.Files[MultiplayerTimeline.FileName]);
        var (action, movement) = (record.ListEvent[^1], record.ListPosition[^1]);
        Assert.Equal([3, 1], action.Param);
        Assert.Equal((int)enumCharEvent.UPDATE_HP, action.KeyMethod);
        // The 2.5 seconds run since StartTimeLine are stored in milliseconds.
        Assert.Equal(2500, action.KeyTime, tolerance: 1);
        Assert.Contains("Add param error: UPDATE_HP - 0.1", game.Log.Lines(LogLevel.Error));
        Assert.Equal((0, 7f, 0f), (movement.Direction, movement.SpeedRun, movement.VelocityY));
        Assert.True(
            Vector2.Distance(new(123.25f, -4.5f), MultiplayerTimeline.ValueToVector3(movement.Position)) < 0.001f
        );

        // The runner shuffles its setup for the start; the file keeps the order by which the records name the racers.
        Assert.Equal(botID, record.GameParam.ListPlayers[action.CharIndex].UserID);
        Assert.Equal(
            game.Runner.gameParam.ListPlayers.OrderBy(entry => entry.UserID),
            record.GameParam.ListPlayers.OrderBy(entry => entry.UserID)
        );
    }
}
