/*
 * Plays from the menu through search, race and result and back, without skipping any stage. Race
 * drives one round and works out from the design tables what the player should own afterwards; the
 * result is fed into the next round, and the sum is compared with the save file and with a
 * restarted game. The other tests cover a player who stays away and the fade between menu and
 * race.
 */
namespace Kordens.Game.Tests.MatchUi;

/// <summary>The whole game, as a new player meets it.</summary>
public sealed class LoopTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_races_leave_their_coins_trophies_and_chests_in_the_save(bool playsAgain)
    {
        // Both games get this same object, which is how the second one finds the save of the
        // first.
        var machine = new HeadlessOptions();
        Wealth expected;
        using (var game = Headless.Home(options: machine))
        {
            // Arguments are evaluated left to right, so the wealth is read with the search already
            // begun. That is early enough, because the fee is taken on entering the race.
            expected = Race(game.StartSearch(), Wealth.Of(game.Profile));
            if (playsAgain)
                game.Click("PlayAgain");
            else
                game.Click("Back").Run(1).StartSearch();
            expected = Race(game, expected);
            // The save is read from storage while the game is still open, so it must have been
            // written within these 11 seconds and not on closing.
            game.Click("Back").Run(11);

            Assert.True(game.IsAt(SceneState.HOME));
            // Keeps the comparison of chests from passing on two empty strings.
            Assert.NotEmpty(expected.Chests);
            Assert.Equal(expected, Wealth.Of(UserData.Parser.ParseFrom(game.Storage.Read("data.dat"))));
        }

        using var restarted = Headless.Home(options: machine);
        Assert.Equal(expected, Wealth.Of(restarted.Profile));
        Assert.Equal(2, restarted.Profile.PlayTimes);
        restarted.AssertBarShowsProfile();
    }

    [Fact]
    public void A_player_who_stays_away_gets_a_result_and_can_race_again()
    {
        using var game = Headless.Home().StartSearch(racers: 4).RunUntilGo();

        game.StayAway(seconds: 12).Click("Confirm").RunThroughRewards();

        Assert.StartsWith("4<", game.MatchScreen.Podium.currentUserHud._txt_new_rank.Text);
        Assert.DoesNotContain(game.MatchScreen.Podium.listCharResultUI, place => place._character.Node.IsActive);
        game.AssertBarShowsProfile();
        game.Click("PlayAgain").RunUntilGo();
    }

    [Fact]
    public void The_menu_fades_into_the_race_and_covers_it_again_before_it_is_cleared_away()
    {
        using var game = Headless.Home().StartSearch(racers: 2);
        var menu = game.Menu.Node;

        // Catching the menu active yet under half opacity proves that it fades rather than
        // vanishes at once.
        game.RunUntil(() => menu is { IsActive: true, Group.Alpha: < 0.5f }).RunUntil(() => !menu.IsActive);
        // Taken during the race, because this node going inactive is the sign that the race is
        // being cleared away.
        var player = game.RunUntilGo().Player.Node;
        game.RaceToResult().RunUntil(() => !player.IsActive);

        Assert.Equal(1, menu.Group.Alpha);
    }

    /// <summary>Runs a race from its search, and works out from the tables what the player should then have.</summary>
    private static Wealth Race(Headless game, Wealth before)
    {
        var (player, runner) = (game.RunUntilGo().Player, game.Runner);
        var place = 0;
        // Remembers the latest place once the player has finished. Without a finish it stays 0,
        // which the range check below rejects.
        void Watch() => place = player.IsFinish ? player.EndRanking : place;

        game.Ticked += Watch;
        // The race runs to its result before the handler is removed, since the left side is
        // evaluated first.
        game.RaceToResult().Ticked -= Watch;
        game.RunThroughRewards().AssertBarShowsProfile();

        Assert.InRange(place, 1, 3);
        var arena = DesignContainer.GetArea(runner.gameParam.ArenaID)!;
        // The table rewards are percentages in whole-number arithmetic, so multiplying comes
        // before dividing: a prize of 15 at 50 gives 7. Coins for knock-outs are added in full.
        return new(
            before.Coins
                - arena.Fee
                + arena.MaxPrize * DesignContainer.GetRankCoinReward(place) / 100
                + runner._countKill,
            before.Trophies + arena.WinTrophy * DesignContainer.GetRankTrophyReward(place) / 100,
            before.Chests + DesignContainer.GetChestReward(place)
        );
    }

    /// <summary>
    /// Chest IDs are joined into one string because records compare members with Equals, and a list
    /// would compare by reference.
    /// </summary>
    private sealed record Wealth(long Coins, int Trophies, string Chests)
    {
        public static Wealth Of(UserData profile) =>
            new(
                profile.CritData.Coin,
                profile.CritData.Trophy,
                string.Concat(profile.ListChest.Select(c => c.ChestID))
            );
    }
}
