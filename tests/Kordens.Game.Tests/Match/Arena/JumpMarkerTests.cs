/*
 * Plays each map with one racer that jumps by rule, to show that the markers and walls lead
 * through the whole course and back without a fall into a pit. AllMaps supplies the maps. The loop
 * then looks at the racer before each tick, presses jump when the rule says so, and collects falls
 * instead of stopping at the first, so that one failure lists them together.
 */
namespace Kordens.Game.Tests.Match;

public class JumpMarkerTests
{
    /// <summary>Long enough for the highest jump.</summary>
    private const float HoldSeconds = 0.42f;

    /// <summary>
    /// Listing the maps needs a headless run, so the theory turns off enumeration at discovery and
    /// the list is made when the tests run.
    /// </summary>
    public static TheoryData<string, int> AllMaps()
    {
        using var run = Headless.Bare();
        return [.. MapFile.All.Select(file => (file.ArenaId, file.Number))];
    }

    [Theory]
    [MemberData(nameof(AllMaps), DisableDiscoveryEnumeration = true)]
    public void A_racer_who_jumps_at_every_marker_and_wall_gets_there_and_back_dry(string arena, int map)
    {
        using var game = Headless.Race(
            new RaceOptions
            {
                Arena = arena,
                Map = map,
                Racers = 1,
            }
        );
        var player = game.Player;
        var markers = new List<Collider>();
        var falls = new List<string>();

        // A grounded racer that is idle has been stopped, as by a wall, and has to jump just as on
        // a marker.
        bool MustJump() => player.Controller.collisions.below && (player.State == PlayerState.IDLE || IsOnMarker());
        bool IsOnMarker() =>
            Probe
                .InBox(
                    player.Controller.collider.Bounds.Center,
                    RacerTemplates.BodySize,
                    0,
                    RaceLayers.JumpMarker,
                    markers
                )
                .Exists(marker => marker.Node.Require<JumpTriger>().isHold);
        bool IsDrowning() => player.HasPlayerState(PlayerState.FALL_HOLE);

        // The limit of 120 game seconds ends the loop for a racer that is stuck, and the last
        // assertion then names its column.
        for (var end = GameTime.Now + 120; !player.IsFinish && GameTime.Now < end; game.Tick())
        {
            // Health is refilled before each step so that damage from obstacles does not end the
            // run. A pit still shows, through the FALL_HOLE state.
            player.CurrentHP = player.MaxHP;
            if (IsDrowning())
            {
                falls.Add($"column {MapGrid.IndexAt(player.Position.X) + 1}, heading {player.Direction}");
                // Waiting until the racer is alive again keeps one fall from being listed at each
                // tick.
                game.RunUntil(() => !player.IsDie());
            }
            else if (MustJump())
            {
                game.Hold(true).Run(HoldSeconds).Hold(false);
            }
        }

        Assert.Empty(falls);
        Assert.True(player.IsFinish, $"Stuck in column {MapGrid.IndexAt(player.Position.X) + 1}.");
    }
}
