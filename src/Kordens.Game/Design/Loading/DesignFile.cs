using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kordens.Game.Design;

/// <summary>Finds and reads the JSON files that hold the balancing data. Paths carry no extension.</summary>
internal static class DesignFile
{
    /// <summary>A misspelt column is refused, so that it can't pass for a zero.</summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SpareColumnsAttribute.Accept } },
        Converters =
        {
            new QuotedBoolConverter(),
            new BareTextConverter(),
            new JsonStringEnumConverter(allowIntegerValues: false),
        },
    };

    /// <inheritdoc cref="ContentJson.Prepare(ReadOnlySpan{Type})"/>
    public static void Prepare(params ReadOnlySpan<Type> types) => ContentJson.Prepare(Options, types);

    /// <summary>
    /// Describing a table's rows ahead is not enough: their reader makes code for each record and member, compiled at
    /// its first call, which reading the real file makes. Any thread, at any time.
    /// </summary>
    public static void ReadOnce<T>(IContent content, string table) => ReadFileOnce<T>(content, TablePath(table));

    /// <summary>The same for a designer's asset, by its path. Any thread, at any time.</summary>
    public static T? ReadFileOnce<T>(IContent content, string path) =>
        JsonSerializer.Deserialize<T>(content.ReadText(path + ".json"), Options);

    /// <summary>
    /// The same for a table whose rows are the members of its root, read row by row as the table reads them. Any
    /// thread, at any time.
    /// </summary>
    public static void ReadRowsOnce<TRow>(IContent content, string table)
    {
        using var document = JsonDocument.Parse(content.ReadText(TablePath(table) + ".json"));
        DocumentTable.VisitMembers(document.RootElement, (_, row) => ReadRow<TRow>(row));
    }

    public static string TablePath(string table) => $"{GameContant.DESIGN_PATH}/{table}";

    /// <summary>The path of a designer's asset, which lies beside the folder of tables.</summary>
    public static string AssetPath(string asset) => $"DesignResources/{asset}";

    /// <summary>The file's text, or null when it is missing or empty.</summary>
    public static string? ReadText(string path)
    {
        var content = Runtime.Current.Host.Content;
        var file = path + ".json";
        return content.Exists(file) && content.ReadText(file) is { Length: > 0 } text ? text : null;
    }

    public static T? ReadOrNull<T>(string path)
        where T : class
    {
        if (ReadText(path) is not { } text)
            return null;
        using var document = JsonDocument.Parse(text);
        using var watch = WatchColumns();
        var read = ReadRow<T>(document.RootElement);
        watch.Verify();
        return read;
    }

    public static T Read<T>(string path)
        where T : class => ReadOrNull<T>(path) ?? throw Missing(path);

    public static T ReadRow<T>(JsonElement row)
    {
        var read = row.Deserialize<T>(Options) ?? throw new JsonException("A row is null.");
        ColumnWatch.Read(row, typeof(T));
        return read;
    }

    /// <inheritdoc cref="ColumnWatch"/>
    public static ColumnWatch WatchColumns() => ColumnWatch.Begin(Options);

    /// <summary>One column of a row as text; empty when the row lacks it.</summary>
    public static string ReadColumn(JsonElement row, string column) =>
        row.TryGetProperty(column, out var cell) ? ReadRow<string>(cell) : "";

    public static InvalidDataException Missing(string path) => new($"{path} is missing or empty.");

    public static void Report(string loader, string path, Exception failure) =>
        Log.Error($" <>==## Error {loader}:  {path}.json: {failure.Message}");
}
