/*
 * Covers the time between the player's finish and the end of the match: the count before the
 * Proceed button, knock-outs that come in late, and a kick. The first test shows the winning
 * banner directly for a chosen place; the others let the player really finish on a short map and
 * then add a knock-out worth 7 coins.
 */
namespace Kordens.Game.Tests.MatchUi;

public sealed class TimeOutTests
{
    /// <summary>
    /// With five racers, fifth is last and has nobody to wait for, so the button comes without a
    /// count.
    /// </summary>
    [Theory]
    [InlineData(1, "cup_change", true)]
    [InlineData(4, "4", true)]
    [InlineData(5, "5", false)]
    public void Proceed_follows_a_count_unless_the_player_is_last(int place, string skin, bool waits)
    {
        using var game = Headless.Race(Maps.Level(cells: 120), racers: 5);
        var (banner, counter) = (game.Hud._uiWinning, game.Hud._uiWinning._uiTimeOut);

        game.Hud.ShowWinning(place);
        game.RunUntil(() => counter.IsLive);
        // Read now, because the clock is gone by the time the button appears.
        var showedClock = banner._animClock.IsLive;
        var seconds = game.Time(() => game.RunUntil(() => game.Hud.GroupButtonBottom.IsLive));

        Assert.Equal((skin, waits), (banner._animWing.SkinName, showedClock));
        // The button comes a quarter of a second before the full count: a _timeOut of 10 gives
        // 9.75 seconds.
        Assert.Equal(waits ? counter._timeOut - 0.25 : 0, seconds, tolerance: 0.02);
        Assert.False(banner._animClock.IsLive);
        Assert.True(game.Runner._isLockControl);
    }

    [Fact]
    public void A_knock_out_whose_notice_a_finisher_cleared_away_is_still_counted_and_paid_once()
    {
        using var game = Headless.Race(Maps.Short, racers: 2);
        game.RunUntil(() => game.Player.IsFinish);
        var coins = game.Profile.CritData.Coin;

        game.Runner.AddCountKill(7);
        UIPlayerDameHPManager.Instance.AddFX_KillPlayer("Rival", 7);
        // Removes the notice before it can play, so the payment must not depend on it.
        UIPlayerDameHPManager.Instance.CleanAll();
        game.Click("Proceed", mostSeconds: 30);
        var shown = game.Hud._uiRuningProcess._txt_PlayerKnockOut.Text;
        // Proceeds a second time after the click. Paying twice would give 14 coins instead of 7.
        game.Hud.OnButtonProcess();
        game.RunUntil(() => GamePlayController.Existing is null);

        Assert.Equal(("7", coins + 7), (shown, game.Profile.CritData.Coin));
    }

    [Fact]
    public void A_kick_after_the_finish_keeps_the_place_and_pays_a_late_knock_out()
    {
        using var game = Headless.Race(Maps.Short, racers: 3);
        game.RunUntil(() => game.Player.IsFinish);
        // Read after the finish and before the knock-out, so the 7 coins show up as the
        // difference.
        var (place, coins) = (game.Player.EndRanking, game.Coins);
        game.Runner.AddCountKill(7);
        DispatchAll(EVENT_NAME.PLAYER_KNOCK_OUT, 7);

        game.Run(0.3).StayAway(GamePlayController.TIME_FORCE_LOSE + 0.1);
        game.RunUntil(() => GamePlayController.Existing is null, mostSeconds: 3);

        // The place is read from the booked list of players, where the kick must not have replaced
        // it.
        var booked = GameParamHelper.GetMyRanking(GameParamManager.Instance.ListPlayers, GameParamHelper.MainPlayerID);
        Assert.Equal((place, coins + 7), (booked, game.Coins));
    }
}
