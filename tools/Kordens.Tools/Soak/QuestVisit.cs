/*
 * Plays one visit through simulated clicks on named buttons, each only if it can be reached. Make
 * opens the screen and taps randomly drawn targets, and passes control to Watch when a tap has
 * started a video. Game time advances only in the Run and Tick calls between clicks, and the visit
 * does not go back home itself.
 */
namespace Kordens.Tools.Soak;

/// <summary>A visit to the quest screen from home: whatever can be collected is tapped, and each video is watched or cut short.</summary>
/// <param name="videos">What the run's test advert service does when asked for a video.</param>
public sealed class QuestVisit(Headless game, Dice dice, Journal journal, TestVideoFill videos)
{
    private const int MostTaps = 8;
    private const float WatchChance = 0.7f;
    private const double VideoSeconds = TestVideoScreen.PlaySeconds + 0.5;

    public void Make()
    {
        if (!TryClick("Quests"))
            return;

        game.Run(1);
        journal.Reach("quest_visits");
        // Targets are drawn without checking that they can be tapped, so the first one out of
        // reach ends the visit, even before eight taps.
        for (var tap = 0; tap < MostTaps && dice.Pick(Targets()) is var target && TryClick(target); tap++)
        {
            game.Run(0.5);
            if (TestVideoScreen.Existing is { IsPlaying: true })
                Watch();
            else if (target.StartsWith("AdsGift") && videos != TestVideoFill.fill)
                journal.Reach(videos == TestVideoFill.hang ? "videos_hung" : "videos_failed");
            game.Run(1);
        }
    }

    private void Watch()
    {
        if (dice.Chance(WatchChance))
        {
            journal.Input("watch the test video");
            journal.Reach("videos_watched_to_the_end");
            game.Run(VideoSeconds);
        }
        else
        {
            journal.Reach("videos_cut_short");
            // Stops at least half a second before the video's end, so that it is still playing
            // when it is closed.
            game.Run(dice.Range(0f, (float)TestVideoScreen.PlaySeconds - 0.5f));
        }

        if (!TryClick("CloseAdvert") && TestVideoScreen.Existing is { IsPlaying: true })
            game.Input.Stroke(Key.Escape);
    }

    private static List<string> Targets()
    {
        List<string> targets = ["DailyGift", "Quest"];
        // Rounds are named from 1: three gifts in the design give "AdsGift 1" to "AdsGift 3".
        for (var round = 1; round <= DesignParseData.Instance._AdsGiftDesignParse.Parse.GetListAdsGift().Count; round++)
            targets.Add($"AdsGift {round}");
        return targets;
    }

    private bool TryClick(string name)
    {
        if (Pointers.FindReachable(name) is not { } button)
            return false;

        journal.Input($"choose {name}");
        game.Input.Click(button.Frame.CanvasCenter);
        game.Tick(2);
        return true;
    }
}
