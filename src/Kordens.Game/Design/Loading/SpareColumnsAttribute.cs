using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kordens.Game.Design;

/// <summary>Names the columns that a table's rows may carry although the game has no use for them.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class SpareColumnsAttribute(params string[] columns) : Attribute
{
    public IReadOnlyList<string> Columns => columns;

    /// <summary>Has the reader pass over a row type's spare columns, whatever they hold.</summary>
    public static void Accept(JsonTypeInfo row)
    {
        foreach (var column in row.Type.GetCustomAttribute<SpareColumnsAttribute>()?.Columns ?? [])
        {
            var cell = row.CreateJsonPropertyInfo(typeof(JsonElement), column);
            cell.Set = static (_, _) => { };
            row.Properties.Add(cell);
        }
    }
}
