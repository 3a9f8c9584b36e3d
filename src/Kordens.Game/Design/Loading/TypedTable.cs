using System.Text.Json.Serialization;

namespace Kordens.Game.Design;

/// <summary>
/// A table that is read whole into its map record. A failure is logged and passed on to the reader, so nothing is
/// cached and the next read tries again.
/// </summary>
public abstract class TypedTable<TMap>
    where TMap : TableMap, new()
{
    /// <param name="pathLoad">A prefix to the folder of tables.</param>
    /// <param name="logTag">The name in the error line, if not the loader's own.</param>
    protected TypedTable(string pathLoad, string table, string? logTag = null)
    {
        var path = pathLoad + DesignFile.TablePath(table);
        try
        {
            Parse = DesignFile.ReadOrNull<TMap>(path) ?? WithoutFile(path);
            Parse.OnParsed();
        }
        catch (Exception failure)
        {
            DesignFile.Report(logTag ?? GetType().Name, path, failure);
            throw;
        }
    }

    /// <summary>The rows and the rules over them.</summary>
    public TMap Parse { get; }

    private static TMap WithoutFile(string path) =>
        new TMap() is { MayBeAbsent: true } empty ? empty : throw DesignFile.Missing(path);
}

/// <summary>The whole content of a typed table's file.</summary>
public abstract class TableMap
{
    /// <summary>Whether a missing file reads as a table without rows, and is no failure.</summary>
    internal virtual bool MayBeAbsent => false;

    internal virtual void OnParsed() { }

    /// <summary>Groups rows by a key column. Keys and the rows under each keep their file order.</summary>
    private protected static OrderedDictionary<string, List<TValue>> Group<TRow, TValue>(
        IEnumerable<TRow> rows,
        Func<TRow, string> key,
        Func<TRow, TValue> value
    )
    {
        var groups = new OrderedDictionary<string, List<TValue>>();
        foreach (var row in rows)
        {
            if (key(row) is not { Length: > 0 } name)
                throw new InvalidDataException($"A row lacks its key column: {row}");
            groups.TryAdd(name, []);
            groups[name].Add(value(row));
        }
        return groups;
    }
}

/// <summary>A typed table that is only a list of rows.</summary>
public abstract class PlainMap<TRow> : TableMap
{
    [JsonRequired]
    public IReadOnlyList<TRow> ARR { get; init; } = [];

    internal override bool MayBeAbsent => true;
}

/// <summary>A typed table whose rows are also grouped by a key column.</summary>
public abstract class GroupedMap<TRow>(Func<TRow, string> key) : TableMap
{
    [JsonRequired]
    public IReadOnlyList<TRow> ARRAY { get; init; } = [];

    [JsonIgnore]
    public OrderedDictionary<string, List<TRow>> Maps { get; private set; } = [];

    internal override void OnParsed() => Maps = Group(ARRAY, key, row => row);

    /// <summary>The first row that carries a key, or null.</summary>
    protected TRow? First(string id) => Maps.TryGetValue(id, out var rows) ? rows[0] : default;
}
