/*
 * Walks one game through the quest screen, from untouched quests to claimed ones and on through
 * the gifts, then uses a second game for the test video and the trap chooser. Quest progress is
 * changed in the data and not by playing, so Reopen shuts and opens the screen to show the change.
 * The order matters: the gifts are taken in turn, and the last one leads to a chest that has to be
 * tapped away before the quest screen is back.
 */
namespace Kordens.Tools.Shots;

/// <summary>The quest screen with its quests in every state, the gifts in every state, and the test video.</summary>
public sealed class QuestShots : IShotSet
{
    public void Take(Studio studio)
    {
        var videos = new ScriptedVideoAds();
        using var game = Headless.Home(options: studio.Options, services: new() { VideoAds = videos });
        game.Run(1.5);
        game.Click("Quests").Run(1);
        studio.Shoot("quests/doing");

        var quests = QuestManager.Instance;
        // Progress is reported straight to the quest code, with the quest's ID in lower case.
        QuestDoing.CheckQuest(quests.ListDailyQuest[0].QuestID.ToLowerInvariant(), 1000, true, true);
        QuestDoing.CheckQuest(quests.ListDailyQuest[1].QuestID.ToLowerInvariant(), 1, false, true);
        Reopen(game);
        studio.Shoot("quests/done");

        // One click gives two pictures: 0.4 seconds in, during the claim, and 1.5 seconds later,
        // when it is over.
        game.Click("Quest").Run(0.4);
        studio.Shoot("quests/claiming");
        game.Run(1.5);
        studio.Shoot("quests/claimed");

        game.Click("DailyGift").Run(1.5);
        studio.Shoot("quests/daily-gift-waiting");

        game.Click("AdsGift 1").Run(2);
        studio.Shoot("quests/ads-gift-taken-one");
        // Gift 1 was taken above for its own picture; gifts 2 to 4 follow here, and the fourth
        // brings up the chest.
        for (var round = 2; round <= 4; round++)
            game.Click($"AdsGift {round}").Run(2);
        studio.Shoot("quests/ads-gift-chest");
        OpenTheChest(game);
        studio.Shoot("quests/ads-gift-all-taken");

        var track = game.Profile.DailyQuestTrackData;
        // Leaves the day one short of its full number with no quest in the list: at 3 a day the
        // count becomes 2. Initialize then runs on the changed data, before the screen is opened
        // again.
        track.QuestDoneCount = quests.NumberOfQuestPerDay - 1;
        track.CurrentDailyQuest.Clear();
        quests.Initialize();
        Reopen(game);
        studio.Shoot("quests/out-of-quests");

        // This game runs on the test video network instead of the scripted one. Both games last
        // until the method ends, and this later one is disposed first.
        using var video = Headless.Home(
            options: studio.Options,
            services: new() { VideoAds = new TestVideoNetwork(TestVideoFill.fill) }
        );
        // The 2.5 seconds end while the video is still playing; 3 more bring it to the earned
        // state.
        video.Run(1.5).Click("Quests").Run(1).Click("AdsGift 1").Run(2.5);
        studio.Shoot("quests/test-video");
        video.Run(3);
        studio.Shoot("quests/test-video-earned");
        video.Click("CloseAdvert").Run(1);

        video.Menu.AddUISelectTrap();
        video.Run(1).Click("Choose TP_Bomb").Click("Choose DH_Dash").Run(0.5);
        studio.Shoot("quests/trap-chooser");
    }

    /// <summary>Taps through the chest screen until it has closed, and the quest screen is back.</summary>
    private static void OpenTheChest(Headless game)
    {
        var chest = game.Menu.GetUIOpenChest()!;
        for (var taps = 0; chest.IsOpen && taps < MostChestTaps; taps++)
            game.Press(Key.Escape).Run(0.1);
        game.RunUntil(() => game.Menu.GetUIQuest()!.IsOpen, mostSeconds: 5).Run(1);
    }

    /// <summary>
    /// Stops the tapping if the chest never closes: 100 taps at 0.1 seconds each make 10 seconds of
    /// game time.
    /// </summary>
    private const int MostChestTaps = 100;

    private static void Reopen(Headless game)
    {
        game.Press(Key.Escape).Run(1);
        game.Click("Quests").Run(1);
    }
}
