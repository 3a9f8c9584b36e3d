/*
 * Takes pictures along the road from the search for racers to the result of a match, with a
 * separate game for each method. A stage is found by running until some part of the screen has
 * changed, such as a racer joining or a reward row becoming active, and a short fixed run then
 * picks the moment within it. Results are reached with SkipToResult, except for the kicked player,
 * whose match does start. Veteran shapes the profile for the crowded search and the full win.
 */
namespace Kordens.Tools.Shots;

/// <summary>The search and the result, stage by stage, with few racers and with many.</summary>
public sealed class RoadShots : IShotSet
{
    public void Take(Studio studio)
    {
        Search(studio);
        Crowd(studio);
        Win(studio);
        FirstWin(studio);
        Lose(studio);
        Kick(studio);
    }

    /// <summary>Long numbers and a long name, in the dearest arena.</summary>
    private static void Veteran(UserData profile)
    {
        // Runs first, so that the two settings below it are not overwritten by the rich sample.
        SampleProfiles.Rich(profile);
        profile.GameTut = false;
        // The index of the last active arena, provided that the active ones come first in the
        // list: with 3 active, it is 2.
        profile.IndexArenaPlaying = profile.ListArena.Count(arena => arena.IsActive) - 1;
    }

    private static void Search(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options).StartSearch(racers: 5).Run(1.3);
        studio.Shoot("road/search-sliding");
        // Index 2 is the third of the five places, so the picture catches the list partly filled.
        game.RunUntil(() => game.MatchScreen._listPlayer[2].HasJoined).Run(0.2);
        studio.Shoot("road/search-joining");
        // A total above zero means that the fees have begun to be counted; 0.3 seconds later they
        // are still coming in.
        game.RunUntil(() => game.MatchScreen.SafeIronCollectCoinFx_Script.TotalCoinFee > 0).Run(0.3);
        studio.Shoot("road/search-fees");
        game.Run(2.2);
        studio.Shoot("road/search-pot");
    }

    private static void Crowd(Studio studio)
    {
        using var game = Headless.Home(Veteran, studio.Options);
        game.StartSearch(GameContant.MAX_PLAYER).RunUntil(() => game.MatchScreen._lockGoBack);
        studio.Shoot("road/search-ten");
        game.RunUntil(() => game.MatchScreen.SafeIronCollectCoinFx_Script.TotalCoinFee > 0).Run(0.7);
        studio.Shoot("road/search-ten-fees");
    }

    private static void Win(Studio studio)
    {
        // At the top rank, so that no rank-up hides the chest.
        using var game = Headless.Home(Veteran, studio.Options).SkipToResult(place: 1, killCoins: 80).Run(0.75);
        var rewards = game.MatchScreen.Rewards;
        studio.Shoot("road/result-opening");
        game.RunUntil(() => rewards._rectCoin.IsActive).Run(0.4);
        studio.Shoot("road/result-prize");
        // The bonus goes by time alone: 0.9 seconds after the prize picture, so 1.3 seconds after
        // the coin row appeared.
        game.Run(0.9);
        studio.Shoot("road/result-bonus");
        game.RunUntil(() => rewards._rectTrophy.IsActive).Run(0.55);
        studio.Shoot("road/result-trophies");
        game.RunUntil(() => rewards._chestReward.Node.IsActive).Run(0.3);
        studio.Shoot("road/result-chest");
        game.RunThroughRewards();
        studio.Shoot("road/result-play-again");
        // Only 0.1 seconds, to catch the new search just as it opens.
        game.Click("PlayAgain").Run(0.1);
        studio.Shoot("road/search-again");
    }

    /// <summary>A new player's win: ordinary names and numbers, as most players see the result.</summary>
    private static void FirstWin(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options).SkipToResult(place: 1, killCoins: 15).Run(0.75);
        game.RunUntil(() => game.MatchScreen.Rewards._rectCoin.IsActive).Run(0.4);
        studio.Shoot("road/result-first-win");
    }

    private static void Lose(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options);
        // The place equals the number of racers, which makes the player last.
        game.SkipToResult(place: GameContant.MAX_PLAYER, racers: GameContant.MAX_PLAYER);
        game.RunUntil(() => game.MatchScreen.Rewards._rectTrophy.IsActive).Run(0.6);
        studio.Shoot("road/result-last");
    }

    private static void Kick(Studio studio)
    {
        // The match must have started before the player can stay away from it. Confirm then
        // answers the notice, and the rewards run out before the picture.
        using var game = Headless.Home(options: studio.Options).StartSearch(racers: 3).RunUntilGo();
        game.StayAway(seconds: 12).Click("Confirm").RunThroughRewards();
        studio.Shoot("road/result-kicked");
    }
}
