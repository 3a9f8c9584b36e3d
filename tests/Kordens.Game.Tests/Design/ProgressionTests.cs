/*
 * Plays simulated careers on the real game tables and checks how fast a player climbs through the
 * arenas. One test runs a career per seed, takes a milestone on reaching each arena in Climb, and
 * compares medians over the players with the intended ranges. The other starts a player with a
 * single entry fee, has them lose repeatedly, and expects no errors. Each career belongs to one
 * DesignGame, which must stay undisposed while the career runs.
 */
namespace Kordens.Game.Tests.Design;

public sealed class ProgressionTests(ITestOutputHelper output)
{
    /// <summary>
    /// An odd number gives the median a player of its own: 41 / 2 is 20, and index 20 in sorted
    /// order has 20 players on either side.
    /// </summary>
    private const int Players = 41;

    private static readonly string[] Climb = ["AR_001", "AR_002", "AR_003", "AR_004"];

    private sealed record Milestone(int Races, int Cards, int BombLevel, long Coins);

    /// <summary>An average player is as likely to finish in any place as in any other.</summary>
    [Fact]
    public void An_average_player_climbs_at_the_intended_pace()
    {
        var players = Enumerable.Range(1, Players).Select(ClimbOnce).ToList();
        T Median<T>(int arena, Func<Milestone, T> figure) =>
            players.Select(player => figure(player[arena])).Order().ElementAt(Players / 2);

        foreach (var (i, arena) in Climb.Index())
        {
            output.WriteLine(
                $"{arena}: {Median(i, at => at.Races)} races ({players.Min(player => player[i].Races)} to {players.Max(player => player[i].Races)}), "
                    + $"{Median(i, at => at.Cards)} cards, bomb level {Median(i, at => at.BombLevel)}, {Median(i, at => at.Coins)} coins"
            );
        }

        Assert.InRange(Median(0, at => at.Races), 8, 12);
        Assert.InRange(Median(3, at => at.Races), 100, 200);
        Assert.InRange(Median(3, at => at.Cards), 13, 15);
    }

    [Fact]
    public void A_player_who_always_comes_last_can_always_race_again()
    {
        using var game = new DesignGame();
        // The purse holds exactly one entry fee, so each later race has to be paid for out of what
        // the races before it left.
        game.Profile.CritData.Coin = DesignContainer.GetArea(DesignContainer.FirstArenaID)!.Fee;
        var career = new Career(game, place: racers => racers);

        while (career.Races < 200)
            career.Race();

        Assert.Empty(game.Errors);
    }

    private static Milestone[] ClimbOnce(int seed)
    {
        using var game = new DesignGame(seed);
        // The upper bound is one past the last place, so that with 4 racers the draw covers places
        // 1 to 4.
        var career = new Career(game, place: racers => Dice.Game.Range(1, racers + 1));

        // One career runs through the arenas in order, so the figures add up from its start.
        // Arguments are evaluated left to right: RaceTo has to come first, or the cards, bomb
        // level and coins would be those from before the climb.
        Milestone[] milestones =
        [
            .. Climb.Select(arena => new Milestone(
                career.RaceTo(arena).Races,
                career.CardsFound,
                SaveGameHelper.GetCardLevel(game.Profile, enumCardType.Bomb),
                game.Profile.CritData.Coin
            )),
        ];

        Assert.Empty(game.Errors);
        return milestones;
    }
}
