using System.Globalization;
using System.Text;

namespace Kordens.Engine.Text;

/// <summary>A character with what the tags before it ask for.</summary>
/// <param name="Size">Its font size.</param>
/// <param name="Rise">Design pixels above the baseline.</param>
/// <param name="Color">Null for the label's own colour.</param>
internal readonly record struct Letter(Rune Character, float Size, float Rise, Color? Color);

/// <summary>
/// Reads the tags <c>color</c>, <c>size</c>, <c>voffset</c> and <c>br</c>. A tag holds until it is closed or the text
/// ends, and anything that is not a well-formed tag is shown as it stands. Reading makes no garbage.
/// </summary>
public sealed class RichText
{
    private const float LargestSize = 2000;

    private static readonly Rune LineBreak = new('\n');

    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private readonly Stack<float> _rises = [];
    private float _baseSize;

    internal List<Letter> Letters { get; } = new(TextLayout.FirstRoom);

    private float Size => _sizes.TryPeek(out var size) ? size : _baseSize;

    /// <summary>The characters that a label would show for a text.</summary>
    public static string WithoutTags(string text, FontFile font)
    {
        var reader = new RichText();
        reader.Read(text, Label.DefaultFontSize, readsTags: true, font);
        return string.Concat(reader.Letters.Select(letter => letter.Character));
    }

    /// <summary>Replaces <see cref="Letters"/> with those of <paramref name="text"/>.</summary>
    internal void Read(ReadOnlySpan<char> text, float fontSize, bool readsTags, FontFile font)
    {
        Letters.Clear();

        // Room for every character of an untagged text at once: growing step by step would leave each smaller list
        // behind as garbage. The characters of tags are no letters, so a tagged text grows as it is read.
        if (!readsTags || !text.Contains('<'))
            Letters.EnsureCapacity(text.Length);
        _colors.Clear();
        _sizes.Clear();
        _rises.Clear();
        _baseSize = fontSize;

        while (!text.IsEmpty)
        {
            var tagEnd = readsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd], font))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            if (!IsInvisible(character))
                Add(character);
            text = text[length..];
        }
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        && character.Value is not ('\n' or '\t');

    private void Add(Rune character) =>
        Letters.Add(
            new(character, Size, _rises.TryPeek(out var rise) ? rise : 0, _colors.TryPeek(out var color) ? color : null)
        );

    private bool TryApply(ReadOnlySpan<char> tag, FontFile font)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when TryReadColor(value, font, out var color):
                _colors.Push(color);
                return true;
            case "size" when TryReadSize(value, out var size):
                _sizes.Push(size);
                return true;
            case "voffset" when TryReadLength(value, Size, out var rise):
                _rises.Push(rise);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "/voffset":
                _rises.TryPop(out _);
                return true;
            case "br":
                Add(LineBreak);
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, FontFile font, out Color color)
    {
        if (font.Colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named))
            value = named;
        color = default;
        return value.StartsWith('#') && Color.TryParse(value, out color);
    }

    /// <summary>A size with a sign is added to the label's own.</summary>
    private bool TryReadSize(ReadOnlySpan<char> value, out float size)
    {
        if (!TryReadLength(value, _baseSize, out size))
            return false;
        if (value[0] is '+' or '-')
            size += _baseSize;
        return size is > 0 and <= LargestSize;
    }

    /// <summary>A number of ems or per cent of one. With any other unit, or none, it counts design pixels.</summary>
    private static bool TryReadLength(ReadOnlySpan<char> value, float em, out float length)
    {
        var unitStart = value.LastIndexOfAnyInRange('0', '9') + 1;
        var isNumber = float.TryParse(value[..unitStart], NumberStyles.Float, CultureInfo.InvariantCulture, out length);
        length *= value[unitStart..] switch
        {
            "em" => em,
            "%" => em / 100,
            _ => 1,
        };
        return isNumber && float.IsFinite(length);
    }
}
