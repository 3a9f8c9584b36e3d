namespace Kordens.Game.Match;

/// <summary>What a cell of a map holds. Each value is the character that stands for it in a map file.</summary>
public enum MapCell : byte
{
    Air = (byte)'.',
    Ground = (byte)'#',

    /// <summary>A 45-degree slope that rises to the right.</summary>
    SteepRise = (byte)'/',
    SteepFall = (byte)'\\',

    /// <summary>The lower half of a slope that rises one cell in two.</summary>
    GentleRiseLow = (byte)'u',
    GentleRiseHigh = (byte)'U',
    GentleFallHigh = (byte)'D',
    GentleFallLow = (byte)'d',

    /// <summary>A one-way platform, walked on at the top of its cell.</summary>
    Platform = (byte)'=',
    Pit = (byte)'~',

    Bumper = (byte)'B',

    /// <summary>Spikes that rise and sink on a timer.</summary>
    Spikes = (byte)'^',

    /// <summary>Spikes that never sink.</summary>
    FixedSpikes = (byte)'!',
    SlowPool = (byte)'w',
    Breakable = (byte)'X',

    Start = (byte)'S',
    End = (byte)'E',
    Treasure = (byte)'T',

    /// <summary>Zones of the first match's map: the player entering one raises its lesson's step.</summary>
    TutorialZone1 = (byte)'1',
    TutorialZone2 = (byte)'2',
    TutorialZone3 = (byte)'3',
    TutorialZone4 = (byte)'4',
    TutorialZone5 = (byte)'5',
    TutorialZone6 = (byte)'6',
    TutorialZone7 = (byte)'7',

    /// <summary>The first match's zone for the bots, which makes two of them jump.</summary>
    TutorialBotZone = (byte)'z',
}

public static class MapCells
{
    /// <summary>Whether the cell holds earth: whole ground or a slope.</summary>
    public static bool IsEarth(this MapCell cell) => cell == MapCell.Ground || cell.IsSlope();

    public static bool IsSlope(this MapCell cell) => cell.LeftHeight() != cell.RightHeight();

    public static bool IsObstacle(this MapCell cell) =>
        cell is MapCell.Bumper or MapCell.Spikes or MapCell.FixedSpikes or MapCell.SlowPool or MapCell.Breakable;

    public static bool IsMarker(this MapCell cell) =>
        cell is MapCell.Start or MapCell.End or MapCell.Treasure || cell.TutorialStep() != 0;

    /// <summary>The step that a zone of the first match raises, or 0 for any other cell.</summary>
    public static int TutorialStep(this MapCell cell) =>
        cell switch
        {
            >= MapCell.TutorialZone1 and <= MapCell.TutorialZone7 => cell - MapCell.TutorialZone1 + 1,
            MapCell.TutorialBotZone => BotZoneStep,
            _ => 0,
        };

    /// <summary>The step of the bots' zone.</summary>
    public const int BotZoneStep = 20;

    /// <summary>How high the earth stands at the cell's left side, in cells: 0, 0.5 or 1.</summary>
    public static float LeftHeight(this MapCell cell) =>
        cell switch
        {
            MapCell.Ground or MapCell.SteepFall or MapCell.GentleFallHigh => 1,
            MapCell.GentleRiseHigh or MapCell.GentleFallLow => 0.5f,
            _ => 0,
        };

    /// <summary>How high the earth stands at the cell's right side, in cells: 0, 0.5 or 1.</summary>
    public static float RightHeight(this MapCell cell) =>
        cell switch
        {
            MapCell.Ground or MapCell.SteepRise or MapCell.GentleRiseHigh => 1,
            MapCell.GentleRiseLow or MapCell.GentleFallHigh => 0.5f,
            _ => 0,
        };
}
