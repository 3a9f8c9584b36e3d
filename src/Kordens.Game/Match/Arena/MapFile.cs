namespace Kordens.Game.Match;

/// <summary>One file of <c>content/maps</c>.</summary>
public sealed record MapFile(string ArenaId, int Number)
{
    public const string Folder = "maps";
    public const string Extension = ".txt";

    /// <summary>The maps of every arena that has a theme.</summary>
    public static IEnumerable<MapFile> All => ArenaTheme.ArenaIds.SelectMany(AllOf);

    public string Path => $"{Folder}/{ArenaId}/{Number}{Extension}";

    public bool IsTutorial => ArenaId == DesignContainer.FirstArenaID && Number == 1;

    /// <summary>The words of the opening comment, up to its colon.</summary>
    public string Title =>
        Text.Split('\n')[0] is [';', .. var comment] ? comment.Split(':')[0].Trim() : $"Map {Number}";

    private static IContent Content => Runtime.Current.Host.Content;

    private string Text => Content.ReadText(Path);

    /// <summary>An arena's maps, from number 1 up to the first that is missing.</summary>
    public static IEnumerable<MapFile> AllOf(string arenaId) =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => new MapFile(arenaId, number))
            .TakeWhile(file => Content.Exists(file.Path));

    /// <inheritdoc cref="MapGrid.Parse"/>
    public MapGrid ReadGrid() => MapGrid.Parse(Text);
}
