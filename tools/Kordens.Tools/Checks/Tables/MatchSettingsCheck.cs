/*
 * Loads the match settings from their asset and checks the normal match, the tutorial match and
 * the room for the start line. The rules hold for one loaded object, so a single method does it
 * all.
 */
namespace Kordens.Tools.Checks;

/// <summary>The match settings give matches that can be played, with a start line that ends before the podium.</summary>
public sealed class MatchSettingsCheck : TableCheck
{
    private const float RoomBehindStart = 7;

    protected override void Check()
    {
        InFile(MatchSettings.AssetPath);
        var settings = MatchSettings.Load();

        Require(
            settings.Normal is { mode: enumGameMode.Offline, NumberPlayer: <= 0, gameTut: false },
            nameof(settings.Normal),
            "must be Offline, and leave the number of racers to the bot tables"
        );
        Require(
            settings.Tutorial is { mode: enumGameMode.Offline, ListPlayers.Count: > 0 },
            nameof(settings.Tutorial),
            "must be Offline, and list the player's racer"
        );
        // The two distances are added for the worst case: 5 and 2 make 7 and just pass, while 5
        // and 2.5 fail.
        Require(
            settings is { BeginX: > 0, randRandom: >= 0 } && settings.BeginX + settings.randRandom <= RoomBehindStart,
            nameof(settings.randRandom),
            $"the racers must stand behind the start, within {RoomBehindStart} units of it"
        );
    }
}
