using System.Text.Json;

namespace Kordens.Engine.Text;

/// <summary>All texts of one locale. Its files only sort them by area: keys are shared by all of them.</summary>
public sealed class TextTable
{
    public const string Folder = "texts";

    /// <summary>Ends the key of a text's form for two or more.</summary>
    public const string PluralSuffix = ".plural";

    private static readonly JsonSerializerOptions Options = new() { AllowDuplicateProperties = false };

    private readonly Dictionary<string, string?> _texts = [];

    /// <summary>A file that can't be read is logged and left out.</summary>
    public static TextTable Load(IContent content, Locale locale)
    {
        var table = new TextTable();
        foreach (var path in FilesOf(content, Locale.English).Union(FilesOf(content, locale)))
            Log.Guard(() => table.Add(Parse(content.ReadText(path))));
        return table;
    }

    public static IReadOnlyList<string> FilesOf(IContent content, Locale locale) =>
        content.List($"{Folder}/{locale.Code}", ".json");

    /// <exception cref="JsonException">It is not one flat object of texts, or it repeats a key.</exception>
    public static Dictionary<string, string?> Parse(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string?>>(json, Options)
        ?? throw new JsonException("The file holds no texts.");

    public string? Find(string key, int count = 1) =>
        (count >= 2 ? _texts.GetValueOrDefault(key + PluralSuffix) : null) ?? _texts.GetValueOrDefault(key);

    private void Add(Dictionary<string, string?> texts)
    {
        foreach (var (key, text) in texts)
            _texts[key] = text;
    }
}
