/*
 * Tests the result screen: the order of rewards, leaving midway, chests and characters on the
 * podium, playing again and sharing a picture. SkipToResult brings the game there with a chosen
 * place, and RunThroughRewards plays the rewards to their end. After that the top bar is compared
 * with the profile, since the two may differ while rewards are still coming in.
 */
using Kordens.Desktop.Sdl;
using static Kordens.Game.Foundation.SOUND_ID_CALL;

namespace Kordens.Game.Tests.MatchUi;

public sealed class ResultTests
{
    /// <summary>
    /// The coin sound comes twice where there are knock-out coins and once where there are none.
    /// Fourth place gets no chest sound.
    /// </summary>
    [Theory]
    [InlineData(1, 15, "st", "+30", SFX_COIN_EARNING, SFX_COIN_EARNING, SFX_TROPHY_EARNING, SFX_CHEST_REWARDED)]
    [InlineData(3, 0, "rd", "+10", SFX_COIN_EARNING, SFX_TROPHY_EARNING, SFX_CHEST_REWARDED)]
    [InlineData(4, 0, "th", "-4", SFX_COIN_EARNING, SFX_TROPHY_EARNING)]
    public void Rewards_come_in_turn_and_reach_the_top_bar(
        int place,
        int killCoins,
        string ordinal,
        string trophies,
        params string[] sounds
    )
    {
        using var game = Headless.Home();
        var before = game.Coins;
        var heard = new List<string>();
        Sounds.Played += heard.Add;

        game.SkipToResult(place, killCoins: killCoins).Run(1.5);
        // The bar must still show the coins from before the result, 1.5 seconds in.
        Assert.Equal(before, game.CoinsShown);
        game.RunThroughRewards().AssertBarShowsProfile();

        // Other sounds are filtered out by name, and the order of the remaining ones is what
        // counts.
        Assert.Equal(sounds, heard.Where(name => name.EndsWith("earning") || name == SFX_CHEST_REWARDED));
        Assert.Equal(trophies, game.MatchScreen.Rewards._txt_TrophyWin.Text);
        Assert.EndsWith(ordinal, game.MatchScreen.Podium.currentUserHud._txt_new_rank.Text);
    }

    /// <summary>
    /// The times leave at different moments of the reward sequence.
    /// </summary>
    [Theory]
    [InlineData("Back", 2.2)]
    [InlineData("Back", 3.1)]
    [InlineData("AddCoins", 2.2)]
    [InlineData("AddGems", 5.2)]
    public void Leaving_amid_the_rewards_shows_them_once_and_spoils_no_later_result(string button, double seconds)
    {
        using var game = Headless.Home().SkipToResult(place: 2, killCoins: 10).Run(seconds);

        game.Click(button).AssertNoMatchBegins();

        // If the button led to another tab, Escape has to bring the game home before the next
        // result.
        if (!game.IsAt(SceneState.HOME))
            game.Press(Key.Escape).Run(1);
        // An icon still alive here would be left over for the next result.
        Assert.DoesNotContain(game.MatchScreen.Rewards.listCoinTrophy, icon => icon._live);
        // A second result must play through normally, with the bar ending on the profile's values.
        game.SkipToResult(place: 4).RunThroughRewards().AssertBarShowsProfile();
    }

    [Fact]
    public void A_winner_out_of_chests_is_told_so_and_sees_none_on_the_step()
    {
        using var game = Headless.Home();
        // Bounded, so that a quota which never runs out fails here rather than hangs.
        for (var chest = 0; chest < ChestQuota.Maximum; chest++)
            SaveGameHelper.SetCollectChest(game.Profile);

        // The notice has to be confirmed before the rewards are run through.
        game.SkipToResult(place: 2).Click("Confirm").RunThroughRewards();

        // The list is in order of place, so the second entry is the step of the player, who came
        // second. The other two still show chests.
        Assert.Equal([true, false, true], game.MatchScreen.Podium.listChestUIElement.Select(chest => chest.IsShown));
    }

    [Fact]
    public void A_kicked_player_stands_alone_on_the_step_of_their_place()
    {
        using var game = Headless.Home().SkipToResult(place: 3, racers: 3, isKicked: true).Run(2);

        var podium = game.MatchScreen.Podium;
        // Third place is index 2; the other two characters stay hidden.
        Assert.Equal([false, false, true], podium.listCharResultUI.Select(place => place._character.Node.IsActive));
        Assert.DoesNotContain(podium.listChestUIElement, chest => chest.IsShown);
    }

    [Theory]
    [InlineData(-1, TypeSearching.Result)]
    [InlineData(0, TypeSearching.Searching)]
    public void Play_again_needs_the_fee(int coinsOverFee, TypeSearching expected)
    {
        using var game = Headless.Home().SkipToResult(place: 4).RunThroughRewards();
        // Set after the rewards have run, so that they cannot change the amount. One coin short
        // stays on the result with a dialog to confirm, while the exact fee starts a search.
        game.Profile.CritData.Coin = RoadChecks.FirstFee + coinsOverFee;

        game.Click("PlayAgain").Run(1);

        Assert.Equal(expected, game.MatchScreen.typeSearching);
        Assert.Equal(expected == TypeSearching.Result, Pointers.FindReachable("Confirm") is not null);
    }

    [Fact]
    public void Play_again_fills_the_pot_for_the_new_field()
    {
        using var game = Headless.Home().SkipToResult(place: 4, racers: 4).RunThroughRewards();
        // Changed after a result with four racers, so a pot kept from that field would come out
        // too small: with a fee of 10, 40 instead of 60.
        GameParamManager.Instance._gameParamEditor.NumberPlayer = 6;

        game.Click("PlayAgain").RunUntilGo();

        Assert.Equal(6 * RoadChecks.FirstFee, game.MatchScreen.SafeIronCollectCoinFx_Script.TotalCoinFee);
    }

    [Fact]
    public void Escape_right_after_play_again_starts_no_search()
    {
        using var game = Headless.Home().SkipToResult(place: 4).RunThroughRewards();

        // The wait inside AssertNoMatchBegins is what would reveal a search that starts late, and
        // it checks that no fee was taken.
        game.Click("PlayAgain").Press(Key.Escape).AssertNoMatchBegins();
    }

    [Fact]
    public void Sharing_replaces_the_picture_and_says_where_it_is()
    {
        // Declared before the game, so it is disposed after it.
        using var offscreen = new OffscreenGraphics();
        var display = new VirtualDisplay { Size = new(90, 160), Graphics = offscreen.Graphics };
        using var game = Headless.Home(options: new() { Display = display });
        // An old file that is no picture, so the check below fails unless it is replaced.
        game.Storage.Write("screenshot.png", [1, 2, 3]);

        SocialNativeShare.ShareScreenshotWithText();
        game.Tick(3);

        // A PNG file carries these three letters right after its first byte.
        Assert.Equal("PNG"u8, game.Storage.Read("screenshot.png").AsSpan(1, 3));
        Assert.Contains(
            FlyingTextManager.Instance.Node.GetAllInChildren<Label>(),
            label => label.Text!.Contains(game.Storage.PathOf("screenshot.png"))
        );
    }
}
