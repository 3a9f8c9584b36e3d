using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Engine.Text;

/// <summary>
/// The typeface as it is stored. Letters are centre lines, y up, with the baseline at 0 and capitals reaching
/// <see cref="CapitalHeight"/>; a weight is the width of the pen that follows them.
/// </summary>
/// <param name="CapitalSize">The height of a drawn capital, as a part of the font size.</param>
/// <param name="XHeight">The height of the small letters.</param>
/// <param name="Leading">The distance between lines, in capital heights.</param>
/// <param name="PairGap">The average white between two letters, to which every pair is kerned.</param>
/// <param name="WordGap">The white that a space adds.</param>
/// <param name="Colors">The names that a colour tag may use, with their hexadecimal values.</param>
public sealed record FontFile(
    float CapitalSize,
    float XHeight,
    float Leading,
    float PairGap,
    float WordGap,
    Dictionary<FontWeight, FontPens> Weights,
    Dictionary<string, string> Colors,
    Dictionary<string, GlyphDrawing> Glyphs
)
{
    public const string Path = "fonts/kordens-round.json";
    public const float CapitalHeight = 100;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="JsonException">A field is missing, unknown or of the wrong kind.</exception>
    public static FontFile Parse(string json) =>
        JsonSerializer.Deserialize<FontFile>(json, Options) ?? throw new JsonException("The file holds no typeface.");
}

/// <summary>The pen widths of one weight.</summary>
public sealed record FontPens(float Stroke, float Fine);

/// <summary>One character, in SVG path data.</summary>
/// <param name="Line">Drawn with the weight's full pen.</param>
/// <param name="Fine">Drawn with its fine pen: the parts that would clog in the heavy weights.</param>
/// <param name="Dots">The x and y of each dot.</param>
/// <param name="Plug">An area that the outline fills, so that no sliver of background shows in a small counter.</param>
public sealed record GlyphDrawing(
    string? Line = null,
    string? Fine = null,
    float[][]? Dots = null,
    string? Plug = null
);
