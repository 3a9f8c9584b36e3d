/*
 * Extends Headless with readings and assertions on the player's coins, trophies and menu tab.
 * Profile values and the numbers on the top bar are read separately, because the bar may run ahead
 * of or behind the profile during a search or the rewards.
 */
namespace Kordens.Game.Tests.MatchUi;

/// <summary>What the tests of the search, the result and the whole loop look at.</summary>
internal static class RoadChecks
{
    extension(Headless game)
    {
        public long Coins => game.Profile.CritData.Coin;

        public long CoinsShown => Digits(game.Menu.Coins.Text);

        public bool IsAt(SceneState tab) => game.Menu.GetCurrentMenuState() == tab;

        public void AssertBarShowsProfile() =>
            Assert.Equal(
                (game.Coins, game.Profile.CritData.Trophy),
                (game.CoinsShown, Digits(game.Menu.Trophies._txt_Trophy))
            );

        /// <summary>Waits for longer than a search takes.</summary>
        public void AssertNoMatchBegins()
        {
            // Taken before the wait, so that a fee charged during those 20 seconds is noticed.
            var coins = game.Coins;
            Assert.False(game.TryRunUntil(() => GamePlayController.Existing is not null, 20));
            Assert.False(game.MatchScreen.Node.IsActive);
            Assert.Equal(coins, game.Coins);
            game.AssertBarShowsProfile();
        }
    }

    public static int FirstFee => DesignContainer.GetArea(DesignContainer.FirstArenaID)!.Fee;

    /// <summary>
    /// Drops everything but digits, so "1,250" reads as 1250. A sign is lost as well, and a text
    /// without digits throws.
    /// </summary>
    private static long Digits(Label counter) => long.Parse(string.Concat(counter.Text!.Where(char.IsDigit)));
}
