/*
 * Parses the typeface's JSON and goes through it in four passes: the weights, the colours, the
 * characters that must be there, and the drawing of each glyph. Problems yields a field and a
 * problem, to which FindFaults adds the path. A file that can't be parsed gives a single fault and
 * no passes.
 */
using System.Text.Json;
using SkiaSharp;

namespace Kordens.Tools.Checks;

/// <summary>The typeface has every weight and all printable ASCII, and each of its glyphs can be drawn.</summary>
public sealed class FontCheck : IContentCheck
{
    public IEnumerable<Fault> FindFaults(IContent content)
    {
        try
        {
            var font = FontFile.Parse(content.ReadText(FontFile.Path));
            // Only parsing falls under the catch: Problems is an iterator, and runs when the
            // caller enumerates the result.
            return Problems(font).Select(found => new Fault(FontFile.Path, found.Field, found.Problem));
        }
        catch (JsonException error)
        {
            return [Fault.Of(FontFile.Path, error)];
        }
    }

    private static IEnumerable<(string Field, string Problem)> Problems(FontFile font)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            // A weight that the file leaves out gives the default value, which fails this pattern
            // just as a pen of 0 does.
            if (font.Weights.GetValueOrDefault(weight) is not { Stroke: > 0, Fine: > 0 })
                yield return ($"weights.{weight}", "needs two pens wider than 0");
        }

        foreach (var (name, value) in font.Colors)
        {
            if (!value.StartsWith('#') || !Color.TryParse(value, out _))
                yield return ($"colors.{name}", $"'{value}' is not a colour");
        }

        // These are the codes 33 to 126, 94 characters; the space, at 32, is not asked for.
        for (var character = '!'; character <= '~'; character++)
        {
            if (!font.Glyphs.ContainsKey($"{character}"))
                yield return ($"glyphs.{character}", "is missing");
        }

        foreach (var (character, drawing) in font.Glyphs)
        {
            if (ProblemOf(character, drawing) is { } problem)
                yield return ($"glyphs.{character}", problem);
        }
    }

    private static string? ProblemOf(string character, GlyphDrawing drawing)
    {
        // Counts runes, not chars: a character stored as a surrogate pair is one rune and passes,
        // while an empty key has none and fails.
        if (character.EnumerateRunes().Count() != 1)
            return "is not one character";
        // The plug does not count as drawing, so a glyph with nothing else is reported.
        if (drawing is { Line: null, Fine: null, Dots: null or [] })
            return "draws nothing";
        if (drawing.Dots?.Any(dot => dot.Length != 2) == true)
            return "has a dot that is not [x, y]";

        string?[] paths = [drawing.Line, drawing.Fine, drawing.Plug];
        return paths.OfType<string>().FirstOrDefault(path => SKPath.ParseSvgPathData(path) is null) is { } broken
            ? $"'{broken}' is not a path"
            : null;
    }
}
