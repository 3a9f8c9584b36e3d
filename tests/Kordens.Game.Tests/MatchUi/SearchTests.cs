/*
 * Covers the search from its start to entering the race: filling the pot, paying the fee and
 * backing out. The fee leaves the top bar first and the profile later, on entering, which is why a
 * cancelled search costs nothing. Once the fees are collected, the way back is locked.
 */
namespace Kordens.Game.Tests.MatchUi;

public sealed class SearchTests
{
    /// <summary>
    /// Pots of 7 and 30 coins are heard coin by coin, while 100 times 10 makes a pot of 1000 with
    /// 100 sounds. A free arena is silent.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(7, 1, 7)]
    [InlineData(15, 2, 30)]
    [InlineData(100, 10, 100)]
    public void Any_fee_fills_the_pot_and_is_paid_on_entering(int fee, int racers, int coinsHeard)
    {
        using var game = Headless.Home(options: WithFirstFee(fee));
        var (before, heard, fullest) = (game.Coins, 0, 0);
        Sounds.Played += name => heard += name == SOUND_ID_CALL.SFX_COIN_COUNTING ? 1 : 0;
        var safe = game.StartSearch(racers).MatchScreen.SafeIronCollectCoinFx_Script;
        // Keeps the largest pot seen on any tick, so the check does not depend on what it holds
        // after entering.
        game.Ticked += () => fullest = Math.Max(fullest, safe.TotalCoinFee);

        game.RunUntil(() => safe.Node.IsActive);
        // At this moment the bar has already given up the fee, but the profile has not.
        Assert.Equal((before, before - fee), (game.Coins, game.CoinsShown));
        Assert.Equal(racers, game.MatchScreen._listPlayer.Count(card => card.Node.IsActive && card.HasJoined));

        game.RunUntilGo();
        Assert.Equal((before - fee, fee * racers, coinsHeard), (game.Coins, fullest, heard));
        Assert.Equal(racers, game.Racers.Count);
    }

    // Two cards wait 0.8 s and slide until 1.3 s, which the last two cases straddle with the screen's fade.
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.9)]
    [InlineData(1.15)]
    [InlineData(1.3)]
    public void Leaving_at_any_moment_costs_nothing_and_the_next_search_works(double seconds)
    {
        using var game = Headless.Home();
        var before = game.Coins;

        // Besides waiting for a match, this compares the bar with the profile, so the fee must be
        // back on display.
        game.StartSearch(racers: 2).Run(seconds).Press(Key.Escape).AssertNoMatchBegins();

        Assert.True(game.IsAt(SceneState.HOME));
        // One fee less than at the outset: the cancelled search took nothing and the second paid
        // once.
        Assert.Equal(before - RoadChecks.FirstFee, game.StartSearch(racers: 2).RunUntilGo().Coins);
    }

    [Fact]
    public void The_plus_button_leaves_a_search_with_the_fee_back_on_the_bar()
    {
        using var game = Headless.Home().StartSearch(racers: 6).Run(1.5);

        // With six racers the search is still under way after 1.5 seconds.
        game.Click("AddCoins").AssertNoMatchBegins();

        Assert.True(game.IsAt(SceneState.SHOP));
    }

    [Fact]
    public void Once_the_fees_are_collected_neither_plus_nor_escape_leads_away()
    {
        using var game = Headless.Home().StartSearch(racers: 2);

        // The two plus buttons are tried at two stages: when going back is locked, and when the
        // entering panel shows.
        game.RunUntil(() => game.MatchScreen._lockGoBack).Click("AddGems");
        game.RunUntil(() => game.MatchScreen._rectEntering.Node.IsActive).Click("AddCoins");
        // Pressed twice, so that neither press leaves the search or brings up the quit dialog.
        game.Press(Key.Escape).Press(Key.Escape);

        Assert.True(game.IsAt(SceneState.NONE));
        Assert.False(GameManagerController.Instance._quitDialog._isActive);
        game.RunUntilGo();
    }

    /// <summary>
    /// Changes the fee in a copy of the arena table held in memory, laid over the real content, so
    /// the file on disk stays as it is. The fee must be in place before the game boots, hence the
    /// options.
    /// </summary>
    private static HeadlessOptions WithFirstFee(int fee)
    {
        const string table = "DesignResources/NewTool/Arena.json";
        var content = ContentFolder.Locate();
        var arenas = System.Text.Json.Nodes.JsonNode.Parse(content.ReadText(table))!;
        arenas[DesignContainer.FirstArenaID]!["Fee"] = fee;
        return new() { Content = new MemoryContent(content) { [table] = arenas.ToJsonString() } };
    }
}
