using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Engine.Assets;

/// <summary>
/// The JSON of hand-written content: camel-case names, no unknown fields, <c>[x, y]</c> for a vector and
/// <c>"#RRGGBB"</c> for a colour.
/// </summary>
public static class ContentJson
{
    internal static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(JsonNamingPolicy.CamelCase),
            new ShortForm<Vector2>("[x, y]", ReadPair),
            new ShortForm<Color>("a colour such as \"#FFC928\"", value => Color.Parse(value.GetString() ?? "")),
        },
    };

    /// <summary>
    /// Works out ahead, on any thread, how to read these types, which otherwise makes the first file of each several
    /// times as slow to read as the next. The engine's own rigs, effects and sounds are among them.
    /// </summary>
    public static void Prepare(params ReadOnlySpan<Type> types)
    {
        RigFile.PrepareReading();
        EffectRecipe.PrepareReading();
        SoundLibrary.PrepareReading();
        Prepare(Format, types);
    }

    /// <inheritdoc cref="Prepare(ReadOnlySpan{Type})"/>
    public static void Prepare(JsonSerializerOptions options, params ReadOnlySpan<Type> types)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        foreach (var type in types)
            options.GetTypeInfo(type);
    }

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("The file is empty.");

    /// <summary>Reads a file of the running game's content.</summary>
    /// <inheritdoc cref="Parse"/>
    public static T Load<T>(string path) => Parse<T>(Runtime.Current.Host.Content.ReadText(path));

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Format);

    /// <summary>The field that a fault is in, such as <c>layers[2].gap</c>.</summary>
    public static string FieldOf(JsonException fault) => fault.Path?.TrimStart('$', '.') ?? "";

    internal static Vector2 ReadPair(JsonElement pair) =>
        pair.GetArrayLength() == 2 ? new(pair[0].GetSingle(), pair[1].GetSingle()) : throw new FormatException();
}
