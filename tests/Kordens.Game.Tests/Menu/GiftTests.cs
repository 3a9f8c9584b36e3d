/*
 * Checks the free gifts on the quest screen: the daily gift with its cooldown, and the four rounds
 * that are paid for by watching a video. Open starts a game with scripted videos, goes to the
 * quest screen and hands back both, so a test can change how a video ends. Track reads the saved
 * progress and Slots the items on the screen, and the tests compare the two. Time is moved with
 * Sleep, followed by a few ticks in which the game can notice it. Tests about restarts pass one
 * storage to two games in turn.
 */
namespace Kordens.Game.Tests.Menu;

public sealed class GiftTests
{
    private static DailyQuestTrackData Track(Headless game) => game.Profile.DailyQuestTrackData;

    private static FreeGiftItem[] Slots(Headless game) =>
        game.Menu.GetUIQuest()!._dailyAdsGiftItem!._UIFreeAdsGift._ListFreeGiftItems;

    /// <summary>
    /// Without a storage the game starts on an empty one; passing the same storage again makes the
    /// next game load the earlier save. The caller must dispose the game, which is why the tests
    /// put it into a second variable declared with using: the parts of a tuple cannot be declared
    /// that way.
    /// </summary>
    private static (Headless Game, ScriptedVideoAds Videos) Open(
        MemoryStorage? storage = null,
        TestVideoFill fill = TestVideoFill.fill
    )
    {
        var videos = new ScriptedVideoAds { Fill = fill };
        var game = Headless.Home(options: new() { Storage = storage ?? new() }, services: new() { VideoAds = videos });
        game.Run(1.5).Click("Quests").Run(1);
        return (game, videos);
    }

    [Fact]
    public void The_daily_gift_pays_the_highest_arenas_coins_and_is_ready_again_after_its_cooldown()
    {
        var (game, _) = Open();
        using var _game = game;
        var gift = DesignParseData.Instance._DailyGiftDesignParse.Parse.GetDailyGift()!;
        var coins = game.Profile.CritData.Coin;

        // The second click comes while the gift is cooling down and must add nothing, so the total
        // grows by one gift only.
        game.Click("DailyGift").Run(1.5).Click("DailyGift").Run(1);
        Assert.Equal(coins + gift.Value, game.Profile.CritData.Coin);

        // About half a minute into the cooldown the timer shows whole hours and minutes, rounded
        // down: a cooldown of 4 hours would read "3h 59m".
        game.Sleep(TimeSpan.FromSeconds(30)).Tick(2);
        var timer = game.Menu.GetUIQuest()!._dailyGiftItem!._UIDailyReward._TimerTxt;
        Assert.Equal($"{gift.Cooldown - 1}h 59m", timer.Text);

        // Some of the cooldown has already gone by, so sleeping its full length surely passes its
        // end.
        game.Sleep(TimeSpan.FromHours(gift.Cooldown)).Tick(2);
        Assert.True(Track(game).IsDailyGiftReady);
        game.Click("DailyGift").Run(1.5);
        Assert.Equal(coins + 2 * gift.Value, game.Profile.CritData.Coin);
    }

    [Fact]
    public void A_stored_gift_or_quest_that_has_left_the_tables_gives_way()
    {
        var storage = new MemoryStorage();
        using (var first = Headless.Home(options: new() { Storage = storage }).Run(1.5))
        {
            // The gift is marked ready under an ID that is in no table, so the next start has to
            // replace it instead of offering it.
            var track = first.Profile.DailyQuestTrackData;
            (track.BeginTimeDailyGift, track.DailyGiftID, track.IsDailyGiftReady) = (1, "GIFT_GONE", true);
            track.CurrentDailyQuest[0].QuestID = "Q_GONE";
            SaveManager.Instance.SaveData();
            // The first game has to save, quit and be disposed before the second one opens the
            // same storage.
            first.Runtime.Quit();
        }

        var (game, _) = Open(storage);
        using var _game = game;
        var gift = DesignParseData.Instance._DailyGiftDesignParse.Parse.GetDailyGift()!;

        Assert.Equal($"{gift.Value}", game.Menu.GetUIQuest()!._dailyGiftItem!._UIDailyReward._NumberTxt.Text);
        Assert.DoesNotContain(Track(game).CurrentDailyQuest, quest => quest.QuestID == "Q_GONE");
        // The unknown quest is dropped without a new one taking its place, which leaves two.
        Assert.Equal(2, QuestManager.Instance.GetNumberOfQuest());
    }

