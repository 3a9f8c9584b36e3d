namespace Kordens.Tools.Driver;

/// <summary>Small maps for races in which the course does not matter.</summary>
public static class Maps
{
    /// <summary>Room for the podium, to the left of the start.</summary>
    private const int CellsBeforeStart = 18;
    private const int CellsAfterEnd = 12;
    private const int EndToTreasure = 4;
    private const int GroundRows = 4;

    /// <summary>Level ground, about ten seconds each way.</summary>
    public static string Flat { get; } = Level(cells: 56);

    /// <summary>Level ground, about two seconds each way.</summary>
    public static string Short { get; } = Level(cells: 8);

    /// <summary>Level ground, with that many cells between the start and the end.</summary>
    public static string Level(int cells) => Course(new string('.', cells));

    /// <summary>Puts rows of equal length on level ground, between a start and an end. The last row stands on the ground.</summary>
    public static string Course(params string[] rows)
    {
        var before = "S".PadLeft(CellsBeforeStart + 1, '.');
        var after = ("E".PadRight(EndToTreasure, '.') + "T").PadRight(CellsAfterEnd, '.');
        var above = rows[..^1].Select(row => new string('.', before.Length) + row + new string('.', after.Length));
        var surface = before + rows[^1] + after;
        return string.Join(
            '\n',
            [.. above, surface, .. Enumerable.Repeat(new string('#', surface.Length), GroundRows)]
        );
    }
}
