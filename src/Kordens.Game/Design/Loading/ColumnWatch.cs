using System.Collections;
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kordens.Game.Design;

/// <summary>
/// Refuses a file in which no record of a kind holds one of its members: a column left out of a whole table would
/// otherwise read as zero everywhere. A member may be left out of some rows, and one whose record gives it a value
/// of its own, or that is marked <see cref="OptionalColumnAttribute"/>, may be left out of all.
/// </summary>
internal sealed class ColumnWatch : IDisposable
{
    /// <summary>The members that a file must hold, by record.</summary>
    private static readonly ConcurrentDictionary<JsonTypeInfo, string[]> Wanted = new();

    [ThreadStatic]
    private static ColumnWatch? _current;

    private readonly ColumnWatch? _outer = _current;
    private readonly JsonSerializerOptions _options;
    private readonly Dictionary<JsonTypeInfo, HashSet<string>> _seen = [];

    private ColumnWatch(JsonSerializerOptions options)
    {
        _options = options;
        _current = this;
    }

    /// <summary>Watches what this thread reads as records until the watch is disposed.</summary>
    public static ColumnWatch Begin(JsonSerializerOptions options) => new(options);

    /// <summary>Tells the watch of this thread, if any, that a part of its file was read as a <paramref name="type"/>.</summary>
    public static void Read(JsonElement part, Type type) => _current?.Walk(part, _current._options.GetTypeInfo(type));

    /// <exception cref="MissingColumnException">A member is in no record of its kind.</exception>
    public void Verify()
    {
        foreach (var (record, seen) in _seen)
        {
            var missing = Wanted.GetOrAdd(record, MembersWithoutValues).Where(name => !seen.Contains(name)).ToList();
            if (missing.Count > 0)
                throw new MissingColumnException($"No {record.Type.Name} in it has {string.Join(", ", missing)}.");
        }
    }

    public void Dispose() => _current = _outer;

    /// <summary>The fault is the whole file's, not that of the row that was read last.</summary>
    public sealed class MissingColumnException(string message) : FormatException(message);

    private static string[] MembersWithoutValues(JsonTypeInfo record)
    {
        // A sample runs the record's initialisers, and some draw from the game's dice, as a hand-made racer draws its
        // id. Samples are made once a process, so a draw that stayed would set the first run apart from the later ones.
        var sample = Dice.Game.Rewinding(() => record.CreateObject?.Invoke());
        return
        [
            .. record
                .Properties.Where(member => member.Set is not null || member.AssociatedParameter is not null)
                .Where(member => member.PropertyType != typeof(JsonElement))
                .Where(member => member.AttributeProvider?.IsDefined(typeof(OptionalColumnAttribute), false) != true)
                .Where(member => member.AssociatedParameter is not { HasDefaultValue: true })
                .Where(member => sample is null || IsUnset(member.Get?.Invoke(sample)))
                .Select(member => member.Name),
        ];
    }

    private static bool IsUnset(object? value) =>
        value switch
        {
            null or "" or false => true,
            IEnumerable items => !items.GetEnumerator().MoveNext(),
            _ => value.GetType().IsValueType && value.Equals(Activator.CreateInstance(value.GetType())),
        };

    private void Walk(JsonElement part, JsonTypeInfo info)
    {
        switch (info.Kind, part.ValueKind)
        {
            case (JsonTypeInfoKind.Object, JsonValueKind.Object):
                if (!_seen.TryGetValue(info, out var seen))
                    _seen[info] = seen = [];
                foreach (var cell in part.EnumerateObject())
                {
                    seen.Add(cell.Name);
                    if (info.Properties.FirstOrDefault(member => member.Name == cell.Name) is { } member)
                        Walk(cell.Value, _options.GetTypeInfo(member.PropertyType));
                }
                break;
            case (JsonTypeInfoKind.Enumerable, JsonValueKind.Array):
                foreach (var item in part.EnumerateArray())
                    Walk(item, _options.GetTypeInfo(info.ElementType!));
                break;
            case (JsonTypeInfoKind.Dictionary, JsonValueKind.Object):
                foreach (var entry in part.EnumerateObject())
                    Walk(entry.Value, _options.GetTypeInfo(info.ElementType!));
                break;
        }
    }
}