    [Fact]
    public void Each_watched_video_opens_the_next_round_and_the_last_starts_the_countdown()
    {
        var (game, _) = Open();
        using var _game = game;
        Assert.Equal(
            [StateAds.READY, StateAds.LOCK, StateAds.LOCK, StateAds.LOCK],
            Slots(game).Select(s => s._stateAds)
        );
        var gems = game.Profile.CritData.Gem;
        // The round's gems are read before the click, because they are what the balance must grow
        // by.
        var firstGems = Track(game).GemAdsGift1;

        game.Click("AdsGift 1").Run(1.5);

        Assert.Equal(
            [StateAds.TAKEN, StateAds.READY, StateAds.LOCK, StateAds.LOCK],
            Slots(game).Select(s => s._stateAds)
        );
        Assert.Equal(gems + firstGems, game.Profile.CritData.Gem);

        // Each round becomes ready only when the one before it is taken, so they have to be played
        // in order.
        for (var round = 2; round <= 4; round++)
            game.Click($"AdsGift {round}").Run(1.5);

        var duration = DesignParseData.Instance._AdsGiftDesignParse.Parse.GetListAdsGift()[0].Duration;
        Assert.True(Track(game).HasSeenAllAds);
        // The duration is in hours and the stamps in seconds. The difference is the time that has
        // passed since the countdown was set: if it began 2 seconds ago, the result is 2. Up to 10
        // is accepted.
        Assert.InRange(TimeService.GetCurrentTimeStamp() + duration * 3600 - Track(game).EndTimeAdsGift, 0, 10);
        Assert.All(Slots(game), slot => Assert.Equal(StateAds.TAKEN, slot._stateAds));
        var chest = game.Menu.GetUIOpenChest()!;
        Assert.True(chest.IsOpen, "A chest round opens its chest.");
        // Escape is pressed every tenth of a second until the chest reaches state 5. The limit of
        // 200 presses, about 20 seconds of play, keeps a stuck chest from looping forever; the
        // check on the quest screen then fails instead.
        for (var presses = 0; chest._state != 5 && presses < 200; presses++)
            game.Press(Key.Escape).Run(0.1);
        game.Run(1);
        Assert.True(game.Menu.GetUIQuest()!.IsOpen, "The quest screen comes back after the chest.");
        // With the daily gift taken as well and no video round ready, the badge must have nothing
        // left to count.
        game.Click("DailyGift").Run(1.5).Press(Key.Escape).Run(1);
        Assert.Equal(0, QuestManager.Instance._NumQuestNotify);
        game.Click("Quests").Run(1);

        // Sleeping the whole duration passes the end time, which starts the cycle over at round 1.
        game.Sleep(TimeSpan.FromHours(duration)).Tick(2);
        Assert.Equal(1, Track(game).CurrentAdsGiftRound);
        Assert.Equal(StateAds.READY, Slots(game)[0]._stateAds);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_round_and_the_badge_as_they_were()
    {
        var (game, videos) = Open();
        using var _game = game;
        videos.WatchesToTheEnd = false;
        // Both numbers are noted before the click, since an unfinished video must change neither
        // of them.
        var (gems, badge) = (game.Profile.CritData.Gem, QuestManager.Instance._NumQuestNotify);

        game.Click("AdsGift 1").Run(1.5);

        Assert.Equal(StateAds.READY, Slots(game)[0]._stateAds);
        Assert.Equal((gems, badge), (game.Profile.CritData.Gem, QuestManager.Instance._NumQuestNotify));
        Assert.Equal(1, Track(game).CurrentAdsGiftRound);
    }

    [Fact]
    public void Leaving_the_screen_as_the_video_ends_still_pays_the_round()
    {
        var (game, videos) = Open();
        using var _game = game;
        // The expected balance is worked out before the click, while the first round is still the
        // current one.
        var gems = game.Profile.CritData.Gem + Track(game).GemAdsGift1;

        game.Click("AdsGift 1");
        // RunUntil stops as soon as the video is gone, so Escape leaves the screen right when the
        // reward falls due. The two seconds after it give a late payment time to arrive.
        game.RunUntil(() => !videos.IsShowing).Press(Key.Escape).Run(2);

        Assert.Equal(gems, game.Profile.CritData.Gem);
        Assert.Equal(2, Track(game).CurrentAdsGiftRound);
    }

    [Fact]
    public void A_menu_rebuilt_after_a_tap_that_found_no_video_is_let_go()
    {
        var (game, _) = Open(fill: TestVideoFill.nofill);
        using var _game = game;
        // The tap finds no video, so nothing may go on waiting for one: a callback left behind
        // would hold the old menu in memory after the reload.
        Assert.False(game.KeepsTheOldMenuAfter(menu => menu.Click("AdsGift 1").Run(1)));
    }

    [Fact]
    public void A_rounds_gems_are_drawn_once_a_cycle_and_kept_across_restarts()
    {
        var storage = new MemoryStorage();
        int drawn;
        var (game, _) = Open(storage);
        using (game)
        {
            // The number is kept outside the block so that it outlives the first game and can be
            // compared with the second.
            drawn = Track(game).GemAdsGift1;
            Assert.InRange(drawn, 2, 4);
            SaveManager.Instance.SaveData();
            game.Runtime.Quit();
        }

        var (again, _) = Open(storage);
        using var _again = again;
        Assert.Equal(drawn, Track(again).GemAdsGift1);
        // The slot must show the saved number too, not one drawn anew for the screen.
        Assert.Equal($"{drawn}", Slots(again)[0].ValueTxt.Text);
    }
}
