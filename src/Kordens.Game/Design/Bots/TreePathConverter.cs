using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Game.Design;

/// <summary>The bot asset names each behaviour tree by the path of its file.</summary>
internal sealed class TreePathConverter : JsonConverter<ScriptableTree>
{
    public override ScriptableTree Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, ScriptableTree value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Path);
}
