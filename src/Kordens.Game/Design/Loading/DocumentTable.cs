using System.Text.Json;

namespace Kordens.Game.Design;

/// <summary>
/// A table that is read row by row. A failure is logged and ends the reading; the rows before it stay, and the
/// game goes on with them. A column that no row holds is a fault of every row: the table is left empty.
/// </summary>
public abstract class DocumentTable
{
    /// <inheritdoc cref="VisitMembers"/>
    protected void ReadMembers(string table, Action<string, JsonElement> addRow) =>
        Read(table, root => VisitMembers(root, addRow));

    /// <summary>Visits the root object's members. A repeated name keeps its later value at its first place.</summary>
    internal static void VisitMembers(JsonElement root, Action<string, JsonElement> addRow)
    {
        var members = new OrderedDictionary<string, JsonElement>();
        foreach (var member in root.EnumerateObject())
            members[member.Name] = member.Value;
        foreach (var (key, row) in members)
            addRow(key, row);
    }

    /// <summary>Visits the elements of the root's array named <paramref name="array"/>.</summary>
    protected void ReadElements(string table, string array, Action<JsonElement> addRow) =>
        Read(
            table,
            root =>
            {
                foreach (var row in root.GetProperty(array).EnumerateArray())
                    addRow(row);
            }
        );

    private void Read(string table, Action<JsonElement> walk)
    {
        var path = DesignFile.TablePath(table);
        try
        {
            using var document = JsonDocument.Parse(DesignFile.ReadText(path) ?? throw DesignFile.Missing(path));
            using var watch = DesignFile.WatchColumns();
            walk(document.RootElement);
            watch.Verify();
        }
        catch (Exception failure)
        {
            if (failure is ColumnWatch.MissingColumnException)
                ForgetRows();
            DesignFile.Report(GetType().Name, path, failure);
        }
    }

    private protected virtual void ForgetRows() { }
}

/// <summary>A document table whose rows are the members of one object, found by their exact names.</summary>
public abstract class KeyedTable<TRow> : DocumentTable
{
    private readonly OrderedDictionary<string, TRow> _rows = [];

    /// <param name="readRow">Makes a row of a member's value; by default the whole value is read as a record.</param>
    protected KeyedTable(string table, Func<JsonElement, TRow>? readRow = null)
    {
        readRow ??= DesignFile.ReadRow<TRow>;
        ReadMembers(table, (key, row) => _rows.Add(key, readRow(row)));
    }

    /// <summary>The rows by key, in file order.</summary>
    public IReadOnlyDictionary<string, TRow> Parser => _rows;

    private protected override void ForgetRows() => _rows.Clear();

    /// <summary>The row of a key; null or zero when the table lacks it. A null key is the caller's defect, and logged so.</summary>
    public virtual TRow? GetValue(string key)
    {
        try
        {
            return _rows.GetValueOrDefault(key);
        }
        catch (ArgumentNullException failure)
        {
            Log.Exception(failure);
            return default;
        }
    }
}

/// <summary>A document table whose rows are the elements of one array.</summary>
public abstract class ListTable<TRow> : DocumentTable
{
    private readonly List<TRow> _rows = [];

    /// <param name="readRow">Makes a row of an element; by default the whole element is read as a record.</param>
    protected ListTable(string table, string array, Func<JsonElement, TRow>? readRow = null)
    {
        readRow ??= DesignFile.ReadRow<TRow>;
        ReadElements(table, array, row => _rows.Add(readRow(row)));
    }

    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<TRow> Parser => _rows;

    private protected override void ForgetRows() => _rows.Clear();

    /// <summary>The row at an index, or the nearest one. An empty table has none, and throws.</summary>
    protected TRow Nearest(int index) => _rows[Math.Max(0, Math.Min(index, _rows.Count - 1))];
}
