/*
 * Checks which racers set off a tutorial zone and how often. The constructor listens for
 * TUT_GAMEPLAY and gathers the step numbers in _steps. Zone builds a zone away from the track's
 * racers, and Enter sends its checker the collision event by hand, so a test alone decides who
 * crosses and when.
 */
using Kordens.Game.Tests.Characters;

namespace Kordens.Game.Tests.Tutorial;

public sealed class TutorialColliderTests : IDisposable
{
    private readonly Headless _game = Headless.Race(Tracks.Flat, racers: 2);
    private readonly List<int> _steps = [];

    public TutorialColliderTests() => AddListener<int>(null, EVENT_NAME.TUT_GAMEPLAY, _steps.Add);

    public void Dispose() => _game.Dispose();

    private TutorialCollider Zone(int step, bool forBots)
    {
        var zone = TutorialCollider.Build(step, forBots, new(2, 4), MultiplayerManager.RacerTagged);
        zone.Node.Position = new(-500, -500);
        Stage.Keep(zone.Node);
        _game.Tick();
        return zone;
    }

    private void Enter(TutorialCollider zone, string tag, ColliderEvent kind = ColliderEvent.E_Enter) =>
        Dispatch(zone._checkerActive, EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, kind, tag);

    private static string Main => GameContant.GetPlayerTagByIndex(0);

    private static string Bot => GameContant.GetPlayerTagByIndex(1);

    [Fact]
    public void A_players_zone_fires_once_for_the_player_and_never_for_a_bot()
    {
        var zone = Zone(3, forBots: false);
        Enter(zone, Bot);
        // The right tag with the wrong kind of event: leaving must not fire the zone either.
        Enter(zone, Main, ColliderEvent.E_Exit);
        Enter(zone, "Stranger");
        Assert.Empty(_steps);

        Enter(zone, Main);
        // The second entry adds nothing, as the first has already switched the zone's node off.
        Enter(zone, Main);
        Assert.Equal([3], _steps);
        Assert.False(zone.Node.IsActiveSelf);
    }

    [Fact]
    public void A_bots_zone_that_the_player_crosses_first_shuts_for_a_second_and_then_fires_for_a_bot()
    {
        var zone = Zone(20, forBots: true);
        var box = zone.Node.Require<Collider>();
        // The player's crossing only disables the collider and reports no step. It is back after
        // 1.1 seconds, and the bot's entry then sends 20.
        Enter(zone, Main);
        Assert.False(box.Enabled);
        _game.Run(1.1);
        Assert.True(box.Enabled);
        Assert.Empty(_steps);

        Enter(zone, Bot);
        Assert.Equal([20], _steps);
    }
}
