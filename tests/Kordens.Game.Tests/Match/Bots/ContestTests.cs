/*
 * Races each map that AllMaps yields with the player on autopilot and requires everybody home
 * within 150 seconds.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Match;

public class ContestTests
{
    [Theory]
    [MemberData(
        nameof(JumpMarkerTests.AllMaps),
        MemberType = typeof(JumpMarkerTests),
        DisableDiscoveryEnumeration = true
    )]
    public void Every_bot_comes_home_and_the_bots_play_cards(string arena, int map)
    {
        using var game = Headless.Race(new RaceOptions { Arena = arena, Map = map });
        // With the autopilot's own cards off, a count above zero must come from the bots.
        Autopilot.Engage(game.Input).PlaysCards = false;
        var watcher = RaceWatcher.Begin();

        Assert.True(game.TryRunUntil(() => watcher.IsEverybodyHome, mostSeconds: 150));
        Assert.True(watcher.CardsPlayed > 0);
    }
}
