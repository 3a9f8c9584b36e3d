/*
 * Goes through the English text files and reports at most one problem for each entry. FindFaults
 * remembers the file in which a key first appeared; a repeated key is reported for that alone, and
 * its text is not examined. Otherwise ProblemOf tests for emptiness, tags, glyphs and
 * placeholders, and stops at the first failure. A file with broken JSON gives a fault of its own,
 * and the remaining files are still read.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Kordens.Tools.Checks;

/// <summary>Every English text has a key of its own, sound tags and placeholders, and only letters of our typeface.</summary>
public sealed partial class TextCheck : IContentCheck
{
    /// <summary>
    /// Applied after the known tags are gone, so a match is a leftover. "&lt;colr=" matches, while
    /// "a &lt; b" does not, as a letter must follow the bracket.
    /// </summary>
    [GeneratedRegex("</?[a-z]+[=>]")]
    private static partial Regex Tag { get; }

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        var font = FontFile.Parse(content.ReadText(FontFile.Path));
        var fileOfKey = new Dictionary<string, string>();
        var faults = new List<Fault>();
        foreach (var file in TextTable.FilesOf(content, Locale.English))
        {
            try
            {
                foreach (var (key, text) in TextTable.Parse(content.ReadText(file)))
                {
                    // A failed TryAdd keeps the earlier entry, so the message names the first
                    // file, which can be this same one.
                    var problem = fileOfKey.TryAdd(key, file) ? ProblemOf(text, font) : $"is also in {fileOfKey[key]}";
                    if (problem is not null)
                        faults.Add(new(file, key, problem));
                }
            }
            catch (JsonException error)
            {
                faults.Add(Fault.Of(file, error));
            }
        }
        return faults;
    }

    private static string? ProblemOf(string? text, FontFile font)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "is empty";

        // The quest screen puts an arena's name in place of this mark before the text is shown.
        var shown = RichText.WithoutTags(text.Replace("<arena>", ""), font);
        if (Tag.Match(shown) is { Success: true } tag)
            return $"has a malformed or unknown tag at '{tag}'";

        // Works in runes, so that a character made of two UTF-16 units is looked up whole. White
        // space needs no glyph.
        var lacking = shown
            .EnumerateRunes()
            .Where(rune => !Rune.IsWhiteSpace(rune) && !font.Glyphs.ContainsKey($"{rune}"));
        if (string.Concat(lacking.Distinct()) is { Length: > 0 } characters)
            return $"has characters that the typeface lacks: {characters}";

        return HasSoundPlaceholders(text) ? null : "has a malformed placeholder";
    }

    /// <summary>
    /// Parsing tests only the form: "{0} of {1}" passes and "{0" throws. Whether the caller
    /// supplies enough arguments is not checked.
    /// </summary>
    private static bool HasSoundPlaceholders(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
