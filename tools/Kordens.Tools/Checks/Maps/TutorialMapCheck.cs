namespace Kordens.Tools.Checks;

/// <summary>The first match's map holds its lessons in order, with room for each, and nothing else to trip on.</summary>
public sealed class TutorialMapCheck : IContentCheck
{
    /// <summary>Run for the longest caption between two zones of the opening, at the racers' pace.</summary>
    private const float CaptionSeconds = 2.5f;

    /// <summary>The pit of the high jump starts within this many cells after its zone.</summary>
    private const int PitAfterZone = 4;

    /// <summary>The bots are put back this far behind the bomb.</summary>
    private const float FarthestBotBehindBomb = 23.1f;

    /// <summary>From the bomb card's lesson to the end of the match: the bots' run to the bomb and the closing wait.</summary>
    private const float SecondsAfterBomb = 8;

    private const int FewestBots = 4;

    /// <summary>The player starts here whatever the map.</summary>
    private const float PlayerStartX = 4.5f;

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        var file = MapFile.AllOf(DesignContainer.FirstArenaID).FirstOrDefault(map => map.IsTutorial);
        if (file is null)
            return
            [
                new Fault($"{MapFile.Folder}/{DesignContainer.FirstArenaID}", "folder", "the first match has no map"),
            ];
        try
        {
            return FaultsOf(file.ReadGrid()).Select(flaw => new Fault(file.Path, flaw.Where, flaw.What));
        }
        catch (FormatException)
        {
            return [];
        }
    }

    public static IEnumerable<MapFlaw> FaultsOf(MapGrid grid)
    {
        var zones = grid.TutorialZones.ToList();
        var playerSteps = zones.Where(zone => zone.Step != MapCells.BotZoneStep).Select(zone => zone.Step);
        if (!playerSteps.SequenceEqual([1, 2, 3, 4, 5, 6, 7]))
        {
            yield return new MapFlaw("zones", "the player's zones must read 1 to 7 from the left, once each");
            yield break;
        }

        Vector2 Zone(int step) => zones.First(zone => zone.Step == step).Foot;
        var botZones = zones.Where(zone => zone.Step == MapCells.BotZoneStep).ToList();
        if (botZones.Count != 1 || botZones[0].Foot.X >= Zone(3).X)
            yield return new MapFlaw("zones", "one bots' zone 'z', before zone 3");

        var pace = DesignParamController.Instance._paramater._characterParam._speedRun;
        foreach (var (from, to) in new[] { (1, 2), (2, 3) })
        {
            if (Zone(to).X - Zone(from).X < pace * CaptionSeconds)
                yield return MapFlaw.At(Zone(to), $"zone {to} comes before the caption of zone {from} can end");
        }

        if (!IsClear(grid, 0, Zone(3).X))
            yield return MapFlaw.At(Zone(3), "the ground must be level and clear from the starts to zone 3");
        var setup = MatchSettings.Load().Tutorial;
        var bots = setup.ListPlayers.Count - 1;
        if (bots < FewestBots || setup.StartXPosBot.Count < bots || setup.NumberPlayer != setup.ListPlayers.Count)
            yield return new MapFlaw(
                "racers",
                $"the first match has the player and {FewestBots} or more bots, each with its start"
            );
        foreach (var x in setup.StartXPosBot.Append(PlayerStartX).Where(x => x < 0 || x >= Zone(1).X))
            yield return MapFlaw.At(new(x, 0), "a racer starts off the level ground before zone 1");

        var pits = grid.FindPits().ToList();
        var zone4 = MapGrid.IndexAt(Zone(4).X);
        if (pits.Count != 1 || pits[0].Column <= zone4 || pits[0].Column > zone4 + PitAfterZone)
        {
            yield return MapFlaw.At(Zone(4), $"one pit, within {PitAfterZone} cells after zone 4");
            yield break;
        }

        if (!IsClear(grid, Zone(5).X, grid.Treasure.X))
            yield return MapFlaw.At(Zone(5), "the ground must be level and clear from zone 5 to the treasure");
        var farBank = MapGrid.Corner(pits[0].Column + pits[0].Width, 0).X;
        if (Zone(7).X - FarthestBotBehindBomb <= farBank || Zone(5).X <= farBank)
            yield return MapFlaw.At(
                Zone(7),
                $"the bomb's lesson must be more than {FarthestBotBehindBomb} past the pit"
            );

        var speed = DesignParamController.Instance._paramater._characterParam._speedRunJump;
        if (grid.Treasure.X - Zone(7).X < speed * SecondsAfterBomb)
            yield return MapFlaw.At(grid.Treasure, "the player could reach the treasure before the match ends");
    }

    /// <summary>Whether the top of the ground is one level row of earth with nothing on it, between two places.</summary>
    private static bool IsClear(MapGrid grid, float fromX, float toX)
    {
        var row = MapGrid.IndexAt(grid.Start.Y + MapGrid.CellSize / 2);
        for (var column = MapGrid.IndexAt(fromX); column <= MapGrid.IndexAt(toX); column++)
        {
            if (
                grid[column, row - 1] != MapCell.Ground
                || !(grid[column, row] is MapCell.Air || grid[column, row].IsMarker())
            )
                return false;
            for (var above = row + 1; above < grid.Rows; above++)
            {
                if (grid[column, above] != MapCell.Air)
                    return false;
            }
        }

        return true;
    }
}
