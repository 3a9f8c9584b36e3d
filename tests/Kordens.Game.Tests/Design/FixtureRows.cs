using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kordens.Game.Tests.Design;

/// <summary>Gives the rows of a small test table the columns of the shipped one that they leave out, at zero.</summary>
internal static class FixtureRows
{
    /// <summary>The fixture as it is when it is no sound JSON, or when there is no shipped table to take columns from.</summary>
    public static string Complete(string fixture, string? shipped)
    {
        if (shipped is null || fixture.Length == 0)
            return fixture;
        try
        {
            var table = JsonNode.Parse(fixture);
            Fill(table, [JsonNode.Parse(shipped)], isRoot: true);
            return table?.ToJsonString() ?? fixture;
        }
        catch (Exception unsound) when (unsound is JsonException or ArgumentException)
        {
            return fixture;
        }
    }

    /// <summary>
    /// The samples are the shipped table's nodes in the same place; a row of a keyed table takes all rows. The root's
    /// members are rows or lists of them, which are never added.
    /// </summary>
    private static void Fill(JsonNode? node, List<JsonNode?> samples, bool isRoot = false)
    {
        switch (node)
        {
            case JsonObject record:
                var members = samples.OfType<JsonObject>().SelectMany(sample => sample).ToList();
                var isRecordOfTheSameKind =
                    record.Count == 0 || record.Any(cell => members.Exists(member => member.Key == cell.Key));
                foreach (var (name, cell) in record.ToList())
                {
                    var same = members.Where(member => member.Key == name).Select(member => member.Value).ToList();
                    Fill(
                        cell,
                        same.Count > 0 || isRecordOfTheSameKind ? same : [.. members.Select(member => member.Value)]
                    );
                }
                if (isRoot || !isRecordOfTheSameKind)
                    break;
                foreach (var (name, sample) in members.DistinctBy(member => member.Key).ToList())
                {
                    if (!record.ContainsKey(name) && Zero(sample) is { } zero)
                        record[name] = zero;
                }
                break;
            case JsonArray items:
                var elements = samples.OfType<JsonArray>().SelectMany(sample => sample).ToList();
                foreach (var item in items)
                    Fill(item, elements);
                break;
        }
    }

    private static JsonNode? Zero(JsonNode? sample) =>
        sample?.GetValueKind() switch
        {
            JsonValueKind.Number => 0,
            JsonValueKind.True or JsonValueKind.False => false,
            JsonValueKind.String => "",
            JsonValueKind.Array => new JsonArray(),
            JsonValueKind.Object => new JsonObject(
                sample.AsObject().Select(cell => KeyValuePair.Create(cell.Key, Zero(cell.Value)))
            ),
            _ => null,
        };
}
