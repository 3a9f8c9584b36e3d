using System.Globalization;
using System.Xml;

namespace Kordens.Engine.Drawing;

/// <summary>The widths of a sprite's four borders, in design pixels.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>What the root element of an SVG says about its sprite; reading it costs no drawing.</summary>
internal sealed record SvgHeader(Vector2 Size, Vector2 Pivot)
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        CloseInput = false,
    };

    public Insets Slice { get; init; }

    public bool IsTile { get; init; }

    /// <summary>A blur with no edge in it, which more pixels would not improve.</summary>
    public bool IsSoft { get; init; }

    public IReadOnlyList<SpriteForm> Forms { get; init; } = [SpriteForm.Normal];

    /// <exception cref="FormatException">An attribute is missing or wrong; the message names it.</exception>
    /// <exception cref="XmlException">The text does not start as XML does.</exception>
    public static SvgHeader Parse(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg), Settings);
        return Parse(root);
    }

    /// <summary>Reads no further than the root element.</summary>
    /// <inheritdoc cref="Parse(string)"/>
    public static SvgHeader Parse(Stream svg)
    {
        using var root = XmlReader.Create(svg, Settings);
        return Parse(root);
    }

    private static SvgHeader Parse(XmlReader root)
    {
        root.MoveToContent();

        var size = new Vector2(Length(root, "width"), Length(root, "height"));
        var pivot = Numbers(root, "data-pivot", 2) is { } point ? new Vector2(point) : size / 2;
        return new SvgHeader(size, pivot)
        {
            Slice = ReadSlice(root, size),
            IsTile = root.GetAttribute("data-tile") == "true",
            IsSoft = root.GetAttribute("data-soft") == "true",
            Forms = [SpriteForm.Normal, .. Words(root.GetAttribute("data-variants") ?? "").Select(ReadForm)],
        };
    }

    private static Insets ReadSlice(XmlReader root, Vector2 size)
    {
        if (Numbers(root, "data-slice", 4) is not [var left, var top, var right, var bottom])
            return default;
        if (left + right > size.X || top + bottom > size.Y)
            throw new FormatException("data-slice: the borders are larger than the sprite");
        return new Insets(left, top, right, bottom);
    }

    private static SpriteForm ReadForm(string name) =>
        name switch
        {
            "grey" => SpriteForm.Grey,
            "flash" => SpriteForm.Flash,
            _ => throw new FormatException($"data-variants: '{name}' is neither grey nor flash"),
        };

    private static float Length(XmlReader root, string name) =>
        Numbers(root, name, 1) is [> 0 and var length]
            ? length
            : throw new FormatException($"{name}: must be a positive number of pixels");

    private static float[]? Numbers(XmlReader root, string name, int count)
    {
        if (root.GetAttribute(name) is not { } text)
            return null;

        var words = Words(text.Replace("px", ""));
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw new FormatException($"{name}: '{text}' is not {count} number(s)");
        }
        return numbers;
    }

    private static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
}
