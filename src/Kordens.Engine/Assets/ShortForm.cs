using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Engine.Assets;

/// <summary>Reads one of the short forms of a content file.</summary>
/// <param name="expected">Describes the form, for the fault's message.</param>
/// <param name="read">Throws when the value has another form.</param>
internal sealed class ShortForm<T>(string expected, Func<JsonElement, T> read) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return read(JsonElement.ParseValue(ref reader));
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new JsonException($"expected {expected}");
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
