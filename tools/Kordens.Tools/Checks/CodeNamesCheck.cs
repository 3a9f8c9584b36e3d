using System.Text.RegularExpressions;

namespace Kordens.Tools.Checks;

/// <summary>
/// Every text key, sprite, rig and effect that the game's source spells out exists, also on screens that are seldom
/// opened. Names that are put together from ids are left to the checks of their tables.
/// </summary>
public sealed partial class CodeNamesCheck : IContentCheck
{
    private const string SourceFolder = "src/Kordens.Game";
    private const string Name = "\"(?<name>[^\"]+)\"[,)]";

    private static readonly Lookup[] Lookups =
    [
        new(@"Sprite\.Get\(", "art/{0}.svg"),
        new(@"(Icons\.Of\(|Buttons\.Icon\(|Buttons\.WithIcon\([\w.]+, )", "art/ui/icons/{0}.svg"),
        new(@"Kit\.(Picture|Sprite)\(", "art/ui/kit/{0}.svg"),
        new(@"HudParts\.(Drawn|Art)\(", "art/ui/hud/{0}.svg"),
        new(@"Rig\.Create\(", "rigs/{0}.json"),
        new(@"ParticleEffect\.Create\(", "effects/{0}.json"),
    ];

    [GeneratedRegex($@"(Localisation\.(Get|Format)|\.Saying|LocalizedStringRefExtend|LocalizedLabel)\(\s*{Name}")]
    private static partial Regex KeyAskedFor { get; }

    /// <summary>A key that reaches the text table by way of a parameter is known by its shape and its first word.</summary>
    [GeneratedRegex("\"(?<name>(HUD|HOME|MENU|SETTINGS|SEARCH|RESULT|AVATAR)(_[A-Z0-9]+)+)\"")]
    private static partial Regex KeyOfAnArea { get; }

    public IEnumerable<Fault> FindFaults(IContent content) =>
        from path in Directory.EnumerateFiles(LocateSource(), "*.cs", SearchOption.AllDirectories).Order()
        where !Path.GetFileName(path).StartsWith(nameof(EVENT_NAME), StringComparison.Ordinal)
        from fault in FaultsOf(Path.GetFileName(path), File.ReadAllText(path), content)
        select fault;

    private static IEnumerable<Fault> FaultsOf(string user, string code, IContent content)
    {
        var keys = NamesIn(code, KeyAskedFor).Union(NamesIn(code, KeyOfAnArea));
        foreach (var key in keys.Where(key => !Localisation.Has(key)))
            yield return new($"texts/{Locale.English}", key, $"{user} asks for this text");

        var files = Lookups.SelectMany(lookup => lookup.FilesNamedIn(code)).Distinct();
        foreach (var file in files.Where(file => !content.Exists(file)))
            yield return new(file, "file", $"{user} asks for it");
    }

    private static IEnumerable<string> NamesIn(string code, Regex pattern) =>
        pattern.Matches(code).Select(match => match.Groups["name"].Value);

    private static string LocateSource()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, SourceFolder) is var source && Directory.Exists(source))
                return source;
        }
        throw new DirectoryNotFoundException($"There is no {SourceFolder} above {AppContext.BaseDirectory}.");
    }

    /// <param name="call">A pattern for the code up to the name.</param>
    /// <param name="file">The content file that such a name stands for.</param>
    private sealed class Lookup(string call, string file)
    {
        private readonly Regex _pattern = new($@"\b{call}\s*{Name}");

        public IEnumerable<string> FilesNamedIn(string code) =>
            NamesIn(code, _pattern).Select(name => string.Format(file, name));
    }
}
